/*
 * Passes trigger contacts on to the dragon and announces arrivals and departures as signals,
 * ignoring colliders whose owner has no ConsumableObjectAsset.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>At the dragon's mouth: notices food that is held close, and when it goes away again.</summary>
public sealed class KitchenDragonFoodDetector : Component
{
    public required KitchenDragon dragonController;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Owner.Get<ConsumableObjectAsset>() is { } item)
        {
            // The dragon is told first, so listeners to the signal find its currentObject already
            // set.
            dragonController.EatableEntered(item);
            KitchenSignals.EATABLE_CLOSE_TO_DRAGON.Dispatch(item, dragonController.Owner);
        }
    }

    protected override void OnTriggerHeld(Collider2D other)
    {
        if (other.Owner.Get<ConsumableObjectAsset>() is { } item)
        {
            // EatableEntered ignores a second item while one is current; this repeated call takes
            // it up once the first is gone.
            dragonController.EatableAvailable(item);
        }
    }

    protected override void OnTriggerLeft(Collider2D other)
    {
        if (other.Owner.Get<ConsumableObjectAsset>() is { } item)
        {
            dragonController.EatableLeft(item);
            KitchenSignals.EATABLE_AWAY_FROM_DRAGON.Dispatch(item);
        }
    }
}
