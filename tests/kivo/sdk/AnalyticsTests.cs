using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Event;
using Google.Protobuf;
using Orvel.Quenta;
using BufferType = Orvel.Quenta.DataClientConfig.bufferType;

namespace Kivolanda.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    [Fact]
    public void AnEventReachesTheCollectorWhole_UnderTheAgreedFieldNumbers()
    {
        Start(config => (config.useBufferType, config.UseEnvironment) = (BufferType.none, SdkBuildConfig.EnvironmentEndpointType.stage));
        DataClient.TrackView(new ViewEvent("scene-view", "garden", "home"));
        DataClient.TrackView(new ViewEvent("scene-view", "bath", "game"));
        Assert.Equal(2, Posted().Count);
        var video = new VideoEvent("play", "v7");
        video.AddTriggerPositions("shortcut", "endnav");
        video.AddExperiment(new Orvel.Quenta.Experiment("project", "intro", "b"));
        video.AddCustomStringValue("who", "dragon");
        video.AddCustomDoubleValue("zero", 0);
        DataClient.TrackVideo(video);
        RunFrames();

        var request = Assert.Single(TakeRequests());
        Assert.Equal(("collector", "POST", "/events"), (request.Host, request.Method, request.Target));
        Assert.Equal("application/octet-stream", request.Headers["Content-Type"]);
        Assert.Equal(("0.2.2-r7", "kivolanda"), (request.Headers["X-Model-Version"], request.Headers["X-Product"]));
        (string Path, string Text)[] fields =
        [
            ("1", "play"), ("2", "video"), ("3.1", "v7"), ("3.2", "video"), ("4.1", "who zero"), ("4.2", "dragon"),
            ("6.1", DataClient.Instance!.GetClientId()), ("6.4.2.1", "mobile"), ("6.4.3.1", "android"), ("6.4.4.2", "orvel-application"),
            ("6.7", "1"), ("6.8.1", "intro"), ("6.8.2", "b"), ("6.8.3", "project"),
            ("7.1", "kivolanda"), ("7.3", "android"), ("7.4", "quenta-brenko-sdk"), ("7.7.1", "1 2"), ("7.7.2", "shortcut endnav"),
            ("7.8", "kivo"), ("7.9", "bath"), ("7.10", "garden"), ("7.11", "game"), ("7.12", "home"),
            ("5.1", $"{new DateTimeOffset(video.GetTime()).ToUnixTimeSeconds()}"),
        ];
        Assert.All(fields, field => Assert.Equal(field.Text, string.Join(' ', Raw(request.Body, ["1", .. field.Path.Split('.')]))));
    }

    [Theory]
    [InlineData(29, 1, 0)]
    [InlineData(31, 2, 31)]
    [InlineData(-40, 2, 40)]
    [InlineData(30 * 24 * 60, 2, 35791)]
    public void ALongGapStartsANewSession_AlsoAcrossARestart(int minutes, int sessionCount, int minutesSinceLast)
    {
        Preferences.SetString("orvel.data.lastActivityTime", minutes > 0 ? "yesterday" : $"{long.MaxValue}");
        Start(config => config.useBufferType = BufferType.none);
        var then = Clock.Now;
        Track("before");
        var first = Assert.Single(Posted()).Client;
        Clock.Source = new ManualTime(then.AddMinutes(minutes));
        Start(config => config.useBufferType = BufferType.none);
        Track("after");
        var client = Assert.Single(Posted()).Client;
        Assert.Equal((first.Id, sessionCount, minutesSinceLast), (client.Id, client.SessionCount, (int)client.MinutesSinceLastSession));
    }

    [Fact]
    public void AHeartbeatGoesOutOnlyWhenTheSessionIsAboutToEnd()
    {
        Start(config => config.automaticHeartbeatSeconds = 1);
        Track("tap");
        Calendar.Advance(TimeSpan.FromMinutes(19));
        RunSeconds(1.5f);
        Assert.Empty(Posted());
        Calendar.Advance(TimeSpan.FromMinutes(2));
        RunSeconds(3);
        Assert.Equal("tap heartbeat", PostedNames());
    }

    [Theory]
    [InlineData(BufferType.fileBinary)]
    [InlineData(BufferType.fileText)]
    [InlineData(BufferType.preferences)]
    public void FailedPostsLoseNothing_AndARestartPostsWhatWasLeft(BufferType type)
    {
        void Configure(DataClientConfig config) => (config.useBufferType, config.bufferEvents) = (type, 2);
        Start(Configure);
        Services.Fail("collector");
        Track("a", "b#!#");
        Assert.Equal("a b#!#", PostedNames());
        Track("c");
        Assert.Equal("a b#!# c", PostedNames());
        Game.Quit();
        Assert.Equal("a b#!# c", PostedNames());
        Assert.Equal(3, TakeErrors().Count(error => error.StartsWith("Failed to track event(s), message:")));

        Services.Mend("collector");
        Start(Configure);
        Track("d");
        Assert.Equal("a b#!# c", PostedNames());
        Game.Quit();
        Assert.Equal("d", PostedNames());
        Start(Configure);
        Assert.Empty(Posted());
    }

    [Fact]
    public void SuccessRemovesOnlyWhatIsLeftOfItsBatch()
    {
        Start(config => (config.useBufferType, config.bufferEvents, config.bufferHardLimit, config.bufferHardLimitRemoveEvents) =
            (BufferType.memory, 3, 4, 2));
        Track("a", "b", "c", "d", "e");
        Assert.Equal("a b c", PostedNames());
        Game.SetPaused(true);
        Game.SetPaused(false);
        Assert.Equal("d e", PostedNames());
    }

    [Fact]
    public void QuitGivesUpOnASilentCollector_AndKeepsTheEvents()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        Platform.Hosts = new Dictionary<string, string> { ["collector"] = $"http://{silent.LocalEndpoint}" };
        Start();
        Track("last");
        var watch = Stopwatch.StartNew();
        Game.Quit();
        Assert.InRange(watch.Elapsed.TotalSeconds, 1.9, 10);
        Assert.Single(TakeErrors());

        Platform.Hosts = Services.Hosts;
        Start();
        Assert.Equal("last", PostedNames());
    }

    [Fact]
    public void ABadEventIsDroppedAlone_AndBadSettingsDisableOnlyTracking()
    {
        Start();
        DataClient.TrackView(new ViewEvent("view", null!, "game"));
        Assert.Equal("[DataClient] Failed to track event: Orvel.Quenta.ViewEvent", TakeErrors()[0]);
        Track("good");
        Game.Quit();
        Assert.Equal("good", PostedNames());

        Start(config => config.productFamily = "");
        Assert.Equal(2, TakeErrors().Count);
        Track("ignored");
        Assert.True(Guid.TryParse(DataClient.Instance!.GetClientId(), out _));
        Game.Quit();
        Assert.Empty(Posted());
    }

    static void Start(Action<DataClientConfig>? configure = null)
    {
        Game.Reset();
        var client = AnalyticsTemplates.Client.Draft();
        configure?.Invoke(client.Require<DataClient>().config!);
        client.Spawn();
    }

    static void Track(params string[] names) => Array.ForEach(names, name => DataClient.TrackCustom(new CustomEvent(name)));

    /// <summary>The values at a path of field numbers, read without the schema.</summary>
    static IEnumerable<string> Raw(byte[] message, string[] path)
    {
        using var input = new CodedInputStream(message);
        List<string> found = [];
        while (input.ReadTag() is var tag and not 0)
        {
            if ($"{tag >> 3}" != path[0])
            {
                input.SkipLastField();
            }
            else if (path.Length > 1)
            {
                found.AddRange(Raw(input.ReadBytes().ToByteArray(), path[1..]));
            }
            else
            {
                found.Add((tag & 7) == 0 ? $"{input.ReadInt64()}" : input.ReadString());
            }
        }
        return found;
    }

    List<Event.Event> Posted()
    {
        RunFrames(2);
        return [.. TakeRequests().SelectMany(request => EventSeq.Parser.ParseFrom(request.Body).Events)];
    }

    string PostedNames() => string.Join(' ', Posted().Select(each => each.Name));
}
