/*
 * Moves the gallery's view by giving one camera shot a higher priority than the rest, reports when
 * the move has ended, and switches the navigation panel. GalleryController asks for a zoom here,
 * then waits for the blending signal before it allows touch again.
 */
namespace Orvel.Kivo.Modules.Gallery;

/// <summary>The wall's standard shot for the screen's shape, and the zoom shots of the paintings.</summary>
public sealed class GalleryCameraController : Component
{
    public enum CameraState
    {
        idle = 0,
        zoom = 1,
    }

    /// <summary>
    /// The active shot must outrank the one just left. The intros' close shots are opened at 30,
    /// above both values.
    /// </summary>
    public const int ACTIVE_CAMERA_PRIORITY = 20;
    public const int INACTIVE_CAMERA_PRIORITY = 10;

    /// <summary>
    /// Lies between 4:3 (1.33) and 16:9 (1.78); a ratio of exactly 1.5 counts as not wide.
    /// </summary>
    public float aspectRatioBreakpoint = 1.5f;
    public required Camera mainCamera;
    public required CameraShot standardCamera43;
    public required CameraShot standardCameraWide;

    /// <summary>
    /// Chosen once in OnCreate from the aspect ratio at that moment; later changes of shape do not
    /// alter it.
    /// </summary>
    CameraShot standardCamera = null!;
    CameraShot? currentActiveVirtualCamera;
    CameraState currentCameraState;
    readonly Logger logger = LogManager.GetLogger(typeof(GalleryCameraController));

    public bool IsWideAspectRatio() => mainCamera.Aspect > aspectRatioBreakpoint;

    public bool IsZoomedIn() => currentCameraState == CameraState.zoom;

    public bool IsZoomedOut() => currentCameraState == CameraState.idle;

    public void ZoomIn(CameraShot zoomCamera)
    {
        // A repeated call is only logged; the shot is still applied.
        if (IsZoomedIn())
        {
            logger.Warn("Trying to zoom in while camera is already in a zoomed in position");
        }
        currentCameraState = CameraState.zoom;
        UseZoomCamera(zoomCamera);
    }

    public void ZoomOut()
    {
        if (IsZoomedOut())
        {
            logger.Warn("Trying to zoom out while camera is already in a zoomed out position");
        }
        currentCameraState = CameraState.idle;
        UseStandardCamera();
    }

    public void UseStandardCamera() => Use(standardCamera);

    public void UseZoomCamera(CameraShot camera) => Use(camera);

    protected override void OnCreate()
    {
        var wide = IsWideAspectRatio();
        // The shot for the other screen shape drops to 0, below even the inactive priority, so it
        // does not compete with a shot that was just left.
        standardCamera = wide ? standardCameraWide : standardCamera43;
        (wide ? standardCamera43 : standardCameraWide).Priority = 0;
        standardCamera.Priority = ACTIVE_CAMERA_PRIORITY;
    }

    protected override void OnStart()
    {
        currentCameraState = CameraState.idle;
        UseStandardCamera();
    }

    /// <summary>
    /// Lowers the last shot and raises the new one: on a zoom in, the standard shot goes from 20 to
    /// 10 and the painting's to 20. Asking for the same shot again skips the lowering and leaves it
    /// at 20.
    /// </summary>
    void Use(CameraShot camera)
    {
        if (currentActiveVirtualCamera is { } previous && previous != camera)
        {
            previous.Priority = INACTIVE_CAMERA_PRIORITY;
        }
        camera.Priority = ACTIVE_CAMERA_PRIORITY;
        currentActiveVirtualCamera = camera;
    }
}

/// <summary>Tells when the camera has finished moving between shots.</summary>
public sealed class CheckForCameraBlending : Component
{
    public static readonly Signal CAMERA_BLENDING_DONE_SIGNAL = new();

    public required CameraBlender blender;
    bool wasBlendingLastFrame;

    protected override void OnAfterAnimation()
    {
        if (blender.IsBlending)
        {
            // Remembers the blend so that its end is reported once: frames of blending, blending,
            // still give a single signal, on the third. A change of shot without blending gives
            // none.
            wasBlendingLastFrame = true;
        }
        else if (wasBlendingLastFrame)
        {
            wasBlendingLastFrame = false;
            CAMERA_BLENDING_DONE_SIGNAL.Dispatch();
        }
    }
}

/// <summary>Shows the menu while looking, the end panel when the intro is over, and nothing when hidden.</summary>
public sealed class GalleryNavigationController : Component
{
    public required SceneNavigation sceneNavigation;

    public void ShowNavigation() => sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);

    public void ShowEndNavigation() => sceneNavigation.ToggleNavigation(SceneNavigationVariant.ForwardEndNav);

    public void HideNavigation() => sceneNavigation.HideImmediately();
}
