namespace Orvel.Kivo.Modules.Timer;

/// <summary>The play timer's deadline, on the wall clock, so that time in the background counts.</summary>
public sealed class TimerModel : TimerInfo
{
    public const int TIMER_AUTO_UNLOCK_THRESHOLD_IN_MINUTES = 15;

    public readonly long autoUnlockThresholdInTicks = TimeUtil.MinutesToTicks(TIMER_AUTO_UNLOCK_THRESHOLD_IN_MINUTES);

    /// <summary>When the play time ends; -1 when there is no timer.</summary>
    public long lockTimestampInTicks { get; private set; } = -1;

    public int timerSettingInMinutes { get; private set; }

    public void UpdateTimerSetting(int minutes)
    {
        lockTimestampInTicks = minutes != 0 ? TimeUtil.CurrentTimeInTicks() + TimeUtil.MinutesToTicks(minutes) : -1;
        timerSettingInMinutes = minutes;
    }

    public int GetTimeLeftInSeconds() => TimeUtil.TicksToSeconds(Math.Max(0, lockTimestampInTicks - TimeUtil.CurrentTimeInTicks()));

    public bool IsCountdownActive() => GetTimeLeftInSeconds() > 0;

    public int GetTimerSetting() => timerSettingInMinutes;

    /// <summary>More than the rest period has passed since the play time ended.</summary>
    public bool IsTimeToAutoUnlock() => TimeUtil.CurrentTimeInTicks() - lockTimestampInTicks > autoUnlockThresholdInTicks;

    public void Reset()
    {
        lockTimestampInTicks = -1;
        timerSettingInMinutes = 0;
    }
}
