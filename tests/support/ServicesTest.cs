using System.Collections.Concurrent;
using Kivolanda.Services;

namespace Kivolanda.Tests;

/// <summary>An engine test with the built-in services running, over real loopback HTTP.</summary>
public abstract class ServicesTest : EngineTest
{
    readonly ConcurrentQueue<ServedRequest> received = [];

    protected ServicesTest()
    {
        Services.Received += received.Enqueue;
        Services.DataFolder = Platform.DataFolder;
        Services.Today = () => Clock.Now;
        Platform.Hosts = Services.Hosts;
        Services.Started.Wait();
    }

    protected BuiltInServices Services { get; } = new(Platform.ContentFolder);

    public override void Dispose()
    {
        Services.Dispose();
        Platform.Hosts = new Dictionary<string, string>();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What has reached the services since the last call. A request has arrived once a frame has run after it was sent.</summary>
    protected List<ServedRequest> TakeRequests()
    {
        List<ServedRequest> taken = [];
        while (received.TryDequeue(out var request))
        {
            taken.Add(request);
        }
        return taken;
    }
}
