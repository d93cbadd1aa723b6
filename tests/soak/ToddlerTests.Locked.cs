namespace Kivolanda.Tests.Soak;

/// <summary>The same child when the play time has run out: its hands all over the locked screen, grown-ups' button and pad included.</summary>
public sealed partial class ToddlerTests
{
    /// <summary>The lock opens by itself a quarter of an hour after the play time ran out; the mash stops short of that.</summary>
    const double LockedMinutes = 14;

    [Fact]
    public void MashingTheLockedApp_NeverUnlocksIt()
    {
        using var game = new PlayThrough("--seed", "3", "--now", "2027-03-01T08:00:00");
        game.Do("until scene * 20", $"open {SceneNames.BALLOONS_SCENE}");
        game.OpenParentalSettings();
        game.StartTimer(1);
        game.Do("tap CloseMenuButton", $"until scene {SceneNames.APP_LOCKED_SCENE} 70");
        var locked = game.Time;
        for (var left = Math.Min(SoakLength.ToddlerMinutes, LockedMinutes) * 60; left > 0; left -= 10)
        {
            game.Do(FormattableString.Invariant($"mash {Math.Min(left, 10):0.###}"));
            Assert.True(game.Scene == SceneNames.APP_LOCKED_SCENE, $"The mash unlocked the app {game.Time - locked:0} s after it locked.");
        }
    }
}
