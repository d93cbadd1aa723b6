/*
 * Keeps started routines in one list; Start runs the first step at once, and each Resume drops the
 * finished ones before offering the rest the phase.
 */
namespace Orvel.Engine;

/// <summary>Resumes the routines, in the order in which they were started.</summary>
public static class Routines
{
    static readonly List<Routine> all = [];

    public static int Count => all.Count(routine => !routine.IsDone);

    internal static Routine? Start(Component owner, IEnumerator steps)
    {
        if (owner.IsDestroyed || owner.Owner is not { ActiveInHierarchy: true })
        {
            Log.Warning("A routine cannot start on an inactive object.", owner);
            return null;
        }
        var routine = new Routine(owner, steps);
        // Listed before its first step, so that a StopAll made within that step reaches it.
        all.Add(routine);
        routine.Resume();
        return routine.IsDone ? null : routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in all)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal static void Resume(RoutinePhase phase)
    {
        all.RemoveAll(static routine => routine.IsDone);
        // Routines started during the pass lie beyond this count; they have had their first step
        // already.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            all[i].ResumeIfDue(phase);
        }
    }
}
