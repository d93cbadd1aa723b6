namespace Orvel.Kivo.DynamicContent;

/// <summary>What was read out of one version of a bundle: one asset of each type.</summary>
public sealed class AssetBundleContent
{
    public string bundleName = "";
    public int version;
    public readonly Dictionary<Type, object> assets = [];

    /// <summary>A later asset of the same type takes the place of the earlier one.</summary>
    public void Add(object asset) => assets[asset.GetType()] = asset;

    /// <summary>The asset of exactly this type, or none.</summary>
    public T? Get<T>() where T : class => assets.GetValueOrDefault(typeof(T)) as T;
}
