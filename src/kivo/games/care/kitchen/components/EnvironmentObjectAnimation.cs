/*
 * Gives a prop's animation hooks to play a clip and to dispatch KitchenSignals.ENVIRONMENT_EVENT.
 * The two event hooks differ only in type, eventType or eventType2, and share eventLocation, so
 * one prop can report two kinds of event from one place.
 */
namespace Orvel.Kivo.Modules.Kitchen.Components;

/// <summary>A prop whose animation makes a sound and tells the dragon that something happened there.</summary>
public sealed class EnvironmentObjectAnimation : Component
{
    public required AudioSource envSoundEffectAudioSource;
    public EnvironmentEventTypes eventType;
    public EnvironmentEventTypes eventType2;
    public EnvironmentEventLocation eventLocation;
    public bool pitchVariation;
    public float minPitch = 0.9f;
    public float maxPitch = 1.1f;

    [Hook]
    public void PlaySoundEffectAnimHook(AudioClip clip)
    {
        // Without variation the source keeps whatever pitch it has.
        if (pitchVariation)
        {
            envSoundEffectAudioSource.Pitch = Rng.Range(minPitch, maxPitch);
        }
        envSoundEffectAudioSource.PlayOneShot(clip);
    }

    [Hook]
    public void TriggerEnvironmentEventAnimHook() => KitchenSignals.ENVIRONMENT_EVENT.Dispatch(eventType, eventLocation);

    [Hook]
    public void TriggerEnvironmentEvent2AnimHook() => KitchenSignals.ENVIRONMENT_EVENT.Dispatch(eventType2, eventLocation);
}
