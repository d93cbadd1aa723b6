namespace Orvel.Kivo.DynamicContent;

/// <summary>Names a downloadable bundle.</summary>
public sealed class AssetBundleConfig
{
    public string bundleName = "";
}
