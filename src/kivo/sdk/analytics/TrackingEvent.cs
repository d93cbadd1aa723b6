using Event;

namespace Orvel.Quenta;

/// <summary>Something that happened, as the app describes it. It carries the time at which it was made.</summary>
public abstract class TrackingEvent(string name, string type)
{
    readonly DateTime time = Clock.UtcNow;
    readonly List<string> triggerPosition = [];
    readonly OrderedDictionary<string, object> customValues = [];
    string contentId = "";
    string contentType = "";
    List<Experiment> experiments = [];

    public string GetName() => name;

    public string GetEventType() => type;

    public DateTime GetTime() => time;

    public Timestamp GetTimeAsEventTimestamp() => TimestampUtil.EventTimestampFromDateTime(time);

    public string GetContentId() => contentId;

    public void SetContentId(string id) => contentId = id;

    public string GetContentType() => contentType;

    public void SetContentType(string kind) => contentType = kind;

    public List<Experiment> GetExperiments() => experiments;

    public void AddExperiment(Experiment experiment) => experiments.Add(experiment);

    public void SetExperiments(List<Experiment> list) => experiments = list;

    /// <summary>Texts and doubles, in the order in which they were added.</summary>
    public IReadOnlyDictionary<string, object> GetCustomValues() => customValues;

    /// <exception cref="ArgumentException">The key is in use.</exception>
    public void AddCustomStringValue(string key, string value) => customValues.Add(key, value);

    /// <exception cref="ArgumentException">The key is in use.</exception>
    public void AddCustomDoubleValue(string key, double value) => customValues.Add(key, value);

    public IReadOnlyList<string> GetTriggerPosition() => triggerPosition;

    public void AddTriggerPosition(string position) => triggerPosition.Add(position);

    public void AddTriggerPositions(params string[] positions) => triggerPosition.AddRange(positions);
}

/// <summary>The user came to a view. Later events name it too.</summary>
public class ViewEvent(string name, string viewId, string viewType) : TrackingEvent(name, "view")
{
    public string GetViewId() => viewId;

    public string GetViewType() => viewType;
}

/// <summary>Something happened to a video.</summary>
public sealed class VideoEvent : TrackingEvent
{
    public VideoEvent(string name, string contentId) : base(name, "video")
    {
        SetContentId(contentId);
        SetContentType("video");
    }
}

/// <summary>The user did something.</summary>
public sealed class CustomEvent(string name) : TrackingEvent(name, "custom");

/// <summary>Something happened that does not count as the user's doing.</summary>
public sealed class NonInteractiveEvent(string name) : TrackingEvent(name, "non-interactive");

/// <summary>Keeps a quiet session alive.</summary>
public sealed class HeartbeatEvent() : TrackingEvent("heartbeat", "heartbeat");
