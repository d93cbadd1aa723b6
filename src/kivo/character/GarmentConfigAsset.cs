/*
 * Holds a named list of outfits and hands out copies, so callers can alter theirs freely.
 */
namespace Orvel.Kivo.Characters;

/// <summary>A collection of outfits.</summary>
public sealed class GarmentConfigAsset
{
    public string name = "";
    public List<GarmentOutfitAsset> outfits = [];

    public bool ValidateAssetIntegrity() => true;

    public List<GarmentOutfitAsset> GetOutfits() => [.. outfits];
}
