/*
 * Steers the kitchen's phases by listening to signals and calling the controllers. OnCreate
 * chooses between an egg and an intro; the intro's end or the egg's delivery then makes the bench
 * interactive and starts the meal. GAME_OVER marks the dragon full and finishes the meal,
 * DRAGON_READY_TO_PLAY_OUTRO starts the exit, and the exit's end brings up the end navigation.
 * OnRestartScene begins another meal without egg or intro.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>The kitchen from start to end: an egg or an introduction, the meal, the celebration, the exit and the replay.</summary>
public sealed class KitchenModule : Module
{
    public const string STAT_GAME_PHASE_NOT_STARTED = "not-started";
    public const string STAT_GAME_PHASE_INTRO = "intro";
    public const string STAT_GAME_PHASE_STARTED = "started";
    public const string STAT_GAME_PHASE_ENDED = "ended";
    public const string STAT_GAME_PHASE_RESTARTED = "restarted";

    public required KitchenNavigationController navigationController;
    public required KitchenGameController kitchenGameController;
    public required KitchenCinematicController cinematicController;
    public required KitchenDragon dragonController;
    public required Components.KitchenHintManager hintManager;
    public required Components.KitchenSpeaker speaker;
    public required AudioMixerSnapshot endSnapshot;
    public required AudioMixerSnapshot gameSnapshot;
    public required DynamicEggOpeningScreen eggOpeningScreen;

    /// <summary>
    /// Settled in OnCreate; OnStart and OnSceneVisible read it to follow either the egg or the
    /// intro path.
    /// </summary>
    public bool runningEggOpening;

    Logger? logger;

    Logger Log => logger ??= LogManager.GetLogger(typeof(KitchenModule));

    public override void OnSceneVisible(bool visible)
    {
        if (!visible)
        {
            navigationController.HideNavigation();
            cinematicController.StopRunningCinematics();
            return;
        }
        navigationController.ShowNavigation();
        if (runningEggOpening)
        {
            eggOpeningScreen.EnableTap();
        }
        else
        {
            CurrentGameState.gamePhase = STAT_GAME_PHASE_INTRO;
        }
    }

    public override void OnRestartScene()
    {
        // Cuts back at once from endSnapshot, which HandleEndCinematicDone faded in.
        gameSnapshot.TransitionTo(0);
        CurrentGameState.gamePhase = STAT_GAME_PHASE_RESTARTED;
        speaker.Reset();
        // This also clears the forward mode, so the first bite of the new meal can bring the
        // button up again.
        navigationController.ShowNavigation();
        // Calls the controller directly and not StartGame above, so the phase stays "restarted"
        // and StartHints is not called.
        kitchenGameController.RestartGame();
    }

    public void StartGame()
    {
        CurrentGameState.gamePhase = STAT_GAME_PHASE_STARTED;
        kitchenGameController.StartGame();
        hintManager.StartHints();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CurrentGameState.gamePhase = STAT_GAME_PHASE_NOT_STARTED;
        // Touch stays off until the intro is done or the egg's content is delivered.
        kitchenGameController.MakeNonInteractive();
        runningEggOpening = eggOpeningScreen.ShouldShowEgg();
        if (runningEggOpening)
        {
            eggOpeningScreen.ShowEgg();
            dragonController.dragonAnimation.ReactToNewEggContent();
        }
        else
        {
            dragonController.HideDragon();
        }
        MarkSceneAsReady();
    }

    protected override void OnStart()
    {
        if (!runningEggOpening)
        {
            Log.Debug("Starting intro cinematic");
            cinematicController.StartIntroCinematic();
        }
    }

    protected override void Listen(bool on)
    {
        // One list serves both adding and removing, so a handler added here is also taken off
        // again. The signals are static and could otherwise keep calling a module that is gone.
        KitchenSignals.GAME_OVER.Listen(HandleGameOver, on);
        KitchenSignals.DRAGON_READY_TO_PLAY_OUTRO.Listen(HandlePlayOutro, on);
        KitchenSignals.END_CINEMATIC_DONE.Listen(HandleEndCinematicDone, on);
        KitchenSignals.INTRO_CINEMATIC_DONE.Listen(HandleIntroCinematicDone, on);
        KitchenSignals.BITE_TAKEN.Listen(HandleBiteTaken, on);
        DynamicEggOpeningScreen.EGG_CONTENT_DELIVERED.Listen(HandleEggContentDelivered, on);
    }

    void HandleGameOver()
    {
        CurrentGameState.gamePhase = STAT_GAME_PHASE_ENDED;
        // Stays set until the game controller's Reset clears it at the next start or restart.
        dragonController.dragonAnimation.SetFull(true);
        kitchenGameController.FinishGame();
    }

    void HandlePlayOutro() => cinematicController.StartEndCinematic();

    void HandleEndCinematicDone()
    {
        endSnapshot.TransitionTo(2);
        navigationController.ShowEndNavigation();
    }

    void HandleIntroCinematicDone()
    {
        kitchenGameController.MakeInteractive();
        StartGame();
    }

    void HandleBiteTaken(ConsumableObjectAsset item)
    {
        // Runs on every bite; the navigation controller ignores repeats while the forward mode is
        // on.
        navigationController.ShowForwardNavigation();
        hintManager.StopHints();
    }

    void HandleEggContentDelivered(DynamicEggAsset egg)
    {
        eggOpeningScreen.Hide();
        navigationController.ShowNavigation();
        // Does for the egg path what HandleIntroCinematicDone does for the intro, since no intro
        // is played there.
        kitchenGameController.MakeInteractive();
        StartGame();
    }
}
