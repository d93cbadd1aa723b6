using static Orvel.Kivo.Modules.Kitchen.KitchenDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Kitchen;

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
