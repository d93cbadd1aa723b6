namespace Orvel.Kivo.App;

/// <summary>The root of the app's services.</summary>
public sealed class ApplicationManager : Component
{
    static readonly KivoSceneManager sceneManager = new();

    public static KivoSceneManager GetKivoSceneManager() => sceneManager;
}
