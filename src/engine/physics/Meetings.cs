/*
 * Turns the contacts and trigger overlaps of each physics step into began, held and ended notices.
 * Contacts come in through AddContact before Report, which adds the overlaps itself, compares the
 * result with the step before and then swaps the two dictionaries. A contact must therefore be
 * added again every step, or the next Report ends it. Each notice goes to both sides, and on each
 * side to the collider's object and its body's object.
 */
namespace Orvel.Engine;

/// <summary>
/// Began means the pair is only in the current step, Held that it is in both, Ended that it is only
/// in the previous one.
/// </summary>
enum MeetingPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>Remembers which colliders touch or overlap, and turns the changes from step to step into notices.</summary>
static class Meetings
{
    /// <summary>
    /// Keyed by the smaller id, the larger id, and whether it is an overlap, so a pair can touch
    /// and overlap as two separate meetings.
    /// </summary>
    static Dictionary<(int, int, bool), Meeting> current = [];
    static Dictionary<(int, int, bool), Meeting> previous = [];

    /// <summary>
    /// A reset forgets the old meetings without sending Ended for them.
    /// </summary>
    static Meetings() => Game.Resetting += () => previous.Clear();

    public static void AddContact(Contact2D contact) => Add(new Meeting(contact.Own, contact.Other, contact));

    public static void Report()
    {
        FindOverlaps();
        foreach (var (key, meeting) in previous)
        {
            if (!current.ContainsKey(key))
            {
                Send(MeetingPhase.Ended, meeting);
            }
        }
        foreach (var (key, meeting) in current)
        {
            // An earlier notice of this step may have taken one of them away.
            if (meeting.First.IsRunning && meeting.Second.IsRunning)
            {
                // A known pair that stopped running gets no notice here but stays stored, so the
                // next Report can end it.
                Send(previous.ContainsKey(key) ? MeetingPhase.Held : MeetingPhase.Began, meeting);
            }
            else if (!previous.ContainsKey(key))
            {
                // This pair was never announced, so it is dropped lest an Ended follow without a
                // Began. Removing during the loop is allowed by Dictionary.
                current.Remove(key);
            }
        }
        (previous, current) = (current, previous);
        current.Clear();
    }

    static void Add(Meeting meeting)
    {
        var (a, b) = (meeting.First.Id, meeting.Second.Id);
        // The first meeting of a pair wins. Two triggers find each other twice, but ids 7 and 3
        // both ways give (3, 7, true).
        current.TryAdd((Math.Min(a, b), Math.Max(a, b), meeting.Contact is null), meeting);
    }

    static void FindOverlaps()
    {
        if (!Collider.Running.Exists(static collider => collider.IsTrigger))
        {
            return;
        }
        // OverlapsPlaced relies on placements being up to date, so all are refreshed once before
        // the pairs are tested.
        Collider.Running.ForEach(static collider => collider.Follow());
        foreach (var trigger in Collider.Running)
        {
            if (!trigger.IsTrigger)
            {
                continue;
            }
            foreach (var other in Collider.Running)
            {
                // Colliders carried by the same body do not set each other off; two without a body
                // are not taken for one.
                if (other.Owner != trigger.Owner && Physics.LayersMeet(trigger.Owner.Layer, other.Owner.Layer)
                    && trigger.OverlapsPlaced(other) && (trigger.BodyObject is not { } body || body != other.BodyObject))
                {
                    Add(new Meeting(trigger, other, null));
                }
            }
        }
    }

    static void Send(MeetingPhase phase, Meeting meeting)
    {
        Send(phase, meeting.First, meeting.Second, meeting.Contact);
        // Each side sees itself as Own, so a normal of (0, 1) reaches the other as (0, -1).
        var reversed = meeting.Contact is { } seen
            ? seen with { Own = seen.Other, Other = seen.Own, Normal = -seen.Normal, RelativeVelocity = -seen.RelativeVelocity }
            : meeting.Contact;
        Send(phase, meeting.Second, meeting.First, reversed);
    }

    static void Send(MeetingPhase phase, Collider own, Collider other, Contact2D? contact)
    {
        Deliver(own.Owner, phase, other, contact);
        // A body on the collider's own object has already been told.
        if (own.BodyObject is { } body && body != own.Owner)
        {
            Deliver(body, phase, other, contact);
        }
    }

    static void Deliver(SceneObject target, MeetingPhase phase, Collider other, Contact2D? contact)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            // Checked at each turn, since an earlier notice may have stopped this component.
            if (target.Components[i] is not { IsRunning: true } component)
            {
                continue;
            }
            try
            {
                if (contact is null)
                {
                    component.NoticeTrigger(phase, other);
                }
                else
                {
                    component.NoticeContact(phase, contact.Value);
                }
            }
            catch (Exception exception)
            {
                // One failing handler must not keep the notice from the others, or stop Report
                // before its swap.
                Log.Exception(exception, component);
            }
        }
    }

    /// <summary>Without a contact, it is an overlap with a trigger.</summary>
    readonly record struct Meeting(Collider First, Collider Second, Contact2D? Contact);
}
