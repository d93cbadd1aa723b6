namespace Orvel.Kivo.Modules.Timer;

/// <summary>The play timer, as others may see it.</summary>
public interface TimerInfo
{
    /// <summary>The minutes of the timer last started; 0 when none runs.</summary>
    int GetTimerSetting();

    bool IsCountdownActive();
}
