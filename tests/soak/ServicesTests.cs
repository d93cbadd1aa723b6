namespace Kivolanda.Tests.Soak;

/// <summary>
/// Every scene played against hosts that are all out of order in one way, for each way there is: every scene still loads, plays
/// under ten fingers and logs no error but the hosts' own, and the game stays within a gigabyte.
/// </summary>
public sealed class ServicesTests
{
    /// <summary>The newest ways first, so that the short run in <c>./test</c> plays them.</summary>
    static readonly string[] faults = ["inflating", "stalling", "dripping", "lying", "hanging", "dropping", "huge", "garbled", "failing", "unreachable"];

    [Fact]
    public void EverySceneLoadsAndPlaysOn_WhateverItsHostsDo()
    {
        foreach (var fault in faults.Take(SoakLength.HostFaults))
        {
            using var hosts = new BadHosts(fault);
            using var game = new PlayThrough("--data", hosts.Data);
            game.ExpectedErrors.AddRange(["Unable to parse config json", "Failed to track event(s)", "Unable to parse text. JSON"]);
            game.Do("until scene * 20");
            foreach (var scene in SoakLength.Scenes)
            {
                game.Do(SoakLength.Open(scene), $"mash {SoakLength.HostFaultMashSeconds}");
            }
            var heap = (long)game.Do("count")["heapBytes"]!;
            Assert.True(heap < 1L << 30, $"With hosts {fault}, the heap grew to {heap >> 20} MB");
        }
    }
}
