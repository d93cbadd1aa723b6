namespace Orvel.Kivo.Modules.Kitchen.Components;

/// <summary>Moves the camera for narrow screens, so that the bench and the dragon stay in view.</summary>
public sealed class CameraAspectRationAdjuster : Component
{
    public required CustomCameraSettings customCameraSettings;

    Camera myCamera = null!;

    public bool IsWithinAspectRatio(CustomCameraSettings settings) => myCamera.Aspect < settings.maxAspect;

    protected override void OnCreate() => myCamera = Owner.Require<Camera>();

    protected override void OnStart()
    {
        if (IsWithinAspectRatio(customCameraSettings))
        {
            Owner.Position = customCameraSettings.position;
        }
    }
}
