/*
 * Sends the timer's start and reset as custom events on the statistics signal; TimerModule reports
 * a start only once time is left to count.
 */
using System.Globalization;
namespace Orvel.Kivo.Modules.Timer;

/// <summary>The play timer's events.</summary>
public static class TimerStatistics
{
    public const string STAT_TIMER_STARTED = "timer.started";
    public const string STAT_TIMER_RESET = "timer.reset";
    public const string PARAM_MINUTES = "kivo.timer.minutes";

    /// <summary>
    /// The minutes travel as culture-independent text.
    /// </summary>
    public static void SendTimerStartedStatistics(int minutes) => StatisticsSignals.CUSTOM_EVENT.Dispatch(
        STAT_TIMER_STARTED, new Dictionary<string, object?> { [PARAM_MINUTES] = minutes.ToString(CultureInfo.InvariantCulture) });

    public static void SendTimerResetStatistics() => StatisticsSignals.CUSTOM_EVENT.Dispatch(STAT_TIMER_RESET, null);
}
