namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>Gives the live particles of a celebration the four colours in turn.</summary>
static class CelebrationColors
{
    public static void Paint(ParticleEmitter emitter)
    {
        var particles = emitter.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            var color = ToothCleanedCelebrationParticleEffect.PARTICLE_COLORS[i % ToothCleanedCelebrationParticleEffect.NUM_COLORS];
            particles[i].Color = color with { A = particles[i].Color.A };
        }
    }
}
