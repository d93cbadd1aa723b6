/*
 * Turns touches into animator parameters, and lets the animation call back for sounds and for the
 * end of a selection. A touch that ends on a pressed button goes out through AnnouncePress;
 * SetSelected then starts the Selected clip, whose late event calls ThemeSelectedAnimHook to hide
 * the button and announce the theme. The collider's enabled state doubles as the mark that the
 * button may still be pressed.
 */
namespace Orvel.Kivo.Common;

/// <summary>A button of a game's theme choice. The game says what a press and a finished selection announce.</summary>
public abstract class ThemeButtonBase : Component, ITouchEndHandler, ITouchBeginHandler, ITouchExitHandler, ITouchCancelHandler
{
    /// <summary>
    /// These names are the parameters that the conditions in ThemeChoice's graph test, so both
    /// sides must use the same constants.
    /// </summary>
    public const string IS_SHOWING_HASH = "Active";
    public const string IS_PRESSED = "Pressed";
    public const string SELECTED_TRIGGER_HASH = "Selected Trigger";
    public const string HINT_TRIGGER_HASH = "Hint Trigger";
    public const string NEW_THEME_TRIGGER_HASH = "New Theme Trigger";

    // ThemeChoice.Button wires these.
    public Animator buttonAnimator = null!;
    public Collider buttonCollider = null!;
    public AudioSource buttonAudioSource = null!;
    public SceneObject selectorItemContainer = null!;

    public string touchManagerSourceId = ThemeChoice.SourceId;
    public AudioClip pressedClip = Art.Core.Choices.Press;
    public AudioClip releaseClip = Art.Core.Choices.Choose;
    public AudioClip activateClip = Art.Core.Choices.Appear;
    public AudioClip newThemeEffectClip = Art.Core.Choices.NewTheme;

    public virtual void Show() => ActivateButton();

    public virtual void ActivateButton()
    {
        buttonCollider.Enabled = true;
        if (buttonAnimator.IsInitialized)
        {
            ResetPressed();
            buttonAnimator.SetBool(IS_SHOWING_HASH, true);
        }
    }

    public void HideButton()
    {
        buttonAnimator.SetBool(IS_SHOWING_HASH, false);
        buttonCollider.Enabled = false;
        ResetPressed();
    }

    /// <summary>
    /// Clears waiting selection and hint triggers along with the press, so that neither fires at a
    /// later showing. The new-theme trigger is left as it is.
    /// </summary>
    public void ResetPressed()
    {
        buttonAnimator.SetBool(IS_PRESSED, false);
        buttonAnimator.ResetTrigger(SELECTED_TRIGGER_HASH);
        buttonAnimator.ResetTrigger(HINT_TRIGGER_HASH);
    }

    public void SetSelected() => buttonAnimator.SetTrigger(SELECTED_TRIGGER_HASH);

    public void TriggerHint() => buttonAnimator.SetTrigger(HINT_TRIGGER_HASH);

    public void MarkAsNewTheme() => buttonAnimator.SetTrigger(NEW_THEME_TRIGGER_HASH);

    public void HandleTouchBegin(TapInfo info)
    {
        buttonAnimator.ResetTrigger(HINT_TRIGGER_HASH);
        buttonAnimator.SetBool(IS_PRESSED, true);
    }

    public void HandleTouchEnd(TapInfo info)
    {
        // A finger that slid off has already cleared IS_PRESSED through LoseFinger, so lifting it
        // elsewhere chooses nothing.
        if (info.sourceId == touchManagerSourceId && buttonAnimator.GetBool(IS_PRESSED))
        {
            // Goes off before the announcement, so that LoseFinger no longer resets the button and
            // wipes the trigger that SetSelected sets.
            buttonCollider.Enabled = false;
            AnnouncePress();
        }
    }

    public void HandleTouchExit(TapInfo info) => LoseFinger();

    public void HandleTouchCancel(TapInfo info) => LoseFinger();

    /// <summary>
    /// The clips in ThemeChoice's graph name this hook and those below in their events.
    /// </summary>
    [Hook]
    public void PlayPressedSoundAnimHook() => buttonAudioSource.PlayOneShot(pressedClip);

    [Hook]
    public void PlayReleaseSoundAnimHook() => buttonAudioSource.PlayOneShot(releaseClip);

    [Hook]
    public void PlayActivateSoundAnimHook() => buttonAudioSource.PlayOneShot(activateClip);

    [Hook]
    public void PlayNewThemeSoundAnimHook() => buttonAudioSource.PlayOneShot(newThemeEffectClip);

    [Hook]
    public void ThemeSelectedAnimHook()
    {
        // Sets IS_SHOWING_HASH to false before the clip ends in Hidden; while it is true, Hidden
        // leads straight back to Appear.
        HideButton();
        AnnounceTheme();
    }

    /// <summary>Dispatches the game's button-pressed signal.</summary>
    protected abstract void AnnouncePress();

    /// <summary>Dispatches the game's theme-selected signal.</summary>
    protected abstract void AnnounceTheme();

    // A second finger on the chosen button must not take back the selection, or no button would be left to press.
    void LoseFinger()
    {
        if (buttonCollider.Enabled)
        {
            ResetPressed();
        }
    }
}
