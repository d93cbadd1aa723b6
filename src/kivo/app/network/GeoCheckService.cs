/*
 * Asks the production service one question, whether this device is refused for its location, and
 * remembers the answer in state. StartAsyncCheck runs Check as a routine, and Forget clears the
 * routine and request afterwards so that a later call can ask again. Until an answer comes,
 * IsInDaridi says yes.
 */
namespace Orvel.Kivo.App;

public enum GeoCheckState
{
    Unknown = 0,
    InDaridi = 2,
    OutsideDaridi = 3,
}

/// <summary>Finds out whether the device is in the home country, where some programmes alone may be shown.</summary>
public sealed class GeoCheckService : Component
{
    const int REQUEST_TIMEOUT = 30;
    const int FORBIDDEN_HTTP_CODE = 403;

    readonly Logger logger = LogManager.GetLogger(typeof(GeoCheckService));
    GeoCheckState state;
    Routine? checkRoutine;
    WebRequest? request;

    static string GEO_CHECK_URL => ApiHosts.Production + "/geocheck";

    /// <summary>
    /// Unknown counts as inside, so only a 403 reply turns this false.
    /// </summary>
    public bool IsInDaridi() => state != GeoCheckState.OutsideDaridi;

    public void StartAsyncCheck() => checkRoutine ??= StartRoutine(Check());

    public void AbortAsyncCheck()
    {
        // The routine stops before its request is aborted, so Check does not go on to read the
        // aborted request. The last known state stays.
        StopRoutine(checkRoutine);
        request?.Abort();
        Forget();
    }

    IEnumerator Check()
    {
        request = WebRequest.Get(GEO_CHECK_URL);
        request.Timeout = REQUEST_TIMEOUT;

        // Only the status is read.
        request.MaxReplyBytes = 16 << 10;
        request.Headers["user-agent"] = NetworkManager.GetUserAgent();
        logger.Debug("Sending geo check request to '{0}'", request.Url);
        yield return request.Send();

        var forbidden = request.Status == FORBIDDEN_HTTP_CODE;
        // A 403 is an answer here, not a failure, so it is kept out of this branch even if Result
        // is ProtocolError. A real error leaves state as it was.
        if (!forbidden && request.Result is (WebResult.ConnectionError or WebResult.ProtocolError))
        {
            logger.Warn("Geo check error. Response code: {0}, error: {1}", request.Status, request.Error);
        }
        else
        {
            state = forbidden ? GeoCheckState.OutsideDaridi : GeoCheckState.InDaridi;
            logger.Debug("Geo check reuslt. In daridi: {0}", forbidden ? "false" : "true");
        }
        Forget();
    }

    void Forget()
    {
        checkRoutine = null;
        request = null;
    }
}
