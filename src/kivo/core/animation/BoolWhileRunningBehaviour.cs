namespace Orvel.Kivo.Common;

/// <summary>Holds a bool for as long as the state runs.</summary>
public sealed class BoolWhileRunningBehaviour(string boolPropertyName, bool enabledWhileRunning = true) : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) => animator.SetBool(boolPropertyName, enabledWhileRunning);

    public override void OnExit(Animator animator, StateInfo state) => animator.SetBool(boolPropertyName, !enabledWhileRunning);
}
