/*
 * Keeps the client id, the session's counters and times, and the current and previous view as
 * separate preferences. SessionManager reads them together once through LoadSession, then saves
 * single values as they change and assigns what the save returns to its Session, so that memory
 * and store stay equal.
 */
using System.Globalization;

namespace Orvel.Quenta;

/// <summary>The install's identity and session among the preferences. Each save returns what it stored.</summary>
public sealed class PersistentStore
{
    /// <summary>
    /// The keys are the stored format: under a changed key, the value saved by an earlier run is no
    /// longer found.
    /// </summary>
    const string ClientIdKey = "orvel.data.clientId";
    const string SessionCountKey = "orvel.data.sessionCount";
    const string MinutesSinceLastSessionKey = "orvel.data.minutesSinceLastSession";
    const string LastActivityTimeKey = "orvel.data.lastActivityTime";
    const string CurrentViewIdKey = "orvel.data.currentViewId";
    const string CurrentViewTypeKey = "orvel.data.currentViewType";
    const string PreviousViewIdKey = "orvel.data.previousViewId";
    const string PreviousViewTypeKey = "orvel.data.previousViewType";

    public string LoadClientId() => Preferences.GetString(ClientIdKey);

    public string SaveClientId(string id) => Save(ClientIdKey, id);

    /// <summary>
    /// The event's time stands in for a missing last activity, so the first event sees no time
    /// elapsed rather than a huge gap.
    /// </summary>
    public Session LoadSession(DateTime eventTime) => new()
    {
        count = LoadSessionCount(),
        minutesSinceLast = LoadMinutesSinceLastSession(),
        lastActivityTime = LoadLastActivityTime(eventTime),
        viewId = LoadCurrentViewId(),
        viewType = LoadCurrentViewType(),
        previousViewId = LoadPreviousViewId(),
        previousViewType = LoadPreviousViewType(),
    };

    public int LoadSessionCount() => Preferences.GetInt(SessionCountKey);

    /// <summary>
    /// With nothing stored the result is int.MaxValue, which can't be mistaken for a short pause.
    /// </summary>
    public int LoadMinutesSinceLastSession() => Preferences.GetInt(MinutesSinceLastSessionKey, int.MaxValue);

    /// <summary>An unreadable time counts as missing.</summary>
    public DateTime LoadLastActivityTime(DateTime defaultTime)
    {
        try
        {
            // Text that is not a number fails in TryParse. A number whose ticks lie outside the
            // range of DateTime gets through, and FromBinary then throws the ArgumentException
            // caught below.
            return long.TryParse(Preferences.GetString(LastActivityTimeKey), out var binary) ? DateTime.FromBinary(binary) : defaultTime;
        }
        catch (ArgumentException)
        {
            return defaultTime;
        }
    }

    public string LoadCurrentViewId() => Preferences.GetString(CurrentViewIdKey);

    public string LoadCurrentViewType() => Preferences.GetString(CurrentViewTypeKey);

    public string LoadPreviousViewId() => Preferences.GetString(PreviousViewIdKey);

    public string LoadPreviousViewType() => Preferences.GetString(PreviousViewTypeKey);

    /// <summary>
    /// Reads the stored count, not the one in a Session: 4 in the store becomes 5 there and in the
    /// result.
    /// </summary>
    public int IncrementSessionCount() => Save(SessionCountKey, LoadSessionCount() + 1);

    public DateTime SaveLastActivityTime(DateTime time)
    {
        // ToBinary holds the ticks and the kind in one long, so the time comes back exact. It is
        // stored as text because it does not fit an int preference.
        Save(LastActivityTimeKey, time.ToBinary().ToString(CultureInfo.InvariantCulture));
        return time;
    }

    public int SaveMinutesSinceLastSession(int minutes) => Save(MinutesSinceLastSessionKey, minutes);

    public string SaveViewId(string id) => Save(CurrentViewIdKey, id);

    public string SaveViewType(string type) => Save(CurrentViewTypeKey, type);

    public string SavePreviousViewId(string id) => Save(PreviousViewIdKey, id);

    public string SavePreviousViewType(string type) => Save(PreviousViewTypeKey, type);

    static string Save(string key, string value)
    {
        Preferences.SetString(key, value);
        return value;
    }

    static int Save(string key, int value)
    {
        Preferences.SetInt(key, value);
        return value;
    }
}
