/*
 * Sends a butterfly that enters the fence's trigger to a landing point through DoFenceAction, and
 * remembers when, so that the same one is not sent again too soon.
 */
namespace Orvel.Kivo.Modules.Butterfly;

/// <summary>A fence that invites butterflies to land; the same butterfly lands here at most once in ten seconds.</summary>
public sealed class FenceDetector : Component
{
    public float waitingTimeBetweenTriggers = 10;

    readonly Dictionary<ButterflyController, float> butterflyTimeWait = [];
    Collider3D fenceCollider = null!;

    protected override void OnStart() => fenceCollider = Owner.Require<Collider3D>();

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnTriggerEntered(Collider3D other)
    {
        if (other.Owner.Tag != ButterflyController.TAG || other.Owner.Get<ButterflyController>() is not { } butterfly)
        {
            return;
        }
        var key = butterfly;
        // Each butterfly has its own wait, and a refused entry does not extend it: accepted at 5
        // s, it is refused up to and including 15 s.
        if (butterflyTimeWait.TryGetValue(key, out var last) && Clock.Time <= last + waitingTimeBetweenTriggers)
        {
            return;
        }
        butterflyTimeWait[key] = Clock.Time;
        var fence = Owner.Position;
        // Half the collider's height below the fence's position: y 2 and height 1 give 1.5.
        butterfly.DoFenceAction(new Vector3(fence.X, fence.Y - fenceCollider.Bounds.Size.Y / 2, fence.Z));
    }
}
