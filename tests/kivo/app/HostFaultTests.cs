namespace Kivolanda.Tests;

/// <summary>Every host out of order at once, through the scenes that ask them most: the game plays on, and no frame waits for them.</summary>
public sealed class HostFaultTests
{
    /// <summary>
    /// Real milliseconds that one frame may take on a busy machine, collecting the garbage of a flood; loading a scene may take
    /// longer. A frame that waits on a host that hangs takes the seconds of the request's time-out, or for ever.
    /// </summary>
    const double FrameLimit = 2000, LoadLimit = 5000;

    /// <summary>With the video list at hand, a programme asks the hosts that describe and picture it.</summary>
    static readonly string[] aroundAVideo = ["videoDescriptions", "images", "experiments", "collector"];

    [Theory]
    [InlineData("hanging", false)]
    [InlineData("dropping", false)]
    [InlineData("huge", false)]
    [InlineData("garbled", false)]
    [InlineData("failing", false)]
    [InlineData("inflating", false)]
    [InlineData("dripping", false)]
    [InlineData("stalling", false)]
    [InlineData("lying", false)]
    [InlineData("hanging", true)]
    [InlineData("dropping", true)]
    [InlineData("huge", true)]
    [InlineData("garbled", true)]
    public void NoFrameWaitsForAHostThatHangsDropsFailsFloodsOrLies(string fault, bool onlyAroundAVideo)
    {
        using var hosts = onlyAroundAVideo ? new BadHosts(fault, aroundAVideo) : new BadHosts(fault);
        using var game = PlayThrough.Own("--live", "--data", hosts.Data);
        game.ExpectedErrors.AddRange(["Unable to parse config json", "Failed to track event(s)", "Unable to parse text. JSON"]);
        List<string> slow = [];
        void Play(params string[] steps)
        {
            foreach (var step in steps)
            {
                var took = (double)game.Do(step)["slowestFrameMs"]!;
                if (took > (step.StartsWith("open") || step.StartsWith("until scene") ? LoadLimit : FrameLimit))
                {
                    slow.Add($"{step}: {took} ms");
                }
            }
        }

        // The first scene's frames also start the app.
        game.Do("until scene * 20");
        Play("wait 2");
        Play("until touchable MenuButton", "wait 0.3", "tap MenuButton", "until touchable CloseMenuButton 2", "wait 3");
        Play($"open {SceneNames.VIDEO_SCENE} categoryId=garden", "wait 2");

        // Game time runs far ahead of real time here; give a flood the real seconds that a child would watch for.
        Thread.Sleep(TimeSpan.FromSeconds(onlyAroundAVideo ? 3 : 0));
        Play("wait 10", $"open {SceneNames.GALLERY_SCENE}", "wait 6");
        Play($"open {SceneNames.KITCHEN_SCENE}", "wait 3", "mash 5", "pause", "resume 60", "wait 5");

        Assert.Empty(slow);
        Assert.InRange(game.PeakResidentBytes >> 20, 0, 1024);
    }

    /// <summary>
    /// A collector that takes each post and never answers: the post is given up on at its time-out, with its events kept, rather
    /// than holding all posting for the rest of the run.
    /// </summary>
    [Fact]
    public void ACollectorThatNeverAnswersIsGivenUpOnInTime()
    {
        using var hosts = new BadHosts("hanging", "collector");
        using var game = new PlayThrough("--data", hosts.Data);
        game.ExpectedErrors.Add("Failed to track event(s)");
        var ended = 0;
        foreach (var step in (string[])["until scene * 20", "wait 40", "tap 640 360", "wait 40"])
        {
            ended += game.Do(step)["journal"]!.AsArray().Count(entry => (string?)entry!["kind"] == "request"
                && ((string?)entry["url"])!.StartsWith(hosts.Hosts["collector"], StringComparison.Ordinal));
        }
        Assert.True(ended >= 1, "No post to the collector ever ended");
    }

    /// <summary>
    /// Each picture of the programme list floods; what was read of them is garbage as soon as each is cut off, and not kept in a pool
    /// for a reply that large to come again.
    /// </summary>
    [Theory]
    [InlineData("huge")]
    [InlineData("inflating")]
    public void AFloodIsCutOffAtEachRequestsCap_AndItsMemoryIsLetGo(string fault)
    {
        using var hosts = new BadHosts(fault, "images", "videoDescriptions");
        using var game = new PlayThrough("--live", "--data", hosts.Data);
        game.Do("until scene * 20", "wait 2", $"open {SceneNames.KITCHEN_SCENE}", "wait 3");
        var before = (long)game.Do("count")["heapBytes"]!;

        game.Do($"open {SceneNames.VIDEO_SCENE} categoryId=garden", "wait 2");
        Thread.Sleep(TimeSpan.FromSeconds(3));
        game.Do("wait 10", $"open {SceneNames.KITCHEN_SCENE}", "wait 3");
        var after = (long)game.Do("count")["heapBytes"]!;

        Assert.True(after <= before + (16 << 20), $"The heap was {before >> 20} MB before the flood and {after >> 20} MB after it");
    }
}
