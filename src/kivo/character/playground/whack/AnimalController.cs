namespace Orvel.Kivo.Modules.WhackAThing;

/// <summary>The one animal that goes from hole to hole: mostly the bird, and now and then, as a surprise, the pig.</summary>
public sealed class AnimalController : Component
{
    public static readonly Signal ANIMAL_TAPPED_SIGNAL = new();

    public required AnimalView birtView;
    public required AnimalView pigView;
    public int minBirdsBeforePigSurprice = 6;
    public int maxBirdsBeforePigSurprice = 12;

    AnimalView? animalView;
    int currentBirdsBeforePigSurprice;
    int birdsSinceLastPig;

    public AnimalView? CurrentView => animalView;

    public void PrepareAnimalAnimation() => ChooseAnimationController();

    public void ShowGamePaused()
    {
        ResetBirdsBeforePigsCounter();
        ChooseAnimationController().ShowGamePaused();
    }

    public void ShowAndHide() => ChooseAnimationController().ShowAndHide();

    public void ResetBirdsBeforePigsCounter()
    {
        birdsSinceLastPig = 0;
        currentBirdsBeforePigSurprice = Rng.Range(minBirdsBeforePigSurprice, maxBirdsBeforePigSurprice);
    }

    protected override void OnCreate() => ResetBirdsBeforePigsCounter();

    protected override void OnEnable() => ANIMAL_TAPPED_SIGNAL.AddListener(HandleAnimalTapped);

    protected override void OnDisable() => ANIMAL_TAPPED_SIGNAL.RemoveListener(HandleAnimalTapped);

    AnimalView ChooseAnimationController()
    {
        birdsSinceLastPig++;
        var chosen = birtView;
        if (currentBirdsBeforePigSurprice < birdsSinceLastPig)
        {
            chosen = pigView;
            ResetBirdsBeforePigsCounter();
        }
        // Only the chosen animal is out; the other goes back to rest in the dark of the hole.
        (chosen == birtView ? pigView : birtView).animalAnimation.Owner.SetActive(false);
        chosen.animalAnimation.Owner.SetActive(true);
        return animalView = chosen;
    }

    void HandleAnimalTapped()
    {
        if (animalView is { } view && view.AnimalIsClickabe())
        {
            view.Whack();
            WhackAThingModule.REGISTER_TAP_SIGNAL.Dispatch(true);
        }
    }
}

/// <summary>One animal's look: its animated model, shown waiting or popping up and down in a game.</summary>
public class AnimalView : Component
{
    public required Template animalAnimationPrefabs;

    public WhackAnimalAnimation animalAnimation { get; private set; } = null!;

    public virtual void ShowAndHide() => animalAnimation.GameShowAnimal();

    public virtual void ShowGamePaused() => animalAnimation.ShowAnimal();

    public bool AnimalIsClickabe() => animalAnimation.AnimalClickable;

    public void Whack() => animalAnimation.Whack();

    protected override void OnCreate()
    {
        var model = animalAnimationPrefabs.Instantiate(Owner);
        model.LocalPosition = Vector3.Zero;
        animalAnimation = model.Require<WhackAnimalAnimation>();
    }
}

/// <summary>The pig's look; it acts just as the bird does, from a template of its own.</summary>
public sealed class PigView : AnimalView
{
    public override void ShowAndHide() => animalAnimation.GameShowAnimal();

    public override void ShowGamePaused() => animalAnimation.ShowAnimal();
}

/// <summary>The animal's hit area: a finger that comes down on it tries to catch it.</summary>
public sealed class WhackAnimalTapHandler : Component, ITapBeginHandler
{
    public void HandleTapBegin() => AnimalController.ANIMAL_TAPPED_SIGNAL.Dispatch();
}
