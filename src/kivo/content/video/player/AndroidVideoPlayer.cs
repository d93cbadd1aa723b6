/*
 * Drives the host's video activity through AndroidVideoPlayerBridge and hears back through text
 * messages. OnCreate makes the bridge and initialises the activity once per run; commands then go
 * straight to it. The answers arrive in ReceiveHostMessage and are sorted by
 * HandleAndroidJavaEvent into state changes, statistics or the master volume. Several player
 * objects can exist around one activity, so the static fields record whether it is initialised and
 * which player loaded last.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>The player over the host's video activity: it turns the activity's event texts into states, statistics and muting.</summary>
public sealed class AndroidVideoPlayer : VideoPlayer, IHostMessageReceiver
{
    public const string PLAYING_EVENT = "video.playing";
    public const string PAUSED_EVENT = "video.paused";
    public const string LOADED_EVENT = "video.loaded";
    public const string ENDED_EVENT = "video.ended";
    public const string ERROR_EVENT = "video.error";
    public const string MUTE_EVENT = "video.mute";
    public const string UNMUTE_EVENT = "video.unmute";
    public const string STATS_STARTED = "stats.started";
    public const string STATS_COMPLETED = "stats.completed";
    public const string STATS_HEART_BEAT = "stats.heart_beat";
    public const string CALLBACK_METHOD = "HandleAndroidJavaEvent";

    /// <summary>The activity sends to the first name it was given, so every player object bears this one.</summary>
    public const string OBJECT_NAME = "VideoPlayer";

    static bool initializedAndroidBridge;

    // The activity plays one video at a time, for the player that last asked for one.
    static AndroidVideoPlayer? loadedBy;

    /// <summary>
    /// The volume to return to after a mute: read in OnCreate, and again at each mute that starts a
    /// silence.
    /// </summary>
    public float audioVolume;
    public AndroidVideoPlayerBridge androidBridge = null!;
    bool muted;

    /// <summary>
    /// Static fields outlive a game reset, so they are cleared together with the bridge's activity.
    /// The next OnCreate then initialises it anew.
    /// </summary>
    static AndroidVideoPlayer() => Game.Resetting += () =>
    {
        initializedAndroidBridge = false;
        loadedBy = null;
        AndroidVideoPlayerBridge.Forget();
    };

    protected override void OnCreate()
    {
        audioVolume = Audio.MasterVolume;
        androidBridge = new AndroidVideoPlayerBridge(Owner.Name, CALLBACK_METHOD);
        if (!initializedAndroidBridge)
        {
            // Passes an empty client id when there is no ApplicationManager or no DataClient.
            androidBridge.Init(ApplicationManager.Instance is null ? "" : DataClientId());
            initializedAndroidBridge = true;
        }
    }

    protected override void OnDestroy()
    {
        androidBridge.Pause();
        androidBridge.Hide();

        // A scene that goes without closing its player must not leave the stream open behind it.
        if (loadedBy == this)
        {
            loadedBy = null;
            androidBridge.Close();
        }
        // The master volume belongs to the whole game, so a player that goes while muted has to
        // give the sound back.
        if (muted)
        {
            Audio.MasterVolume = audioVolume;
        }
    }

    public override void Show() => androidBridge.Show();

    public override void Hide(bool untilPlaying)
    {
        // Where the activity cannot play before it is shown, a request to hide only until playback
        // is skipped, since the video would never get to start.
        if (androidBridge.SupportPlayBeforeShown() || !untilPlaying)
        {
            androidBridge.Hide();
        }
    }

    public override void Play() => androidBridge.Play();

    public override void Pause() => androidBridge.Pause();

    public override void Close() => androidBridge.Close();

    public override void PreLoad(string videoIds) => androidBridge.PreLoad(videoIds);

    public override void SetMaxBitrate(int maxBitrateInKbps) => androidBridge.SetMaxBitrate(maxBitrateInKbps);

    public override void Load(VideoModel video, bool autoPlay)
    {
        currentVideo = video;
        loadedBy = this;
        // Ownership and the LOADING state are set before the call, so that events caused by the
        // load come after them.
        ChangeState(VideoPlayerState.LOADING, video.videoId);
        androidBridge.Load(video.videoId ?? "", autoPlay);
    }

    /// <summary>
    /// X, Y, Z and W become left, top, right and bottom in whole pixels. Halves go to the even
    /// neighbour: 2.5 gives 2, 3.5 gives 4.
    /// </summary>
    public override void SetMargins(Vector4 pixelMargins) => androidBridge.SetInsets(
        (int)MathF.Round(pixelMargins.X, MidpointRounding.ToEven), (int)MathF.Round(pixelMargins.Y, MidpointRounding.ToEven),
        (int)MathF.Round(pixelMargins.Z, MidpointRounding.ToEven), (int)MathF.Round(pixelMargins.W, MidpointRounding.ToEven));

    public void ReceiveHostMessage(string method, string message)
    {
        // Messages for any other method name are ignored.
        if (method == CALLBACK_METHOD)
        {
            HandleAndroidJavaEvent(message);
        }
    }

    public void HandleAndroidJavaEvent(string eventData)
    {
        // The text reads event:videoId:playBackId. "stats.started:abc:42" gives the video abc and
        // the playback 42, while "video.mute" alone leaves both empty. Further fields are dropped,
        // and an unknown event name does nothing.
        var fields = eventData.Split(':');
        var videoId = fields.Length > 1 ? fields[1] : "";
        var playBackId = fields.Length > 2 ? fields[2] : "";
        switch (fields[0])
        {
            case PLAYING_EVENT:
                ChangeState(VideoPlayerState.PLAYING, videoId);
                break;
            case PAUSED_EVENT:
                ChangeState(VideoPlayerState.PAUSED, videoId);
                break;
            case ENDED_EVENT:
                ChangeState(VideoPlayerState.ENDED, videoId);
                break;
            case LOADED_EVENT:
                ChangeState(VideoPlayerState.LOADED, videoId);
                break;
            case ERROR_EVENT:
                ChangeState(VideoPlayerState.LOADERROR, videoId);
                break;
            case MUTE_EVENT:
                // A second mute must not take the silence for the volume to return to.
                if (!muted)
                {
                    audioVolume = Audio.MasterVolume;
                    muted = true;
                }
                // Silences the whole game's sound through the master volume, not just the video's.
                Audio.MasterVolume = 0;
                break;
            case UNMUTE_EVENT:
                Audio.MasterVolume = audioVolume;
                muted = false;
                break;
            case STATS_STARTED:
                SendStatistics(VideoPlayerStatistics.STARTED, videoId, playBackId);
                break;
            case STATS_COMPLETED:
                SendStatistics(VideoPlayerStatistics.COMPLETED, videoId, playBackId);
                break;
            case STATS_HEART_BEAT:
                SendStatistics(VideoPlayerStatistics.HEART_BEAT, videoId, null);
                break;
        }
    }

    static string DataClientId() => Orvel.Quenta.DataClient.Instance?.GetClientId() ?? "";
}
