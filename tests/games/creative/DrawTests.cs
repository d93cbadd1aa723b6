/*
 * Plays the draw game as a child would, from the studio to the gallery, and checks the sounds, the
 * phase, the screen and the files that are left. Open starts a game on the test's own data folder
 * and waits until the canvas can be painted on; Paint draws one stroke, and the forward button
 * then saves and leaves. What a test puts into the data folder, such as older drawings or
 * preferences, has to be there before the game starts.
 */
using Orvel.Kivo.App;

namespace Kivolanda.Tests.Games;

public sealed class DrawTests : IDisposable
{
    /// <summary>
    /// One folder for each test, as xUnit makes a new instance for each. The games are closed at
    /// the end of the test method, before Dispose removes the folder under them.
    /// </summary>
    readonly TemporaryFolder data = new();

    /// <summary>
    /// Only the path: the folder does not exist until a test or the game creates it, which lets one
    /// test put a plain file in its place.
    /// </summary>
    string Drawings => data["drawing"];

    [Fact]
    public void TenFingersPaintAtOnce_AndForwardSavesAnUprightPictureOfTheCanvas()
    {
        using var game = Open();
        // The brushes are handed over with the colours tool chosen, as a tap on it would choose it.
        Assert.Contains(game.Entries("sound"), entry => (string)entry["name"]! == "games/creative/draw/tool-release"
            && ((string)entry["source"]!).EndsWith("ColorsTool"));
        var before = game.Shot();
        // Ten fingers go down at x = 180 to 720 and none lifts until all have moved, so the ten
        // sprays counted below belong to strokes held at the same time.
        for (var finger = 0; finger < 10; finger++)
        {
            game.Do($"down {finger} {180 + finger * 60} 200");
        }
        for (var finger = 0; finger < 10; finger++)
        {
            game.Do($"move {finger} {200 + finger * 60} 230 0.2");
        }
        game.Do("wait 0.1");
        var painted = game.Shot();
        Assert.Equal(10, game.Sounds.Count(sound => sound.EndsWith("/spray")));
        for (var finger = 0; finger < 10; finger++)
        {
            game.Do($"up {finger}");
        }
        // Halfway along the first finger's stroke, from (180, 200) to (200, 230). The shot's rows
        // run from the bottom of a screen 720 high, hence the subtraction.
        Assert.NotEqual(before.GetPixel(190, 720 - 215), painted.GetPixel(190, 720 - 215));
        Assert.Equal("ForwardGeneric", game.Navigation);
        // Measured while the studio is still open, because the canvas is needed below to find the
        // strokes in the file.
        var canvas = game.Look().Single(spot => spot.Name == "Canvas");

        game.Do("tap ForwardButton", $"until scene {SceneNames.GALLERY_SCENE}");
        var saved = Assert.Single(Directory.GetFiles(Drawings, "*.png"));
        Assert.Matches(@"DrawGameUserPainting\d{12}\.png$", saved);
        var picture = Texture.Decode(File.ReadAllBytes(saved))!;
        // The strokes lie in the upper part of the board: so must they in the file, whose rows run from the bottom.
        var (bottom, top) = (picture.Height / 2, picture.Height);
        Assert.True(Enumerable.Range(bottom, top - bottom).Sum(row => Coloured(picture, row)) > 500, "the top of the picture has the strokes");
        // A picture saved upside down would have its strokes down here, and fail both checks.
        Assert.Equal(0, Enumerable.Range(0, bottom).Sum(row => Coloured(picture, row)));
        // Each finger's stroke is in the file where it was on the board.
        for (var finger = 0; finger < 10; finger++)
        {
            var (x, y) = (190 + finger * 60, 215);
            // Turns the middle of each stroke into fractions of the canvas: u from its left edge
            // and v from its bottom, as the file's rows do. The fractions make the check
            // independent of the size at which the picture is saved.
            var (u, v) = ((x - (canvas.X - canvas.Width / 2f)) / canvas.Width, 1 - (y - (canvas.Y - canvas.Height / 2f)) / canvas.Height);
            var pixel = picture.GetPixel((int)(u * picture.Width), (int)(v * picture.Height));
            Assert.True(pixel.R > 150 && pixel.G < 150, $"finger {finger}'s stroke is missing from the file at {u:F2}, {v:F2}: {pixel}");
        }
    }

