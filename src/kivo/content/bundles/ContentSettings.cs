namespace Orvel.Kivo.DynamicContent;

/// <summary>The settings of downloadable content that the app ships with.</summary>
public static class ContentSettings
{
    /// <summary>Eggs, with the outfits and the other gifts that they bring.</summary>
    public static AssetBundleConfig EggBundle => field ??= new()
    {
        bundleName = "eggs",
        contentToLoad = [.. BundleRecords.RootNames],
    };

    public static DynamicContentConfig Downloads => field ??= new() { assetBundleConfigs = [EggBundle] };

    /// <summary>No bundle is shipped inside the app: all of its own content is built in.</summary>
    public static LocalContentConfig Shipped => field ??= new();

    /// <summary>The managers of the download chain, which live for the whole run.</summary>
    public static Template Chain => field ??= ChainFor(Downloads, Shipped);

    public static Template ChainFor(DynamicContentConfig config, LocalContentConfig shipped) => new(() =>
    {
        var chain = Group("DynamicContent")
            .With(new AssetBundleLoaderTracker(), out var tracker)
            .With(new AssetBundleManager { config = config, assetBundleLoaderTracker = tracker }, out var loaders)
            .With(new AssetBundleQueueManager { assetBundleManager = loaders }, out var queue)
            .With(new DynamicContentManager { assetBundleQueueManager = queue });
        return chain.Child(
            Group("BundleVersionsManager").With(new BundleVersionsManager { config = config }),
            Group("LocalContentManager").With(new LocalContentManager { config = shipped, dynamicConfig = config }));
    });
}
