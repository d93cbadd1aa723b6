namespace Orvel.Kivo.Modules.Timer;

/// <summary>The play timer, as others may see it.</summary>
public interface TimerInfo
{
    int GetTimerSetting();

    bool IsCountdownActive();
}
