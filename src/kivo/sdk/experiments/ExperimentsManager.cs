/*
 * Holds the experiments that are both running and known to the app's config, and announces each
 * new set through a signal. On creation it publishes what the client has stored; on start and on
 * return from a pause it asks the client to fetch, and the client answers through the callback
 * methods. A success or a fallback replaces the set, while an error leaves it as it was. The
 * static members read the single instance and give empty or false answers when there is none.
 */
namespace Orvel.Talvane;

/// <summary>Keeps the app's active experiments: the stored ones from its creation on, and fresh ones once they are fetched.</summary>
public sealed class ExperimentsManager : SingletonComponent<ExperimentsManager>, RunningExperimentsCallback
{
    public static readonly Signal<List<TalvaneExperiment>> OnUpdateRunningExperiments = new();

    public required TalvaneConfig talvaneConfig;
    public required ExperimentsConfig experimentsConfig;

    readonly Logger logger = LogManager.GetLogger(typeof(ExperimentsManager));
    /// <summary>
    /// Emptied by OnSuccess alone; after a fallback or an error the actions go on waiting for a
    /// later fetch.
    /// </summary>
    readonly List<Action> onFetchSuccess = [];
    TalvaneClient? talvaneClient;
    OrderedDictionary<string, TalvaneExperiment> runningExperiments = [];

    public static List<TalvaneExperiment> GetActiveExperiments() => Instance?.runningExperiments.Values.ToList() ?? [];

    public static string GetRunningExperimentsAsString() => Describe(GetActiveExperiments());

    /// <summary>A fetch of this run has succeeded.</summary>
    public static bool IsReady() => Instance?.talvaneClient?.IsReady ?? false;

    /// <summary>Runs the action on the run's first successful fetch. If that is past, it runs now or not at all.</summary>
    public static void CallActionOnFetchSuccess(Action? action, bool callIfReady)
    {
        if (action is null)
        {
            return;
        }
        if (!IsReady())
        {
            Instance?.onFetchSuccess.Add(action);
        }
        else if (callIfReady)
        {
            action();
        }
        Instance?.logger.Verbose("Set callback for on fetch success, IsReady={0}, callIfReady={1}", IsReady(), callIfReady);
    }

    public void OnSuccess(OrderedDictionary<string, TalvaneExperiment> experiments)
    {
        // The set is replaced first, so that the actions already see the fetched experiments.
        UpdateRunningExperiments(experiments);
        logger.Verbose("Done fetching running experiments");
        // Walks a copy, because an action may register another through CallActionOnFetchSuccess,
        // and a list that grows while it is enumerated makes the loop throw.
        foreach (var action in onFetchSuccess.ToArray())
        {
            Log.Guard(action, this);
        }
        onFetchSuccess.Clear();
    }

    public void OnPersistentFallback(OrderedDictionary<string, TalvaneExperiment> experiments) => UpdateRunningExperiments(experiments);

    public void OnError(string error) => logger.Warn("Failed to fetch running experiments, error: {0}", error);

    protected override void OnCreate()
    {
        base.OnCreate();
        talvaneClient = new TalvaneClient(talvaneConfig, CoroutineRunner.Create(this));
        UpdateRunningExperiments(talvaneClient.LoadRunningExperiments());
    }

    protected override void OnStart() => talvaneClient?.FetchRunningExperiments(this);

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            talvaneClient?.StopOngoingRequest();
        }
        else
        {
            // If a fetch is already under way, the client ignores this one.
            talvaneClient?.FetchRunningExperiments(this);
        }
    }

    protected override void OnDestroy() => talvaneClient?.StopOngoingRequest();

    /// <summary>
    /// Gives text such as "menu:blue, shop:none", where "none" stands for a null or empty variant.
    /// </summary>
    static string Describe(IEnumerable<TalvaneExperiment> experiments) => string.Join(
        ", ", experiments.Select(each => $"{each.GetSlug()}:{(each.GetAllocatedVariant() is { Length: > 0 } variant ? variant : "none")}"));

    void UpdateRunningExperiments(OrderedDictionary<string, TalvaneExperiment> running)
    {
        LogExperiments("Running", running);
        runningExperiments = new(running.Where(pair => experimentsConfig.HasExperiment(pair.Key)));
        LogExperiments("Active", runningExperiments);
        OnUpdateRunningExperiments.Dispatch([.. runningExperiments.Values]);
    }

    /// <summary>
    /// The level is checked first so that the text is not built when debug logging is off.
    /// </summary>
    void LogExperiments(string kind, OrderedDictionary<string, TalvaneExperiment> experiments)
    {
        if (logger.IsEnabled(Level.Debug))
        {
            logger.Debug("{0} experiments: {1}", kind, Describe(experiments.Values));
        }
    }
}
