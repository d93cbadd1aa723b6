/*
 * Keeps one manager alive across scenes, which builds the long-lived services as it wakes and
 * serves them through static getters that need Instance to be set. Scene requests, locking, muting
 * and garment changes reach it as signals, and a scene request passes only while appLocked is
 * false. A pause stores a clock reading that the next resume turns into time spent away. The
 * resume then clears garments from an earlier day, and either loads a greeting or has the egg
 * managers look for new eggs.
 */
using Orvel.Kivo.App.Perf;
using Orvel.Kivo.Characters;
using Orvel.Kivo.Common.FeatureOnOff;
using Orvel.Kivo.Common.UserSeen;
using Orvel.Kivo.Device;
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Greetings;
using Orvel.Kivo.Modules.Timer;

namespace Orvel.Kivo.App;

/// <summary>The root of the app: creates the services that outlive scenes, hands them out, and handles lock, mute, pause and resume.</summary>
public sealed class ApplicationManager : Component
{
    public const int TARGET_FRAMER_ATE = 30;

    public static readonly Signal<bool> MUTE_AUDIO = new();

    public required Template dragonTemplate;
    public required Template speakerTemplate;
    public required Template timerTemplate;
    public required Template configServiceTemplate;
    public required Template statisticsManagerTemplate;
    public required Template kivoSceneManagerTemplate;
    public required Template eggManagerTemplate;
    public required Template staticEggManagerTemplate;
    public required Template videoApiEggManagerTemplate;
    public required Template debugInfoPanelTemplate;
    public required Template featureOnOffSettingsTemplate;
    public required ScreenResolutionManager screenResolutionManager;
    public required FpsCounter fpsCounter;
    public required MemoryCounter memoryCounter;
    public required Template greetingsControllerTemplate;
    public required Template eggsNotSeenManagerTemplate;
    public required Template dynamicContentTemplate;

    readonly Logger logger = LogManager.GetLogger(typeof(ApplicationManager));
    FeatureOnOffSettings featureOnOffSettings = null!;
    KivoSceneManager kivoSceneManager = null!;
    TimerModule timerModule = null!;
    DynamicEggManager eggManager = null!;
    StaticEggManager staticEggManager = null!;
    VideoApiEggManager videoApiEggManager = null!;
    GreetingsController greetingsController = null!;
    DebugInfoPanel? debugInfoPanel;
    /// <summary>
    /// Null until the Dragon property makes it. Code that must not bring the dragon into being
    /// reads this field with a null check, as muting does.
    /// </summary>
    Dragon? dragon;
    Speaker speaker = null!;
    /// <summary>
    /// MinValue lies before today, so a resume with no garment change so far also clears the
    /// garments.
    /// </summary>
    DateTime timeOfLastGarmentChange = DateTime.MinValue;
    bool appLocked;
    /// <summary>
    /// Negative means that no volume has been saved yet.
    /// </summary>
    float originalAudioListenerVolume = -1;
    float appPausedStartTime;

    /// <summary>
    /// Lets go of the old manager when the engine resets, so that the static reference does not
    /// outlive its game.
    /// </summary>
    static ApplicationManager() => Game.Resetting += () => Instance = null;

    /// <summary>None until the first scene has woken.</summary>
    public static ApplicationManager? Instance { get; private set; }

    DebugInfoPanel DebugPanel =>
        debugInfoPanel ??= this.CreateComponentFromTemplate<DebugInfoPanel>(debugInfoPanelTemplate, "Debug Info Panel");

    /// <summary>
    /// Goes through the property, so an early caller has the dragon made on the spot instead of
    /// getting null.
    /// </summary>
    public static Dragon GetDragon() => Instance!.Dragon;

    public static Speaker GetSpeaker() => Instance!.speaker;

    public static KivoSceneManager GetKivoSceneManager() => Instance!.kivoSceneManager;

    public static TimerInfo GetTimerInfo() => Instance!.timerModule.GetTimerInfo();

    public static FeatureOnOffSettings GetFeatureOnOffSettings() => Instance!.featureOnOffSettings;

    public static GreetingsController GetGreetingsController() => Instance!.greetingsController;

    public static DynamicEggManager GetDynamicEggManager() => Instance!.eggManager;

    public static StaticEggManager GetStaticEggManager() => Instance!.staticEggManager;

    public static VideoApiEggManager GetVideoApiEggManager() => Instance!.videoApiEggManager;

    public static ScreenResolutionManager GetScreenResolutionManager() => Instance!.screenResolutionManager;

    public static FpsCounter GetFpsCounter() => Instance!.fpsCounter;

    public static MemoryCounter GetMemoryCounter() => Instance!.memoryCounter;

