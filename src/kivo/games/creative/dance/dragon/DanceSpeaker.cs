/*
 * Plays narrator clips through one audio source, so a new clip replaces the one before. A picked
 * move cuts off whatever is playing, even when it has no clip of its own, while SPEAKER_SAY does
 * so only if asked to interrupt. The beenPlayed set remembers the moves picked so far and decides
 * which kind of word is asked for.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The studio's narrator: a word on each picked move, first a special one and later the everyday ones.</summary>
public sealed class DanceSpeaker : Component
{
    public required AudioSource speakerAudioSource;

    readonly HashSet<DanceMove> beenPlayed = [];

    protected override void Listen(bool on)
    {
        DanceSignals.TRIGGER_STUDIO_DANCE_MOVE.Listen(HandleTriggerDanceMove, on);
        DanceSignals.STOP_SPEAKER.Listen(HandleStopSpeaker, on);
        DanceSignals.SPEAKER_SAY.Listen(HandleSpeakerSay, on);
    }

    void HandleTriggerDanceMove(DanceMove move, DanceMoveCategory category)
    {
        var clip = beenPlayed.Contains(move) ? move.GetStandardSpeaker() : move.GetFirstTimeSpeaker();
        // Added only after the lookup, or the first pick would already count as a repeat.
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
