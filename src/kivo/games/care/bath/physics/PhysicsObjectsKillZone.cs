/*
 * Removes a body while a collider of its own, or of a child object, is held in this trigger.
 */
namespace Orvel.Kivo.Common.PhysicsObjects;

/// <summary>Whatever body rests here leaves play.</summary>
public sealed class PhysicsObjectsKillZone : Component
{
    readonly Logger logger = LogManager.GetLogger(typeof(PhysicsObjectsKillZone));

    protected override void OnTriggerHeld(Collider2D other)
    {
        var body = other.Owner.Get<PhysicsObject>() ?? other.Owner.GetInParents<PhysicsObject>();
        // Contact can be reported repeatedly, so a body already destroyed is passed over.
        if (body is { IsRunning: true } && !body.Owner.IsDestroyed)
        {
            logger.Debug("Kill zone removing object: {0}", body.Owner.Name);
            body.RemoveFromPlay();
        }
    }
}
