namespace Orvel.Kivo.Common;

/// <summary>Sets an int, by default when the state is entered.</summary>
public sealed class SetIntegerBehaviour(string integerPropertyName, int value, bool runOnEnter = true) : EnterOrExitBehaviour(runOnEnter)
{
    protected override void Run(Animator animator) => animator.SetInt(integerPropertyName, value);
}
