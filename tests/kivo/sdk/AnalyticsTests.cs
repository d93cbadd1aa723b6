/*
 * Runs the analytics client against a local collector and checks what it posts, when, and what
 * survives failures and restarts. Start resets the game, adjusts the template's settings and
 * spawns the client, so calling it again within a test acts as an app restart that finds the
 * stored preferences and files. Track hands over events, and Posted lets two frames pass, takes
 * the requests that have arrived and parses their events. Taking empties the list, so each check
 * sees what came since the one before. DecodeRaw reads a body without the schema, to pin the field
 * numbers themselves.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Event;
using Orvel.Quenta;
using BufferType = Orvel.Quenta.DataClientConfig.bufferType;

namespace Kivolanda.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    [Fact]
    public void AnEventReachesTheCollectorWhole_UnderTheAgreedFieldNumbers()
    {
        Start(config =>
        {
            (config.useBufferType, config.UseEnvironment) = (BufferType.none, SdkBuildConfig.EnvironmentEndpointType.stage);
            // A random id could now and then read as a nested message to a decoder that has no schema.
            Preferences.SetString("orvel.data.clientId", "kivo-test-client");
        });
        DataClient.TrackView(new ViewEvent("scene-view", "garden", "home"));
        DataClient.TrackView(new ViewEvent("scene-view", "bath", "game"));
        // Besides the count, this takes the two view posts away, so that the video event's request
        // stands alone below.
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
        // The paths below are relative to one event, which is field 1 of the posted sequence.
        // Fields 7.9 to 7.12 show that the video event carries the latest view, bath in game, and
        // the one before it, garden in home.
        Assert.Equal(("0.2.2-r7", "kivolanda"), (request.Headers["X-Model-Version"], request.Headers["X-Product"]));
        (string Path, string Text)[] fields =
        [
            ("1", "play"), ("2", "video"), ("3.1", "v7"), ("3.2", "video"), ("4.1", "who zero"), ("4.2", "dragon"),
            ("6.1", "kivo-test-client"), ("6.4.2.1", "mobile"), ("6.4.3.1", "android"), ("6.4.4.2", "orvel-application"),
            ("6.7", "1"), ("6.8.1", "intro"), ("6.8.2", "b"), ("6.8.3", "project"),
            ("7.1", "kivolanda"), ("7.3", "android"), ("7.4", "quenta-brenko-sdk"), ("7.7.1", "1 2"), ("7.7.2", "shortcut endnav"),
            ("7.8", "kivo"), ("7.9", "bath"), ("7.10", "garden"), ("7.11", "game"), ("7.12", "home"),
            ("5.1", $"{new DateTimeOffset(video.GetTime()).ToUnixTimeSeconds()}"),
        ];
        var decoded = DecodeRaw(request.Body);
        // A lookup gives an empty sequence for a missing key, so an absent field fails here as an
        // empty text instead of throwing.
        Assert.All(fields, field => Assert.Equal(field.Text, string.Join(' ', decoded[$"1.{field.Path}"])));
        Assert.Empty(decoded["1.6.5"]);
    }

    /// <summary>
    /// A gap of 29 minutes keeps the session and 31 starts the second. A clock set back by 40
    /// minutes counts as a gap of 40. Thirty days are 43,200 minutes, but the result stops at
    /// 35,791, the whole minutes that int.MaxValue milliseconds hold.
    /// </summary>
    [Theory]
    [InlineData(29, 1, 0)]
    [InlineData(31, 2, 31)]
    [InlineData(-40, 2, 40)]
    [InlineData(30 * 24 * 60, 2, 35791)]
    public void ALongGapStartsANewSession_AlsoAcrossARestart(int minutes, int sessionCount, int minutesSinceLast)
    {
        // The stored time is unusable in every case, either no number at all or the largest long,
        // and the first run must still count as session 1.
        Preferences.SetString("orvel.data.lastActivityTime", minutes > 0 ? "yesterday" : $"{long.MaxValue}");
        Start(config => config.useBufferType = BufferType.none);
        var then = Clock.Now;
        Track("before");
        var first = Assert.Single(Posted()).Client;
        // The time is moved before the restart, so the new client already starts in the later
        // moment.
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
        // After 19 minutes several heartbeat intervals have passed, yet nothing goes out, not even
        // the buffered tap. At 21 minutes one heartbeat follows, although the three seconds run
        // hold more than one interval.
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
        // The second event reaches the limit of two and sets off a post. Its name holds the mark
        // that separates events in the preferences buffer, so it must not be split there.
        Track("a", "b#!#");
        Assert.Equal("a b#!#", PostedNames());
        Track("c");
        // A failed batch stays in the buffer, so the next post carries the old events again, in
        // order, with the new one at the end.
        Assert.Equal("a b#!# c", PostedNames());
        Game.Quit();
        Assert.Equal("a b#!# c", PostedNames());
        // One error for each of the three failed posts: at the limit, after c, and on quitting.
        Assert.Equal(3, TakeErrors().Count(error => error.StartsWith("Failed to track event(s), message:")));

        Services.Mend("collector");
        Start(Configure);
        Track("d");
        // The leftovers go out without d, which alone is below the limit of two and waits for the
        // quit.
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
        // No frame runs between these calls, so a, b and c are still on their way when d and e
        // arrive. The hard limit of 4 then drops the two oldest, a and b. When the post succeeds,
        // c is what remains of its batch; removing three events by count would take d and e too.
        Track("a", "b", "c", "d", "e");
        Assert.Equal("a b c", PostedNames());
        Game.SetPaused(true);
        Game.SetPaused(false);
        Assert.Equal("d e", PostedNames());
    }

    [Fact]
    public void QuitGivesUpOnASilentCollector_AndKeepsTheEvents()
    {
        // Port 0 lets the system choose a free one. The system completes connections for a
        // listening socket, but no code here accepts or answers, so the request hangs instead of
        // failing at once.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        Platform.Hosts = new Dictionary<string, string> { ["collector"] = $"http://{silent.LocalEndpoint}" };
        Start();
        Track("last");
        var watch = Stopwatch.StartNew();
        Game.Quit();
        // The lower bound shows that quitting does wait for an answer, the upper one that it
        // doesn't wait for good.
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
        // The event without a name must not take its neighbour with it: the good one is still
        // posted.
        Assert.Equal("good", PostedNames());

        Start(config => config.productFamily = "");
        Assert.Equal(2, TakeErrors().Count);
        Track("ignored");
        // Without tracking, the client must still exist and give out an id that parses as a GUID.
        Assert.True(Guid.TryParse(DataClient.Instance!.GetClientId(), out _));
        Game.Quit();
        Assert.Empty(Posted());
    }

    static void Start(Action<DataClientConfig>? configure = null)
    {
        Game.Reset();
        var client = AnalyticsTemplates.Client.Draft();
        // Settings are changed on the draft, before Spawn, so that the client starts with them.
        configure?.Invoke(client.Require<DataClient>().config!);
        client.Spawn();
    }

    static void Track(params string[] names) => Array.ForEach(names, name => DataClient.TrackCustom(new CustomEvent(name)));

    /// <summary>The values under each path of field numbers, as the protocol compiler reads a message that it has no schema for.</summary>
    static ILookup<string, string> DecodeRaw(byte[] message)
    {
        var folder = typeof(AnalyticsTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(each => each.Key == "ProtocFolder");
        var cpu = RuntimeInformation.OSArchitecture == Architecture.Arm64 ? "arm64" : "x64";
        var start = new ProcessStartInfo(Path.Combine(folder.Value!, $"linux_{cpu}", "protoc"), "--decode_raw")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var protoc = Process.Start(start)!;
        protoc.StandardInput.BaseStream.Write(message);
        // Closing the input marks the end of the message; protoc waits for more until then.
        protoc.StandardInput.Close();
        // Output is read to its end before waiting for the exit, since a process whose output pipe
        // is full would never finish.
        var lines = protoc.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        protoc.WaitForExit();
        Assert.Equal(0, protoc.ExitCode);

        // The path holds the field numbers of the messages that are open. For the lines "1 {", "6
        // {" and "1: 7" it grows to 1, 6, and the value 7 is filed under 1.6.1. A closing brace
        // drops the last number again.
        List<string> path = [];
        List<(string Path, string Value)> values = [];
        foreach (var line in lines)
        {
            if (line == "}")
            {
                path.RemoveAt(path.Count - 1);
            }
            else if (line.EndsWith(" {"))
            {
                path.Add(line[..^2]);
            }
            else
            {
                var (number, value) = (line[..line.IndexOf(':')], line[(line.IndexOf(':') + 2)..]);
                values.Add((string.Join('.', [.. path, number]), value.StartsWith('"') ? Regex.Unescape(value[1..^1]) : value));
            }
        }
        return values.ToLookup(each => each.Path, each => each.Value);
    }

    List<Event.Event> Posted()
    {
        // Posting takes frames to happen, so an empty result means that nothing was sent within
        // two of them.
        RunFrames(2);
        return [.. TakeRequests().SelectMany(request => EventSeq.Parser.ParseFrom(request.Body).Events)];
    }

    string PostedNames() => string.Join(' ', Posted().Select(each => each.Name));
}
