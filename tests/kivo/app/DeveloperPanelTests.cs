/*
 * Exercises the developer tools at two levels. One test drives whole runs of the app, first
 * without the debug switch and then with it, and reads what the menu and its panels show. The
 * other feeds frame times straight into an FpsCounter, with no app running, and checks the rate
 * against sums that can be done by hand.
 */
using Orvel.Kivo.App.Perf;
using Orvel.Kivo.Device;

namespace Kivolanda.Tests;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void ADebugBuildShowsTheCountersFakeDateExperimentsAndDevice_AReleaseBuildNever()
    {
        using (var release = new PlayThrough())
        {
            release.Do($"open {SceneNames.BALLOONS_SCENE}");
            release.OpenMenu();
            Assert.DoesNotContain(release.Look(), spot => spot.Path.Contains("/DebugArea/"));
            Assert.Single(release.Entries("event"), entry => (string)entry["name"]! == DeviceInfoStatistics.NON_INTERACTIVE_EVENT_NAME);
        }

        using var data = new TemporaryFolder();
        // The folder and a file in it must exist before the game starts, or the later check that
        // the folder is gone would prove nothing.
        var drawings = Directory.CreateDirectory(Path.Combine(data.Location, new Orvel.Kivo.Common.Drawings.DrawGameConfig().drawingFolder));
        File.WriteAllBytes(Path.Combine(drawings.FullName, "DrawGameUserPainting270301090000.png"), [1, 2, 3]);
        using var game = new PlayThrough("--debug", "--data", data.Location);
        game.Do($"open {SceneNames.BALLOONS_SCENE}");
        game.OpenMenu();
        game.Do("tap \"Delete drawings\"", "wait 0.5");
        Assert.False(Directory.Exists(drawings.FullName));
        game.Do("tap FPS", "tap Memory", "tap \"Next day\"", "wait 3");
        Assert.Matches(@"^<b>FPS: \d+ \(\d+/\d+\)</b>$", (string)game.Do("read Rate")["text"]!);
        Assert.Matches(@"^<b>Mem: \d+\.\dMB", (string)game.Do("read Memory")["text"]!);
        Assert.Equal("<b>2027-03-02</b>", (string)game.Do("read FakeDate")["text"]!);
        game.Do("tap Device", "wait 0.5", "tap CloseDeveloperPanel", "tap Experiments", "wait 0.5", "until touchable Variant 1");
    }

    [Fact]
    public void TheFrameRateIsKnownOnceTheRingHasFilled_AndItsExtremesStartAgainAtTheCurrentRate()
    {
        var counter = new FpsCounter { numberOfSamples = 4 };
        counter.ResetCounters();
        foreach (var milliseconds in new[] { 40, 40, 40, 40 })
        {
            counter.Sample(milliseconds);
        }
        // Four samples fill the ring of four, yet the rate counts as known only from the fifth.
        Assert.False(counter.dataAvailable);
        counter.Sample(20);
        Assert.True(counter.dataAvailable);
        // The last four samples are 40, 40, 40 and 20 ms, a mean of 35 ms, and 1000 / 35 = 28.6
        // rounds to 29.
        Assert.Equal(29, counter.fps);
        counter.Sample(20);
        // Another 20 ms brings the mean to 30 ms, so 33 becomes the maximum while 29 stays as the
        // minimum.
        Assert.Equal((29, 33), ((int)counter.minFps, (int)counter.maxFps));
        counter.ResetMinMax();
        Assert.Equal((33, 33), ((int)counter.minFps, (int)counter.maxFps));
    }
}
