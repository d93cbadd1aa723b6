namespace Orvel.Engine;

public static partial class Build
{
    /// <summary>An effect that waits to be played.</summary>
    public static SceneObject Particles(string name, ParticleEmitter emitter) => Group(name).With(emitter);

    /// <summary>An effect that runs whenever its object is active: steam, bubbles, falling leaves.</summary>
    public static SceneObject EndlessParticles(string name, ParticleEmitter emitter)
    {
        (emitter.Looping, emitter.PlaysOnEnable) = (true, true);
        return Particles(name, emitter);
    }
}
