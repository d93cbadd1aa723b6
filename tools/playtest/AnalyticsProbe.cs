using System.Text.Json.Nodes;
using Event;
using Kivolanda.Services;
using Orvel.Quenta;

namespace Kivolanda.Playtest;

/// <summary>Notes analytics in the journal at both ends: as the client takes them on, and as they reach the collector.</summary>
static class AnalyticsProbe
{
    public static void Watch(Journal journal, BuiltInServices services)
    {
        DataClient.Tracking += tracked => journal.Note("event", Describe(tracked));
        services.Received += request =>
        {
            if (request is { Method: "POST", Target: "/events" })
            {
                var names = EventSeq.Parser.ParseFrom(request.Body).Events.Select(each => JsonValue.Create(each.Name));

                // Noted with the next frame, so that the journal does not depend on how fast the server was.
                MainThread.Post(() => journal.Note("collected", new() { ["names"] = new JsonArray([.. names]) }));
            }
        };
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
        if (tracked.GetContentId() is { Length: > 0 } content)
        {
            entry["content"] = content;
        }
        return entry;
    }
}
