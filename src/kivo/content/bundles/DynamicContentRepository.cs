namespace Orvel.Kivo.DynamicContent;

/// <summary>The content of every downloaded bundle by name. It only gains or replaces entries.</summary>
public sealed class DynamicContentRepository : Singleton<DynamicContentRepository>
{
    public readonly Dictionary<string, AssetBundleContent> contentMap = [];

    /// <summary>Replaces what the bundle had, whatever its version, and tells the readers.</summary>
    public void AddContent(AssetBundleContent content)
    {
        contentMap[content.bundleName] = content;
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOADED.Dispatch(content.bundleName, content.version);
    }

    public bool HasContent(string bundleName) => contentMap.ContainsKey(bundleName);

    /// <summary>Loaded at this version or a later one.</summary>
    public bool HasContent(string bundleName, int version) => contentMap.TryGetValue(bundleName, out var content) && content.version >= version;

    public AssetBundleContent? GetContent(string bundleName) => contentMap.GetValueOrDefault(bundleName);
}
