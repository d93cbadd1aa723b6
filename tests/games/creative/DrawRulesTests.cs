/*
 * Checks the rules of the draw game and the gallery on single components, spawned in the test
 * engine and fed with files written by the test. SaveUserDrawing writes into the drawings folder
 * and makes room there, LoadUserDrawing reads it, and GalleryPaintings hangs the result in slots,
 * so the tests follow a drawing along that path. SavedDrawings ties the steps together, as the
 * time in a file's name decides its place in the order. The remaining tests cover stroke phases,
 * frame shapes, name hashes and the gallery's voice, which need no files.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.Common.Drawings;
using Orvel.Kivo.Modules.Draw;
using Orvel.Kivo.Modules.Gallery;

namespace Kivolanda.Tests.Games;

/// <summary>The drawing files, the stroke phases, the frames' fit and the voices of the gallery, without the scenes around them.</summary>
public sealed class DrawRulesTests : EngineTest
{
    static readonly string[] HashedNames = ["club-house", "user_painting_1"];

    [Fact]
    public void ANameHoldsTheHourOnTheTwentyFourHourClock_ReadsBack_AndATakenNameMovesOnASecondAtATime()
    {
        var config = new DrawGameConfig();
        var afternoon = new DateTime(2026, 5, 17, 15, 15, 22, DateTimeKind.Utc);
        // The name is the year in two digits, then month, day, hour, minute and second. 15:15:22
        // must give 151522, as a twelve-hour clock would write 031522 and make the afternoon look
        // like the night.
        Assert.Equal("DrawGameUserPainting260517151522.png", SavedDrawings.FileName(config, afternoon));
        Assert.Equal(afternoon, SavedDrawings.TimeOf(config, "DrawGameUserPainting260517151522.png"));
        // A two-digit year belongs to the 2000s: 75 is 2075, not 1975.
        Assert.Equal(new DateTime(2075, 1, 2, 3, 4, 5, DateTimeKind.Utc), SavedDrawings.TimeOf(config, "DrawGameUserPainting750102030405.png"));
        // One digit short, eleven instead of twelve, so it holds no time and gives null instead of
        // a guess.
        Assert.Null(SavedDrawings.TimeOf(config, "DrawGameUserPainting26051715152.png"));
        Assert.Null(SavedDrawings.TimeOf(config, "holiday.png"));

        var folder = Directory.CreateDirectory(Path.Combine(Platform.DataFolder, "drawing")).FullName;
        // The seconds 22 and 23 are taken, so the free name is the one ending in 24. The files
        // hold no picture, since here only their names count.
        File.WriteAllText(Path.Combine(folder, "DrawGameUserPainting260517151522.png"), "morning");
        File.WriteAllText(Path.Combine(folder, "DrawGameUserPainting260517151523.png"), "morning");
        Assert.EndsWith("DrawGameUserPainting260517151524.png", SavedDrawings.FreePath(config, folder, afternoon));
    }

    /// <summary>
    /// Twelve drawings a minute apart, then more saved: whatever the game's clock and the files' own times say, every new drawing
    /// stays, the earliest named go to make room, and the gallery sees the new ones as the newest, in the order they were made.
    /// </summary>
    [Theory]
    [InlineData("the clock set back a year, the old files written while it was ahead", "2027-03-01T08:00", -365 * 24 * 60, "ahead")]
    [InlineData("restored from a backup that wrote the oldest drawing last", "2027-03-01T08:00", 60, "reversed")]
    [InlineData("an afternoon after the morning's drawings", "2027-03-01T11:00", 109, "past")]
    public void ASavedDrawingIsNeverTheOneThatGoes(string situation, string first, int clockMinutesAfterNewest, string fileTimes)
    {
        var config = new DrawGameConfig { drawRenderTexture = new RenderTexture(30, 20) };
        var folder = Directory.CreateDirectory(config.FolderPath).FullName;
        var start = DateTime.Parse(first, System.Globalization.CultureInfo.InvariantCulture).ToUniversalTime();
        // Named a minute apart and listed from the earliest to the newest, which the slice
        // older[2..] below relies on.
        var older = Enumerable.Range(0, 12).Select(i => Path.Combine(folder, SavedDrawings.FileName(config, start.AddMinutes(i)))).ToList();
        var now = DateTime.UtcNow;
        for (var i = 0; i < older.Count; i++)
        {
            File.WriteAllBytes(older[i], Texture.Filled(Color32.White, 30, 20).EncodePng());
            // The write times count from the real clock, not the game's. In the reversed case the
            // earliest named file carries the latest write time, so pruning by write time would
            // delete the wrong ones.
            File.SetLastWriteTimeUtc(older[i], fileTimes switch
            {
                "ahead" => now.AddDays(1).AddMinutes(i),
                "reversed" => now.AddMinutes(-i),
                _ => now.AddDays(-1).AddMinutes(i),
            });
        }
        // Moves the game's clock to the wanted distance from the newest drawing, at start plus 11
        // minutes. The step may be negative, as in the case that is set back a year.
        Calendar.Advance(start.AddMinutes(11 + clockMinutesAfterNewest) - Clock.UtcNow);

        var saver = Spawn(new SaveUserDrawing { gameConfig = config });
        List<string> saved = [];
        for (var save = 0; save < 2; save++)
        {
            Assert.NotNull(saver.SaveTexture());
            saved.Add(saver.path);
            // Half a minute between the saves gives the second drawing a later time than the
            // first.
            Calendar.Advance(TimeSpan.FromSeconds(30));
        }

        var kept = SavedDrawings.List(config, folder).Select(file => file.FullName).ToList();
        // Twelve drawings and two saves leave twelve: the two earliest named are gone, and both
        // saves stand last in the order they were made, even where the clock lies a year behind
        // the other names.
        Assert.True(kept.SequenceEqual([.. older[2..], .. saved]), $"{situation}: kept {string.Join(", ", kept.Select(Path.GetFileName))}");
    }

    /// <summary>A drawings folder that is a link leads out of the data folder: the save fails there, and nothing in it is deleted.</summary>
    [Fact]
    public void ADrawingsFolderThatIsALinkIsNeitherWrittenToNorPruned()
    {
        var config = new DrawGameConfig { drawRenderTexture = new RenderTexture(30, 20) };
        using var elsewhere = new TemporaryFolder();
        // Thirteen files are more than the twelve that are kept, so a prune that followed the link
        // would have something to delete.
        var theirs = Enumerable.Range(0, 13).Select(i => elsewhere[$"photo{i}.png"]).ToList();
        theirs.ForEach(photo => File.WriteAllText(photo, "theirs"));
        // The link takes the place of the folder itself, so FolderPath must not have been created
        // before this.
        Directory.CreateSymbolicLink(config.FolderPath, elsewhere.Location);

        Assert.Null(Spawn(new SaveUserDrawing { gameConfig = config }).SaveTexture());
        Assert.Contains("is a link", Assert.Single(TakeErrors()));
        // Both sides are sorted the same way because GetFiles promises no order. Equal lists mean
        // that no photo was deleted and no drawing added.
        Assert.Equal(theirs.Order(StringComparer.Ordinal), Directory.GetFiles(elsewhere.Location).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void OfTwelveDrawingsTheNineNewestHang_TheNewestInTheFirstFrame()
    {
        // Each drawing is a little wider than the one before, so that a frame's shape tells which one it holds.
        var config = new DrawGameConfig();
        var folder = Directory.CreateDirectory(config.FolderPath).FullName;
        var saved = new DateTime(2026, 5, 17, 8, 0, 0, DateTimeKind.Utc);
        for (var i = 0; i < 12; i++)
        {
            var file = Path.Combine(folder, SavedDrawings.FileName(config, saved.AddMinutes(i)));
            File.WriteAllBytes(file, Texture.Filled(Color32.White, 20 + i, 20).EncodePng());
            File.SetLastWriteTimeUtc(file, saved.AddMinutes(i));
        }
        var loader = Spawn(new LoadUserDrawing { drawGameConfig = config });
        var slots = Enumerable.Range(0, 9).Select(i => Group($"Slot{i}").Spawn()).ToArray();
        var wall = Spawn(new GalleryPaintings { paintingTemplate = GalleryTemplates.Painting, paintingContainers = slots });
        wall.InitPaintings(loader.LoadDrawings());
        // The newest drawing is 31 wide and 20 high, so the first frame has the ratio 1.55; the
        // ninth has 23 / 20 = 1.15. The three older ones, 20 to 22 wide, must not hang. Single
        // also fails if a slot got two paintings or none.
        Assert.Equal(Enumerable.Range(0, 9).Select(slot => (20 + 11 - slot) / 20f),
            slots.Select(slot => MathF.Round(slot.Children.Single().Get<GalleryPainting>()!.aspectRatio, 3)));
    }

    [Fact]
    public void ADrawingHangsAtTheSizeItIsShown_InTheShapeOfItsFile_AndShowsItsWholePictureFromCloseUp()
    {
        var config = new DrawGameConfig();
        var folder = Directory.CreateDirectory(config.FolderPath).FullName;
        File.WriteAllBytes(Path.Combine(folder, "DrawGameUserPainting260517080000.png"), Texture.Filled(Color32.White, 1200, 800).EncodePng());
        var loader = Spawn(new LoadUserDrawing { drawGameConfig = config });
        var slot = Group("Slot").Spawn();
        Spawn(new GalleryPaintings { paintingTemplate = GalleryTemplates.Painting, paintingContainers = [slot] }).InitPaintings(loader.LoadDrawings());
        var painting = slot.Children.Single().Get<GalleryPainting>()!;
        // Reads the texture anew at each call, since the painting swaps it between the small and
        // the whole picture.
        Texture? Shown() => painting.drawingSkinnedMeshRenderer.SlotProperties(GalleryPainting.CANVAS_MATERIAL_INDEX).MainTexture;

        // The hanging copy is 320 wide and 800 * 320 / 1200 = 213 high, rounded down. The ratio
        // must still be that of the file, 1.5, and not 320 / 213, which is about 1.502.
        Assert.Equal((320, 213, 1.5f), (Shown()!.Width, Shown()!.Height, painting.aspectRatio));
        painting.ShowWhole(true);
        // The whole picture arrives some frames after the call, so the loop runs until it is
        // there. The limit of 1000 frames turns a picture that never comes into a failed assertion
        // below instead of a hang.
        for (var frame = 0; frame < 1000 && Shown()!.Width != 1200; frame++)
        {
            RunFrames(1);
            Thread.Sleep(2); // it is read on another core
        }
        Assert.Equal((1200, 800), (Shown()!.Width, Shown()!.Height));
        painting.ShowWhole(false);
        // No frame runs in between: the small picture is back as soon as the call returns.
        Assert.Equal(320, Shown()!.Width);
    }

    /// <summary>
    /// The file has become a pipe, which opens only once something writes to it, here after some seconds: a look from close up that
    /// read it on the frame would wait there. Nor is a pipe a drawing, so the painting keeps the picture that hangs.
    /// </summary>
    [Fact]
    public void TheWholePictureIsReadBesideTheFrames_NotOnTheFrameThatZoomsIn()
    {
        var config = new DrawGameConfig();
        var path = Path.Combine(Directory.CreateDirectory(config.FolderPath).FullName, "DrawGameUserPainting260517080000.png");
        File.WriteAllBytes(path, Texture.Filled(Color32.White, 1200, 800).EncodePng());
        var loader = Spawn(new LoadUserDrawing { drawGameConfig = config });
        var slot = Group("Slot").Spawn();
        Spawn(new GalleryPaintings { paintingTemplate = GalleryTemplates.Painting, paintingContainers = [slot] }).InitPaintings(loader.LoadDrawings());
        var painting = slot.Children.Single().Get<GalleryPainting>()!;
        Texture? Shown() => painting.drawingSkinnedMeshRenderer.SlotProperties(GalleryPainting.CANVAS_MATERIAL_INDEX).MainTexture;
        // The drawing already hangs, read from the real file; only the later look from close up
        // meets the pipe that now has its name.
        File.Delete(path);
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", path))
        {
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }
        var letGo = new ManualResetEventSlim();
        var gaveIn = false;
        var writer = new Thread(() =>
        {
            // Wait returns false when the five seconds run out, so gaveIn becomes true only if the
            // test thread did not get as far as letGo.Set. The limit also frees a read that blocks
            // the frame, so the test fails instead of hanging.
            gaveIn = !letGo.Wait(TimeSpan.FromSeconds(5));
            // Sharing it, since the reader waiting to open it may already hold its share.
            new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose();
        });
        writer.Start();

        painting.ShowWhole(true);
        // ShowWhole has returned while the pipe still had no writer, so it cannot have waited for
        // the file itself.
        Assert.False(gaveIn);
        letGo.Set();
        // Opening the pipe to write waits for a reader in its turn, so the writer only finishes if
        // the painting really went to read the file.
        Assert.True(writer.Join(TimeSpan.FromSeconds(30)));
        // Gives the failed read time to come back. The writer closed the pipe without sending a
        // byte, so there is no picture to show and the small one must stay.
        RunFrames(30);
        Assert.Equal(320, Shown()!.Width);
    }

    /// <summary>
    /// A colour stroke sets its phase whatever came before, even after stamps. An eraser stroke
    /// sets its own, except when the phase is that of a colour stroke, which then stays.
    /// </summary>
    [Theory]
    [InlineData(DrawStatistics.TypeInfo.BasicColor, "", "draw.paint.use.draw")]
    [InlineData(DrawStatistics.TypeInfo.MagicColor, "", "draw.paint.use.draw")]
    [InlineData(DrawStatistics.TypeInfo.Eraser, "", "draw.paint.use.eraser")]
    [InlineData(DrawStatistics.TypeInfo.Eraser, "draw.paint.use.draw", "draw.paint.use.draw")]
    [InlineData(DrawStatistics.TypeInfo.BasicColor, "draw.paint.use.stamps", "draw.paint.use.draw")]
    public void AStrokeSetsThePhaseForItsKind_ExceptAfterAColourStroke(DrawStatistics.TypeInfo type, string before, string after)
    {
        CurrentGameState.gamePhase = before;
        DrawStatistics.SendUserDoPaint(type, "x");
        Assert.Equal(after, CurrentGameState.gamePhase);
        // Moves the phase away from the colour stroke, after which a stroke can leave it
        // unchanged, so that the unknown kind 7 is met in the same state in every case.
        CurrentGameState.gamePhase = "entry";
        Assert.Throws<ArgumentOutOfRangeException>(() => DrawStatistics.SendUserDoPaint((DrawStatistics.TypeInfo)7, "x"));
    }

    /// <summary>
    /// The ratio is held between 9:16 and 16:9: 4000 by 1000 would be 4 and becomes 1.7778, 100 by
    /// 1000 would be 0.1 and becomes 0.5625. The two blends swap when the picture is turned on its
    /// side, and are equal for a square.
    /// </summary>
    [Theory]
    [InlineData(4000, 1000, 1.7777778f, 84.2f, 25.4f)]
    [InlineData(100, 1000, 0.5625f, 25.4f, 84.2f)]
    [InlineData(300, 300, 1, 44.3f, 44.3f)]
    public void AFrameFitsThePictureWithinNineBySixteen(int width, int height, float aspect, float widthBlend, float heightBlend)
    {
        var painting = GalleryTemplates_Painting();
        var drawing = new Orvel.Kivo.Modules.Gallery.Drawing { paintedByUser = true, unboxed = true };
        drawing.SetTexture(new Texture(width, height));
        var cameraBefore = painting.ZoomCamera.Owner.LocalPosition.Z;
        painting.SetDrawingData(drawing, 3);
        Assert.Equal(aspect, painting.aspectRatio, 4);
        Assert.Equal(widthBlend, painting.drawingSkinnedMeshRenderer.GetBlendShape(GalleryPainting.PAINTING_WIDTH_BLEND_INDEX), 1);
        Assert.Equal(heightBlend, painting.drawingSkinnedMeshRenderer.GetBlendShape(GalleryPainting.PAINTING_HEIGHT_BLEND_INDEX), 1);
        // The camera moves by one unit along Z for upright and square pictures, and stays where it
        // was for wide ones.
        Assert.Equal(aspect <= 1 ? cameraBefore - 1 : cameraBefore, painting.ZoomCamera.Owner.LocalPosition.Z, 4);
        Assert.True(painting.hasBeenViewed && !painting.isWrapped);
    }

    /// <summary>
    /// The numbers are fixed here because .NET seeds string.GetHashCode anew in each process. A
    /// change to the hash would hand published drawings other frames than before.
    /// </summary>
    [Fact]
    public void APublishedDrawingsFrameComesFromAHashThatIsTheSameInEveryRun() =>
        Assert.Equal([1117851492, -597768873], HashedNames.Select(StableHash.Of));

    [Fact]
    public void ACommentThatDoesNotInterruptWaits_AndAZoomOutLetsTheClipFinishButDropsTheOneWaiting()
    {
        var source = new AudioSource();
        var voice = new GalleryVoice { voiceAudioSource = source };
        Group("Voice").With(source, voice).Spawn();
        var (first, second) = (AudioClip.Silent("first", 2), AudioClip.Silent("second", 2));
        voice.PlayAudioClip(first, 0, interrupt: true);
        voice.PlayAudioClip(second, 0, interrupt: false);
        Assert.Same(first, source.Clip);

        // The second clip comes with 0.5 and the first lasts two seconds. After the one second run
        // below, a second clip that had not been dropped would have taken over, while the first is
        // still playing.
        voice.PlayAudioClip(second, 0.5f, interrupt: true);
        voice.Stop(cancelRunningVoice: false);
        RunSeconds(1);
        Assert.Same(first, source.Clip);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void WithoutNetworkTheFirstDrawingHangsAndEveryOtherSlotSaysSo_AndTheNarratorSaysItTwiceAtMost()
    {
        var slots = Enumerable.Range(0, 3).Select(i => Group($"Slot{i}").Spawn()).ToArray();
        var wall = Spawn(new GalleryPaintings { paintingTemplate = GalleryTemplates.Painting, networkErrorTemplate = GalleryTemplates.NetworkError, paintingContainers = slots });
        var drawing = new Orvel.Kivo.Modules.Gallery.Drawing();
        drawing.SetTexture(new Texture(30, 20));
        // One drawing for three slots: the first slot takes it, and the other two get the error
        // image instead of staying empty.
        wall.InitPaintingsWithNetworkProblem([drawing]);
        Assert.NotNull(slots[0].Children.Single().Get<GalleryPainting>());
        Assert.All(slots[1..], slot => Assert.NotNull(slot.Children.Single().Get<GalleryNetworkErrorImage>()));

        var source = new AudioSource();
        var voice = new GalleryVoice { voiceAudioSource = source };
        var speaker = new GallerySpeaker { galleryVoice = voice, config = new() { networkErrorMessage = AudioClip.Silent("offline", 0.5f) } };
        Group("Speaker").With(source, voice, speaker).Spawn();
        var said = 0;
        for (var tap = 0; tap < 4; tap++)
        {
            GallerySignals.NETWORK_ERROR_IMAGE_TAPPED_SIGNAL.Dispatch();
            RunSeconds(0.6f);
            // The clip lasts 0.5 seconds and is still heard 0.6 seconds after the tap, so it
            // starts a little after it. By the next tap, another second later, it has ended and
            // cannot be counted twice.
            said += source.IsPlaying ? 1 : 0;
            RunSeconds(1);
        }
        Assert.Equal(2, said);
    }

    static GalleryPainting GalleryTemplates_Painting() => GalleryTemplates.Painting.Instantiate().Get<GalleryPainting>()!;
}
