/*
 * Gathers warnings, errors, sounds, web requests and whatever callers note into one JSON list, in
 * order of arrival. The constructor subscribes to the engine's static events, whose handlers all
 * go through Note; Take hands over the list and starts an empty one.
 */
using System.Text.Json.Nodes;

namespace Kivolanda.Playtest;

/// <summary>What has happened since the last answer.</summary>
sealed class Journal : IDisposable
{
    /// <summary>
    /// Held wherever entries is appended to or swapped, so a note lands in one list or the next.
    /// </summary>
    readonly Lock gate = new();
    JsonArray entries = [];

    public Journal()
    {
        Log.Written += NoteLog;
        Audio.Started += NoteSound;
        Http.Finished += NoteRequest;
    }

    /// <summary>Stops listening, so that the next game in the same process has a journal of its own.</summary>
    public void Dispose()
    {
        Log.Written -= NoteLog;
        Audio.Started -= NoteSound;
        Http.Finished -= NoteRequest;
    }

    public static double Time => Math.Round(Clock.PreciseTime, 3);

    public void Note(string kind, JsonObject fields)
    {
        // Time and kind go in front, whatever the caller filled in. The object itself is changed
        // and kept, so each call needs a new one without these two keys.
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

    void NoteSound(AudioClip clip, AudioSource source) => Note("sound", new() { ["name"] = clip.Name, ["source"] = source.Owner.Path });

    void NoteRequest(WebRequest request) =>
        Note("request", new() { ["method"] = request.Method, ["url"] = request.Url, ["status"] = request.Status });

    void NoteLog(LogEntry entry)
    {
        // Plain messages are dropped; of the rest, what is not an error is written as a warning.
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
