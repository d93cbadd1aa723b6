namespace Kivolanda.Tests.Soak;

/// <summary>
/// A data folder tampered with from outside: links to files elsewhere and files grown past all reason,
/// and a clock that jumps about between the drawings.
/// </summary>
public sealed partial class DataFolderTests
{
    /// <summary>The game's files are written anew in place of each link, and nothing that a link led to is changed.</summary>
    [Fact]
    public void WithEveryFileALinkToAFileElsewhere_TheGamePlaysAndWritesOnlyInItsOwnFolder()
    {
        played.CopyTo(data.Location);
        using var elsewhere = new TemporaryFolder();
        var files = Directory.GetFiles(data.Location, "*", SearchOption.AllDirectories).Where(IsTheGamesOwn).ToList();
        var theirs = new Dictionary<string, string>();
        foreach (var (file, i) in files.Select((file, i) => (file, i)))
        {
            foreach (var path in new[] { file, file + ".tmp" })
            {
                var target = elsewhere[$"theirs-{i}{Path.GetExtension(path)}"];
                File.Copy(file, target, overwrite: true);
                theirs[target] = Convert.ToBase64String(File.ReadAllBytes(target));
                File.Delete(path);
                File.CreateSymbolicLink(path, target);
            }
        }

        using (var game = new PlayThrough("--data", data.Location, "--now", PlayedDataFolder.Day.AddDays(1).ToString("s")))
        {
            game.ExpectedErrors.AddRange(complaints);
            PlayedDataFolder.Play(game);
            game.Do($"open {SceneNames.BALLOONS_SCENE}");
            game.OpenParentalSettings();
            game.Do("tap ScenesEntry", "wait 0.3", "tap BathFeatureToggle", "tap CloseParental", "wait 0.6", "tap CloseMenuButton", "wait 3");
            AssertNoComponentFailed(game);
        }
        foreach (var (target, bytes) in theirs)
        {
            Assert.True(Convert.ToBase64String(File.ReadAllBytes(target)) == bytes, $"{Path.GetFileName(target)}, outside the data folder, changed.");
        }
        foreach (var name in new[] { "preferences.json", "OrvelDataBuffer.bin" })
        {
            Assert.Null(new FileInfo(data[name]).LinkTarget);
        }
    }

    /// <summary>Files of two gigabytes, sparse so that they cost no disk: the game reads none of them whole, and starts and plays.</summary>
    [Fact]
    public void WithFilesGrownPastAllReason_TheGameStartsPlaysAndSavesAgain()
    {
        played.CopyTo(data.Location);
        var drawing = Directory.GetFiles(data["drawing"]).First();
        foreach (var file in new[] { data["preferences.json"], data["OrvelDataBuffer.bin"], drawing })
        {
            using var huge = File.Open(file, FileMode.Create);
            huge.SetLength((2L << 30) - 1);
        }

        using (var game = new PlayThrough("--data", data.Location, "--now", PlayedDataFolder.Day.AddDays(1).ToString("s")))
        {
            game.ExpectedErrors.AddRange(complaints);
            PlayedDataFolder.Play(game);
            AssertNoComponentFailed(game);
            Assert.Contains(game.Entries("log"), entry => ((string)entry["text"]!).Contains("preferences.json could not be read and was set aside"));
        }
        Assert.True(new FileInfo(data["preferences.json"]).Length < 1 << 20);
        Assert.True(new FileInfo(data["OrvelDataBuffer.bin"]).Length < 1 << 20);
    }

    /// <summary>
    /// Twelve drawings written while the clock was a day ahead, and then drawings made while it jumps back and forth, by a year, by
    /// half a day, by an hour: every drawing just made stays and is brought into the gallery as the new one, and the twelve latest
    /// made are all there.
    /// </summary>
    [Fact]
    public void WhateverTheClockDoes_NoDrawingJustMadeIsLost()
    {
        int[] hours = [0, -24 * 365, 12, -1, -13, 24 * 400, -2, 5];
        var random = new Random(7);
        var day = PlayedDataFolder.Day;
        var folder = Directory.CreateDirectory(data["drawing"]).FullName;
        List<string> made = [];
        for (var i = 0; i < 12; i++)
        {
            made.Add(Path.Combine(folder, $"DrawGameUserPainting{day.AddDays(1).AddMinutes(i):yyMMddHHmmss}.png"));
            File.WriteAllBytes(made[^1], Texture.Filled(new Color32((byte)(20 * i), 120, 200, 255), 30, 20).EncodePng());
            File.SetLastWriteTimeUtc(made[^1], DateTime.UtcNow.AddDays(1).AddMinutes(i));
        }
        for (var start = 0; start < 3 * SoakLength.Seeds; start++)
        {
            day = day.AddHours(hours[start % hours.Length] + random.Next(0, 2));
            using var game = new PlayThrough("--data", data.Location, "--now", day.ToString("s"));
            game.Do("until scene * 20");
            for (var drawing = random.Next(1, 4); drawing > 0; drawing--)
            {
                var before = Drawings();
                game.Do($"open {SceneNames.DRAW_SCENE}", "wait 0.5");
                game.UntilReadyToDraw();
                game.Do($"down 0 {random.Next(350, 900)} 250", $"move 0 {random.Next(350, 900)} 400 0.4", "up 0", "tap ForwardButton",
                    $"until scene {SceneNames.GALLERY_SCENE} 10");
                Assert.Equal("intro.newuserpainting.started", game.Phase);
                var added = Assert.Single(Drawings().Except(before));
                made.Add(added);
                var kept = Drawings();
                Assert.True(made.TakeLast(12).All(kept.Contains), $"Lost at {day:s}: {string.Join(", ", made.TakeLast(12).Except(kept).Select(Path.GetFileName))}");
                Assert.True(kept.Count <= 12);
                game.Do("pause", "resume 90", "wait 1");
            }
        }
    }

    List<string> Drawings() => Directory.Exists(data["drawing"]) ? [.. Directory.GetFiles(data["drawing"], "*.png")] : [];
}
