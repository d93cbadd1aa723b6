using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>
/// A colour or stamp in a tool box's list. A tap chooses it; a drag scrolls the list, and one that leaves the box to the left chooses it
/// on the way, so that the finger can go straight on to paint. One paint button across both boxes is chosen at a time.
/// </summary>
public abstract class PaintButton : Component, IPressListener, IDragListener
{
    public static readonly Signal<PaintButton> ANY_PAINT_BUTTON_PRESSED = new();

    public ButtonSoundConfig? soundConfig;
    public required AudioSource buttonAudioSource;
    public bool triggerActionOnDrag = true;
    public PaintButtonPanelScrollArea? scrollArea;

    protected bool activeButton;
    bool canTriggerActionOnUp;
    bool canTriggerActionOnDragOutside;
    bool interactive;
    bool started;

    public bool IsSelected() => activeButton;

    /// <summary>Acts as a tap, unless it is chosen already.</summary>
    public void SelectButton()
    {
        if (!activeButton)
        {
            TriggerButtonAction();
        }
    }

    public void SetActive(bool active)
    {
        activeButton = active;
        ResetAnimationState(active);
    }

    public void MakeInteractive(bool isInteractive) => interactive = isInteractive;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!interactive)
        {
            return;
        }
        canTriggerActionOnUp = canTriggerActionOnDragOutside = true;
        ButtonSounds.PlayPress(soundConfig, buttonAudioSource);
        AnimateToPressedState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (interactive)
        {
            if (canTriggerActionOnUp)
            {
                TriggerButtonAction();
            }
            else
            {
                AnimateToUnpressedState(activeButton, skipParticles: true);
            }
        }
        else if (canTriggerActionOnUp)
        {
            AnimateToUnpressedState(activeButton, skipParticles: false);
        }
        else
        {
            ResetAnimationState(activeButton);
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!interactive)
        {
            return;
        }
        canTriggerActionOnUp = false;
        if (triggerActionOnDrag && canTriggerActionOnDragOutside && scrollArea?.IsLeftOfScrollArea(pointer.Position) == true)
        {
            canTriggerActionOnDragOutside = false;
            TriggerButtonAction();
        }
        scrollArea?.OnDrag(pointer);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (interactive)
        {
            scrollArea?.OnEndDrag(pointer);
        }
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (interactive)
        {
            scrollArea?.OnBeginDrag(pointer);
        }
    }

    public abstract bool HasEgg(StaticEgg? egg);

    public abstract void ButtonAction();

    public abstract void AnimateToPressedState();

    public abstract void AnimateToUnpressedState(bool activeButton, bool skipParticles);

    public abstract void ResetAnimationState(bool activeButton);

    /// <summary>The pressed look: the button's root squashes under the finger.</summary>
    protected static void Squash(SceneObject root, Vector3 pressed, float time)
    {
        root.KillTweens();
        root.ScaleTo(pressed, time).Eased(Ease.OutBack);
    }

    /// <summary>The released look: the root springs to its chosen or plain size, unless it is there already.</summary>
    protected static void Spring(SceneObject root, Vector3 target, float time, float overshoot)
    {
        if (Vector3.DistanceSquared(root.LocalScale, target) >= 1e-10f)
        {
            root.KillTweens();
            root.ScaleTo(target, time).Eased(Ease.OutBack, overshoot);
        }
    }

    /// <summary>The look without animation, at once.</summary>
    protected static void Snap(SceneObject root, Vector3 scale)
    {
        root.KillTweens();
        root.LocalScale = scale;
    }

    /// <summary>What a tap does: tells every paint button which one is chosen, then acts.</summary>
    public void TriggerButtonAction()
    {
        ANY_PAINT_BUTTON_PRESSED.Dispatch(this);
        ButtonAction();
        ButtonSounds.PlayRelease(soundConfig, buttonAudioSource);
        canTriggerActionOnUp = false;
    }

    /// <summary>Chosen again when its box opens: no sound and no animation.</summary>
    public void ActivateQuietly() => ButtonAction();

    protected override void OnEnable()
    {
        ANY_PAINT_BUTTON_PRESSED.AddListener(HandleAnyPressed);
        if (started)
        {
            ResetAnimationState(activeButton);
        }
    }

    protected override void OnStart()
    {
        started = true;
        ResetAnimationState(activeButton);
        if (activeButton)
        {
            ButtonAction();
        }
    }

    protected override void OnDisable() => ANY_PAINT_BUTTON_PRESSED.RemoveListener(HandleAnyPressed);

    void HandleAnyPressed(PaintButton pressed)
    {
        activeButton = pressed == this;
        AnimateToUnpressedState(activeButton, skipParticles: false);
    }
}
