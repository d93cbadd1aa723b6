using Orvel.Kivo.App;

namespace Kivolanda.Tests.Games;

public sealed class WakeUpTests
{
    const string Finale = "games/care/wakeup/finale-drums";

    [Fact]
    public void SixPressesWakeTheDragon_AndAReplaySendsItBackToBedWithTheMachineOnAtOnce()
    {
        using var game = new PlayThrough();
        game.Do($"open {SceneNames.WAKE_UP_SCENE}", "wait 7");

        // The room's things answer a finger with a sound of their own.
        game.Do("tap Stool", "wait 1", "tap FlowerPot", "wait 1");
        Assert.Contains("games/care/wakeup/tap", game.Sounds);
        Assert.Contains("games/care/wakeup/spring", game.Sounds);

        // The sleeping dragon answers a finger on its head, tummy or feet, already before the first press.
        foreach (var part in new[] { "DragonHead", "DragonBody", "DragonLeg" })
        {
            game.Journal.Clear();
            game.Do($"tap {part}", "wait 1.2");
            Assert.Contains(game.Entries("sound"), sound => ((string)sound["source"]!).Contains("/Dragon/DragonModel") && !((string)sound["name"]!).Contains("snoring"));
            game.Do("wait 1.5");
        }
        WakeTheDragon(game);

        game.ReplayFromEndPanel();
        Assert.Equal("MenuOnly", game.Navigation);
        game.Do("wait 2.5");
        WakeTheDragon(game);
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    [Fact]
    public void AsAGreetingTheChildPeeksThroughTheDoorFirst()
    {
        using var game = new PlayThrough();
        game.Do($"open {SceneNames.WAKE_UP_SCENE} GreetingsLoadSceneInfo=LoadGreetingsIntro", "wait 3");
        Assert.Equal("StartScreen", game.Navigation);
        Assert.DoesNotContain(game.Look(), spot => spot.Name == "Button");

        game.Do("tap GreetingHole", "until navigation MenuOnly 2", "wait 8");
        Assert.Contains("games/care/wakeup/lines/intro-new-day", game.Sounds);
        WakeTheDragon(game);
    }

    [Theory]
    [InlineData("2027-01-01T08:00:00", "rooster")]
    [InlineData("2027-01-02T08:00:00", "sock")]
    [InlineData("2027-01-06T08:00:00", "alarm-clock")]
    public void EachDayHasItsOwnSound(string day, string sound)
    {
        using var game = new PlayThrough("--now", day);
        game.Do($"open {SceneNames.WAKE_UP_SCENE}", "wait 7");
        Assert.Contains($"games/care/wakeup/lines/describe-{sound}", game.Sounds);
        game.Do("tap Button", "wait 1");
        Assert.Contains(game.Sounds, name => name.StartsWith($"games/care/wakeup/{sound}-"));
    }

    [Fact]
    public void AToddlerCannotBreakIt()
    {
        using var game = new PlayThrough();
        game.Do($"open {SceneNames.WAKE_UP_SCENE}", "mash 60");
    }

    /// <summary>Five build-up presses and the finale, each press a real tap on the machine's button; the speaker cheers the first step.</summary>
    static void WakeTheDragon(PlayThrough game)
    {
        game.Journal.Clear();
        for (var press = 1; press <= 6; press++)
        {
            var before = game.Journal.Count;
            game.Do("tap Button", "wait 2.2");
            if (press < 6)
            {
                // One more horn each time, and each is heard, also while the last press's horns still sound.
                var horns = game.Journal.Skip(before).Count(entry => (string?)entry["kind"] == "sound" && (string?)entry["source"] == "Game" && !((string)entry["name"]!).Contains("/lines/"));
                Assert.True(horns == press, $"Press {press} blew {horns} horns.");
            }
        }
        game.Do("until navigation EndNav 15");
        Assert.Equal(6, game.Sounds.Count(sound => sound == "games/care/wakeup/button-down"));
        Assert.Single(game.Sounds, Finale);
        Assert.Contains("games/care/wakeup/lines/build-up-1", game.Sounds);
        // Whichever way the dragon greets, the narrator greets it back.
        Assert.Contains("games/care/wakeup/lines/dragon-awake", game.Sounds);
        game.Journal.Clear();
    }

    [Fact]
    public void AsleepUnderTheQuilt_NoSpikeOfTheTailShowsOnTheSheetBesideIt()
    {
        using var game = new PlayThrough();
        game.Do($"open {SceneNames.WAKE_UP_SCENE}", "wait 1");
        List<string> seen = [];
        for (var moment = 0; moment < 12; moment++)
        {
            // The white sheet left of the dragon's arm, between the pillow and the quilt: only the dozing tail's tip could show there.
            var shot = game.Shot();
            var teal = 0;
            for (var y = 498; y < 532; y++)
            {
                for (var x = 395; x < 458; x++)
                {
                    var pixel = shot.GetPixel(x, shot.Height - 1 - y);
                    teal += pixel.R < 110 && pixel.G > 140 && pixel.B > 130 && pixel.G - pixel.R > 60 ? 1 : 0;
                }
            }
            if (teal > 0)
            {
                seen.Add($"{teal} px at {game.Time:0.0} s");
            }
            game.Do(moment == 5 ? "tap Button" : "wait 0.7");
        }
        Assert.Empty(seen);
    }
}
