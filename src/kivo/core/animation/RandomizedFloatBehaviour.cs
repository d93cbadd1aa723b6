namespace Orvel.Kivo.Common;

/// <summary>Draws a float anew when the state is entered, left, or both.</summary>
public sealed class RandomizedFloatBehaviour(string floatPropertyName, float min, float max, bool runOnEnter = true, bool runOnExit = false)
    : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) => DrawIf(runOnEnter, animator);

    public override void OnExit(Animator animator, StateInfo state) => DrawIf(runOnExit, animator);

    void DrawIf(bool wanted, Animator animator)
    {
        if (wanted)
        {
            animator.SetFloat(floatPropertyName, Rng.Range(min, max));
        }
    }
}
