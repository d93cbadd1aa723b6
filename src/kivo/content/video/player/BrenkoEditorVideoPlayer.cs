/*
 * Imitates a video player with a coloured sprite, driving the same states as a real one. Load
 * fetches and parses the description, and HandleVideoLoaded keeps it in currentEditorVideo; Play
 * then needs it to find the stream, fetches the playlist and starts a timer that ends in ENDED.
 * Both kinds of fetch share the request field, so a new one replaces the one still running. The
 * timer in endTimer is stopped by Load, Play, Pause and Hide.
 */
using System.Text.Json;
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>
/// The stand-in player where the host has no video activity. It shows no video: it asks the description service whether the video
/// has a stream, fetches the stream's playlist, and then pretends to play for 30 s, in cyan, magenta when it stands still.
/// </summary>
public sealed class BrenkoEditorVideoPlayer : VideoPlayer
{
    public const float PLAY_SECONDS = 30;

    /// <summary>Real seconds for a description or a playlist, a few kilobytes each, as long as the video list is given.</summary>
    public const int REQUEST_TIMEOUT = 20;

    /// <summary>
    /// The description classes hold public fields, which the serializer skips unless told to
    /// include them.
    /// </summary>
    static readonly JsonSerializerOptions json = new() { IncludeFields = true };
    static readonly Color Idle = new(1, 0, 1, 1);
    static readonly Color Playing = new(0, 1, 1, 1);

    public required SpriteRenderer placeholder;

    Logger logger = null!;
    /// <summary>
    /// Null until a first description has been read; Play and Pause take that to mean there is no
    /// video.
    /// </summary>
    BrenkoEditorVideo? currentEditorVideo;
    Routine? endTimer;
    Routine? request;

    /// <summary>
    /// Put together at each read, so it follows the current entry in Platform.Hosts.
    /// </summary>
    public static string VIDEO_URL_TEMPLATE => Platform.Hosts.GetValueOrDefault("videoDescriptions", "") + "/video/{0}";

    public delegate void SuccessHandler(BrenkoEditorVideo video);

    public delegate void ErrorHandler(string error);

    protected override void OnCreate()
    {
        logger = LogManager.GetLogger(typeof(BrenkoEditorVideoPlayer));
        placeholder.Color = Idle;
    }

    protected override void OnPause(bool paused)
    {
        // Only going into the background acts. Coming back does not resume; that takes a new Play.
        if (paused)
        {
            Pause();
        }
    }

    public override void Load(VideoModel video, bool autoPlay)
    {
        currentVideo = video;
        logger.Debug("VideoPlayer - Load, videoId: " + video.videoId + " autoPlay: " + (autoPlay ? "True" : "False"));
        ChangeState(VideoPlayerState.LOADING, video.videoId);
        // Without this the previous video's timer could report ENDED while the new one loads.
        StopEndTimer();
        StopRoutine(request);
        var id = video.videoId ?? "";
        // The error handler drops the error text and reports LOADERROR with the id that was asked
        // for. The 0.5 is the extra wait in seconds after the reply.
        request = StartRoutine(LoadVideoRoutine(id, HandleVideoLoaded, _ => HandleVideoLoadError(id), 0.5f));
    }

    /// <summary>Before any video has loaded there is nothing to play, and nothing happens.</summary>
    public override void Play()
    {
        if (currentEditorVideo is not { } video)
        {
            return;
        }
        logger.Debug("VideoPlayer - Play, videoId:{0}", video.programVersionId);
        // No position is kept, so Play after Pause fetches the playlist again and runs the full 30
        // s.
        StopEndTimer();
        StopRoutine(request);
        request = StartRoutine(PlayVideoRoutine(_ => TriggerVideoPlaying(video.programVersionId ?? ""),
            _ => ChangeState(VideoPlayerState.LOADERROR, video.programVersionId)));
    }

    public override void Pause()
    {
        StopEndTimer();
        // The colour changes even when no video has loaded, but PAUSED is reported only for a
        // loaded one.
        placeholder.Color = Idle;
        if (currentEditorVideo is { } video)
        {
            logger.Debug("VideoPlayer - Pause, videoId:{0}", video.programVersionId);
            ChangeState(VideoPlayerState.PAUSED, video.programVersionId);
        }
    }

    public override void Show()
    {
        logger.Debug("VideoPlayer - Show");
        placeholder.Enabled = true;
    }

    public override void Hide(bool untilPlaying)
    {
        logger.Debug("VideoPlayer - Hide");
        // A hidden player must not report ENDED later. The untilPlaying flag makes no difference
        // here.
        StopEndTimer();
        placeholder.Enabled = false;
    }

    public override void Close() => logger.Debug("VideoPlayer - Close");

    public override void PreLoad(string videoIds) => logger.Debug("PreLoad videoids: " + videoIds);

    public override void SetMaxBitrate(int maxBitrateInKbps) => logger.Debug("Setting max bitrate:" + maxBitrateInKbps);

    public override void SetMargins(Vector4 pixelMargins) =>
        logger.Debug("VideoPlayer - Setting insets:[" + pixelMargins.X + ", " + pixelMargins.Y + ", " + pixelMargins.Z + ", " + pixelMargins.W + "]");

