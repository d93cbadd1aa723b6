/*
 * Supplies the sounds that accompany the dragon's movements. The hook methods pick a clip, volume
 * and pitch, either from a GalleryDragonSound set or from a single configured clip, and all go
 * through PlaySoundEffect to one audio source. Each set remembers its own place, so its clips go
 * on in turn from one call to the next.
 */
namespace Orvel.Kivo.Modules.Gallery;

/// <summary>A set of clips for one kind of moment, played in order or shuffled.</summary>
public sealed class GalleryDragonSound
{
    public float volume = 1;
    public float pitch = 1;
    public List<AudioClip> audioClips = [];
    public bool randomize;

    RandomOrderedAudioClips? shuffled;
    int orderedIndex = -1;

    public AudioClip? GetNextAudioClip()
    {
        if (randomize)
        {
            // The shuffler is made on the first call and copies the list, so clips added to
            // audioClips afterwards are not heard in shuffled mode.
            return (shuffled ??= new RandomOrderedAudioClips(audioClips)).GetNextClip();
        }
        if (audioClips.Count == 0)
        {
            return null;
        }
        // Starting from -1, three clips play as 0, 1, 2, 0. The empty list has returned above, so
        // the remainder never divides by zero.
        orderedIndex = (orderedIndex + 1) % audioClips.Count;
        return audioClips[orderedIndex];
    }
}

public sealed class GalleryDragonAnimationInternalConfig
{
    public GalleryDragonSound jumpTowardsPlayerSound = new();
    public GalleryDragonSound jumpBackPlayerSound = new();
    public GalleryDragonSound idleStudyPaintingSounds = new();
    public GalleryDragonSound idleWonderSounds = new();
    public GalleryDragonSound greetSounds = new();
    public AudioClip? clapHandsSound;
    public AudioClip? scratchSound;
}

/// <summary>Hears the gallery dragon's clips: claps, scratches, jumps and little voices.</summary>
public sealed class GalleryDragonAnimationInternal : Component
{
    public required AudioSource soundEffectsAudioSource;
    public required GalleryDragonAnimationInternalConfig config;

    /// <summary>
    /// Strong claps are louder and lower: 0.8 gives volume 0.12 and a pitch from 0.8 to 1.1, while
    /// 0.5 gives 0.075 and 1.2 to 1.5. A strength of exactly 0.6 counts as weak.
    /// </summary>
    [Hook]
    public void HandleClapHands(float strength) =>
        PlaySoundEffect(strength * 0.15f, strength > 0.6f ? Rng.Range(0.8f, 1.1f) : Rng.Range(1.2f, 1.5f), config.clapHandsSound);

    [Hook]
    public void ScratchHeadAnimHook()
    {
        var volume = Rng.Range(0.95f, 1.05f);
        PlaySoundEffect(volume, Rng.Range(0.95f, 1.05f), config.scratchSound);
    }

    [Hook]
    public void PlaySoundEffectAnimHook(AudioClip clip) => PlaySoundEffect(1, Rng.Range(0.98f, 1.02f), clip);

    [Hook]
    public void PlayJumpSoundEffectAnimHook() => Play(config.jumpTowardsPlayerSound);

    [Hook]
    public void PlayJumpBackSoundEffectAnimHook() => Play(config.jumpBackPlayerSound);

    [Hook]
    public void PlayStudyVoiceAnimHook() => Play(config.idleStudyPaintingSounds);

    [Hook]
    public void PlayWonderVoiceAnimHook() => Play(config.idleWonderSounds);

    [Hook]
    public void PlayGreetingsVoiceAninHook() => Play(config.greetSounds);

    void Play(GalleryDragonSound sound) => PlaySoundEffect(sound.volume, sound.pitch, sound.GetNextAudioClip());

    void PlaySoundEffect(float volume, float pitch, AudioClip? clip)
    {
        // An empty set or an unset clip ends here, before the source is touched.
        if (clip is null)
        {
            return;
        }
        // Pitch and volume belong to the source, not the clip, so both are set each time;
        // otherwise the last effect's values would carry over.
        soundEffectsAudioSource.Pitch = pitch;
        soundEffectsAudioSource.Volume = volume;
        soundEffectsAudioSource.PlayOneShot(clip);
    }
}
