namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The narrator's channel in the search: a new line cuts the one before.</summary>
public sealed class HideAndSeek2Speaker : Component
{
    public required AudioSource speakerAudioSource;

    protected override void OnEnable()
    {
        HideAndSeek2Signals.SPEAKER_SAY.AddListener(Say);
        HideAndSeek2Signals.SPEAKER_STOP.AddListener(Stop);
    }

    protected override void OnDisable()
    {
        HideAndSeek2Signals.SPEAKER_SAY.RemoveListener(Say);
        HideAndSeek2Signals.SPEAKER_STOP.RemoveListener(Stop);
    }

    void Say(AudioClip clip)
    {
        speakerAudioSource.Stop();
        speakerAudioSource.Clip = clip;
        speakerAudioSource.Play();
    }

    void Stop() => speakerAudioSource.Stop();
}
