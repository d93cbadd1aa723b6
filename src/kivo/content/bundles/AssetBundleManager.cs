namespace Orvel.Kivo.DynamicContent;

/// <summary>Starts one loader for each bundle version that the queue releases, and stops the loaders that a newer version makes obsolete.</summary>
public sealed class AssetBundleManager : Component
{
    public required DynamicContentConfig config;
    public required AssetBundleLoaderTracker assetBundleLoaderTracker;

    readonly Logger logger = LogManager.GetLogger(typeof(AssetBundleManager));

    public void LoadAssetBundle(string bundleName, int version)
    {
        if (assetBundleLoaderTracker.HasActiveLoader(bundleName, version))
        {
            logger.Debug("Asset bundle '{0}:{1}' is already loading. No need to download anything.", bundleName, version);
            return;
        }
        assetBundleLoaderTracker.StopObsoleteLoaders(bundleName, version);
        StartAssetBundleDownload(bundleName, version);
    }

    public AssetBundleLoader StartAssetBundleDownload(string bundleName, int version)
    {
        var loader = new AssetBundleLoader(this, config);
        loader.Load(bundleName, version);
        assetBundleLoaderTracker.AddLoader(loader);
        return loader;
    }
}
