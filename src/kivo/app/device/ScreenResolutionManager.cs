namespace Orvel.Kivo.App.Perf;

/// <summary>Chooses how many pixels a scene is drawn with.</summary>
public sealed class ScreenResolutionManager : Component
{
    public bool usingHalfResolution { get; private set; }

    public void UpdateResolution(string sceneName) { }
}
