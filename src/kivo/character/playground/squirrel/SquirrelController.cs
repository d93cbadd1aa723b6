/*
 * Turns camera visibility and taps into three animator triggers. OnCreate registers the object
 * with the main camera's CameraVisibilityMonitor, if there is one, and that brings the seen and
 * not-seen calls. The handlers only set and clear triggers, and the animator's graph decides what
 * moves.
 */
namespace Orvel.Kivo.Modules.Playground;

/// <summary>The squirrel by the stump: a tap brings it out with a squeak, and the dragon notices; out of view it goes back to hiding.</summary>
public sealed class SquirrelController : TappableModule, ICameraVisibilityHandler
{
    public const string RESET_TRIGGER = "ResetTrigger";
    public const string SHOW_TRIGGER = "ShowTrigger";
    public const string INACTIVE_TRIGGER = "InactiveTrigger";

    static readonly int resetTriggerHash = Animator.Id(RESET_TRIGGER);
    static readonly int showTriggerHash = Animator.Id(SHOW_TRIGGER);
    static readonly int inactiveTriggerHash = Animator.Id(INACTIVE_TRIGGER);

    public required Animator squirrelAnimator;
    public required Collider[] inCameraFocusColliders;

    public void OnSeenByCamera()
    {
        squirrelAnimator.ResetTrigger(inactiveTriggerHash);
        squirrelAnimator.SetTrigger(resetTriggerHash);
    }

    public void OnNotSeenByCamera() => squirrelAnimator.SetTrigger(inactiveTriggerHash);

    protected override void OnCreate()
    {
        base.OnCreate();
        (Camera.Main?.Owner.Get<CameraVisibilityMonitor>())?.AddVisibilityHandler(Owner, inCameraFocusColliders);
    }

    protected override void OnTap()
    {
        // A trigger stays set until a transition uses it up, so a leftover inactive or reset
        // request could otherwise pull the squirrel away from its show.
        squirrelAnimator.ResetTrigger(inactiveTriggerHash);
        squirrelAnimator.ResetTrigger(resetTriggerHash);
        squirrelAnimator.SetTrigger(showTriggerHash);
    }
}
