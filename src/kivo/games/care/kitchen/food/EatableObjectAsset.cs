/*
 * Counts food down bite by bite and takes it out of play on the last. ConsumePart does this in one
 * call: it announces the bite, cuts the hole, spawns particles and lowers the count, then sends
 * OBJECT_EATEN and calls RemoveFromPlay when nothing is left. Reset restores the count and the
 * uncut shape.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Food taken in bites: each bite but the last leaves a hole where the dragon bit.</summary>
public sealed class EatableObjectAsset : ConsumableObjectAsset
{
    public int bitesRequired = 2;
    public Template? biteParticles;

    public int bitesLeft;
    CutOutEffectAsset? cutOutEffect;

    public CutOutEffectAsset? CutOutEffect => cutOutEffect;

    public override FoodTypeAsset GetFoodType() => FoodTypeAsset.Eatable;

    public override bool IsConsumed() => bitesLeft <= 0;

    public bool CanTakeMultipelBites() => bitesLeft > 1;

    public override void ConsumePart(Vector3 bitePosition)
    {
        KitchenSignals.BITE_TAKEN.Dispatch(this);
        // The count still includes this bite: with two required, the first sees 2 and cuts a hole,
        // while the second sees 1 and cuts none because the food is about to go.
        if (bitesLeft > 1)
        {
            cutOutEffect?.EnableClosestCutoutSphere(bitePosition);
        }
        if (biteParticles is not null)
        {
            // Spawned under the item's parent, so the particles outlast the item's deactivation on
            // the last bite.
            biteParticles.Instantiate(Owner.Parent).Position = Owner.Position;
        }
        bitesLeft--;
        if (IsConsumed())
        {
            KitchenSignals.OBJECT_EATEN.Dispatch(this);
            RemoveFromPlay();
        }
    }

    public override void Reset()
    {
        base.Reset();
        bitesLeft = bitesRequired;
        cutOutEffect?.Reset();
    }

    public override bool ValidateAssetIntegrity()
    {
        var name = Owner?.Name ?? nameof(EatableObjectAsset);
        var valid = base.ValidateAssetIntegrity();
        // The field is filled in OnCreate; before that the check looks the component up itself.
        var effect = cutOutEffect ?? Owner?.Get<CutOutEffectAsset>();
        valid &= effect is null ? AssetCheck.That(false, $"[EatableObject] cutOutEffect is missing. Asset: {name}") : effect.ValidateAssetIntegrity();
        valid &= AssetCheck.That(bitesRequired != 0, $"[EatableObject] bitesRequired is missing. Asset: {name}");
        valid &= AssetCheck.That(biteParticles is not null, $"[EatableObject] biteParticles is missing. Asset: {name}");
        return valid;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cutOutEffect = Owner.Get<CutOutEffectAsset>();
        Reset();
    }
}
