namespace Orvel.Kivo.DynamicContent;

/// <summary>Colours the gift's confetti in four soft colours, in turn through the particles.</summary>
public sealed class EggContentCelebrationParticleEffect : Component
{
    public const int NUM_COLORS = 4;

    public static readonly Color32[] PARTICLE_COLORS = [new(253, 154, 159, 255), new(153, 255, 153, 255), new(255, 255, 153, 255), new(153, 255, 255, 255)];

    public ParticleEmitter? eggCelebrationParticleSystem;

    protected override void OnCreate() => eggCelebrationParticleSystem ??= Owner.Require<ParticleEmitter>();

    /// <summary>In place, every frame: particle i takes colour i mod 4.</summary>
    protected override void OnAfterAnimation()
    {
        var particles = eggCelebrationParticleSystem!.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            particles[i].Color = PARTICLE_COLORS[i % NUM_COLORS];
        }
    }
}
