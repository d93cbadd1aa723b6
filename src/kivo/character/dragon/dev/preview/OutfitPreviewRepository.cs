namespace Orvel.Kivo.Dev.OutfitPreview;

/// <summary>The outfits on offer in the preview: none, unless a tool hands some in.</summary>
public sealed class OutfitPreviewRepository : Component
{
    public IEnumerable<GarmentOutfitAsset?> loaded = [];

    List<GarmentOutfitAsset> outfits = [];

    public List<GarmentOutfitAsset> GetOutfits() => [.. outfits];

    public List<GarmentAsset> GetGarments(GarmentBodyLocationAsset location) =>
        [.. outfits.SelectMany(outfit => outfit.GetAllGarments()).Where(garment => garment.bodyLocation == location)];

    protected override void OnCreate() => outfits = [.. loaded.OfType<GarmentOutfitAsset>()];
}
