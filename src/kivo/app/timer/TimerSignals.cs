namespace Orvel.Kivo.Modules.Timer;

/// <summary>What the timer panel asks of the play timer, and the lock screen's unlocking.</summary>
public static class TimerSignals
{
    /// <summary>Start the play time anew, with these minutes; 0 switches it off.</summary>
    public static readonly Signal<int> TIMER_UPDATED_SIGNAL = new();

    public static readonly Signal TIMER_RESET_SIGNAL = new();
    public static readonly Signal UNLOCK_APP_SIGNAL = new();
    public static readonly Signal<bool> TIMER_PERSISTENCE_ONOFF_TOGGLE_SIGNAL = new();
}
