/*
 * Translates touches into two animator parameters: a bool that holds while the finger is down, and
 * a trigger that marks a press as called off. Touch begin sets the bool and touch end clears it,
 * while exit and cancel share one path that fires the trigger and clears the bool.
 */
namespace Orvel.Kivo.Common;

/// <summary>A thing whose own animator answers a press: held while pressed, let go, or called off when the finger slides away.</summary>
public abstract class PressAnimation : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public const string IS_PRESSED = "Is Pressed";
    public const string CANCEL_TRIGGER = "Cancel Trigger";

    static readonly int isPressed = Animator.Id(IS_PRESSED);
    static readonly int cancelTrigger = Animator.Id(CANCEL_TRIGGER);

    public required Animator objectAnimator;
    public bool pressed;

    public void HandleTouchBegin(TapInfo info)
    {
        pressed = true;
        // A trigger stays set until a transition consumes it, so one left over from an earlier
        // cancel could call off this new press.
        objectAnimator.ResetTrigger(cancelTrigger);
        objectAnimator.SetBool(isPressed, true);
    }

    public void HandleTouchEnd(TapInfo info)
    {
        if (pressed)
        {
            objectAnimator.SetBool(isPressed, false);
            pressed = false;
        }
    }

    public void HandleTouchExit(TapInfo info) => Cancel();

    public void HandleTouchCancel(TapInfo info) => Cancel();

    void Cancel()
    {
        objectAnimator.SetTrigger(cancelTrigger);
        objectAnimator.SetBool(isPressed, false);
    }
}
