/*
 * Carries a press from finger down to action. OnPointerDown squashes the button; OnPointerUp works
 * out a TriggerState, starts the bounce back and hands the state to TriggerButtonAction, either
 * when the bounce ends or through the confirm effect. Subclasses override IsButtonActive to refuse
 * a press, and listeners hear BUTTON_TRIGGERED or DISABLED_BUTTON_TRIGGERED. The static
 * A_BUTTON_CLICKED is shared by all buttons, so one accepted press blocks the others that respect
 * it.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>How a press ended.</summary>
public enum TriggerState
{
    Canceled = 1,
    Disabled = 2,
    Proceed = 3,
    Blocked = 4,
}

/// <summary>A button that squashes under a finger, bounces back, and only then acts. Once one is accepted, the others wait.</summary>
public class BaseButton : Component, IPressListener, IHoverListener
{
    static readonly Logger logger = LogManager.GetLogger(typeof(BaseButton));

    public readonly Signal BUTTON_TRIGGERED = new();
    public readonly Signal DISABLED_BUTTON_TRIGGERED = new();

    public SceneObject animationRoot = null!;
    public Image? iconImage;
    public SceneObject? shadow;
    public AudioClip? buttonDownAudioClip;
    public AudioClip? buttonUpAudioClip;
    public AudioSource buttonAudioSource = null!;
    public ButtonConfirmEffect? buttonConfirmEffect;
    public ButtonEffectConfig config = new();

    /// <summary>The button neither respects nor takes the one-click lock.</summary>
    public bool ignoreButtonSelected;

    Vector3 defaultIconScale;
    Vector3 defaultShadowScale;
    bool onTopOfPressedButton;
    bool doTriggerConfirmEffect;
    /// <summary>
    /// The bounce of an accepted press that took the lock; null for a button that ignores the lock.
    /// </summary>
    Tween? lockingRelease;

    static BaseButton() => Game.Resetting += () => A_BUTTON_CLICKED = false;

    /// <summary>The one-click lock: taken by an accepted press, and held until a button that respects it is enabled.</summary>
    public static bool A_BUTTON_CLICKED { get; private set; }

    public virtual void OnPointerExit(PointerEvent pointer) => onTopOfPressedButton = false;

    /// <summary>
    /// A finger that slides off and comes back counts as on the button again. The pressed object is
    /// matched by name, and a pointer that pressed nothing leaves the flag as it was.
    /// </summary>
    public virtual void OnPointerEnter(PointerEvent pointer) => onTopOfPressedButton |= pointer.Pressed?.Name == Owner.Name;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        onTopOfPressedButton = true;

        // A release that took the lock must still act, or a double tap would leave every button blocked.
        lockingRelease?.Kill(complete: true);
        lockingRelease = null;
        animationRoot.KillTweens();
        buttonAudioSource.PlayOneShot(buttonDownAudioClip);
        animationRoot.LocalScale = defaultIconScale * config.pressedScalePct;
        shadow?.LocalScale = defaultShadowScale * config.pressedShadowScalePct;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // Read before the lock is taken further down, or the button would find itself blocked by
        // its own press.
        var state = SetTriggerState();
        var overshoot = IsButtonActive() ? config.upAnimationOvershoot : config.inactiveUpAnimationOvershoot;
        var release = animationRoot.ScaleTo(defaultIconScale, config.releaseAnimationTime).Eased(Ease.OutBack, overshoot);
        // Just one path acts: the end of the bounce here, or the confirm effect at the end of this
        // method.
        if (!doTriggerConfirmEffect)
        {
            release.OnComplete(() => TriggerButtonAction(state));
        }
        shadow?.LocalScale = defaultShadowScale;
        if (state == TriggerState.Proceed)
        {
            SetActionPerformedState(true);
            lockingRelease = ignoreButtonSelected ? null : release;
            buttonAudioSource.PlayOneShot(buttonUpAudioClip);
        }
        // The effect delays only Proceed; the other states are passed on at once.
        buttonConfirmEffect?.Release(state, TriggerButtonAction);
    }

    public virtual bool IsButtonActive() => true;

    public void SetColor(Color color) => FindIconImage()?.Color = color;

    public void SetIconSprite(Sprite? sprite)
    {
        if (FindIconImage() is { } image)
        {
            // White leaves the sprite's own colours untinted, whatever SetColor gave the icon
            // before.
            image.Color = Color.White;
            image.Sprite = sprite;
        }
    }

    public void SetConfirmEffectColor(Color color) => buttonConfirmEffect?.SetColor(color);

    /// <summary>
    /// Only works out the state and stores nothing. The order matters: a finger that slid off an
    /// inactive button gives Canceled, so no disabled action is sent, and a held lock gives Blocked
    /// before IsButtonActive is asked.
    /// </summary>
    public TriggerState SetTriggerState() =>
        !onTopOfPressedButton ? TriggerState.Canceled
        : IsButtonBlocked() ? TriggerState.Blocked
        : IsButtonActive() ? TriggerState.Proceed
        : TriggerState.Disabled;

    public void TriggerButtonAction(TriggerState state)
    {
        switch (state)
        {
            case TriggerState.Disabled:
                logger.Debug("Button {0}: Will trigger disabled action for state: {1}", Owner.Name, state);
                DISABLED_BUTTON_TRIGGERED.Dispatch();
                break;
            case TriggerState.Proceed:
                logger.Debug("Button {0}: Will trigger normal action for state: {1}", Owner.Name, state);
                BUTTON_TRIGGERED.Dispatch();
                break;
            default:
                logger.Debug("Button {0}: Will not trigger action for state: {1}", Owner.Name, state);
                break;
        }
    }

    public bool IsButtonBlocked() => A_BUTTON_CLICKED && !ignoreButtonSelected;

    public void SetActionPerformedState(bool performed)
    {
        if (!ignoreButtonSelected)
        {
            A_BUTTON_CLICKED = performed;
        }
    }

    protected override void OnCreate()
    {
        // Every press scales from these stored sizes, not from the current one, so quick presses
        // don't add up: with 1 and the standard 0.93 the root goes to 0.93 each time.
        defaultIconScale = animationRoot.LocalScale;
        defaultShadowScale = shadow?.LocalScale ?? Vector3.One;
        // Decided once here, so a confirm effect has to be assigned before the button is created.
        doTriggerConfirmEffect = buttonConfirmEffect is not null;
    }

    protected override void OnEnable()
    {
        // Frees the lock for all buttons when a button that respects it is enabled, as when a new
        // scene's buttons appear. A button with ignoreButtonSelected set leaves it alone.
        SetActionPerformedState(false);
        onTopOfPressedButton = false;
    }

    Image? FindIconImage()
    {
        if (iconImage is null)
        {
            Log.Warning("Cannot find icon image on " + Owner.Name);
        }
        return iconImage;
    }
}
