/*
 * Mirrors the event list into a single preference string. The constructor restores the events of
 * an earlier run; after that EventBuffer calls the Store methods with each change.
 * currentBufferText is a copy of the stored string, so adds and removals need not read or encode
 * the other events again.
 */
using Google.Protobuf;

namespace Orvel.Quenta;

/// <summary>Stores the events' JSON texts, joined, as one preference.</summary>
public sealed class BufferPreferences : EventBuffer
{
    public const string BUFFER_PREFERENCES_KEY = "OrvelDataBuffer";
    public const string BUFFER_DELIMITER = "#!#";

    string currentBufferText = Preferences.GetString(BUFFER_PREFERENCES_KEY);

    public BufferPreferences(BufferLimits limits) : base(limits)
    {
        if (currentBufferText != "")
        {
            // RestoreJson leaves out a part that doesn't parse, so entries can be shorter than the
            // stored text.
            Array.ForEach(currentBufferText.Split(BUFFER_DELIMITER, StringSplitOptions.TrimEntries), RestoreJson);

            // Parts are removed by count, so a damaged one must not stay among them.
            StoreAll();
        }
        DataClient.Debugging?.DebugLog(
            $"Preferences buffer initialised with key: {BUFFER_PREFERENCES_KEY}, previous saved entries: {entries.Count}");
    }

    public static string RemoveEntriesFromJoinedText(string joinedText, int count)
    {
        // Splitting an empty text would give one empty part, which would count as an entry.
        var parts = joinedText == "" ? [] : joinedText.Split(BUFFER_DELIMITER);
        var removed = Math.Clamp(count, 0, parts.Length);
        DataClient.Debugging?.DebugLog($"Removed {removed} entries from the joined text, kept {parts.Length - removed}");
        // Removing 2 from "a#!#b#!#c" leaves "c". A count above the number of parts leaves an
        // empty text.
        return string.Join(BUFFER_DELIMITER, parts[removed..]);
    }

    protected override void StoreAdded(Event.Event message) =>
        Store(currentBufferText == "" ? Encode(message) : currentBufferText + BUFFER_DELIMITER + Encode(message));

    protected override void StoreRemoved(int count) => Store(RemoveEntriesFromJoinedText(currentBufferText, count));

    protected override void StoreAll() => Store(string.Join(BUFFER_DELIMITER, entries.Select(Encode)));

    /// <summary>Escaped, no text of an event can pass for the delimiter.</summary>
    static string Encode(Event.Event message) => JsonFormatter.Default.Format(message).Replace("#", @"\u0023");

    /// <summary>
    /// Sets the copy and the preference together, since the next add or removal starts from the
    /// copy.
    /// </summary>
    void Store(string text) => Preferences.SetString(BUFFER_PREFERENCES_KEY, currentBufferText = text);
}
