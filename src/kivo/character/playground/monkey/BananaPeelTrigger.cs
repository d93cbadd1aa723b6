namespace Orvel.Kivo.Characters;

/// <summary>The peel's slip zone: tells once per landing that the dragon has come close enough to step on it.</summary>
public sealed class BananaPeelTrigger : Component
{
    public static readonly float DRAGON_DETECTION_DISTANCE = 0.65f;

    public readonly Signal DRAGON_DETECTED_SIGNAL = new();

    public bool triggerActive;

    Dragon? dragon;

    // Whatever is in the zone, only the dragon's own distance decides.
    protected override void OnTriggerEntered(Collider3D other) => Check();

    protected override void OnTriggerHeld(Collider3D other) => Check();

    void Check()
    {
        dragon ??= ApplicationManager.GetDragon();
        if (triggerActive && dragon.GetDistaceToPosition(Owner.Position) < DRAGON_DETECTION_DISTANCE)
        {
            triggerActive = false;
            DRAGON_DETECTED_SIGNAL.Dispatch();
        }
    }
}
