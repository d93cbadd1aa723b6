/*
 * Takes the app from one scene to the next. LoadOrRestartScene either restarts the current scene
 * or hides it, reports the departure and calls DoLoadScene, behind the loading overlay or without
 * it. When Scenes.Loaded fires, HandleSceneLoaded chooses what to wait for, and SetSceneVisible
 * then uncovers the scene and restores the sound. SceneState is the shared record of where the
 * child is, so reports about the old scene must go out before DoLoadScene updates it.
 */
using Orvel.Kivo.Modules.Splash;

namespace Orvel.Kivo.App;

/// <summary>Carries out every change of scene: reports the departure, clears what no scene may inherit, and shows the new one when it is ready.</summary>
public sealed class KivoSceneManager : Component
{
    public required Template sceneSplashScreenTemplate;

    readonly SceneState sceneState = new();
    readonly Logger logger = LogManager.GetLogger(typeof(KivoSceneManager));
    SceneSplashScreenController sceneSplashScreenController = null!;
    float startLoadingSceneTimeInSec;

    /// <summary>A developer's scene has no name in the statistics.</summary>
    bool IsReported => SceneNames.IsAppScene(sceneState.currentScene);

    public string GetCurrentScene() => sceneState.currentScene;

    public bool IsCurrentScene(string sceneName) => sceneState.currentScene == sceneName;

    public bool IsFirstScene() => string.IsNullOrEmpty(sceneState.previousScene);

    /// <summary>The scene that the child came from; empty in the first.</summary>
    public string GetPreviousScene() => sceneState.previousScene;

    public bool IsFirstSceneAfterSplash() => sceneState.currentLoadSceneOrigin == LoadSceneOrigin.Splash;

    /// <summary>The last few scenes, oldest first.</summary>
    public List<string> GetSceneHistory() => sceneState.GetCurrentSceneHistoryAsList();

    public Dictionary<string, string> GetCurrentSceneLoadParams() => sceneState.loadParams;

    /// <summary>
    /// Called for the new scene once it can be shown; the overlay stays up until then.
    /// </summary>
    public void SetSceneReady() => sceneSplashScreenController.SetSceneReady();

    public void LoadOrRestartScene(string sceneName, LoadSceneContext context)
    {
        if (context.forceNewScene || !IsCurrentScene(sceneName))
        {
            LoadScene(sceneName, context, enableSceneSplash: !context.noSplash);
        }
        else
        {
            RestartCurrentScene(sceneName, context);
        }
    }

    protected override void OnCreate()
    {
        sceneSplashScreenController =
            this.CreateComponentFromTemplate<SceneSplashScreenController>(sceneSplashScreenTemplate, "SceneSplashScreen");
        // Enters the scene the app started in. The previous scene stays empty, so IsFirstScene is
        // true until another is loaded.
        sceneState.LoadScene(Scenes.Active.Name, LoadSceneOrigin.Undefined, null);
    }

    protected override void OnEnable()
    {
        Scenes.Loaded += HandleSceneLoaded;
        AppSignals.PAUSE_BOUNCE_TIME.AddListener(HandlePauseBounceTimer);
    }

    protected override void OnDisable()
    {
        Scenes.Loaded -= HandleSceneLoaded;
        AppSignals.PAUSE_BOUNCE_TIME.RemoveListener(HandlePauseBounceTimer);
    }

    void RestartCurrentScene(string sceneName, LoadSceneContext context)
    {
        // Replaces the load parameters before the scene restarts, so that it can read the new
        // ones. The previous scene and the history stay as they are.
        sceneState.RestartScene(context.loadParams);
        if (IsReported)
        {
            ApplicationStatistics.SendSceneRestarted(sceneName);
        }
        ModuleManager.RestartScene();
        // The bounce time runs afresh from the restart.
        sceneState.SetSceneRestartedTime();
    }

    void LoadScene(string sceneName, LoadSceneContext context, bool enableSceneSplash)
    {
        ApplicationManager.GetScreenResolutionManager().UpdateResolution(sceneName);
        // Needs the state of the scene being left, because the report says whether that was the
        // first scene or the first after the splash.
        SendFrameRateStatistics();
        ModuleManager.SetSceneVisible(false);
        HushNarrator(true);
        // The context is a struct passed by value, so this changes only the copy used from here
        // on, not the caller's.
        context.skipBounce |= context.loadSceneOrigin == LoadSceneOrigin.EndNavigation;
        // Must precede DoLoadScene, which resets the game phase and custom info reported here and
        // moves the current scene on.
        ResolveBounceStatistics(sceneName, context);
        if (enableSceneSplash)
        {
            ApplicationManager.MUTE_AUDIO.Dispatch(true);
            // The load itself waits until the overlay covers the screen, so the change is not
            // seen.
            sceneSplashScreenController.Show(sceneName, () => DoLoadScene(sceneName, context));
        }
        else
        {
            // The lock screen must not be replaced by a game that was already on its way.
            sceneSplashScreenController.Dismiss();
            DoLoadScene(sceneName, context);
        }
    }

