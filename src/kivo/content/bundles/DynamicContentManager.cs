/*
 * Decides when known bundle versions reach the download queue. LoadAllAvailableBundles picks the
 * versions that the repository lacks, while NEW_ASSETBUNDLE_VERSIONS_AVAILABLE brings entries
 * directly; both paths meet in HandleNewAssetBundles. That method passes entries on once local
 * content is in, and otherwise holds them until LOCAL_CONTENT_DONE_LOADING makes
 * HandleQueuedAssetBundles release them. The held list and its flag change together, so the signal
 * does nothing when no entries wait.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// Sends announced bundle versions to the download queue: at start, on every resume and whenever the versions file brings something
/// new, but never before the bundles shipped with the app are loaded.
/// </summary>
public sealed class DynamicContentManager : Component
{
    public required AssetBundleQueueManager assetBundleQueueManager;

    readonly Logger logger = LogManager.GetLogger(typeof(DynamicContentManager));
    List<AssetBundleInfo> queuedBundleInfos = [];
    bool haveQueuedAssetBundleInfos;
    bool started;

    /// <summary>
    /// Clearing the instance on a game reset lets the next OnCreate register itself instead of
    /// taking itself for a duplicate.
    /// </summary>
    static DynamicContentManager() => Game.Resetting += () => Instance = null;

    public static DynamicContentManager? Instance { get => field.OrNull(); private set; }

    public void LoadAllAvailableBundles()
    {
        if (BundleVersionsManager.Instance is not { } versions)
        {
            return;
        }
        List<AssetBundleInfo> wanted = [];
        foreach (var entry in versions.GetAvailableBundleVersions())
        {
            if (ContentIsAlreadyLoaded(entry.Name, entry.Version))
            {
                logger.Debug("Content for asset bundle '{0}:{1}' already loaded. No need to download anything.", entry.Name, entry.Version);
            }
            else
            {
                wanted.Add(entry);
            }
        }
        // With nothing wanted there is no call, so neither the queue nor the held list is touched.
        if (wanted.Count > 0)
        {
            HandleNewAssetBundles([.. wanted]);
        }
    }

    public void HandleNewAssetBundles(AssetBundleInfo[] entries)
    {
        // Without a LocalContentManager there is nothing to wait for, so its absence counts as
        // done.
        if (LocalContentManager.Instance is not { } local || local.GetIsDone())
        {
            assetBundleQueueManager.QueueDownloads(entries);
            return;
        }
        logger.Info("Queueing the queueing of downloads, since the LocalContentManager isn't done loading local content");
        queuedBundleInfos = [.. entries];
        haveQueuedAssetBundleInfos = true;
    }

    public void HandleQueuedAssetBundles()
    {
        if (haveQueuedAssetBundleInfos)
        {
            logger.Info("Queueing queued downloads");
            assetBundleQueueManager.QueueDownloads(queuedBundleInfos);
            // Assigning a new list, not clearing the old one, leaves the list just handed to the
            // queue manager with its entries.
            queuedBundleInfos = [];
            haveQueuedAssetBundleInfos = false;
        }
    }

    public List<AssetBundleInfo> SelectAssetBundleVersionsToDownload(List<AssetBundleInfo> list) =>
        list.FindAll(entry => !ContentIsAlreadyLoaded(entry.Name, entry.Version));

    /// <summary>
    /// A later loaded version also counts: with version 5 loaded, asking for 4 or 5 gives true and
    /// asking for 6 gives false.
    /// </summary>
    public static bool ContentIsAlreadyLoaded(string name, int version) => DynamicContentRepository.Instance.HasContent(name, version);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            logger.Debug("Loading a new instance of the manager class but another singleton already exists, aborting this one");
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossScenes();
        AssetBundleCache.KeepNewest();
    }

    protected override void Listen(bool on)
    {
        DynamicContentSignals.NEW_ASSETBUNDLE_VERSIONS_AVAILABLE.Listen(HandleNewAssetBundles, on);
        DynamicContentSignals.LOCAL_CONTENT_DONE_LOADING.Listen(HandleQueuedAssetBundles, on);
    }

    protected override void OnStart()
    {
        // A duplicate turned away in OnCreate stops here, and as its started flag stays false,
        // OnPause does nothing for it either.
        if (Instance != this)
        {
            return;
        }
        LoadAllAvailableBundles();
        logger.Verbose("Load All Asset Bundles");
        started = true;
    }

    protected override void OnPause(bool paused)
    {
        // A resume that comes before OnStart is ignored, because OnStart makes the first pass
        // itself.
        if (!paused && started)
        {
            LoadAllAvailableBundles();
        }
    }
}
