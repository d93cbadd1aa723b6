namespace Orvel.Kivo.Modules.Dance;

/// <summary>Makes the studio's or the stage's shot live, the wide or the 4:3 one as the screen is.</summary>
public sealed class DanceCameraController : Component
{
    public const int ACTIVE_PRIORITY = 10;
    public const int INACTIVE_PRIORITY = 0;

    public required Camera mainCamera;
    public required AspectRatioConfig aspectRatioConfig;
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

    void Switch(CameraShot wide, CameraShot narrow, CameraShot otherWide, CameraShot otherNarrow)
    {
        var isWide = aspectRatioConfig.IsWideAspectRatio(mainCamera);
        wide.Priority = isWide ? ACTIVE_PRIORITY : INACTIVE_PRIORITY;
        narrow.Priority = isWide ? INACTIVE_PRIORITY : ACTIVE_PRIORITY;
        otherWide.Priority = INACTIVE_PRIORITY;
        otherNarrow.Priority = INACTIVE_PRIORITY;
    }
}