    /// <summary>
    /// The narrator outlives every scene: from the moment one is left until it is gone, what it still asks the narrator to say
    /// would be heard over the next one, and is dropped.
    /// </summary>
    static void HushNarrator(bool hushed)
    {
        // Without an application instance there is no speaker to reach, and nothing to hush.
        if (ApplicationManager.Instance is not null)
        {
            ApplicationManager.GetSpeaker().GetVoice().Hushed = hushed;
        }
    }

    void SendFrameRateStatistics()
    {
        var counter = ApplicationManager.GetFpsCounter();
        if (counter.dataAvailable)
        {
            var halved = ApplicationManager.GetScreenResolutionManager().usingHalfResolution;
            ApplicationStatistics.SendSceneFps(counter.minFps, counter.maxFps, halved, IsFirstScene() || IsFirstSceneAfterSplash());
        }
    }

    void ResolveBounceStatistics(string nextScene, LoadSceneContext context)
    {
        // With skipBounce set, the bounce check is not even called and the exit is reported as no
        // bounce.
        var bounce = !context.skipBounce && ApplicationStatistics.SendBounceIfThresholdExceeded(nextScene, sceneState);
        StatisticsSignals.EXIT_SCENE.Dispatch(new ExitEventContext(bounce, CurrentGameState.gamePhase, CurrentGameState.customInfo));
    }

    void DoLoadScene(string sceneName, LoadSceneContext context)
    {
        logger.Debug("Loading scene: '{0}'", sceneName);
        var dragon = ApplicationManager.GetDragon();
        // The dragon, the modal and the game state outlast a scene, so they are put back before
        // the next one loads.
        dragon.Reset();
        dragon.Hide();
        Modal.Reset();
        CurrentGameState.ResetState();
        Scenes.Load(sceneName, context.additive);
        HushNarrator(false);
        // The loading time in the statistics starts here, so it leaves out the wait for the
        // overlay to close over the old scene.
        startLoadingSceneTimeInSec = Clock.RealTime;
        // Has to happen before Scenes.Loaded fires, since HandleSceneLoaded ignores a scene whose
        // name is not the current one.
        sceneState.LoadScene(sceneName, context.loadSceneOrigin, context.loadParams);
    }

    void HandleSceneLoaded(Scene scene)
    {
        // Overtaken by the lock screen, which loads in this same frame.
        if (!IsCurrentScene(scene.Name))
        {
            return;
        }
        ApplicationManager.GetDynamicEggManager().CheckForNewEgg();
        ApplicationManager.GetStaticEggManager().CheckForNewEgg();

        if (IsReported)
        {
            ApplicationStatistics.SendSceneLoaded(sceneState, Clock.RealTime - startLoadingSceneTimeInSec);
        }

        // Ends a wait for the splash left over from an earlier load, which would otherwise show
        // the scene a second time.
        StopAllRoutines();
        // The splash intro takes precedence and is waited out frame by frame. Otherwise a visible
        // overlay waits for SetSceneReady, and with neither the scene is shown at once.
        if (SplashStatus.introState == SplashIntroState.Running)
        {
            StartRoutine(SetSceneVisibleAfterSplash());
        }
        else if (sceneSplashScreenController.SplashVisible)
        {
            sceneSplashScreenController.HideWhenSceneIsReady(SetSceneVisible);
        }
        else
        {
            SetSceneVisible();
        }
    }

    IEnumerator SetSceneVisibleAfterSplash()
    {
        while (SplashStatus.introState != SplashIntroState.Done)
        {
            yield return null;
        }
        SetSceneVisible();
    }

    void SetSceneVisible()
    {
        // Undoes what LoadScene did on departure: the hushed narrator, the muted sound and the
        // hidden scene.
        HushNarrator(false);
        ApplicationManager.MUTE_AUDIO.Dispatch(false);
        ModuleManager.SetSceneVisible(true);
        // The bounce time starts when the child can see the scene, not when loading began. After 8
        // seconds of loading and 3 of play, the elapsed time is 3, below the threshold of 5.
        sceneState.SetSceneLoadedTime();
        // Starts the extremes anew, so that slow frames during loading do not count in the figures
        // sent when this scene is left.
        ApplicationManager.GetFpsCounter().ResetMinMax();
        ApplicationManager.GetMemoryCounter().ResetMinMax();
    }

    void HandlePauseBounceTimer(bool pause) => sceneState.PauseBounceTimer(pause);
}
