using Orvel.Kivo.VideoPlayback;

namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>The player for the letter's video, placed for each shape of screen; shown only while a video plays.</summary>
public sealed class ClosableVideoView : Component
{
    static readonly float[] BREAKPOINTS = [1.3333334f, 1.6f];

    // Left, top, right and bottom, in percent of the screen, up to 4:3, up to 16:10, and wider. The frame stands out of these by
    // its rim, so that at 20:9, where the height decides, 8% above and below keeps it clear of the edges.
    static readonly Vector4[] MARGINS = [new(3, 18, 3, 12), new(5, 15, 5, 15), new(12, 8, 12, 8)];

    public required VideoPlayerController videoPlayerController;
    public required Camera mainCamera;

    public VideoPlayerConfig videoPlayerConfig = null!;
    public bool initialized;

    public bool IsShowing() => Owner.ActiveInHierarchy;

    public void Play(VideoModel video)
    {
        Owner.SetActive(true);
        videoPlayerController.Show();
        videoPlayerController.Play(video, triggeredByAutoplay: false);
    }

    public void Close()
    {
        videoPlayerController.Close();
        HideVideoPlayerView();
    }

    public void HideVideoPlayerView()
    {
        Owner.SetActive(false);
        videoPlayerController.Hide();
    }

    public void ReConfigureVideoView() => videoPlayerController.ReConfigure(videoPlayerConfig);

    public VideoPlayerConfig DefaultVideoPlayerConfig() =>
        new(mainCamera, BREAKPOINTS, MARGINS) { sortingLayer = SortingLayerNames.VIDEO, sortingOrder = 101 };

    protected override void OnCreate() => videoPlayerConfig = DefaultVideoPlayerConfig();

    /// <summary>The player is made with the scene, so that it is ready; the view then waits out of sight.</summary>
    protected override void OnStart()
    {
        ReConfigureVideoView();
        initialized = true;
        HideVideoPlayerView();
    }

    protected override void OnEnable()
    {
        if (initialized)
        {
            ReConfigureVideoView();
        }
    }
}
