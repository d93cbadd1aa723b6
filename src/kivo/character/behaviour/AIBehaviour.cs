namespace Orvel.Kivo.Characters;

/// <summary>A state of the dragon's behaviour graph: a routine to run, and weighted, guarded edges to the states that may follow.</summary>
public abstract class AIBehaviour
{
    static Func<bool>? always;

    readonly List<AIBehaviour> nextStates = [];
    readonly List<float> nextStateProbability = [];
    readonly List<Func<bool>> predicates = [];

    public bool paused { get; private set; }

    /// <summary>Set by a pause and kept through the resume, so that the next choice knows the state was cut short.</summary>
    public bool interrupted { get; private set; }

    public bool ignoreInterrupts;

    /// <summary>A one-shot override of the next choice; while set, no interrupt may start.</summary>
    public AIBehaviour? forceNextState;

    public AIBehaviour? interruptedNextState { get; private set; }

    public abstract IEnumerator AIRoutine();

    public virtual void OnPause() { }

    public virtual void OnResume() { }

    public virtual void StopBehaviour() { }

    public virtual bool IsInterruptable(AIInterrupt interrupt) => !ignoreInterrupts;

    public void AddNextState(AIBehaviour nextState, float probability = 1, Func<bool>? predicate = null)
    {
        nextStates.Add(nextState);
        nextStateProbability.Add(probability);
        predicates.Add(predicate ?? (always ??= () => true));
    }

    public void ClearNextStates()
    {
        nextStates.Clear();
        nextStateProbability.Clear();
        predicates.Clear();
    }

    public void SetInterruptedNextState(AIBehaviour? nextState) => interruptedNextState = nextState;

    public IReadOnlyList<AIBehaviour> NextStates => nextStates;

    public AIBehaviour? NextState()
    {
        if (interrupted && interruptedNextState is { } afterInterruption)
        {
            return afterInterruption;
        }
        List<(AIBehaviour State, float Weight)> candidates = [];
        for (var i = 0; i < nextStates.Count; i++)
        {
            if (predicates[i]())
            {
                candidates.Add((nextStates[i], nextStateProbability[i]));
            }
        }
        if (forceNextState is { } forced)
        {
            forceNextState = null;
            return forced;
        }
        if (candidates.Count <= 1)
        {
            return candidates.Count == 0 ? null : candidates[0].State;
        }
        var total = 0f;
        candidates.ForEach(candidate => total += candidate.Weight);
        if (total <= 0)
        {
            // Weights that add up to nothing leave no chance to follow: take the first.
            return candidates[0].State;
        }
        var drawn = Rng.Range(float.Epsilon, total);
        var sum = 0f;
        foreach (var (state, weight) in candidates)
        {
            sum += weight;
            if (sum >= drawn)
            {
                return state;
            }
        }
        return candidates[^1].State;
    }

    public void Reset() => (paused, interrupted) = (false, false);

    public void PauseBehaviour()
    {
        (paused, interrupted) = (true, true);
        OnPause();
    }

    public void ResumeBehaviour()
    {
        OnResume();
        paused = false;
    }
}
