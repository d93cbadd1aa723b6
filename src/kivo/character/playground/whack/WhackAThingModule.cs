namespace Orvel.Kivo.Modules.WhackAThing;

/// <summary>
/// The old trunk's game: one animal at a time sits in a hole; a tap on it starts a game in which it pops up in hole after hole, and
/// every tap calls the dragon over to cheer. Thirty seconds without a tap, or the trunk out of view, and the animal waits again.
/// </summary>
public sealed class WhackAThingModule : Module, ICameraVisibilityHandler, IWhackAThingGame
{
    /// <summary>Every accepted tap: true for the animal, false for a hole.</summary>
    public static readonly Signal<bool> REGISTER_TAP_SIGNAL = new();

    public required AnimalController animalController;
    public required ObservationPoint dragonObservationPoint;

    TreeTrunkHoleController[] holeControllers = [];
    TreeTrunkHoleController? holeControllerWithActiveAnimal;
    WhackAThingModel model = null!;
    bool seenByCamera;

    public WhackAThingState GameState => model;

    public WhackAThingState GetState() => model;

    public WhackAThingModel Model => model;

    public TreeTrunkHoleController? HoleWithAnimal => holeControllerWithActiveAnimal;

    public void OnSeenByCamera()
    {
        seenByCamera = true;
        if (!model.initialized)
        {
            model.initialized = true;
            ResetGameAndShowAnimal();
        }
    }

    public void OnNotSeenByCamera() => seenByCamera = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        (Camera.Main?.Owner.Get<CameraVisibilityMonitor>())?.AddVisibilityHandler(Owner);
        holeControllers = [.. Owner.GetAllInChildren<TreeTrunkHoleController>().Where(hole => hole.Owner.ActiveInHierarchy)];
        model = new WhackAThingModel(dragonObservationPoint);
    }

    protected override void Listen(bool on)
    {
        WhackAnimalAnimation.GAME_START_SIGNAL.Listen(ShowAndHideAnimalInRandomHole, on);
        WhackAnimalAnimation.ANIMAL_VISIBLE_SIGNAL.Listen(AnimalVisibleHandler, on);
        WhackAnimalAnimation.GAME_ANIMAL_HIDDEN_SIGNAL.Listen(GameAnimalHiddenHandler, on);
        REGISTER_TAP_SIGNAL.Listen(RegisterTap, on);
    }

    protected override void OnInteractive()
    {
        animalController.Owner.SetActive(true);
        GameAnimalHiddenHandler();
    }

    protected override void OnNonInteractive() => animalController.Owner.SetActive(false);

    void RegisterTap(bool animalTapped)
    {
        model.RegisterTap(animalTapped);
        CharacterAI.INTERRUPT_EVENTS.Dispatch(InterruptEvents.WHACK_A_THING_START, Owner);
    }

    void GameAnimalHiddenHandler()
    {
        if (interactive && seenByCamera && !model.ShouldGameBeReset())
        {
            ShowAndHideAnimalInRandomHole();
        }
        else
        {
            ResetGameAndShowAnimal();
        }
    }

    void ResetGameAndShowAnimal()
    {
        model.ResetGame();
        SelectRandomHoleControllerAndAddAnimal();
        animalController.ShowGamePaused();
    }

    void ShowAndHideAnimalInRandomHole()
    {
        model.ActivateOrRefreshGame();
        SelectRandomHoleControllerAndAddAnimal();
        animalController.ShowAndHide();
    }

    void SelectRandomHoleControllerAndAddAnimal()
    {
        holeControllerWithActiveAnimal?.RemoveAnimal();
        if (holeControllers.Length == 0)
        {
            return;
        }
        holeControllerWithActiveAnimal = holeControllers[Rng.Range(0, holeControllers.Length)];
        holeControllerWithActiveAnimal.SetAnimal(animalController);
    }

    /// <summary>The dragon's gaze follows the animal to its hole.</summary>
    void AnimalVisibleHandler()
    {
        if (holeControllerWithActiveAnimal is not { } hole)
        {
            return;
        }
        var look = dragonObservationPoint.GetLookLocation();
        look.KillTweens();
        look.MoveTo(hole.Owner.Position, 0.3f).After(0.2f);
    }
}
