namespace Orvel.Kivo.App;

/// <summary>Takes the app from scene to scene.</summary>
public sealed class KivoSceneManager
{
    public void SetSceneReady() { }
}
