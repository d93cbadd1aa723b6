/*
 * Connects the priority queue to the loaders. QueueDownloads puts entries in the queue and starts
 * whatever it releases through AssetBundleManager. Each loaded, failed or cancelled signal then
 * takes its bundle out of the batch, and once the batch is empty the next level is started in the
 * same way.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>Hands each released batch to the loaders, and releases the next level once every bundle of the batch has ended.</summary>
public sealed class AssetBundleQueueManager : Component
{
    public required AssetBundleManager assetBundleManager;

    readonly Logger logger = LogManager.GetLogger(typeof(AssetBundleQueueManager));

    public AssetBundlePriorityQueue queue { get; } = new();

    public void QueueDownloads(IEnumerable<AssetBundleInfo> entries)
    {
        // Copied because the entries are gone through twice, for the log and for the queue, and a
        // lazy source would be evaluated twice.
        var list = entries.ToList();
        if (logger.IsEnabled(Level.Debug))
        {
            list.ForEach(entry => logger.Debug("Queueing asset: {0}:{1}", entry.Name, entry.Version));
        }
        LoadAssetBundlesIfNotEmpty(queue.EnqueueAndReturnBundlesToLoad(list));
    }

    public void HandleAssetBundleLoaded(string name, int version)
    {
        logger.Info("Dequeueing asset: {0}:{1} since download finished successfully", name, version);
        DequeueAndLoadNewBundles(name, version);
    }

    /// <summary>
    /// A failure leaves the batch just as a success does, so one broken bundle does not hold back
    /// the lower levels.
    /// </summary>
    public void HandleAssetBundleLoadFailed(string name, int version)
    {
        logger.Info("Dequeueing asset: {0}:{1} since download failed", name, version);
        DequeueAndLoadNewBundles(name, version);
    }

    public void HandleAssetBundleLoadCancelled(string name, int version)
    {
        logger.Info("Dequeueing asset: {0}:{1} since download was cancelled", name, version);
        DequeueAndLoadNewBundles(name, version);
    }

    public void DequeueAndLoadNewBundles(string name, int version) =>
        LoadAssetBundlesIfNotEmpty(queue.DequeueAndReturnBundlesToLoad(name, version));

    public void LoadAssetBundlesIfNotEmpty(List<AssetBundleInfo> list)
    {
        if (list.Count > 0)
        {
            // Skipped entries start no loader and so send no signal; they are reported as
            // cancelled here to leave the batch. If both bundles of a batch are skipped, the first
            // report releases nothing and the second empties the batch and starts the next level,
            // through this method again. An empty list ends the chain.
            LoadAssetBundlesIfNotAlreadyLoadedReturnSkipped(list).ForEach(entry => HandleAssetBundleLoadCancelled(entry.Name, entry.Version));
        }
    }

    public List<AssetBundleInfo> LoadAssetBundlesIfNotAlreadyLoadedReturnSkipped(List<AssetBundleInfo> list)
    {
        List<AssetBundleInfo> skipped = [];
        foreach (var entry in list)
        {
            if (IsAlreadyLoaded(entry))
            {
                logger.Verbose("Skipping asset download for: {0}:{1} since it is already loaded", entry.Name, entry.Version);
                skipped.Add(entry);
            }
            else
            {
                logger.Info("Starting asset download for: {0}:{1} priority:{2}", entry.Name, entry.Version, entry.Priority);
                assetBundleManager.LoadAssetBundle(entry.Name, entry.Version);
            }
        }
        return skipped;
    }

    public static bool IsAlreadyLoaded(AssetBundleInfo entry) => DynamicContentRepository.Instance.HasContent(entry.Name, entry.Version);

    /// <summary>
    /// All three endings are needed: an entry whose end goes unheard would stay in the batch and
    /// block the levels behind it.
    /// </summary>
    protected override void Listen(bool on)
    {
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOADED.Listen(HandleAssetBundleLoaded, on);
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOAD_FAILED.Listen(HandleAssetBundleLoadFailed, on);
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOAD_CANCELLED.Listen(HandleAssetBundleLoadCancelled, on);
    }
}
