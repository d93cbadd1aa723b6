namespace Orvel.Kivo.Characters;

/// <summary>Gives the head to the code on entering a state, unless the state is tagged as moving the head itself.</summary>
public sealed class HeadControlStateMachineBehaviour : StateBehaviour
{
    public const string Tag = "head_control";

    public static readonly int EXTERNAL_HEAD_CONTROL = Animator.Id("ExternalHeadControl");

    public override void OnEnter(Animator animator, StateInfo state) => animator.SetBool(EXTERNAL_HEAD_CONTROL, state.Tag != Tag);
}
