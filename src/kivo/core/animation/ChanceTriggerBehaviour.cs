/*
 * Draws a number when the state is entered or left, and sets the trigger if it is below the given
 * chance; 0 never does.
 */
namespace Orvel.Kivo.Common;

/// <summary>Sets a trigger so many times in 101.</summary>
public sealed class ChanceTriggerBehaviour(string triggerPropertyName, int pctChanceOfTrigger, bool triggerOnEnter = true)
    : EnterOrExitBehaviour(triggerOnEnter)
{
    protected override void Run(Animator animator)
    {
        if (Rng.Range(0, 101) < pctChanceOfTrigger)
        {
            animator.SetTrigger(triggerPropertyName);
        }
    }
}
