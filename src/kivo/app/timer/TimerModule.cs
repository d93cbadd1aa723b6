/*
 * Drives the play timer from signals. A start sets the deadline in a TimerModel shared with the
 * countdown controller and starts the countdown; the controller's finish signal locks the app and
 * starts a poll, and that poll or an unlock signal clears the timer and announces the unlock. With
 * persistence on, creation and unlocking also start a wait for the playground scene, which then
 * starts the timer with the stored minutes.
 */
namespace Orvel.Kivo.Modules.Timer;

/// <summary>
/// The play timer, for the whole run: counts down the parent's minutes, locks the app when they are up, and unlocks it
/// when an adult says so or the rest period has passed.
/// </summary>
public sealed class TimerModule : Module
{
    public required TimerCountdownController timerCountdownController;

    readonly TimerModel timerModel = new();
    Routine? autoUnlockRoutine;
    Routine? waitForPlaygroundRoutine;

    public TimerInfo GetTimerInfo() => timerModel;

    protected override void OnCreate()
    {
        base.OnCreate();
        timerCountdownController.SetTimerModel(timerModel);
        CheckAndStartPersistenceTimer();
    }

    protected override void OnDisable()
    {
        StopActiveRoutines();
    }

    protected override void Listen(bool on)
    {
        TimerSignals.TIMER_UPDATED_SIGNAL.Listen(HandleTimerStart, on);
        TimerSignals.TIMER_RESET_SIGNAL.Listen(HandleTimerReset, on);
        TimerSignals.UNLOCK_APP_SIGNAL.Listen(HandleAppUnlock, on);
        TimerSignals.TIMER_PERSISTENCE_ONOFF_TOGGLE_SIGNAL.Listen(HandlePersistenceOnOff, on);
        TimerCountdownController.COUNTDOWN_FINISHED_SIGNAL.Listen(HandleCountdownFinished, on);
    }

    public void HandleTimerStart(int minutes)
    {
        timerCountdownController.StopCountdown();
        timerModel.UpdateTimerSetting(minutes);
        if (TimerPersistenceStatus.IsOn())
        {
            TimerPersistenceStatus.SetTimeInMinutes(minutes);
        }
        // With 0 minutes the deadline is -1, so the time left clamps to 0 and neither the event
        // nor the countdown follows, though the 0 is still stored when persistence is on.
        if (timerModel.GetTimeLeftInSeconds() > 0)
        {
            TimerStatistics.SendTimerStartedStatistics(minutes);
            timerCountdownController.StartCountdown();
        }
    }

    public void HandleTimerReset()
    {
        ResetTimer();
        // A stored 0 keeps a later persistent start from bringing back the timer just reset.
        TimerPersistenceStatus.SetTimeInMinutes(0);
        TimerStatistics.SendTimerResetStatistics();
    }

    public void HandleAppUnlock() => UnlockApplication();

    public void HandlePersistenceOnOff(bool on) => TimerPersistenceStatus.ToggleOnOff(on);

    public void HandleCountdownFinished() => TriggerTimerLocked();

    void TriggerTimerLocked()
    {
        timerCountdownController.StopCountdown();
        // The model keeps its deadline through the lock, because the poll measures the rest period
        // from it.
        StartAutoUnlockRoutine();
        AppSignals.APP_LOCKED.Dispatch(true);
    }

    void StartAutoUnlockRoutine()
    {
        if (autoUnlockRoutine is null || autoUnlockRoutine.IsDone)
        {
            autoUnlockRoutine = StartRoutine(AutoUnlockRoutine());
        }
    }

    void UnlockApplication()
    {
        ResetTimer();
        AppSignals.APP_LOCKED.Dispatch(false);
        // This must follow ResetTimer, which would stop the new wait along with the old routines.
        CheckAndStartPersistenceTimer();
    }

    void ResetTimer()
    {
        StopActiveRoutines();
        timerCountdownController.StopCountdown();
        timerModel.Reset();
    }

    void StopActiveRoutines()
    {
        StopRoutine(autoUnlockRoutine);
        StopRoutine(waitForPlaygroundRoutine);
        autoUnlockRoutine = null;
        waitForPlaygroundRoutine = null;
    }

    void CheckAndStartPersistenceTimer()
    {
        if (TimerPersistenceStatus.IsOn())
        {
            StopRoutine(waitForPlaygroundRoutine);
            waitForPlaygroundRoutine = StartRoutine(WaitForPlaygroundSceneBeforeTimerStart());
        }
    }

    IEnumerator AutoUnlockRoutine()
    {
        while (true)
        {
            if (timerModel.IsTimeToAutoUnlock())
            {
                // Cleared first, so that ResetTimer does not stop the very routine that is making
                // this call.
                autoUnlockRoutine = null;
                UnlockApplication();
                yield break;
            }
            yield return Wait.Seconds(1);
        }
    }

    IEnumerator WaitForPlaygroundSceneBeforeTimerStart()
    {
        yield return Wait.Until(() => Scenes.Active?.Name == SceneNames.PLAYGROUND_SCENE);
        // The minutes are read after the wait, so a change made meanwhile counts.
        HandleTimerStart(TimerPersistenceStatus.GetTimeInMinutes());
    }
}
