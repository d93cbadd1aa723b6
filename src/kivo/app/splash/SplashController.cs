/*
 * Leads the app from the splash into its first scene, one step starting the next. OnStart plays
 * the intro; INTRO_DONE starts WaitForBundle, which ends on a loaded or aborted bundle or a
 * timeout, reports the outcome and starts LoadFirstScene. That requests the scene, then plays the
 * outro, and OUTRO_DONE leads to the delayed unloading of the splash. The bundle handlers only set
 * flags that the waiting routine polls, so a result that comes during the intro counts as well.
 * SplashStatus.introState is moved along on the way for others to read.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Greetings;
using static Orvel.Kivo.Modules.Splash.SplashLoadingStatistics;

namespace Orvel.Kivo.Modules.Splash;

/// <summary>The start of the app: the intro, a moment's wait for new content, the choice of the first scene, and the outro over it.</summary>
public sealed class SplashController : Component
{
    public const string CameraTag = "SplashCamera";

    /// <summary>
    /// Seconds, counted from the end of the intro and not from the start of the app.
    /// </summary>
    const float WAIT_TIMEOUT = 0.5f;
    const float MixFadeTime = 0.3f;
    const float UnloadDelay = 5;

    public required AudioMixerSnapshot introSnapshot;
    public required AudioMixerSnapshot defaultSnapshot;
    public required SplashAnimation splashAnimation;
    public required Canvas deprecationWarningCanvas;
    public required SceneLinksConfig sceneLinksConfig;

    readonly Logger logger = LogManager.GetLogger(typeof(SplashController));
    Camera splashCamera = null!;
    /// <summary>
    /// Stays the playground unless LoadFirstScene finds an unopened egg or a new greeting.
    /// </summary>
    string sceneToLoad = SceneNames.PLAYGROUND_SCENE;
    GreetingsController greetingsController = null!;
    bool isAssetBundleDownloaded;
    bool isAssetBundleAborted;
    Routine? assetBundleWaitForDownloadRoutine;
    /// <summary>
    /// A field rather than a local of WaitForBundle, so that HandleAppPaused can report how far the
    /// wait has come.
    /// </summary>
    float waitedTime;
    State state;

    protected override void OnCreate()
    {
        splashCamera = Scenes.FindTagged(CameraTag)!.Require<Camera>();
        greetingsController = ApplicationManager.GetGreetingsController();
        // The signal tells only of later changes, so the configuration that is loaded by now is
        // applied by hand.
        UpdateDeprecationWarning(ConfigState.loadedConfig);
    }

    protected override void OnDisable()
    {
        StopRoutine(assetBundleWaitForDownloadRoutine);
    }

    protected override void Listen(bool on)
    {
        ConfigManager.CONFIG_CHANGE_SIGNAL.Listen(UpdateDeprecationWarning, on);
        splashAnimation.INTRO_DONE.Listen(HandleIntroDone, on);
        splashAnimation.OUTRO_DONE.Listen(HandleOutroDone, on);
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOADED.Listen(HandleBundleLoaded, on);
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOAD_FAILED.Listen(HandleBundleAborted, on);
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOAD_CANCELLED.Listen(HandleBundleAborted, on);
        AppSignals.APP_PAUSED_AT_TIME_SINCE_STARTUP.Listen(HandleAppPaused, on);
    }

    protected override void OnStart()
    {
        SplashStatus.introState = SplashIntroState.Running;
        waitedTime = 0;
        introSnapshot.TransitionTo(0);
        splashAnimation.StartIntroAnimation();
    }

    // A scene that replaces the splash early, as the lock screen can, must not wait for an outro that will never come.
    protected override void OnDestroy() => SplashStatus.introState = SplashIntroState.Done;

    void UpdateDeprecationWarning(Config? config) => deprecationWarningCanvas.Owner.SetActive(AppInfo.IsDeprecated(config));

    /// <summary>
    /// Reports Paused without storing it in state, so the wait goes on as before. Until
    /// WaitForBundle runs, the time sent is 0.
    /// </summary>
    void HandleAppPaused(float time) => SendSplashSceneUserStatus(State.Paused, waitedTime);

    void HandleBundleLoaded(string bundle, int version)
    {
        logger.Debug("ABTest: Asset bundle downloaded");
        isAssetBundleDownloaded = true;
    }

    void HandleBundleAborted(string bundle, int version)
    {
        logger.Debug("ABTest: Asset bundle download failed or cancelled...");
        isAssetBundleAborted = true;
    }

    void HandleIntroDone()
    {
        logger.Debug("Splash animation done");
        state = State.SplashAnimationDone;
        assetBundleWaitForDownloadRoutine = StartRoutine(WaitForBundle());
    }

    IEnumerator WaitForBundle()
    {
        var start = Clock.RealTime;
        logger.Debug("ABTest: Asset bundle downloaded status {0}", isAssetBundleDownloaded);
        var timedOut = false;
        // If a flag is already set, the loop is skipped without a frame's delay and the reported
        // time stays 0.
        while (!timedOut && !isAssetBundleDownloaded && !isAssetBundleAborted)
        {
            waitedTime = Clock.RealTime - start;
            logger.Debug("ABTest: Waited {0} / {1} seconds", waitedTime, WAIT_TIMEOUT);
            // Checked once a frame, so the reported time at a timeout lies a little above 0.5.
            timedOut = waitedTime > WAIT_TIMEOUT;
            // Also reached after a timeout. A result that arrives during this last yield still
            // wins, since the flags are examined before the timeout below, the aborted one first.
            yield return Wait.EndOfFrame;
        }
        (state, var outcome) = isAssetBundleAborted ? (State.Aborted, "ABTest: Asset bundle aborted!")
            : isAssetBundleDownloaded ? (State.Finished, "ABTest: Asset bundle loaded before timeout!")
            : (State.TimeOut, "ABTest: Asset bundle timeout!");
        logger.Debug(outcome);
        logger.Debug("ABTest: Continue with normal scene loading!");
        SendSplashSceneUserStatus(state, waitedTime);
        StartRoutine(LoadFirstScene());
    }

    IEnumerator LoadFirstScene()
    {
        Dictionary<string, string> parameters = [];
        // An unopened egg goes before a new greeting, and the greeting before the playground.
        if (GetSceneWithUnopenedEgg() is { } link)
        {
            sceneToLoad = SceneNames.GetName(link.linkType);
            if (link.linkType == SceneLinkType.VideoPlayer)
            {
                parameters["categoryId"] = "assetbundle-egg";
            }
        }
        else if (greetingsController.ShouldUserHaveNewGreetingIntro())
        {
            sceneToLoad = greetingsController.GetGreetingsSceneToLoad();
            parameters = greetingsController.GetLoadParams();
        }
        // Loaded additively, so the splash stays in place to play its outro over the new scene.
        AppSignals.LOAD_SCENE.Dispatch(
            sceneToLoad, new LoadSceneContext(LoadSceneOrigin.Splash, noSplash: true, additive: true, skipBounce: true, loadParams: parameters));
        // Gives the load request a frame before the scene is looked up.
        yield return null;

        // If the scene is not found among the loaded ones, the active scene stays as it is.
        Scenes.Active = Scenes.GetLoaded(sceneToLoad) ?? Scenes.Active;
        splashCamera.Enabled = false;
        SplashStatus.introState = SplashIntroState.Exiting;
        splashAnimation.StartOutroAnimation();
    }

    /// <summary>
    /// Static eggs are tried over all links before dynamic ones, and the last match in the list
    /// wins. With a static egg on the first link and a dynamic one on the third, the first link is
    /// returned; null means no unopened egg.
    /// </summary>
    SceneLink? GetSceneWithUnopenedEgg()
    {
        var links = sceneLinksConfig.GetSceneLinks();
        return links.FindLast(link => ApplicationManager.GetStaticEggManager().HasUnopenedEggOfType(link.staticEggContentType))
            ?? links.FindLast(link => ApplicationManager.GetDynamicEggManager().HasUnopenedEggOfType(link.eggContentTypes));
    }

    void HandleOutroDone()
    {
        deprecationWarningCanvas.Owner.SetActive(false);
        defaultSnapshot.TransitionTo(MixFadeTime);
        // Set before the unloading is scheduled, so whoever waits for Done does not wait the extra
        // five seconds.
        SplashStatus.introState = SplashIntroState.Done;
        StartRoutine(UnloadLater());
    }

    static IEnumerator UnloadLater()
    {
        yield return Wait.Seconds(UnloadDelay);
        Scenes.Unload(SceneNames.SPLASH_SCENE);
    }
}
