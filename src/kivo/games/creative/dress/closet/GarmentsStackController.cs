using Orvel.Kivo.Characters;

namespace Orvel.Kivo.DressDragon;

/// <summary>One stack of the closet, for one body location: what waits in it, and which garment lies on top.</summary>
public sealed class GarmentsStackController : Module
{
    public required GarmentBodyLocationAsset garmentPosition;
    public required TopGarmentController topGarmentController;
    public required GarmentsStackView view;
    public required GarmentRepository garmentRepository;

    DragonGarmentHandler garmentMeshHandler = null!;

    public GarmentsStackModel garmentsStackModel { get; } = new();

    /// <summary>Whether the top garment may be picked up.</summary>
    public bool interactiveGarments;

    /// <summary>Whether the stack has been filled from the catalogue; that happens once.</summary>
    public bool filled { get; private set; }

    public IEnumerator AddGarmentsFromRepository()
    {
        filled = true;
        garmentsStackModel.AddInitialGarments(garmentRepository.GetDisplayGarmentsForPosition(garmentPosition));

        // What the dragon wears is never in its stack as well.
        garmentsStackModel.RemoveFromAvailableGarments(garmentMeshHandler.GetGarment(garmentPosition));
        if (garmentsStackModel.RemoveTopAvailableGarment() is not { } top)
        {
            yield break;
        }
        yield return topGarmentController.SetInitialGarment(top, garmentsStackModel.availableGarments);
        ShowNextInView();
        interactiveGarments = true;
    }

    public void AddGarment(DisplayGarment? garment)
    {
        garmentsStackModel.AddToAvailableGarments(garment);
        if (!topGarmentController.HasGarment())
        {
            BringOutNextGarment();
        }
        ShowNextInView();
    }

    public void BringOutNextGarment()
    {
        if (garmentsStackModel.RemoveTopAvailableGarment() is { } garment)
        {
            topGarmentController.SetGarment(garment);
            GarmentsStackModel.UpdateHasSeen(garment);
        }
        else
        {
            topGarmentController.SetNoGarment(garmentPosition);
        }
        ShowNextInView();
    }

    /// <summary>The opening animation was cut short: the top garment rests in its place, and the next one peeks out.</summary>
    public void SettleTopGarment()
    {
        topGarmentController.view.Settle();
        ShowNextInView();
    }

    public Vector3 GetGarmentStackPosition() => view.StackPosition;

    public TopGarmentController GetTopGarmentController() => topGarmentController;

    void ShowNextInView() => view.ShowNext(garmentsStackModel.availableGarments.FirstOrDefault());

    protected override void OnCreate()
    {
        base.OnCreate();
        garmentMeshHandler = ApplicationManager.GetDragon().dragonGarmentMeshHandler;
    }
}
