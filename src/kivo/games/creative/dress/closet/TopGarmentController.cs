using Orvel.Kivo.Characters;

namespace Orvel.Kivo.DressDragon;

/// <summary>The garment on top of a stack: what it is, and the way it is picked up, carried and put on.</summary>
public sealed class TopGarmentController : Module
{
    public required DragonController dragonController;
    public required DraggableGarmentView view;

    public DisplayGarment? topGarment { get; private set; }

    public bool HasGarment() => topGarment is not null;

    public void SetGarment(DisplayGarment garment)
    {
        topGarment = garment;
        view.SetNewGarment(garment, dragonController.GetGarmentTarget(garment));
    }

    public void SetNoGarment(GarmentBodyLocationAsset location)
    {
        topGarment = null;
        view.SetNewGarment(null, dragonController.GetGarmentTarget(location));
    }

    public IEnumerator SetInitialGarment(DisplayGarment garment, List<DisplayGarment> animationGarments)
    {
        topGarment = garment;
        yield return view.SetInitialGarment(garment, dragonController.GetGarmentTarget(garment), animationGarments);
    }

    public void PickUpGarment() => view.RemoveFromStack();

    public void ReturnGarmentToStartPosition() => view.ReturnToStack();

    public void UpdatePosition(Vector2 position, bool garmentOverDragon) => view.UpdatePosition(position, garmentOverDragon);

    /// <summary>Once it has landed, the dragon wears it, and the callback gets the garment that was worn there before.</summary>
    public void AddGarmentToDragon(Action<DisplayGarment?> callback) => view.AddToDragon(() => callback(dragonController.ReplaceGarment(topGarment)));
}
