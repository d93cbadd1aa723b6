namespace Orvel.Kivo.Characters;

/// <summary>The events that arrived since the last interrupt check, each with the object that raised it; the last one wins.</summary>
public sealed class InterruptEventHandler
{
    readonly Dictionary<string, SceneObject?> events = [];
    bool hasChanged;

    public void RegisterEvent(string eventId, SceneObject? source)
    {
        events[eventId] = source;
        hasChanged = true;
    }

    public bool HasState(string eventId) => events.ContainsKey(eventId);

    public SceneObject? GetSource(string eventId) => events.GetValueOrDefault(eventId);

    public bool HasChangedSinceLastCheck()
    {
        var changed = hasChanged;
        hasChanged = false;
        return changed;
    }

    public void Reset() => events.Clear();
}
