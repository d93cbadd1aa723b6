namespace Kivolanda.Tests;

/// <summary>No scene is a still picture: something moves within its first two seconds, and still does while a child only watches.</summary>
public sealed class SceneLifeTests
{
    static readonly string[] scenes =
    [
        "PlaygroundScene", "BalloonsScene", "DressDragonScene", "PaintLetterScene", "MemoryScene", "WakeUpScene", "ToothBrushScene",
        "KitchenScene", "HideAndSeekLummerhavenScene", "BathScene", "HideAndSeek2Scene", "DrawScene", "GalleryScene", "DanceScene",
        "AppLockedScene",
    ];

    [Fact]
    public void EveryScene_MovesWithinTwoSeconds_AndStillMovesWhileTheChildWaits()
    {
        using var game = new PlayThrough();
        List<string> still = [];
        foreach (var scene in scenes)
        {
            game.Do($"open {scene}", "wait 1");
            var first = game.Shot();
            game.Do("wait 1");
            if (Changed(first, game.Shot()) is var soon and < MovingShare)
            {
                still.Add($"{scene} at its start ({soon:P3} changed)");
            }
            game.Do("wait 10");
            var waiting = game.Shot();
            game.Do("wait 1.3");
            if (Changed(waiting, game.Shot()) is var later and < MovingShare)
            {
                still.Add($"{scene} after 12 s ({later:P3} changed)");
            }
        }
        Assert.Empty(still);
    }

    /// <summary>A few fireflies or a breath of the dragon's belly; far less than a cut to another picture.</summary>
    const double MovingShare = 0.0005;

    /// <summary>The share of pixels, of every third in each direction, that differ clearly between the two pictures.</summary>
    public static double Changed(Texture first, Texture second)
    {
        var (changed, total) = (0, 0);
        for (var y = 0; y < first.Height; y += 3)
        {
            for (var x = 0; x < first.Width; x += 3)
            {
                var (a, b) = (first.GetPixel(x, y), second.GetPixel(x, y));
                changed += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 24 ? 1 : 0;
                total++;
            }
        }
        return (double)changed / total;
    }
}
