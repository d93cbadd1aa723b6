/*
 * Answers the events in a hideout's clips with sounds from one audio source: single shots for
 * press and landing, a loop while held. The pressed flag means that the loop is running, and both
 * single shots end the loop before they play.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The sounds of a hideout's animation: a press, a rustle while held, and the landing.</summary>
public sealed class HideoutAnimationInternal : Component
{
    public HideAndSeek2AnimationHideoutConfig? config;
    public bool pressed;

    AudioSource soundEffectsAudioSource = null!;

    public void SetConfig(HideAndSeek2AnimationHideoutConfig hideoutConfig) => config = hideoutConfig;

    [Hook]
    public void PressSoundAnimHook()
    {
        StopHold();
        soundEffectsAudioSource.PlayOneShot(config?.pressSound);
    }

    [Hook]
    public void HoldSoundAnimHook()
    {
        // The Held clip repeats every 0.6 seconds and fires this event at its start, so without
        // the flag the sound would restart each round.
        if (pressed || config is null)
        {
            return;
        }
        soundEffectsAudioSource.Clip = config.holdSound;
        soundEffectsAudioSource.Loop = true;
        soundEffectsAudioSource.Play();
        pressed = true;
    }

    [Hook]
    public void LandSoundAnimHook()
    {
        StopHold();
        soundEffectsAudioSource.PlayOneShot(config?.landSound);
    }

    protected override void OnCreate() => soundEffectsAudioSource = Owner.Require<AudioSource>();

    void StopHold()
    {
        if (!pressed)
        {
            return;
        }
        pressed = false;
        soundEffectsAudioSource.Stop();
        soundEffectsAudioSource.Loop = false;
    }
}
