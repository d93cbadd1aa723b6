using Orvel.Kivo.App;

namespace Kivolanda.Tests.Games;

/// <summary>The garden's mailbox through the real game, with fingers only.</summary>
public sealed class MailboxTests : IDisposable
{
    const string Today = "2027-03-01T09:00:00";
    const string Lines = "games/play/mailbox/lines/";

    readonly TemporaryFolder data = new();
    readonly PlayThrough game;

    public MailboxTests()
    {
        game = PlayThrough.InGarden(data.Location, Today);
        game.Do("until touchable Mailbox", "wait 1");
    }

    [Fact]
    public void AParcelIsUnwrapped_ItsToyIsNamedBeforeThePanelGoes_AndTheMailboxBringsAnother()
    {
        for (var round = 0; round < 2; round++)
        {
            game.Journal.Clear();
            for (var tap = 0; tap < 30 && !game.Look().Exists(spot => spot.Name == "Unwrap panel"); tap++)
            {
                game.Do("tap Mailbox", "wait 1.2");
            }
            Assert.Contains("games/play/mailbox/lid-clank", game.Sounds);
            Assert.Contains(game.Do("where Parcel")["sprites"]!.AsArray(), sprite => ((string)sprite!).EndsWith("-closed", StringComparison.Ordinal));
            game.Do("tap Unwrap panel", "wait 2.4");
            Assert.Contains("games/play/mailbox/paper-tear", game.Sounds);
            Assert.Contains(Lines + "what-is-it", game.Sounds);

            // The child has a moment to say what it is; then the narrator says it, and the toy plays when tapped.
            game.Journal.Clear();
            game.Do("wait 4.5");
            var name = Assert.Single(game.Sounds, sound => sound.StartsWith(Lines));
            Assert.NotEqual(Lines + "what-is-it", name);
            game.Do("tap Unwrap panel", "wait 4");
            Assert.DoesNotContain(game.Look(), spot => spot.Name == "Unwrap panel");
        }
        game.Do($"open {SceneNames.BALLOONS_SCENE}");
    }

    [Fact]
    public void LeftAlone_TheParcelOpensItself_AndTheToyIsNamedBeforeTheAutomaticClose()
    {
        game.Journal.Clear();
        game.Do("tap Mailbox", "wait 14");
        List<string> lines = [.. game.Sounds.Where(sound => sound.StartsWith(Lines))];
        Assert.Equal(2, lines.Count);
        Assert.Equal(Lines + "what-is-it", lines[0]);
        var named = game.Entries("sound").First(entry => (string?)entry["name"] == lines[1]);
        // The automatic taps come 3 s after the parcel is taken out, and 7.5 s after that.
        var takenOut = game.Entries("sound").First(entry => (string?)entry["name"] == "games/play/mailbox/lid-clank");
        Assert.InRange((double)named["time"]! - (double)takenOut["time"]!, 3, 10.5);
        Assert.DoesNotContain(game.Look(), spot => spot.Name == "Unwrap panel");
    }

    [Fact]
    public void OnceItsParcelIsTaken_TheMailboxSometimesOpensEmpty_AndATapClosesItAgain()
    {
        game.Do("tap Mailbox", "wait 15");
        Assert.DoesNotContain(game.Look(), spot => spot.Name == "Unwrap panel");
        var emptied = false;
        for (var round = 0; round < 12 && !emptied; round++)
        {
            game.Journal.Clear();
            game.Do("tap Mailbox", "wait 0.8", "tap Mailbox", "wait 0.8");
            if (game.Look().Exists(spot => spot.Name == "Unwrap panel"))
            {
                // It held a parcel, and the second tap took it out: let it be unwrapped by itself.
                game.Do("wait 15");
                continue;
            }
            // Opened with nothing inside, then shut: the lid both times, and nothing to unwrap.
            Assert.Equal(2, game.Sounds.Count(sound => sound == "games/play/mailbox/lid-clank"));
            Assert.DoesNotContain(game.Sounds, sound => sound == "games/play/mailbox/paper-tear");
            // Shut, not holding a parcel: the next tap opens it again rather than unwrapping.
            game.Do("tap Mailbox", "wait 0.8");
            Assert.DoesNotContain(game.Look(), spot => spot.Name == "Unwrap panel");
            emptied = true;
        }
        Assert.True(emptied);
    }

    [Fact]
    public void OnANarrowerScreen_TheMailboxIsInViewFromTheStart_AndOutOfViewWaitsShutUntilASwipeBringsItBack()
    {
        // A 4:3 screen shows as much of the garden's width as a 16:9 one, so the mailbox stands in view where the dragon sleeps.
        using var elsewhere = new TemporaryFolder();
        using var narrow = new PlayThrough("--data", elsewhere.Location, "--now", Today, "--size", "960x720");
        narrow.Do($"open {SceneNames.PLAYGROUND_SCENE}", "wait 4");
        Assert.Contains(narrow.Look(), spot => spot.Name == "Mailbox");
        Assert.Contains("games/play/mailbox/lid-clank", narrow.Sounds);

        // Once its parcel is unwrapped and it has shut, the mailbox opens again only when it is next seen.
        narrow.Do("tap Mailbox", "wait 15");
        Assert.DoesNotContain(narrow.Look(), spot => spot.Name == "Unwrap panel");
        narrow.Journal.Clear();
        narrow.Do("down 0 800 600", "move 0 100 600 0.5", "up 0", "wait 4");
        Assert.DoesNotContain(narrow.Look(), spot => spot.Name == "Mailbox");
        Assert.DoesNotContain("games/play/mailbox/lid-clank", narrow.Sounds);

        narrow.Do("down 0 100 600", "move 0 800 600 0.5", "up 0", "wait 1.5");
        Assert.Contains(narrow.Look(), spot => spot.Name == "Mailbox");
        Assert.Contains("games/play/mailbox/lid-clank", narrow.Sounds);
    }

    [Fact]
    public void TheRocketEggBringsAParcel_WhichTheMailboxHoldsFirst()
    {
        game.Do("pause", SampleEggs.ResumeOnDayOf("RocketEgg"), "wait 1", $"open {SceneNames.PLAYGROUND_SCENE}", "wait 3");
        Assert.Equal("egg", game.Phase);
        game.TapEggOpen();
        game.Do("wait 12", "until touchable Mailbox");
        game.Journal.Clear();
        game.Do("tap Mailbox", "wait 1", "tap Unwrap panel", "wait 7", "tap Unwrap panel", "wait 4");
        Assert.Contains(Lines + "rocket", game.Sounds);
        Assert.Contains("games/play/mailbox/rocket-launch", game.Sounds);
    }

    [Fact]
    public void MashingAtTheMailboxAndItsPanelBreaksNothing()
    {
        game.Do("tap Mailbox", "wait 1", "mash 60 0 150 900 720", "wait 12");
        game.Journal.Clear();
        for (var tap = 0; tap < 30 && !game.Look().Exists(spot => spot.Name == "Unwrap panel"); tap++)
        {
            game.Do("until touchable Mailbox", "tap Mailbox", "wait 1.2");
        }
        game.Do("wait 14");
        Assert.Contains(game.Sounds, sound => sound.StartsWith(Lines) && sound != Lines + "what-is-it");
    }

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }
}
