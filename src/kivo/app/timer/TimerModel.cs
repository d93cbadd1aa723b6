namespace Orvel.Kivo.Modules.Timer;

/// <summary>The play timer's state.</summary>
public sealed class TimerModel : TimerInfo
{
    public int GetTimerSetting() => 0;

    public bool IsCountdownActive() => false;
}
