namespace Orvel.Kivo.Common;

/// <summary>Base of components that play clips on their own object's source.</summary>
public abstract class AbstractSound : Component
{
    protected AudioSource audioSource => field ??= Owner.Require<AudioSource>();

    public static AudioClip GetRandomClipFromCollection(IReadOnlyList<AudioClip> clips) => Rng.Pick(clips);

    /// <summary>Gives the seconds until the clip ends, or 0 when it gave way to one that is playing.</summary>
    public virtual float PlayAudio(AudioClip clip, bool interupt = true, float volume = 1, float pitch = 1, float delay = 0)
    {
        if (audioSource.IsPlaying && !interupt)
        {
            return 0;
        }
        (audioSource.Volume, audioSource.Pitch, audioSource.Clip) = (volume, pitch, clip);
        audioSource.PlayDelayed(delay);
        return clip.Length + delay;
    }

    public virtual void StopAudio() => Owner.Get<AudioSource>()?.Stop();
}
