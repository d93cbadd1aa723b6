using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Memory;

/// <summary>The memory scene from start to end: the introductions, the deck choice, the game, the celebration and the replay.</summary>
public sealed class MemoryModule : Module
{
    public const int ACTIVE_CAMERA_PRIO = 20;
    public const int INACTIVE_CAMERA_PRIO = 10;

    public required MemoryGameController memoryGameController;
    public required MemoryIntroController memoryIntroController;
    public required MemoryThemesController themesController;
    public required SceneNavigation sceneNavigation;
    public required MemoryCelebrationController memoryCelebrationController;
    public required CameraShot cinematicCamera;
    public required CameraShot gameCamera;
    public required GenericTouchManager genericTouchManager;
    public required DynamicEggOpeningScreen eggOpeningScreen;

    Dragon dragon = null!;
    bool replaying;
    bool runningEggOpening;

    // An introduction stopped because the scene is being left ends too, and must not open the selector.
    bool visible;

    public override void OnSceneVisible(bool isVisible)
    {
        visible = isVisible;
        if (!isVisible)
        {
            sceneNavigation.HideImmediately();
            memoryIntroController.StopAll();
            StopAllRoutines();
            return;
        }
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        if (runningEggOpening)
        {
            CurrentGameState.gamePhase = MemoryStats.MEMO_GAME_PHASE_EGG_OPENING;
            eggOpeningScreen.EnableTap();
        }
        else
        {
            RunPreThemeIntro();
        }
    }

    public override void OnRestartScene()
    {
        replaying = true;
        MemoryStats.ResetStats();
        CurrentGameState.gamePhase = MemoryStats.MEMO_GAME_PHASE_REPLAY_INTRO;
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);

        // The last game's cards go as on a first visit, so that none lies face up and touchable behind the decks.
        memoryGameController.Hide();
        memoryIntroController.RunReplayPreThemeIntro();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        genericTouchManager.Enabled = false;

        // The egg's deck is among the decks only once the egg has been opened.
        if (eggOpeningScreen.ShouldShowEgg())
        {
            runningEggOpening = true;
            eggOpeningScreen.ShowEgg();
        }
        else
        {
            themesController.LoadDecks();
        }
        ActivateCamera(cinematicCamera);
        dragon = ApplicationManager.GetDragon();
        dragon.Reset();
        MarkSceneAsReady();
    }

    protected override void OnStart()
    {
        MemoryStats.ResetStats();
        CurrentGameState.gamePhase = MemoryStats.MEMO_GAME_PHASE_ENTRY;
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void Listen(bool on)
    {
        MemorySignals.GAME_ENDED.Listen(HandleGameEnded, on);
        MemorySignals.PRE_THEME_INTRO_DONE.Listen(HandlePreThemeIntroDone, on);
        MemorySignals.REPLAY_PRE_THEME_INTRO_DONE.Listen(HandleReplayPreThemeIntroDone, on);
        MemorySignals.GAME_INTRO_DONE.Listen(HandleGameIntroDone, on);
        MemorySignals.CELEBRATION_DONE.Listen(HandleCelebrationDone, on);
        MemorySignals.THEME_SELECTED.Listen(HandleThemeSelected, on);
        MemorySignals.LOAD_THEME.Listen(HandleLoadTheme, on);
        DynamicEggOpeningScreen.EGG_CONTENT_DELIVERED.Listen(HandleEggContentDelivered, on);
    }

    void RunPreThemeIntro()
    {
        CurrentGameState.gamePhase = MemoryStats.MEMO_GAME_PHASE_INTRO;
        memoryGameController.Hide();
        memoryIntroController.RunPreThemeIntro();
    }

    void HandleEggContentDelivered(DynamicEggAsset egg)
    {
        eggOpeningScreen.Hide();
        themesController.LoadDecks();
        RunPreThemeIntro();
    }

    void HandlePreThemeIntroDone()
    {
        if (visible)
        {
            genericTouchManager.Enabled = true;
            themesController.ShowSelector(false);
            CurrentGameState.gamePhase = MemoryStats.MEMO_GAME_PHASE_DECKS_PRESENT;
        }
    }

    void HandleReplayPreThemeIntroDone()
    {
        if (visible)
        {
            dragon.Hide();
            genericTouchManager.Enabled = true;
            themesController.ShowSelector(false);
            CurrentGameState.gamePhase = MemoryStats.MEMO_GAME_PHASE_DECKS_PRESENT_REPLAY;
        }
    }

    void HandleThemeSelected(MemoryDeckAsset deck)
    {
        memoryGameController.Hide();
        themesController.HideSelector();
        memoryGameController.currentDeckAsset = deck;
        MemorySignals.CANCEL_THEME_BUTTON_HINTS.Dispatch();
        MemoryStats.UpdateCurrentGameState(deck.statisticsId);
    }

    void HandleLoadTheme() => memoryIntroController.RunGameIntro();

    void HandleGameIntroDone()
    {
        ActivateCamera(gameCamera);
        if (replaying)
        {
            memoryGameController.RestartGame();
            CurrentGameState.gamePhase = MemoryStats.MEMO_GAME_PHASE_REPLAY_STARTED;
        }
        else
        {
            memoryGameController.StartGame();
            CurrentGameState.gamePhase = MemoryStats.MEMO_GAME_PHASE_STARTED;
        }
    }

    void HandleGameEnded()
    {
        genericTouchManager.Enabled = false;
        memoryCelebrationController.StartCelebration();
        ActivateCamera(cinematicCamera);
    }

    void HandleCelebrationDone()
    {
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.EndNav);
        CurrentGameState.gamePhase = MemoryStats.MEMO_GAME_PHASE_ENDNAV;
    }

    void ActivateCamera(CameraShot active)
    {
        cinematicCamera.Priority = active == cinematicCamera ? ACTIVE_CAMERA_PRIO : INACTIVE_CAMERA_PRIO;
        gameCamera.Priority = active == gameCamera ? ACTIVE_CAMERA_PRIO : INACTIVE_CAMERA_PRIO;
    }
}
