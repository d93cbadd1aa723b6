/*
 * Splits playing time into seconds with and without network and sends both totals, in minutes, as
 * one statistics event. NetworkManager drives it through SendNetworkState: Start or Resumed opens
 * a period, Active closes one when the connection changes, and Paused or End closes the last and
 * reports. The totals are static, so they outlive scenes and are cleared by Game.Resetting.
 */
namespace Orvel.Kivo.App;

public enum AppState
{
    Start,
    Active,
    End,
    Paused,
    Resumed,
}

/// <summary>Adds up the time played with and without network, and reports it when play stops.</summary>
public static class NetworkStatistics
{
    public const string PROP_NETWORK_STATE = "network.state";
    public const string CUSTOM_INFO_NETWORK_STATE = "connected";
    public const string CUSTOM_INFO_APP_STATE = "app.state";
    public const string CUSTOM_INFO_APP_TIME_WITH_NETWORK = "with.network.time_in_minutes";
    public const string CUSTOM_INFO_APP_TIME_WITHOUT_NETWORK = "without.network.time_in_minutes";

    const float LeastSecondsWorthReporting = 10;

    static float startTimeWithNetwork;
    static float totalTimeWithNetwork;
    static float startTimeWithoutNetwork;
    static float totalTimeWithoutNetwork;

    static NetworkStatistics() => Game.Resetting += () =>
        (startTimeWithNetwork, totalTimeWithNetwork, startTimeWithoutNetwork, totalTimeWithoutNetwork) = (0, 0, 0, 0);

    public static void SendNetworkState(bool isConnected, AppState state)
    {
        switch (state)
        {
            case AppState.Start or AppState.Resumed:
                totalTimeWithNetwork = totalTimeWithoutNetwork = 0;
                BeginPeriod();
                break;
            case AppState.Active:
                // isConnected is the new state, so the period that just ended had the opposite
                // one. Connected at 0 seconds, lost at 100 and paused at 160 gives 100 seconds
                // with network and 60 without.
                EndPeriod(wasConnected: !isConnected);
                break;
            case AppState.End or AppState.Paused:
                EndPeriod(isConnected);
                Report(isConnected, state);
                break;
        }
    }

    /// <summary>
    /// Both starts move together, because the state of a period is only settled when it ends;
    /// EndPeriod then uses one of them.
    /// </summary>
    static void BeginPeriod() => startTimeWithNetwork = startTimeWithoutNetwork = Clock.Time;

    /// <summary>The next period begins at once, so that closing a minimised window does not count the last one twice.</summary>
    static void EndPeriod(bool wasConnected)
    {
        if (wasConnected)
        {
            totalTimeWithNetwork += Clock.Time - startTimeWithNetwork;
        }
        else
        {
            totalTimeWithoutNetwork += Clock.Time - startTimeWithoutNetwork;
        }
        BeginPeriod();
    }

    static void Report(bool isConnected, AppState state)
    {
        // Skipped only if both totals are short: 6 and 8 seconds send nothing, 6 and 12 send both.
        if (totalTimeWithNetwork < LeastSecondsWorthReporting && totalTimeWithoutNetwork < LeastSecondsWorthReporting)
        {
            return;
        }
        StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(PROP_NETWORK_STATE, new()
        {
            [CUSTOM_INFO_NETWORK_STATE] = isConnected,
            [CUSTOM_INFO_APP_STATE] = state.ToString(),
            [CUSTOM_INFO_APP_TIME_WITH_NETWORK] = totalTimeWithNetwork / 60,
            [CUSTOM_INFO_APP_TIME_WITHOUT_NETWORK] = totalTimeWithoutNetwork / 60,
        });
        // Cleared once sent, so that an End after a Paused does not report the same time again.
        totalTimeWithNetwork = totalTimeWithoutNetwork = 0;
    }
}
