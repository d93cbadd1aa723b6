using System.Formats.Nrbf;
using System.Text.Json.Nodes;

namespace Kivolanda.Tests.Soak;

/// <summary>
/// The game killed at random moments, again and again on one data folder, while a child draws, opens eggs and a parent sets
/// switches: each time it starts again, and what was finished before the kill is still there, whole.
/// </summary>
public sealed class KillTests : IDisposable
{
    static readonly DateTime firstDay = new(2027, 3, 1, 9, 0, 0);
    static readonly string[] switches = ["Dance", "Bath", "Toothbrush", "DressDragon"];

    readonly TemporaryFolder data = new();
    readonly List<(string Path, DateTime Written)> drawings = [];
    readonly Dictionary<string, int> settings = [];
    long openedEgg = -1;

    public void Dispose() => data.Dispose();

    [Fact]
    public void KilledAtRandomMoments_ItStartsAgain_AndLosesNoFinishedDrawingOpenedEggOrSavedSetting()
    {
        var random = new Random(SoakLength.Kills);
        for (var kill = 0; kill < SoakLength.Kills; kill++)
        {
            // Each start is a later day than the last one could have reached, so that a new egg may wait.
            var day = firstDay.AddDays(2 * kill);
            using var game = PlayThrough.Own("--data", data.Location, "--seed", $"{kill}", "--now", day.ToString("s"));
            var killed = false;

            // An event being added to the analytics buffer as the kill came is dropped, and the rest kept.
            game.ExpectedErrors.Add("Unable to parse line from buffer");
            using var killer = new Timer(_ => { killed = true; game.Kill(); }, null, TimeSpan.FromSeconds(1 + 7 * random.NextDouble()), Timeout.InfiniteTimeSpan);
            try
            {
                game.Do("until scene * 20");
                if (kill > 0)
                {
                    AssertNothingLost(game);
                }
                while (true)
                {
                    switch (random.Next(4))
                    {
                        case 0: Draw(game, random); break;
                        case 1: OpenAnEgg(game); break;
                        case 2: Switch(game, random); break;
                        default: game.Do(SoakLength.Open(SoakLength.Scenes[random.Next(SoakLength.Scenes.Length)]), "mash 10"); break;
                    }
                }
            }
            catch (Exception exception) when (killed && exception is IOException or InvalidOperationException or System.Text.Json.JsonException or Xunit.Sdk.XunitException)
            {
                // The kill cut the step short, or its answer in the middle of a line.
            }
        }
        using var last = new PlayThrough("--data", data.Location, "--now", firstDay.AddDays(2 * SoakLength.Kills).ToString("s"));
        last.Do("until scene * 20");
        AssertNothingLost(last);
    }

    void AssertNothingLost(PlayThrough game)
    {
        Assert.DoesNotContain(game.Entries("log"), entry => ((string)entry["text"]!).Contains("set aside") || ((string)entry["text"]!).Contains("could not be read") || ((string)entry["text"]!).Contains("Unable to deserialize") || ((string)entry["text"]!).Contains("cannot be decoded"));
        // The drawing game keeps the twelve latest: an older one may go, but only to make room.
        var there = Drawings().ToDictionary(path => path, File.GetLastWriteTimeUtc);
        foreach (var (drawing, written) in drawings)
        {
            Assert.True(there.ContainsKey(drawing) || there.Values.Count(time => time >= written) >= 12, $"The drawing {Path.GetFileName(drawing)} is lost.");
        }
        foreach (var drawing in there.Keys)
        {
            Assert.True(Texture.Decode(File.ReadAllBytes(drawing)) is not null, $"The drawing {Path.GetFileName(drawing)} is damaged.");
        }
        Assert.True(EggNumber() >= openedEgg, $"The egg {openedEgg} is closed again.");
        var preferences = JsonNode.Parse(File.ReadAllText(data["preferences.json"]))!.AsObject();
        foreach (var (key, value) in settings)
        {
            Assert.Equal(value, (int?)preferences[key]);
        }
    }

    void Draw(PlayThrough game, Random random)
    {
        game.Do($"open {SceneNames.DRAW_SCENE}", "wait 0.5");
        game.UntilReadyToDraw();
        var before = Drawings();
        game.Do("down 0 300 250", "move 0 700 350 0.4", "up 0");
        for (var stroke = random.Next(3); stroke > 0; stroke--)
        {
            game.Do($"down 0 {random.Next(350, 900)} {random.Next(220, 480)}", $"move 0 {random.Next(350, 900)} {random.Next(220, 480)} 0.3", "up 0");
        }
        game.Do("tap ForwardButton", $"until scene {SceneNames.GALLERY_SCENE} 10");
        drawings.AddRange(Drawings().Except(before).Select(path => (path, File.GetLastWriteTimeUtc(path))));
    }

    void OpenAnEgg(PlayThrough game)
    {
        game.Do("pause", "resume 86400", "wait 1", "open EggScene");
        if (game.Phase != "egg")
        {
            return;
        }
        game.Do("wait 2.6");
        game.TapEggOpen();
        game.Do("until phase opened 15");
        openedEgg = EggNumber();
    }

    void Switch(PlayThrough game, Random random)
    {
        var name = switches[random.Next(switches.Length)];
        var key = PreferenceKeys.FEATURE_ON_OFF_PROP + name;

        // Until the parent's tap is taken, a kill may leave the switch either way; from then on no kill may undo it.
        settings.Remove(key);
        game.Do($"open {SceneNames.BALLOONS_SCENE}");
        game.OpenParentalSettings();
        game.Do("tap ScenesEntry", "wait 0.3");
        var on = (bool)game.Do($"read {name}FeatureToggle")["on"]!;
        game.Do($"tap {name}FeatureToggle");
        var saved = (int?)JsonNode.Parse(File.ReadAllText(data["preferences.json"]))![key];
        Assert.True(saved == (on ? 0 : 1), $"The switch {name} was not saved at once.");
        settings[key] = saved.Value;
        game.Do("wait 0.2", "tap CloseParental", "wait 0.6", "tap CloseMenuButton", "wait 3");
    }

    List<string> Drawings() => Directory.Exists(data["drawing"]) ? [.. Directory.GetFiles(data["drawing"], "*.png")] : [];

    /// <summary>The sequence number of the latest opened egg, as the game's save file holds it.</summary>
    long EggNumber()
    {
        if (!File.Exists(data["kivoEggSave.gd"]))
        {
            return -1;
        }
        using var file = File.OpenRead(data["kivoEggSave.gd"]);
        return (long)((ClassRecord)NrbfDecoder.Decode(file)).GetRawValue("eggSequenceNumber")!;
    }
}
