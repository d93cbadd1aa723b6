/*
 * Runs the closet's five stacks as one and sends each garment to the stack of its body location.
 * OnCreate collects the stacks in the list that the bulk calls loop over, so it has to run before
 * them. InitializeGarmentStacks then fills the stacks as a coroutine, and ReturnGarment takes back
 * what the dragon no longer wears.
 */
using Orvel.Kivo.Characters;
using static Orvel.Kivo.Characters.GarmentBodyLocationAsset;

namespace Orvel.Kivo.DressDragon;

/// <summary>The closet: two doors with five stacks of garments, one for each place that the dragon can wear something.</summary>
public sealed class GarmentsStacksController : Module
{
    public required DoorGarmentAreaView leftDoorGarmentAreaView, rightDoorGarmentAreaView;
    public required GarmentsStackController headStackController, faceStackController, torsoStackController, legsStackController, feetsStackController;

    List<GarmentsStackController> stackControllers = [];

    /// <summary>
    /// A stack counts as filled from the moment its filling begins, so this can be true while the
    /// last one is still animating. It is also true before OnCreate, when the list is empty.
    /// </summary>
    public bool AllStacksFilled => stackControllers.TrueForAll(stack => stack.filled);

    public void ShowGarmentStacks()
    {
        leftDoorGarmentAreaView.Show();
        rightDoorGarmentAreaView.Show();
    }

    public void HideGarmentStacks()
    {
        leftDoorGarmentAreaView.Hide();
        rightDoorGarmentAreaView.Hide();
    }

    public void MakeGarmentsInteractable(bool flag) => stackControllers.ForEach(stack => stack.interactiveGarments = flag);

    /// <summary>Fills the stacks one after another, the torso first. A stack filled already is left as it is.</summary>
    public IEnumerator InitializeGarmentStacks()
    {
        foreach (var stack in new[] { torsoStackController, headStackController, faceStackController, legsStackController, feetsStackController })
        {
            if (!stack.filled)
            {
                // A stack that gets a top garment turns interactive when its filling ends, which
                // overrides an earlier MakeGarmentsInteractable(false).
                yield return stack.AddGarmentsFromRepository();
            }
        }
    }

    public void SettleGarmentStacks() => stackControllers.ForEach(stack => stack.SettleTopGarment());

    public void ReturnGarment(DisplayGarment? garment)
    {
        if (garment is not null)
        {
            GetController(garment.bodyLocation).AddGarment(garment);
        }
    }

    public GarmentsStackController GetController(GarmentBodyLocationAsset location) => location switch
    {
        Face => faceStackController,
        Head => headStackController,
        Leg => legsStackController,
        Torso => torsoStackController,
        _ => feetsStackController,
    };

    /// <summary>
    /// No garment counts as Unspecified, which falls to the default arm of GetController and gives
    /// the feet stack's place.
    /// </summary>
    public Vector3 GetGarmentStackPosition(DisplayGarment? garment) => GetController(garment?.bodyLocation ?? Unspecified).GetGarmentStackPosition();

    protected override void OnCreate()
    {
        base.OnCreate();
        stackControllers = [headStackController, faceStackController, torsoStackController, legsStackController, feetsStackController];
    }
}
