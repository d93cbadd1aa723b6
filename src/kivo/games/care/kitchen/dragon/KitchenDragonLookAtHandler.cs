/*
 * Keeps the items in play in activeObj and points the head at one of them. A touch adds an item,
 * and a single item is looked at straight away; with two or more, FollowClosest compares distances
 * every 0.1 seconds. Returning or removing an item takes it out through Settle, at once if it was
 * released and otherwise after the release. Losing the watched item starts ResetHead, which gives
 * the head back only if nothing is in play a second later.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>
/// Turns the dragon's head after food that the child holds, the one nearest its mouth when there are several, until the food comes
/// to rest or leaves play; a second after the last one goes, the head is its own again.
/// </summary>
public sealed class KitchenDragonLookAtHandler : Component
{
    public const float WAIT_TIME_FOR_HEAD_RESET_IN_SEC = 1.0f;
    public const float WAIT_TIME_BETWEEN_SHORTEST_DISTANCE_INTERVALL_IN_SEC = 0.1f;

    public required SceneObject bitOrigin;
    public required KitchenDragon kitchenDragonController;

    /// <summary>
    /// Releasing an item does not take it out: it stays a candidate for the head until it is
    /// returned to the bench or removed.
    /// </summary>
    public readonly Dictionary<ConsumableObjectAsset, ActiveObjStates> activeObj = [];
    public ConsumableObjectAsset? currentLookAtTarget;
    public float shortestDistance = float.MaxValue;

    Routine? headReset;
    Logger? logger;

    Logger Log => logger ??= LogManager.GetLogger(typeof(KitchenDragonLookAtHandler));

    /// <summary>Whether a finger still holds an item that the head may look at.</summary>
    public sealed class ActiveObjStates
    {
        public bool isTouched = true;
    }

    protected override void OnStart() => StartRoutine(FollowClosest());

    protected override void OnDisable()
    {
        StopAllRoutines();
        // Stopping the routines keeps ResetHead from clearing its own handle. Left set, the handle
        // would stop Remove from ever starting another reset.
        headReset = null;
    }

    protected override void Listen(bool on)
    {
        KitchenSignals.OBJECT_USER_TOUCH_ACTIVE.Listen(HandleUserTouchingObject, on);
        KitchenSignals.OBJECT_USER_TOUCH_DEACTIVATED.Listen(HandleUserReleasedObject, on);
        KitchenSignals.OBJECT_REMOVED.Listen(HandleObjectRemoved, on);
        KitchenSignals.OBJECT_RETURNED_TO_BENCH.Listen(HandleObjectReturned, on);
    }

    void HandleUserTouchingObject(ConsumableObjectAsset item)
    {
        Log.Verbose("HandleUserTouchingObject: {0}", item);
        if (!activeObj.ContainsKey(item))
        {
            Log.Verbose("Adding to active objects: {0}", item);
            activeObj[item] = new ActiveObjStates();
        }
        // FollowClosest does nothing with fewer than two items, so a lone item has to be looked at
        // from here.
        if (activeObj.Count == 1)
        {
            Look(item);
        }
    }

    void HandleUserReleasedObject(ConsumableObjectAsset item)
    {
        Log.Verbose("HandleUserReleasedObject: {0}", item);
        if (activeObj.TryGetValue(item, out var state))
        {
            state.isTouched = false;
        }
    }

    void HandleObjectReturned(ConsumableObjectAsset item) => Settle(item);

    void HandleObjectRemoved(ConsumableObjectAsset item)
    {
        Log.Verbose("HandleObjectRemoved{0}", item);
        Settle(item);
    }

    void Settle(ConsumableObjectAsset item)
    {
        if (!activeObj.TryGetValue(item, out var state))
        {
            return;
        }
        if (state.isTouched)
        {
            StartRoutine(RemoveWhenReleased(item));
        }
        else
        {
            Remove(item);
            // Runs after Remove so that the count is current: when two items become one, the head
            // turns to the remaining one without waiting for the next poll.
            UpdateForOne();
        }
    }

    IEnumerator RemoveWhenReleased(ConsumableObjectAsset item)
    {
        // The wait also ends when the item has gone by another path. If it is both returned and
        // removed while held, two of these routines wait, and the second finds the key missing and
        // does nothing.
        yield return Wait.Until(() => !activeObj.TryGetValue(item, out var state) || !state.isTouched);
        if (activeObj.ContainsKey(item))
        {
            Remove(item);
            Log.Verbose("User released touch at bench");
            UpdateForOne();
        }
    }

    void Remove(ConsumableObjectAsset item)
    {
        activeObj.Remove(item);
        Log.Verbose("Removed active: {0}", item);
        // Losing an item that the head is not following needs no reset, and the handle keeps a
        // second countdown from starting beside the first.
        if (item == currentLookAtTarget && headReset is null)
        {
            headReset = StartRoutine(ResetHead());
        }
    }

    IEnumerator ResetHead()
    {
        Log.Verbose("WaitForResetHeadPosition");
        yield return Wait.Seconds(WAIT_TIME_FOR_HEAD_RESET_IN_SEC);
        // Checked again because food may have been picked up during the wait: if the last item
        // goes at 0 seconds and another is touched at 0.4, the count is 1 at 1.0 and the head
        // keeps following.
        if (activeObj.Count == 0)
        {
            kitchenDragonController.ResetHeadLook();
            shortestDistance = float.MaxValue;
        }
        headReset = null;
    }

    void UpdateForOne()
    {
        if (activeObj.Count == 1)
        {
            var item = activeObj.Keys.First();
            Log.Verbose("Update look at for 1 obj: {0}", item);
            Look(item);
        }
    }

    void Look(ConsumableObjectAsset item)
    {
        currentLookAtTarget = item;
        kitchenDragonController.LookAt(item.Owner);
    }

    IEnumerator FollowClosest()
    {
        while (true)
        {
            if (activeObj.Count >= 2)
            {
                // Starts afresh in each pass because the items move: a shortest distance of 1 kept
                // from before would hide two items that are now 2 and 3 away.
                shortestDistance = float.MaxValue;
                foreach (var item in activeObj.Keys)
                {
                    var distance = Vector3.Distance(item.Owner.Position, bitOrigin.Position);
                    // On equal distances the item met first wins. The look may change more than
                    // once in a pass, but it ends on the nearest item.
                    if (distance < shortestDistance)
                    {
                        shortestDistance = distance;
                        Log.Verbose("Shortest Dist: {0} for object: {1}", distance, item);
                        if (item != currentLookAtTarget)
                        {
                            Log.Verbose("Change looking to: {0}", item);
                            Look(item);
                        }
                    }
                }
            }
            yield return Wait.Seconds(WAIT_TIME_BETWEEN_SHORTEST_DISTANCE_INTERVALL_IN_SEC);
        }
    }
}
