using Event;

namespace Orvel.Quenta;

/// <summary>Events that wait to be posted, oldest first.</summary>
public interface IBuffer
{
    /// <summary>How many the hard limit has dropped in this run.</summary>
    long DroppedEvents { get; }

    void Add(Event.Event message);

    EventSeq GetAllWithoutHittingBytesLimit(bool clearImmediately, Timestamp setTimeSent);

    bool ShouldFlush();

    int NumberOfEvents();

    /// <summary>Removes that many of the oldest.</summary>
    void Clear(int numberOfEvents);

    /// <summary>Whether events from an earlier run are still to be handed out.</summary>
    bool CheckForceFlush();

    /// <summary>Takes back, as the oldest, a batch that was cleared and then not delivered.</summary>
    void PutBack(IEnumerable<Event.Event> batch);
}

/// <summary>When a buffer wants a flush, when and how much it drops, and how large a batch may be.</summary>
public readonly record struct BufferLimits(int limitCount, int limitSeconds, int hardLimit, int hardLimitRemove, int limitBytes);
