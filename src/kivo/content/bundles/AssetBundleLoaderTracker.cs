/*
 * Keeps the list of loaders that AssetBundleManager starts, so that it can ask whether a version
 * is already on its way and stop loads of older ones. While enabled, it also passes the time the
 * app spent in the background to the loaders, which use it in their timings.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The loaders that run, and how long the app was away while they did.</summary>
public sealed class AssetBundleLoaderTracker : Component
{
    readonly Logger logger = LogManager.GetLogger(typeof(AssetBundleLoaderTracker));

    public List<AssetBundleLoader> assetBundleLoaders { get; } = [];

    public void AddLoader(AssetBundleLoader loader)
    {
        // Finished loaders are dropped only here, so the list can hold some in between; the
        // queries therefore test IsLoading through the loader.
        PruneActiveLoaderList();
        assetBundleLoaders.Add(loader);
    }

    public bool HasActiveLoader(string bundleName, int version) =>
        assetBundleLoaders.Exists(loader => loader.IsLoadingSameOrNewerVersion(bundleName, version));

    public void StopObsoleteLoaders(string bundleName, int version)
    {
        // The copy made by ToList is needed: StopLoading sends a signal, and a listener may start
        // a load that changes the list during the loop.
        foreach (var loader in assetBundleLoaders.Where(loader => loader.IsLoadingOlderVersion(bundleName, version)).ToList())
        {
            logger.Debug("Stopping active loader for bundle {0} since a newer version {1} has been requested", bundleName, version);
            loader.StopLoading();
        }
    }

    public void PruneActiveLoaderList() => assetBundleLoaders.RemoveAll(HasFinishedLoading);

    public static bool HasFinishedLoading(AssetBundleLoader loader) => !loader.IsLoading();

    public void HandleAppWasInBackground(float seconds) => assetBundleLoaders.ForEach(loader => loader.SetAppWasInBackgroundTime(seconds));

    protected override void OnEnable() => AppSignals.APP_WAS_IN_BACKGROUND_TIME_IN_SEC.AddListener(HandleAppWasInBackground);

    protected override void OnDisable() => AppSignals.APP_WAS_IN_BACKGROUND_TIME_IN_SEC.RemoveListener(HandleAppWasInBackground);
}
