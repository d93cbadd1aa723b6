/*
 * Keeps a player's state and current video, leaves the showing and playing to a subclass, and
 * passes each change of state on. ChangeState stores the new state and hands it with the old one
 * to FireStateChange, which calls the listeners in the order they were added. SendStatistics
 * stands apart from that path: it turns an event into signals, described by the current video.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>
/// A player that shows videos where the engine does not draw. It reports its states to listeners, only when they change, and sends
/// the watching statistics.
/// </summary>
public abstract class VideoPlayer : Component
{
    public const string EGG_VIDEO_CURRENT_DAY = "current-day";
    public const string EGG_VIDEO_PREVIOUS_DAYS = "other-day";
    public const string EGG_VIDEO_NONE = "none";

    /// <summary>
    /// Starting as PAUSED means that a first ChangeState to PAUSED counts as no change and reaches
    /// no listener.
    /// </summary>
    public VideoPlayerState currentState = VideoPlayerState.PAUSED;
    public VideoModel? currentVideo;

    readonly List<Action<VideoPlayerState, VideoPlayerState, string>> listeners = [];

    protected override void OnStart() => SetMaxBitrate(VideoQualitySettings.Instance.GetMaxBitrateInKbps());

    public abstract void Show();

    /// <summary>
    /// The view passes true right after a load, and false when it hides, closes or shows an error.
    /// </summary>
    public abstract void Hide(bool untilPlaying);

    public abstract void Play();

    public abstract void Pause();

    public abstract void Load(VideoModel video, bool autoPlay);

    public abstract void PreLoad(string videoIds);

    public abstract void Close();

    /// <summary>Left, top, right and bottom, in screen pixels.</summary>
    public abstract void SetMargins(Vector4 pixelMargins);

    /// <summary>-1 is no limit.</summary>
    public abstract void SetMaxBitrate(int maxBitrateInKbps);

    public void AddStateChangeListener(Action<VideoPlayerState, VideoPlayerState, string> listener) => listeners.Add(listener);

    public void RemoveStateChangeListener(Action<VideoPlayerState, VideoPlayerState, string> listener) => listeners.Remove(listener);

    public int ListenerCount => listeners.Count;

    public void ChangeState(VideoPlayerState newState, string? videoId)
    {
        // The new state is stored before the listeners run, so a listener that reads currentState
        // already sees it.
        var oldState = currentState;
        currentState = newState;
        FireStateChange(newState, oldState, videoId ?? "");
    }

    public void FireStateChange(VideoPlayerState newState, VideoPlayerState oldState, string videoId)
    {
        if (newState == oldState)
        {
            return;
        }
        // A copy is walked, so that a listener may add or remove listeners meanwhile; one removed
        // during the round is still called in that round.
        foreach (var listener in listeners.ToArray())
        {
            listener(newState, oldState, videoId);
        }
    }

    /// <summary>
    /// REPORT has no case and sends nothing; a heartbeat goes out without the id and the values.
    /// </summary>
    public void SendStatistics(VideoPlayerStatistics statisticsEvent, string videoId, string? playBackId)
    {
        switch (statisticsEvent)
        {
            case VideoPlayerStatistics.STARTED:
                StatisticsSignals.VIDEO.Dispatch("videostart", videoId, getVideoStatisticsCustomValues(playBackId));
                break;
            case VideoPlayerStatistics.COMPLETED:
                StatisticsSignals.VIDEO.Dispatch("videocompletion", videoId, getVideoStatisticsCustomValues(playBackId));
                break;
            case VideoPlayerStatistics.HEART_BEAT:
                StatisticsSignals.HEART_BEAT.Dispatch();
                break;
        }
    }

    /// <summary>
    /// The values describe currentVideo, whatever id is sent beside them, and are empty when there
    /// is no current video.
    /// </summary>
    public Dictionary<string, string> getVideoStatisticsCustomValues(string? playBackId) => currentVideo is null
        ? []
        : new()
        {
            ["video.list-category"] = currentVideo.statisticsPos1,
            ["video.list-position"] = currentVideo.statisticsPos2,
            ["video.from-egg"] = GetEggInfo(currentVideo),
            ["playback_id"] = playBackId ?? "",
        };

    public static string GetEggInfo(VideoModel video) => !video.hasEgg ? EGG_VIDEO_NONE
        : DateUtil.IsDateToday(video.eggStartDate) ? EGG_VIDEO_CURRENT_DAY
        : EGG_VIDEO_PREVIOUS_DAYS;
}
