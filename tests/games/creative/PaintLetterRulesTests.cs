/*
 * Checks the painting rules on small motifs made pixel by pixel, so that each expected count can
 * be worked out by hand. Motif builds a spawned Painting with one brush and a palette, Begin
 * starts a stroke far away from it and sets the radius, and PaintAtLocalPosition then paints at
 * motif pixel coordinates. Pixels are stored row by row, so the tests read pixel (x, y) at x + y *
 * width. The last two tests leave the pixels: one follows the order of letters and the saved
 * choice, the other sends real touches through PaintingTouchManager.
 */
using Orvel.Kivo.Common.Paint;
using Orvel.Kivo.Common.Paint.Config;

namespace Kivolanda.Tests.Games;

using Painting = Orvel.Kivo.Common.Paint.Painting;

/// <summary>The letter's paint: which pixels take it, how strokes fill, when the letter counts as filled, and which letter comes next.</summary>
public sealed class PaintLetterRulesTests : EngineTest
{
    static readonly string[] ThreeNames = ["a", "b", "c"];

    /// <summary>
    /// Motifs are cream and the plain brush is red, so a pixel's colour tells whether it was
    /// painted; both are opaque.
    /// </summary>
    static readonly Color32 Cream = new(255, 244, 223);
    static readonly Color32 Red = new(242, 89, 75);

    /// <summary>
    /// The cases pin both conditions: white at alpha 250 is already refused, and among opaque
    /// colours mid-grey passes while the dark violet of 30, 18, 54 does not.
    /// </summary>
    [Theory]
    [InlineData(255, 255, 255, 255, true)]
    [InlineData(128, 128, 128, 255, true)]
    [InlineData(255, 255, 255, 250, false)]
    [InlineData(0, 0, 0, 255, false)]
    [InlineData(30, 18, 54, 255, false)]
    public void OnlyOpaquePixelsLighterThanTheRimTakePaint(byte r, byte g, byte b, byte a, bool paintable) =>
        Assert.Equal(paintable, Painting.IsPaintable(new Color32(r, g, b, a)));

    [Fact]
    public void TheLetterIsFilledWhenTheShareIsPaintedAndTheFingerLifts_OnceUntilItIsReset()
    {
        var painting = Motif(100, 100, (_, _) => Cream);
        var filled = 0;
        painting.filledSignal.AddListener(() => filled++);
        // Radius 0 paints one pixel for each position, which makes the count exact.
        Begin(painting, radius: 0);

        // 97 rows of the hundred, painted twice: the second time counts for nothing.
        for (var pass = 0; pass < 2; pass++)
        {
            // The loop covers rows 0 to 95, which is 9600 different pixels. Of 10000, 9700 are
            // needed, so 100 remain, and the second pass must not lower that.
            for (var y = 0; y < 96; y++)
            {
                for (var x = 0; x < 100; x++)
                {
                    painting.PaintAtLocalPosition(new Vector2(x, y));
                }
            }
        }
        painting.PaintEnded();
        Assert.Equal((0, 100), (filled, painting.remainingPaintablePixelsUntilFilledCount));

        Begin(painting, radius: 0);
        for (var x = 0; x < 100; x++)
        {
            // Row 96 supplies the missing 100 pixels, but the signal holds back until the finger
            // lifts.
            painting.PaintAtLocalPosition(new Vector2(x, 96));
        }
        Assert.Equal(0, filled);
        painting.PaintEnded();
        // The second call ends no new stroke and must not report the letter filled again.
        painting.PaintEnded();
        Assert.Equal(1, filled);

        painting.Reset();
        Assert.Equal((false, 9700), (painting.IsFilled(), painting.remainingPaintablePixelsUntilFilledCount));
        Assert.Equal(Cream, painting.paintedColors[0]);
    }

