namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The narrator's channel in the search: a new line cuts the one before.</summary>
public sealed class HideAndSeek2Speaker : Component
{
    public required AudioSource speakerAudioSource;

    protected override void Listen(bool on)
    {
        HideAndSeek2Signals.SPEAKER_SAY.Listen(Say, on);
        HideAndSeek2Signals.SPEAKER_STOP.Listen(Stop, on);
    }

    void Say(AudioClip clip)
    {
        speakerAudioSource.Stop();
        speakerAudioSource.Clip = clip;
        speakerAudioSource.Play();
    }

    void Stop() => speakerAudioSource.Stop();
}
