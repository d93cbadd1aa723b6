using static Orvel.Kivo.Modules.Kitchen.KitchenDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>On leaving its state, clears the secondary reaction.</summary>
public sealed class ResetSecondaryFoodReactionBehaviour : StateBehaviour
{
    public override void OnExit(Animator animator, StateInfo state) => animator.SetInt(SECONDARY_FOOD_REACTION_SELECTION, -1);
}
