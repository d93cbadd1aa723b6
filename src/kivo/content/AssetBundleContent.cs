namespace Orvel.Kivo.DynamicContent;

/// <summary>The assets of one loaded bundle.</summary>
public sealed class AssetBundleContent(params object[] assets)
{
    public T? Get<T>() where T : class => assets.OfType<T>().FirstOrDefault();
}
