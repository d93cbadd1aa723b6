namespace Orvel.Kivo.Modules.Dance;

/// <summary>The studio's narrator: a word on each picked move, first a special one and later the everyday ones.</summary>
public sealed class DanceSpeaker : Component
{
    public required AudioSource speakerAudioSource;

    readonly HashSet<DanceMove> beenPlayed = [];

    protected override void OnEnable()
    {
        DanceSignals.TRIGGER_STUDIO_DANCE_MOVE.AddListener(HandleTriggerDanceMove);
        DanceSignals.STOP_SPEAKER.AddListener(HandleStopSpeaker);
        DanceSignals.SPEAKER_SAY.AddListener(HandleSpeakerSay);
    }

    protected override void OnDisable()
    {
        DanceSignals.TRIGGER_STUDIO_DANCE_MOVE.RemoveListener(HandleTriggerDanceMove);
        DanceSignals.STOP_SPEAKER.RemoveListener(HandleStopSpeaker);
        DanceSignals.SPEAKER_SAY.RemoveListener(HandleSpeakerSay);
    }

    void HandleTriggerDanceMove(DanceMove move, DanceMoveCategory category)
    {
        var clip = beenPlayed.Contains(move) ? move.GetStandardSpeaker() : move.GetFirstTimeSpeaker();
        beenPlayed.Add(move);
        speakerAudioSource.Stop();
        if (clip is not null)
        {
            speakerAudioSource.Play(clip);
        }
    }

    void HandleStopSpeaker() => speakerAudioSource.Stop();

    void HandleSpeakerSay(AudioClip? clip, bool interrupt)
    {
        if (speakerAudioSource.IsPlaying && !interrupt)
        {
            return;
        }
        speakerAudioSource.Stop();
        speakerAudioSource.Clip = clip;
        speakerAudioSource.Play();
    }
}
