namespace Orvel.Kivo.Common;

/// <summary>Lets clips play sounds by their number.</summary>
public sealed class SoundAnimationConfig : Component
{
    public AudioClip[] audioClips = [];
    public required AudioSource audioSource;

    [Hook]
    public void PlaySoundAnimHook(int index) => audioSource.PlayOneShot(audioClips.ElementAtOrDefault(index));
}
