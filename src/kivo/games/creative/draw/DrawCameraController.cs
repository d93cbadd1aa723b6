/*
 * Compares the main camera's aspect ratio with a breakpoint on creation, and gives the matching
 * shot priority 20 and the other 10.
 */
namespace Orvel.Kivo.Modules.Draw;

/// <summary>Chooses the shot for a wide screen or a squarer one.</summary>
public sealed class DrawCameraController : Component
{
    public const int ACTIVE_CAMERA_PRIORITY = 20;
    public const int INACTIVE_CAMERA_PRIORITY = 10;

    public float aspectRatioBreakpoint = 1.5f;
    public required Camera mainCamera;
    public required CameraShot standardCamera43;
    public required CameraShot standardCameraWide;

    /// <summary>
    /// Strictly greater: 16:9, about 1.78, is wide, while 4:3, about 1.33, and exactly 1.5 are not.
    /// </summary>
    public bool IsWideAspectRatio() => mainCamera.Aspect > aspectRatioBreakpoint;

    protected override void OnCreate()
    {
        var wide = IsWideAspectRatio();
        standardCameraWide.Priority = wide ? ACTIVE_CAMERA_PRIORITY : INACTIVE_CAMERA_PRIORITY;
        standardCamera43.Priority = wide ? INACTIVE_CAMERA_PRIORITY : ACTIVE_CAMERA_PRIORITY;
    }
}
