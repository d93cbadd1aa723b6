namespace Orvel.Tweakable;

/// <summary>Lets the tweak panel set how densely a particle effect trails behind its moving source.</summary>
public sealed class TweakableParticleSystemParams : Component
{
    [Tweakable(Scope = TweakableScope.Toothbrush)]
    public bool enableTweaks;

    [Tweakable(Min = 10, Max = 40, Scope = TweakableScope.Toothbrush)]
    public float emissionRateOverDistanceConstant = 30;

    ParticleEmitter? particles;

    protected override void OnCreate() => particles = Owner.Get<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (enableTweaks && particles is not null)
        {
            particles.RateOverDistance = emissionRateOverDistanceConstant;
        }
    }
}
