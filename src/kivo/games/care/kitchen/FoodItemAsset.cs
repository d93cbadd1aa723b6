namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>One food of a collection.</summary>
public sealed class FoodItemAsset
{
    public Template? itemTemplate { get; init; }
}
