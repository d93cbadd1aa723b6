/*
 * Plays the particle shower each time its object is enabled and switches the object off again when
 * it is over. A routine waits for the emitter's duration plus a short delay, then calls EndEffect.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The shower over the whole mouth when every tooth is clean.</summary>
public sealed class AllTeethCleanedCelebrationParticleEffect : Component
{
    ParticleEmitter eggCelebrationParticleSystem = null!;
    bool initialized;
    Routine? endRoutine;

    public void EndEffect()
    {
        eggCelebrationParticleSystem.Stop();
        endRoutine = null;
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (!initialized)
        {
            eggCelebrationParticleSystem = Owner.Require<ParticleEmitter>();
            initialized = true;
        }
        // Keeps a single end timer, started only if none is pending.
        endRoutine ??= StartRoutine(EndRoutine());
        eggCelebrationParticleSystem.Play();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // Cleared so that the next enabling starts a new timer instead of keeping the stopped one.
        endRoutine = null;
    }

    protected override void OnAfterAnimation() => CelebrationColors.Paint(eggCelebrationParticleSystem);

    IEnumerator EndRoutine()
    {
        yield return Wait.Seconds(eggCelebrationParticleSystem.Duration + ToothCleanedCelebrationParticleEffect.DELAY_BEFORE_DISABLE);
        EndEffect();
    }
}
