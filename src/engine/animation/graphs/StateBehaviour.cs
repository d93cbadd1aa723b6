namespace Orvel.Engine;

/// <summary>
/// Code that goes with a state; each animator has its own instance. When a transition begins, the old state is left and then the new
/// one is entered. Deactivating the object leaves no state: it just forgets them.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, StateInfo state) { }

    /// <summary>Each frame after the one in which the state was entered.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo state) { }

    public virtual void OnExit(Animator animator, StateInfo state) { }
}

/// <summary>
/// A state as it plays. The length is one pass at the state's own speed; the normalised time counts passes, and goes on past 1.
/// </summary>
public readonly record struct StateInfo(string Name, string Tag, float Length, float NormalizedTime, int Layer);
