/*
 * Moves consumables with fingers by steering each item's target joint. Every frame FingerSwipes is
 * given this component, whose swipe methods grab an item, move its joint target and let it go. All
 * of them share touchStates, which maps a finger id to the item it holds; a finger without an
 * entry is ignored on move and release. An item that leaves play while held is let go here as
 * well, so each grab is matched by a release signal.
 */
using Orvel.Kivo.Common;
using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>
/// Lets fingers take food off the bench, carry it through the air on a joint, so that it keeps its weight and swings, and throw it.
/// A fast throw whooshes, higher the faster it goes.
/// </summary>
public sealed class KitchenTouchManager : Component, IFingerSwipes
{
    public required Camera kitchenCamera;
    public LayerMask layerMask = LayerMask.All;
    [Tweakable(Min = 0, Max = 0.5f, Scope = TweakableScope.Kitchen)]
    public float offsetY = 0.32f;
    [Tweakable(Min = 0, Max = 40, Prefix = "Throw Sound - ", Scope = TweakableScope.Kitchen)]
    public float minVelocityThrowSound = 6.6f;
    [Tweakable(Min = 0, Max = 40, Prefix = "Throw Sound - ", Scope = TweakableScope.Kitchen)]
    public float throwPitchVelocityDelta = 20;
    [Tweakable(Min = -3, Max = 3, Prefix = "Throw Sound - ", Scope = TweakableScope.Kitchen)]
    public float minThrowPitch = 0.4f;
    [Tweakable(Min = -3, Max = 3, Prefix = "Throw Sound - ", Scope = TweakableScope.Kitchen)]
    public float maxThrowPitch = 1.6f;
    public required AudioClip throwSound;
    public required AudioClip attachSound;

    public readonly Dictionary<int, ConsumableObjectAsset> touchStates = [];

    public bool IsHolding => touchStates.Count > 0;

    AudioSource audioSource = null!;
    bool mouseHeld;

    /// <summary>
    /// Only the object the ray hits is asked for a consumable; a miss and a hit on something else
    /// both give null.
    /// </summary>
    public ConsumableObjectAsset? FindConsumableObject(Vector2 position) =>
        Physics.Raycast2D(kitchenCamera.ScreenToRay(position), out var hit, layerMask) ? hit.Object.Get<ConsumableObjectAsset>() : null;

    public void SwipeStart(int fingerId, Vector2 position)
    {
        var item = FindConsumableObject(position);
        // The depth is the distance from the camera to the plane Z = 0: a camera at Z -10 gives
        // 10.
        var world = kitchenCamera.ScreenToWorld(new Vector3(position, 0 - kitchenCamera.Owner.Position.Z));
        // A finger that already holds something keeps it, and a touch on empty space grabs
        // nothing.
        if (touchStates.ContainsKey(fingerId) || item is null)
        {
            return;
        }
        item.TargetJoint.Grab(world.XY());
        touchStates[fingerId] = item;
        KitchenSignals.OBJECT_USER_TOUCH_ACTIVE.Dispatch(item);
        audioSource.PlayOneShot(attachSound);
        item.PlayAttachEffects();
    }

    public void OnSwipe(int fingerId, Vector2 position)
    {
        if (!touchStates.TryGetValue(fingerId, out var item))
        {
            return;
        }
        // Uses the item's own plane, so the target stays under the finger in perspective: an item
        // at Z 1 and a camera at Z -10 give a depth of 11.
        var world = kitchenCamera.ScreenToWorld(new Vector3(position, item.Owner.Position.Z - kitchenCamera.Owner.Position.Z));
        // The offset lifts the item above the finger, by 0.32 world units unless tuned.
        item.TargetJoint.Target = new Vector2(world.X, world.Y + offsetY);
    }

    public void SwipeEnd(int fingerId)
    {
        if (!touchStates.Remove(fingerId, out var item))
        {
            return;
        }
        item.DisableTargetJoint();
        KitchenSignals.OBJECT_USER_TOUCH_DEACTIVATED.Dispatch(item);
        var speed = item.GetVelocity().Length();
        if (speed > minVelocityThrowSound)
        {
            // Rises with speed but stays below 1 for a positive delta. With the default values a
            // speed of 20 gives 20 / 40 = 0.5 and so a pitch of 0.4 + 0.5 * 1.2 = 1.0.
            var t = Maths.Clamp01(speed / (speed + throwPitchVelocityDelta));
            audioSource.Pitch = minThrowPitch + t * (maxThrowPitch - minThrowPitch);
            audioSource.PlayOneShot(throwSound);
        }
    }

    /// <summary>The same handling for a mouse, its button as finger 0.</summary>
    public void HandleMouse()
    {
        var held = Touches.IsHeld(0);
        if (held && !mouseHeld)
        {
            SwipeStart(0, Touches.PointerPosition);
        }
        else if (!held && mouseHeld)
        {
            SwipeEnd(0);
        }
        // Stored after the comparisons, so that pressing and releasing each act on a single call.
        mouseHeld = held;
        if (touchStates.Count > 0)
        {
            OnSwipe(0, Touches.PointerPosition);
        }
    }

    protected override void OnCreate() => audioSource = Owner.Require<AudioSource>();

    protected override void OnFrame() => HandleTouch();

    protected override void OnEnable() => KitchenSignals.OBJECT_REMOVED.AddListener(HandleObjectRemoved);

    protected override void OnDisable() => KitchenSignals.OBJECT_REMOVED.RemoveListener(HandleObjectRemoved);

    // Eaten from the finger: the finger holds nothing any more, or the item would jump back to it when it is put out again.
    void HandleObjectRemoved(ConsumableObjectAsset item)
    {
        // Copied to a list first, because the loop removes entries from the dictionary. Several
        // fingers can hold the same item, and each gets its own release.
        foreach (var finger in touchStates.Where(state => state.Value == item).Select(state => state.Key).ToList())
        {
            touchStates.Remove(finger);
            item.DisableTargetJoint();
            KitchenSignals.OBJECT_USER_TOUCH_DEACTIVATED.Dispatch(item);
        }
    }

    void HandleTouch()
    {
        FingerSwipes.Follow(this);
    }
}
