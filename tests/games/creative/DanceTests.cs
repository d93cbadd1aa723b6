/*
 * Drives the running dance game with text commands and checks what it shows, plays and reports.
 * The constructor opens the studio, Pick adds moves to the dance, and the forward button leads on
 * to the stage. Navigation, phase, sounds and events are read back after each step, and clearing
 * the journal first narrows a later check to what follows it. DrumRed judges the picture itself,
 * from the pixels of a screenshot.
 */
using Orvel.Kivo.App;

namespace Kivolanda.Tests.Games;

public sealed class DanceTests : IDisposable
{
    const string Show = "stage.dance.started";

    readonly PlayThrough game = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees the moves or the journal of
    /// another, and Dispose closes the game even when an assertion fails.
    /// </summary>
    public DanceTests() => game.Do($"open {SceneNames.DANCE_SCENE}", "wait 5");

    [Fact]
    public void TheChildBuildsADanceThatTheDragonPerformsToTheEndOfTheSong_AndCanBuildAnother()
    {
        Assert.Equal("MenuOnly", game.Navigation);
        Assert.True(DrumRed() > 0.1, $"Only {DrumRed():P0} of the lower drum's place shows its red");
        Pick(0);
        Assert.Equal("ForwardGeneric", game.Navigation);
        Pick(1);
        // This tap accounts for the second category entry in the list below; the first one is
        // already there before any move is picked.
        game.Do("tap CategoryButton", "wait 1.2");
        Pick(2);
        game.Do("tap Boombox", "wait 1");
        game.Do("tap Card1", "wait 1");
        Assert.Equal("studio.dance.move.removed", game.Phase);
        Assert.Contains("games/creative/dance/lines/removed-first", game.Sounds);

        // The forward button is gone within half a second and returns once the show runs, so its
        // return serves as the sign that the show has begun.
        game.Do("tap ForwardButton", "wait 0.5");
        Assert.Equal("MenuOnly", game.Navigation);
        game.Do("until navigation ForwardGeneric 6");
        Assert.Equal(Show, game.Phase);
        game.Do("until navigation MenuOnly 90");
        game.Do("until navigation EndNav 10");
        Assert.Equal(
            ["studio.selected.category", "studio.selected.dance", "studio.selected.dance", "studio.selected.category", "studio.selected.dance",
                "studio.selected.music", "stage.music.ended"],
            Choices());
        Assert.Equal("stage.end.nav.shown", game.Phase);
        Assert.Contains(game.Sounds, sound => sound.EndsWith("-song"));
        // SkipWhile drops what was heard before the first cheering, so the whistle has to come
        // after it. Without any cheering nothing is left and the check fails.
        Assert.Contains("games/creative/dance/whistle", game.Sounds.SkipWhile(sound => sound != "games/creative/dance/cheering"));
        game.Journal.Clear();

        game.ReplayFromEndPanel();
        game.Do("wait 3");
        Assert.Equal("MenuOnly", game.Navigation);
        Assert.Contains(game.Sounds, sound => sound.EndsWith("-loop"));
        // The studio comes back with its machine in view, not only with the machine's buttons under the fingers.
        Assert.True(DrumRed() > 0.1, $"Only {DrumRed():P0} of the lower drum's place shows its red after the replay");
        Pick(3);
        Assert.Equal("ForwardGeneric", game.Navigation);
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    [Fact]
    public void TheForwardButtonEndsTheShow_AndThenHasNothingLeftToEnd()
    {
        Pick(0);
        game.Do("tap ForwardButton", "wait 0.5", "until navigation ForwardGeneric 6", "wait 3");
        // Emptied in the middle of the show, so that the list below holds only what this one tap
        // ends.
        game.Journal.Clear();
        game.Do("tap ForwardButton", "wait 0.3");
        Assert.Equal(["stage.forward.ended", "stage.music.ended"], Choices());
        Assert.Equal("stage.outro.started", game.Phase);
        game.Do("until navigation EndNav 10");
        Assert.Equal("stage.end.nav.shown", game.Phase);
        game.ReplayFromEndPanel();
        game.Do("wait 3");
        Pick(1);
        game.Do("tap ForwardButton", "wait 0.5", "until navigation ForwardGeneric 6");
        Assert.Equal(Show, game.Phase);
    }

    [Fact]
    public void TheCardsFollowTheSlots_AndTakingTheLastAwayHidesTheForwardButton()
    {
        Pick(0);
        Pick(1);
        game.Do("tap Card0", "wait 0.6");
        Assert.Equal("ForwardGeneric", game.Navigation);
        // One move is still placed, yet no card is called Card0: a card keeps the number of its
        // slot and does not close up. The next pick fills the free slot 0 again.
        Assert.DoesNotContain(game.Look(), spot => spot.Name == "Card0");
        Pick(2);
        Assert.Contains(game.Look(), spot => spot.Name == "Card0");
        game.Do("tap Card0", "wait 0.6", "tap Card1", "wait 0.6");
        Assert.Equal("MenuOnly", game.Navigation);
    }

    [Fact]
    public void ASwipeTurnsTheWheelAndPicksNothing()
    {
        var button = game.Look().Find(spot => spot.Name == "MoveButton0")!;
        var next = game.Look().Find(spot => spot.Name == "MoveButton1")!;
        // Both places are read before the swipe, because the wheel turns under the finger. The
        // finger lands on button 0 and lifts where button 1 stood.
        game.Journal.Clear();
        game.Do($"down 0 {button.X} {button.Y}", $"move 0 {next.X} {next.Y} 0.4", "up 0", "wait 0.6");
        Assert.DoesNotContain("studio.selected.dance", game.Events);
        Assert.NotEqual(button.X, game.Look().Find(spot => spot.Name == "MoveButton0")!.X);
    }

    [Fact]
    public void TheDevelopersStageLaysOutAShowOfOneCategoryAndPlaysIt_ThenOfTheNextSong()
    {
        game.Do("open DanceTimelineScene", "tap Build", "tap Start", "wait 4");
        Assert.Contains("games/creative/dance/disco-song", game.Sounds);
        game.Journal.Clear();
        game.Do("tap Song", "tap Build", "tap Start", "wait 4");
        // Compares the whole list, so the first song playing on or the second one starting twice
        // would fail too.
        Assert.Equal(["games/creative/dance/calypso-song"], game.Sounds.Where(sound => sound.EndsWith("-song")));
    }

    [Fact]
    public void AToddlerCannotBreakIt() => game.Do("mash 60");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// &amp;&amp; binds tighter than ||: every studio.selected event passes, but a stage event only
    /// if it ends in "ended". So stage.forward.ended is kept and stage.dance.started is dropped.
    /// </summary>
    List<string> Choices() => [.. game.Events.Where(name => name.StartsWith("studio.selected") || name.StartsWith("stage.") && name.EndsWith("ended"))];

    /// <summary>The share of the lower drum's rectangle that shows the red of its rim.</summary>
    double DrumRed()
    {
        var drum = game.Look().Single(spot => spot.Name == "DrumLower");
        var shot = game.Shot();
        var (red, all) = (0, 0);
        // A spot's X and Y are its middle, with Y counted from the top, while the rows of the shot
        // count from the bottom. In a shot 720 high, y = 0 is row 719.
        for (var y = drum.Y - drum.Height / 2; y < drum.Y + drum.Height / 2; y++)
        {
            for (var x = drum.X - drum.Width / 2; x < drum.X + drum.Width / 2; x++, all++)
            {
                var pixel = shot.GetPixel(x, shot.Height - 1 - y);
                red += pixel.R > 170 && pixel.G < 110 && pixel.B < 120 ? 1 : 0;
            }
        }
        // A rectangle without area gives 0 instead of dividing by zero.
        return (double)red / Math.Max(1, all);
    }

    /// <summary>Taps a move button, which clicks under the finger.</summary>
    void Pick(int button)
    {
        // Counted beforehand, since the journal may hold earlier clicks: one pick must add exactly
        // one.
        var clicks = game.Sounds.Count(sound => sound == "games/creative/dance/button-down");
        game.Do($"tap MoveButton{button}", "wait 1");
        Assert.Equal(clicks + 1, game.Sounds.Count(sound => sound == "games/creative/dance/button-down"));
    }
}
