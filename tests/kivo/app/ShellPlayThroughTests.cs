using System.Text.Json;
using System.Text.Json.Nodes;
using Orvel.Kivo.App;

namespace Kivolanda.Tests;

public sealed class ShellPlayThroughTests
{
    /// <summary>What the shell reports on the walk; the games' own events may come between.</summary>
    static readonly HashSet<string> shellEvents =
    [
        "scene-view", "scene.loading.info", "settings.appstart.onoff", "scene.splash.loading.state", "exit-scene",
        "navigation.menubutton.open", "navigation.menu.shortcut", "scene.bounce",
    ];

    [Theory]
    [InlineData("online")]
    [InlineData("unreachable")]
    [InlineData("hanging")]
    [InlineData("failing")]
    [InlineData("garbled")]
    public void FromTheSplashThroughTheMenuToAGame_EveryEventIsReportedInOrder(string services)
    {
        using var hosts = services == "online" ? null : new BadHosts(services);
        using var game = hosts is null ? new PlayThrough() : new PlayThrough("--data", hosts.Data);
        game.ExpectedErrors.AddRange(["Unable to parse config json", "Failed to track event(s)", "Unable to parse text. JSON"]);
        var online = hosts is null;

        game.Do("until scene * 20");
        var greeted = game.Scene!;

        // The intro, a wait of up to half a second for content, and the outro: nothing waits for a host.
        Assert.InRange(game.Time, online ? 3.0 : 3.5, online ? 3.2 : 3.7);
        game.Do("wait 1");
        game.LeaveThroughMenu(SceneNames.BALLOONS_SCENE);

        // Going to the background sends what the analytics client still holds.
        game.Do("pause", "resume 2", "wait 1");

        // Online, as the collector received them; otherwise as the analytics client took them on.
        List<JsonObject> Collected() => [.. game.Entries("collected").SelectMany(batch => batch["events"]!.AsArray().OfType<JsonObject>())];
        for (var waits = 0; hosts is null && waits < 20 && !Collected().Exists(entry => (string?)entry["view"] == "balloons"); waits++)
        {
            game.Do("wait 0.5");
        }
        var events = hosts is null ? Collected() : game.Entries("event").ToList();
        var walk = events.Where(entry => shellEvents.Contains((string)entry["name"]!)).ToList();
        Assert.Equal(
            [
                "scene-view splash ovrigt",
                "scene.loading.info",
                "settings.appstart.onoff video-blocked=False games-blocked=False",
                $"scene.splash.loading.state status={(online ? "finished" : "timeout")}",
                "exit-scene exit-phase=greetingsnavtoscenewithnewintro bounce=false",
                $"scene-view {SceneNames.GetCanonicalSceneName(greeted)} splash",
                "scene.loading.info",
                "navigation.menubutton.open",
                "navigation.menu.shortcut navigate.to=games navigate.info=ballonger",
                $"scene.bounce scene.current={greeted.ToLowerInvariant()} scene.origin=splash",
                "exit-scene bounce=true",
                "scene-view balloons shortcut",
                "scene.loading.info",
            ],
            walk.Select(Describe));

        Assert.All(walk.Where(entry => (string)entry["name"]! == "scene.loading.info"), entry => Assert.InRange(Number(entry, "loadingtime"), 0, 0.3));
        Assert.InRange(Number(walk[3], "loadingtime"), online ? 0 : 0.5, online ? 0.1 : 0.6);
        Assert.InRange(Number(walk[8], "navigate.menu.time_in_sec"), 0.5, 1.5);
    }

