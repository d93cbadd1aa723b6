/*
 * Looks up bundle contents by name in one public dictionary reached through the singleton;
 * GetContent returns null for an unknown name.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The bundles that are loaded.</summary>
public sealed class DynamicContentRepository : Singleton<DynamicContentRepository>
{
    public readonly Dictionary<string, AssetBundleContent> contentMap = [];

    public bool HasContent(string bundleName) => contentMap.ContainsKey(bundleName);

    public AssetBundleContent? GetContent(string bundleName) => contentMap.GetValueOrDefault(bundleName);
}
