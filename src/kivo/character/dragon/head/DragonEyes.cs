/*
 * Turns each eye towards the tracker's eyes target, frame by frame, once DragonHead has called
 * EnableTracking. Until then this component leaves the eye angles alone. Each eye's direction is
 * worked out from its own position, and the head's angles are then taken off.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Has each eye make up what the head's turn leaves of the way to the eyes target.</summary>
public sealed class DragonEyes : Component
{
    public required SceneObject dragonDirection;
    public required SceneObject leftEye;
    public required SceneObject rightEye;
    public required DragonBaseAnimation dragonAnimation;
    public required HeadTracker headTracker;

    bool trackingEnabled;

    public void EnableTracking() => trackingEnabled = true;

    /// <summary>
    /// Both points go into dragonDirection's frame before the subtraction, so its axes count and
    /// its own position cancels out.
    /// </summary>
    public LookDirection GetRelativeDirectionToTarget(SceneObject eye, Vector3 target) =>
        LookDirection.Of(dragonDirection.PointToLocal(target) - dragonDirection.PointToLocal(eye.Position));

    protected override void OnFrame()
    {
        if (!trackingEnabled)
        {
            return;
        }
        var (horizontal, vertical) = (dragonAnimation.GetHeadHorizontalAngle(), dragonAnimation.GetHeadVerticalAngle());
        // With the target 40 degrees to the right of the eye and the head turned 30, the eye gets
        // 10.
        var left = GetRelativeDirectionToTarget(leftEye, headTracker.eyesTarget.Position);
        dragonAnimation.SetEyeLeftHorizontalAngle(left.HorizontalAngle - horizontal);
        dragonAnimation.SetEyeLeftVerticalAngle(left.VerticalAngle - vertical);
        var right = GetRelativeDirectionToTarget(rightEye, headTracker.eyesTarget.Position);
        dragonAnimation.SetEyeRightHorizontalAngle(right.HorizontalAngle - horizontal);
        dragonAnimation.SetEyeRightVerticalAngle(right.VerticalAngle - vertical);
    }
}
