namespace Orvel.Kivo.DynamicContent;

/// <summary>The newest known entry of each bundle that the settings know. It only grows, or moves to higher versions.</summary>
public sealed class BundleVersionsRepository(DynamicContentConfig config, Component owner)
{
    readonly Logger logger = LogManager.GetLogger(typeof(BundleVersionsRepository));
    readonly Dictionary<string, AssetBundleInfo> bundleInfoMap = [];
    int version;

    /// <summary>Announces the entries that are new, in file order.</summary>
    public void AddBundleCollection(AssetBundleCollection collection)
    {
        version = collection.Version;
        List<AssetBundleInfo> added = [];
        foreach (var entry in collection.AssetBundles)
        {
            if (config.HasBundleConfig(entry.Name) && IsNewVersion(entry))
            {
                logger.Debug(owner, "Found new bundle '{0}:{1}'. Updating repository.", entry.Name, entry.Version);
                bundleInfoMap[entry.Name] = entry;
                added.Add(entry);
            }
        }
        if (added.Count > 0)
        {
            DynamicContentSignals.NEW_ASSETBUNDLE_VERSIONS_AVAILABLE.Dispatch([.. added]);
        }
    }

    public bool IsEmpty() => bundleInfoMap.Count == 0;

    public List<AssetBundleInfo> GetAll() => [.. bundleInfoMap.Values];

    public int GetVersion() => version;

    public bool IsNewVersion(AssetBundleInfo entry) => !bundleInfoMap.TryGetValue(entry.Name, out var known) || known.Version < entry.Version;
}
