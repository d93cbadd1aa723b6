/*
 * Requests the list of published drawings and hands the outcome to one of two callbacks. Load
 * starts the Fetch routine, which waits for the reply and sorts out connection and HTTP errors;
 * Succeeded parses the rest and decides between the drawings, a removed service and a broken
 * reply. The pending request doubles as the busy flag. Disabling the component in mid-request ends
 * the routine, and then neither callback is called.
 */
using System.Text.Json;

namespace Orvel.Kivo.Modules.Gallery;

/// <summary>Fetches the list of published drawings, one request at a time, and says how it went.</summary>
public sealed class DrawingsService : Component
{
    public enum FailureStatus
    {
        Removed = 0,
        Error = 1,
    }

    /// <summary>
    /// The reply classes hold public fields, which the serializer skips unless IncludeFields is
    /// set.
    /// </summary>
    static readonly JsonSerializerOptions options = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    public required GalleryConfig galleryConfig;

    WebRequest? pendingRequest;
    Routine? loading;
    readonly Logger logger = LogManager.GetLogger(typeof(DrawingsService));

    public bool IsLoading => pendingRequest is not null;

    /// <summary>Ignored while a request is under way.</summary>
    public void Load(Action<List<DrawingsAPIData>> success, Action<FailureStatus> failure, int noOfDrawings)
    {
        if (pendingRequest is null)
        {
            loading = StartRoutine(Fetch(success, failure, noOfDrawings));
        }
    }

    protected override void OnDisable()
    {
        // The routine is stopped before its request is disposed, so that it does not resume on a
        // disposed request.
        loading?.Stop();
        loading = null;
        pendingRequest?.Dispose();
        pendingRequest = null;
    }

    IEnumerator Fetch(Action<List<DrawingsAPIData>> success, Action<FailureStatus> failure, int noOfDrawings)
    {
        var url = galleryConfig.GetDrawingsEndpoint(noOfDrawings);
        using var request = pendingRequest = WebRequest.Get(url);
        request.Headers["user-agent"] = NetworkManager.GetUserAgent();
        request.Timeout = galleryConfig.drawingApiTimeout;
        var began = Clock.RealTime;
        yield return request.Send();
        // Cleared before any callback runs, so that a callback may call Load again at once. The
        // local variable still holds the request, which is disposed when the routine ends.
        pendingRequest = null;
        // A connection error that still carries status 200 or 304 is not failed here but goes on
        // to Succeeded, where the body decides.
        if (request.Result == WebResult.ConnectionError && request.Status is not (200 or 304))
        {
            logger.Warn("Network Error: {0} for url: {1}", request.Error, url);
            GalleryStatistics.SendDrawingsLoadFailure(ApiError.Network, request.Status);
            failure(FailureStatus.Error);
        }
        else if (request.Result == WebResult.ProtocolError)
        {
            logger.Warn("HTTP Error: {0} for url: {1}, responseCode: {2}", request.Error, url, request.Status);
            GalleryStatistics.SendDrawingsLoadFailure(ApiError.Http, request.Status);
            failure(FailureStatus.Error);
        }
        else
        {
            Succeeded(request, Clock.RealTime - began, success, failure);
        }
    }

    /// <summary>Success is reported only once the reply has been read; an empty or broken reply is a failure.</summary>
    void Succeeded(WebRequest request, float seconds, Action<List<DrawingsAPIData>> success, Action<FailureStatus> failure)
    {
        DrawingsResultAPIData? result;
        try
        {
            result = request.Data.Length == 0 ? null : JsonSerializer.Deserialize<DrawingsResultAPIData>(request.Text, options);
            if (result is null)
            {
                // Thrown to share the handler below, so that an empty body and the JSON literal
                // null are logged and counted like malformed JSON.
                throw new JsonException("The reply is empty.");
            }
        }
        catch (JsonException exception)
        {
            logger.Error(this, exception, "Got exception when trying to fetch the drawings from the API. Message: {0}", exception.Message);
            GalleryStatistics.SendDrawingsLoadFailure(ApiError.Other, request.Status);
            failure(FailureStatus.Error);
            return;
        }
        // Counts every reply that could be parsed, including one that says the service was
        // removed. The callbacks are called outside the try, so an exception of theirs is not
        // mistaken for a bad reply.
        GalleryStatistics.SendDrawingsLoadSuccess(seconds);
        if (result.meta?.status == DrawingsMetaAPIData.REMOVED)
        {
            failure(FailureStatus.Removed);
            return;
        }
        success(result.drawings ?? []);
    }
}
