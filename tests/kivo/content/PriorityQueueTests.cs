/*
 * Checks which bundles the download queue releases, and when. Enqueueing and dequeueing both
 * return the bundles to start now, while the rest wait in Queued; dequeueing reports that a load
 * has ended, so a test walks the queue by feeding back what it was given.
 */
using Orvel.Kivo.DynamicContent;

namespace Kivolanda.Tests;

public sealed class PriorityQueueTests : EngineTest
{
    static AssetBundleInfo E(string name, int version, int priority) => new() { Name = name, Version = version, Priority = priority };

    /// <summary>
    /// Sorted, so the assertions do not depend on the order within a returned batch.
    /// </summary>
    static string Names(List<AssetBundleInfo> entries) => string.Join(" ", entries.Select(e => $"{e.Name}{e.Version}").Order());

    [Fact]
    public void OneLevelAtATime_NewerVersionsReplace_AndANewerOneOfADownloadingBundleStartsAtOnce()
    {
        var queue = new AssetBundlePriorityQueue();
        // Only the highest level, 10, starts; C at 5 and D at 0 wait until both A and B are done.
        Assert.Equal("A3 B1", Names(queue.EnqueueAndReturnBundlesToLoad([E("A", 3, 10), E("B", 1, 10), E("C", 2, 5), E("D", 1, 0)])));
        Assert.Empty(queue.DequeueAndReturnBundlesToLoad("A", 3));

        // A4 has the same priority as the running B1 and still waits. C3 takes the place of C2
        // although its priority is lower, and brings its own.
        Assert.Empty(queue.EnqueueAndReturnBundlesToLoad([E("A", 4, 10), E("C", 3, 1)]));
        Assert.Equal("A4 C3 D1", Names([.. queue.Queued]));
        Assert.Equal(1, queue.Queued.Single(e => e.Name == "C").Priority);

        // B1 is still loading, so its newer version skips the queue despite priority 3. The end of
        // B1 then releases nothing, because B2 is running.
        Assert.Equal("B2", Names(queue.EnqueueAndReturnBundlesToLoad([E("B", 2, 3)])));
        Assert.Empty(queue.DequeueAndReturnBundlesToLoad("B", 1));
        Assert.Equal("A4", Names(queue.DequeueAndReturnBundlesToLoad("B", 2)));
        Assert.Equal("C3", Names(queue.DequeueAndReturnBundlesToLoad("A", 4)));
        Assert.Equal("D1", Names(queue.DequeueAndReturnBundlesToLoad("C", 3)));
    }

    [Theory]
    [InlineData("same version, higher priority replaces", 1, 7, "X1:7")]
    [InlineData("same version, lower priority is dropped", 1, 2, "X1:5")]
    [InlineData("newer version replaces, with its priority", 2, 1, "X2:1")]
    public void AWaitingEntry_IsReplacedOnlyByANewerVersionOrAHigherPriority(string @case, int version, int priority, string waiting)
    {
        var queue = new AssetBundlePriorityQueue();
        // Keeps a higher level loading, so that X stays in the queue where its replacement can be
        // seen.
        queue.EnqueueAndReturnBundlesToLoad([E("Busy", 1, 9)]);
        queue.EnqueueAndReturnBundlesToLoad([E("X", 1, 5)]);
        queue.EnqueueAndReturnBundlesToLoad([E("X", version, priority)]);
        var entry = queue.Queued.Single();
        Assert.True($"X{entry.Version}:{entry.Priority}" == waiting, @case);
    }

    /// <summary>
    /// Priorities -1 and -3 start together, where two different positive ones would start one after
    /// the other.
    /// </summary>
    [Fact]
    public void NegativePrioritiesAreNoLevelOfTheirOwn()
    {
        var queue = new AssetBundlePriorityQueue();
        Assert.Equal("P1 Q1", Names(queue.EnqueueAndReturnBundlesToLoad([E("P", 1, -1), E("Q", 1, -3)])));
        Assert.Throws<ArgumentException>(() => new AssetBundlePriorityComparer().Compare(null, E("P", 1, 0)));
    }
}
