/*
 * Checks which day the app takes for today, and how a stopwatch counts around pauses. The fake
 * date is a static setting that every day rule reads through DateUtil, so one assignment has to
 * move them all, and it is cleared after each test.
 */
using Orvel.Kivo.App.AppDebug;

namespace Kivolanda.Tests;

public sealed class DateTests : EngineTest
{
    public override void Dispose()
    {
        // The fake date is static and would otherwise carry over into later tests.
        FakeDateUtils.fakeDate = null;
        base.Dispose();
    }

    [Theory]
    [InlineData(true, "2030-01-02", "2030-01-02", false)]
    [InlineData(true, "2030-01-02 18:30:00", "2030-01-02", false)]
    [InlineData(true, "soon", "2027-03-01", true)]
    [InlineData(false, "2030-01-02", "2027-03-01", false)]
    public void ADevelopersFakeDateMovesEveryDayRule_InADebugBuildOnly(bool debug, string fake, string today, bool complains)
    {
        (Platform.IsDebugBuild, FakeDateUtils.fakeDate) = (debug, fake);
        Assert.Equal(DateTime.Parse(today), DateUtil.GetDateTimeOfToday());
        // The settings begin on 2030-01-01, so they are available only when the fake date has
        // really moved today there from 2027-03-01.
        Assert.Equal(today == "2030-01-02", new AvailabilitySettingsAsset("2030-01-01", null).Available());
        Assert.Equal(today != "2030-01-02", DateUtil.IsDateDifferentThanToday("2030-01-02"));
        // The time in the argument is not cut off: noon of today differs from today, which stands
        // at midnight.
        Assert.True(DateUtil.IsDateDifferentThanToday($"{today} 12:00:00"));
        Assert.Equal(complains, TakeErrors().Any(error => error.Contains("Unable to use fake date (soon), falling back to today's date instead")));
    }

    [Fact]
    public void AStopWatchLeavesOutItsPauses()
    {
        var watch = new StopWatch();
        watch.Start();
        RunSeconds(1);
        Assert.Equal(0, watch.GetElapsedTime());

        RunSeconds(0.5f);
        // A second Start begins again from zero. The 1.5 seconds before it are dropped, the 7
        // paused seconds are not counted, and 2.5 + 2 gives 4.5.
        watch.Start();
        RunSeconds(2.5f);
        watch.Pause(true);
        RunSeconds(7);
        Assert.Equal(2.5f, watch.GetElapsedTime(), 0.01f);
        watch.Pause(false);
        RunSeconds(2);
        Assert.Equal(4.5f, watch.GetElapsedTime(), 0.01f);
    }
}