    /// <summary>
    /// Lets scene requests through again without loading anything, whereas APP_LOCKED with false
    /// also goes to the playground.
    /// </summary>
    public void ResetAppLocked() => appLocked = false;

    protected override void OnCreate()
    {
        // A second manager destroys its owner before it builds anything, so there is one set of
        // services and Instance keeps pointing at the first.
        if (Instance.Exists())
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        // Must come before the services are created: the static getters go through Instance, and a
        // service that calls one while waking would otherwise meet null.
        Instance = this;
        Owner.KeepAcrossScenes();
        Clock.TargetFrameRate = TARGET_FRAMER_ATE;
        NetworkManager.MonitorNetworkConnection();

        // The dragon comes a frame later, behind the splash's first picture; whoever asks for it sooner gets it made then.
        StartRoutine(MakeDragonSoon());

        // Each service may use those before it while it wakes.
        speaker = this.CreateComponentFromTemplate<Speaker>(speakerTemplate, "Speaker");
        kivoSceneManager = this.CreateComponentFromTemplate<KivoSceneManager>(kivoSceneManagerTemplate, "KivoSceneManager");
        eggManager = this.CreateComponentFromTemplate<DynamicEggManager>(eggManagerTemplate, "EggManager");
        staticEggManager = this.CreateComponentFromTemplate<StaticEggManager>(staticEggManagerTemplate, "StaticEggManager");
        videoApiEggManager = this.CreateComponentFromTemplate<VideoApiEggManager>(videoApiEggManagerTemplate, "VideoApiEggManager");
        this.CreateComponentFromTemplate<DynamicContentManager>(dynamicContentTemplate, "DynamicContent");
        featureOnOffSettings = this.CreateComponentFromTemplate<FeatureOnOffSettings>(featureOnOffSettingsTemplate, "FeatureOnOffSettings");
        greetingsController = this.CreateComponentFromTemplate<GreetingsController>(greetingsControllerTemplate, "GreetingsController");
        this.CreateComponentFromTemplate<ConfigManager>(configServiceTemplate, "ConfigManager");
        this.CreateComponentFromTemplate<QuentaStatisticsManager>(statisticsManagerTemplate, "StatisticsManager");
        this.CreateComponentFromTemplate<EggsNotSeenManager>(eggsNotSeenManagerTemplate, "EggNotSeenManager");
        timerModule = this.CreateComponentFromTemplate<TimerModule>(timerTemplate, "Timer");
    }

    /// <summary>
    /// Made at the first request, whether that comes from a caller or from MakeDragonSoon, and
    /// reused after that.
    /// </summary>
    Dragon Dragon => dragon ??= MakeDragon();

    Dragon MakeDragon()
    {
        var made = this.CreateComponentFromTemplate<Dragon>(dragonTemplate, "Dragon");
        // Hidden from the start, so making it early does not put it on screen.
        made.Hide();
        return made;
    }

    IEnumerator MakeDragonSoon()
    {
        yield return null;
        // Reading the property is what makes the dragon. If someone has asked for it already, this
        // changes nothing.
        _ = Dragon;
    }

    /// <summary>
    /// One list serves to subscribe and to unsubscribe, so a handler added here is also taken off
    /// again.
    /// </summary>
    protected override void Listen(bool on)
    {
        AppSignals.LOAD_SCENE.Listen(HandleLoadScene, on);
        AppSignals.APP_LOCKED.Listen(HandleAppLocked, on);
        AppSignals.TOGGLE_FPS_DEBUG_PANEL.Listen(HandleEnableFpsDebugPanel, on);
        AppSignals.TOGGLE_MEMORY_DEBUG_PANEL.Listen(HandleEnableMemoryDebugPanel, on);
        AppSignals.SHOW_FAKE_DATE_DEBUG_PANEL.Listen(HandleShowFakeDateDebugPanel, on);
        DragonGarmentHandler.DRAGON_GARMENTS_CHANGED_SIGNAL.Listen(HandleGarmentChange, on);
        MUTE_AUDIO.Listen(HandleMuteAudio, on);
    }

    protected override void OnStart()
    {
        logger.Info("Starting application, build: {0} {1}", BuildInfo.Instance.platform, BuildInfo.Instance.version);
        DeviceInfoStatistics.SendDeviceInfoStatistics();
        // Needs featureOnOffSettings, which OnCreate fills, so this report cannot move ahead of
        // the services.
        OnOffSettingsStatistics.SendOnOffStatusStatistics(
            videoBlocked: VideoTitlesOnOffState.Instance.IsAnyVideoTitleBlocked(),
            gamesBlocked: featureOnOffSettings.IsAnyFeatureBlocked());
    }

    protected override void OnPause(bool paused)
    {
        // A duplicate never becomes Instance, and without this test it would pause the modules and
        // report the times a second time.
        if (Instance != this)
        {
            return;
        }
        if (paused)
        {
            HandlePause();
        }
        else
        {
            HandleResume();
        }
    }

