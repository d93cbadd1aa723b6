/*
 * Works out the angles from a body-fixed eye point to the tracker's head target and writes them to
 * the animation. EnableTracking starts this, and the eyes with it; until then the frame step does
 * nothing. Head and tracker call each other: the tracker moves the target read here, and asks back
 * for clamped directions and the head's present angles.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Points the head at the tracker's head target, every frame.</summary>
public sealed class DragonHead : Component
{
    public const float HEAD_MIN_HORIZONTAL_ANGLE = -90, HEAD_MAX_HORIZONTAL_ANGLE = 90;
    public const float HEAD_MIN_VERTICAL_ANGLE = -70, HEAD_MAX_VERTICAL_ANGLE = 70;

    public required DragonEyes dragonEyes;
    public required HeadTracker headTracker;

    /// <summary>Fixed to the body: on the head bone, the angles would feed back.</summary>
    public required SceneObject eyePosition;
    public required DragonBaseAnimation dragonAnimation;

    bool trackingEnabled;

    public static float ClampHorizontalAngle(float angle) => Maths.Clamp(angle, HEAD_MIN_HORIZONTAL_ANGLE, HEAD_MAX_HORIZONTAL_ANGLE);

    public static float ClampVerticleAngle(float angle) => Maths.Clamp(angle, HEAD_MIN_VERTICAL_ANGLE, HEAD_MAX_VERTICAL_ANGLE);

    public static Vector3 GetRelativePosition(SceneObject origin, Vector3 position) => origin.DirectionToLocal(position - origin.Position);

    public void EnableTracking()
    {
        trackingEnabled = true;
        dragonEyes.EnableTracking();
        // Must be done before the next OnFrame, which would otherwise swing the head to wherever
        // the target was left.
        headTracker.MatchHeadDirection();
    }

    public HeadTracker GetTracker() => headTracker;

    public LookDirection GetLookDirectionToTarget(Vector3 targetPosition)
    {
        // Each angle is clamped by itself: a target 120 degrees to the right and 10 up gives (90,
        // 10), so a head at its sideways limit can still nod.
        var (horizontal, vertical) = LookDirection.Of(GetRelativePosition(eyePosition, targetPosition));
        return new LookDirection(ClampHorizontalAngle(horizontal), ClampVerticleAngle(vertical));
    }

    public float GetHeadHorizontalAngle() => dragonAnimation.GetHeadHorizontalAngle();

    public float GetHeadVerticalAngle() => dragonAnimation.GetHeadVerticalAngle();

    protected override void OnStart() => dragonAnimation.SetHeadHorizontalAngle(0);

    protected override void OnFrame()
    {
        if (trackingEnabled)
        {
            var direction = GetLookDirectionToTarget(headTracker.headTarget.Position);
            dragonAnimation.SetHeadHorizontalAngle(direction.HorizontalAngle);
            dragonAnimation.SetHeadVerticalAngle(direction.VerticalAngle);
        }
    }
}
