/*
 * Keeps the list of running components that each frame step walks, and the queue of those whose
 * first start is still due. Component.Sync adds and removes entries, and each component's Slot
 * must equal its index here. Removal only blanks the entry, so indices hold during a walk, and
 * StartNewcomers closes the gaps.
 */
namespace Orvel.Engine;

/// <summary>The running components, in the order in which they were enabled.</summary>
static class FrameSteps
{
    static readonly List<Component?> running = [];
    static readonly Queue<Component> waitingToStart = [];

    public static void Add(Component component)
    {
        component.Slot = running.Count;
        running.Add(component);
        // A component switched off and on before its start is queued twice; Start ignores the
        // second turn.
        if (!component.Started)
        {
            waitingToStart.Enqueue(component);
        }
    }

    public static void Remove(Component component) => running[component.Slot] = null;

    public static void StartNewcomers()
    {
        CloseGaps();
        while (waitingToStart.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    /// <summary>Those enabled during the walk wait for the next one.</summary>
    public static void Run(Action<Component> step, bool evenIfNotStarted = false)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { } component && (component.Started || evenIfNotStarted))
            {
                component.Guard(step);
            }
        }
    }

    static void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is { } component)
            {
                // From [A, null, B], B moves to index 1 and its Slot must follow, or Remove would
                // blank the wrong entry.
                component.Slot = kept;
                running[kept++] = component;
            }
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}
