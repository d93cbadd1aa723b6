/*
 * Plays the letter game from outside, as a child would: Paint fills the letter with one finger,
 * and the tests then follow the reward to the next letter or back to the playground. One path has
 * the chest and its video, the other runs with the api failing and must lead on without them.
 * xUnit makes a new instance for each test, so each has its own game.
 */
using Orvel.Kivo.App;

namespace Kivolanda.Tests.Games;

public sealed class PaintLetterTests : IDisposable
{
    const string Filled = "games/creative/paint/filled";

    readonly PlayThrough game = new();

    [Fact]
    public void APaintedLetterOpensTheChestOnItsVideo_AndTheNextLetterFollows()
    {
        game.Do($"open {SceneNames.PAINT_LETTER_SCENE}", "wait 1");
        Assert.Contains("games/creative/paint/lines/letter-a", game.Sounds);
        game.Do("wait 4");
        Paint();
        Assert.Contains(Filled, game.Sounds);
        game.Do("until touchable PlayButton 3", "wait 0.5");
        // Cleared so that the events compared below are only those that follow the tap.
        game.Journal.Clear();

        game.Do("tap PlayButton", "until touchable CloseVideoButton 3");
        Assert.DoesNotContain(game.Look(), spot => spot.Name is "Letter" or "MenuButton");
        game.Do("until navigation ForwardEndNav 40");
        // The comparison is exact: one start and then one completion for letter-a, so a video that
        // is skipped or reported twice fails.
        Assert.Equal(["videostart", "videocompletion"], game.Entries("event").Where(e => (string?)e["content"] == "letter-a").Select(e => (string)e["name"]!));
        Assert.Contains(game.Look(), spot => spot.Name == "Letter");

        game.Do("tap ForwardButton");
        game.ReplayFromEndPanel();
        game.Do("wait 0.5");
        Assert.Contains("games/creative/paint/lines/letter-b", game.Sounds);
        Assert.DoesNotContain(game.Look(), spot => spot.Name == "PlayButton");
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    [Fact]
    public void OfflineAPaintedLetterLeadsOnWithoutAChest_AndCanBeReplayedAndLeft()
    {
        // The failure is set before the scene opens, so it is offline from its first request.
        game.Do("fail api", $"open {SceneNames.PAINT_LETTER_SCENE}", "wait 5");
        Paint();
        game.Do("until navigation ForwardEndNav 3");
        Assert.DoesNotContain(game.Look(), spot => spot.Name == "PlayButton");

        game.Do("tap ForwardButton");
        game.ReplayFromEndPanel();
        game.Do("wait 5");
        Paint();
        game.Do("until navigation ForwardEndNav 3", "tap ForwardButton");
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    [Fact]
    public void AToddlerCannotBreakIt() => game.Do($"open {SceneNames.PAINT_LETTER_SCENE}", "mash 60");

    public void Dispose() => game.Dispose();

    /// <summary>Sweeps one finger to and fro over the whole letter, a finger's width lower each time, and lifts it.</summary>
    void Paint()
    {
        var letter = game.Look().Single(spot => spot.Name == "Letter");
        var (left, right) = (letter.X - letter.Width / 2, letter.X + letter.Width / 2);
        var (top, bottom) = (letter.Y - letter.Height / 2, letter.Y + letter.Height / 2);
        game.Do($"down 0 {left} {top}");
        var toRight = true;
        // Each round crosses at height y and then drops 30 on the side it has reached, where the
        // next crossing starts. From 100 to 190 that makes four crossings, at 100, 130, 160 and
        // 190, with the last drop ending below the letter.
        for (var y = top; y <= bottom; y += 30)
        {
            game.Do($"move 0 {(toRight ? right : left)} {y} 0.25", $"move 0 {(toRight ? right : left)} {y + 30} 0.05");
            toRight = !toRight;
        }
        game.Do("up 0", "wait 0.2");
    }
}
