/*
 * Drives a dragon's eyelids through two animator parameters, and hands itself to a BlinkLoop as
 * both host and model. The loop is started and stopped as the component is enabled and disabled.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The parameters of <see cref="DragonBlinkAnimation"/>.</summary>
public static class DragonAnimationProperties
{
    public static readonly int EYE_LID_POSITION = Animator.Id("Eye Lid Position");
    public static readonly int IS_BLINK_ENABLED = Animator.Id("Blink Enabled");
}

/// <summary>Blinks by itself, for a dragon that has no animation class to do it.</summary>
public sealed class DragonBlinkAnimation : Component, Blinking
{
    public float minWait = 2;
    public float maxWait = 5;

    Animator dragonAnimator = null!;
    BlinkLoop blinkLoop = null!;

    public void Blink(bool closed) => dragonAnimator.SetFloat(DragonAnimationProperties.EYE_LID_POSITION, closed ? 1 : 0);

    /// <summary>
    /// The animator's flag says that blinking is enabled, so it is negated here.
    /// </summary>
    public bool IsBlinkDisabled() => !dragonAnimator.GetBool(DragonAnimationProperties.IS_BLINK_ENABLED);

    protected override void OnCreate()
    {
        dragonAnimator = Owner.Require<Animator>();
        // The waits are passed by value, so later changes to minWait or maxWait do not reach the
        // loop.
        blinkLoop = new BlinkLoop(dragonAnimator, this, this, minWait, maxWait);
    }

    protected override void OnEnable() => blinkLoop.StartBlink();

    protected override void OnDisable() => blinkLoop.StopBlink();
}
