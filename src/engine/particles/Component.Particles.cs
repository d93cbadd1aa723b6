namespace Orvel.Engine;

// Particle notices come once a frame at most for each emitter and collider, after the emitter's particles have moved.
public abstract partial class Component
{
    /// <summary>Particles hit a collider on this object.</summary>
    protected virtual void OnHitByParticles(ParticleEmitter emitter) { }

    /// <summary>Particles of an emitter on this object hit a collider.</summary>
    protected virtual void OnParticlesHit(Collider collider) { }

    /// <summary>Particles of an emitter on this object came into its <see cref="ParticleEmitter.Zone"/>, or were born there.</summary>
    protected virtual void OnParticlesEnteredZone(int count) { }

    protected virtual void OnParticlesLeftZone(int count) { }

    /// <summary>The engine's way in to the particle notices.</summary>
    internal static class ParticleNotices
    {
        public static void Hit(ParticleEmitter emitter, Collider collider)
        {
            Send(collider.Owner, emitter, static (c, source) => c.OnHitByParticles(source));
            Send(emitter.Owner, collider, static (c, target) => c.OnParticlesHit(target));
        }

        public static void Entered(ParticleEmitter emitter, int count) =>
            Send(emitter.Owner, count, static (c, n) => c.OnParticlesEnteredZone(n));

        public static void Left(ParticleEmitter emitter, int count) =>
            Send(emitter.Owner, count, static (c, n) => c.OnParticlesLeftZone(n));

        static void Send<T>(SceneObject target, T detail, Action<Component, T> notice)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is not { IsRunning: true } component)
                {
                    continue;
                }
                try
                {
                    notice(component, detail);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, component);
                }
            }
        }
    }
}
