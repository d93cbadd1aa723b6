/*
 * Plays a button's press or release sound by passing that half of its config to Play; without a
 * config or a clip nothing sounds.
 */
namespace Orvel.Kivo.Modules.Draw;

/// <summary>The press and release sounds of the tool and paint buttons, each at a pitch drawn from its range.</summary>
static class ButtonSounds
{
    public static void PlayPress(ButtonSoundConfig? config, AudioSource source)
    {
        if (config is not null)
        {
            Play(source, config.pressSound, config.pressSoundVolume, config.pressSoundMinPitch, config.pressSoundMaxPitch);
        }
    }

    public static void PlayRelease(ButtonSoundConfig? config, AudioSource source)
    {
        if (config is not null)
        {
            Play(source, config.releaseSound, config.releaseSoundVolume, config.releaseSoundMinPitch, config.releaseSoundMaxPitch);
        }
    }

    static void Play(AudioSource source, AudioClip? clip, float volume, float lowest, float highest)
    {
        if (clip is null)
        {
            return;
        }
        // A button's one source serves both sounds, so a release cuts off a press still playing.
        // Clip, volume and pitch are set before Play so that they hold from the first moment.
        source.Stop();
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = Rng.Range(lowest, highest);
        source.Play();
    }
}
