/*
 * Loads the remote configuration in two steps: OnCreate publishes the copy kept in the
 * preferences, if it parses, and OnStart begins a routine that asks the service and publishes the
 * answer. Both go through SignalConfigChange, which fills ConfigState and tells the listeners. The
 * routine field guards against two fetches at once: StartFetch does nothing while it is set, and
 * StopFetch clears it. So a pause ends the fetch, a resume begins a fresh one, and ForceFetch
 * starts over for new experiments.
 */
using System.Text;
using System.Text.Json;
using Orvel.Talvane;

namespace Orvel.Kivo.App;

/// <summary>Fetches the remote configuration, keeps the last good copy for the next start, and publishes it.</summary>
public sealed class ConfigManager : Component
{
    const string EXPERIMENTS_PROPERTY_TRIGGER = "send-to-config-api";
    const string CacheKey = "config_json_file";
    const int RequestTimeout = 30;

    public static readonly Signal<Config> CONFIG_CHANGE_SIGNAL = new();

    /// <summary>Seconds to wait after each failure; there is one attempt to an entry.</summary>
    public required int[] retryDelays;

    public Environment devConfigEnvironment;

    readonly Logger logger = LogManager.GetLogger(typeof(ConfigManager));

    /// <summary>Kept after the fetch has ended: only a pause or new experiments call for another.</summary>
    Routine? fetchRoutine;

    WebRequest? request;
    bool fetchedConfigSuccessfully;

    public enum Environment
    {
        Prod,
        Stage,
        Test,
        LocalServer,
    }

    static string PROD_CONFIG_URL => ApiHosts.Production + "/kivolanda/config-api/v1/config";
    static string STAGE_CONFIG_URL => ApiHosts.Staging + "/kivolanda/config-api/v1/config";
    static string TEST_CONFIG_URL => ApiHosts.Review + "/v1/config";
    static string LOCAL_SERVER_URL => ApiHosts.Local + "/v1/config";

    /// <summary>
    /// Config and its parts keep their values in public fields, which the serializer skips unless
    /// IncludeFields is set.
    /// </summary>
    static JsonSerializerOptions JsonOptions => field ??= new() { IncludeFields = true };

    /// <summary>
    /// A release build turns any environment into Prod before the switch is reached. The local
    /// server is asked without the experiments.
    /// </summary>
    public static string GetUrlForEnv(Environment env) => (Platform.IsDebugBuild ? env : Environment.Prod) switch
    {
        Environment.LocalServer => LOCAL_SERVER_URL,
        Environment.Stage => STAGE_CONFIG_URL + ExperimentsQuery(),
        Environment.Test => TEST_CONFIG_URL + ExperimentsQuery(),
        _ => PROD_CONFIG_URL + ExperimentsQuery(),
    };

    public static void SignalConfigChange(Config config)
    {
        // Set before the dispatch, so that a listener that reads ConfigState finds the new
        // configuration there.
        ConfigState.loadedConfig = config;
        CONFIG_CHANGE_SIGNAL.Dispatch(config);
    }

    /// <summary>
    /// Null means that there is nothing to publish: malformed JSON is caught and logged, and the
    /// JSON text null yields null by itself.
    /// </summary>
    public Config? Parse(string json)
    {
        try
        {
            var config = JsonSerializer.Deserialize<Config>(json, JsonOptions);
            logger.Debug("Successfully parsed and cached config json: {0}", json);
            return config;
        }
        catch (JsonException exception)
        {
            logger.Error("Unable to parse config json: {0} ({1})", json, exception.Message);
            return null;
        }
    }

    protected override void OnCreate()
    {
        var cached = Preferences.GetString(CacheKey);
        if (fetchedConfigSuccessfully || cached.Length == 0)
        {
            return;
        }
        logger.Debug("Using cached config json: {0}", cached);
        if (Parse(cached) is { } config)
        {
            SignalConfigChange(config);
        }
    }

    protected override void OnStart()
    {
        StartFetch();
        ExperimentsManager.CallActionOnFetchSuccess(ForceFetch, callIfReady: false);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            StopFetch();
        }
        else
        {
            StartFetch();
        }
    }

    /// <summary>
    /// Empty when no experiment is flagged, so that no bare question mark is added; two flagged
    /// ones give, for example, "?exp-a=1&amp;exp-b=2".
    /// </summary>
    static string ExperimentsQuery() =>
        ExperimentParameters.FlaggedWith(EXPERIMENTS_PROPERTY_TRIGGER) is [_, ..] pairs ? "?" + string.Join('&', pairs) : "";

    void StartFetch() => fetchRoutine ??= StartRoutine(Fetch());

    /// <summary>
    /// The address carries the experiments and is built once per routine, so a fetch under way with
    /// older ones has to be dropped and begun again.
    /// </summary>
    void ForceFetch()
    {
        if (fetchRoutine is not null)
        {
            StopFetch();
            logger.Debug("Force stopped an ongoing config json fetch");
        }
        StartFetch();
    }

    void StopFetch()
    {
        StopRoutine(fetchRoutine);
        // Without this, StartFetch would take the stopped routine for a running one and begin
        // nothing.
        fetchRoutine = null;
        request?.Abort();
    }

    IEnumerator Fetch()
    {
        var url = GetUrlForEnv(devConfigEnvironment);
        // An answer that does not parse counts as a failure, like a failed request. With delays of
        // 2 and 10 there are two requests, the second 2 seconds after the first has failed; the 10
        // seconds after the second end the routine.
        foreach (var delay in retryDelays)
        {
            logger.Debug("Requesting config json from url: {0}", url);
            request = CreateRequest(url);
            yield return request.Send();
            if (request.Result is WebResult.ConnectionError or WebResult.ProtocolError)
            {
                logger.Warn("Error requesting config json. Message: {0}", request.Error);
            }
            else if (Parse(request.Text) is { } config)
            {
                // Stored only once it has parsed, so that a broken answer does not replace the
                // last good copy.
                Preferences.SetString(CacheKey, request.Text);
                fetchedConfigSuccessfully = true;
                SignalConfigChange(config);
                yield break;
            }
            logger.Debug("Retrying to fetch config json in {0} seconds", delay);
            yield return Wait.Seconds(delay);
        }
    }

    WebRequest CreateRequest(string url)
    {
        var get = WebRequest.Get(url);
        get.Timeout = RequestTimeout;
        if (Platform.IsDebugBuild && devConfigEnvironment == Environment.Test)
        {
            // In a header, since addresses end up in logs.
            var credentials = Encoding.UTF8.GetBytes($"{ApiHosts.ReviewUser}:{ApiHosts.ReviewPassword}");
            get.Headers["Authorization"] = "Basic " + Convert.ToBase64String(credentials);
        }
        return get;
    }
}
