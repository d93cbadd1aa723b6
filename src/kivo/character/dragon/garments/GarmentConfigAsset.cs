/*
 * Holds a bundle's outfits and checks them. Null entries are dropped before use, and failures
 * found by ValidateAssetIntegrity and GetOutfits are sent to the content statistics as well as
 * logged.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Characters.Asset;

/// <summary>The outfits of one bundle.</summary>
public sealed class GarmentConfigAsset : IRootAsset, IAsset
{
    const string StatisticsName = "garments";

    public string name = "";
    public List<GarmentOutfitAsset?>? outfits = [];

    IEnumerable<GarmentOutfitAsset> Present => outfits?.OfType<GarmentOutfitAsset>() ?? [];

    public bool ValidateAssetIntegrity() => Reported(
        AssetCheck.That(outfits is { Count: > 0 }, $"[GarmentConfigAsset] outfits is missing. Asset: {name}")
        & AssetCheck.That(GetGarmentsFromOutfits().Count > 0, $"[GarmentConfigAsset] garments is missing. Asset: {name}"));

    /// <summary>
    /// Validates on each call, so a broken outfit is reported again each time the list is asked
    /// for.
    /// </summary>
    public List<GarmentOutfitAsset> GetOutfits() => [.. Present.Where(outfit => Reported(outfit.ValidateAssetIntegrity()))];

    public List<GarmentAsset> GetGarmentsFromOutfits() => [.. Present.SelectMany(outfit => outfit.GetAllGarments())];

    public bool ValidateContainsEggContent(DynamicEggAsset egg) => AssetCheck.That(
        Present.Any(outfit => outfit.egg == egg), $"[GarmentConfigAsset] No outfits are configured as content for egg: {egg.name}");

    /// <summary>
    /// Goes down level by level and stops at the first failure. Faults in single outfits and
    /// garments are only logged here, not sent to statistics.
    /// </summary>
    public bool ValidateAssetIntegrityRecursively() => ValidateAssetIntegrity()
        && Present.All(outfit => outfit.ValidateAssetIntegrity())
        && GetGarmentsFromOutfits().All(garment => garment.ValidateAssetIntegrity());

    static bool Reported(bool valid)
    {
        if (!valid)
        {
            DynamicContentStatistics.SendAssetInvalid(StatisticsName);
        }
        return valid;
    }
}
