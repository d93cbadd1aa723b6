/*
 * Plays a sound and a particle effect at the end of a game, one pair for each outcome.
 * PlayCelebration is a routine that ends shortly before the effect does; StopCelebration hides the
 * effects but keeps the instances for the next game.
 */
namespace Orvel.Kivo.Modules.Balloon;

/// <summary>The two celebrations: the first for balloons popped in order, the second for any other way.</summary>
public sealed class BalloonCelebrationView : Component
{
    /// <summary>
    /// An effect of 5 seconds holds the routine until just past 4.
    /// </summary>
    const float ShareToWaitFor = 0.8f;

    public required Template ExcitementTemplate1;
    public required Template ExcitementTemplate2;
    public required AudioSource audioSource;
    public required AudioClip celebration1;
    public required AudioClip celebration2;

    ParticleEmitter? excitementInstance1;
    ParticleEmitter? excitementInstance2;

    public IEnumerator PlayCelebration(bool poppedInOrder)
    {
        PlayBalloonSound(poppedInOrder ? celebration1 : celebration2);
        var effect = poppedInOrder
            ? excitementInstance1 = MakeExcitement(ExcitementTemplate1, excitementInstance1)
            : excitementInstance2 = MakeExcitement(ExcitementTemplate2, excitementInstance2);
        yield return Wait.Until(() => effect.Time > effect.Duration * ShareToWaitFor);
    }

    public void StopCelebration()
    {
        excitementInstance1?.Owner.SetActive(false);
        excitementInstance2?.Owner.SetActive(false);
    }

    public void PlayBalloonSound(AudioClip clip) => audioSource.PlayOneShot(clip);

    /// <summary>
    /// Instantiates the template the first time and afterwards wakes the same instance. The caller
    /// must store the result, or a new one is made each time.
    /// </summary>
    static ParticleEmitter MakeExcitement(Template template, ParticleEmitter? instance)
    {
        if (instance is null)
        {
            return template.Instantiate().Require<ParticleEmitter>();
        }

        // Star makers switch themselves off when they are done.
        instance.Owner.GetAllInChildren<ExcitementMaker>(includeInactive: true).ForEach(maker => maker.Owner.SetActive(true));
        instance.Owner.SetActive(true);
        return instance;
    }
}
