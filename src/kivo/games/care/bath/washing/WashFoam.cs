/*
 * Drives the lather, the flakes and the mixer snapshot for one finger. DirtUserInteractionManager
 * sets the colours when it makes the foam, then calls Play again and again while the finger rubs,
 * so Play starts only emitters that are idle. Stop ends the emission and moves to noneSnapshot,
 * but the object stays for the next Play.
 */
using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>The lather under one washing finger: brown over dirt, with flakes, and white over a clean coat. It sets how the scrubbing sounds.</summary>
public sealed class WashFoam : Component
{
    public static readonly Color FOAM_CLEAN_COLOR = new(1, 1, 1, 1);
    public const float AUDIO_SNAPSHOT_TRANSITION = 0.4f;

    [Tweakable(Min = 0, Max = 1, Scope = TweakableScope.Bath)]
    public float offset = 0.3f;
    public required ParticleEmitter dirtParticleSystem;
    public ParticleEmitter[] dirtParticleSystems = [];
    public required ParticleEmitter foamParticleSystem;
    public required AudioMixerSnapshot cleanSnapshot;
    public required AudioMixerSnapshot dirtySnapshot;
    public required AudioMixerSnapshot airSnapshot;
    public required AudioMixerSnapshot noneSnapshot;

    AudioMixerSnapshot? currentSnapshot;
    Color foamDirtColor;
    Color particleDirtColor;

    /// <summary>
    /// Only stores the colours; Play applies them to the emitters.
    /// </summary>
    public void SetDirtColor(Color foam, Color particles) => (foamDirtColor, particleDirtColor) = (foam, particles);

    public void Play(bool dirty, Vector3 position, DirtAreaType areaType)
    {
        foamParticleSystem.Color = dirty ? foamDirtColor : FOAM_CLEAN_COLOR;
        foreach (var system in dirtParticleSystems)
        {
            system.Color = particleDirtColor;
        }
        if (dirty && !dirtParticleSystem.IsEmitting)
        {
            dirtParticleSystem.Play();
        }
        else if (!dirty)
        {
            dirtParticleSystem.Stop();
        }
        // An area of None wins over dirty: such a touch gets airSnapshot whatever the dirt state.
        Transition(areaType == DirtAreaType.None ? airSnapshot : dirty ? dirtySnapshot : cleanSnapshot);
        if (!foamParticleSystem.IsEmitting)
        {
            foamParticleSystem.Play();
        }
        Owner.Position = position with { Y = position.Y + offset };
    }

    public void Stop()
    {
        dirtParticleSystem.Stop();
        foamParticleSystem.Stop();
        Transition(noneSnapshot);
    }

    void Transition(AudioMixerSnapshot snapshot)
    {
        // Repeated calls with the same snapshot are dropped, so steady rubbing does not begin the
        // 0.4 second blend afresh. The field starts as null, which lets the first one through.
        if (snapshot != currentSnapshot)
        {
            currentSnapshot = snapshot;
            snapshot.TransitionTo(AUDIO_SNAPSHOT_TRANSITION);
        }
    }
}
