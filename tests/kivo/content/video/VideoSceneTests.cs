/*
 * Plays the video scene in a running game process that each test starts for itself and ends in
 * Dispose. Commands go in as text through Do, and the results are read from screenshots, recorded
 * sound, the journal of events and logs, and the list of ffmpeg processes. Tests clear the
 * journal, or note its length, just before the stretch they judge, because earlier entries would
 * count too. ChangedInside and Loudness turn pictures and sound into a yes or a number, and
 * Decoders finds the game's child processes through /proc, which ties these tests to Linux.
 */
using Orvel.Kivo.App;

namespace Kivolanda.Tests;

/// <summary>The video scene in the real game, with the real decoder over the built-in streams.</summary>
public sealed class VideoSceneTests : IDisposable
{
    readonly PlayThrough game = PlayThrough.Own("--size", "1280x720");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClipPlaysInTheFrameWithSound_ThenTheNextFollows_AndItsStartAndEndAreReported()
    {
        game.Do($"open {SceneNames.VIDEO_SCENE} categoryId=garden", "until phase watching", "wait 2");
        var first = game.Shot();
        game.Do("wait 1");
        var later = game.Shot();
        // The share counts in tenths, so 0.6 asks for more than 6 percent of the sampled points to
        // change.
        Assert.True(ChangedInside(first, later, 0.35f, 0.6f), "The picture inside the frame stands still.");

        var sound = Path.GetTempFileName();
        game.Do($"record {sound} 1");
        Assert.True(Loudness(File.ReadAllBytes(sound)) > 0.01, "The video is not heard.");
        File.Delete(sound);

        // The first clip's start was reported before this point and is cleared away, so the list
        // below puts its name back in front. Distinct then allows for that clip being reported
        // once more.
        game.Journal.Clear();
        game.Do("wait 14");
        Assert.Contains("videocompletion", game.Events);
        Assert.Contains("videostart", game.Events);
        Assert.Equal(["garden-morning", "garden-monkey"], game.Entries("event").Where(entry => (string?)entry["name"] == "videostart")
            .Select(entry => (string)entry["content"]!).Prepend("garden-morning").Distinct());
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
        Assert.Empty(Decoders());
    }

