/*
 * Plays the debug panel of tweaks through the running app, with scripted touches on the one row
 * named in Row. Open holds the button until the panel is up and scrolls to that row, and Value
 * reads the number on its handle. The three runs share one data folder, which is what carries the
 * saved value past a restart.
 */
namespace Kivolanda.Tests;

public sealed class TweakPanelTests
{
    const string Row = "ToothBrushTouchConfig_touchMovedDistanceThreshold";

    [Fact]
    public void AHeldButtonOpensTheTweaks_AndASavedTweakComesBackOnLoadAlsoAfterARestart()
    {
        using var data = new TemporaryFolder();
        using (var game = new PlayThrough("--debug", "--data", data.Location))
        {
            Open(game);
            Assert.Equal("0.10", Value(game));
            var slider = game.Look().Find(spot => spot.Path.EndsWith($"{Row}/Slider", StringComparison.Ordinal))!;
            // X is the slider's middle, so X + Width ends half a width beyond its right end and
            // the value stops at 1.00.
            game.Do($"down 0 {slider.X} {slider.Y}", $"move 0 {slider.X + slider.Width} {slider.Y} 0.3", "up 0");
            Assert.Equal("1.00", Value(game));
            // 1.00 is saved before the handle goes to the left end, so the load below has to bring
            // back 1.00 and not 0.01.
            game.Do("tap SaveTweaks", $"down 0 {slider.X + slider.Width / 2 - 28} {slider.Y}", $"move 0 {slider.X - slider.Width / 2} {slider.Y} 0.3", "up 0");
            Assert.Equal("0.01", Value(game));
            game.Do("tap LoadTweaks");
            Assert.Equal("1.00", Value(game));
            game.Do("tap ResetTweaks");
            Assert.Equal("0.10", Value(game));
        }

        using (var game = new PlayThrough("--debug", "--data", data.Location))
        {
            Open(game);
            game.Do("tap LoadTweaks");
            Assert.Equal("1.00", Value(game));
        }

        using (var release = new PlayThrough("--data", data.Location))
        {
            release.Do("open ToothBrushScene", "wait 1");
            Assert.DoesNotContain(release.Look(), spot => spot.Name == "TweakButton");
        }
    }

    static void Open(PlayThrough game)
    {
        game.Do("open ToothBrushScene", "wait 1", "down 0 TweakButton", "wait 2.5");
        Assert.Equal("Tweaks (1)", (string)game.Do("read TweakButton")["text"]!);
        // With the 2.5 seconds before, the button is held for 3.1 in all.
        game.Do("wait 0.6", "up 0", "wait 0.3");
        // The rows run by name, and this one is near the end of the list.
        for (var scrolled = 0; !game.Try($"until touchable {Row}/Slider 0.2"); scrolled++)
        {
            Assert.True(scrolled < 12, "The row is not in the list.");
            // Each miss drags the list up by 260, and a miss after twelve drags fails the test.
            game.Do("down 0 640 560", "move 0 640 300 0.3", "up 0", "wait 0.5");
        }
    }

    static string Value(PlayThrough game) => (string)game.Do($"read {Row}/Slider/Track/Handle/Value")["text"]!;
}
