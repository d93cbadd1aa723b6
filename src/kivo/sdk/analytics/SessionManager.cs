/*
 * Keeps one Session in memory, loaded from the store at the first event. Current must run first:
 * it opens a new session when needed and records the view of a ViewEvent. It does not move the
 * last activity time of a running session; that takes a call to UpdateLastActivityTime.
 */
namespace Orvel.Quenta;

/// <summary>Decides which session an event belongs to, and writes every change through to the store.</summary>
public sealed class SessionManager(PersistentStore store)
{
    /// <summary>
    /// 30 minutes; the threshold below is 20.
    /// </summary>
    public const int SESSION_TIMEOUT_MILLIS = 1_800_000;
    public const int CLOSE_TO_SESSION_TIMEOUT_THRESHOLD_MILLIS = 1_200_000;

    Session? current;

    Session Loaded => current ?? throw new InvalidOperationException("No event has been tracked yet.");

    public Session Current(TrackingEvent trackingEvent)
    {
        current ??= store.LoadSession(trackingEvent.GetTime());
        var elapsed = trackingEvent.GetTime() - current.lastActivityTime;
        // A count of 0 means that no session was ever opened. The elapsed time can't show this, as
        // it is zero when no activity is stored.
        if (current.count == 0 || IsSessionTimeout(elapsed))
        {
            InitNewSession(trackingEvent.GetTime(), elapsed);
        }
        if (trackingEvent is ViewEvent view)
        {
            UpdateSessionViewState(view.GetViewId(), view.GetViewType());
        }
        return current;
    }

    public void UpdateLastActivityTime(TrackingEvent trackingEvent) =>
        Loaded.lastActivityTime = store.SaveLastActivityTime(trackingEvent.GetTime());

    public bool IsApproachingSessionTimeout(TrackingEvent trackingEvent) =>
        current is not null
        && Math.Abs((trackingEvent.GetTime() - current.lastActivityTime).TotalMilliseconds) > CLOSE_TO_SESSION_TIMEOUT_THRESHOLD_MILLIS;

    /// <summary>
    /// The absolute value lets a clock set back by more than 30 minutes end the session too.
    /// </summary>
    public bool IsSessionTimeout(TimeSpan elapsed) => Math.Abs(elapsed.TotalMilliseconds) > SESSION_TIMEOUT_MILLIS;

    public void InitNewSession(DateTime eventTime, TimeSpan elapsed)
    {
        Loaded.count = store.IncrementSessionCount();
        Loaded.lastActivityTime = store.SaveLastActivityTime(eventTime);
        // 5,400,000 ms give 90 minutes. A gap too long for an int of milliseconds saturates first,
        // so the result stops at 35,791 minutes.
        Loaded.minutesSinceLast = store.SaveMinutesSinceLastSession(int.CreateSaturating(elapsed.TotalMilliseconds) / 60_000);
    }

    public void UpdateSessionViewState(string viewId, string viewType)
    {
        // An absent text would stay in the session, and spoil every event after this one.
        ArgumentNullException.ThrowIfNull(viewId);
        ArgumentNullException.ThrowIfNull(viewType);
        var session = Loaded;
        if (viewId == session.viewId)
        {
            return;
        }
        // The old view is copied before it is overwritten, or both would name the new one.
        session.previousViewId = store.SavePreviousViewId(session.viewId);
        session.viewId = store.SaveViewId(viewId);
        session.previousViewType = store.SavePreviousViewType(session.viewType);
        session.viewType = store.SaveViewType(viewType);
    }
}
