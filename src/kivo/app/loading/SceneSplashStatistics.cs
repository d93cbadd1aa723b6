namespace Orvel.Kivo.App;

/// <summary>Reports a child who leaves the app while a scene keeps them waiting.</summary>
public static class SceneSplashStatistics
{
    public const string EXIT_WHILE_WAITING = "sceneloading";
    public const string CUSTOM_EVENT_NAME = "exit.splash";

    public static void SendExitWhileWaiting(string sceneName) =>
        StatisticsSignals.CUSTOM_EVENT.Dispatch(EXIT_WHILE_WAITING, new() { [CUSTOM_EVENT_NAME] = sceneName });
}
