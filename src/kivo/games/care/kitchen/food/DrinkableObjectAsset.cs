/*
 * Counts a drink down sip by sip and takes it out of play once it is empty. ConsumePart lowers
 * sipsLeft at once and hands SipDone to the liquid effect as a callback; SipDone then announces
 * the empty drink and removes it. Reset restores the full count, and OnCreate calls it so that a
 * new drink starts full.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>A drink taken in sips: its level falls with each, and it tips towards the dragon's mouth.</summary>
public sealed class DrinkableObjectAsset : ConsumableObjectAsset
{
    public int sipsRequired = 2;
    public LiquidEffectAsset? liquidEffect;
    public RotateEffectAsset? rotateEffect;
    public Template? removeEmptyParticles;
    public AudioClip? removeEmptyClip;

    public int sipsLeft;

    public override FoodTypeAsset GetFoodType() => FoodTypeAsset.Drinkable;

    public override bool IsConsumed() => sipsLeft <= 0;

    public override void ConsumePart(Vector3 bitePosition)
    {
        sipsLeft--;
        // The effect gets the count after this sip: the first of two passes 1 of 2, the second 0
        // of 2.
        liquidEffect?.SetLiquidLevel(sipsLeft, sipsRequired, SipDone);
    }

    public override void Reset()
    {
        base.Reset();
        liquidEffect?.ResetLiquid();
        rotateEffect?.ResetRotate();
        sipsLeft = sipsRequired;
    }

    public override bool ValidateAssetIntegrity()
    {
        var name = Owner?.Name ?? nameof(DrinkableObjectAsset);
        var valid = base.ValidateAssetIntegrity();
        valid &= AssetCheck.That(sipsRequired != 0, $"[DrinkableObjet] sipsRequired is 0. Asset: {name}");
        valid &= AssetCheck.That(removeEmptyParticles is not null, $"[DrinkableObjet] removeEmptyParticles is missing. Asset: {name}");
        valid &= AssetCheck.That(removeEmptyClip is not null, $"[DrinkableObjet] removeEmptyClip is missing. Asset: {name}");
        valid &= liquidEffect is null ? AssetCheck.That(false, $"[DrinkableObjet] liquidEffect is missing. Asset: {name}") : liquidEffect.ValidateAssetIntegrity(name);
        valid &= AssetCheck.That(rotateEffect is not null, $"[DrinkableObjet] rotateEffect is missing. Asset: {name}");
        return valid;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Has to follow the base call, which records the rotation and scale that Reset puts back.
        Reset();
    }

    void SipDone()
    {
        if (!IsConsumed())
        {
            return;
        }
        // Goes out while the item is still active; RemoveFromPlay then deactivates it and sends
        // OBJECT_REMOVED.
        KitchenSignals.OBJECT_EATEN.Dispatch(this);
        RemoveFromPlay();
        // The item's own audio source is on a deactivated object by now, so the sound needs a
        // separate one.
        PlaySoundOnTemporaryObject(removeEmptyClip);
        if (removeEmptyParticles is not null)
        {
            removeEmptyParticles.Instantiate(Owner.Parent).Position = Owner.Position;
        }
    }
}
