/*
 * Downloads the video list in a routine and reports the outcome through callbacks. Load starts
 * Fetch, which sends the request and waits for it, and HandleSuccess unpacks a reply that arrived.
 * The field pendingRequest marks the service as busy from the start of Fetch until its cleanup,
 * and disabling the component releases it early.
 */
using System.Runtime.ExceptionServices;
using Orvel.Kivo.Modules.Video;

namespace Orvel.Kivo.DynamicContent;

/// <summary>Fetches the video list, one request at a time; a second call while one is out is dropped without an answer.</summary>
public sealed class VideoService : Component
{
    /// <summary>
    /// Removed comes only from a readable reply whose status says so; every other reported failure
    /// is Error.
    /// </summary>
    public enum FailureStatus
    {
        Removed,
        Error,
    }

    public VideoConfig videoConfig = new();

    Logger logger = null!;
    WebRequest? pendingRequest;
    Routine? fetch;

    protected override void OnCreate() => logger = LogManager.GetLogger(typeof(VideoService));

    protected override void OnDisable()
    {
        StopRoutine(fetch);
        fetch = null;
        pendingRequest?.Dispose();
        pendingRequest = null;
    }

    public bool IsBusy => pendingRequest is not null;

    /// <summary>
    /// A call that is dropped, because a request is out or the component is not running, gets
    /// neither callback.
    /// </summary>
    public void Load(Action<List<VideoCategoryData>> success, Action<FailureStatus> failure)
    {
        if (pendingRequest is not null || !IsRunning)
        {
            return;
        }
        fetch = StartRoutine(Fetch(success, failure));
    }

    IEnumerator Fetch(Action<List<VideoCategoryData>> success, Action<FailureStatus> failure)
    {
        var url = videoConfig.GetVideoCategoriesEndpoint(NetworkManager.IsInDaridi());
        var request = pendingRequest = WebRequest.Get(url);
        request.Headers["user-agent"] = NetworkManager.GetUserAgent();
        request.Timeout = videoConfig.videoApiTimeout;
        // Every programme of every category, a few hundred bytes each.
        request.MaxReplyBytes = 2 << 20;

        // The list is read beside the game, so that its arrival does not hold up the menu as it opens.
        request.Reader = data => ParseResult(WebRequest.TextOf(data));
        var began = Clock.RealTime;
        yield return request.Send();
        try
        {
            switch (request.Result)
            {
                case WebResult.ConnectionError:
                    logger.Warn("Network Error: {0} for url: {1}", request.Error, url);
                    VideoPlayerStatistics.SendVideoLoadFailure(ApiError.Network);
                    failure(FailureStatus.Error);
                    break;
                case WebResult.ProtocolError:
                    logger.Warn("HTTP Error: {0} for url: {1}, responseCode: {2}", request.Error, url, request.Status);
                    VideoPlayerStatistics.SendVideoLoadFailure(ApiError.Http);
                    failure(FailureStatus.Error);
                    break;
                default:
                    HandleSuccess(request, Clock.RealTime - began, success, failure);
                    break;
            }
        }
        finally
        {
            // Runs after the callbacks, so a Load made from inside one still finds the service
            // busy and is dropped.
            request.Dispose();
            pendingRequest = null;
            fetch = null;
        }
    }

    void HandleSuccess(WebRequest request, float seconds, Action<List<VideoCategoryData>> success, Action<FailureStatus> failure)
    {
        // Counts the download, not its content, so a withdrawn list is also reported as a success.
        VideoPlayerStatistics.SendVideoLoadSuccess(seconds);
        try
        {
            // The reader's exception is kept on the request; rethrowing it here keeps its stack
            // trace and sends it to the catch below.
            if (request.ReadError is { } error)
            {
                ExceptionDispatchInfo.Throw(error);
            }
            var list = (VideoCategoryListObject)request.Read!;
            if (list.meta.IsAPIRemoved())
            {
                failure(FailureStatus.Removed);
                return;
            }
            logger.Debug("Got video lists: {0}", list.categories.Count);
            success(list.categories);
        }
        catch (Exception exception)
        {
            // The try also covers the success callback, so an exception from storing or showing
            // the list ends in failure as well.
            logger.Warn("Got exception when trying to fetch video list. Message: {0}", exception.Message);
            logger.Debug("{0}", exception);
            VideoPlayerStatistics.SendVideoLoadFailure(ApiError.Other);
            failure(FailureStatus.Error);
        }
    }

    /// <summary>
    /// Touches no component state, since the reader runs it beside the game. A text of just "null"
    /// raises a JsonException.
    /// </summary>
    public static VideoCategoryListObject ParseResult(string text) => VideoCategoryListObject.Parse(text);
}