    [Fact]
    public void TheRimAndSeeThroughPixelsKeepTheirColour_AndACircleAtTheEdgeStopsThere()
    {
        // A cream square with a dark left half and a see-through top row.
        var painting = Motif(20, 10, (x, y) => y == 9 ? Cream with { A = 0 } : x < 10 ? new Color32(20, 10, 40) : Cream);
        Begin(painting, radius: 30);
        // From here the farthest pixel is about 20.5 away, so radius 30 covers the whole motif and
        // only the paintable mask and the edges limit the paint.
        Assert.True(painting.PaintAtLocalPosition(new Vector2(19.9f, 5)));
        // Columns 10 to 19 in rows 0 to 8 take paint: 90 of the 200 pixels.
        Assert.Equal(10 * 9, painting.paintablePixelsCount);
        Assert.All(Enumerable.Range(0, 200), k =>
            Assert.Equal(painting.isMotifPixelPaintable[k] ? Red : painting.motifColors[k], painting.paintedColors[k]));
    }

    [Fact]
    public void AFastStrokeLeavesNoGap()
    {
        var painting = Motif(200, 20, (_, _) => Cream);
        Begin(painting, radius: 10);
        painting.PaintAtLocalPosition(new Vector2(10, 10));
        painting.PaintAtLocalPosition(new Vector2(50, 10));
        // Circles at 10 and 50 alone would reach 20 and begin again at 40. With the gap filled,
        // row 10 is red from 0 to 60, and pixel 61 just beyond the last circle stays cream.
        Assert.All(Enumerable.Range(0, 61), x => Assert.Equal(Red, painting.paintedColors[x + 10 * 200]));
        Assert.Equal(new Vector2(50, 10), painting.lastPaintedCircleCentrePosition);
        Assert.Equal(Cream, painting.paintedColors[61 + 10 * 200]);
    }

    /// <summary>The band keeps its width however far the finger went in one frame: no pinch, no string of blobs.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    public void AVeryFastStrokeKeepsItsWidth(int radii)
    {
        var painting = Motif(200, 40, (_, _) => Cream);
        Begin(painting, radius: 10);
        painting.PaintAtLocalPosition(new Vector2(10, 20));
        painting.PaintAtLocalPosition(new Vector2(10 + 10 * radii, 20));
        // Row 20 is the stroke's middle and row 28 lies 8 pixels off it. There a circle of radius
        // 10 reaches only 6 to each side, since 100 - 64 = 36, so circles set more than about 12
        // apart would leave notches. With 12 radii the check runs from x = 10 to 130.
        Assert.All(Enumerable.Range(10, 10 * radii + 1), x =>
        {
            Assert.Equal(Red, painting.paintedColors[x + 20 * 200]);
            Assert.Equal(Red, painting.paintedColors[x + 28 * 200]);
        });
    }

    [Fact]
    public void APatternedBrushLaysItsPixelsOverTheLetter_AndItsLastColourBeyondThem()
    {
        var pattern = new Texture(4, 1);
        Color32[] colors = [Red, Cream, Red, new(1, 2, 3)];
        colors.CopyTo(pattern.Pixels, 0);
        var painting = Motif(4, 4, (_, _) => Cream, brush: new PaintBrushConfig { name = "stripes", texture = pattern });
        Begin(painting, radius: 8);
        painting.PaintAtLocalPosition(new Vector2(2, 2));
        // The 4 by 1 pattern fills the first row; the other 12 of the 16 pixels lie beyond it and
        // take its last colour.
        Assert.Equal([.. colors, .. Enumerable.Repeat(new Color32(1, 2, 3), 12)], painting.paintedColors);
    }

