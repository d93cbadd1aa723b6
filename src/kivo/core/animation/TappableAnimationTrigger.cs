/*
 * Turns touches, and the enabling of its object, into animator actions that are set from outside.
 * Enabling calls Init on the actions that are present and then executes the initial one; after
 * that each touch handler passes a message and an action to Answer, which logs and executes. A
 * touch whose action is null leaves just its log line.
 */
namespace Orvel.Kivo.Common;

/// <summary>Steers an animator by touch. A cancel or exit without an action of its own counts as an end.</summary>
public sealed class TappableAnimationTrigger : Component, ITouchBeginHandler, ITouchEndHandler, ITouchCancelHandler, ITouchExitHandler
{
    public AnimationAction? initStartAction;
    public AnimationAction? tapStartAction;
    public AnimationAction? tapEndAction;
    public AnimationAction? tapCancelAction;
    public AnimationAction? tapExitAction;
    public required Animator animator;

    readonly Logger logger = LogManager.GetLogger(typeof(TappableAnimationTrigger));

    public void HandleTouchBegin(TapInfo info) => Answer("Tap start: {0}", tapStartAction);

    public void HandleTouchEnd(TapInfo info) => Answer("Tap end: {0}", tapEndAction);

    public void HandleTouchCancel(TapInfo info) => Answer("Tap cancel: {0}", tapCancelAction ?? tapEndAction);

    public void HandleTouchExit(TapInfo info) => Answer("Tap exit: {0}", tapExitAction ?? tapEndAction);

    protected override void OnEnable()
    {
        foreach (var action in new[] { initStartAction, tapStartAction, tapEndAction, tapCancelAction, tapExitAction })
        {
            // Runs again on every enabling, and twice in a row for an action that fills two of the
            // fields.
            action?.Init();
        }
        initStartAction?.Execute(animator);
    }

    void Answer(string message, AnimationAction? action)
    {
        logger.Debug(message, Owner.Name);
        action?.Execute(animator);
    }
}
