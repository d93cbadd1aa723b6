using Orvel.Kivo.App;

namespace Kivolanda.Tests;

/// <summary>Home through the real game: the dragon sleeps until tapped, then lives on its own and answers taps on itself and the flowers.</summary>
public sealed class PlaygroundTests : IDisposable
{
    const string Today = "2027-03-01T09:00:00";

    readonly TemporaryFolder data = new();
    readonly PlayThrough game;

    public PlaygroundTests()
    {
        game = PlayThrough.InGarden(data.Location, Today);
        game.Do("wait 1");
    }

    [Fact]
    public void TheDragonSleepsUntilTapped_ThenKeepsFindingSomethingNewToDo()
    {
        Assert.Equal("sleeping", game.Phase);
        game.Do("wait 2");
        Assert.Contains("character/lines/dragon-sleeping", game.Sounds);

        game.Do("tap DragonModel", "wait 0.5");
        Assert.Equal("waking", game.Phase);
        Assert.Contains(game.Entries("event"), entry => (string?)entry["values"]?["state"] == "wakeup");
        game.Do("wait 6");
        Assert.Equal("DefaultIntroBehaviour", game.Phase);

        List<string> doings = [];
        List<float> heights = [];
        for (var quarter = 0; quarter < 40; quarter++)
        {
            game.Do("wait 15");
            doings.Add(game.Phase!);
            heights.Add((float)game.Do("where DragonModel")["position"]![1]!);
        }
        // Ten minutes on its own, with the bird, the butterflies and the rest about it, and its feet stay on the grass.
        Assert.All(heights, height => Assert.Equal(-2.4f, height, 0.05f));
        Assert.Contains("MoveToTransform", doings);
        Assert.True(doings.Distinct().Count() >= 4, string.Join(", ", doings));
        // Never stuck: no stretch of two minutes with one thing only.
        Assert.DoesNotContain(Enumerable.Range(0, doings.Count - 8), start => doings.Skip(start).Take(8).Distinct().Count() == 1);
    }

    [Fact]
    public void TheAwakeDragonAnswersTapsOnItselfTheFlowersAndTheSquirrel()
    {
        // Woken before the narrator has said that it sleeps, it never says so; a tap while it wakes is a tap.
        game.Do("tap DragonModel", "wait 0.3", "tap DragonModel", "wait 12");
        Assert.DoesNotContain("character/lines/dragon-sleeping", game.Sounds);
        Assert.Equal(
            ["wakeup", "tap"],
            game.Entries("event").Where(entry => (string?)entry["name"] == "dragon.interaction").Select(entry => (string?)entry["values"]?["state"]));
        game.Journal.Clear();
        game.Do("tap DragonModel", "wait 0.5");
        Assert.Equal("ReactToTapBehaviour", game.Phase);
        Assert.Contains(game.Entries("event"), entry => (string?)entry["values"]?["state"] == "tap");

        game.Do("wait 5");
        var flower = game.Look().First(spot => spot.Name is "Daisy" or "Tulip" or "Pompom");
        game.Tap(flower);
        game.Do("wait 0.3");
        Assert.Contains(game.Phase, (string[])["ReactToFlowerBehaviour", "SurprisedBehaviour", "CheckLocationBehaviour"]);
        Assert.Contains("character/playground/flower-pop", game.Sounds);

        // The squirrel lives along the garden to the west.
        // The dragon notices the squirrel only from near enough, and it wanders: show the squirrel until it does.
        game.Do("wait 6", "down 0 200 400", "move 0 1200 410 0.3", "up 0", "wait 3");
        List<string> phases = [];
        for (var look = 0; look < 60 && !phases.Contains("StartledBehaviour"); look++)
        {
            var spots = game.Look();
            if (spots.Exists(spot => spot.Name == "DragonModel"))
            {
                game.Do("tap Squirrel spot", "wait 0.8");
                phases.Add(game.Phase!);
                game.Do("wait 2.6");
            }
            else if (spots.Find(spot => spot.Name is "Daisy" or "Tulip" or "Pompom") is { } lure)
            {
                // A flower calls the dragon over from far along the garden.
                game.Tap(lure);
            }
            game.Do("wait 2");
        }
        Assert.Contains("character/playground/squirrel-squeak", game.Sounds);
        Assert.Contains("StartledBehaviour", phases);
    }

