namespace Orvel.Kivo.Modules.Bath;

/// <summary>A background thing whose own animation answers a press, and is called off when the finger slides away.</summary>
public sealed class BackgroundInteractableObjectAnimation : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public static readonly int IS_PRESSED = Animator.Id("Is Pressed");
    public static readonly int CANCEL_TRIGGER = Animator.Id("Cancel Trigger");

    public required Animator objectAnimator;

    bool pressed;

    public void HandleTouchBegin(TapInfo info)
    {
        pressed = true;
        objectAnimator.ResetTrigger(CANCEL_TRIGGER);
        objectAnimator.SetBool(IS_PRESSED, true);
    }

    public void HandleTouchEnd(TapInfo info)
    {
        if (pressed)
        {
            objectAnimator.SetBool(IS_PRESSED, false);
            pressed = false;
        }
    }

    public void HandleTouchExit(TapInfo info) => Cancel();

    public void HandleTouchCancel(TapInfo info) => Cancel();

    void Cancel()
    {
        objectAnimator.SetTrigger(CANCEL_TRIGGER);
        objectAnimator.SetBool(IS_PRESSED, false);
    }
}
