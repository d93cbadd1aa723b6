/*
 * Takes a consumable out of play when it enters this trigger, and ignores objects without one,
 * disabled consumables and objects inactive in the hierarchy.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Below the kitchen: what falls in leaves play.</summary>
public sealed class KillZone : Component
{
    readonly Logger logger = LogManager.GetLogger(typeof(KillZone));

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Owner.Get<ConsumableObjectAsset>() is { Enabled: true } item && item.Owner.ActiveInHierarchy)
        {
            logger.Debug("Kill zone removing object: {0}", item.Owner.Name);
            item.RemoveFromPlay();
        }
    }
}
