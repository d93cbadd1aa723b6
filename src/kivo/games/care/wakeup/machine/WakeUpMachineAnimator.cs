/*
 * Turns button presses into horn volleys and, at progress 5, into the finale. ButtonPressStart
 * sets the pressed flag, the clips call the horn hooks, and further hooks send the signals on
 * which MachineController plays sounds and counts steps. The new count comes back through
 * UpdateWakeUpProgress and decides how many horns the next press blows. Flags keep one press from
 * counting twice and the finale from starting twice, until Reset opens a new round.
 */
namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>Drives the machine's animator: the button, the horns one after the other, and the finale. Its clips call back through hooks.</summary>
public sealed class WakeUpMachineAnimator : Component
{
    public const float DELAY_BETWEEN_TRIGGERING_HORNS = 0.15f;

    public const string ACTIVATED = "Activated";
    public const string BUTTON_PRESSED = "ButtonPressed";
    public const string BUTTON_LOCKED = "ButtonLocked";
    public const string FINALE_TRIGGER = "FinaleTrigger";
    public const string ATTENTION_TRIGGER = "AttentionTrigger";
    public const string HORN_INTENSITY_LEVEL = "HornIntensityLevel";

    /// <summary>Shared by every machine. The bottom left horn is listed twice, so a press can blow it twice.</summary>
    public static readonly List<string> HORN_TRIGGERS =
    [
        "HornTopRightTrigger", "HornTopLeftTrigger", "HornMiddleRightTrigger", "HornMiddleLeftTrigger", "HornBottomLeftTrigger",
        "HornBottomLeftTrigger",
    ];

    public required AudioSource machineAudioSource;
    public required AudioSource buttonAudioSource;
    public required Animator animator;
    public required AudioClip buttonDownAudioClip;
    public required AudioClip buttonUpAudioClip;

    int wakeUpProgress;
    bool finaleTriggered;
    /// <summary>
    /// Cleared at each press, so that TriggerFirstHornAnimHook blows at most one volley for it;
    /// TriggerHornsAnimHook itself does not check it.
    /// </summary>
    bool hornTriggered;
    float timePressed;
    /// <summary>
    /// Cleared per volley. Several horns may call the progress hook, but the first call alone
    /// counts as a step.
    /// </summary>
    bool progressSignaled;

    public void ActivateMachine(bool active)
    {
        // Must come first, because Reset switches ACTIVATED off.
        Reset();
        animator.SetBool(ACTIVATED, active);
    }

    public void Reset()
    {
        ResetTriggers();
        animator.SetBool(BUTTON_LOCKED, false);
        finaleTriggered = false;
        animator.SetBool(ACTIVATED, false);
        animator.SetBool(BUTTON_PRESSED, false);
    }

    public void UpdateWakeUpProgress(int progress)
    {
        wakeUpProgress = progress;
        // Clamped between 0.1 and 0.6: progress 0 gives 0.1, 3 gives 0.5, and 4 gives 0.67 cut to
        // 0.6. The full 1 is set by the finale.
        animator.SetFloat(HORN_INTENSITY_LEVEL, Maths.Clamp(progress / 6f, 0.1f, 0.6f));
    }

    public void ButtonPressStart()
    {
        timePressed = Clock.RealTime;
        hornTriggered = false;
        buttonAudioSource.Play(buttonDownAudioClip);
        // The press that leads to the finale locks the button at once, before its horn hook is
        // reached.
        if (wakeUpProgress == 5)
        {
            LockButton(true);
        }
        animator.SetBool(BUTTON_PRESSED, true);
    }

    public void ButtonPressEnd()
    {
        var held = Clock.RealTime - timePressed;
        // A short press springs back higher: 0.2 seconds gives pitch 1.3, and half a second or
        // more gives 1. A negative time counts as no time at all.
        buttonAudioSource.Pitch = held < 0 ? 1.5f : 1.5f - MathF.Min(held, 0.5f);
        buttonAudioSource.Play(buttonUpAudioClip);
        animator.SetBool(BUTTON_PRESSED, false);
    }

