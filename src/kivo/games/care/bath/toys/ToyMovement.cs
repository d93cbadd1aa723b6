/*
 * Keeps a toy moving with small random forces: a sideways one in each physics step and an upward
 * one at random intervals. Meeting a bounds collider flips direction, which AdjustObjectIfTriggerd
 * also reads to aim its push. While the toy is held, its trigger collider and its ToyShake are
 * off.
 */
using Orvel.Kivo.Common.PhysicsObjects;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>Makes a floating toy drift, hop now and then, and turn back at the edges of the tub.</summary>
public sealed class ToyMovement : Component
{
    public required Body2D rb;
    public ToyShake? toyShake;
    public float forceHorinzontalMin = 0.7f;
    public float forceHorinzontalMax = 1.5f;
    /// <summary>
    /// Overwritten in each physics step with a fresh random value, so tune the minimum and maximum
    /// instead.
    /// </summary>
    public float forceHorizontal = 4;
    public float forceVerticalMin = 7.5f;
    public float forceVerticalMax = 11.4f;
    public float jumpWaitTimeMin = 0.05f;
    public float jumpWaitTimeMax = 2;
    /// <summary>
    /// A multiplier for the sideways force: 1 drifts towards positive X, -1 towards negative X.
    /// </summary>
    public float direction = 1;
    public bool allowedRotation = true;

    Collider3D? triggerCollider;

    /// <summary>
    /// Looked up on first use and then kept; a failed search is repeated, and logged, at the next
    /// use.
    /// </summary>
    Collider3D? TriggerCollider => triggerCollider ??= FindTrigger();

    protected override void OnCreate()
    {
        if (toyShake is null)
        {
            Log.Warning("Have no toy shake");
        }
    }

    protected override void OnStart() => StartRoutine(Jumps());

    protected override void Listen(bool on)
    {
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_ACTIVE.Listen(HandleGrabbed, on);
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_DEACTIVATED.Listen(HandleReleased, on);
    }

    protected override void OnPhysicsStep()
    {
        forceHorizontal = Rng.Range(forceHorinzontalMin, forceHorinzontalMax);
        rb.AddForce(new Vector2(forceHorizontal * direction * Clock.Delta, 0));
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        // After a turn, further contacts are ignored for 1.5 s. Otherwise a second contact at the
        // same edge would flip the toy straight back towards it.
        if (other.Owner.Tag == TagNames.BOUNDS_COLLIDER && allowedRotation)
        {
            direction = -direction;
            allowedRotation = false;
            CallAfter(1.5f, () => allowedRotation = true);
        }
    }

    IEnumerator Jumps()
    {
        while (true)
        {
            // A new wait is drawn for each hop, by default between 0.05 and 2 s, so the toys do
            // not hop in step.
            yield return Wait.Seconds(Rng.Range(jumpWaitTimeMin, jumpWaitTimeMax));
            rb.AddForce(new Vector2(0, Rng.Range(forceVerticalMin, forceVerticalMax) * Clock.Delta));
        }
    }

    void HandleGrabbed(PhysicsObject body) => SetHeld(body, true);

    void HandleReleased(PhysicsObject body) => SetHeld(body, false);

    void SetHeld(PhysicsObject body, bool held)
    {
        // The touch signals reach the listeners of all toys, so each one reacts only to its own
        // body.
        if (body.Owner != Owner)
        {
            return;
        }
        TriggerCollider?.Enabled = !held;
        // Disabling the shake puts the toy upright in its first rotation, and enabling it on
        // release restarts the rocking at full strength.
        toyShake?.Enabled = !held;
    }

    Collider3D? FindTrigger()
    {
        // Its own: the parent holds the other toys too.
        var found = Owner.GetInChildren<Collider3D>(includeInactive: true);
        if (found is null)
        {
            Log.Error("Unable to find collider");
        }
        return found;
    }
}
