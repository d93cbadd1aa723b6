using System.Text.Json.Nodes;
using Event;
using Kivolanda.Services;
using Orvel.Quenta;

namespace Kivolanda.Playtest;

/// <summary>Notes analytics in the journal at both ends: as the client takes them on, and as they reach the collector.</summary>
static class AnalyticsProbe
{
    /// <summary>Returns what stops the watch.</summary>
    public static Action Watch(Journal journal, BuiltInServices services)
    {
        void Tracked(TrackingEvent tracked) => journal.Note("event", Describe(tracked));
        DataClient.Tracking += Tracked;
        services.Received += request =>
        {
            if (request is { Method: "POST", Target: "/events" })
            {
                var events = EventSeq.Parser.ParseFrom(request.Body).Events;
                var names = events.Select(each => JsonValue.Create(each.Name));
                var received = events.Select(each => (JsonNode)Describe(each));

                // Noted with the next frame, so that the journal does not depend on how fast the server was.
                MainThread.Post(() => journal.Note("collected", new()
                {
                    ["names"] = new JsonArray([.. names]),
                    ["events"] = new JsonArray([.. received]),
                }));
            }
        };
        return () => DataClient.Tracking -= Tracked;
    }

    /// <summary>An event as the collector decoded it, in the same form as one that the client took on.</summary>
    static JsonObject Describe(Event.Event received)
    {
        JsonObject values = [];
        foreach (var value in received.EventValues)
        {
            values[value.Key] = value.StringValue is { Length: > 0 } text ? text : value.NumericValue;
        }
        JsonObject entry = new() { ["name"] = received.Name, ["type"] = received.Type, ["values"] = values };
        if (received.Type == "view" && received.Product?.ViewId is { Length: > 0 } view)
        {
            entry["view"] = view;
        }
        if (received.Product?.TriggerPosition is [_, ..] positions)
        {
            entry["trigger"] = positions[0].Name;
        }
        return entry;
    }

    static JsonObject Describe(TrackingEvent tracked)
    {
        JsonObject values = [];
        foreach (var (key, value) in tracked.GetCustomValues())
        {
            values[key] = value is double number && double.IsFinite(number) ? number : value?.ToString();
        }
        JsonObject entry = new() { ["name"] = tracked.GetName(), ["type"] = tracked.GetEventType(), ["values"] = values };
        if (tracked is ViewEvent view)
        {
            entry["view"] = view.GetViewId();
        }
        if (tracked.GetTriggerPosition() is [var trigger, ..])
        {
            entry["trigger"] = trigger;
        }
        if (tracked.GetContentId() is { Length: > 0 } content)
        {
            entry["content"] = content;
        }
        return entry;
    }
}
