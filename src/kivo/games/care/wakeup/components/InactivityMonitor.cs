/*
 * Polls a stopwatch about once a second and speaks a hint after some 6 seconds without progress,
 * then again near 18, 30 and so on. MachineController starts it, reports steps through
 * RegisterActivity and stops it at the finale. MonitorRoutine decides when a hint is due,
 * HintRoutine picks the clip by progress and times the call for attention, and PlayHintSound
 * counts what was spoken. A tap on the dragon is kept as a flag that changes the next clip; it
 * does not touch the stopwatch.
 */
namespace Orvel.Kivo.Modules.WakeUp.Components;

/// <summary>Speaks a hint when the child has done nothing for a while, and lets the machine call for attention.</summary>
public sealed class InactivityMonitor : Component
{
    public const float NO_ACTIVITY_TRIGGER_TIME = 6;
    public const float CONSECUTIVE_INACTIVITY_TRIGGER_INTERVAL = 12;
    public const int MAX_HINTS_GIVEN = 2;

    public required AudioSource speakerAudioSource;
    public required HintSound[] buttonHintSounds;
    public required HintSound[] encourageSounds;

    /// <summary>Only the first two are used.</summary>
    public required HintSound[] tappedOnOtherObjectsHintSounds;

    readonly StopWatch inactivityStopWatch = new();
    int progress;
    Routine? monitoring;
    int buttonHintSoundsIndex;
    int encourageAudioClipsIndex;
    int otherObjectsHintSoundsIndex;
    bool dragonTapped;
    bool dragonTappedHint;
    int hintsGivenForCurrentProgressLevel;

    public void StartInactivityMonitor(int newProgress)
    {
        progress = newProgress;
        dragonTapped = false;
        dragonTappedHint = false;
        inactivityStopWatch.Start();
        DragonSignals.DRAGON_TAPPED.AddListener(HandleDragonTapped);
        // A start while the loop is still alive keeps that loop, so that two do not run at once.
        if (monitoring is not { IsDone: false })
        {
            monitoring = StartRoutine(MonitorRoutine());
        }
    }

    public void RegisterActivity(int newProgress)
    {
        progress = newProgress;
        // A new step brings a fresh allowance of MAX_HINTS_GIVEN spoken hints.
        hintsGivenForCurrentProgressLevel = 0;
        inactivityStopWatch.Start();
    }

    public void StopInactivityMonitor()
    {
        DragonSignals.DRAGON_TAPPED.RemoveListener(HandleDragonTapped);
        StopRoutine(monitoring);
        monitoring = null;
    }

    public void HandleDragonTapped(DragonBodyPart part) => dragonTapped = true;

    /// <summary>
    /// Catches the first hint at progress 0 even if the polls miss the window of
    /// HitAInactivityInterval. Once a hint is counted, the interval check alone decides.
    /// </summary>
    public bool NoActivityCheck() =>
        hintsGivenForCurrentProgressLevel == 0 && progress == 0 && inactivityStopWatch.GetElapsedTime() >= NO_ACTIVITY_TRIGGER_TIME;

    public bool HitAInactivityInterval()
    {
        var elapsed = inactivityStopWatch.GetElapsedTime();
        if (elapsed <= 0)
        {
            return false;
        }
        // Rounding makes a window about one second wide, to suit the one-second poll. At 18.3
        // seconds, 12.3 rounds to 12 and 12 % 12 is 0, so a hint is due; at 10 seconds the 4 gives
        // none.
        var rounded = Math.Round(elapsed - NO_ACTIVITY_TRIGGER_TIME, MidpointRounding.ToEven);
        return rounded >= 0 && rounded % CONSECUTIVE_INACTIVITY_TRIGGER_INTERVAL == 0;
    }

    public HintSound GetHintAudioClip()
    {
        // Here a dragon tap is answered once per start of the monitor, because dragonTappedHint
        // stays set until the next start.
        if (dragonTapped && !dragonTappedHint)
        {
            return GetDragonTappedHint();
        }
        if (progress != 0 || hintsGivenForCurrentProgressLevel > 0)
        {
            buttonHintSoundsIndex = RandomUtil.GetRandomExcept(0, buttonHintSounds.Length, buttonHintSoundsIndex);
            return buttonHintSounds[buttonHintSoundsIndex];
        }
        return buttonHintSounds[0];
    }

    public HintSound GetEncourageAudioClip()
    {
        // Unlike GetHintAudioClip, this ignores dragonTappedHint, so a new tap earns the hint
        // again.
        if (dragonTapped)
        {
            return GetDragonTappedHint();
        }
        encourageAudioClipsIndex = RandomUtil.GetRandomExcept(0, encourageSounds.Length, encourageAudioClipsIndex);
        return encourageSounds[encourageAudioClipsIndex];
    }

    public HintSound GetDragonTappedHint()
    {
        dragonTapped = false;
        dragonTappedHint = true;
        otherObjectsHintSoundsIndex = RandomUtil.GetRandomExcept(0, 2, otherObjectsHintSoundsIndex);
        return tappedOnOtherObjectsHintSounds[otherObjectsHintSoundsIndex];
    }

    public void PlayHintSound(AudioClip clip, float buttonMentionOffset)
    {
        if (hintsGivenForCurrentProgressLevel < MAX_HINTS_GIVEN)
        {
            hintsGivenForCurrentProgressLevel++;
            speakerAudioSource.Play(clip);
        }
    }

    protected override void OnDisable() => StopInactivityMonitor();

    IEnumerator MonitorRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (HitAInactivityInterval() || NoActivityCheck())
            {
                yield return HintRoutine();
            }
        }
    }

    IEnumerator HintRoutine()
    {
        var hint = progress >= 2 ? GetEncourageAudioClip() : GetHintAudioClip();
        PlayHintSound(hint.clip, hint.buttonMentionOffset);
        if (hint.triggerMachineAttention)
        {
            yield return Wait.Seconds(hint.buttonMentionOffset);
            WakeUpSignals.MACHINE_CALL_FOR_ATTENTION_SIGNAL.Dispatch();
            // Both waits add up to the clip plus half a second: a 4 second clip with the button
            // named at 1.5 waits 1.5, then 3. MonitorRoutine does not poll meanwhile.
            yield return Wait.Seconds(hint.clip.Length + 0.5f - hint.buttonMentionOffset);
        }
        else
        {
            yield return Wait.Seconds(hint.clip.Length + 0.5f);
        }
    }
}
