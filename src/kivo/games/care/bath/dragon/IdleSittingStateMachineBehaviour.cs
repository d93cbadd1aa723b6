/*
 * Draws a random wait when the state is entered and, once it has passed, sends the graph the next
 * number from a shuffled list. The place in the list is kept when the state is left, so a later
 * visit goes on from there instead of starting over.
 */
using static Orvel.Kivo.Modules.Bath.BathDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>On the seated idle: now and then a fidget, in a shuffled order, unless the dragon is watching a toy.</summary>
public sealed class IdleSittingStateMachineBehaviour(params int[] animations) : StateBehaviour
{
    public float minTime = 3;
    public float maxTime = 6;

    /// <summary>
    /// A copy, so that shuffling does not reorder the caller's array.
    /// </summary>
    readonly List<int> order = [.. animations];
    float enableAgainAfterSec;
    float startTime;
    float timeToTrigger;
    int animationIndex = -1;
    bool triggered;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        triggered = false;
        enableAgainAfterSec = maxTime + 3;
        startTime = Clock.Time;
        timeToTrigger = Rng.Range(minTime, maxTime);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var elapsed = Clock.Time - startTime;
        if (!triggered && elapsed > timeToTrigger)
        {
            triggered = true;
            RunRandomAnimation(animator);
        }
        if (triggered && elapsed > enableAgainAfterSec)
        {
            triggered = false;
        }
    }

    void RunRandomAnimation(Animator animator)
    {
        // The fidget is skipped without moving the index on, so its number is still the next one
        // to play.
        if (animator.GetBool(EXTERNAL_LOOK_AT_CONTROL_REQUESTED_HASH) || order.Count == 0)
        {
            return;
        }
        if (animationIndex < 0)
        {
            RandomUtil.RandomizeList(order);
        }
        // With three numbers the index runs 0, 1, 2, then the list is shuffled and it starts at 0
        // again. Each entry is used once per round, though the last of one round may also come
        // first in the next.
        if (++animationIndex >= order.Count)
        {
            RandomUtil.RandomizeList(order);
            animationIndex = 0;
        }
        // The type is written before the trigger, so the graph has the right number when it
        // reacts.
        animator.SetInt(IDLE_REACTION_TYPE_HASH, order[animationIndex]);
        animator.SetTrigger(IDLE_REACTION_TRIGGER_HASH);
    }
}
