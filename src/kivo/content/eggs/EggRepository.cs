namespace Orvel.Kivo.DynamicContent;

/// <summary>Turns the egg lists, built in and downloaded, into the collection of valid eggs.</summary>
public sealed class EggRepository : Component
{
    const string InvalidEggs = "eggs";

    /// <summary>Given to every egg that has no theme of its own.</summary>
    public required EggThemeAsset defaultEggTheme;

    public GarmentConfigAsset? staticGarmentConfig;
    public IRootAsset? staticMailboxConfig;

    /// <summary>None before the first update; each update makes a new one.</summary>
    public EggCollection? eggConfig { get; private set; }

    public void UpdateConfig(EggConfigAsset? staticEggConfigAsset, AssetBundleContent dynamicContent)
    {
        eggConfig = new EggCollection();
        if (staticEggConfigAsset?.eggItems is { Count: > 0 })
        {
            AddConfigItems(staticEggConfigAsset, null);
        }
        if (dynamicContent.Get<EggConfigAsset>() is { } bundled)
        {
            AddConfigItems(bundled, dynamicContent);
        }
    }

    public void AddConfigItems(EggConfigAsset eggConfigAsset, AssetBundleContent? dynamicContent)
    {
        if (!eggConfigAsset.ValidateAssetIntegrity())
        {
            DynamicContentStatistics.SendAssetInvalid(InvalidEggs);
            return;
        }
        var skipped = false;
        foreach (var egg in eggConfigAsset.eggItems)
        {
            // Both checks run, so that every fault is named.
            if (!(egg.ValidateAssetIntegrity() & ValidateEggContent(egg, dynamicContent)))
            {
                skipped = true;
                continue;
            }
            egg.theme ??= defaultEggTheme;
            eggConfig!.AddEgg(egg);
        }
        if (skipped)
        {
            DynamicContentStatistics.SendAssetInvalid(InvalidEggs);
        }
    }

    public bool ValidateEggContent(DynamicEggAsset egg, AssetBundleContent? dynamicContent) =>
        dynamicContent is null ? ValidateStaticEggContent(egg) : ValidateDynamicEggContent(egg, dynamicContent);

    /// <summary>The egg's type names the root asset of the bundle that must hold its content.</summary>
    public bool ValidateDynamicEggContent(DynamicEggAsset egg, AssetBundleContent dynamicContent)
    {
        if (BundleRoots.IsKnown(egg.contentType))
        {
            return BundleRoots.RootTypeOf(egg.contentType) is not { } root || ValidateEggContent(root, egg, dynamicContent);
        }
        Log.Warning($"Invalid dynamic egg:{egg.name} of type:{egg.contentType}");
        return false;
    }

    public bool ValidateEggContent<T>(DynamicEggAsset egg, AssetBundleContent dynamicContent) where T : class, IRootAsset =>
        ValidateEggContent(typeof(T), egg, dynamicContent);

    /// <summary>A built-in egg can only carry an outfit or a mail parcel.</summary>
    public bool ValidateStaticEggContent(DynamicEggAsset egg)
    {
        var root = egg.contentType switch
        {
            EggContentTypeAsset.MailboxPackage => staticMailboxConfig,
            EggContentTypeAsset.Garment => staticGarmentConfig,
            _ => null,
        };
        if (egg.contentType is EggContentTypeAsset.MailboxPackage or EggContentTypeAsset.Garment)
        {
            return root?.ValidateContainsEggContent(egg) ?? false;
        }
        Log.Warning($"Invalid static egg:{egg.name} of type:{egg.contentType}");
        return false;
    }

    /// <summary>A bundle without that root counts as holding the content.</summary>
    static bool ValidateEggContent(Type root, DynamicEggAsset egg, AssetBundleContent dynamicContent) =>
        dynamicContent.assets.GetValueOrDefault(root) is not IRootAsset asset || asset.ValidateContainsEggContent(egg);
}
