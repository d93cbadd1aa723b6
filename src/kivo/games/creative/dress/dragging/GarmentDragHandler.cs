namespace Orvel.Kivo.DressDragon;

/// <summary>On a stack's top picture: a press lifts the garment, a drag carries it, and a release over the dragon puts it on.</summary>
public sealed class GarmentDragHandler : Component, IPressListener, IDragListener
{
    public required GarmentsStackController garmentStackController;

    TopGarmentController topGarmentController = null!;
    bool garmentBeingLifted;
    bool garmentBeingDragged;

    public void OnPointerDown(PointerEvent pointer)
    {
        DragonDnDHandler.DroppedOnDragon = false;
        if (garmentStackController.interactiveGarments)
        {
            garmentBeingLifted = true;
            topGarmentController.PickUpGarment();
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (garmentBeingLifted && !garmentBeingDragged)
        {
            topGarmentController.ReturnGarmentToStartPosition();
            garmentBeingLifted = false;
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (garmentBeingLifted)
        {
            garmentBeingDragged = true;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (garmentBeingLifted)
        {
            topGarmentController.UpdatePosition(pointer.Position, DragonDnDHandler.GarmentOverDragon);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!garmentBeingLifted)
        {
            return;
        }
        if (DragonDnDHandler.DroppedOnDragon)
        {
            topGarmentController.AddGarmentToDragon(UpdateGarmentsStack);
        }
        else
        {
            topGarmentController.ReturnGarmentToStartPosition();
        }
        garmentBeingLifted = false;
        garmentBeingDragged = false;
    }

    /// <summary>The garment worn before goes to the bottom of the stack, and the next one comes on top.</summary>
    public void UpdateGarmentsStack(DisplayGarment? previouslyWornGarment)
    {
        garmentStackController.AddGarment(previouslyWornGarment);
        garmentStackController.BringOutNextGarment();
    }

    protected override void OnCreate() => topGarmentController = garmentStackController.GetTopGarmentController();
}
