/*
 * Reads the configured local bundles one after another and then announces that downloads may
 * begin. OnStart either starts the LoadLocalBundles routine or, with nothing configured, reports
 * done at once. The routine reads each file on a worker task, opens the bundle, collects its
 * assets in the loaded list and patches materials where asked. Both paths finish in SetIsDone,
 * whose flag and signal DynamicContentManager uses to hold or release its downloads.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// Loads the bundles shipped with the app, from the content folder. They are not put in the repository and stay loaded for the
/// whole run; downloads wait until they are in.
/// </summary>
public sealed class LocalContentManager : Component
{
    public LocalContentConfig? config;
    public required DynamicContentConfig dynamicConfig;

    readonly Logger logger = LogManager.GetLogger(typeof(LocalContentManager));
    /// <summary>
    /// LoadedAssets exposes this same list, so a reader that looks before isDone is set may see
    /// only part of the content.
    /// </summary>
    readonly List<object> loaded = [];
    bool isDone;

    static LocalContentManager() => Game.Resetting += () => Instance = null;

    public static LocalContentManager? Instance { get => field.OrNull(); private set; }

    /// <summary>What the shipped bundles hold.</summary>
    public IReadOnlyList<object> LoadedAssets => loaded;

    public bool GetIsDone() => isDone;

    public void SetIsDone(bool value)
    {
        // The flag is set before the signal goes out, so a listener that asks GetIsDone already
        // gets true. Passing false only lowers the flag, without a signal.
        isDone = value;
        if (value)
        {
            DynamicContentSignals.LOCAL_CONTENT_DONE_LOADING.Dispatch();
        }
    }

    /// <summary>
    /// Needs a config that is not null, which OnStart checks first. The loaded list isn't emptied
    /// here, so a second run would add the same assets again.
    /// </summary>
    public void StartLocalBundlesLoadRoutine() => StartRoutine(LoadLocalBundles());

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            logger.Debug("[LocalContentManager] Loading a new instance of the manager class but another singleton already exists, aborting this one");
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        if (Instance != this)
        {
            return;
        }
        // When disabled, isDone stays false and no signal is sent, so DynamicContentManager keeps
        // holding the entries it receives.
        if (dynamicConfig.disabled)
        {
            logger.Info("[LocalContentManager] Asset bundle loading is disabled.");
            return;
        }
        // A missing config, a null array and an empty one all fail this pattern and count as
        // finished.
        if (config?.GetLocalBundleConfigs() is { Length: > 0 })
        {
            logger.Info("[LocalContentManager] Local bundle configs detected");
            StartLocalBundlesLoadRoutine();
        }
        else
        {
            logger.Info("[LocalContentManager] No local bundle configs detected, finishing and setting IsDone = true");
            SetIsDone(true);
        }
    }

    IEnumerator LoadLocalBundles()
    {
        foreach (var bundleConfig in config!.GetLocalBundleConfigs())
        {
            var began = Clock.RealTime;
            // Path.Combine skips an empty part, so on a platform without a folder name the bundle
            // is looked for directly in the content folder.
            var path = Path.Combine(Platform.ContentFolder, DynamicContentUtils.GetPlatformName() ?? "", bundleConfig.bundleName);
            logger.Debug("Starting to load AssetBundle: {0}, url: {1}", bundleConfig, path);
            var reading = Task.Run(() => File.Exists(path) && AssetBundleCache.IsSafeName(bundleConfig.bundleName) ? File.ReadAllBytes(path) : null);
            yield return Wait.Until(() => reading.IsCompleted);
            // Result is read only after success, so an exception while reading gives a null
            // bundle, just as a missing file or a refused name does.
            var bundle = reading.IsCompletedSuccessfully && reading.Result is { } data
                ? ContentBundle.Open(data, bundleConfig.bundleName, 0, out _)
                : null;
            if (bundle is null)
            {
                logger.Debug("Failed to load AssetBundle: {0}", bundleConfig);
                // One failed bundle doesn't stop the others, and SetIsDone is still reached after
                // the loop.
                continue;
            }
            if (bundleConfig.contentToLoad.Count == 0)
            {
                logger.Info("No content to load was defined, loading all for AssetBundle: {0}", bundleConfig);
                // Here all assets load in one step before the routine yields, whereas the named
                // ones below yield after each asset.
                loaded.AddRange(bundle.AllAssetNames().Select(bundle.LoadAsset).OfType<object>());
                yield return null;
            }
            else
            {
                foreach (var name in bundleConfig.contentToLoad)
                {
                    if (bundle.LoadAsset(name) is { } asset)
                    {
                        logger.Debug("Loading content {0} for AssetBundle: {1}", name, bundleConfig);
                        loaded.Add(asset);
                        yield return null;
                    }
                    else
                    {
                        logger.Error("Unable to load content: {0}, from AssetBundle: {1}", name, bundleConfig);
                    }
                }
            }
            // The time includes waiting for the file and the yields between assets, but not the
            // patching below.
            logger.Info("Duration to load AssetBundle {0}: {1}", bundleConfig, Clock.RealTime - began);
            if (bundleConfig.materialsToPatch.Count > 0)
            {
                new AssetBundleParser(this, dynamicConfig).PatchBrenkoBugsForShadersInDynamicAssets(bundleConfig, bundle);
            }
        }
        SetIsDone(true);
    }
}
