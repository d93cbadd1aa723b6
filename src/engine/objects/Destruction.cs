/*
 * Queues objects and components with the time at which each falls due, and on Flush tears down
 * those whose time has come while keeping the rest, in order, for a later call.
 */
namespace Orvel.Engine;

/// <summary>What is to be destroyed at the end of this frame or a later one.</summary>
static class Destruction
{
    static readonly List<(IDestroyable Target, double Due)> pending = [];

    public static void Request(IDestroyable target, float delay) => pending.Add((target, Clock.PreciseTime + delay));

    public static void Flush()
    {
        var kept = 0;
        // Count is read afresh on each turn, so a request that a callback makes during teardown is
        // examined in this same pass.
        for (var i = 0; i < pending.Count; i++)
        {
            var (target, due) = pending[i];
            // Drops repeated requests, and components already torn down with their object.
            if (target.IsDestroyed)
            {
                continue;
            }
            if (!Clock.HasReached(due))
            {
                pending[kept++] = pending[i];
            }
            else if (target is Component component)
            {
                component.TearDown();
                component.Owner.Forget(component);
            }
            else
            {
                ((SceneObject)target).DestroyNow();
            }
        }
        pending.RemoveRange(kept, pending.Count - kept);
    }
}
