namespace Orvel.Kivo.Modules.Greetings;

/// <summary>Tells a game whether it was opened to greet the child.</summary>
public sealed class GreetingsEnabledController : Singleton<GreetingsEnabledController>
{
    public static bool IsSceneLoadedForGreetingsIntro() =>
        ApplicationManager.GetKivoSceneManager().GetCurrentSceneLoadParams().GetValueOrDefault(GreetingsSceneLoadingParams.GREETINGS_PARAM)
            == GreetingsSceneLoadingParams.GREETINGS_INTRO_LOADING_VALUE;
}

/// <summary>The load parameter that asks a game for its greeting.</summary>
public static class GreetingsSceneLoadingParams
{
    public const string GREETINGS_PARAM = "GreetingsLoadSceneInfo";
    public const string GREETINGS_INTRO_LOADING_VALUE = "LoadGreetingsIntro";
}
