namespace Orvel.Kivo.DynamicContent;

/// <summary>The bundles shipped inside the app.</summary>
public sealed class LocalContentConfig
{
    public AssetBundleConfig[] localAssetBundleConfigs = [];

    public AssetBundleConfig[] GetLocalBundleConfigs() => localAssetBundleConfigs;
}