    [Fact]
    public void TheLetterAfterTheLastIsTheFirst_AndAnUnknownSavedLetterFallsBackToTheFirst()
    {
        // Nothing is saved yet, so the first letter is chosen and its name ends up in the
        // preferences.
        var letters = new PaintingConfigRepository { paintings = [.. ThreeNames.Select(Letter)] };
        Assert.Equal("a", letters.FindNextPainting().name);
        Assert.Equal("a", letters.GetCurrentPainting().name);
        Assert.Equal("a", PaintPreferences.GetSavedPainting());

        letters.SelectNextPainting();
        letters.SelectNextPainting();
        Assert.Equal("c", letters.GetCurrentPainting().name);
        letters.SelectNextPainting();
        Assert.Equal("a", letters.GetCurrentPainting().name);

        // A saved name that is no longer in the list is not only passed over: after the two
        // look-ups the preference itself reads "a" again.
        PaintPreferences.SavePainting("gone");
        Assert.Equal("a", letters.FindNextPainting().name);
        Assert.Equal("a", letters.GetCurrentPainting().name);
        Assert.Equal("a", PaintPreferences.GetSavedPainting());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStrokeEndsWhenItsTouchIsCancelled_OrLiftedOverAButton(bool overButton)
    {
        var painting = Motif(200, 200, (_, _) => Cream);
        Group("Camera").With(new Camera { Orthographic = true, OrthographicSize = 5.4f }, out var camera).At(0, 0, -20).Spawn();
        var touch = Spawn(new PaintingTouchManager { painting = painting, paintCamera = camera });
        ScreenCanvas("Buttons", 0, Panel("Button").Sized(200, 200).At(600, 0).CatchingTouches()).Spawn();
        var centre = new Vector2(640, 360);

        Touches.Press(0, centre);
        RunFrames(2);
        // Stroke and paint sound must both be on here and both be off at the end, hence the "and"
        // here and the "or" inside the negation there.
        Assert.True(touch.IsOngoingSwipe() && painting.paintBrush!.playingPaintSound);
        if (overButton)
        {
            // The finger stays down while it slides from the motif to the button, so the release
            // happens over something that catches touches, and the stroke must still end.
            Touches.Move(0, centre + new Vector2(400, 0));
            RunFrames(2);
            Touches.Release(0);
        }
        else
        {
            Touches.Cancel(0);
        }
        RunFrames(2);
        Assert.False(touch.IsOngoingSwipe() || painting.paintBrush.playingPaintSound);
    }

    /// <summary>A stroke that begins off the motif, so that it paints nothing until it is told where.</summary>
    static void Begin(Painting painting, int radius)
    {
        // The motifs are at most two units wide, at 100 pixels to the unit, so 100 units away is
        // well clear of them.
        painting.PaintStartedAt(new Vector3(100, 100, 0));
        painting.paintBrush!.radius = radius;
    }

    static PaintingConfig Letter(string name) => new() { name = name, motif = new Sprite(new Texture(2, 2)) };

    /// <summary>
    /// The collider has the motif's size at 100 pixels to the unit. The audio sources are both
    /// attached to the groups and handed to the components, so each pair shares one instance.
    /// </summary>
    static Painting Motif(int width, int height, Func<int, int, Color32> pixel, PaintBrushConfig? brush = null)
    {
        var texture = new Texture(width, height, "motif");
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                texture.Pixels[x + y * width] = pixel(x, y);
            }
        }
        var config = brush ?? new PaintBrushConfig { name = "red", color = Red };
        var face = Group("Face").With(new Image(), out var image);
        var paintBrush = new PaintBrush { config = config, image = image, audioSource = new AudioSource() };
        Group("Palette", face.With(paintBrush.audioSource).With(paintBrush))
            .With(new PaintingPalette { paintBrushes = [paintBrush] }, out var palette).Spawn();
        var motif = Group("Motif")
            .With(new SpriteRenderer(), out var renderer)
            .Touchable2D(Box2D(width / 100f, height / 100f)).Giving(out Collider2D collider);
        var painting = new Painting { palette = palette, paintRenderer = renderer, audioSource = new AudioSource(), motifCollider = collider };
        motif.With(painting.audioSource).With(painting).Spawn();
        painting.SetConfig(new PaintingConfig { name = "motif", motif = new Sprite(texture) });
        return painting;
    }
}
