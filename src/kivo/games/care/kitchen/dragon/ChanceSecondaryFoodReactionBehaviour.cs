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
