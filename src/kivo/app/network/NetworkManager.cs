/*
 * Polls a health address in an endless routine and turns the results into one connected flag.
 * MonitorNetworkConnection starts the loop and the geo check; CheckHealth sends a request, passes
 * the outcome to UpdateConnectionStatus and waits before the next. One success is enough to
 * connect, but it takes several failures in a row to disconnect. Changes go out through
 * NETWORK_CONNECTED, which this class also hears itself in order to pass them to
 * NetworkStatistics. A pause stops both checks and a resume starts them again.
 */
namespace Orvel.Kivo.App;

/// <summary>Keeps asking whether the services can be reached, and tells the app when that changes.</summary>
public sealed class NetworkManager : Singleton<NetworkManager>
{
    public const string KIVO_USER_AGENT = "kivolanda-orvelapp-kivo-brenko";

    const int INTERVAL_BETWEEN_REQUESTS = 30;
    /// <summary>
    /// The short wait, in seconds, used while sentExtraRequests is below EXTRA_REQUESTS_TO_SEND, so
    /// that a change is confirmed or undone sooner than at the normal pace.
    /// </summary>
    const int INTERVAL_BETWEEN_EXTRA_REQUESTS = 5;
    const int EXTRA_REQUESTS_TO_SEND = 5;
    const int DISCONNECTED_ERROR_COUNT = 3;
    const int RequestTimeout = 30;

    public static readonly Signal<bool> NETWORK_CONNECTED = new();

    readonly Logger logger = LogManager.GetLogger(typeof(NetworkManager));

    /// <summary>Starts one short of the limit, so that an app that starts offline knows it from the first check.</summary>
    int errorCount = DISCONNECTED_ERROR_COUNT - 1;

    /// <summary>
    /// Assumed true until a check says otherwise, so IsConnected answers yes before the first
    /// reply.
    /// </summary>
    bool connected = true;
    int sentExtraRequests;
    Routine? healthCheckRoutine;
    WebRequest? request;
    GeoCheckService geoCheckService = null!;

    static string HEALTH_CHECK_URL => ApiHosts.Production + "/kivolanda/video-api/v1/categories/episodes";

    public static void MonitorNetworkConnection()
    {
        var monitor = Instance;
        monitor.geoCheckService.StartAsyncCheck();
        // A loop already running is kept, so repeated calls do not double the requests. OnPause
        // must therefore set the field to null, or a resume would start nothing.
        monitor.healthCheckRoutine ??= monitor.StartRoutine(monitor.CheckHealth());
    }

    public static bool IsConnected() => Instance.connected;

    /// <summary>True also while nobody knows.</summary>
    public static bool IsInDaridi() => Instance.geoCheckService.IsInDaridi();

    public static string GetUserAgent() => $"{KIVO_USER_AGENT} (Android/{BuildInfo.Instance?.version ?? "unknown"})";

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        geoCheckService = Owner.Add<GeoCheckService>();
        NetworkStatistics.SendNetworkState(connected, AppState.Start);
    }

    protected override void OnEnable() => NETWORK_CONNECTED.AddListener(HandleNetworkConnected);

    protected override void OnDisable() => NETWORK_CONNECTED.RemoveListener(HandleNetworkConnected);

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            StopRoutine(healthCheckRoutine);
            healthCheckRoutine = null;
            request?.Abort();
            geoCheckService.AbortAsyncCheck();
        }
        else
        {
            // Starts the quick checks afresh, since the network may have changed during the pause.
            // errorCount and connected carry over.
            sentExtraRequests = 0;
            MonitorNetworkConnection();
        }
        NetworkStatistics.SendNetworkState(connected, paused ? AppState.Paused : AppState.Resumed);
    }

    protected override void OnQuit() => NetworkStatistics.SendNetworkState(connected, AppState.End);

    void HandleNetworkConnected(bool isConnected) => NetworkStatistics.SendNetworkState(isConnected, AppState.Active);

    IEnumerator CheckHealth()
    {
        while (true)
        {
            request = WebRequest.Get(HEALTH_CHECK_URL);
            request.Timeout = RequestTimeout;

            // Only the outcome counts.
            request.MaxReplyBytes = 16 << 10;
            request.Headers["user-agent"] = KIVO_USER_AGENT;
            yield return request.Send();
            var success = request.Result is not (WebResult.ConnectionError or WebResult.ProtocolError);
            request = null;

            // A listener that fails must not end the checks for the rest of the run.
            Log.Guard(() => UpdateConnectionStatus(success), this);
            // Read after the update, so a reset takes effect at once: counts 0 to 4 wait 5
            // seconds, and from 5 on the wait is 30.
            yield return Wait.Seconds(sentExtraRequests < EXTRA_REQUESTS_TO_SEND ? INTERVAL_BETWEEN_EXTRA_REQUESTS : INTERVAL_BETWEEN_REQUESTS);
        }
    }

    void UpdateConnectionStatus(bool success)
    {
        // Failures in a row. From the starting value 2, a first failure gives 3 and disconnects at
        // once; after any success the count is 0, and failures 1 and 2 are only suspicions.
        errorCount = success ? 0 : errorCount + 1;
        if (success == connected)
        {
            // The result agrees with what is known, so the quick checks are used up one by one.
            // The cap keeps the count from growing for as long as the app runs.
            sentExtraRequests = Math.Min(sentExtraRequests + 1, EXTRA_REQUESTS_TO_SEND);
        }
        else if (success)
        {
            connected = true;
            sentExtraRequests = 0;
            logger.Info("Network connected");
            NETWORK_CONNECTED.Dispatch(true);
        }
        else if (errorCount < DISCONNECTED_ERROR_COUNT)
        {
            // Still officially connected, but in doubt: the next check comes after 5 seconds, not
            // 30.
            sentExtraRequests = 0;
        }
        else
        {
            // Set before the dispatch, so that a listener asking IsConnected gets the new value.
            connected = false;
            NETWORK_CONNECTED.Dispatch(false);
            logger.Info("Network disconnected");
        }
    }
}
