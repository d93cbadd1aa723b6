using System.Text;
using Orvel.Kivo.App;
using Orvel.Kivo.Common.Navigation;
using Orvel.Quenta;

namespace Kivolanda.Tests;

public sealed class AppServicesTests : AppTest
{
    /// <summary>
    /// A configuration that asks for level 3, which is enough to bring up the deprecation warning.
    /// The one that the service sends asks for level 1, so the two can be told apart.
    /// </summary>
    const string Deprecating = """{"app": {"deprecationInfo": {"requiredLevel": 3}, "novelty": [1]}}""";

    [Fact]
    public void TheNetworkCountsAsLostAfterThreeFailedChecks_OrAfterTheVeryFirst()
    {
        List<int> checkedAt = [];
        List<(int Time, bool Connected)> changes = [];
        Http.Finished += NoteCheck;
        NetworkManager.NETWORK_CONNECTED.AddListener(NoteChange);
        // The very first check fails, and that alone counts as lost at 0 seconds. The next, at 5,
        // succeeds and brings the network back.
        Services.Fail("api", 403);
        LaunchToPlayground();
        Assert.False(NetworkManager.IsInDaridi());
        Services.Mend("api");
        RunSeconds(40);
        Services.Fail("api");
        RunSeconds(30);
        // Both listeners go before the absences below, whose checks would otherwise be added to
        // the lists.
        Http.Finished -= NoteCheck;
        NetworkManager.NETWORK_CONNECTED.RemoveListener(NoteChange);
        // Checks come 5 seconds apart up to 30, then there is a pause until 60. The service has
        // failed since about 40, so 60, 65 and 70 are the three failures in a row, and the loss is
        // noted at 70 and not before.
        Assert.Equal([0, 5, 10, 15, 20, 25, 30, 60, 65, 70], checkedAt);
        Assert.Equal([(0, false), (5, true), (70, false)], changes);

        StayAway(TimeSpan.FromMinutes(1));
        var report = Events.Single(tracked => tracked.GetName() == "network.state").GetCustomValues();
        Assert.Equal(("False", "paused"), (report["connected"], report["app.state"]));
        // The network was there from 5 to 70 seconds, which is 65 seconds, or about 1.08 minutes.
        Assert.Equal(65 / 60.0, (double)report["with.network.time_in_minutes"], 0.01);
        RunFrames(2);
        Assert.False(NetworkManager.IsInDaridi());
        Services.Mend("api");
        // Coming back to the app is enough for a new check: two frames later the mended service
        // already counts as connected.
        StayAway(TimeSpan.FromMinutes(1));
        RunFrames(2);
        Assert.True(NetworkManager.IsInDaridi() && NetworkManager.IsConnected());

        void NoteChange(bool connected) => changes.Add(((int)Clock.Time, connected));

        void NoteCheck(WebRequest request)
        {
            // Other services send requests too; the user agent picks out the health checks.
            if (request.Headers.GetValueOrDefault("user-agent") == NetworkManager.KIVO_USER_AGENT)
            {
                checkedAt.Add((int)Clock.Time);
            }
        }
    }

    /// <summary>
    /// The number is when the check fails: 0 for at once, 30 for after the time-out, and -1 for not
    /// at all, since a garbled answer is still an answer.
    /// </summary>
    [Theory]
    [InlineData("unreachable", 0)]
    [InlineData("failing", 0)]
    [InlineData("hanging", 30)]
    [InlineData("garbled", -1)]
    public void TheMenuShowsThatVideosNeedTheNetwork_OnceAHealthCheckHasFailed(string fault, int seconds)
    {
        using var hosts = new BadHosts(fault);
        Platform.Hosts = hosts.Hosts;
        WithNavigation(SceneNames.KITCHEN_SCENE);
        LaunchToPlayground();
        Go(SceneNames.KITCHEN_SCENE);
        SceneNavigation.OpenShortcutMenu();
        RunSeconds(1);
        var videos = Scenes.FindAll<MenuVideoCategoryLinkButton>();
        Assert.NotEmpty(videos);
        Assert.All(videos, video => Assert.Equal(seconds is 0, video.networkState.networkErrorOverlay.ActiveInHierarchy));
        if (seconds > 0)
        {
            // The first check, at the start, gives up after its time-out.
            RunSeconds(seconds - 1 - Clock.Time);
            // The launch and the menu have used up part of the thirty seconds, so the wait above
            // ends at 29 on the clock. The network still counts as connected there; two seconds
            // later, at 31, it does not.
            Assert.True(NetworkManager.IsConnected());
            RunSeconds(2);
            Assert.All(videos, video => Assert.True(video.networkState.networkErrorOverlay.ActiveInHierarchy));
        }
        Assert.Equal(seconds >= 0, !NetworkManager.IsConnected());
        TakeErrors();
    }

