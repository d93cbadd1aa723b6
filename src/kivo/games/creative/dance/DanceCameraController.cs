/*
 * Picks one of four shots by priority: a switch gives 10 to the one that fits the place and the
 * screen, and 0 to the other three. The studio is live from creation on, and the sequences'
 * markers switch between the places through the two hooks.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>Makes the studio's or the stage's shot live, the wide or the 4:3 one as the screen is.</summary>
public sealed class DanceCameraController : Component
{
    public const int ACTIVE_CAMERA_PRIO = 10;
    public const int INACTIVE_CAMERA_PRIO = 0;

    public required Camera mainCamera;
    public required AspectRatioConfig config;
    public required CameraShot studioCameraWide;
    public required CameraShot studioCamera43;
    public required CameraShot stageCameraWide;
    public required CameraShot stageCamera43;

    public void SwitchToStudioCamera() => Switch(studioCameraWide, studioCamera43, stageCameraWide, stageCamera43);

    [Hook]
    public void SwitchToStudioCameraTimelineSignalHook() => SwitchToStudioCamera();

    [Hook]
    public void SwitchToStageCameraTimelineSignalHook() => Switch(stageCameraWide, stageCamera43, studioCameraWide, studioCamera43);

    protected override void OnCreate() => SwitchToStudioCamera();

    /// <summary>
    /// Writes all four priorities, so the shot that was live before doesn't matter. On a 4:3
    /// screen, going to the stage sets stageCamera43 to 10 and the rest to 0. The screen's shape is
    /// asked again at each switch.
    /// </summary>
    void Switch(CameraShot wide, CameraShot narrow, CameraShot otherWide, CameraShot otherNarrow)
    {
        var isWide = config.IsWideAspectRatio(mainCamera);
        wide.Priority = isWide ? ACTIVE_CAMERA_PRIO : INACTIVE_CAMERA_PRIO;
        narrow.Priority = isWide ? INACTIVE_CAMERA_PRIO : ACTIVE_CAMERA_PRIO;
        otherWide.Priority = INACTIVE_CAMERA_PRIO;
        otherNarrow.Priority = INACTIVE_CAMERA_PRIO;
    }
}
