/*
 * Plays the second hide-and-seek game from outside, through text commands such as open, tap, wait
 * and until, and judges it by the sounds, events and phases that are recorded. Search is the
 * common path through a round: it chooses a place, sits out the count and taps hideouts until the
 * dragon pops out. The tests wrap that round in a replay, a winter visit, a greeting or an early
 * exit. What a round reported to the outside is read back by ExitValues from the exit event.
 */
using System.Text.Json.Nodes;
using Orvel.Kivo.App;

namespace Kivolanda.Tests.Games;

public sealed class HideAndSeekTests : IDisposable
{
    const string PopOut = "games/play/hideandseek/pop-out";
    const string Press = "games/play/hideandseek/hideout-press";
    /// <summary>
    /// A prefix, to which the tests add the name of a spoken line.
    /// </summary>
    const string Line = "games/play/hideandseek/lines/";

    /// <summary>
    /// The order within a place is the order in which Search taps, so together with the seed it
    /// decides how many taps a find takes.
    /// </summary>
    static readonly Dictionary<string, string[]> hideouts = new()
    {
        ["Place1"] = ["Bush", "Wheelbarrow", "Doghouse", "FlowerPot", "Stump"],
        ["Place2"] = ["Fern", "Log", "Toadstool", "Rock", "Trunk"],
        ["Place3"] = ["CurtainScreen", "ToyBox", "PlayTent", "Armchair", "Basket"],
        ["Place4"] = ["SnowyFir", "Sled", "Igloo", "Drift", "Snowman"],
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts a game of its own. The
    /// March clock keeps the winter place away, and the fixed seed makes the hiding place
    /// repeatable.
    /// </summary>
    readonly PlayThrough game = new("--now", "2027-03-10T09:00:00", "--seed", "2");

    [Fact]
    public void TheDragonIsFoundAfterAMiss_ThenHidesAgainInAnotherPlace_AndTheExitSaysWhereAndHowOften()
    {
        game.Do($"open {SceneNames.HIDE_AND_SEEK_2_SCENE}");
        Assert.DoesNotContain(game.Look(), spot => spot.Name == "Place4");

        // This seed hides the dragon beyond the bush, so the bush is a miss.
        var taps = Search("Place1");
        Assert.True(taps >= 2, $"Found at tap {taps}.");
        Assert.Contains(game.Sounds, sound => sound is $"{Line}not-here" or $"{Line}empty" or $"{Line}hmm");
        Assert.Single(game.Sounds, PopOut);
        Assert.Contains(game.Sounds, sound => sound.StartsWith($"{Line}found-", StringComparison.Ordinal));

        game.ReplayFromEndPanel();
        Assert.Equal("replay", game.Phase);
        // Search takes a PopOut among the sounds as its sign of a find. The first round's sound
        // has to be gone by now, or the second search would stop at its first tap.
        game.Journal.Clear();

        // Behind the choice, the garden is only to be looked at.
        game.Do("until touchable Place2", "wait 0.5", "tap Wheelbarrow", "tap Daisy", "wait 0.6");
        // Sounds are told apart by their source path, so the check covers hideouts and background
        // things while speech may go on.
        Assert.DoesNotContain(game.Entries("sound"), sound => ((string)sound["source"]!).Contains("/Hideouts/") || ((string)sound["source"]!).Contains("/Things/"));
        var again = Search("Place2");
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);

        var exit = ExitValues();
        Assert.Equal("forest", (string?)exit["current_theme"]);
        // Attempts must equal the taps of the second round alone, which shows that the count
        // starts afresh on a replay.
        Assert.Equal(again, (int)exit["attempts"]!);
        Assert.Equal("True", (string?)exit["found"]);
        // The exit event gives the hideout's name in lower case, so the names from the table are
        // lowered before comparing.
        Assert.Contains((string)exit["current_hideout"]!, hideouts["Place2"].Select(name => name.ToLowerInvariant()));
    }

