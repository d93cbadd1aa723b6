namespace Orvel.Kivo.Common;

/// <summary>Sets a bool, by default when the state is left.</summary>
public sealed class ChangeBoolBehaviour(string boolPropertyName, bool value, bool runOnEnter = false) : EnterOrExitBehaviour(runOnEnter)
{
    protected override void Run(Animator animator) => animator.SetBool(boolPropertyName, value);
}
