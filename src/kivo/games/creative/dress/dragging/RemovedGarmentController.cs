/*
 * Keeps the one garment that is between dragon and stack, and whether its last flight has begun.
 * RemoveGarmentFromDragon starts the removal, UpdatePosition carries the picture, and
 * AddGarmentToDragon or DropGarment ends it. Both fields are cleared only when that flight lands.
 * Until then removalInProgress stays true, and DragonDnDHandler ignores taps on other worn
 * garments.
 */
using Orvel.Kivo.Characters;

namespace Orvel.Kivo.DressDragon;

/// <summary>A garment just taken off the dragon, from the tap until it is back on the dragon or in its stack.</summary>
public sealed class RemovedGarmentController : Module
{
    public required DragonController dragonController;
    public required GarmentsStacksController clothesStacksController;
    public required RemovedGarmentView view;

    DisplayGarment? garmentBeingDragged;
    bool garmentBeingReturned;

    public bool removalInProgress => garmentBeingDragged is not null;

    public void RemoveGarmentFromDragon(GarmentAsset garment, Vector2 garmentStartPosition)
    {
        if (garmentBeingDragged is not null || garmentBeingReturned)
        {
            Log.Warning("Garment already being dragged and has not been returned to stack or dragon");
        }
        // This comes before the view call, because the target and the stack position are looked up
        // from the garment it returns.
        garmentBeingDragged = dragonController.RemoveGarment(garment);
        view.RemoveFromDragon(
            garmentBeingDragged,
            garmentStartPosition.WithZ(),
            dragonController.GetGarmentTarget(garmentBeingDragged),
            clothesStacksController.GetGarmentStackPosition(garmentBeingDragged));
    }

    public void UpdatePosition(Vector2 position, bool garmentOverDragon) => view.UpdatePosition(position, garmentOverDragon);

    public void AddGarmentToDragon(Action<DisplayGarment> replacedGarmentCallback)
    {
        if (garmentBeingReturned)
        {
            return;
        }
        garmentBeingReturned = true;
        view.AddToDragon(() =>
        {
            // ReplaceGarment gives back what was worn in that place; the callback runs only when
            // there was something to send to its stack.
            if (dragonController.ReplaceGarment(garmentBeingDragged) is { } replaced)
            {
                replacedGarmentCallback(replaced);
            }
            garmentBeingDragged = null;
            garmentBeingReturned = false;
        });
    }

    /// <summary>A second release while the garment is already on its way is ignored.</summary>
    public void DropGarment(Action<DisplayGarment?> callback)
    {
        if (garmentBeingReturned)
        {
            return;
        }
        garmentBeingReturned = true;
        view.ReturnToStack(() =>
        {
            // The field is read on landing, not on release, so the garment has to be handed over
            // before it is cleared.
            callback(garmentBeingDragged);
            garmentBeingDragged = null;
            garmentBeingReturned = false;
        });
    }
}
