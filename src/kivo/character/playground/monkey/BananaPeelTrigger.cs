namespace Orvel.Kivo.Characters;

/// <summary>Tells once per landing that the dragon has stepped on the peel; a hidden peel tells nothing.</summary>
public sealed class BananaPeelTrigger : Component
{
    public static readonly float DRAGON_DETECTION_DISTANCE = 0.65f;

    public readonly Signal DRAGON_DETECTED_SIGNAL = new();

    public bool triggerActive;

    Dragon? dragon;

    protected override void OnPhysicsStep()
    {
        dragon ??= ApplicationManager.GetDragon();
        if (triggerActive && Owner.ActiveInHierarchy && dragon.GetDistaceToPosition(Owner.Position) < DRAGON_DETECTION_DISTANCE)
        {
            triggerActive = false;
            DRAGON_DETECTED_SIGNAL.Dispatch();
        }
    }
}
