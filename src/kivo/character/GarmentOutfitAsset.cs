/*
 * Groups garments with an optional egg; one garment makes it valid, and callers get a copied list.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Characters;

/// <summary>Garments that belong together.</summary>
public sealed class GarmentOutfitAsset
{
    public string name = "";
    public DynamicEggAsset? egg;
    public List<GarmentAsset> garments = [];

    public bool IsValid() => garments.Count > 0;

    public List<GarmentAsset> GetAllGarments() => [.. garments];
}
