/*
 * Steps an enumerator, and those nested in it, from one yield to the next. Resume runs the
 * innermost one until it yields something to wait for, which BeginWait turns into a phase, a due
 * time and perhaps an awaited object. ResumeIfDue checks the first two, and Resume the last,
 * before the steps go on.
 */
namespace Orvel.Engine;

/// <summary>A running routine, to stop or to wait for.</summary>
public sealed class Routine : IWaitable
{
    readonly Stack<IEnumerator> nesting = [];
    IWaitable? awaited;
    RoutinePhase phase;
    double due;
    long waitBegan;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        nesting.Push(steps);
    }

    /// <summary>Ended, failed or stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(RoutinePhase now)
    {
        // A null yielded in frame 10 resumes in frame 11 at the earliest, but an end-of-frame wait
        // may resume at the end of frame 10 itself.
        if (IsDone || phase != now || (now != RoutinePhase.EndOfFrame && waitBegan == StepOf(now)) || !Clock.HasReached(due))
        {
            return;
        }
        Resume();
    }

    internal void Resume()
    {
        try
        {
            if (awaited is { IsDone: false })
            {
                return;
            }
            // Entering or leaving a nested enumerator costs no frame: the loop goes straight on
            // with the new top of the stack.
            while (!IsDone)
            {
                var steps = nesting.Peek();
                if (!steps.MoveNext())
                {
                    nesting.Pop();
                    IsDone |= nesting.Count == 0;
                }
                else if (steps.Current is IEnumerator nested)
                {
                    nesting.Push(nested);
                }
                else
                {
                    BeginWait(steps.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception, Owner);
        }
    }

    /// <summary>A wait resumes in a later frame, or a later physics step, than the one that began it.</summary>
    static long StepOf(RoutinePhase phase) => phase == RoutinePhase.PhysicsStep ? Clock.PhysicsStep : Clock.Frame;

    void BeginWait(object? wait)
    {
        if (wait is not (null or IWaitable or RoutinePhase or Wait.Delay))
        {
            throw new InvalidOperationException($"A routine cannot wait for a {wait.GetType().Name}.");
        }
        awaited = wait as IWaitable;
        // Awaited objects and delays are checked in the Frame phase.
        phase = wait as RoutinePhase? ?? RoutinePhase.Frame;
        waitBegan = StepOf(phase);
        due = wait is Wait.Delay delay ? Clock.PreciseTime + delay.Seconds : 0;
    }
}
