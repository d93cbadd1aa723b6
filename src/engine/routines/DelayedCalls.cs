/*
 * Holds actions until Clock.PreciseTime reaches their due time; cancelling only marks a call, and
 * Run drops marked calls and those of destroyed owners before it invokes the due ones.
 */
namespace Orvel.Engine;

/// <summary>Calls that components have asked for later, once or repeatedly.</summary>
static class DelayedCalls
{
    static readonly List<Call> calls = [];

    public static void Add(Component owner, Action action, float delay, float interval) =>
        calls.Add(new Call(owner, action, interval) { Due = Clock.PreciseTime + delay });

    public static bool IsPending(Component owner, Action action) => calls.Exists(call => call.Matches(owner, action));

    public static void Cancel(Component owner, Action? action)
    {
        foreach (var call in calls)
        {
            call.Over |= call.Matches(owner, action);
        }
    }

    public static void Run()
    {
        calls.RemoveAll(static call => call.Over || call.Owner.IsDestroyed);
        // The count is taken first, so a call added by an action waits for the next Run.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.Over && Clock.HasReached(call.Due))
            {
                call.Over = call.Interval <= 0;
                // Counted from the old due time, so lateness does not add up: due at 1.0 with
                // interval 0.5 and run at 1.7, it is next due at 1.5.
                call.Due += call.Interval;
                Log.Guard(call.Action, call.Owner);
            }
        }
    }

    sealed record Call(Component Owner, Action Action, float Interval)
    {
        public double Due { get; set; }
        public bool Over { get; set; }

        public bool Matches(Component owner, Action? action) => !Over && Owner == owner && (action is null || Action == action);
    }
}
