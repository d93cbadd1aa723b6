namespace Orvel.Kivo.Characters;

/// <summary>Keeps the code from turning the head while its state plays.</summary>
public sealed class DisableExternalLookAtControlStateMachineBehaviour : StateBehaviour
{
    public static readonly int DISABLE_EXTERNAL_LOOK_AT_CONTROL = Animator.Id("Disable External Look At Control");

    public override void OnEnter(Animator animator, StateInfo state) => animator.SetBool(DISABLE_EXTERNAL_LOOK_AT_CONTROL, true);

    public override void OnExit(Animator animator, StateInfo state) => animator.SetBool(DISABLE_EXTERNAL_LOOK_AT_CONTROL, false);
}
