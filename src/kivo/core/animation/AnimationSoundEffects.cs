namespace Orvel.Kivo.Common;

/// <summary>Lets clips play the sound that an event carries, on this object's source.</summary>
public sealed class AnimationSoundEffects : Component
{
    [Hook]
    public void PlaySoundEffectAnimHook(SoundEffectConfig config)
    {
        var sfxAudioSource = Owner.Require<AudioSource>();
        sfxAudioSource.Pitch = config.GetPitch();
        sfxAudioSource.PlayOneShot(config.GetAudioClip(), config.GetVolume());
    }
}
