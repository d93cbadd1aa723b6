namespace Orvel.Quenta;

/// <summary>A buffer that is lost with the run.</summary>
public sealed class BufferMemory : EventBuffer
{
    public BufferMemory(BufferLimits limits) : base(limits) => DataClient.Debugging?.DebugLog("Memory buffer initialised.");

    protected override void StoreAdded(Event.Event message) { }

    protected override void StoreRemoved(int count) { }

    protected override void StoreAll() { }
}
