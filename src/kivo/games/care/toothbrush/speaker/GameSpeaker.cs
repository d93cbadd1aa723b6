/*
 * Speaks between and during brushing, driven by three signals: a cleaned tooth, a touch that
 * starts and a touch that ends. A cleaned tooth may bring a comment at once, while a lifted finger
 * starts a delayed reminder that the next touch cancels. Both kinds go through PlayClip, which
 * never cuts off a clip that is still playing. Nothing new is said until EnableSpeaker has been
 * called, nor after DisableSpeaker.
 */
using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The narrator of the brushing: a word for each clean tooth, and a reminder when the child stops.</summary>
public sealed class GameSpeaker : Component
{
    public required AudioSource audioSource;
    public required DragonFaceController dragonFaceController;
    public required GameSpeakerClipRepository clipRepository;
    /// <summary>
    /// Seconds counted from the start of the last clip, not from its end; a reminder counts as well
    /// as a comment.
    /// </summary>
    [Tweakable(Min = 0, Max = 5, Scope = TweakableScope.Toothbrush)]
    public float minTimeBetweenCleanComments = 2;
    [Tweakable(Min = 0, Max = 10, Scope = TweakableScope.Toothbrush)]
    public float cleanStreakTime = 4;

    readonly Logger logger = LogManager.GetLogger(typeof(GameSpeaker));
    float lastPlayedClipTimestamp;
    float lastToothCleanedTimestamp;
    /// <summary>
    /// The pending reminder, or null when none is waiting; at most one runs at a time.
    /// </summary>
    Routine? reminder;
    bool speakerEnabled;

    public void EnableSpeaker()
    {
        logger.Debug("Speaker comments enabled.");
        // Set back before the routine starts, so that the first search covers every reminder
        // again.
        clipRepository.nextEncouragementClipStartIndex = 0;
        speakerEnabled = true;
        StartEncouragementRoutine();
    }

    public void DisableSpeaker()
    {
        logger.Debug("Speaker comments disabled.");
        StopEncouragementRoutine();
        speakerEnabled = false;
    }

    public void HandleBrushStarted() => StopEncouragementRoutine();

    public void HandleBrushEnded()
    {
        // Touches are also signalled while the speaker is off, so a lifted finger must not start a
        // reminder then.
        if (speakerEnabled)
        {
            StartEncouragementRoutine();
        }
    }

    public void HandleToothCleaned()
    {
        if (SkipAudioClip())
        {
            return;
        }
        // The streak is judged before the timestamp is renewed; the other way round the elapsed
        // time would be 0 and every clean would count as a streak. With the defaults, a comment 3
        // seconds after the last one counted is a streak, and one after 5 seconds is not.
        PlayClip(InCleanStreak() ? clipRepository.GetCleanStreakClip() : clipRepository.GetNormalCleanedClip());
        lastToothCleanedTimestamp = Clock.Time;
    }

    public bool InCleanStreak() => Clock.Time - lastToothCleanedTimestamp <= cleanStreakTime;

    protected override void Listen(bool on)
    {
        ToothBrushSignals.TOOTH_CLEANED_SIGNAL.Listen(HandleToothCleaned, on);
        ToothBrushSignals.TOUCH_STARTED.Listen(HandleBrushStarted, on);
        ToothBrushSignals.TOUCH_ENDED.Listen(HandleBrushEnded, on);
    }

    bool SkipAudioClip()
    {
        if (!speakerEnabled)
        {
            logger.Verbose("Skipping audio clip since speaker not enabled");
            return true;
        }
        var elapsed = Clock.Time - lastPlayedClipTimestamp;
        if (elapsed < minTimeBetweenCleanComments)
        {
            logger.Verbose("Skipping audio clip since only {0} (of {1}) seconds has passed since last clip was played.", elapsed, minTimeBetweenCleanComments);
            return true;
        }
        return false;
    }

    void PlayClip(AudioClip clip)
    {
        if (audioSource.IsPlaying)
        {
            logger.Verbose("Skipping audio clip '{0}' since the '{1}' clip was already playing.", clip.Name, audioSource.Clip?.Name);
            return;
        }
        audioSource.Play(clip);
        // Reached only when a clip really starts, so a dropped clip does not lengthen the wait for
        // the next comment.
        lastPlayedClipTimestamp = Clock.Time;
    }

    void StartEncouragementRoutine()
    {
        if (reminder is { IsDone: false })
        {
            return;
        }
        // The reminder is chosen when the wait begins, by the average completion at that moment,
        // and its own timeToReminder sets the length of the wait.
        var completion = dragonFaceController.GetAverageCompletion();
        if (clipRepository.GetEncouragementClip(completion) is not { } clip)
        {
            logger.Debug("Skipping encouragement. No unplayed reminder clip found for completion value {0}.", completion);
            return;
        }
        reminder = StartRoutine(Remind(clip));
    }

    IEnumerator Remind(SpeakerEncouragementClip clip)
    {
        logger.Debug("Playing encouragement clip '{0}' in {1} seconds (unless aborted)", clip.clip.Name, clip.timeToReminder);
        // A touch during this wait stops the routine before the clip is marked, so an aborted
        // reminder can be chosen again. Once one has run, the next waits for another lifted
        // finger.
        yield return Wait.Seconds(clip.timeToReminder);
        PlayClip(clip.clip);
        clipRepository.MarkEncouragementClipAsPlayed(clip);
        reminder = null;
    }

    void StopEncouragementRoutine()
    {
        if (reminder is { IsDone: false })
        {
            logger.Verbose("Stopping encouragement routine");
            StopRoutine(reminder);
        }
        reminder = null;
    }
}
