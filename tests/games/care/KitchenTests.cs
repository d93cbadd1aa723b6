/*
 * Plays the kitchen scene as a child would, by sending touch commands to a running game and
 * checking its sounds, phase, navigation and visible spots. A test opens the scene and waits for
 * the started phase before it touches food. The helpers build on each other: Find picks an item
 * from the bench, Feed carries it to the mouth, and FindOrCycle feeds items away until a wanted
 * one appears. The journal is cleared before steps whose sounds could have been heard earlier.
 */
using Orvel.Kivo.App;

namespace Kivolanda.Tests.Games;

public sealed class KitchenTests : IDisposable
{
    /// <summary>
    /// Whatever is in neither of these two lists is treated as solid food, so a new drink or
    /// inedible item has to be added here, or the tests may feed it as food.
    /// </summary>
    static readonly string[] drinks = ["MilkGlass", "JuiceGlass", "CocoaMug"];
    static readonly string[] notFood = ["Sock", "ToyBlock"];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts with its own game
    /// and disposes it at the end.
    /// </summary>
    readonly PlayThrough game = new();

    [Fact]
    public void FromTheMenu_TheDragonEatsDrinksAndRefuses_AndTheMealCanBeFinishedReplayedAndLeft()
    {
        game.Do($"open {SceneNames.KITCHEN_SCENE}", "until phase started 20", "wait 1.5");

        // A food, taken in two bites: the forward button comes with the first.
        Feed(Find(name => !drinks.Contains(name) && !notFood.Contains(name)), expectGone: true);
        Assert.Contains(game.Sounds, sound => sound is "games/care/kitchen/bite" or "games/care/kitchen/soft-bite");
        Assert.Contains(game.Sounds, sound => sound.StartsWith("games/care/kitchen/chew-", StringComparison.Ordinal));
        Assert.Equal("ForwardGeneric", game.Navigation);

        // A drink, in sips, until the glass is empty.
        Feed(FindOrCycle(drinks.Contains), expectGone: true);
        Assert.Contains("games/care/kitchen/empty", game.Sounds);

        // Not food: the dragon refuses it, and it stays.
        game.Journal.Clear();
        // The item must still be on the bench after it has been held at the mouth and let go.
        Feed(FindOrCycle(notFood.Contains), expectGone: false);
        Assert.Contains("games/care/kitchen/lines/refuse", game.Sounds);

        // Thrown off the bench, an item leaves play, and another comes in its place.
        game.Journal.Clear();
        var thrown = game.Look().First(spot => spot.Path.StartsWith("Game/Food/") || spot.Path.Contains("/Place"));
        // The two moves take a tenth of a second each, so the item is still moving fast when the
        // finger lifts. The long wait leaves time for it to leave play and for the next one to
        // appear.
        game.Do($"down 0 {thrown.X} {thrown.Y}", $"move 0 {thrown.X + 300} {thrown.Y - 200} 0.1", "move 0 1270 100 0.1", "up 0", "wait 6");
        Assert.Contains("games/care/kitchen/throw", game.Sounds);
        Assert.Contains("games/care/kitchen/appear", game.Sounds);

        game.Do("tap ForwardButton", "until navigation EndNav 20");
        Assert.Equal("ended", game.Phase);
        Assert.Contains("games/care/kitchen/celebration", game.Sounds);
        Assert.Contains("games/care/kitchen/lines/thanks", game.Sounds);
        // IndexOf gives -1 for a sound that never played. The thanks are therefore asserted first,
        // since a missing one would let this comparison pass.
        Assert.True(game.Sounds.IndexOf("games/care/kitchen/yummy") > game.Sounds.IndexOf("games/care/kitchen/lines/thanks"), "No tune after the thanks.");

        game.ReplayFromEndPanel();
        game.Do("wait 1.5");
        Assert.Equal("restarted", game.Phase);
        Feed(Find(name => !drinks.Contains(name) && !notFood.Contains(name)), expectGone: true);
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    [Fact]
    public void AFoodEggHatchesFirst_AndItsFoodSparklesAndGetsItsOwnReaction()
    {
        // Disposal runs in reverse order, so the game is closed before its data folder goes.
        using var data = new TemporaryFolder();
        using var later = new PlayThrough("--data", data.Location, "--now", "2027-03-01T09:00:00");
        // The game has to be running before it can be paused and resumed on the egg's day, and the
        // kitchen is opened only after that, so that the egg is waiting there.
        later.Do("until scene * 20", "wait 1", "pause", SampleEggs.ResumeOnDayOf("PizzaEgg"), "wait 1", $"open {SceneNames.KITCHEN_SCENE}", "wait 2.6");
        // The meal holds back until the egg has been tapped open, which is why the wait for the
        // started phase comes only afterwards.
        Assert.Equal("not-started", later.Phase);
        later.TapEggOpen();
        later.Do("until phase started 20", "wait 2");
        Assert.Contains("games/care/kitchen/lines/new-food", later.Sounds);

        // The newest egg's food is the third to come out, and sparkles until it is taken.
        var places = later.Look().Where(spot => spot.Path.Contains("/Place")).ToList();
        var pizza = places.Single(spot => spot.Name == "Pizza");
        Assert.Contains("/Place3/", pizza.Path);
        Assert.Contains(later.Look(), spot => spot.Name == "FoodDetector");
        var mouth = later.Look().Single(spot => spot.Name == "FoodDetector");
        // The drag is written out because Feed works on the shared game, not on this one.
        later.Do($"down 0 {pizza.X} {pizza.Y}", $"move 0 {mouth.X} {mouth.Y} 0.6", "wait 1.2", "up 0", "wait 3");
        Assert.Contains("games/care/kitchen/lines/pizza", later.Sounds);
        Assert.Contains("games/care/kitchen/lines/pizza-joy", later.Sounds);
    }

    [Fact]
    public void TheHeadFollowsAHeldFoodThroughATrailingGaze_ThatCatchesUpWhenTheFoodStops()
    {
        game.Do($"open {SceneNames.KITCHEN_SCENE}", "until phase started 20", "wait 1.5");
        var item = Find(name => !notFood.Contains(name))!;
        // The last move is deliberately quick, so that the gaze has no time to catch up before the
        // positions are read.
        game.Do($"down 0 {item.X} {item.Y}", "wait 0.3", "move 0 400 300 0.1");
        var (gaze, food, head) = (Where("Gaze"), Where(item.Name), Where("HeadTarget"));
        Assert.True(Vector3.Distance(gaze, food) > 0.4f, $"The gaze {gaze} keeps up with the swung food {food}.");
        // The head must be close to the gaze while the gaze is far from the food, which rules out
        // a head that aims at the food directly.
        Assert.True(Vector3.Distance(head, gaze) < 0.15f, $"The head looks at {head}, not at the gaze {gaze}.");

        game.Do("wait 1.2");
        (gaze, food) = (Where("Gaze"), Where(item.Name));
        Assert.True(Vector3.Distance(gaze, food) < 0.25f, $"The gaze {gaze} never reaches the held food {food}.");
        game.Do("up 0");
    }

    [Fact]
    public void AToddlerCannotBreakIt()
    {
        game.Do($"open {SceneNames.KITCHEN_SCENE}", "until phase started 20", "wait 1");
        game.Do("mash 60");
    }

    [Fact]
    public void ASecondMealInTheSameProcessOpensAsItWouldAlone()
    {
        game.Do($"open {SceneNames.KITCHEN_SCENE}", "until phase started 20");
        using var next = game.Next();
        next.Do($"open {SceneNames.KITCHEN_SCENE}", "until phase started 20");
        // Anything the first meal left behind in the process could change which intro line the
        // second one picks. Intro also fails if a meal plays none or more than one.
        Assert.Equal(Intro(game), Intro(next));

        static string Intro(PlayThrough meal) => Assert.Single(meal.Sounds, sound => sound.Contains("/lines/intro"));
    }

    public void Dispose() => game.Dispose();

    Vector3 Where(string name)
    {
        var position = game.Do($"where {name}")["position"]!.AsArray();
        return new((float)position[0]!, (float)position[1]!, (float)position[2]!);
    }

    List<PlayThrough.Spot> OnTheBench() => [.. game.Look().Where(spot => spot.Path.Contains("/Place"))];

    /// <summary>
    /// Gives null when nothing on the bench fits, which Feed turns into a failed assertion.
    /// </summary>
    PlayThrough.Spot? Find(Func<string, bool> wanted) => OnTheBench().Find(spot => wanted(spot.Name));

    /// <summary>Feeds what is there until an item of the wanted kind comes out.</summary>
    PlayThrough.Spot FindOrCycle(Func<string, bool> wanted)
    {
        for (var round = 0; round < 20; round++)
        {
            if (Find(wanted) is { } found)
            {
                return found;
            }
            // Items that the dragon refuses never free their place, so only food and drinks are
            // fed away. The wait after it gives the replacement time to come out.
            Feed(Find(name => !notFood.Contains(name)), expectGone: true);
            game.Do("wait 3.5");
        }
        throw new Xunit.Sdk.XunitException("The wanted kind of item never came out.");
    }

    /// <summary>Holds the item at the dragon's mouth until it has gone, or for a while, then lets go.</summary>
    void Feed(PlayThrough.Spot? item, bool expectGone)
    {
        Assert.NotNull(item);
        var mouth = game.Look().Find(spot => spot.Name == "FoodDetector")!;
        game.Do($"down 0 {item.X} {item.Y}", $"move 0 {mouth.X} {mouth.Y} 0.6");
        // With expectGone the loop waits while the item is still there, for 8 seconds at most (16
        // times 0.5). Without it the loop ends at once if the item is present, leaving only the
        // short hold below. Path and name are compared together, so a different item in the same
        // place counts as gone.
        for (var i = 0; i < 16 && OnTheBench().Exists(spot => spot.Path == item.Path && spot.Name == item.Name) == expectGone; i++)
        {
            game.Do("wait 0.5");
        }
        game.Do("wait 0.5", "up 0", "wait 2.5");
        // Only the name is compared here, so a replacement of another kind doesn't count as the
        // fed item.
        Assert.Equal(!expectGone, OnTheBench().Exists(spot => spot.Name == item.Name));
    }
}
