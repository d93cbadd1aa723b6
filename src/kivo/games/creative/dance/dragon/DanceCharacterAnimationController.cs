/*
 * Plays studio moves on the dragon's animator by swapping clips into three sets of slots and then
 * setting a trigger. DoStudioDanceMove fills the slots at activeIndex, tells the animator which
 * index to play, and steps the index on for the next call. ReturnToIdle ends the dance but leaves
 * the tempo alone, which the two speed methods set separately.
 */
using Orvel.Kivo.Modules.Dance.Config;
using static Orvel.Kivo.Modules.Dance.DanceCharacterAnimationProperties;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>Has the dragon dance a picked move at once, through three clip slots taken in turn, at the song's tempo.</summary>
public sealed class DanceCharacterAnimationController : Component
{
    public static readonly Signal<DanceMove, DanceMoveCategory, int> DANCE_MOVE_PLAYING_AT_POSITION = new();

    /// <summary>
    /// The three arrays run in parallel: one index names a move's loop, its way in and its way out,
    /// so they must keep the same length.
    /// </summary>
    public static readonly string[] ANIMATION_STUDIO_SLOTS = ["DanceMove0_STRING_REF", "DanceMove1_STRING_REF", "DanceMove2_STRING_REF"];

    public static readonly string[] ANIMATION_STUDIO_TRANSITION_IN_SLOTS =
        ["DanceMove0_TransitionIn_STRING_REF", "DanceMove1_TransitionIn_STRING_REF", "DanceMove2_TransitionIn_STRING_REF"];

    public static readonly string[] ANIMATION_STUDIO_TRANSITION_OUT_SLOTS =
        ["DanceMove0_TransitionOut_STRING_REF", "DanceMove1_TransitionOut_STRING_REF", "DanceMove2_TransitionOut_STRING_REF"];

    public required Animator characterAnimator;
    public required DanceGameConfig danceGameConfig;
    public required Clip defaultStudioTransitionOutClip;

    /// <summary>
    /// The slot that the next move will fill, not the one last triggered: it runs 0, 1, 2, 0.
    /// </summary>
    int activeIndex;

    public int ActiveIndex => activeIndex;

    public void DoStudioDanceMove(DanceMove move)
    {
        characterAnimator.SetBool(IS_DANCING, true);
        characterAnimator.SetBool(REACT_DURING_DANCE_MOVE, move.reactToEnvironmentAllowed);
        characterAnimator.ReplaceClip(ANIMATION_STUDIO_SLOTS[activeIndex], move.loopingStudioClip);
        characterAnimator.ReplaceClip(ANIMATION_STUDIO_TRANSITION_IN_SLOTS[activeIndex], move.transitionInStudioClip);
        characterAnimator.ReplaceClip(ANIMATION_STUDIO_TRANSITION_OUT_SLOTS[activeIndex], move.transitionOutStudioClip ?? defaultStudioTransitionOutClip);
        characterAnimator.SetBool(HAS_TRANSITION_IN, move.transitionInStudioClip is not null);
        characterAnimator.SetInt(DANCE_MOVE_INDEX, activeIndex);
        characterAnimator.SetTrigger(TRIGGER_STUDIO_CHANGE);
        activeIndex = (activeIndex + 1) % ANIMATION_STUDIO_SLOTS.Length;
    }

    public void ReturnToIdle()
    {
        // A studio change still waiting could otherwise pull the dragon back into dancing after
        // the idle trigger.
        characterAnimator.ResetTrigger(TRIGGER_STUDIO_CHANGE);
        characterAnimator.SetBool(IS_DANCING, false);
        characterAnimator.SetInt(DANCE_MOVE_INDEX, -1);
        characterAnimator.SetTrigger(IDLE_TRIGGER);
    }

    public void SetAnimationSpeed(SongConfig song) => characterAnimator.Speed = danceGameConfig.GetAdjustedAnimationSpeed(song);

    public void ResetAnimationSpeed() => characterAnimator.Speed = 1;
}
