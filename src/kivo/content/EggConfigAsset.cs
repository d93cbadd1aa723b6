namespace Orvel.Kivo.DynamicContent;

/// <summary>A list of downloadable eggs.</summary>
public sealed class EggConfigAsset
{
    public string name = "";
    public List<DynamicEggAsset> eggItems = [];

    public bool ValidateAssetIntegrity() => eggItems.Count > 0;
}
