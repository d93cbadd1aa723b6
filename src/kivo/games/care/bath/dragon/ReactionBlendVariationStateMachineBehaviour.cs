namespace Orvel.Kivo.Modules.Bath;

/// <summary>Picks one of a reaction's ways each time its state is entered.</summary>
public sealed class ReactionBlendVariationStateMachineBehaviour : StateBehaviour
{
    public static readonly int REACT_TO_VARIATION_HASH = Animator.Id("React to Variation");

    public override void OnEnter(Animator animator, StateInfo state) => animator.SetFloat(REACT_TO_VARIATION_HASH, Rng.Range(0f, 1f));
}