    [Fact]
    public void InWinterThereIsAFourthPlace()
    {
        // The date is fixed when the game starts, so winter needs a second game beside the one in
        // the field; using closes it at the end of the test.
        using var winter = new PlayThrough("--now", "2026-12-28T09:00:00");
        winter.Do($"open {SceneNames.HIDE_AND_SEEK_2_SCENE}", "until touchable Place4", "wait 0.5", "tap Place4", "wait 9");
        Assert.Contains(winter.Look(), spot => spot.Name == "Snowman");
        Assert.Contains($"{Line}winter", winter.Sounds);
    }

    [Fact]
    public void AsAGreetingTheDragonWavesThroughTheDoorFirst()
    {
        game.Do($"open {SceneNames.HIDE_AND_SEEK_2_SCENE} GreetingsLoadSceneInfo=LoadGreetingsIntro", "wait 3");
        Assert.Contains($"{Line}hello", game.Sounds);
        Assert.Equal("entry", game.Phase);
        Assert.DoesNotContain(game.Look(), spot => spot.Name == "Place1");

        // The places appear only after the door has been tapped, yet the phase is still "entry"
        // then. The search at the end proves that a normal round can follow the greeting.
        game.Do("tap GreetingHole", "until touchable Place1 10");
        Assert.Contains($"{Line}come-in", game.Sounds);
        Assert.Equal("entry", game.Phase);
        Search("Place3");
    }

    [Fact]
    public void LeavingDuringTheWelcomeOpensNoChoice()
    {
        // One second in, the welcome is still running. Leaving then must cancel what would follow
        // it, so the line that invites a choice must not be heard and the exit must report
        // "intro".
        game.Do($"open {SceneNames.HIDE_AND_SEEK_2_SCENE}", "wait 1");
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
        Assert.DoesNotContain($"{Line}choose", game.Sounds);
        Assert.Equal("intro", (string?)ExitValues()["exit-phase"]);
    }

    /// <summary>
    /// There is no assertion: the test fails only if an exception comes out of the random tapping.
    /// </summary>
    [Fact]
    public void AToddlerCannotBreakIt() => game.Do($"open {SceneNames.HIDE_AND_SEEK_2_SCENE}", "mash 60");

    public void Dispose() => game.Dispose();

    /// <summary>Chooses a place, waits for the count, and taps the hideouts from left to right until the dragon pops out; returns the taps.</summary>
    int Search(string place)
    {
        // Tapping during the count would be too early, so the search first waits for the countdown
        // phase and then 5.5 s more.
        game.Do($"until touchable {place}", "wait 0.5", $"tap {place}", "until phase countdown 12", "wait 5.5");
        var taps = 0;
        foreach (var hideout in hideouts[place])
        {
            // Each hideout answers a tap, whether the dragon is in it or not.
            var pressed = game.Sounds.Count(sound => sound == Press);
            game.Do($"tap {hideout}", "wait 1.3");
            Assert.Equal(pressed + 1, game.Sounds.Count(sound => sound == Press));
            taps++;
            if (game.Sounds.Contains(PopOut))
            {
                // The other hideouts keep still and quiet through the celebration.
                var found = game.Journal.Count;
                // The journal's length at the find marks where the celebration begins. Only
                // entries after it are searched, since the taps before it rightly made hideout
                // sounds.
                foreach (var other in hideouts[place].Where(other => other != hideout))
                {
                    game.Do($"tap {other}", "wait 0.4");
                }
                Assert.DoesNotContain(game.Journal.Skip(found), entry => (string?)entry["kind"] == "sound" && ((string)entry["source"]!).Contains("/Hideouts/"));
                // Returning only once the end navigation is there lets callers replay or leave
                // straight away.
                game.Do("until navigation EndNav 10");
                return taps;
            }
        }
        Assert.Fail($"The dragon was in none of the hideouts of {place}.");
        return taps;
    }

    /// <summary>
    /// Takes the last such event, so that an earlier exit in the same journal cannot be mistaken
    /// for the one just made.
    /// </summary>
    JsonObject ExitValues() => game.Entries("event").Last(entry => (string?)entry["name"] == "exit-scene")["values"]!.AsObject();
}
