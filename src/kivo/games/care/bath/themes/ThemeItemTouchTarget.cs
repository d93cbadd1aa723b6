/*
 * Swaps a tappable object through its variants with tweens. A touch grows the root and lifts the
 * shown variant, and leaving or cancelling undoes both. A release starts Swap, which sinks the old
 * variant, then raises the next one and only at the very end advances the indices. The busy flag
 * spans that whole chain and makes the touch handlers ignore input meanwhile.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>A theme's tappable thing that swaps through its variants: pressed it swells, released it ducks away and the next pops up.</summary>
public sealed class ThemeItemTouchTarget : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public ReactionEventType eventType;
    public ReactionSourceLocation sourceLocation;
    public SceneObject[] objects = [];
    public Vector3 hiddenLocation = new(0, -2, 0);
    public float pressAndReturnAnimationTime = 0.3f;
    public float hideAndShowAnimationTime = 0.6f;
    public float delayBetweenHideAndShow = 0.3f;
    public Vector3 pressedScale = new(1.1f);
    public Vector3 pressAdditiveLocation = new(0, 0.2f, 0);
    public required AudioSource audioSource;
    public AudioClip? hideSound;
    public AudioClip? showSound;
    public SceneObject? animationRoot;

    /// <summary>
    /// Stays on the departing variant until the next has fully risen, so Shown means the old one
    /// throughout a swap.
    /// </summary>
    int currentObjectIndex;
    int nextObjectIndex = 1;
    bool busy;
    bool pressed;
    Vector3 originalLocation;
    Vector3 pressedLocation;

    SceneObject Shown => objects[currentObjectIndex];

    /// <summary>
    /// Falls back to the owner and remembers it, so the scaling has a target even when no root is
    /// set.
    /// </summary>
    SceneObject Root => animationRoot ??= Owner;

    public void HandleTouchBegin(TapInfo info)
    {
        // A touch that begins during a swap never sets pressed, so lifting that finger after the
        // swap has ended does nothing.
        if (busy)
        {
            return;
        }
        pressed = true;
        // Ends a return still running from an earlier touch, which would otherwise pull against
        // the new tweens on the same scale and position.
        Root.KillTweens();
        Shown.KillTweens();
        Root.ScaleTo(pressedScale, pressAndReturnAnimationTime).Eased(Ease.OutBack);
        Shown.MoveLocalTo(pressedLocation, pressAndReturnAnimationTime).Eased(Ease.OutBack);
    }

    public void HandleTouchExit(TapInfo info) => Return();

    public void HandleTouchCancel(TapInfo info) => Return();

    public void HandleTouchEnd(TapInfo info)
    {
        if (busy || !pressed)
        {
            return;
        }
        // Set before Swap starts its tweens and cleared in the last callback. By default that is
        // 0.6 s to hide, 0.3 s of delay and 0.6 s to show, about 1.5 s in all.
        busy = true;
        pressed = false;
        Swap();
        BathSignals.THEME_INTERACTIVE_ITEM_TAPPED.Dispatch(eventType, sourceLocation, Owner.Name);
    }

    /// <summary>
    /// Puts the variant at currentObjectIndex back in place and hides the others. As the index
    /// advances only when a swap is complete, a reset in the middle of one brings back the
    /// departing variant.
    /// </summary>
    public void Reset()
    {
        for (var i = 0; i < objects.Length; i++)
        {
            objects[i].KillTweens();
            objects[i].LocalPosition = i == currentObjectIndex ? originalLocation : hiddenLocation;
            objects[i].SetActive(i == currentObjectIndex);
        }
        busy = false;
    }

    protected override void OnCreate()
    {
        // Starts at 1 because the first variant is the one on show, matching currentObjectIndex at
        // 0.
        for (var i = 1; i < objects.Length; i++)
        {
            objects[i].KillTweens();
            objects[i].LocalPosition = hiddenLocation;
            objects[i].SetActive(false);
        }
    }

    protected override void OnStart()
    {
        // The first variant's position serves as the resting place of them all in Return and
        // Reset, so it is read before any press can move it.
        originalLocation = objects[0].LocalPosition;
        pressedLocation = originalLocation + pressAdditiveLocation;
    }

    protected override void OnDisable() => busy = false;

    void Return()
    {
        if (busy)
        {
            return;
        }
        Root.KillTweens();
        Shown.KillTweens();
        Root.ScaleTo(Vector3.One, pressAndReturnAnimationTime).Eased(Ease.InBack);
        Shown.MoveLocalTo(originalLocation, pressAndReturnAnimationTime).Eased(Ease.InBack);
        // A finger that slid off no longer counts as pressing, so its later release does not swap.
        pressed = false;
    }

    void Swap()
    {
        // Kept in a local so that the callback switches off the variant that sank, whatever the
        // index says by then.
        var old = Shown;
        Root.ScaleTo(Vector3.One, pressAndReturnAnimationTime / 2).Eased(Ease.InBack);
        audioSource.PlayOneShot(hideSound);
        old.MoveLocalTo(hiddenLocation, hideAndShowAnimationTime).Eased(Ease.InBack).OnComplete(() =>
        {
            old.SetActive(false);
            var next = objects[nextObjectIndex];
            next.LocalPosition = hiddenLocation;
            next.SetActive(true);
            Root.LocalScale = Vector3.One;
            next.MoveLocalTo(Vector3.Zero, hideAndShowAnimationTime).Eased(Ease.OutBack).After(delayBetweenHideAndShow)
                .OnStart(() => audioSource.PlayOneShot(showSound))
                .OnComplete(() =>
                {
                    currentObjectIndex = nextObjectIndex;
                    // Wraps round: with three variants, showing index 2 makes the next one (2 + 1)
                    // % 3 = 0.
                    nextObjectIndex = (nextObjectIndex + 1) % objects.Length;
                    busy = false;
                });
        });
    }
}
