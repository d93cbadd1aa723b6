/*
 * Connects the scene's life cycle to the dragon's intro and the brushing game. Once the scene is
 * visible the cinematic plays, and its end signal hands over to the game camera and StartGame. A
 * restart goes straight to the game controller and so skips the cinematic. The end signal is heard
 * only while the module is enabled.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The tooth-brushing scene: the dressed dragon's intro, then the game, and a replay without the intro.</summary>
public sealed class ToothBrushModule : Module
{
    public required ToothBrushNavigationController navigationController;
    public required SceneCinematicController sceneCinematicController;
    public required ToothBrushGameController gameController;

    readonly Logger logger = LogManager.GetLogger(typeof(ToothBrushModule));
    bool inIntroCinematic;

    public override void OnSceneVisible(bool visible)
    {
        if (visible)
        {
            StartIntroCinematic();
        }
        else
        {
            navigationController.RemoveAllButtons();
        }
    }

    public override void OnRestartScene()
    {
        // Puts the menu-only navigation back before the new round, replacing the forward button
        // that the end sequence showed.
        navigationController.HideRestartButton();
        gameController.RestartGame();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The state lives in a singleton, so a value left by an earlier visit is overwritten here.
        ToothBrushGlobalState.Instance.gameState = ToothBrushGameState.Intro;
    }

    protected override void OnStart() => MarkSceneAsReady();

    protected override void OnEnable() => ToothBrushSignals.CINEMATIC_INTRO_ENDED.AddListener(HandleCinematicIntroEnded);

    protected override void OnDisable() => ToothBrushSignals.CINEMATIC_INTRO_ENDED.RemoveListener(HandleCinematicIntroEnded);

    void StartIntroCinematic()
    {
        inIntroCinematic = true;
        sceneCinematicController.StartIntroSequence();
        navigationController.ShowNavigation();
    }

    void HandleCinematicIntroEnded()
    {
        logger.Verbose("Cinematic intro ended; in intro: {0}", inIntroCinematic);
        inIntroCinematic = false;
        // The cinematic camera goes off before the game camera comes on, and the game starts only
        // after the switch.
        sceneCinematicController.DisableCinematicCamera();
        gameController.EnableGameCamera();
        gameController.StartGame();
    }
}
