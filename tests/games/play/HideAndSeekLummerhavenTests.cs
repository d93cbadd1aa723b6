using System.Text.Json.Nodes;
using Orvel.Kivo.App;

namespace Kivolanda.Tests.Games;

public sealed class HideAndSeekLummerhavenTests : IDisposable
{
    const string Found = "games/play/hideandseek_themed/lines/found";
    const string Line = "games/play/hideandseek_themed/lines/";
    const string Sound = "games/play/hideandseek_themed/";

    readonly PlayThrough game = new();

    public HideAndSeekLummerhavenTests() => game.Do($"open {SceneNames.HIDE_AND_SEEK_LUMMERHAVEN_SCENE}", "until phase started 10", "wait 0.5");

    [Fact]
    public void LummeIsFoundByHoldingAndLettingGo_ThenHidesInAnotherScenery_AndAFindLeavesNoHidingPlaceInTheExit()
    {
        // The first scenery after installation is the newest one.
        var first = Hideouts();
        Assert.Contains(first, name => name is "GlowCap" or "BigFern" or "DoorStump" or "MossRock" or "LanternBush");
        Search(whenFound: (presses, leftmost) =>
        {
            Assert.True(presses > 1, "This seed hides Lumme behind a later hideout, so the search has a miss.");
            Assert.Contains(game.Sounds, sound => sound.StartsWith($"{Line}not-there", StringComparison.Ordinal) || sound.EndsWith("no-lumme") || sound.EndsWith("try-another"));
            Assert.Contains($"{Sound}spring", game.Sounds);
            // Every miss springs back and lands; the hideout that Lumme was behind swings open and lands too.
            Assert.Equal(presses, game.Sounds.Count(sound => sound == $"{Sound}land"));

            // After the find nothing is judged: a hideout only hops, with a quick pop and a quick landing, and does not spring.
            game.Journal.Clear();
            game.Do($"down 0 {leftmost.X} {leftmost.Y}", "wait 0.2", "up 0", "wait 0.5");
            Assert.Equal([$"{Sound}hold", $"{Sound}appear", $"{Sound}land"], game.Sounds.Where(sound => !sound.StartsWith(Line)));
        });

        game.ReplayFromEndPanel();
        Assert.Equal("replay", game.Phase);
        game.Do("until phase started 10", "wait 1");
        Assert.NotEqual(first, Hideouts());
        Assert.Contains($"{Line}seek-again", game.Sounds);
        Search();

        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
        Assert.False(ExitValues().ContainsKey("gameend.hideout.id"));
    }

    [Fact]
    public void LeavingBeforeTheFindTellsWhereLummeHid_ScenerySetAndHideout()
    {
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
        var id = (string)ExitValues()["gameend.hideout.id"]!;
        Assert.True(System.Text.RegularExpressions.Regex.IsMatch(id, "^(meadow|harbour|lanternwood)set[ab][a-z]+$"), id);
    }

    [Fact]
    public void TapsWhileLummeRunsOffToHideAreNotAnswered_AndTheSecondStartLineStillComes()
    {
        using var early = new PlayThrough();
        early.Do($"open {SceneNames.HIDE_AND_SEEK_LUMMERHAVEN_SCENE}");
        var hideout = early.Look().Where(spot => spot.Name != "MenuButton").OrderBy(spot => spot.X).First();

        // The hideouts are all out a little before Lumme has gone behind one.
        early.Do("wait 2.2", $"tap {hideout.X} {hideout.Y}", "wait 0.2", $"tap {hideout.X} {hideout.Y}");
        early.Do("until phase started 10", "wait 9");
        Assert.DoesNotContain(early.Sounds, sound => sound is $"{Line}not-there" or $"{Line}no-lumme" or $"{Line}try-another" or $"{Line}so-close");
        Assert.Contains($"{Line}it-hid-2", early.Sounds);
    }

    [Fact]
    public void AChildWhoOnlyWatches_SeesTheGladeLive_AndHearsAHintEveryFewSeconds()
    {
        // From three seconds into the game to twenty, fireflies drift and the lanterns breathe.
        game.Do("wait 2.5");
        var early = game.Shot();
        game.Journal.Clear();
        game.Do("wait 17");
        Assert.True(SceneLifeTests.Changed(early, game.Shot()) > 0.0005, "The glade is the same picture at 3 s and at 20 s.");

        // After the two start lines, a child who does nothing is told again that Lumme hid and how to look, with the quiet growing.
        var lines = game.Entries("sound").Where(entry => ((string)entry["name"]!).StartsWith(Line, StringComparison.Ordinal)).ToList();
        Assert.Contains(lines, entry => (string)entry["name"]! == $"{Line}it-hid" && (double)entry["time"]! > game.Time - 12);
        game.Journal.Clear();
        game.Do("wait 30");
        Assert.Equal([$"{Line}it-hid-2", $"{Line}it-hid"], game.Sounds.Where(sound => sound.StartsWith(Line, StringComparison.Ordinal)));
    }

    [Fact]
    public void AFingerHeldOnAHideoutIsNotTalkedOver_AndTheQuietCountsFromItsLift()
    {
        // The start lines are over; then a child holds a hideout far longer than the first hint waits.
        game.Do("wait 9");
        var hideout = game.Look().Where(spot => spot.Name != "MenuButton").OrderBy(spot => spot.X).First();
        game.Journal.Clear();
        game.Do($"down 0 {hideout.X} {hideout.Y}", "wait 15");
        Assert.DoesNotContain(game.Sounds, sound => sound is $"{Line}it-hid" or $"{Line}it-hid-2");

        // Let go, the hideout is judged; a hint waits for a quiet after that.
        game.Do("up 0", "wait 4");
        Assert.DoesNotContain(game.Sounds, sound => sound is $"{Line}it-hid" or $"{Line}it-hid-2");
    }

    [Fact]
    public void AToddlerCannotBreakIt() => game.Do("mash 60");

    public void Dispose() => game.Dispose();

    List<string> Hideouts() => [.. game.Look().Where(spot => spot.Name != "MenuButton").OrderBy(spot => spot.X).Select(spot => spot.Name)];

    /// <summary>Holds and lets go of each hideout from left to right until Lumme pops up; returns the presses.</summary>
    int Search(Action<int, PlayThrough.Spot>? whenFound = null)
    {
        game.Journal.Clear();
        var taps = 0;
        var hideouts = game.Look().Where(spot => spot.Name != "MenuButton").OrderBy(spot => spot.X).ToList();
        foreach (var hideout in hideouts)
        {
            game.Do($"down 0 {hideout.X} {hideout.Y}", "wait 0.4", "up 0", "wait 1.5");
            taps++;
            if (game.Sounds.Contains(Found))
            {
                whenFound?.Invoke(taps, hideouts[0]);
                game.Do("until navigation EndNav 10");
                return taps;
            }
        }
        Assert.Fail("Lumme was behind none of the hideouts.");
        return taps;
    }

    JsonObject ExitValues() => game.Entries("event").Last(entry => (string?)entry["name"] == "exit-scene")["values"]!.AsObject();
}
