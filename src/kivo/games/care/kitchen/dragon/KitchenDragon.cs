namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>The kitchen's own dragon: what it attends to at its mouth, where its head looks, and the garments it wears.</summary>
public sealed class KitchenDragon : Component
{
    public required KitchenDragonAnimation dragonAnimation;
    public required DragonHead dragonHead;
    public required DragonGarmentHandler garmentHandler;

    public HeadTracker headTracker = null!;
    public ConsumableObjectAsset? currentObject;

    /// <summary>What the head follows in place of the food: a point that trails it, so that the eyes come after a swung food softly.</summary>
    public LookTargetFollowWithDrag? gaze;

    public void HideDragon() => Owner.SetActive(false);

    public void LookAt(SceneObject target)
    {
        dragonAnimation.RequestExternalHeadControl(true);
        if (gaze is null)
        {
            headTracker.TrackTarget(target);
            return;
        }
        // A fresh look starts on the food itself; a change of food glides over from the last one.
        if (!gaze.Enabled)
        {
            gaze.Owner.Position = target.Position;
            gaze.Enabled = true;
        }
        gaze.target = target;
        headTracker.TrackTarget(gaze.Owner);
    }

    public void ResetHeadLook()
    {
        dragonAnimation.RequestExternalHeadControl(false);
        gaze?.Enabled = false;
    }

    public void SetFull(bool full) => dragonAnimation.SetFull(full);

    public void PrepareForNewOrUnseenEggContent() => dragonAnimation.ReactToNewEggContent();

    public void EatableEntered(ConsumableObjectAsset item)
    {
        if (currentObject is not null)
        {
            return;
        }
        dragonAnimation.FoodAvailable(true, item);
        currentObject = item;
    }

    public void EatableAvailable(ConsumableObjectAsset item)
    {
        if (currentObject is null)
        {
            EatableEntered(item);
        }
    }

    public void EatableLeft(ConsumableObjectAsset item)
    {
        dragonAnimation.FoodAvailable(false, item);
        currentObject = null;
    }

    protected override void OnStart()
    {
        garmentHandler.ApplyActiveGarments();
        dragonAnimation.HasClothesOnTorso(garmentHandler.GetGarment(GarmentBodyLocationAsset.Torso) is not null);
        dragonHead.EnableTracking();
        headTracker = dragonHead.GetTracker();
    }

    protected override void Listen(bool on)
    {
        KitchenSignals.OBJECT_EATEN.Listen(HandleObjectEaten, on);
        KitchenSignals.OBJECT_REMOVED.Listen(HandleObjectRemoved, on);
    }

    void HandleObjectEaten(ConsumableObjectAsset item)
    {
        if (item == currentObject)
        {
            dragonAnimation.FoodAvailable(false, item);
            currentObject = null;
        }
    }

    void HandleObjectRemoved(ConsumableObjectAsset item)
    {
        HandleObjectEaten(item);
        if (!item.IsConsumed())
        {
            dragonAnimation.FoodThrownAway(item);
        }
    }
}
