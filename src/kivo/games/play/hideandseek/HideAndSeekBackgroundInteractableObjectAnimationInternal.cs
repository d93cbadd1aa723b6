namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>Plays the sounds that an animated thing's clips call for.</summary>
public sealed class HideAndSeekBackgroundInteractableObjectAnimationInternal : Component
{
    AudioSource objectAudioSource = null!;

    [Hook]
    public void PlaySoundAnimHook(AudioClip clip) => objectAudioSource.PlayOneShot(clip);

    protected override void OnCreate() => objectAudioSource = Owner.Require<AudioSource>();
}
