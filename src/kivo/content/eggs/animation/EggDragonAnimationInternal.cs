/*
 * Turns events in the small dragon's clips into sound, with effects and voice on separate sources
 * so that a clap does not cut off a word.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>Answers the small dragon's clips: its claps, its scratching and its words.</summary>
public sealed class EggDragonAnimationInternal : Component
{
    public required AudioSource soundEffectsAudioSource;
    public required AudioSource dragonVoiceAudioSource;
    public required AudioClip clapClip;
    public required AudioClip scratchClip;

    [Hook]
    void HandleClapHandsAnimHook(float strength)
    {
        // A strength of 0.9 gives a lower pitch and a volume of 0.135; 0.5 gives a higher pitch
        // and 0.075.
        soundEffectsAudioSource.Pitch = strength > 0.6f ? Rng.Range(0.8f, 1.1f) : Rng.Range(1.2f, 1.5f);
        soundEffectsAudioSource.PlayOneShot(clapClip, strength * 0.15f);
    }

    [Hook]
    void ScratchHeadAnimHook()
    {
        soundEffectsAudioSource.Pitch = Rng.Range(0.95f, 1.05f);
        soundEffectsAudioSource.PlayOneShot(scratchClip, Rng.Range(0.95f, 1.05f));
    }

    [Hook]
    void DragonSayAnimHook(AudioClip clip)
    {
        // A new line replaces one still being spoken.
        dragonVoiceAudioSource.Stop();
        (dragonVoiceAudioSource.Pitch, dragonVoiceAudioSource.Volume) = (1, 1);
        dragonVoiceAudioSource.Play(clip);
    }
}
