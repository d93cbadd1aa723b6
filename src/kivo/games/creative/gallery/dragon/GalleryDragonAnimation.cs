/*
 * Turns each reaction into animator parameters and keeps the idle routine and the head's look in
 * step with it. A reaction first restarts idling, which puts off the next idle glance, then writes
 * its number and sets its trigger. The number goes in before the trigger, so it is in place when
 * the trigger is acted on.
 */
using static Orvel.Kivo.Modules.Gallery.GalleryDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Gallery;

/// <summary>Drives the gallery dragon's reactions through its animator.</summary>
public sealed class GalleryDragonAnimation : Component
{
    public const int NUM_PAINTING_TAPPED_REACTIONS = 4;
    public const int NUM_ZOOM_OUT_REACTIONS = 2;
    public const int NUM_TAPPED_REACTIONS = 2;

    public required GalleryDragonIdle idle;
    public required Animator dragonAnimator;
    public required GalleryDragonLookAt lookAt;

    /// <summary>
    /// The two fields hold the last number drawn, so that the next draw can leave it out; -1 means
    /// none yet.
    /// </summary>
    int currentPaintingReaction = -1;
    int currentZoomOutReaction = -1;

    public bool IsTurnedToPlayer => dragonAnimator.GetBool(TURNED_TO_PLAYER);

    public void SetClothed(bool clothed) => dragonAnimator.SetFloat(CLOTHED, clothed ? 1 : 0);

    public void Applaud()
    {
        dragonAnimator.SetTrigger(APPLAUD_TRIGGER);
        idle.RestartIdle();
    }

    /// <summary>
    /// Restarting idle stops the old routine, so it cannot start a reaction of its own over the one
    /// about to begin.
    /// </summary>
    public void CancelRunningReactions()
    {
        idle.RestartIdle();
        dragonAnimator.ResetTrigger(APPLAUD_TRIGGER);
        dragonAnimator.SetInt(TAPPED_REACTION_TYPE, -1);
        dragonAnimator.SetInt(PAINTING_REACTION_TYPE, -1);
    }

    public void LookAtPainting(int index) => lookAt.LookAt(index);

    public void MoveAside()
    {
        dragonAnimator.SetTrigger(MOVE_ASIDE_TRIGGER);
        lookAt.Reset();
    }

    public void ReactToZoomOut()
    {
        idle.RestartIdle();
        lookAt.Reset();
        // With two reactions and the last one left out, they alternate after the first draw.
        currentZoomOutReaction = RandomUtil.GetRandomExcept(0, NUM_ZOOM_OUT_REACTIONS, currentZoomOutReaction);
        dragonAnimator.SetInt(ZOOM_OUT_REACTION_TYPE, currentZoomOutReaction);
        dragonAnimator.SetBool(TURNED_TO_PLAYER, true);
        dragonAnimator.SetTrigger(TURN_TO_PLAYER_TRIGGER);
    }

    public void ReactToUnwrap()
    {
        // Has to come before the new number is written, because it sets the painting reaction type
        // back to -1.
        CancelRunningReactions();
        currentPaintingReaction = RandomUtil.GetRandomExcept(0, NUM_PAINTING_TAPPED_REACTIONS, currentPaintingReaction);
        dragonAnimator.SetInt(PAINTING_REACTION_TYPE, currentPaintingReaction);
        dragonAnimator.SetTrigger(PAINTING_REACTION_TRIGGER);
    }

    /// <summary>Drawn freely, so the same reaction may come twice in a row.</summary>
    public void ReactToBeingTapped()
    {
        CancelRunningReactions();
        lookAt.Reset();
        dragonAnimator.SetInt(TAPPED_REACTION_TYPE, Rng.Range(0, NUM_TAPPED_REACTIONS));
        dragonAnimator.SetTrigger(TAPPED_REACTION_TRIGGER);
    }
}
