namespace Orvel.Kivo.Common;

/// <summary>Counts an int up each time the state is left, and back to 0 after its highest value.</summary>
public sealed class SteppedIntegerBehaviour(string integerPropertyName, int maxValue = 2) : StateBehaviour
{
    public override void OnExit(Animator animator, StateInfo state)
    {
        var next = animator.GetInt(integerPropertyName) + 1;
        animator.SetInt(integerPropertyName, next > maxValue ? 0 : next);
    }
}
