/*
 * Starts its variant through the base class, which calls SlideBack on the slip's start signal and
 * ScatterGrass on its landing signal.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The dragon's feet shoot out; it lands on its bottom and laughs.</summary>
public sealed class SlipAndLaughAnimationAction() : SlipAnimationAction(ANIMATION_DURATION)
{
    public const int SLIP_AND_LAUGH_VARIANT = 0;
    public const float ANIMATION_DURATION = 3;
    const int GRASS_PARTICLES = 25;

    public required ParticleEmitter grassParticleSystem;

    public void SlipAndLaugh() => Slip(SlideBack, ScatterGrass, SLIP_AND_LAUGH_VARIANT);

    protected override void StartSlip() => SlipAndLaugh();

    /// <summary>
    /// The negative distance moves the character 0.6 units against its forward direction.
    /// </summary>
    void SlideBack() => Slide(-0.6f, 0.2f);

    void ScatterGrass() => grassParticleSystem.Emit(GRASS_PARTICLES);
}
