using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Kivolanda.Tests.Soak;

/// <summary>A data folder that has been played in, then damaged in every file, or on a disk that is full: the game starts and plays.</summary>
public sealed partial class DataFolderTests(PlayedDataFolder played) : IClassFixture<PlayedDataFolder>, IDisposable
{
    /// <summary>What the game says, rightly, of the files that it finds damaged or cannot write.</summary>
    static readonly string[] complaints =
    [
        "cannot be decoded", "Failed to load egg sequence number", "could not be saved", "Could not save the drawing", "Unable to save egg",
        "Failed to persist egg", "Unable to parse config json", "Unable to parse text. JSON", "Unable to parse line from buffer",
        "error empty bundle",
    ];

    readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("nonsense")]
    [InlineData("empty")]
    [InlineData("cut in half")]
    public void WithGarbageInEveryFile_TheGameStartsPlaysAndSavesAgain(string damage)
    {
        played.CopyTo(data.Location);
        var random = new Random(damage.Length);
        foreach (var file in Directory.GetFiles(data.Location, "*", SearchOption.AllDirectories).Where(IsTheGamesOwn))
        {
            var bytes = File.ReadAllBytes(file);
            File.WriteAllBytes(file, damage switch
            {
                "nonsense" => [.. bytes.Select(_ => (byte)random.Next(256))],
                "empty" => [],
                _ => bytes[..(bytes.Length / 2)],
            });
        }

        using (var game = new PlayThrough("--data", data.Location, "--now", PlayedDataFolder.Day.AddDays(1).ToString("s")))
        {
            game.ExpectedErrors.AddRange(complaints);
            PlayedDataFolder.Play(game);
            AssertNoComponentFailed(game);
        }

        // What was damaged has been written anew.
        JsonNode.Parse(File.ReadAllText(data["preferences.json"]));
        Assert.Contains(Directory.GetFiles(data["drawing"]), drawing => Texture.Decode(File.ReadAllBytes(drawing)) is not null);
    }

    [Fact]
    public void OnAFullDisk_TheGameStartsAndPlays_KeepsWhatItHad_AndSavesOnceThereIsRoom()
    {
        played.CopyTo(data.Location);
        var before = Directory.GetFiles(data.Location, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
        var copy = data["after"];

        // A small disk of its own, filled to the brim, in a mount namespace of the game's own so that no privilege is needed.
        var disk = Directory.CreateTempSubdirectory("kivolanda-full-").FullName;
        try
        {
            var script = "mount -t tmpfs -o size=16m tmpfs \"$0\" && cp -a \"$1/.\" \"$0\" && { dd if=/dev/zero of=\"$0/filler\" bs=64k 2>/dev/null; true; } "
                + "&& dotnet \"$2\" --data \"$0\" --now \"$3\"; mkdir -p \"$4\" && rm -f \"$0/filler\" && cp -a \"$0/.\" \"$4\"";
            using (var game = PlayThrough.Wrapped(["unshare", "-rm", "sh", "-c", script, disk, data.Location, Built.Program("Playtest", "playtest"),
                PlayedDataFolder.Day.AddDays(1).ToString("s"), copy]))
            {
                game.ExpectedErrors.AddRange(complaints);
                PlayedDataFolder.Play(game);
                AssertNoComponentFailed(game);
                Assert.Contains(game.Entries("log"), entry => ((string)entry["text"]!).Contains("Could not save the drawing"));
            }
            WaitForCopy(copy);
            // The analytics buffer may empty as its events go out, which takes no room.
            foreach (var (path, bytes) in before.Where(pair => IsTheGamesOwn(pair.Key) && !pair.Key.EndsWith("Buffer.bin")))
            {
                Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(path.Replace(data.Location, copy))), $"{Path.GetFileName(path)} changed.");
            }
            Assert.Empty(Directory.GetFiles(copy, "*.tmp", SearchOption.AllDirectories));
        }
        finally
        {
            Directory.Delete(disk);
        }

        using var again = new PlayThrough("--data", copy, "--now", PlayedDataFolder.Day.AddDays(2).ToString("s"));
        PlayedDataFolder.Play(again);
        Assert.True(Directory.GetFiles(Path.Combine(copy, "drawing")).Length > before.Keys.Count(path => path.Contains("/drawing/")));
    }

    /// <summary>The settings are the adult's own, and a damaged one is refused by name; the lock is only held, never read.</summary>
    static bool IsTheGamesOwn(string path) => Path.GetFileName(path) is not ("settings.json" or "instance.lock");

    static void AssertNoComponentFailed(PlayThrough game) =>
        Assert.DoesNotContain(game.Entries("log"), entry => entry["exception"] is not null && !complaints.Any(((string)entry["text"]!).Contains));

    static void WaitForCopy(string copy)
    {
        for (var watch = Stopwatch.StartNew(); !File.Exists(Path.Combine(copy, "preferences.json")); Thread.Sleep(100))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), "The full disk's files were not copied out.");
        }
    }
}

/// <summary>A data folder with all that the game keeps: drawings, an opened egg, a parent's switch, analytics, a bundle.</summary>
public sealed class PlayedDataFolder : IDisposable
{
    public static readonly DateTime Day = new(2027, 3, 1, 9, 0, 0);

    readonly TemporaryFolder data = new();

    public PlayedDataFolder()
    {
        using var game = new PlayThrough("--data", data.Location, "--now", Day.ToString("s"));
        Play(game);
        game.Do("pause", "resume 86400", "wait 1", "open EggScene", "wait 2.6");
        game.TapEggOpen();
        game.Do("until phase opened 15", $"open {SceneNames.BALLOONS_SCENE}");
        game.OpenParentalSettings();
        game.Do("tap ScenesEntry", "wait 0.3", "tap DanceFeatureToggle", "tap CloseParental", "wait 0.6", "tap CloseMenuButton", "wait 3");
    }

    /// <summary>
    /// Starts, draws a picture and goes on to the gallery, and looks in at the eggs, the videos and the garden. Where the disk will not
    /// take the drawing, the forward button leads on all the same.
    /// </summary>
    public static void Play(PlayThrough game)
    {
        game.Do("until scene * 20", $"open {SceneNames.DRAW_SCENE}", "wait 0.5");
        game.UntilReadyToDraw();
        game.Do("down 0 300 250", "move 0 700 350 0.4", "up 0", "tap ForwardButton", $"until scene {SceneNames.GALLERY_SCENE} 10", "wait 3");
        game.Do("open EggScene", "wait 2", $"open {SceneNames.VIDEO_SCENE} categoryId=garden", "wait 3", $"open {SceneNames.PLAYGROUND_SCENE}", "mash 5");
    }

    public void CopyTo(string folder)
    {
        foreach (var file in Directory.GetFiles(data.Location, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(data.Location, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose() => data.Dispose();
}
