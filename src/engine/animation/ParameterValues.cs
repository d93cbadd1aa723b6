/*
 * Holds one entry per graph parameter, in the graph's order, and carries values over from another
 * graph by parameter name. TryTake tests a condition and marks its triggers as used by one layer.
 * Other layers keep seeing those triggers until EndStep clears the marks, so it belongs after the
 * last layer of a step.
 */
namespace Orvel.Engine;

/// <summary>One animator's values of its graph's parameters.</summary>
sealed class ParameterValues
{
    const int NoLayer = -1;

    readonly AnimatorGraph graph;
    readonly Entry[] entries;

    public ParameterValues(AnimatorGraph graph, ParameterValues? kept)
    {
        this.graph = graph;
        entries = new Entry[graph.Parameters.Count];
        Reset();
        for (var i = 0; i < entries.Length; i++)
        {
            // A null source or an unknown name (place -1) fails the pattern and leaves the initial
            // value.
            if (kept?.graph.PlaceOf(graph.Parameters[i].Name) is >= 0 and var place)
            {
                entries[i] = kept.entries[place];
            }
        }
    }

    /// <summary>The parameter must be one of the graph's.</summary>
    public ref Entry this[ParameterId parameter] => ref entries[graph.PlaceOf(parameter)];

    public void Reset()
    {
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i] = new Entry { Value = graph.Parameters[i].Initial, UsedUpBy = NoLayer };
        }
    }

    /// <summary>Uses up the condition's triggers if it holds. The other layers still see them for the rest of this step.</summary>
    public bool TryTake(When when, int layer)
    {
        // All tests come before any use, so a failed condition uses up no trigger.
        foreach (var test in when.Tests)
        {
            var entry = this[test.Parameter];
            // Once layer 0 takes a trigger, its Value is 0: layer 1 reads 1 here, layer 0 reads 0.
            if (!test.Passes(entry.UsedUpBy != NoLayer && entry.UsedUpBy != layer ? 1 : entry.Value))
            {
                return false;
            }
        }
        foreach (var test in when.Tests)
        {
            if (test.Kind == ParameterKind.Trigger)
            {
                this[test.Parameter] = new Entry { UsedUpBy = layer };
            }
        }
        return true;
    }

    public void EndStep()
    {
        foreach (ref var entry in entries.AsSpan())
        {
            entry.UsedUpBy = NoLayer;
        }
    }

    public struct Entry
    {
        public float Value;
        public float Velocity;
        public int UsedUpBy;
    }
}