    [Fact]
    public void WithTheListServiceDown_ThePlayerShowsItsErrorAndNoList()
    {
        // The service has to fail before the scene opens, since opening it fetches the list.
        game.Do("fail api 500", $"open {SceneNames.VIDEO_SCENE} categoryId=garden");
        Assert.Equal("error", game.Phase);
        Assert.Equal("MenuOnly", game.Navigation);
        Assert.DoesNotContain(game.Look(), spot => spot.Name == "VideoListItem");
        // The log says what the child sees.
        var warnings = game.Entries("log").Select(entry => (string)entry["text"]!).ToList();
        Assert.Contains(warnings, text => text.Contains("Failed to fetch new video category info (Error); the list is not shown."));
        Assert.DoesNotContain(warnings, text => text.Contains("cache"));
        game.Do("read ErrorMessage");
        game.Do("mend api");
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    [Fact]
    public void AStreamCutOffMidClipEndsInTheErrorMessage_AndLeavesNoDecoderBehind()
    {
        // The streams fail only after two seconds of play, so a decoder is already running when
        // its data stops.
        game.Do($"open {SceneNames.VIDEO_SCENE} categoryId=games", "until phase watching", "wait 2", "fail videoStreams 0");
        Assert.NotEmpty(Decoders());
        game.Journal.Clear();
        game.Do("wait 15");
        Assert.Contains(game.Entries("log"), entry => ((string)entry["text"]!).Contains("cannot be played", StringComparison.Ordinal));
        // A clip that breaks off must not be counted as watched to the end.
        Assert.DoesNotContain("videocompletion", game.Events);
        Assert.Empty(Decoders());
        // The error is not final: once the streams are back, a tap in the list starts a new
        // decoder.
        game.Do("mend videoStreams", "tap VideoListItem", "wait 2");
        Assert.NotEmpty(Decoders());
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
        Assert.Empty(Decoders());
    }

    [Fact]
    public void ATapOnThePicturePausesItWithASign_AndTheNextGoesOn()
    {
        // The last command doubles as a check, because the pause sign has to be there to be read.
        game.Do($"open {SceneNames.VIDEO_SCENE} categoryId=care", "until phase watching", "wait 2", "tap Picture", "wait 0.5", "read Paused");
        var paused = game.Shot();
        game.Do("wait 1");
        Assert.False(ChangedInside(paused, game.Shot(), 0.35f, 0.05f), "The paused picture moves on.");
        game.Do("tap Picture", "wait 1");
        Assert.False(game.Try("read Paused"));
        // Compared with the same paused shot as before, now for more than 3 percent changed, where
        // the still picture had to stay within half a percent.
        Assert.True(ChangedInside(paused, game.Shot(), 0.35f, 0.3f), "The picture does not go on.");
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    [Fact]
    public void ACategoryWithANewEggHatchesIt_ThenOffersItsVideoOnTheStartScreen()
    {
        game.Do($"open {SceneNames.VIDEO_SCENE} categoryId=surprises");
        Assert.Equal("egg", game.Phase);
        game.Do("wait 2.6");
        game.TapEggOpen();
        game.Do("until phase \"start screen\" 20", "wait 1");
        // Its egg is the Christmas one, which the narrator greets by its feast.
        Assert.Contains("character/lines/egg-christmas", game.Sounds);
        // Hatching the egg must not start the video; the start is reported only after the tap on
        // the play button.
        Assert.DoesNotContain("videostart", game.Events);
        game.Do("tap PlayButton", "until phase watching", "wait 2");
        Assert.Contains(game.Entries("event"), entry => (string?)entry["name"] == "videostart" && (string?)entry["content"] == "surprise-drums");
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    /// <summary>The egg's tip comes when a child has waited a while; not while the menu is open, nor over the scene that follows.</summary>
    [Fact]
    public void AnEggLeftUnopenedThroughTheMenuSaysNothingMore()
    {
        game.Do($"open {SceneNames.VIDEO_SCENE} categoryId=surprises", "wait 9.3");
        Assert.Equal("egg", game.Phase);
        game.OpenMenu();
        // Marks where the journal stands with the menu open. Only sounds after this point are
        // checked, since the egg may well have spoken before.
        var left = game.Journal.Count;
        game.Do("tap Games/GardenButton", $"until scene {SceneNames.PLAYGROUND_SCENE}", "wait 3");
        Assert.DoesNotContain(game.Journal.Skip(left), entry => (string?)entry["kind"] == "sound" && ((string)entry["source"]!).StartsWith("EggOpeningScreen/"));
    }

    [Fact]
    public void AProgrammeThatTheParentSwitchesOffLeavesTheRow_AndIsNotPlayedNext()
    {
        game.Do($"open {SceneNames.VIDEO_SCENE} categoryId=games", "until phase watching", "wait 1");
        game.OpenParentalSettings();
        game.Do("tap ProgrammesEntry", "wait 0.5");

        // The titles stand in their alphabetical order; hide-and-seek's is the last.
        game.Tap(game.Look().Last(spot => spot.Name == "VideoTitleToggle"));
        game.Do("wait 0.3", "tap CloseParental", "wait 0.6", "tap CloseMenuButton", "wait 1");
        var items = game.Look().Where(spot => spot.Name == "VideoListItem").ToList();
        Assert.Equal(2, items.Count);
        // The tap plays the second of the two shown items, and the wait is long enough for another
        // to follow. Two starts are expected, its own and the next one's, and neither may be the
        // programme switched off.
        game.Tap(items[1]);
        game.Journal.Clear();
        game.Do("wait 14");
        Assert.Equal(["dance", "balloons"], game.Entries("event").Where(entry => (string?)entry["name"] == "videostart").Select(entry => (string)entry["content"]!));
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    /// <summary>The share of sampled points in the middle band of the screen, from the given margin in, whose colour changed.</summary>
    static bool ChangedInside(Texture first, Texture second, float margin, float share)
    {
        // In a shot of 1280 by 720 with a margin of 0.35, the loops visit 26 rows of 55 points,
        // 1430 in all. A share of 0.6 then needs at least 86 changed points, and one of 0.05 at
        // least 8.
        var (changed, total) = (0, 0);
        for (var y = (int)(first.Height * 0.45f); y < first.Height * 0.7f; y += 7)
        {
            for (var x = (int)(first.Width * margin); x < first.Width * (1 - margin); x += 7)
            {
                var (a, b) = (first.GetPixel(x, y), second.GetPixel(x, y));
                // The differences of the three channels are added up and must exceed 24, so slight
                // variations in colour do not count as movement.
                changed += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 24 ? 1 : 0;
                total++;
            }
        }
        return changed > total * share * 0.1f;
    }

    static double Loudness(byte[] wav)
    {
        // Skips the 44 bytes of a plain WAV header and reads the rest as 16-bit samples. A shorter
        // file makes AsSpan throw.
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(wav.AsSpan(44));
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += (double)sample * sample;
        }
        // Root mean square as a part of full scale, so silence gives 0 and the loudest signal
        // about 1. The lower limit of 1 avoids dividing by zero when there are no samples.
        return Math.Sqrt(sum / Math.Max(1, samples.Length)) / short.MaxValue;
    }

    /// <summary>The decoders that the game has running.</summary>
    List<int> Decoders() =>
    [
        .. Directory.GetDirectories("/proc").Select(Path.GetFileName).OfType<string>().Where(name => name.All(char.IsAsciiDigit))
            .Where(name => ParentOf(name) == game.ProcessId && Command(name) == "ffmpeg").Select(int.Parse),
    ];

    static int ParentOf(string pid)
    {
        try
        {
            // The command name stands in brackets and may itself hold spaces or brackets, so the
            // split starts behind the last one. "123 (a b) S 45 1" leaves "S 45 1", whose second
            // field is the parent, 45.
            var stat = File.ReadAllText($"/proc/{pid}/stat");
            return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1]);
        }
        catch (IOException)
        {
            // A process can end between the listing of /proc and this read. Its parent is then
            // given as 0, which is not the game's id, so it drops out of the list.
            return 0;
        }
    }

    static string Command(string pid)
    {
        try
        {
            // The kernel ends the name with a line break, which would spoil the comparison with
            // "ffmpeg".
            return File.ReadAllText($"/proc/{pid}/comm").Trim();
        }
        catch (IOException)
        {
            // A process that has gone in the meantime gets an empty name and so does not count as
            // a decoder.
            return "";
        }
    }
}
