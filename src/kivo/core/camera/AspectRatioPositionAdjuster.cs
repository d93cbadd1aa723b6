namespace Orvel.Kivo.Common;

/// <summary>Gives its object another place in the world on a narrow screen.</summary>
public sealed class AspectRatioPositionAdjuster : Component
{
    public (Vector3 position, float maxAspect) customSettings;
    public required Camera mainCamera;

    protected override void OnStart()
    {
        if (mainCamera.Aspect < customSettings.maxAspect)
        {
            Owner.Position = customSettings.position;
        }
    }
}
