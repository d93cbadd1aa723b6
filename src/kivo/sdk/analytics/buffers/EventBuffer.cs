/*
 * Holds events oldest first and decides when they are due and how many fit into one post.
 * HttpSender adds an event, asks ShouldFlush, takes a batch, and clears it once it is delivered.
 * Changes are made to entries first and then passed to StoreAdded, StoreRemoved or StoreAll,
 * through which a subclass updates its stored form. Restored events raise forceFlush, which the
 * next taking of a batch lowers.
 */
using Event;
using Google.Protobuf;

namespace Orvel.Quenta;

/// <summary>What all buffers share: the list in memory and its limits. Each kind keeps its own stored form in step with it.</summary>
public abstract class EventBuffer(BufferLimits limits) : IBuffer
{
    protected readonly List<Event.Event> entries = [];

    /// <summary>Set at the start and by every removal, but not by an add.</summary>
    float lastContentTimestamp = Clock.Time;

    bool forceFlush;

    /// <summary>
    /// Counts only what the hard limit removed; HttpSender compares two readings to see how much of
    /// its batch is gone.
    /// </summary>
    public long DroppedEvents { get; private set; }

    public void Add(Event.Event message)
    {
        // Runs before the add, so the new event is not among those dropped.
        CheckAndClearHardLimit();
        entries.Add(message);
        StoreAdded(message);
    }

    public EventSeq GetAllWithoutHittingBytesLimit(bool clearImmediately, Timestamp setTimeSent)
    {
        forceFlush = false;
        var batch = new EventSeq { TimeSent = setTimeSent };
        // The sent time takes its share of the limit before any event does.
        var room = limits.limitBytes - batch.CalculateSize();
        // An oldest event that can't fit even an empty batch would block all behind it, so it is
        // dropped.
        while (entries.Count > 0 && SizeInBatch(entries[0]) > room)
        {
            Log.Error($"Dropping the event '{entries[0].Name}', which is larger than the byte limit of {limits.limitBytes}");
            Clear(1);
        }
        foreach (var entry in entries)
        {
            DataClient.Debugging?.DebugLog($"Adding event string: {entry}");
            // An event of 200 bytes takes 203: one of tag, two of length and its own. The first
            // that doesn't fit ends the batch, which keeps the order and lets Clear remove the
            // batch by count.
            room -= SizeInBatch(entry);
            if (room < 0)
            {
                DataClient.Debugging?.DebugLog($"Number of bytes in the buffer hit the bytes limit, returning {batch.Events.Count} "
                    + $"out of {entries.Count} from the buffer. Byte limit set to: {limits.limitBytes}");
                break;
            }
            batch.Events.Add(entry);
        }
        if (clearImmediately)
        {
            Clear(batch.Events.Count);
        }
        return batch;
    }

    /// <summary>
    /// A failed post that cleared nothing doesn't restart the time, so once the limit has passed
    /// the next add asks for a flush again.
    /// </summary>
    public bool ShouldFlush() => forceFlush || CheckLimit() || Clock.Time - lastContentTimestamp >= limits.limitSeconds;

    public int NumberOfEvents() => entries.Count;

    public void Clear(int numberOfEvents)
    {
        // A count beyond what is held removes everything, and a negative one nothing.
        var count = Math.Clamp(numberOfEvents, 0, entries.Count);
        entries.RemoveRange(0, count);
        lastContentTimestamp = Clock.Time;
        StoreRemoved(count);
    }

    public bool CheckForceFlush() => forceFlush;

    public void PutBack(IEnumerable<Event.Event> batch)
    {
        // These events are older than those added since, so they go to the front. The stored form
        // is rewritten whole, as StoreAdded only handles a new last event.
        entries.InsertRange(0, batch);
        StoreAll();
    }

    protected abstract void StoreAdded(Event.Event message);

    protected abstract void StoreRemoved(int count);

    protected abstract void StoreAll();

    /// <summary>Takes in an event that an earlier run left.</summary>
    protected void Restore(Event.Event message)
    {
        // Does not call the store, because the event was just read from it.
        entries.Add(message);
        forceFlush = true;
    }

    protected void RestoreJson(string json)
    {
        try
        {
            Restore(Event.Event.Parser.ParseJson(json));
        }
        catch (Exception exception) when (exception is InvalidJsonException or InvalidProtocolBufferException)
        {
            Log.Error($"Unable to parse line from buffer, exception: {exception.Message}, line: {json}");
        }
    }

    /// <summary>With its length and its one byte of tag.</summary>
    static int SizeInBatch(Event.Event message) => 1 + CodedOutputStream.ComputeMessageSize(message);

    bool CheckLimit() => entries.Count > 0 && entries.Count >= limits.limitCount;

    void CheckAndClearHardLimit()
    {
        var held = entries.Count;
        if (held < limits.hardLimit)
        {
            return;
        }
        DataClient.Debugging?.DebugLog("The hard limit was hit, removing entries from the buffer. "
            + $"Current number of entries (before clearing): {held}, Limit: {limits.hardLimit}, "
            + $"Clearing number of entries (oldest first): {limits.hardLimitRemove}");
        Clear(limits.hardLimitRemove);
        // Counts what really went: with 100 held and 20 to remove it adds 20, but with 10 held and
        // 20 to remove only 10.
        DroppedEvents += held - entries.Count;
    }
}
