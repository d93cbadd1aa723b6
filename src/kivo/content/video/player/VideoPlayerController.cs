/*
 * Passes a caller's requests to the view and answers the player's state reports. OnCreate makes
 * the player and gives it to the view, which must happen before OnEnable subscribes to it. Play
 * only asks for a load; the playing starts later, when HandleVideoPlayerEvent hears LOADED while
 * the view is visible.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>
/// The one way to drive a video: the video scene and the letter game's reward both play through it. It acts on the player's state
/// reports: a loaded video starts while the view shows, a failed one shows the error message, and an ended one is announced.
/// </summary>
public sealed class VideoPlayerController : Component
{
    public static readonly Signal<string> ENDED = new();

    public required VideoPlayerView videoPlayerView;
    public required VideoPlayerFactory factory;

    public VideoPlayer videoPlayer = null!;
    /// <summary>
    /// A copy of the last state handled here, apart from the player's own; UNKNOWN lets a first
    /// report of any other state through.
    /// </summary>
    public VideoPlayerState currentState = VideoPlayerState.UNKNOWN;

    Logger? logger;

    Logger Logger => logger ??= LogManager.GetLogger(typeof(VideoPlayerController));

    protected override void OnCreate()
    {
        videoPlayer = factory.CreateVideoPlayer();
        videoPlayerView.SetVideoPlayer(videoPlayer);
    }

    protected override void OnEnable()
    {
        // Removing first keeps the handler in the list once, so that no report is handled twice.
        videoPlayer.RemoveStateChangeListener(HandleVideoPlayerEvent);
        videoPlayer.AddStateChangeListener(HandleVideoPlayerEvent);
        VideoQualitySettings.VIDEO_QUALITY_CHANGED.AddListener(videoPlayerView.UpdateVideoQuality);
    }

    protected override void OnDisable()
    {
        videoPlayer.RemoveStateChangeListener(HandleVideoPlayerEvent);
        VideoQualitySettings.VIDEO_QUALITY_CHANGED.RemoveListener(videoPlayerView.UpdateVideoQuality);
    }

    public void Play(VideoModel video, bool triggeredByAutoplay)
    {
        Logger.Verbose("Play() called");
        videoPlayerView.RequestLoadVideo(video, triggeredByAutoplay, false);
    }

    /// <summary>Carries on with the loaded video, after a pause.</summary>
    public void Resume()
    {
        Logger.Verbose("Resume() called");
        // While the error message shows there is no picture to carry on with; a new Play clears
        // the error.
        if (!videoPlayerView.IsShowingError())
        {
            videoPlayerView.RequestPlay();
        }
    }

    public void Pause()
    {
        Logger.Verbose("Pause() called");
        if (!videoPlayerView.IsShowingError())
        {
            videoPlayerView.RequestPause();
        }
    }

    public void Show()
    {
        Logger.Verbose("Show() called");
        videoPlayerView.Show();
    }

    public void Hide()
    {
        Logger.Verbose("Hide() called");
        videoPlayerView.Hide();
    }

    public void Close()
    {
        Logger.Verbose("Close() called");
        // Hiding comes first: it marks the view invisible and pauses, so the pause that follows
        // brings up no pause sign.
        videoPlayerView.Hide();
        videoPlayerView.Close();
    }

    public void ShowError()
    {
        Logger.Verbose("ShowError() called");
        // The view must be visible before the error is set, since it draws the message only then.
        videoPlayerView.Show();
        videoPlayerView.ShowErrorMessage();
    }

    public void ReConfigure(VideoPlayerConfig config) => videoPlayerView.ReConfigure(config);

    public bool IsPlaying => currentState == VideoPlayerState.PLAYING;

    void HandleVideoPlayerEvent(VideoPlayerState newState, VideoPlayerState oldState, string videoId)
    {
        Logger.Verbose("New video player event: {0}, prev: {1}. Current stored state: {2}, visible: {3}",
            newState, oldState, currentState, videoPlayerView.IsVisible());
        if (newState == currentState)
        {
            return;
        }
        currentState = newState;
        var visible = videoPlayerView.IsVisible();
        switch (newState)
        {
            // A video that finishes loading behind a hidden view is not started here.
            case VideoPlayerState.LOADED when visible:
                videoPlayer.Play();
                break;
            // This case needs no visible view: the view remembers the error and draws it at its
            // next Show.
            case VideoPlayerState.LOADERROR:
                videoPlayerView.ShowErrorMessage();
                break;
            case VideoPlayerState.PLAYING when visible:
                videoPlayerView.ShowVideo();
                break;
            case VideoPlayerState.ENDED when visible:
                ENDED.Dispatch(videoId);
                break;
        }
        // Runs after every handled change, so any state but PAUSED also takes the sign away.
        videoPlayerView.ShowPaused(newState == VideoPlayerState.PAUSED && visible && !videoPlayerView.IsShowingError());
    }
}
