using Orvel.Kivo.Characters;

namespace Orvel.Kivo.DressDragon;

/// <summary>
/// The area of the closet's canvas over the whole dressed dragon, where garments are dropped. A press on a worn garment lands
/// here too, so the finger that took a garment off goes on to carry it.
/// </summary>
public sealed class DragonDnDHandler : Component, IPressListener, IHoverListener, IDragListener, IDropListener
{
    /// <summary>The finger is over the dragon.</summary>
    public static bool GarmentOverDragon { get; set; }

    /// <summary>The current drag ended on the dragon.</summary>
    public static bool DroppedOnDragon { get; set; }

    public required GarmentsStacksController clothesStacksController;
    public required RemovedGarmentController removedGarmentController;

    bool garmentBeingDragged;

    static DragonDnDHandler() => Game.Resetting += () => (GarmentOverDragon, DroppedOnDragon) = (false, false);

    public void HandleGarmentMeshClicked(GarmentAsset garment)
    {
        if (removedGarmentController.removalInProgress)
        {
            return;
        }
        garmentBeingDragged = false;
        removedGarmentController.RemoveGarmentFromDragon(garment, Touches.All is [var touch, ..] ? touch.Position : Touches.PointerPosition);
    }

    public void OnPointerEnter(PointerEvent pointer) => GarmentOverDragon = true;

    public void OnPointerExit(PointerEvent pointer) => GarmentOverDragon = false;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (removedGarmentController.removalInProgress && !garmentBeingDragged)
        {
            removedGarmentController.AddGarmentToDragon(ReturnToStack);
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        DroppedOnDragon = false;
        garmentBeingDragged = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (removedGarmentController.removalInProgress)
        {
            removedGarmentController.UpdatePosition(pointer.Position, GarmentOverDragon);
        }
    }

    public void OnDrop(PointerEvent pointer) => DroppedOnDragon = true;

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!removedGarmentController.removalInProgress)
        {
            return;
        }
        if (DroppedOnDragon)
        {
            removedGarmentController.AddGarmentToDragon(ReturnToStack);
        }
        else
        {
            removedGarmentController.DropGarment(ReturnToStack);
        }
    }

    protected override void OnEnable() => Garment3dModel.GARMENT_CLICKED_SIGNAL.AddListener(HandleGarmentMeshClicked);

    protected override void OnDisable() => Garment3dModel.GARMENT_CLICKED_SIGNAL.RemoveListener(HandleGarmentMeshClicked);

    void ReturnToStack(DisplayGarment? garment) => clothesStacksController.ReturnGarment(garment);
}
