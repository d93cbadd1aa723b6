/*
 * Swaps a background object for its next variant when tapped, with the timing left to its own
 * animation. A press sets the HOLD flag on the animator, and a release that began here sets HIDE
 * and switches off the objects in hiddenWhileAnimating. The animation then calls back through the
 * hooks: SwitchObjectAnimHook changes the variant, and SwitchCompleteAnimHook clears HIDE and
 * brings the hidden objects back. HIDE doubles as the busy flag, so no further swap starts until
 * that last hook has run.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>A background thing that its own animation hides and swaps for the next of its kind when it is tapped.</summary>
public sealed class ThemeBackgroundObjectAnimation : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public const string HOLD_NAME = "Hold", HIDE_NAME = "Hide";
    public static readonly int HOLD = Animator.Id(HOLD_NAME);
    public static readonly int HIDE = Animator.Id(HIDE_NAME);

    public required Animator objectAnimator;
    public required AudioSource effectsAudioSource;
    public SceneObject[] switchableObjects = [];
    public SceneObject[] hiddenWhileAnimating = [];
    public ReactionEventType reactionEventType;
    public ReactionSourceLocation reactionSourceLocation;
    public bool triggerEnvironmentEventOnPress;
    public bool triggerEnvironmentEventOnRelease;

    int currentObjectIndex;
    bool pressed;

    /// <summary>
    /// The index moves only in SwitchObjectAnimHook, so an event sent on release still names the
    /// variant that was tapped. Without variants the owner's name is used.
    /// </summary>
    string ShownName => switchableObjects.Length > 0 ? switchableObjects[currentObjectIndex].Name : Owner.Name;

    public void HandleTouchBegin(TapInfo info)
    {
        pressed = true;
        objectAnimator.SetBool(HOLD, true);
        if (triggerEnvironmentEventOnPress)
        {
            BathSignals.THEME_INTERACTIVE_ITEM_TAPPED.Dispatch(reactionEventType, reactionSourceLocation, ShownName);
        }
    }

    public void HandleTouchEnd(TapInfo info)
    {
        // A finger that slid off or was cancelled has cleared pressed, and a swap under way has
        // HIDE set; either way no new swap starts.
        if (pressed && !objectAnimator.GetBool(HIDE))
        {
            pressed = false;
            objectAnimator.SetBool(HIDE, true);
            foreach (var each in hiddenWhileAnimating)
            {
                each.SetActive(false);
            }
            if (triggerEnvironmentEventOnRelease)
            {
                BathSignals.THEME_INTERACTIVE_ITEM_TAPPED.Dispatch(reactionEventType, reactionSourceLocation, ShownName);
            }
        }
        // Outside the condition, so that the hold pose ends even when the release starts no swap.
        objectAnimator.SetBool(HOLD, false);
    }

    public void HandleTouchExit(TapInfo info) => Let();

    public void HandleTouchCancel(TapInfo info) => Let();

    [Hook]
    public void SwitchObjectAnimHook()
    {
        if (switchableObjects.Length == 0)
        {
            return;
        }
        switchableObjects[currentObjectIndex].SetActive(false);
        // Wraps to the first variant after the last: with three objects, index 2 gives (2 + 1) % 3
        // = 0.
        currentObjectIndex = (currentObjectIndex + 1) % switchableObjects.Length;
        switchableObjects[currentObjectIndex].SetActive(true);
    }

    [Hook]
    public void PlaySoundEffectAnimHook(AudioClip clip) => effectsAudioSource.PlayOneShot(clip);

    [Hook]
    public void SwitchCompleteAnimHook()
    {
        objectAnimator.SetBool(HIDE, false);
        foreach (var each in hiddenWhileAnimating)
        {
            each.SetActive(true);
        }
    }

    void Let()
    {
        pressed = false;
        objectAnimator.SetBool(HOLD, false);
    }
}
