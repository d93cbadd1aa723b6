/*
 * Holds a named list of foods, valid with at least one entry, and hands out copies of that list.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>A collection of foods.</summary>
public sealed class FoodConfigAsset
{
    public string name = "";
    public List<FoodItemAsset> foodItems = [];

    public bool ValidateAssetIntegrity() => foodItems.Count > 0;

    public List<FoodItemAsset> GetFoodItems() => [.. foodItems];
}
