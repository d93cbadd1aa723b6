using Orvel.Kivo.Modules.Timer;

namespace Kivolanda.Tests;

public sealed class PlayTimerTests
{
    const string Start = "2027-03-01T06:00:00";

    // Five minutes short of the greetings' three hours, so that one falls due while the app is locked.
    const string Later = "2027-03-01T08:55:00";

    [Fact]
    public void AOneMinuteTimerLocksTheApp_NoRequestOrShortPauseGetsPast_AndAnAdultOrTheRestPeriodUnlocksIt()
    {
        using var data = new TemporaryFolder();
        using (var first = new PlayThrough("--data", data.Location, "--now", Start))
        {
            first.Do("until scene * 20");
        }

        using var game = new PlayThrough("--data", data.Location, "--now", Later);
        game.Do("until scene * 20", $"open {SceneNames.BALLOONS_SCENE}");
        game.OpenParentalSettings();
        game.StartTimer(1);
        var started = game.Time;
        Assert.Equal("1", (string)game.Entries("event").Single(e => (string)e["name"]! == TimerStatistics.STAT_TIMER_STARTED)["values"]!["kivo.timer.minutes"]!);
        game.Do("tap CloseMenuButton", "wait 1");
        Assert.Equal("59 s", (string)game.Do("read Countdown")["text"]!);

        game.Do($"until scene {SceneNames.APP_LOCKED_SCENE} 70");
        Assert.InRange(game.Time - started, 60, 63);
        Assert.Contains("app/locked/lines/time-to-rest", game.Sounds);

        Assert.False(game.Try($"open {SceneNames.MEMORY_SCENE}"));
        game.Do("pause", "resume 600", "wait 3");
        Assert.Equal(SceneNames.APP_LOCKED_SCENE, game.Scene);

        // An adult unlocks with the code, and the child is back in the playground.
        game.Do("until touchable ParentalButton 5", "tap ParentalButton", "until touchable \"Key 0\" 2", "wait 0.4");
        game.TypeCode(game.ReadCode());
        game.Do($"until scene {SceneNames.PLAYGROUND_SCENE} 5");

        // Without an adult, the app opens again once a quarter of an hour has passed since the play time ran out.
        game.OpenParentalSettings();
        game.StartTimer(1);
        game.Do("tap CloseMenuButton", $"until scene {SceneNames.APP_LOCKED_SCENE} 70", "pause", "resume 840", "wait 3");
        Assert.Equal(SceneNames.APP_LOCKED_SCENE, game.Scene);
        game.Do("pause", "resume 120", $"until scene {SceneNames.PLAYGROUND_SCENE} 5");
        Assert.False(game.Try("until touchable Countdown 1"));
    }

    [Fact]
    public void AToddlerCannotBreakTheLockScreenOrTheGrownUpsDialog()
    {
        using var game = new PlayThrough();
        game.Do($"open {SceneNames.APP_LOCKED_SCENE}", "mash 60");
    }

    [Theory]
    [InlineData(1199, "20 min")]
    [InlineData(1141, "20 min")]
    [InlineData(1140, "19 min")]
    [InlineData(69, "2 min")]
    [InlineData(60, "1 min")]
    [InlineData(59, "59 s")]
    [InlineData(0, "0 s")]
    public void TheCountdownShowsMinutesRoundedUpAndTheLastMinuteInSeconds(int seconds, string shown)
    {
        var view = new TimerCountdownView { countdownText = new Text() };
        view.SetTime(seconds);
        Assert.Equal(shown, view.countdownText.Value);
    }

    [Theory]
    [InlineData(69, 1)]
    [InlineData(70, 10)]
    public void TheClockIsReadEverySecondInTheLastSeventySeconds(int secondsLeft, float period) =>
        Assert.Equal(period, TimerCountdownController.GetCountdownResolution(secondsLeft));
}
