namespace Orvel.Kivo.Modules.Timer;

/// <summary>The play timer.</summary>
public sealed class TimerModule : Module
{
    readonly TimerModel timerModel = new();

    public TimerInfo GetTimerInfo() => timerModel;
}
