namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Something that is not food at all: the dragon refuses it, and a bite does nothing.</summary>
public sealed class NonEatableObjectAsset : ConsumableObjectAsset
{
    public override FoodTypeAsset GetFoodType() => FoodTypeAsset.NotEatable;

    public override bool IsConsumed() => false;

    public override void ConsumePart(Vector3 bitePosition) { }
}
