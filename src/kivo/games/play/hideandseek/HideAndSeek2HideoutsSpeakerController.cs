namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>What the narrator says at an empty hideout; from the second miss on, also the again-line.</summary>
public sealed class HideAndSeek2HideoutsSpeakerController : Component
{
    public AudioClip[] NotFoundAudio = [];
    public required AudioClip NotFoundAgainAudio;

    public void PlayNotFoundAudioClip(bool subsequentCheck) => HideAndSeek2Signals.SPEAKER_SAY.Dispatch(GetNotFoundAudioClip(subsequentCheck));

    public AudioClip GetNotFoundAudioClip(bool subsequentCheck)
    {
        var count = NotFoundAudio.Length;
        var index = Rng.Range(0, count + (subsequentCheck ? 1 : 0));
        return index < count ? NotFoundAudio[index] : NotFoundAgainAudio;
    }
}
