/*
 * Holds a list of foods that may be null, and lets callers read, check and edit it by item or by
 * egg.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>A list of foods: the kitchen's own, or the root of a bundle of foods that eggs bring.</summary>
public sealed class FoodConfigAsset : IRootAsset, IAsset
{
    public string name = "";
    public List<FoodItemAsset>? foodItems = [];

    /// <summary>
    /// Builds a new list on each call, empty for null, so FoodRepository can use it up as its queue
    /// without emptying the asset.
    /// </summary>
    public List<FoodItemAsset> GetFoodItems() => [.. foodItems ?? []];

    /// <summary>
    /// Only the first item with a consumable for this egg is validated; finding none counts as a
    /// failure.
    /// </summary>
    public bool ValidateContainsEggContent(DynamicEggAsset egg) =>
        foodItems?.FirstOrDefault(item => item.Consumable is not null && item.egg == egg) is { } first
            ? first.Consumable!.ValidateAssetIntegrity()
            : AssetCheck.That(false, $"[FoodConfig] No food items are configured as content for egg: {egg.name}");

    public bool ValidateAssetIntegrity() =>
        AssetCheck.That(foodItems is { Count: > 0 }, $"[FoodConfig] foodItems property is missing or empty. Asset: {name}");

    public void AddItem(FoodItemAsset item) => (foodItems ??= []).Add(item);

    /// <summary>
    /// Replaces the list instead of editing it, and turns a null list into an empty one.
    /// </summary>
    public void RemoveFoodForEgg(DynamicEggAsset egg) => foodItems = [.. GetFoodItems().Where(item => item.egg != egg)];
}