    [Fact]
    public void AFingerThatSlidesOffChoosesNothing_TheFirstOfTwoChoicesHolds_AndTheEndPanelLeadsOn()
    {
        using var game = new PlayThrough();
        game.Do("until scene * 20", "wait 1");
        var greeted = game.Scene;
        game.OpenMenu();
        var balloons = game.Look().Single(spot => spot.Name == "BalloonsButton");
        game.Journal.Clear();
        game.Do($"down 0 {balloons.X} {balloons.Y}", $"move 0 {balloons.X} {balloons.Y - 170} 0.3", "up 0", "wait 1");
        Assert.Equal(greeted, game.Scene);
        Assert.DoesNotContain("navigation.menu.shortcut", game.Events);

        game.Journal.Clear();
        game.Do("tap Games/BalloonsButton", "tap Games/MemoryButton", $"until scene {SceneNames.BALLOONS_SCENE}");
        var choices = game.Entries("event").Where(entry => (string)entry["name"]! == "navigation.menu.shortcut");
        Assert.Equal(["ballonger"], choices.Select(entry => (string)entry["values"]!["navigate.info"]!));
        var memorySounds = game.Entries("sound").Where(entry => ((string)entry["source"]!).EndsWith("MemoryButton"));
        Assert.Equal(["app/navigation/press"], memorySounds.Select(entry => (string)entry["name"]!));

        game.Do("wait 6");
        foreach (var number in Enumerable.Range(1, 10))
        {
            game.Do($"until touchable Balloon{number}", "wait 1", $"tap Balloon{number}", "wait 0.2");
        }
        game.Do("until navigation EndNav", "wait 0.7");
        var next = game.Suggestions()[1];
        var scene = SceneNames.GetName(Enum.Parse<Orvel.Kivo.Common.Navigation.SceneLinkType>(next.Name[..^"Button".Length]));
        game.Journal.Clear();
        game.Tap(next);
        game.Do($"until scene {scene}");
        Assert.Equal(
            [
                $"navigation.menu.endnav navigate.to=games navigate.info={Slug(next.Name)}",
                "exit-scene bounce=false",
                $"scene-view {SceneNames.GetCanonicalSceneName(scene)} endnav",
            ],
            game.Entries("event").Where(entry => (string)entry["name"]! is not "scene.loading.info" and not "scene.fps").Select(Describe));
    }

    /// <summary>
    /// On a narrow screen the menu scrolls under the finger, which then passes over the button that it pressed again; a small
    /// finger's wobble on a press is no swipe, and still chooses.
    /// </summary>
    [Theory]
    [InlineData(-350, 0, false)]
    [InlineData(9, 7, true)]
    public void ASwipeAcrossTheMenuScrollsIt_AndStartsNoGame_ButATapThatWobblesStillDoes(int across, int down, bool starts)
    {
        using var game = new PlayThrough("--size", "960x720");
        game.Do("until scene * 20", "wait 1");
        var greeted = game.Scene;
        game.OpenMenu();
        var dress = game.Look().Single(spot => spot.Name == "DressDragonButton");
        game.Journal.Clear();
        game.Do($"down 0 {dress.X - 44} {dress.Y - 37}", $"move 0 {dress.X - 44 + across} {dress.Y - 37 + down} 0.4", "up 0", "wait 2");
        if (starts)
        {
            Assert.Contains("navigation.menu.shortcut", game.Events);
            game.Do($"until scene {SceneNames.DRESS_DRAGON_SCENE} 20");
            return;
        }
        Assert.Equal(greeted, game.Scene);
        Assert.DoesNotContain("navigation.menu.shortcut", game.Events);
        Assert.DoesNotContain("app/navigation/release", game.Sounds);
    }

    [Fact]
    public void AToddlerCannotBreakTheSplashOrTheMenu()
    {
        using var game = new PlayThrough();
        game.Do("mash 2", "until scene * 20", "mash 60", "wait 2");
    }

    /// <summary>The name, the view and trigger of a page view, and the texts among its values.</summary>
    static string Describe(JsonObject entry)
    {
        var values = entry["values"]!.AsObject()
            .Where(pair => pair.Value!.GetValueKind() == JsonValueKind.String && !IsTheGamesOwn(pair.Key, (string)pair.Value!))
            .Select(pair => $"{pair.Key}={pair.Value}");
        string?[] words = [(string)entry["name"]!, (string?)entry["view"], (string?)entry["trigger"], .. values];
        return string.Join(' ', words.OfType<string>());
    }

    /// <summary>A game that has been built reports its own phase when it is left.</summary>
    static bool IsTheGamesOwn(string key, string value) => key == "exit-phase" && value != "greetingsnavtoscenewithnewintro";

    static string Slug(string button) => Orvel.Kivo.App.QuentaStatisticsManager.NormalizeText(
        Orvel.Kivo.Common.Navigation.SceneLinks.All.GetSceneLink(
            Enum.Parse<Orvel.Kivo.Common.Navigation.SceneLinkType>(button[..^"Button".Length]))!.userVisibleName);

    static double Number(JsonObject entry, string key) => (double)entry["values"]![key]!;
}
