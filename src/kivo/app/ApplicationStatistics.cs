/*
 * Turns pauses, resumes, scene loads, restarts, frame rates and bounces into dispatches on
 * StatisticsSignals, and leaves the rest to whoever listens there. The methods do not depend on
 * each other's order, but those given a SceneState report what it holds at that moment, so callers
 * must time the call to its changes. The shared dictionary for bounces is the one thing kept
 * between calls.
 */
namespace Orvel.Kivo.App;

/// <summary>The events that describe the app's life and its changes of scene.</summary>
public static class ApplicationStatistics
{
    public const string PROP_BOUNCE = "scene.bounce";
    public const string CUSTOM_DATA_CURRENT_SCENE = "scene.current";
    public const string CUSTOM_DATA_ORIGIN_SCENE = "scene.origin";
    public const string PROP_RELOAD_QUENTA = "scene-view-restart";
    public const string PROP_LOADING_SCENE_INFO = "scene.loading.info";
    public const string CUSTOM_INFO_LOAD_TIME = "loadingtime";
    public const string PROP_PAUSED = "app.paused";
    public const string PROP_RESUMED = "app.resumed";
    public const string CUSTOM_DATA_PAUSED_AT_TIME = "since.startup.time.in-sec";
    public const string CUSTOM_DATA_PAUSED_TIME = "paused.time.in-sec";

    /// <summary>
    /// Overwritten and sent again for each bounce, so a listener that needs the values later must
    /// copy them.
    /// </summary>
    static readonly Dictionary<string, object?> DICT_BOUNCE = [];

    public static void SendAppPausedAtTimeSinceStartup(float secondsSinceStartup) =>
        StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(PROP_PAUSED, new() { [CUSTOM_DATA_PAUSED_AT_TIME] = secondsSinceStartup });

    public static void SendAppResumedFromPauseAndWasInBackgroundTime(float pausedTime) =>
        StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(PROP_RESUMED, new() { [CUSTOM_DATA_PAUSED_TIME] = pausedTime });

    public static void SendSceneLoaded(SceneState sceneState, float loadingTime)
    {
        // Needs a sceneState that already describes the newly loaded scene, since its current
        // scene and origin become the page view.
        StatisticsSignals.PAGE_VIEW.Dispatch(sceneState.currentScene, sceneState.currentLoadSceneOrigin);
        StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(PROP_LOADING_SCENE_INFO, new() { [CUSTOM_INFO_LOAD_TIME] = loadingTime });
    }

    public static void SendSceneRestarted(string currentScene) => StatisticsSignals.SCENE_RESTART.Dispatch(currentScene, PROP_RELOAD_QUENTA);

    public static void SendSceneFps(float minFps, float maxFps, bool usingHalfResolution, bool startScene) =>
        StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch("scene.fps", new()
        {
            ["min-fps"] = minFps,
            ["max-fps"] = maxFps,
            ["half-res"] = usingHalfResolution,
            ["start-scene"] = startScene,
        });

    /// <summary>Tells whether leaving for <paramref name="nextScene"/> was a bounce.</summary>
    public static bool SendBounceIfThresholdExceeded(string nextScene, SceneState sceneState)
    {
        // Call this before sceneState moves on to the next scene, because its currentScene is
        // reported as the one being left. Without a bounce, nothing is sent.
        if (!sceneState.IsBounce(nextScene))
        {
            return false;
        }
        DICT_BOUNCE[CUSTOM_DATA_CURRENT_SCENE] = sceneState.currentScene;
        DICT_BOUNCE[CUSTOM_DATA_ORIGIN_SCENE] = sceneState.GetBounceOriginScene();
        StatisticsSignals.CUSTOM_EVENT.Dispatch(PROP_BOUNCE, DICT_BOUNCE);
        return true;
    }
}
