/*
 * Shows a timer's remaining seconds through a routine that rereads the model on every round, so
 * waiting errors do not add up. SetTimerModel must be called before StartCountdown, which reads
 * the model at once.
 */
namespace Orvel.Kivo.Modules.Timer;

/// <summary>Reads the clock every ten seconds, and every second in the last 70, and reports when the time is up.</summary>
public sealed class TimerCountdownController : Component
{
    public static readonly Signal COUNTDOWN_FINISHED_SIGNAL = new();

    public const float COUNTDOWN_UPDATE_PERIOD = 10.0f;

    public required TimerCountdownView timerCountdownView;

    TimerModel timerModel = null!;
    Routine? countdownRoutine;

    public void SetTimerModel(TimerModel model) => timerModel = model;

    protected override void OnDisable() => StopCountdown();

    public void StartCountdown()
    {
        timerCountdownView.Show();
        timerCountdownView.SetTime(timerModel.GetTimeLeftInSeconds());
        // A second start replaces the running routine, so two never report the same end.
        StopRoutine(countdownRoutine);
        countdownRoutine = StartRoutine(CountdownRoutine());
    }

    public void StopCountdown()
    {
        timerCountdownView.Hide();
        StopRoutine(countdownRoutine);
        countdownRoutine = null;
    }

    /// <summary>
    /// At 70 seconds the next reading is still ten away, at 69 only one.
    /// </summary>
    public static float GetCountdownResolution(int secondsLeft) => secondsLeft < 70 ? 1.0f : COUNTDOWN_UPDATE_PERIOD;

    IEnumerator CountdownRoutine()
    {
        while (true)
        {
            var seconds = timerModel.GetTimeLeftInSeconds();
            timerCountdownView.SetTime(seconds);
            // Also waits at zero, so the view shows it for a second before the end is reported.
            yield return Wait.Seconds(GetCountdownResolution(seconds));
            if (seconds <= 0)
            {
                // Cleared before the dispatch, so that a listener may start a new countdown
                // without losing its handle.
                countdownRoutine = null;
                COUNTDOWN_FINISHED_SIGNAL.Dispatch();
                yield break;
            }
        }
    }
}
