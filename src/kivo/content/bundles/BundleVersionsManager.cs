/*
 * Runs an endless loop that downloads the versions text, parses it, merges it into the repository
 * and stores it in the preferences. OnCreate claims the single Instance and builds the helpers,
 * and OnStart then starts the loop unless the settings disable it. A failed download and a failed
 * parse are treated alike: the repository is filled from the stored text if it is still empty, and
 * the count of failures in a row picks the next wait.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// Fetches the versions file at start and then now and then for the whole run, keeps the newest entry of each bundle, and
/// announces each newer version. The last good file is kept for a start without network.
/// </summary>
public sealed class BundleVersionsManager : Component
{
    public const string CACHE_KEY = "cache_versions_file";

    public required DynamicContentConfig config;

    readonly Logger logger = LogManager.GetLogger(typeof(BundleVersionsManager));
    BundleVersionsRepository repository = null!;
    BundleVersionsParser parser = null!;
    BundleVersionsDownloader downloader = null!;

    /// <summary>
    /// Drops the reference when the game resets, so that a manager created afterwards can claim the
    /// place instead of destroying itself.
    /// </summary>
    static BundleVersionsManager() => Game.Resetting += () => Instance = null;

    public static BundleVersionsManager? Instance { get => field.OrNull(); private set; }

    public List<AssetBundleInfo> GetAvailableBundleVersions() => repository.GetAll();

    public int GetBundleVersionsFileVersion() => repository.GetVersion();

    public void StartVersionsDownloadLoopRoutine() => StartRoutine(DownloadLoop());

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            logger.Debug("[BundleVersionsLoader] Loading a new instance of the manager class but another singleton already exists, aborting this one");
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossScenes();
        repository = new BundleVersionsRepository(config, this);
        parser = new BundleVersionsParser();
        downloader = new BundleVersionsDownloader(this, config);
        if (DynamicContentConfig.ShouldClearCacheOnStart)
        {
            logger.Debug("[BundleVersionsManager] Clearing versions files cache");
            Preferences.SetString(CACHE_KEY, "");
        }
    }

    protected override void OnStart()
    {
        // A duplicate left OnCreate before its repository, parser and downloader were built, so it
        // must not enter the loop.
        if (Instance != this)
        {
            return;
        }
        if (config.disabled)
        {
            logger.Info("[BundleVersionsLoader] Asset bundle loading is disabled.");
            return;
        }
        StartVersionsDownloadLoopRoutine();
    }

    IEnumerator DownloadLoop()
    {
        var failures = 0;
        while (true)
        {
            bool downloaded;
            string text;
            if (DynamicContentConfig.UseDebugJson)
            {
                (downloaded, text) = (true, config.editorDebugJson ?? "");
            }
            else
            {
                yield return downloader.Download();
                (downloaded, text) = (downloader.success, downloader.jsonString);
            }
            if (downloaded && UpdateRepository(text))
            {
                failures = 0;
            }
            else
            {
                FillEmptyRepositoryFromCache();
                failures++;
            }
            // With the default delays of 60 and 300, the first failure waits 60 seconds and the
            // second 300. The third exceeds the two delays, so the count returns to 0 and the wait
            // is the normal 1200.
            if (config.HasExceededNumberOfRetryAttempsForVersionsFile(failures))
            {
                logger.Debug("[BundleVersionsLoader] Aborting retries after {0} failures. Resetting to normal download cycle.", failures);
                failures = 0;
            }
            var wait = config.GetDownloadDelayForVersionsFile(failures);
            logger.Debug("[BundleVersionsLoader] Will fetch versions.json again in {0} seconds.", wait);
            yield return Wait.Seconds(wait);
        }
    }

    bool UpdateRepository(string text)
    {
        if (parser.Parse(text) is not { } collection)
        {
            DynamicContentStatistics.SendVersionsFileParseError();
            return false;
        }
        // Reached only after a successful parse, so a broken download never replaces the last good
        // text in the cache.
        repository.AddBundleCollection(collection);
        Preferences.SetString(CACHE_KEY, text.Trim());
        DynamicContentStatistics.SendVersionsFileSuccess();
        return true;
    }

    void FillEmptyRepositoryFromCache()
    {
        // The cache only fills a repository without entries. Adding a collection also overwrites
        // the repository's file version, so an older cached file could otherwise set that number
        // back.
        if (!repository.IsEmpty())
        {
            return;
        }
        var cached = Preferences.GetString(CACHE_KEY);
        if (cached.Length == 0)
        {
            logger.Debug("[BundleVersionsLoader] Looked for cached version json but didn't find any");
            return;
        }
        logger.Debug("[BundleVersionsLoader] Using cached version of versions json");
        // Success here does not reset the caller's failure count, so the loop still retries the
        // download after the short delays.
        if (parser.Parse(cached) is { } collection)
        {
            repository.AddBundleCollection(collection);
        }
    }
}
