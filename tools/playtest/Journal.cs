using System.Text.Json.Nodes;

namespace Kivolanda.Playtest;

/// <summary>What has happened since the last answer.</summary>
sealed class Journal
{
    readonly Lock gate = new();
    JsonArray entries = [];

    public Journal()
    {
        Log.Written += NoteLog;
        Audio.Started += (clip, source) => Note("sound", new() { ["name"] = clip.Name, ["source"] = source.Owner.Path });
        Http.Finished += request => Note("request", new() { ["method"] = request.Method, ["url"] = request.Url, ["status"] = request.Status });
    }

    public static double Time => Math.Round(Clock.PreciseTime, 3);

    public void Note(string kind, JsonObject fields)
    {
        fields.Insert(0, "time", Time);
        fields.Insert(1, "kind", kind);
        lock (gate)
        {
            entries.Add(fields);
        }
    }

    public JsonArray Take()
    {
        lock (gate)
        {
            var taken = entries;
            entries = [];
            return taken;
        }
    }

    void NoteLog(LogEntry entry)
    {
        if (entry.Kind == LogKind.Message)
        {
            return;
        }
        JsonObject fields = new() { ["level"] = entry.Kind == LogKind.Error ? "error" : "warning", ["text"] = entry.ToString() };
        if (entry.Exception is not null)
        {
            fields["exception"] = entry.Exception.ToString();
        }
        Note("log", fields);
    }
}
