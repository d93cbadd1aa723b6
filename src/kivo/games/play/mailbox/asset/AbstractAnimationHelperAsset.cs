namespace Orvel.Kivo.Modules.Mailbox.Asset;

/// <summary>Sounds and sparkles that a toy's own animation calls for, on the toy's animated object.</summary>
public abstract class AbstractAnimationHelperAsset : Component
{
    protected AudioSource? audioSource;

    public abstract bool ValidateAssetIntegrity();

    protected override void OnCreate() => audioSource = Owner.Get<AudioSource>();

    protected void PlayOnce(AudioClip? clip, float pitch = 1)
    {
        if (audioSource is { } source)
        {
            source.Pitch = pitch;
            source.PlayOneShot(clip);
        }
    }
}
