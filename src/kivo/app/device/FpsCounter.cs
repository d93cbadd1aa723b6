namespace Orvel.Kivo.App.Perf;

/// <summary>Follows the frame rate.</summary>
public sealed class FpsCounter : Component
{
    public float minFps { get; private set; }
    public float maxFps { get; private set; }
    public bool dataAvailable { get; private set; }

    public void ResetMinMax() { }
}
