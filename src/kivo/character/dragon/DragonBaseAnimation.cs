/*
 * Writes a dragon's sleep, eyelid, head and eye state to its animator. Angles come in as degrees
 * and are stored as fractions of a blend range; the head getters turn them back. The animator is
 * the only store, so reading a value shows what was last written there. Subclasses can override
 * blinking and Reset, and DragonAnimation extends the latter.
 */
namespace Orvel.Kivo.Characters;

/// <summary>What every dragon's animator is told: sleep, eyelids, and where head and eyes point.</summary>
public class DragonBaseAnimation : Component, Blinking
{
    /// <summary>
    /// The angle at which a direction parameter reaches 1 or -1. Setters divide by it and getters
    /// multiply, so changing one alters both.
    /// </summary>
    public const float HEAD_HORIZONTAL_BLEND_END_ANGLE = 90, HEAD_VERTICAL_BLEND_END_ANGLE = 70;
    public const float EYE_HORIZONTAL_BLEND_END_ANGLE = 90, EYE_VERTICAL_BLEND_END_ANGLE = 90;

    public static readonly int SLEEP_PROP_HASH = Animator.Id("Sleeping");
    public static readonly int BLINK_PROP_HASH = Animator.Id("EyeLid");
    public static readonly int LOOK_HORIZONTAL_DIRECTION_PROP_HASH = Animator.Id("HorizontalLookDirection");
    public static readonly int LOOK_VERTICAL_DIRECTION_PROP_HASH = Animator.Id("VerticalLookDirection");
    public static readonly int EYE_LEFT_HORIZONTAL_DIRECTION_HASH = Animator.Id("EyeLeftHorizontalDirection");
    public static readonly int EYE_LEFT_VERTICAL_DIRECTION_HASH = Animator.Id("EyeLeftVerticalDirection");
    public static readonly int EYE_RIGHT_HORIZONTAL_DIRECTION_HASH = Animator.Id("EyeRightHorizontalDirection");
    public static readonly int EYE_RIGHT_VERTICAL_DIRECTION_HASH = Animator.Id("EyeRightVerticalDirection");

    public required Animator dragonAnimator;

    public virtual void Blink(bool closed) => dragonAnimator.SetFloat(BLINK_PROP_HASH, closed ? 1 : 0);

    /// <summary>
    /// The sleeping flag doubles as the blink switch, so clearing it in Reset allows blinking
    /// again.
    /// </summary>
    public virtual bool IsBlinkDisabled() => dragonAnimator.GetBool(SLEEP_PROP_HASH);

    public virtual void Reset() => dragonAnimator.SetBool(SLEEP_PROP_HASH, false);

    /// <summary>
    /// 45 degrees is stored as 0.5, and 120 is clamped to 1.
    /// </summary>
    public void SetHeadHorizontalAngle(float angle) =>
        dragonAnimator.SetFloat(LOOK_HORIZONTAL_DIRECTION_PROP_HASH, Maths.Clamp(angle / HEAD_HORIZONTAL_BLEND_END_ANGLE, -1, 1));

    /// <summary>
    /// The vertical range is narrower: the -35 used for looking down becomes -0.5.
    /// </summary>
    public void SetHeadVerticalAngle(float angle) =>
        dragonAnimator.SetFloat(LOOK_VERTICAL_DIRECTION_PROP_HASH, Maths.Clamp(angle / HEAD_VERTICAL_BLEND_END_ANGLE, -1, 1));

    /// <summary>
    /// Gives the clamped angle, so after setting 120 this returns 90.
    /// </summary>
    public float GetHeadHorizontalAngle() => dragonAnimator.GetFloat(LOOK_HORIZONTAL_DIRECTION_PROP_HASH) * HEAD_HORIZONTAL_BLEND_END_ANGLE;

    public float GetHeadVerticalAngle() => dragonAnimator.GetFloat(LOOK_VERTICAL_DIRECTION_PROP_HASH) * HEAD_VERTICAL_BLEND_END_ANGLE;

    /// <summary>
    /// Eye angles are scaled but not clamped, unlike the head's: 45 gives 0.5, and 120 gives about
    /// 1.33.
    /// </summary>
    public void SetEyeLeftHorizontalAngle(float angle) =>
        dragonAnimator.SetFloat(EYE_LEFT_HORIZONTAL_DIRECTION_HASH, angle / EYE_HORIZONTAL_BLEND_END_ANGLE);

    public void SetEyeLeftVerticalAngle(float angle) =>
        dragonAnimator.SetFloat(EYE_LEFT_VERTICAL_DIRECTION_HASH, angle / EYE_VERTICAL_BLEND_END_ANGLE);

    public void SetEyeRightHorizontalAngle(float angle) =>
        dragonAnimator.SetFloat(EYE_RIGHT_HORIZONTAL_DIRECTION_HASH, angle / EYE_HORIZONTAL_BLEND_END_ANGLE);

    public void SetEyeRightVerticalAngle(float angle) =>
        dragonAnimator.SetFloat(EYE_RIGHT_VERTICAL_DIRECTION_HASH, angle / EYE_VERTICAL_BLEND_END_ANGLE);
}
