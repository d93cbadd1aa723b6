namespace Orvel.Kivo.Modules.Bath;

/// <summary>A zone in front of the dragon's feet: something in it makes the feet reach out.</summary>
public sealed class SendFootWorwardOnTrigger : Component
{
    protected override void OnTriggerEntered(Collider3D other)
    {
        if (other.Owner.Tag != TagNames.PHYSICS_OBJECT)
        {
            BathSignals.FEET_FORWARD.Dispatch();
        }
    }

    protected override void OnTriggerLeft(Collider3D other)
    {
        if (other.Owner.Tag != TagNames.PHYSICS_OBJECT)
        {
            BathSignals.FEET_PULL.Dispatch();
        }
    }
}
