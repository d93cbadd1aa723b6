/*
 * Sends a splash state and the seconds waited as one non-interactive event through
 * StatisticsSignals.
 */
namespace Orvel.Kivo.Modules.Splash;

/// <summary>Reports how the splash's wait for downloaded content ended.</summary>
public static class SplashLoadingStatistics
{
    public const string PROP_LOADING_STATE = "scene.splash.loading.state";
    public const string CUSTOM_INFO_LOADING_STATUS = "status";
    public const string CUSTOM_INFO_WAIT_TIME = "loadingtime";

    public enum State
    {
        Started,
        SplashAnimationDone,
        Paused,
        Finished,
        TimeOut,
        Aborted,
    }

    /// <summary>
    /// The state travels as its member's name, so renaming a member changes the reported value.
    /// QuentaStatisticsManager normalizes the text: TimeOut arrives as "timeout".
    /// </summary>
    public static void SendSplashSceneUserStatus(State state, float waitedTime) => StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(
        PROP_LOADING_STATE, new() { [CUSTOM_INFO_LOADING_STATUS] = state.ToString(), [CUSTOM_INFO_WAIT_TIME] = waitedTime });
}
