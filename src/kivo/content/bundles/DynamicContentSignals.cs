namespace Orvel.Kivo.DynamicContent;

/// <summary>The download chain: new versions, and how the loading of each bundle ended, with its name and version.</summary>
public static class DynamicContentSignals
{
    /// <summary>Newer entries of the versions file, in file order.</summary>
    public static readonly Signal<AssetBundleInfo[]> NEW_ASSETBUNDLE_VERSIONS_AVAILABLE = new();

    public static readonly Signal<string, int> ASSETBUNDLE_CONTENT_LOADED = new();
    public static readonly Signal<string, int> ASSETBUNDLE_CONTENT_LOAD_FAILED = new();
    public static readonly Signal<string, int> ASSETBUNDLE_CONTENT_LOAD_CANCELLED = new();

    /// <summary>The bundles shipped with the app are in memory.</summary>
    public static readonly Signal LOCAL_CONTENT_DONE_LOADING = new();
}
