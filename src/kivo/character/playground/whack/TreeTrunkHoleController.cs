namespace Orvel.Kivo.Modules.WhackAThing;

/// <summary>One hole of the trunk: it holds the animal for a show, and knocks when tapped, which keeps a game going.</summary>
public sealed class TreeTrunkHoleController : TappableModule
{
    public const int SORTING_ORDER_INCREASE = 1;

    public required TreeTrunkHoleView view;
    public required SceneObject animalStartPosition;
    public required SortingGroup sortingGroup;

    AnimalController? animalController;
    int defaultSortingOrder;

    public AnimalController? Animal => animalController;

    public void SetAnimal(AnimalController animal)
    {
        animal.Owner.SetParent(animalStartPosition, keepWorldPose: false);
        animal.Owner.LocalPosition = Vector3.Zero;
        animal.Owner.LocalRotation = Quaternion.Identity;
        animalController = animal;
        sortingGroup.SortingOrder = defaultSortingOrder + SORTING_ORDER_INCREASE;
    }

    public void RemoveAnimal()
    {
        animalController = null;
        sortingGroup.SortingOrder = defaultSortingOrder;
    }

    protected override void OnCreate()
    {
        tapSoundEnabled = false;
        base.OnCreate();
        defaultSortingOrder = sortingGroup.SortingOrder;
    }

    protected override void OnTap()
    {
        WhackAThingModule.REGISTER_TAP_SIGNAL.Dispatch(false);
        view.Knock();
    }
}

/// <summary>The hole's answer to a finger: a knock on the wood and a little give.</summary>
public sealed class TreeTrunkHoleView : TapView
{
    public required AudioSource audioSource;

    Vector3 defaultScale;

    public void Knock()
    {
        audioSource.Pitch = Rng.Range(0.9f, 1.1f);
        audioSource.Play();
        Owner.KillTweens();
        Owner.ScaleTo(defaultScale * 0.95f, 0.1f).OnComplete(() => Owner.ScaleTo(defaultScale, 0.15f).Eased(Ease.OutBack));
    }

    protected override void OnCreate() => defaultScale = Owner.LocalScale;
}
