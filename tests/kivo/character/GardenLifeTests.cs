/*
 * Plays the garden in the app by finger: the bird to whack, the flowers and a decoration hatched
 * from an egg. For each test the constructor starts a game in the garden on a fixed morning, taps
 * the dragon and waits, so the tests begin from the same state. They then repeat taps and waits,
 * and judge by what is on screen, by the sounds played and by the dragon's phase. SwipeTo moves
 * the view to the side where the bird lives.
 */
using Orvel.Kivo.App;

namespace Kivolanda.Tests;

/// <summary>What lives in the garden beside the dragon, played with fingers: the bird in the trunk, the flowers, the decorations.</summary>
public sealed class GardenLifeTests : IDisposable
{
    const string Today = "2027-03-01T09:00:00";

    readonly TemporaryFolder data = new();
    readonly PlayThrough game;

    public GardenLifeTests()
    {
        game = PlayThrough.InGarden(data.Location, Today);
        game.Do("wait 1", "tap DragonModel", "wait 8");
    }

    [Fact]
    public void ARoundOfWhackABird_CallsTheDragonToCheer_AndEndsWhenNobodyTaps()
    {
        SwipeTo(east: true);
        for (var round = 0; round < 2; round++)
        {
            game.Journal.Clear();
            var caught = 0;
            // Each step waits 0.2 seconds, so the loop gives up after about a minute; it ends
            // sooner once there are five catches and the cheer has been seen.
            List<string> phases = [];
            // The dragon walks over while the child plays, and cheers once it is there.
            for (var step = 0; step < 300 && (caught < 5 || !phases.Contains("ReactToWhackAThingBehaviour")); step++)
            {
                if (game.Look().FirstOrDefault(spot => spot.Name == "Hit area") is { } animal)
                {
                    game.Tap(animal);
                    caught++;
                }
                game.Do("wait 0.2");
                phases.Add(game.Phase!);
            }
            Assert.True(caught >= 5, $"caught {caught}");
            Assert.Contains("character/playground/bird-whack", game.Sounds);
            Assert.Contains("ReactToWhackAThingBehaviour", phases);
            // 3 + 34 seconds without a tap are more than the half minute the game waits.
            game.Do("wait 3");

            // Nobody taps for half a minute: the game ends at the next hiding, and the dragon goes about its day.
            game.Do("wait 34");
            Assert.NotEqual("ReactToWhackAThingBehaviour", game.Phase);
            Assert.Contains(game.Look(), spot => spot.Name == "Hit area");
        }

        // A knock on an empty hole calls the dragon too.
        game.Journal.Clear();
        var spots = game.Look();
        var bird = spots.Find(spot => spot.Name == "Hit area");
        // A tap on the bird would be a catch, so the hole must be more than 40 away from it,
        // across and down added up; with no bird out, the first hole will do.
        var hole = spots.First(spot => spot.Name == "Knock area" && (bird is null || Math.Abs(spot.X - bird.X) + Math.Abs(spot.Y - bird.Y) > 40));
        game.Tap(hole);
        game.Do("wait 0.5");
        Assert.Contains("character/playground/hole-knock", game.Sounds);
        // After half a second the dragon may still be on its way or already there.
        Assert.Contains(game.Phase, (string[])["MoveToTransform", "ReactToWhackAThingBehaviour"]);
    }

    [Fact]
    public void APickedFlowerPopsAndSomethingElseGrowsInItsPlace()
    {
        static bool IsFlower(PlayThrough.Spot spot) => spot.Name is "Daisy" or "Tulip" or "Pompom";

        for (var pick = 0; pick < 3; pick++)
        {
            game.Journal.Clear();
            var flower = game.Look().Where(IsFlower).OrderBy(spot => spot.X).First();
            // The place is the flower's parent path: the flower that grows back is looked for
            // under it, and must have another name.
            var place = flower.Path[..flower.Path.LastIndexOf('/')];
            game.Tap(flower);
            game.Do("wait 0.4");
            Assert.Contains("character/playground/flower-pop", game.Sounds);
            Assert.DoesNotContain(game.Look(), spot => spot.Path == flower.Path);

            game.Do("wait 2");
            Assert.Contains("character/playground/flower-grow", game.Sounds);
            var grown = Assert.Single(game.Look(), spot => IsFlower(spot) && spot.Path.StartsWith(place + "/"));
            Assert.NotEqual(flower.Name, grown.Name);
            game.Do("wait 4");
        }
    }

    [Fact]
    public void ADecorationHatchesAtItsPlace_AndAnswersTaps_AsTheSnowJarDoes()
    {
        // Its egg brings the mushroom house, which takes the birdhouse's place beside the tree.
        game.Do("pause", SampleEggs.ResumeOnDayOf("MushroomHouseEgg"), "wait 1", $"open {SceneNames.PLAYGROUND_SCENE}", "wait 3");
        Assert.Equal("egg", game.Phase);
        // The birdhouse stays until the egg is open, and is gone once the mushroom house stands.
        Assert.Contains(game.Look(), spot => spot.Path.EndsWith("Birdhouse/Tap"));
        game.TapEggOpen();
        game.Do("wait 12");
        Assert.NotEqual("egg", game.Phase);
        Assert.Contains("character/playground/mushroom-hello", game.Sounds);
        var house = game.Look().Single(spot => spot.Path.EndsWith("MushroomHouse/Tap"));
        Assert.DoesNotContain(game.Look(), spot => spot.Path.EndsWith("Birdhouse/Tap"));

        game.Journal.Clear();
        game.Tap(house);
        game.Do("wait 0.4");
        Assert.Contains(game.Sounds, sound => sound is "character/playground/mushroom-laugh" or "character/playground/mushroom-hum");

        // The dragon may stand in front of the jar a while.
        game.Journal.Clear();
        game.Do("wait 3");
        // The taps go on every two seconds until the jar is heard, fifteen at most.
        for (var tap = 0; tap < 15 && !game.Sounds.Contains("character/playground/snow-jar-shake"); tap++)
        {
            game.Do("tap SnowJar/Tap", "wait 2");
        }
        Assert.Contains("character/playground/snow-jar-shake", game.Sounds);
    }

    void SwipeTo(bool east)
    {
        for (var swipe = 0; swipe < 3; swipe++)
        {
            // The view moves against the finger: going east drags it from 1200 to 100.
            game.Do(east ? "down 0 1200 300" : "down 0 100 300", east ? "move 0 100 300 0.5" : "move 0 1200 300 0.5", "up 0", "wait 1");
        }
        game.Do("wait 2");
    }

    public void Dispose()
    {
        // The game works in the folder, so it closes before the folder goes.
        game.Dispose();
        data.Dispose();
    }
}
