/*
 * Gives one target to all its bones and keeps the graph's look-at request in step with it. After
 * each animation update it moves the bones, which happens even without a target, because after
 * StopTracking they still have to blend back to the clip's pose.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>The bones that turn towards a toy, and the toy they turn to.</summary>
public sealed class BathLookAtController : Component
{
    public required BathDragonAnimation bathDragonAnimation;
    public BathLookAt[] lookAtTargets = [];
    public SceneObject? target;

    public void StartTrackingTarget(SceneObject newTarget)
    {
        bathDragonAnimation.ExternalLookAtControl(true);
        target = newTarget;
        foreach (var bone in lookAtTargets)
        {
            bone.StartTracking(newTarget);
        }
    }

    public void StopTracking()
    {
        bathDragonAnimation.ExternalLookAtControl(false);
        target = null;
        foreach (var bone in lookAtTargets)
        {
            bone.StopTracking();
        }
    }

    protected override void OnStart()
    {
        // Takes up a target that was already set before the start, so the bones and the graph
        // learn of it.
        if (target is not null)
        {
            StartTrackingTarget(target);
        }
    }

    protected override void OnDisable() => StopTracking();

    protected override void OnAfterAnimation()
    {
        // The target is dropped, not paused: when the gaze is allowed again, it needs a new
        // StartTrackingTarget.
        if (!bathDragonAnimation.IsLookAtAllowed())
        {
            StopTracking();
        }
        foreach (var bone in lookAtTargets)
        {
            bone.UpdateTransform();
        }
    }
}
