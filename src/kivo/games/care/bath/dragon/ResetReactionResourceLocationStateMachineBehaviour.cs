using static Orvel.Kivo.Modules.Bath.BathDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>Leaving a reaction makes room for the next one.</summary>
public sealed class ResetReactionResourceLocationStateMachineBehaviour : StateBehaviour
{
    public override void OnExit(Animator animator, StateInfo state) =>
        animator.SetInt(REACTION_SOURCE_LOCATION_HASH, (int)ReactionSourceLocation.None);
}
