namespace Orvel.Kivo.Modules.Memory;

/// <summary>The memory scene's voice: one line at a time, a line that waits its turn, and a bag of praise for found pairs.</summary>
public sealed class MemorySpeaker : Component
{
    public required AudioSource speakerAudioSource;
    public required MemorySpeakerConfigAsset configAsset;

    List<AudioClip> matchingPairComments = [];
    AudioClip? queuedClip;
    Routine? runningLine;

    public void Say(AudioClip clip, float delay)
    {
        StopSpeaker();
        speakerAudioSource.Clip = clip;
        if (delay > 0)
        {
            speakerAudioSource.PlayDelayed(delay);
        }
        else
        {
            speakerAudioSource.Play();
        }
        runningLine = StartRoutine(RunningLine(clip.Length + delay));
    }

    public void StopSpeaker()
    {
        StopRoutine(runningLine);
        runningLine = null;
        speakerAudioSource.Stop();
    }

    protected override void OnCreate() => matchingPairComments = Shuffled();

    protected override void Listen(bool on)
    {
        MemorySignals.SPEAKER_SAY.Listen(HandleSay, on);
        MemorySignals.SPEAKER_SAY_WITH_DELAY.Listen(HandleDelayedSay, on);
        MemorySignals.QUEUED_SPEAKER_SAY_WITH_DELAY.Listen(HandleQueuedDelayedSay, on);
        MemorySignals.SPEAKER_STOP.Listen(HandleStopSpeaking, on);
        MemorySignals.SPEAKER_COMMENT_ON_MATCH.Listen(HandleMatchingPair, on);
    }

    void HandleSay(AudioClip clip) => Say(clip, 0);

    void HandleDelayedSay(AudioClip clip, float delay) => Say(clip, delay);

    void HandleQueuedDelayedSay(AudioClip clip, float delay)
    {
        if (runningLine is null)
        {
            Say(clip, delay);
        }
        else
        {
            queuedClip = clip;
        }
    }

    // The line's time runs on, so that a queued line still waits for it.
    void HandleStopSpeaking() => speakerAudioSource.Stop();

    /// <summary>Every comment once before any is said again. With none to choose from, nothing is said.</summary>
    void HandleMatchingPair()
    {
        if (matchingPairComments.Count == 0)
        {
            matchingPairComments = Shuffled();
        }
        if (matchingPairComments.Count == 0)
        {
            return;
        }
        var clip = matchingPairComments[0];
        matchingPairComments.RemoveAt(0);
        Say(clip, configAsset.delayBeforeMatchingPairComment);
    }

    List<AudioClip> Shuffled()
    {
        List<AudioClip> comments = [.. configAsset.matchingPairComments?.OfType<AudioClip>() ?? []];
        RandomUtil.RandomizeList(comments);
        return comments;
    }

    IEnumerator RunningLine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        runningLine = null;
        if (queuedClip is { } next)
        {
            queuedClip = null;
            Say(next, configAsset.delayBeforePlayingQueued);
        }
    }
}
