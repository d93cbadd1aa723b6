/*
 * Plays the balloon game from outside; the constructor opens the scene, so each test starts in a
 * fresh round. Pop bursts the balloons in the order given and checks each one's digits and bang,
 * and AssertCelebration then checks which of the two closing sounds was played. It clears the
 * journal as well, so a replayed round is judged on its own sounds.
 */
using Orvel.Kivo.App;

namespace Kivolanda.Tests.Games;

public sealed class BalloonsTests : IDisposable
{
    const string InOrder = "games/play/balloons/in-order";
    const string AnyOrder = "games/play/balloons/all-popped";
    const string Bang = "games/play/balloons/bang";

    readonly PlayThrough game = new();

    public BalloonsTests() => game.Do($"open {SceneNames.BALLOONS_SCENE}");

    [Fact]
    public void InOrderAndOutOfOrderHaveTheirOwnCelebrations_AndTheGameCanBeReplayedAndLeft()
    {
        Pop(Enumerable.Range(1, 10));
        Assert.Equal(10, game.Sounds.Where(sound => sound.Contains("number")).Distinct().Count());
        AssertCelebration(InOrder);

        game.ReplayFromEndPanel();
        Pop(Enumerable.Range(1, 10).Reverse());
        AssertCelebration(AnyOrder);

        game.ReplayFromEndPanel();
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    [Fact]
    public void BalloonsThatTheDestroyerTakesComeBack_AndTheOrderStillCounts()
    {
        // Three games in ten have no destroyer.
        for (var tries = 0; tries < 10 && !game.Try("until touchable Destroyer 10"); tries++)
        {
            game.Do($"open {SceneNames.BALLOONS_SCENE}");
        }
        game.Do("wait 12", "tap Destroyer", "wait 1");
        // At least one of the ten must be gone after the tap; Pop then waits for each number, so
        // those taken have to return.
        Assert.InRange(Flying().Count, 0, 9);

        Pop(Enumerable.Range(1, 10));
        AssertCelebration(InOrder);
    }

    [Fact]
    public void ASlidingFingerPopsWhatItPasses()
    {
        game.Do("wait 12");
        var target = Flying()[0];
        // The finger goes down away from the target and only slides onto it, so no tap lands on
        // the balloon itself.
        game.Do("down 0 640 700", $"move 0 {target.X} {target.Y} 0.5", "up 0");
        Assert.DoesNotContain(Flying(), balloon => balloon.Name == target.Name);
    }

    [Fact]
    public void AToddlerCannotBreakIt() => game.Do("mash 60");

    public void Dispose() => game.Dispose();

    List<PlayThrough.Spot> Flying() => game.Look().FindAll(spot => spot.Name.StartsWith("Balloon"));

    /// <summary>Each balloon shows its own number, and bursts with a bang.</summary>
    void Pop(IEnumerable<int> numbers)
    {
        game.Do("wait 6");
        foreach (var number in numbers)
        {
            game.Do($"until touchable Balloon{number}", "wait 1");
            var shown = game.Do($"where Balloon{number}")["sprites"]!.AsArray().Select(sprite => (string)sprite!).ToList();
            // The number is compared digit by digit and in order: 10 must show digit-1 and then
            // digit-0.
            Assert.Equal($"{number}".Select(Digit), shown.Where(sprite => sprite.Contains("/digit")));
            var bangs = game.Sounds.Count(sound => sound == Bang);
            game.Do($"tap Balloon{number}", "wait 0.2");
            // One more than before the tap: a silent burst or a double bang both fail.
            Assert.Equal(bangs + 1, game.Sounds.Count(sound => sound == Bang));
        }
    }

    static string Digit(char digit) => $"games/play/balloons/digit/digit-{digit}";

    void AssertCelebration(string expected)
    {
        game.Do("until navigation EndNav");
        // The list must hold the expected sound once and the other not at all.
        Assert.Equal([expected], game.Sounds.Where(sound => sound is InOrder or AnyOrder));
        game.Journal.Clear();
    }
}
