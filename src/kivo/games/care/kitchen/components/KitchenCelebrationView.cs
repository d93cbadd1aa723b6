/*
 * Runs the celebration as a routine: the clip and the sparkles start together, and after duration
 * seconds the sparkles' object is switched off. The emitter is made from ExcitementTemplate on
 * first use and then reused.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>The end of the meal: a fanfare and a shower of sparkles over the kitchen.</summary>
public sealed class KitchenCelebrationView : Component
{
    public required Template ExcitementTemplate;
    public AudioClip? celebration;
    public float duration = 2;

    public ParticleEmitter? excitementInstance;

    AudioSource audioSource = null!;

    public void PlayCelebration() => StartRoutine(Celebrate());

    [Hook]
    public void PlaySound(AudioClip clip) => audioSource.PlayOneShot(clip);

    protected override void OnCreate() => audioSource = Owner.Require<AudioSource>();

    IEnumerator Celebrate()
    {
        audioSource.PlayOneShot(celebration);
        // Exists covers an emitter that is gone although the field still refers to it.
        if (excitementInstance is null || !excitementInstance.Exists())
        {
            excitementInstance = ExcitementTemplate.Instantiate(Owner).GetInChildren<ParticleEmitter>();
        }
        else
        {
            // The previous run left it inactive.
            excitementInstance.Owner.SetActive(true);
        }
        excitementInstance?.Play();
        yield return Wait.Seconds(duration);
        excitementInstance?.Owner.SetActive(false);
    }
}