    [Fact]
    public void TheCachedConfigurationHolds_UntilAReadableOneArrives()
    {
        Preferences.SetString("config_json_file", Deprecating);
        // The status is 200 but the body is not JSON, so it is the parsing that fails. The cached
        // text must then be used and must stay as it was.
        Services.Fail("api", 200, "<html>{0}</html>");
        Launch();
        RunSeconds(1);
        Assert.Contains(TakeErrors(), error => error.Contains("Unable to parse config json"));
        Assert.NotNull(Scenes.FindNamed("DeprecationWarning"));
        Assert.Equal(Deprecating, Preferences.GetString("config_json_file"));

        Services.Mend("api");
        // No new launch is needed: the fetch is tried again within these five seconds, and the
        // readable answer replaces both the loaded configuration and the cached one.
        RunSeconds(5);
        Assert.Equal(1, ConfigState.loadedConfig?.app?.deprecationInfo?.requiredLevel);
        Assert.Contains("\"requiredLevel\":1", Preferences.GetString("config_json_file"));
        var lastFetch = TakeRequests().FindLast(request => request.Target.Contains("config-api"))!;
        // The address ends with the experiment's group, and either group may be drawn.
        Assert.Matches(@"/v1/config\?exp-config-rollout=(control|candidate)$", lastFetch.Target);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheReviewServersPasswordGoesInAHeader_AndOnlyFromADebugBuild(bool debug)
    {
        // The review settings are there in both cases, so the debug flag alone decides whether
        // they are used.
        Platform.IsDebugBuild = debug;
        Platform.Hosts = new Dictionary<string, string>(Services.Hosts)
        {
            ["reviewApi"] = Services.Hosts["stagingApi"],
            ["reviewUser"] = "editor",
            ["reviewPassword"] = "hemligt",
        };
        Spawn(new ConfigManager { retryDelays = [1], devConfigEnvironment = ConfigManager.Environment.Test });
        RunSeconds(3);
        var request = Assert.Single(TakeRequests());
        Assert.Equal(debug ? ("stagingApi", "/v1/config") : ("api", "/kivolanda/config-api/v1/config"), (request.Host, request.Target));
        // Basic authentication: the user and the password joined by a colon, as UTF-8 in Base64.
        // Without a debug build there must be no such header.
        var expected = debug ? "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes("editor:hemligt")) : null;
        Assert.Equal(expected, request.Headers.GetValueOrDefault("Authorization"));
        Assert.DoesNotContain(Logged, entry => entry.Text.Contains("hemligt"));
    }

    [Fact]
    public void ValuesAreSentByTheirType_WithTheActiveExperiments()
    {
        LaunchToPlayground();
        // One value of each kind. The null is left out silently, and the text is put in lower case
        // without accents or "!", with hyphens for spaces. The long is not a supported type: it is
        // left out with an error, but the event is still sent with the rest.
        StatisticsSignals.CUSTOM_EVENT.Dispatch(
            "custom", new() { ["a"] = null, ["b"] = "Öppna Äggét 2 ÆØÅ!", ["c"] = 3, ["d"] = true, ["e"] = 2.5f, ["f"] = 5L });
        StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch("bare", null);
        StatisticsSignals.VIDEO.Dispatch("videostart", "Id 1", new() { ["list"] = "För Små" });
        StatisticsSignals.PAGE_VIEW.Dispatch(SceneNames.VIDEO_SCENE, LoadSceneOrigin.Undefined);
        StatisticsSignals.SCENE_RESTART.Dispatch(SceneNames.KITCHEN_SCENE, "scene-view-restart");
        Assert.Equal(
            ["custom b=oppna-agget-2-aea c=3 d=True e=2.5", "bare", "videostart list=for-sma", "scene-view", "scene-view-restart"],
            Events.Select(Describe));
        Assert.Contains("key: f, value: 5", Assert.Single(TakeErrors()));
        // The event at index 3 is the page view. An undefined origin is reported as "ovrigt".
        Assert.Equal(("videoplayer", "ovrigt"), (((ViewEvent)Events[3]).GetViewId(), Events[3].GetTriggerPosition().Single()));
        Assert.All(Events, tracked => Assert.Contains(tracked.GetExperiments(), each => each.GetExperimentId() == "baseline"));
    }
}
