namespace Orvel.Kivo.DynamicContent;

/// <summary>On the egg's resting state: from here on, taps count.</summary>
public sealed class EggEstablishedStateMachineBehaviour : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) => animator.SetBool(EggAnimationProperties.EGG_ESTABLISHED, true);
}
