namespace Orvel.Kivo.Characters;

/// <summary>The dragon skates off in a spin, and lands so that the garden shakes.</summary>
public sealed class SlipAndSpinnAnimationAction() : SlipAnimationAction(ANIMATION_DURATION)
{
    public const int SLIP_AND_SPINN_VARIANT = 2;
    public const float ANIMATION_DURATION = 4.2f;

    public void SlipAndSpinn() => Slip(SlideOn, Shake, SLIP_AND_SPINN_VARIANT);

    protected override void StartSlip() => SlipAndSpinn();

    static void Shake() => PerlinShake.START_SHAKE.Dispatch();

    void SlideOn() => Slide(2, 0.5f);
}
