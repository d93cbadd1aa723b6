namespace Orvel.Kivo.Modules.Greetings;

/// <summary>What the greeting games share.</summary>
public static class GreetingsSignals
{
    /// <summary>The child tapped the hole through which a greeting is first seen.</summary>
    public static readonly Signal GREETINGS_HOLE_CLICKED = new();
}

/// <summary>The phase that a scene reports when it is left for a greeting.</summary>
public static class GreetingsStatistics
{
    public const string STAT_NAVIGATE_TO_SCENE_WITH_NEW_INTRO_ENABLED = "greetings.nav.to.scene.with.new.intro";
}
