namespace Orvel.Quenta;

/// <summary>A buffer mirrored into a file of the data folder. When a write fails, the events live on in memory.</summary>
public abstract class FileBuffer(BufferLimits limits, string fileName, string kind) : EventBuffer(limits)
{
    protected readonly string path = Path.Combine(Platform.DataFolder, fileName);

    /// <summary>A write has failed, so the file may end in half an event and must not be added to.</summary>
    bool fileIsBehind;

    protected abstract byte[] Encode(Event.Event message);

    protected abstract void Decode(byte[] stored);

    protected void Init()
    {
        if (!File.Exists(path))
        {
            File.WriteAllBytes(path, []);
            return;
        }
        var stored = File.ReadAllBytes(path);
        Decode(stored);
        if (!stored.AsSpan().SequenceEqual(EncodeAll()))
        {
            StoreAll();
        }
    }

    protected override void StoreAdded(Event.Event message) => Write(
        fileIsBehind ? Rewrite : () => File.AppendAllBytes(path, Encode(message)),
        $"Unable to save event in {kind} file buffer, only saving in memory");

    protected override void StoreRemoved(int count) => Write(
        Rewrite,
        entries.Count == 0 ? $"Unable clear all events from {kind} buffer" : $"Unable clear {count} event(s) from {kind} buffer");

    protected override void StoreAll() => Write(Rewrite, $"Unable to save event in {kind} file buffer, only saving in memory");

    byte[] EncodeAll() => [.. entries.SelectMany(Encode)];

    void Rewrite()
    {
        if (entries.Count == 0)
        {
            File.WriteAllBytes(path, []);
        }
        else
        {
            SafeFile.Replace(path, EncodeAll());
        }
    }

    void Write(Action write, string warning)
    {
        try
        {
            write();
            fileIsBehind = false;
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            fileIsBehind = true;
            Log.Warning($"{warning}, exception: {exception.Message}");
        }
    }
}
