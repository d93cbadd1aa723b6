/*
 * Runs the celebration as one routine: swiping is enabled, the dragon turns, the narrator comments
 * on the matched outfit, and then taps and idle moves are enabled. The view holds the backdrop,
 * effects and voice; DragonController handles the dragon and its turn. Hide clears the view and
 * stops swiping and idling.
 */
using Orvel.Kivo.Characters.Asset;

namespace Orvel.Kivo.DressDragon;

/// <summary>The show at the end: backdrop, sparkles and cheers, a twirl, and the narrator's word on the outfit.</summary>
public sealed class EndSceneController : Module
{
    const float BeforeComment = 0.2f;

    public required DragonController dragonController;
    public required EndSceneView view;

    Routine? dragonCelebrateRoutineHandle;

    public void StartCelebration()
    {
        view.Show();
        view.StartRewardEffects();
        var outfit = CheckForMatchingOutfit();
        dragonCelebrateRoutineHandle = StartRoutine(DragonCelebrateRoutine(outfit));
    }

    public GarmentOutfitAsset? CheckForMatchingOutfit()
    {
        var outfit = dragonController.GetMatchingOutfit();
        Log.Message(outfit is not null ? "Found matching outfit: " + outfit.name : "Found no matching outfits");
        return outfit;
    }

    /// <summary>A celebration under way goes on to its comment.</summary>
    public void Hide()
    {
        view.Hide();
        dragonController.StopAnimations();
    }

    public void SendGarmentStatistcs(GarmentOutfitAsset? outfit) => _ = (dragonController.GetGarments(), outfit);

    protected override void OnDisable()
    {
        StopRoutine(dragonCelebrateRoutineHandle);
        dragonCelebrateRoutineHandle = null;
    }

    IEnumerator DragonCelebrateRoutine(GarmentOutfitAsset? outfit)
    {
        // On before the turn, so that a finger can take over from it; the routine still keeps to
        // its waits.
        dragonController.StartSwipeRotate();
        yield return dragonController.SpinnDragon();
        // SpinnDragon resumes at 1.3 s of a 1.5 s turn, so the comment starts about as the turn
        // ends.
        yield return Wait.Seconds(BeforeComment);
        view.speaker.PlayFinalResultConfirmation(outfit);
        dragonController.EnableTap();
        dragonController.StartIdling();
    }
}