    [Fact]
    public void TheThirteenthSaveKeepsTheTwelveNewest_AndNeverOverwritesAnEarlierDrawing()
    {
        Directory.CreateDirectory(Drawings);
        var written = DateTime.UtcNow.AddDays(-1);
        for (var i = 0; i < 12; i++)
        {
            // Names a second apart and write times a minute apart agree on the order, so the file
            // ending in 00 is the oldest either way.
            var file = Path.Combine(Drawings, $"DrawGameUserPainting2601010000{i:D2}.png");
            File.WriteAllBytes(file, Texture.Filled(new Color32(10, 200, 10, 255), 6, 4).EncodePng());
            File.SetLastWriteTimeUtc(file, written.AddMinutes(i));
        }
        File.WriteAllText(Path.Combine(Drawings, "notes.txt"), "kept");
        using var game = Open();
        Paint(game);
        game.Do("tap ForwardButton", $"until scene {SceneNames.GALLERY_SCENE}");

        var left = Directory.GetFiles(Drawings, "*.png").Select(Path.GetFileName).ToList();
        // Twelve files and the new one make thirteen, and one has to go. The text file beside them
        // neither counts nor is deleted.
        Assert.Equal(12, left.Count);
        Assert.DoesNotContain("DrawGameUserPainting260101000000.png", left);
        Assert.True(File.Exists(Path.Combine(Drawings, "notes.txt")));
    }

