using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>One food of a list: the template of the item, and for downloaded food the egg that brings it. Named like its template.</summary>
public sealed class FoodItemAsset : IAsset
{
    public string name = "";
    public Template? itemTemplate { get; init; }
    public DynamicEggAsset? egg;

    public ConsumableObjectAsset? Consumable => itemTemplate?.PrototypeOrNone?.Get<ConsumableObjectAsset>();

    public bool ValidateAssetIntegrity()
    {
        var valid = egg is null || AssetCheck.That(egg.ValidateAssetIntegrity(), $"[FoodItemAsset] Invalid egg in asset {name}.");
        if (itemTemplate is null)
        {
            return AssetCheck.That(false, $"[FoodItemAsset] itemTemplate is missing in asset {name}.");
        }
        if (Consumable is not { } consumable)
        {
            return AssetCheck.That(false, $"[FoodItemAsset] itemTemplate has no consumable in asset {name}.");
        }
        return AssetCheck.That(consumable.ValidateAssetIntegrity(), $"[FoodItemAsset] The consumable is not valid in asset {name}.") && valid;
    }
}
