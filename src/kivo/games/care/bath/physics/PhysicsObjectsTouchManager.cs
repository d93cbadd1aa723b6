/*
 * Keeps one entry per finger in touchStates, from the grab until the finger lifts or its body
 * goes. SwipeStart finds a body by raycast and grabs it with its joint, OnSwipe moves the joint's
 * target, and SwipeEnd lets go and plays a throw sound if the body is fast enough. BusyFingerCheck
 * must follow each of these changes, or a finger would stay barred from washing after its toy has
 * gone.
 */
using Orvel.Kivo.Modules.Bath;

namespace Orvel.Kivo.Common.PhysicsObjects;

/// <summary>Lets any finger grab a body, drag it on a joint and throw it. A finger that holds one is busy and does not wash.</summary>
public sealed class PhysicsObjectsTouchManager : Component, IFingerSwipes
{
    public required Camera sceneCamera;
    public LayerMask layerMask = LayerMask.All;
    public float offsetY = 0.32f;
    public float minVelocityThrowSound = 6.6f;
    public float throwPitchVelocityDelta = 20;
    public float minThrowPitch = 0.4f;
    public float maxThrowPitch = 1.6f;
    public required AudioClip throwSound;
    public required AudioClip attachSound;
    public required AudioSource audioSource;

    /// <summary>
    /// A null value marks a finger that is still down but whose body has gone; OnSwipe then ignores
    /// it, and SwipeEnd drops the entry.
    /// </summary>
    readonly Dictionary<int, PhysicsObject?> touchStates = [];

    public bool IsHolding => touchStates.Count > 0;

    public void SwipeStart(int fingerId, Vector2 position)
    {
        if (FindPhysicsObject(position) is not { } body)
        {
            return;
        }
        // A finger that still has an entry lets its old body go first, so that body's joint does
        // not stay on.
        if (touchStates.ContainsKey(fingerId))
        {
            CleanUpTouchForFingerId(fingerId);
        }
        // FindPhysicsObject has just stored this point on the body, so the joint takes hold where
        // the finger touched.
        var hit = body.GetLastRaycastHitInWorldPosition();
        BusyFingerCheck.SetFingerState(fingerId, true);
        body.targetJoint.Grab(hit.XY());
        touchStates[fingerId] = body;
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_ACTIVE.Dispatch(body);
        audioSource.PlayOneShot(attachSound);
        body.PlayAttachEffects();
    }

    public void OnSwipe(int fingerId, Vector2 position)
    {
        if (!touchStates.TryGetValue(fingerId, out var body) || body is null)
        {
            return;
        }
        if (body.IsDestroyed || body.Owner.IsDestroyed)
        {
            touchStates[fingerId] = null;
            BusyFingerCheck.SetFingerState(fingerId, false);
            return;
        }
        // The depth is the distance from camera to body along Z: a camera at -10 and a body at 0
        // give 10.
        var world = sceneCamera.ScreenToWorld(new Vector3(position, body.Owner.Position.Z - sceneCamera.Owner.Position.Z));
        // The target sits offsetY higher than the finger's point in the world.
        body.targetJoint.Target = new Vector2(world.X, world.Y + offsetY);
    }

    public void SwipeEnd(int fingerId)
    {
        if (!touchStates.ContainsKey(fingerId))
        {
            return;
        }
        var body = CleanUpTouchForFingerId(fingerId);
        // A finger whose toy has gone is freed as well, so that it can wash again.
        touchStates.Remove(fingerId);
        BusyFingerCheck.SetFingerState(fingerId, false);
        if (body is null)
        {
            return;
        }
        var speed = body.GetVelocity().Length();
        if (speed > minVelocityThrowSound)
        {
            // Pitch climbs with speed but levels off below maxThrowPitch. With the defaults, speed
            // 20 gives 20 / 40 = 0.5 and a pitch of 0.4 + 0.5 * 1.2 = 1.0; speed 80 gives 1.36.
            audioSource.Pitch = minThrowPitch + Maths.Clamp01(speed / (speed + throwPitchVelocityDelta)) * (maxThrowPitch - minThrowPitch);
            audioSource.PlayOneShot(throwSound);
        }
    }

    public PhysicsObject? FindPhysicsObject(Vector2 position)
    {
        if (!Physics.Raycast2D(sceneCamera.ScreenToRay(position), out var hit, layerMask) || hit.Object.Get<PhysicsObject>() is not { } body)
        {
            return null;
        }
        body.SetLastRaycastHitInWorldPosition(new Vector3(hit.Point.X, hit.Point.Y, 0));
        return body;
    }

    /// <summary>
    /// Returns the body just released, or null if there was none or it is destroyed; the null case
    /// leaves an entry for the caller to replace or remove.
    /// </summary>
    public PhysicsObject? CleanUpTouchForFingerId(int fingerId)
    {
        var body = touchStates.GetValueOrDefault(fingerId);
        if (body is null || body.Owner.IsDestroyed)
        {
            touchStates[fingerId] = null;
            return null;
        }
        body.targetJoint.Enabled = false;
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_DEACTIVATED.Dispatch(body);
        touchStates.Remove(fingerId);
        return body;
    }

    /// <summary>
    /// Returns -1 when no finger holds the body, which HandleObjectRemoved takes as nothing to
    /// free.
    /// </summary>
    public int GetTouchStateFingerIdByValue(PhysicsObject body)
    {
        foreach (var (finger, held) in touchStates)
        {
            if (held == body)
            {
                return finger;
            }
        }
        return -1;
    }

    protected override void Listen(bool on)
    {
        PhysicsObjectsSignals.OBJECT_REMOVED.Listen(HandleObjectRemoved, on);
        PhysicsObjectsSignals.OBJECT_REMOVED_BY_ANIMATION.Listen(HandleObjectRemoved, on);
        BathSignals.THEME_SELECTED.Listen(HandleThemeSelected, on);
    }

    protected override void OnFrame()
    {
        FingerSwipes.Follow(this);
    }

    // A toy that goes while held frees its finger, which may wash at once.
    void HandleObjectRemoved(PhysicsObject body)
    {
        var finger = GetTouchStateFingerIdByValue(body);
        if (finger < 0)
        {
            return;
        }
        // PhysicsObject announces its removal after destroying its owner, so
        // CleanUpTouchForFingerId could take the body for gone and send no deactivation; the
        // release is done in full here instead.
        body.targetJoint.Enabled = false;
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_DEACTIVATED.Dispatch(body);
        touchStates.Remove(finger);
        BusyFingerCheck.SetFingerState(finger, false);
    }

    // The old theme's toys are destroyed with it: their fingers are freed too.
    void HandleThemeSelected(BathThemeConfig theme)
    {
        foreach (var finger in touchStates.Keys)
        {
            BusyFingerCheck.SetFingerState(finger, false);
        }
        touchStates.Clear();
    }
}
