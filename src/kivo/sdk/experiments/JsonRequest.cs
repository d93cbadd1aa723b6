/*
 * Wraps a web request so that a coroutine can yield it until a reply or the last failure is in.
 * Each look at IsDone runs Poll until the end is reached, and Poll waits for the request, waits
 * out a retry delay or settles the result. Connection and protocol errors are tried again while
 * the scheme has delays left; any other result is parsed at once. Callers send first, read the
 * response or the error once it is done, and then dispose it.
 */
using System.Text.Json;

namespace Orvel.Talvane;

/// <summary>A GET that is tried again after set delays, and whose reply is read as a record. Send it and yield it.</summary>
public sealed class JsonRequest : IWaitable, IDisposable
{
    /// <summary>
    /// Means that no resend is pending; any other timestamp makes Poll wait out a delay.
    /// </summary>
    const float NoResend = float.MaxValue;

    readonly Logger logger = LogManager.GetLogger(typeof(JsonRequest));
    readonly int timeout;
    readonly IReadOnlyList<int> retryScheme;
    readonly Type responseType;
    int retryAttempt;
    float retryTimestamp = NoResend;
    WebRequest request;
    object? response;
    string? error;
    /// <summary>
    /// Stays true once set, so that Poll does not parse the reply again.
    /// </summary>
    bool finished;

    JsonRequest(string url, int timeout, IReadOnlyList<int>? retryScheme, Type responseType)
    {
        (this.timeout, this.retryScheme, this.responseType) = (timeout, retryScheme ?? [], responseType);
        request = CreateRequest(url);
    }

    /// <summary>Asking is what moves the retries along.</summary>
    public bool IsDone => finished = finished || Poll();

    /// <summary>
    /// T must be listed in TalvaneJsonContext, because Parse can read only types that have a reader
    /// there.
    /// </summary>
    public static JsonRequest Get<T>(string url, int timeout, IReadOnlyList<int>? retryScheme) => new(url, timeout, retryScheme, typeof(T));

    public JsonRequest Send()
    {
        logger.Debug("Sending url: {0}", request.Url);
        request.Send();
        return this;
    }

    /// <summary>None after an error, and for a reply that does not parse.</summary>
    public T? GetResponse<T>() where T : class => response as T;

    public string? GetError() => error;

    public void Abort() => request.Abort();

    public void Dispose() => request.Dispose();

    WebRequest CreateRequest(string url)
    {
        var created = WebRequest.Get(url);
        created.Timeout = timeout;
        return created;
    }

    bool Poll()
    {
        if (retryTimestamp != NoResend)
        {
            ResendIfDue();
            return false;
        }
        if (!request.IsDone)
        {
            return false;
        }
        if (request.Result is not (WebResult.ConnectionError or WebResult.ProtocolError))
        {
            logger.Debug("Success url: {0}, json: {1}", request.Url, request.Text);
            (response, error) = (Parse(request.Text), null);
            return true;
        }
        // A scheme of 1 and 3 allows three sends: the second over 1 second after the first failure
        // is seen, the third over 3 seconds after the next. A third failure is final.
        if (retryAttempt < retryScheme.Count)
        {
            logger.Debug("Error url: {0}, retrying in: {1} s message: {2}", request.Url, retryScheme[retryAttempt], request.Error);
            retryTimestamp = Clock.Time + retryScheme[retryAttempt++];
            return false;
        }
        logger.Warn("Error url: {0}, message: {1}", request.Url, request.Error);
        (response, error) = (null, request.Error);
        return true;
    }

    void ResendIfDue()
    {
        if (Clock.Time > retryTimestamp)
        {
            logger.Debug("Resending url: {0}, attempt: {1}", request.Url, retryAttempt);
            request.Dispose();
            request = CreateRequest(request.Url).Send();
            retryTimestamp = NoResend;
        }
    }

    object? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, responseType, TalvaneJsonContext.Default);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
