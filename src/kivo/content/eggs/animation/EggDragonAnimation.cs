/*
 * Drives the small dragon's animator by setting parameters, and leaves the choice of clip to the
 * graph. OnCreate builds three reactions and the blink loop; the egg's movement signals fire two
 * of the reactions, and a call from outside fires the third on a tap. Blinking runs only while the
 * component is enabled, and yields to the priority level that the graph's states write.
 */
using static Orvel.Kivo.DynamicContent.EggDragonAnimationProperties;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// The small dragon's reactions: to the egg's big and small movements, and to each tap, each no sooner than its delay and never over a
/// busier animation; and its blinking, which waits while it is busy.
/// </summary>
public sealed class EggDragonAnimation : Component, Blinking
{
    public required Animator dragonAnimator;

    AnimationReaction smallReaction = null!;
    AnimationReaction bigReaction = null!;
    AnimationReaction tapReaction = null!;
    BlinkLoop blinkLoop = null!;

    public void ReactToEggTapped() => tapReaction.React();

    public void ReactToEggOpened() => dragonAnimator.SetTrigger(EGG_OPENED_TRIGGER);

    public void HasClothesOnTorso(bool clothed) => dragonAnimator.SetFloat(HAS_CLOTHES, clothed ? 1 : 0);

    public void Blink(bool closed) => dragonAnimator.SetFloat(EYE_LID_POSITION, closed ? 1 : 0);

    /// <summary>
    /// Besides answering, this opens the eyes, so that a blink cut short by a busier state does not
    /// leave them shut.
    /// </summary>
    public bool IsBlinkDisabled()
    {
        if (dragonAnimator.GetInt(AnimationPriorityLevelStateMachineBehaviour.ANIMATION_PRIORITY_LEVEL) > 0)
        {
            dragonAnimator.SetFloat(EYE_LID_POSITION, 0);
            return true;
        }
        return false;
    }

    protected override void OnCreate()
    {
        smallReaction = new(dragonAnimator, new(SMALL_REACTION_TRIGGER, SMALL_REACTION_TYPE), 2, 6, 0);
        bigReaction = new(dragonAnimator, new(BIG_REACTION_TRIGGER, BIG_REACTION_TYPE), 1, 0, 0);
        // Taps share the big reaction's type parameter; the 4 matches the tap states, types 0 to
        // 3, in EggStage's graph.
        tapReaction = new(dragonAnimator, new(EGG_TAPPED_TRIGGER, BIG_REACTION_TYPE), 4, 0, 1);
        blinkLoop = new BlinkLoop(dragonAnimator, this, this, 2, 5);
    }

    protected override void OnStart()
    {
        // The type goes first because the intro states test it together with the trigger.
        dragonAnimator.SetInt(INTRO_TYPE, Rng.Range(0, 2));
        dragonAnimator.SetTrigger(INTRO_TRIGGER);
    }

    protected override void OnEnable()
    {
        blinkLoop.StartBlink();
    }

    protected override void OnDisable()
    {
        blinkLoop.StopBlink();
    }

    protected override void Listen(bool on)
    {
        EggOpeningSignals.EGG_BIG_MOVEMENT.Listen(bigReaction.React, on);
        EggOpeningSignals.EGG_SMALL_MOVEMENT.Listen(smallReaction.React, on);
    }
}