    void HandlePause()
    {
        ModuleManager.PauseModules();
        // One reading goes to the signal, the statistics and the log, and stays for HandleResume
        // to subtract: paused at 100 and resumed at 160 gives 60 seconds away.
        appPausedStartTime = Clock.RealTime;
        AppSignals.APP_PAUSED_AT_TIME_SINCE_STARTUP.Dispatch(appPausedStartTime);
        ApplicationStatistics.SendAppPausedAtTimeSinceStartup(appPausedStartTime);
        logger.Debug("App was paused from {0} scene at {1}s after app start", kivoSceneManager.GetCurrentScene(), appPausedStartTime);
    }

    void HandleResume()
    {
        ModuleManager.ResumeModules();
        var backgroundTime = Clock.RealTime - appPausedStartTime;
        AppSignals.APP_WAS_IN_BACKGROUND_TIME_IN_SEC.Dispatch(backgroundTime);
        ApplicationStatistics.SendAppResumedFromPauseAndWasInBackgroundTime(backgroundTime);
        logger.Debug("App was resumed to {0} scene. Was paused for {1}s", kivoSceneManager.GetCurrentScene(), backgroundTime);

        // The stored day comes from the same DateUtil call, so a change made today keeps the
        // garments and one from an earlier day does not.
        if (timeOfLastGarmentChange < DateUtil.GetDateTimeOfToday())
        {
            Dragon.dragonGarmentMeshHandler.RemoveAllGarments(true);
        }
        // A greeting replaces the scene, so the egg checks below are left out of this resume.
        if (ShouldSwitchToGreetingsScene())
        {
            LoadGreetingsScene();
            return;
        }
        eggManager.CheckForNewEgg();
        staticEggManager.CheckForNewEgg();
        videoApiEggManager.CheckForNewEgg();
    }

    // A greeting would take the child past the lock screen, and so past the parent's timer.
    bool ShouldSwitchToGreetingsScene() =>
        !appLocked && !kivoSceneManager.IsCurrentScene(SceneNames.SPLASH_SCENE) && greetingsController.ShouldUserHaveNewGreetingIntro();

    /// <summary>
    /// Calls the scene manager directly and so passes by the lock test in HandleLoadScene. Callers
    /// must test appLocked first, as HandleResume does through ShouldSwitchToGreetingsScene.
    /// </summary>
    void LoadGreetingsScene() => kivoSceneManager.LoadOrRestartScene(
        greetingsController.GetGreetingsSceneToLoad(),
        new LoadSceneContext(LoadSceneOrigin.Auto, forceNewScene: true, skipBounce: true, loadParams: greetingsController.GetLoadParams()));

    void HandleLoadScene(string sceneName, LoadSceneContext context)
    {
        // Requests made while locked are dropped, not kept for later; unlocking asks for a scene
        // of its own.
        if (!appLocked)
        {
            kivoSceneManager.LoadOrRestartScene(sceneName, context);
        }
    }

    void HandleAppLocked(bool locked)
    {
        if (locked)
        {
            // The lock screen's own request must get through before the door shuts.
            AppSignals.LOAD_SCENE.Dispatch(SceneNames.APP_LOCKED_SCENE, new LoadSceneContext(noSplash: true));
            appLocked = true;
        }
        else
        {
            // The reverse order of locking: the flag must fall first, or HandleLoadScene would
            // drop the request for the playground.
            appLocked = false;
            AppSignals.LOAD_SCENE.Dispatch(SceneNames.PLAYGROUND_SCENE, default);
        }
    }

    void HandleEnableFpsDebugPanel() => DebugPanel.ToggleFps();

    void HandleEnableMemoryDebugPanel() => DebugPanel.ToggleMemory();

    void HandleShowFakeDateDebugPanel() => DebugPanel.EnableFakeDate(true);

    void HandleGarmentChange(bool isDressed) => timeOfLastGarmentChange = DateUtil.GetDateTimeOfToday();

    void HandleMuteAudio(bool mute)
    {
        // Saves the volume at the first signal only, so a repeated mute cannot save the 0 it set
        // itself: from 0.8, mute, mute and unmute ends at 0.8.
        if (originalAudioListenerVolume < 0)
        {
            originalAudioListenerVolume = Audio.MasterVolume;
        }
        Audio.MasterVolume = mute ? 0 : originalAudioListenerVolume;
        if (mute)
        {
            // Volume 0 alone would let speech run on unheard, so both voices are stopped, and
            // unmuting does not start them again. The field is read here because muting is no
            // reason to create the dragon.
            dragon?.voice.StopAudio();
            speaker.voice.StopAudio();
        }
    }
}
