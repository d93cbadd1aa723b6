namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>A thing in a place whose own animation answers a press: held while pressed, let go or cancelled.</summary>
public sealed class HideAndSeekBackgroundInteractableObjectAnimation : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public const string IS_PRESSED = "Is Pressed";
    public const string CANCEL_TRIGGER = "Cancel Trigger";

    public required Animator objectAnimator;
    public bool pressed;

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