    /// <summary>The drawing cannot be kept, but the child is not left before a canvas that no longer paints: it goes on.</summary>
    [Fact]
    public void AFolderThatCannotBeWrittenStillLetsTheChildGoOnToTheGallery()
    {
        // A file stands where the folder belongs, so the folder cannot be created and the save has
        // to fail.
        File.WriteAllText(Drawings, "not a folder");
        using var game = Open();
        game.ExpectedErrors.Add("Could not save the drawing");
        Paint(game);
        game.Do("tap ForwardButton", $"until scene {SceneNames.GALLERY_SCENE} 10");
        Assert.Equal("intro.empty.started", game.Phase);
        Assert.Contains(game.Entries("log"), entry => ((string)entry["text"]!).Contains("Could not save the drawing"));
        game.Do("until navigation ForwardEndNav 15");
        // The failed save must not have replaced or emptied what stood in its way.
        Assert.Equal("not a folder", File.ReadAllText(Drawings));
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    [Fact]
    public void StampsAndTheEraserWork_AndTheStudioCanBeLeft()
    {
        using var game = Open();
        game.Do("tap StampsTool", "wait 0.6", "tap 700 300", "wait 0.2");
        Assert.Contains(game.Sounds, sound => sound.EndsWith("/stamp"));
        Assert.Equal("draw.paint.use.stamps", game.Phase);
        // The eraser follows a stamp on purpose: after a colour stroke the phase would stay that
        // of the colour.
        game.Do("tap EraserTool", "wait 0.3", "down 0 650 300", "move 0 760 320 0.3", "up 0");
        Assert.Equal("draw.paint.use.eraser", game.Phase);
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    [Fact]
    public void TheNewestBuiltInEggHatchesItsStamp_WhichTheStudioThenOpensOnto_AndTheEarlierEggsColourComesFirst()
    {
        // Written before the game starts, and the game is then started without Open, which would
        // go straight to the studio and pass over the splash.
        File.WriteAllText(data["preferences.json"], """{"draw.eggs.first.start":"2020-01-01"}""");
        using var game = new PlayThrough("--data", data.Location);
        // An unopened egg takes the child from the splash straight to its scene.
        game.Do($"until scene {SceneNames.DRAW_SCENE} 20", "until phase intro.egg.started 10");
        game.UntilReadyToDraw();
        Assert.Equal("draw.tools.selected.stamps", game.Phase);
        game.Do("tap 600 300", "wait 0.2");
        Assert.Equal("draw.paint.use.stamps", game.Phase);

        game.Do("tap ColorsTool", "wait 0.6");
        // Y grows downwards, so the smallest is the topmost button, the first one in the box.
        var first = game.Look().Where(spot => spot.Name.StartsWith("ColorButton_")).MinBy(spot => spot.Y)!;
        Assert.Equal("ColorButton_Gold", first.Name);
    }

    [Fact]
    public void AColourDraggedOutOfItsBoxIsChosenOnTheWay_AndTheSameFingerPaintsWithIt()
    {
        using var game = Open();
        var orange = game.Look().Single(spot => spot.Name == "ColorButton_Orange");
        game.Journal.Clear();
        // The finger stays down through both moves and until the checks are done. The colour must
        // therefore be chosen on the way out of the box, and the paint must come from the same
        // touch.
        game.Do($"down 0 {orange.X} {orange.Y}", $"move 0 {orange.X - 400} {orange.Y + 40} 0.6", $"move 0 {orange.X - 600} {orange.Y + 150} 0.3");
        Assert.Contains(game.Entries("sound"), entry => (string)entry["name"]! == "games/creative/draw/pot-release"
            && ((string)entry["source"]!).EndsWith("ColorButton_Orange"));
        Assert.Equal("draw.paint.use.draw", game.Phase);
        game.Do("up 0");
    }

    [Theory]
    [InlineData("1280x720")]
    [InlineData("960x720")]
    public void TheWatchingDragonLeansItsWristsOnTheBottomEdge_NeitherFloatingAboveItNorSunkBelow(string size)
    {
        // Started without Open because the size has to be given at the start. The two sizes are a
        // wide 16:9 and a narrower 4:3.
        using var game = new PlayThrough("--data", data.Location, "--size", size);
        game.Do($"open {SceneNames.DRAW_SCENE}", "until phase intro.standard.ended 10", "wait 1.5");
        // The studio's camera shows 5.4 units below the middle at every shape. Twice a second through the watching loop of 9 s.
        for (var sample = 0; sample < 18; sample++)
        {
            // Only the lower hand is measured, so the other may lift in the course of the loop. It
            // has to stay between -5.7 and -5.1.
            var lower = MathF.Min(Height("LeftHand"), Height("RightHand"));
            Assert.InRange(lower, -5.4f - 0.3f, -5.4f + 0.3f);
            game.Do("wait 0.5");
        }

        float Height(string hand) => (float)game.Do($"where {hand}")["position"]![1]!;
    }

    [Fact]
    public void AToddlerCannotBreakIt()
    {
        using var game = Open();
        game.Do("mash 60");
    }

    public void Dispose() => data.Dispose();

    PlayThrough Open()
    {
        var game = new PlayThrough("--data", data.Location);
        // The intro has ten seconds to end; a command sent before that could meet a studio that is
        // not ready. The caller owns the game and has to dispose of it.
        game.Do($"open {SceneNames.DRAW_SCENE}", "until phase intro.standard.ended 10", "wait 0.6");
        return game;
    }

    static void Paint(PlayThrough game) => game.Do("down 0 300 250", "move 0 600 300 0.4", "up 0", "wait 0.3");

    /// <summary>Pixels of a row that are clearly not the paper.</summary>
    static int Coloured(Texture picture, int row) =>
        Enumerable.Range(0, picture.Width).Count(x => picture.GetPixel(x, row) is var pixel && pixel.G < 150 && pixel.R > 150);
}