    public bool ReadyForFinale() => wakeUpProgress == 5;

    public void LockButton(bool locked) => animator.SetBool(BUTTON_LOCKED, locked);

    public void HandleCallForAttention()
    {
        // No wiggle while the button is held, so that it does not disturb the press.
        if (!animator.GetBool(BUTTON_PRESSED))
        {
            animator.SetTrigger(ATTENTION_TRIGGER);
        }
    }

    public void TriggerHorns(int hornsToPlay) => StartRoutine(TriggerHornsRoutine(hornsToPlay));

    [Hook]
    public void TriggerFirstHornAnimHook()
    {
        if (!hornTriggered)
        {
            TriggerHornsAnimHook();
        }
    }

    [Hook]
    public void TriggerHornsAnimHook()
    {
        hornTriggered = true;
        progressSignaled = false;
        if (finaleTriggered)
        {
            return;
        }
        if (wakeUpProgress != 5)
        {
            // One horn at progress 0, up to five at progress 4. HORN_TRIGGERS must hold at least
            // that many entries.
            TriggerHorns(wakeUpProgress + 1);
            return;
        }
        LockButton(true);
        finaleTriggered = true;
        // Clears horns still waiting so that they do not blow into the finale. It also clears
        // FINALE_TRIGGER, so it has to run before that is set.
        ResetTriggers();
        animator.SetFloat(HORN_INTENSITY_LEVEL, 1);
        animator.SetTrigger(FINALE_TRIGGER);
        WakeUpSignals.SET_WAKE_UP_END_AUDIO_SNAPSHOT_SIGNAL.Dispatch();
    }

    [Hook]
    public void PlayMachineSoundAnimHook(AudioClip clip) => machineAudioSource.PlayOneShot(clip);

    [Hook]
    public void PlaySelectedWakeUpSoundAnimHook() => WakeUpSignals.WAKE_UP_SOUND.Dispatch();

    [Hook]
    public void PlaySelectedFinaleSoundAnimHook() => WakeUpSignals.WAKE_UP_SOUND_FINAL.Dispatch();

    [Hook]
    public void TriggerWakeUpProgressAnimHook()
    {
        if (!progressSignaled)
        {
            progressSignaled = true;
            WakeUpSignals.WAKE_UP_PROGRESS.Dispatch();
        }
    }

    [Hook]
    public void TriggerWakeUpAnimHook() => WakeUpSignals.WAKE_UP_FINAL.Dispatch();

    protected override void OnEnable()
    {
        // Shuffled on enabling and then left alone, so while no machine is enabled anew each press
        // repeats the same horns and adds one.
        RandomUtil.RandomizeList(HORN_TRIGGERS);
        WakeUpSignals.MACHINE_CALL_FOR_ATTENTION_SIGNAL.AddListener(HandleCallForAttention);
    }

    protected override void OnDisable()
    {
        WakeUpSignals.MACHINE_CALL_FOR_ATTENTION_SIGNAL.RemoveListener(HandleCallForAttention);
        // Ends a volley under way, so its remaining horns are not triggered.
        StopAllRoutines();
    }

    IEnumerator TriggerHornsRoutine(int hornsToPlay)
    {
        for (var i = 0; i < hornsToPlay; i++)
        {
            animator.SetTrigger(HORN_TRIGGERS[i]);
            yield return Wait.Seconds(DELAY_BETWEEN_TRIGGERING_HORNS);
        }
    }

    void ResetTriggers()
    {
        animator.ResetTrigger(FINALE_TRIGGER);
        animator.ResetTrigger(ATTENTION_TRIGGER);
        foreach (var trigger in HORN_TRIGGERS)
        {
            animator.ResetTrigger(trigger);
        }
    }
}
