using static Orvel.Kivo.Modules.Kitchen.KitchenDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>On entering its state, may pick a secondary reaction to follow the taste.</summary>
public sealed class ChanceSecondaryFoodReactionBehaviour(int pctChanceOfTrigger, params FoodSecondaryReactionTypes[] randomReactionTypeIfHit) : StateBehaviour
{
    public const int VALUE_IF_MISS = -1;

    public override void OnEnter(Animator animator, StateInfo state) =>
        animator.SetInt(SECONDARY_FOOD_REACTION_SELECTION,
            Rng.Range(0, 101) < pctChanceOfTrigger && randomReactionTypeIfHit.Length > 0 ? (int)Rng.Pick(randomReactionTypeIfHit) : VALUE_IF_MISS);
}

/// <summary>On leaving its state, clears the secondary reaction.</summary>
public sealed class ResetSecondaryFoodReactionBehaviour : StateBehaviour
{
    public override void OnExit(Animator animator, StateInfo state) => animator.SetInt(SECONDARY_FOOD_REACTION_SELECTION, -1);
}

/// <summary>While its state plays its first three quarters, the dragon moves as if it wore nothing on its torso.</summary>
public sealed class DragonIgnoreClothesOffsetBehaviour : StateBehaviour
{
    public const float NORMALIZED_TIME_WHEN_RETURNING_CONTROL = 0.75f;

    static int offsetBehavioursRunning;

    bool controlReturned = true;

    public static int Running => offsetBehavioursRunning;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        controlReturned = false;
        offsetBehavioursRunning++;
        animator.SetBool(OVERRIDE_WITH_NO_CLOTHES_ON_TORSO, true);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (!controlReturned && state.NormalizedTime > NORMALIZED_TIME_WHEN_RETURNING_CONTROL)
        {
            Release(animator);
        }
    }

    // A state left before its time still gives the override back.
    public override void OnExit(Animator animator, StateInfo state)
    {
        if (!controlReturned)
        {
            Release(animator);
        }
    }

    void Release(Animator animator)
    {
        controlReturned = true;
        offsetBehavioursRunning--;
        if (offsetBehavioursRunning <= 0)
        {
            offsetBehavioursRunning = 0;
            animator.SetBool(OVERRIDE_WITH_NO_CLOTHES_ON_TORSO, false);
        }
    }
}

/// <summary>On leaving the full state: the exit of the meal may begin.</summary>
public sealed class KitchenDragonTriggerOutroBehaviour : StateBehaviour
{
    public override void OnExit(Animator animator, StateInfo state) => KitchenSignals.DRAGON_READY_TO_PLAY_OUTRO.Dispatch();
}

/// <summary>A state tagged "head_control" moves the head by itself.</summary>
public sealed class KitchenHeadControlStateMachineBehaviour : StateBehaviour
{
    public const string Tag = "head_control";

    public override void OnEnter(Animator animator, StateInfo state) => animator.SetBool(INTERNAL_HEAD_CONTROL_REQUESTED, state.Tag == Tag);
}

/// <summary>On leaving the new-food greeting, the dragon stops waiting for new food.</summary>
public sealed class ResetNewFoodReceivedPropertyStateMachineBehaviour : StateBehaviour
{
    public override void OnExit(Animator animator, StateInfo state)
    {
        animator.SetBool(NEW_FOOD_RECEIVED, false);
        animator.ResetTrigger(NEW_FOOD_APPEAR_TRIGGER);
    }
}

/// <summary>On leaving an environment reaction, goes on to the next one for the types listed.</summary>
public sealed class KitchenDragonTriggerReactionOnEventTypes(params EnvironmentEventTypes[] eventTypes) : StateBehaviour
{
    public override void OnExit(Animator animator, StateInfo state)
    {
        if (Array.Exists(eventTypes, type => (int)type == animator.GetInt(ENVIRONMENT_REACTION_TYPE)))
        {
            animator.SetTrigger(ENVIRONMENT_REACTION_TRIGGER);
        }
    }
}

/// <summary>On leaving an annoyed state, picks how the next one goes and calms the dragon down.</summary>
public sealed class AnnoyedIntegerBehaviour(string integerPropertyName, params int[] availableIntegers)
    : RandomizedIntegerBehaviour(integerPropertyName, availableIntegers)
{
    public override void OnExit(Animator animator, StateInfo state)
    {
        base.OnExit(animator, state);
        animator.SetInt(ANNOYED_COUNTER, 0);
    }
}
