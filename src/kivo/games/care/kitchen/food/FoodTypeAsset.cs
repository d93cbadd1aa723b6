namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>How a thing on the bench is taken: in bites, in sips, or not at all.</summary>
public enum FoodTypeAsset
{
    Eatable = 0,
    Drinkable = 1,
    NotEatable = 2,
}
