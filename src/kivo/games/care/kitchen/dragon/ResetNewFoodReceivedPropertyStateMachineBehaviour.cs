using static Orvel.Kivo.Modules.Kitchen.KitchenDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>On leaving the new-food greeting, the dragon stops waiting for new food.</summary>
public sealed class ResetNewFoodReceivedPropertyStateMachineBehaviour : StateBehaviour
{
    public override void OnExit(Animator animator, StateInfo state)
    {
        animator.SetBool(NEW_FOOD_RECEIVED, false);
        animator.ResetTrigger(NEW_FOOD_APPEAR_TRIGGER);
    }
}
