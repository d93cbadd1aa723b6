using System.Buffers;

namespace Orvel.Quenta;

/// <summary>A buffer mirrored into a file of the data folder. When a write fails, the events live on in memory.</summary>
public abstract class FileBuffer(BufferLimits limits, string fileName, string kind) : EventBuffer(limits)
{
    protected readonly string path = Path.Combine(Platform.DataFolder, fileName);

    /// <summary>Writes one event's stored form to the end of <paramref name="output"/>.</summary>
    protected abstract void Encode(Event.Event message, IBufferWriter<byte> output);

    protected abstract void Decode(byte[] stored);

    /// <summary>Far more than the hard limit's worth of events; of a larger file only this much is read, and the rest dropped.</summary>
    public const int MaxStoredBytes = 16 << 20;

    protected void Init()
    {
        if (!File.Exists(path))
        {
            SafeFile.Replace(path, []);
            return;
        }
        var stored = SafeFile.ReadAtMost(path, MaxStoredBytes, out var whole);
        if (!whole)
        {
            Log.Error($"Unable to parse line from buffer, exception: the file is larger than {MaxStoredBytes >> 20} MB, and only its beginning is read");
        }
        Decode(stored);
        if (!whole || !stored.AsSpan().SequenceEqual(EncodeAll().Span))
        {
            StoreAll();
        }
    }

    /// <summary>The whole file anew, as every other file of the data folder is written: a link in its place is replaced, not followed.</summary>
    protected override void StoreAdded(Event.Event message) => Write(Rewrite, $"Unable to save event in {kind} file buffer, only saving in memory");

    protected override void StoreRemoved(int count) => Write(
        Rewrite,
        entries.Count == 0 ? $"Unable clear all events from {kind} buffer" : $"Unable clear {count} event(s) from {kind} buffer");

    protected override void StoreAll() => Write(Rewrite, $"Unable to save event in {kind} file buffer, only saving in memory");

    /// <summary>The whole stored form, put together in one piece as large as the last one, so that a full buffer costs its file once.</summary>
    ReadOnlyMemory<byte> EncodeAll()
    {
        var all = new ArrayBufferWriter<byte>(lastLength + lastLength / 8 + 4096);
        foreach (var message in entries)
        {
            Encode(message, all);
        }
        lastLength = all.WrittenCount;
        return all.WrittenMemory;
    }

    int lastLength;

    /// <summary>Events left unsent by a power cut are no loss worth the disk's wait at every event.</summary>
    void Rewrite() => SafeFile.Replace(path, EncodeAll().Span, durable: false);

    static void Write(Action write, string warning)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            Log.Warning($"{warning}, exception: {exception.Message}");
        }
    }
}
