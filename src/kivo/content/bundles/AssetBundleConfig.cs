namespace Orvel.Kivo.DynamicContent;

/// <summary>How the app reads one downloadable bundle.</summary>
public sealed class AssetBundleConfig
{
    /// <summary>The bundle's file name on the server, and its key everywhere else.</summary>
    public string bundleName = "";

    /// <summary>Materials whose shaders are bound again to the app's own after loading.</summary>
    public List<string> materialsToPatch = [];

    /// <summary>The assets to read, in this order. For a shipped bundle, none means all of them.</summary>
    public List<string> contentToLoad = [];

    public override string ToString() => bundleName;
}
