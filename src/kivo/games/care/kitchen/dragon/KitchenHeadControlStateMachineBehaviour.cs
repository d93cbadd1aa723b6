using static Orvel.Kivo.Modules.Kitchen.KitchenDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>A state tagged "head_control" moves the head by itself.</summary>
public sealed class KitchenHeadControlStateMachineBehaviour : StateBehaviour
{
    public const string Tag = "head_control";

    public override void OnEnter(Animator animator, StateInfo state) => animator.SetBool(INTERNAL_HEAD_CONTROL_REQUESTED, state.Tag == Tag);
}