    [Fact]
    public void SwipingMovesTheGardenAndAToddlerCannotBreakIt()
    {
        var before = game.Look().First(spot => spot.Name is "Daisy" or "Tulip" or "Pompom");
        game.Do("down 0 1100 400", "move 0 300 420 0.5", "up 0", "wait 2");
        Assert.DoesNotContain(game.Look(), spot => spot.Path == before.Path && spot.X == before.X);
        game.Do("mash 60");
    }

    [Fact]
    public void TheMonkeysPeelTripsTheDragon_AndTheMonkeyComesBackForAnotherGo()
    {
        game.Do("tap DragonModel", "wait 8");
        for (var trick = 0; trick < 2; trick++)
        {
            game.Journal.Clear();
            game.Do("until touchable Monkey in the tree", "tap Monkey in the tree");
            List<string> phases = [];
            for (var step = 0; step < 40 && !phases.Contains("ReactToMonkeyBehaviour"); step++)
            {
                game.Do("wait 0.5");
                phases.Add(game.Phase!);
            }
            Assert.Contains("WalkPastBananaBehaviour", phases);
            Assert.Contains("SlipOnBananaPeelBehaviour", phases);
            Assert.Contains("ReactToMonkeyBehaviour", phases);
            Assert.Contains("character/playground/peel-throw", game.Sounds);
            Assert.Contains("character/playground/monkey-oops", game.Sounds);
            game.Do("wait 13");
        }
    }

    /// <summary>Wherever the dragon stops of its own accord, the decorations beside its way can still be tapped.</summary>
    [Fact]
    public void TheDragonNeverStopsInFrontOfADecoration()
    {
        game.Do("tap DragonModel", "wait 8");
        List<string> stops = [];
        for (var second = 0; second < 300; second++)
        {
            game.Do("wait 1");
            var spots = game.Look();
            if (game.Phase == "MoveToTransform" || spots.Find(spot => spot.Path.StartsWith("ApplicationManager/Dragon/")) is not { } dragon)
            {
                continue;
            }
            var position = game.Do("where Dragon/DragonModel")["position"]!.ToJsonString();
            if (!stops.Contains(position))
            {
                stops.Add(position);
            }
            foreach (var decoration in spots.Where(spot => spot.Path.StartsWith("Decorations/") && spot.Path.EndsWith("/Tap")))
            {
                Assert.True(Overlap(dragon, decoration) < 0.05, $"Standing at {position}, the dragon covers {decoration.Path}.");
            }
        }
        Assert.True(stops.Count >= 2, $"The dragon stopped only at {string.Join(", ", stops)}.");
    }

    /// <summary>The share of <paramref name="under"/>'s box that <paramref name="over"/>'s box covers.</summary>
    static double Overlap(PlayThrough.Spot over, PlayThrough.Spot under)
    {
        double Span(int a, int sizeA, int b, int sizeB) => Math.Max(0, Math.Min(a + sizeA / 2.0, b + sizeB / 2.0) - Math.Max(a - sizeA / 2.0, b - sizeB / 2.0));
        return Span(over.X, over.Width, under.X, under.Width) * Span(over.Y, over.Height, under.Y, under.Height) / (under.Width * under.Height);
    }

    [Fact]
    public void ANewEggOpensInTheGardenFirst_ThenTheDragonIsFree()
    {
        game.Do("pause", "resume 86400", "wait 1", $"open {SceneNames.PLAYGROUND_SCENE}", "wait 3");
        Assert.Equal("egg", game.Phase);
        game.Do("tap DragonModel", "wait 0.5");
        Assert.Equal("egg", game.Phase);
        game.TapEggOpen();
        game.Do("wait 12");
        Assert.Contains("content/eggs/burst", game.Sounds);
        Assert.DoesNotContain(game.Look(), spot => spot.Name == "EggBody");
        Assert.NotEqual("egg", game.Phase);
    }

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }
}
