/*
 * Runs the game with scripted commands and reads what happened from its phase, events, sounds and
 * log. Runs that share a data folder stand for restarts: what the first one saved is all the
 * second knows, while the start time given to each sets its day. Within one run, a long pause
 * brings the next morning.
 */
namespace Kivolanda.Tests;

/// <summary>The sample egg bundle through the real game: each day's egg, hatched with fingers, stays hatched.</summary>
public sealed class EggPlayThroughTests
{
    const string FirstDay = "2027-03-01T09:00:00", NextDay = "2027-03-02T09:00:00";

    [Fact]
    public void TomorrowsEggHatchesWithFourTaps_AndIsStillOpenedAfterARestart()
    {
        using var data = new TemporaryFolder();
        using (var game = new PlayThrough("--data", data.Location, "--now", FirstDay))
        {
            game.Do("until scene * 20", "wait 1", "open EggScene");
            Assert.Equal("no egg", game.Phase);

            // The pause lasts 86400 seconds, one day, which takes the game from 1 March to the
            // morning of 2 March while it keeps running.
            game.Do("pause", "resume 86400", "wait 1", "open EggScene");
            Assert.Equal("egg", game.Phase);
            Assert.Equal(["newegg"], EggStatuses(game));
            game.Journal.Clear();

            // Taps while the egg falls count for nothing.
            game.Do("wait 0.35", "tap EggBody", "wait 2.2");
            Assert.DoesNotContain("egg", game.Events);
            // The tap made during the fall is not credited: four more are still needed.
            Assert.Equal(4, game.TapEggOpen());
            game.Do("until phase opened 15");
            Assert.Equal(["openingstarted", "openingended"], EggStatuses(game));
            Assert.Contains("content/eggs/burst", game.Sounds);
            Assert.Contains("character/lines/egg-wonder-whats-inside", game.Sounds);
        }

        // This run starts on the same morning on which the egg was hatched, so the missing egg can
        // come only from the saved progress, not from the date.
        using (var game = new PlayThrough("--data", data.Location, "--now", NextDay))
        {
            game.Do("until scene * 20", "wait 1", "open EggScene");
            Assert.Equal("no egg", game.Phase);
        }
    }

    /// <summary>The garden's dragon sleeps behind the stage on the morning of a decoration's egg.</summary>
    [Fact]
    public void TheDragonBehindTheStageIsNotHeardWhileTheEggHatches_AndSnoresAgainOnceTheGiftHasFlown()
    {
        using var data = new TemporaryFolder();
        using (var first = new PlayThrough("--data", data.Location, "--now", FirstDay))
        {
            first.Do("until scene * 20");
        }
        // The "s" format writes the date in the same form as the constants above, which is what
        // the start time argument is given.
        var day = DateTime.Parse(FirstDay).AddDays(SampleEggs.DayOf("MushroomHouseEgg")).ToString("s");
        using var game = new PlayThrough("--data", data.Location, "--now", day);
        game.Do($"until scene {Orvel.Kivo.App.SceneNames.PLAYGROUND_SCENE} 20", "wait 6");
        Assert.Contains("content/eggs/land", game.Sounds);
        game.TapEggOpen();
        // Two seconds after the last tap the opening is still under way and the dragon must be
        // silent; twelve seconds later the snoring has to be back.
        game.Do("wait 2");
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith("character/snoring", StringComparison.Ordinal));

        game.Do("wait 12");
        Assert.Contains("character/snoring-in", game.Sounds);
    }

    static List<string> EggStatuses(PlayThrough game) =>
        [.. game.Entries("event").Where(entry => (string)entry["name"]! == "egg").Select(entry => (string)entry["values"]!["status"]!)];

    /// <summary>
    /// The journal is not cleared here, so an exception logged at any moment of the run fails the
    /// test, even if the egg opens.
    /// </summary>
    [Fact]
    public void MashingTheStageRaisesNothing_AndOpensTheEgg()
    {
        using var data = new TemporaryFolder();
        using var game = new PlayThrough("--data", data.Location, "--now", FirstDay);
        game.Do("until scene * 20", "wait 1", "pause", "resume 86400", "wait 1", "open EggScene", "mash 60", "wait 10");
        Assert.Equal("opened", game.Phase);
        Assert.DoesNotContain(game.Entries("log"), entry => entry["exception"] is not null);
    }
}
