/*
 * Turns the host's finger reports, which may come at any time, into one steady list of touches for
 * each frame. Press, Move, Release and Cancel queue reports on a finger; BeginFrame then takes at
 * most one from each queue into the current list, which Find and All read until the next frame.
 * Held follows the reports as they arrive, so it can run ahead of what the list shows. All is a
 * view of the list itself, so take it anew each frame.
 */
using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>The fingers on the screen. Each shows one phase a frame, so no press is ever too quick to be seen.</summary>
public static class Touches
{
    public const int MaxFingers = 10;

    /// <summary>
    /// The index is the finger's id, so the host has to number its fingers from 0 to 9; another id
    /// throws.
    /// </summary>
    static readonly Finger[] fingers = [.. Enumerable.Range(0, MaxFingers).Select(id => new Finger(id))];
    static readonly List<Touch> current = [];

    /// <summary>This frame's fingers, the one that has been down longest first.</summary>
    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(current);

    public static int Count => current.Count;

    /// <summary>While this is off, a finger that lands beside another is ignored.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>Where the first finger is, or last was.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Touch? Find(int fingerId)
    {
        foreach (var touch in current)
        {
            if (touch.FingerId == fingerId)
            {
                return touch;
            }
        }
        return null;
    }

    /// <summary>For the host: whether it has pressed this finger and not yet lifted it.</summary>
    public static bool IsHeld(int fingerId) => fingers[fingerId].Held;

    public static void Press(int fingerId, Vector2 position)
    {
        // A lifted finger stops blocking others at once, even while its last reports still wait to
        // be shown.
        if (!IsHeld(fingerId) && (MultiTouch || !Array.Exists(fingers, static finger => finger.Held)))
        {
            fingers[fingerId].Report(TouchPhase.Began, position);
        }
    }

    public static void Move(int fingerId, Vector2 position) => fingers[fingerId].Report(TouchPhase.Moved, position);

    public static void Release(int fingerId) => fingers[fingerId].Report(TouchPhase.Ended);

    public static void Cancel(int fingerId) => fingers[fingerId].Report(TouchPhase.Canceled);

    internal static void CancelAll() => Array.ForEach(fingers, static finger => finger.Report(TouchPhase.Canceled));

    internal static void BeginFrame()
    {
        // Touches that are over go first, so that a finger pressed again re-enters below as a new
        // touch at the end of the list.
        current.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < current.Count; i++)
        {
            current[i] = fingers[current[i].FingerId].Next(current[i].Position);
        }
        foreach (var finger in fingers)
        {
            // Fingers already in the list had their report for this frame above; taking another
            // here would skip a phase.
            if (finger.Reports.Count > 0 && Find(finger.Id) is null)
            {
                // Starting from the report's own position makes the first movement zero.
                current.Add(finger.Next(finger.Reports[0].Position));
            }
        }
        if (current.Count > 0)
        {
            PointerPosition = current[0].Position;
        }
    }

    internal static void Reset()
    {
        // Cancelling clears Held, without which a finger that was down would have its next press
        // ignored; the queued cancellations are then thrown away.
        CancelAll();
        Array.ForEach(fingers, static finger => finger.Reports.Clear());
        current.Clear();
        MultiTouch = true;
    }

    sealed class Finger(int id)
    {
        Vector2 latest;

        public int Id => id;
        public bool Held { get; private set; }
        public List<(TouchPhase Phase, Vector2 Position)> Reports { get; } = [];

        public void Report(TouchPhase phase, Vector2? position = null)
        {
            // Moves and lifts of a finger that is not down are dropped, so CancelAll leaves idle
            // fingers alone.
            if (!Held && phase != TouchPhase.Began)
            {
                return;
            }
            Held = phase is TouchPhase.Began or TouchPhase.Moved;
            latest = position ?? latest;
            // A waiting move is replaced by whatever follows, so the queue does not grow with
            // movement. Began at 0, moves to 5 and 9, then a lift leave Began at 0 and Ended at 9.
            if (Reports is [.., (TouchPhase.Moved, _)])
            {
                Reports.RemoveAt(Reports.Count - 1);
            }
            Reports.Add((phase, latest));
        }

        public Touch Next(Vector2 before)
        {
            var (phase, position) = (TouchPhase.Moved, before);
            if (Reports.Count > 0)
            {
                (phase, position) = Reports[0];
                Reports.RemoveAt(0);
            }
            // Without a report, or with a move to the same place, the finger counts as stationary.
            return new Touch(id, phase == TouchPhase.Moved && position == before ? TouchPhase.Stationary : phase, position, position - before);
        }
    }
}