    public void HandleVideoLoaded(BrenkoEditorVideo video)
    {
        currentEditorVideo = video;
        ChangeState(VideoPlayerState.LOADED, video.programVersionId);
    }

    public void HandleVideoLoadError(string videoId) => ChangeState(VideoPlayerState.LOADERROR, videoId);

    /// <summary>
    /// Takes the first reference whose format is exactly "hls", passing over null entries; null if
    /// the list is missing or has none.
    /// </summary>
    public static BrenkoEditorVideoReference? SelectVideoReference(BrenkoEditorVideo video) =>
        video.videoReferences?.FirstOrDefault(reference => reference?.format == "hls");

    /// <summary>The description of a video, by its id escaped as one part of the path; none for an id that cannot be one.</summary>
    public static string? DescriptionUrl(string videoId) =>
        VideoConfig.AsPathSegment(videoId) is { } segment ? VIDEO_URL_TEMPLATE.Replace("{0}", segment, StringComparison.Ordinal) : null;

    IEnumerator LoadVideoRoutine(string videoId, SuccessHandler onSuccess, ErrorHandler onError, float delayInSecs)
    {
        // An id that cannot be part of a path fails at once, without a request.
        if (DescriptionUrl(videoId) is not { } url)
        {
            onError($"The video id '{videoId}' cannot be looked up");
            request = null;
            yield break;
        }
        logger.Debug("Loading video from url: {0}", url);
        using var description = WebRequest.Get(url);
        // Limits the reply to 1 << 20 = 1,048,576 bytes, far above the few kilobytes expected.
        description.MaxReplyBytes = 1 << 20;
        description.Timeout = REQUEST_TIMEOUT;
        yield return description.Send();
        if (delayInSecs > 0)
        {
            // Waits after the reply, before success or failure is reported, so LOADING lasts at
            // least this long once a request is sent.
            yield return Wait.Seconds(delayInSecs);
        }
        // Failed requests are sorted out first, so that an error reply is not parsed as a
        // description.
        if (description.Result is WebResult.ConnectionError or WebResult.ProtocolError)
        {
            onError(description.Error ?? "");
        }
        else if (Parse(description.Text) is { } video)
        {
            onSuccess(video);
        }
        else
        {
            onError("The video description could not be read");
        }
        request = null;
    }

    IEnumerator PlayVideoRoutine(SuccessHandler onSuccess, ErrorHandler onError)
    {
        // Play has checked that this is not null. The local copy keeps the routine on one video,
        // even if the field changes while it waits.
        var video = currentEditorVideo!;
        var reference = SelectVideoReference(video);
        // Checked before the request is built, so a reference without a usable stream address ends
        // in LOADERROR without a fetch.
        if (reference is null || !VideoConfig.IsWebAddress(reference.url))
        {
            onError("Found no HLS video reference for video:" + video.programVersionId);
            request = null;
            yield break;
        }
        logger.Debug("Playing HLS video from manifest: {0}", reference.url);
        using var manifest = WebRequest.Get(reference.url!);
        manifest.MaxReplyBytes = 1 << 20;
        manifest.Timeout = REQUEST_TIMEOUT;
        yield return manifest.Send();
        if (manifest.Result is WebResult.ConnectionError or WebResult.ProtocolError)
        {
            onError(manifest.Error ?? "");
        }
        else
        {
            // The playlist's content is not read: that it could be fetched is enough to count as
            // playing.
            onSuccess(video);
        }
        request = null;
    }

    void TriggerVideoPlaying(string videoId)
    {
        placeholder.Color = Playing;
        ChangeState(VideoPlayerState.PLAYING, videoId);
        // The 30 s begin only now, after the playlist has come, so the fetch does not shorten
        // them.
        endTimer = StartRoutine(EndLater(videoId));
    }

    IEnumerator EndLater(string videoId)
    {
        yield return Wait.Seconds(PLAY_SECONDS);
        placeholder.Color = Idle;
        // Cleared before ENDED is reported, so that a timer started in answer to that state is not
        // wiped from the field.
        endTimer = null;
        ChangeState(VideoPlayerState.ENDED, videoId);
    }

    void StopEndTimer()
    {
        StopRoutine(endTimer);
        endTimer = null;
    }

    /// <summary>None for a text that is not a description.</summary>
    public static BrenkoEditorVideo? Parse(string text)
    {
        try
        {
            // The JSON text null also gives null here, so callers treat it like text that cannot
            // be parsed.
            return JsonSerializer.Deserialize<BrenkoEditorVideo>(text, json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>What the description service says of a video.</summary>
public sealed class BrenkoEditorVideo
{
    /// <summary>
    /// These names are the JSON property names, matched with their case; renaming a field would
    /// leave it null without an error.
    /// </summary>
    public string? programVersionId;
    public BrenkoEditorVideoReference[]? videoReferences;
}

/// <summary>One way to get a video: the address, and its format ("hls" for a stream).</summary>
public sealed class BrenkoEditorVideoReference
{
    public string? url;
    public string? format;
}
