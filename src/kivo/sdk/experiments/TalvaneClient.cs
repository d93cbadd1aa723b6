/*
 * Runs a fetch as a coroutine of up to two requests: one for the active experiments and, when the
 * service does the allocating and some variants are lacking, one for those. Only when the replies
 * it needs are complete does it write to the store, and the callback is given what the store reads
 * back. A failed fetch falls back to the stored experiments, or reports an error if there are
 * none. The routine and the stop call share ongoingRequest, which keeps a second fetch from
 * starting while it is set.
 */
namespace Orvel.Talvane;

/// <summary>How a fetch of the running experiments ends. The maps are by slug.</summary>
public interface RunningExperimentsCallback
{
    void OnSuccess(OrderedDictionary<string, TalvaneExperiment> experiments);

    /// <summary>The fetch failed, but these were stored earlier.</summary>
    void OnPersistentFallback(OrderedDictionary<string, TalvaneExperiment> experiments);

    void OnError(string error);
}

/// <summary>Fetches the experiments of the install's bucket, sees that each running one has a variant, and stores the result.</summary>
public sealed class TalvaneClient
{
    const string UnreadableReply = "The reply could not be read";

    readonly Logger logger = LogManager.GetLogger(typeof(TalvaneClient));
    readonly TalvaneConfig config;
    readonly string experimentsUrl;
    readonly ExperimentsStore store;
    readonly CoroutineRunner runner;
    readonly int bucketId;
    /// <summary>
    /// First the request for the experiments, then the one for the allocation, so that a stop
    /// aborts the one in flight.
    /// </summary>
    JsonRequest? ongoingRequest;

    public TalvaneClient(TalvaneConfig config, CoroutineRunner runner)
    {
        (this.config, this.runner) = (config, runner);
        store = new ExperimentsStore(config.projectId);
        experimentsUrl = config.GetExperimentsUrl();
        bucketId = BucketId.GetUserBucketId();
        logger.Verbose("Initiated TalvaneClient, using bucketId: {0}", bucketId);
    }

    /// <summary>A fetch of this run has succeeded.</summary>
    public bool IsReady { get; private set; }

    public OrderedDictionary<string, TalvaneExperiment> LoadRunningExperiments() => store.LoadRunningExperiments();

    /// <summary>Ignored while another fetch is under way.</summary>
    public void FetchRunningExperiments(RunningExperimentsCallback callback)
    {
        if (string.IsNullOrEmpty(config.GetPlatformName()))
        {
            callback.OnError("Invalid platform");
        }
        else if (ongoingRequest is null)
        {
            runner.StartRoutine(Fetch(callback));
        }
    }

    /// <summary>A stopped fetch makes no callback.</summary>
    public void StopOngoingRequest()
    {
        logger.Debug("Stopping ongoing talvane request.");
        ongoingRequest?.Abort();
        // Cleared here as well, because a new fetch starts only while this is null.
        ongoingRequest = null;
        runner.StopAllRoutines();
    }

    IEnumerator Fetch(RunningExperimentsCallback callback)
    {
        try
        {
            using var fetch = Send<ExperimentsJson>(experimentsUrl);
            yield return fetch;
            // Completeness is checked first because the steps below use slugs, buckets and
            // variants without null checks.
            if (fetch.GetResponse<ExperimentsJson>() is not { } reply || !reply.IsComplete())
            {
                HandleError(fetch, callback);
                yield break;
            }
            // Goes before the search for needed variants, so that none is allocated for an
            // experiment outside the bucket.
            KeepOwnBucket(reply);
            // For a running experiment with "blue" stored, a variant is needed only if the reply
            // no longer lists blue. With nothing stored it is needed, and with the empty text it
            // is not.
            string[] needingVariant = [.. reply.activeExperiments.Where(NeedsVariant).Select(experiment => experiment.experimentSlug)];

            AllocatedVariantsJson? allocation = null;
            if (config.clientSideAllocations)
            {
                allocation = TalvaneJsonUtils.GetAllocatedVariantsJsonForExperiments(reply, needingVariant);
            }
            else if (needingVariant.Length > 0)
            {
                using var allocate = Send<AllocatedVariantsJson>(config.GetAllocationUrl(needingVariant, bucketId));
                yield return allocate;
                allocation = allocate.GetResponse<AllocatedVariantsJson>();
                if (allocation?.IsComplete() != true)
                {
                    HandleError(allocate, callback);
                    yield break;
                }
            }
            // Nothing from this fetch is stored before this point, so a failed allocation leaves
            // the earlier state whole.
            store.PersistFetch(reply, allocation, needingVariant);
            // Reading back from the store leaves out experiments whose allocation gave nothing.
            callback.OnSuccess(store.LoadRunningExperiments());
            IsReady = true;
        }
        finally
        {
            // Runs on the early exits too, so a failed fetch does not block the next one.
            ongoingRequest = null;
        }
    }

    JsonRequest Send<T>(string url) => ongoingRequest = JsonRequest.Get<T>(url, config.timeout, config.retryScheme).Send();

    void KeepOwnBucket(ExperimentsJson reply)
    {
        logger.Verbose("Filtering out experiments not matching the bucketId: {0}", bucketId);
        reply.activeExperiments = Array.FindAll(reply.activeExperiments, experiment =>
        {
            var keep = experiment.buckets.Contains(bucketId);
            logger.Verbose(
                keep ? "Found bucketId match, keeping experiment with slug: {0}" : "No bucketId match, skipping experiment with slug: {0}",
                experiment.experimentSlug);
            return keep;
        });
    }

    /// <summary>The empty variant marks an allocation that gave nothing. It is not tried again.</summary>
    bool NeedsVariant(ExperimentJson experiment) =>
        experiment.IsRunning() && store.LoadAllocatedVariant(experiment.experimentSlug) is var stored and not ""
        && experiment.FindVariant(stored) is null;

    void HandleError(JsonRequest failed, RunningExperimentsCallback callback)
    {
        if (store.LoadRunningExperiments() is { Count: > 0 } stored)
        {
            callback.OnPersistentFallback(stored);
        }
        else
        {
            // A reply that arrived but could not be used has no error text of its own, hence the
            // fixed message.
            callback.OnError(failed.GetError() ?? UnreadableReply);
        }
    }
}
