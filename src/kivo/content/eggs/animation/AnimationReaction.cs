/*
 * Drives one kind of reaction on an animator. React asks OkToRunReaction about priority and delay,
 * and on a yes RunNextAnimation takes the next variant from the shuffled list and fires the
 * trigger.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// Plays a reaction's variants in a shuffled order, each once before any repeats, no sooner than its minimum delay after the last,
/// and not over an animation of a higher priority.
/// </summary>
public sealed class AnimationReaction
{
    readonly Animator dragonAnimator;
    readonly AnimationReactionConfig config;
    readonly int numberOfAnimations;
    readonly float minDelayBetweenReactions;
    readonly int interruptLevel;
    List<int> animations;
    /// <summary>
    /// Starts at -1 because RunNextAnimation increments before it reads, which makes the first
    /// index 0.
    /// </summary>
    int currentAnimationIndex = -1;
    /// <summary>
    /// A negative time means that no reaction has been granted yet, so the first one skips the
    /// delay.
    /// </summary>
    float lastTime = -1;

    public AnimationReaction(Animator dragonAnimator, AnimationReactionConfig config, int numberOfAnimations, float minDelayBetweenReactions, int interruptLevel)
    {
        (this.dragonAnimator, this.config, this.numberOfAnimations) = (dragonAnimator, config, numberOfAnimations);
        (this.minDelayBetweenReactions, this.interruptLevel) = (minDelayBetweenReactions, interruptLevel);
        animations = CreateAnimationList(numberOfAnimations);
    }

    public void React()
    {
        if (OkToRunReaction())
        {
            RunNextAnimation();
        }
    }

    /// <summary>
    /// A yes is not just an answer: it also starts the delay. Calling this and then React would
    /// normally make React refuse.
    /// </summary>
    public bool OkToRunReaction()
    {
        // An equal level may interrupt: level 2 passes against 2 but is refused against 3.
        if (interruptLevel < dragonAnimator.GetInt(AnimationPriorityLevelStateMachineBehaviour.ANIMATION_PRIORITY_LEVEL))
        {
            return false;
        }
        // With a delay of 5 and the last reaction at 10, time 15 is still refused and anything
        // later passes.
        if (lastTime >= 0 && Clock.Time <= lastTime + minDelayBetweenReactions)
        {
            return false;
        }
        lastTime = Clock.Time;
        return true;
    }

    public void RunNextAnimation()
    {
        // With three variants the indexes run 0, 1, 2, and the fourth call reshuffles and starts
        // at 0. The new order may begin with the variant just played.
        if (++currentAnimationIndex >= numberOfAnimations)
        {
            currentAnimationIndex = 0;
            animations = CreateAnimationList(numberOfAnimations);
        }
        // The variant is set before the trigger, so it is in place when the animator acts on the
        // trigger.
        dragonAnimator.SetInt(config.reactionTypeProperty, animations[currentAnimationIndex]);
        dragonAnimator.SetTrigger(config.reactionTriggerProperty);
    }

    public static List<int> CreateAnimationList(int numberOfAnimations)
    {
        List<int> list = [.. Enumerable.Range(0, numberOfAnimations)];
        RandomUtil.RandomizeList(list);
        return list;
    }
}
