namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Whether the thing at the dragon's mouth is one to refuse.</summary>
public sealed class RefuseReaction(Animator animator)
{
    public void CheckRefuse(bool available, FoodTypeAsset foodType) =>
        animator.SetBool(KitchenDragonAnimationProperties.REFUSE, available && foodType == FoodTypeAsset.NotEatable);
}
