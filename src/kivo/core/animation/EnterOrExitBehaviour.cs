namespace Orvel.Kivo.Common;

/// <summary>Base of the state behaviours that act once: when their state is entered, or else when it is left.</summary>
public abstract class EnterOrExitBehaviour(bool onEnter) : StateBehaviour
{
    public sealed override void OnEnter(Animator animator, StateInfo state)
    {
        if (onEnter)
        {
            Run(animator);
        }
    }

    public sealed override void OnExit(Animator animator, StateInfo state)
    {
        if (!onEnter)
        {
            Run(animator);
        }
    }

    protected abstract void Run(Animator animator);
}
