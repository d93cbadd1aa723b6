namespace Orvel.Kivo.Common;

/// <summary>Tells whether the screen is narrower than a limit.</summary>
public sealed class AspectRatioChecker : Component
{
    public float maxAspect;
    public required Camera mainCamera;

    public bool IsWithinAspectRatio() => mainCamera.Aspect < maxAspect;
}
