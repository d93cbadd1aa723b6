/*
 * Writes small art sources into the test's data folder, bakes them, and checks the output through
 * the content library or on disk. The tests share one helper that speaks the lines, bakes the rest
 * and keeps the log, so a test can bake, change a source and bake again to see what was redone.
 * They cover sprite geometry, rebuilding only what changed, errors that name their source, the
 * inputs behind a source's hash, and spoken lines beside recorded ones.
 */
using System.Text.RegularExpressions;
using Kivolanda.Bake.Pipeline;

namespace Kivolanda.Tests;

/// <summary>Bakes a small art folder and reads the result as the game does.</summary>
public sealed class BakerTests : EngineTest
{
    const string Square = """<svg viewBox="0 0 10 10"><rect width="10" height="10" fill="red"/></svg>""";

    string log = "";

    static string At(string path) => Path.Combine(Platform.DataFolder, path);

    static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(At(path))!);
        File.WriteAllText(At(path), text);
    }

    /// <summary>
    /// Opens a new library at each call, so a test reads the latest bake and not assets loaded
    /// before it. A folder name opens that bundle by itself.
    /// </summary>
    static ContentLibrary Library(string folder = "") => new(new FolderSource(At("content/" + folder)));

    /// <summary>
    /// Each run has a new baker and cache object, so what one run knows of the last comes from the
    /// folders. Speaking goes first, and if it fails nothing is baked and the result is null. The
    /// log holds the latest run only.
    /// </summary>
    List<Kivolanda.Bake.AssetEntry>? RunBaker()
    {
        var writer = new StringWriter();
        var baker = new Baker(new BakeCache(At("cache")), writer);
        var entries =
            baker.Speak(At("art")) ? baker.Run(new JobFinder(At("art"), At("tools")).Find([]), new ContentFolder(At("content"))) : null;
        log = writer.ToString();
        return entries;
    }

    [Fact]
    public void SheetBecomesTrimmedSpritesThatKeepTheirPlace()
    {
        Write("art/paints.svg", """<svg><defs><linearGradient id="blue"><stop stop-color="#00f"/></linearGradient></defs></svg>""");
        Write("art/game/toys.svg", """
            <svg data-include="../paints.svg" data-size="100 200">
              <g data-sprite="block" data-pivot="25 150" data-scale="2"><rect x="10" y="20" width="30" height="40" fill="url(#blue)"/></g>
              <g data-sprite="panel" data-border="1 2 3 4"><rect width="100" height="200" fill="red"/><use href="#block"/></g>
            </svg>
            """);
        RunBaker();

        var library = Library();
        Assert.Equal(["game/toys/block", "game/toys/panel"], library.Names(AssetKind.Sprite));
        var block = library.Sprite("game/toys/block");
        // The scale of 2 makes the sheet 200 by 400 pixels. The block starts at x 20 and ends 120
        // from the top, so 280 from the bottom; a margin of 2 on each side gives 18, 278, 64 and
        // 84. The pivot is 25/100 across and (200 - 150)/200 up, both 0.25.
        Assert.Equal((new Vector2(1, 2), new Vector2(0.25f), new Rect(18, 278, 64, 84)), (block.Size, block.Pivot, block.Trim));
        Assert.Equal((new Color32(0, 0, 255, 255), false), (block.Texture.GetPixel(30, 40), block.Texture.IsOpaque));
        var panel = library.Sprite("game/toys/panel");
        // The second and fourth border values change places between the drawing and the engine.
        // The red rectangle fills the whole panel, hence opaque.
        Assert.Equal((new Vector4(1, 4, 3, 2), true), (panel.Border, panel.Texture.IsOpaque));
        // The reused block covers heights 140 to 180 from the bottom of the unscaled panel, so
        // this point falls inside it.
        Assert.Equal(new Color32(0, 0, 255, 255), panel.Texture.GetPixel(20, 160));

        Assert.Same(block, library.Sprite("game/toys/block"));
        library.Sprite("game/toys/blok");
        library.Sprite("game/toys/blok");
        // Two requests for the same missing sprite may report only one error.
        Assert.Contains("game/toys/blok", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void OnlyWhatChangedIsBakedAndWhatIsGoneIsRemoved()
    {
        Write("art/a/kept.svg", Square);
        Write("art/a/gone.svg", Square);
        // Has an include of kept.svg, so that a change there must reach this file as well.
        Write("art/a/user.svg", """<svg viewBox="0 0 9 9" data-include="kept.svg"><circle r="5"/></svg>""");
        Write("art/eggs/bundle/hat.svg", Square);
        RunBaker();
        // Taken after the first bake, for comparison with a second one that has nothing to do.
        var written = WriteTimes();
        RunBaker();
        Assert.Equal("", log);
        Assert.Equal(written, WriteTimes()); // nothing rewritten, not even an index or the bundle


        Write("art/a/kept.svg", Square.Replace("red", "blue"));
        File.Delete(At("art/a/gone.svg"));
        var names = ArtNames.Generate(RunBaker()!);

        // The changed file and the one that includes it are each named once, and the unchanged or
        // deleted ones do not show up.
        Assert.Equal(["a/kept", "a/user"], Regex.Matches(log, @"a/\w+").Select(match => match.Value).Order());
        Assert.False(File.Exists(At("content/a/gone.png")));
        Assert.Equal(new Color32(0, 0, 255, 255), Library().Texture("a/kept").GetPixel(5, 5));
        // The art folder "eggs/bundle" ends up as a bundle of its own, where the asset is called
        // "eggs/hat". It is still red, and its name is left out of the generated names.
        Assert.Equal(new Color32(255, 0, 0, 255), Library("bundle").Texture("eggs/hat").GetPixel(5, 5));
        Assert.Contains("Sprite Kept", names);
        Assert.DoesNotContain("Hat", names);
        // A bundle must not read beside its own folder.
        Assert.ThrowsAny<IOException>(() => Library("bundle").Read("../a/kept.png"));
    }

    /// <summary>
    /// Keyed by path, so a file that was added or removed makes the comparison fail as well as one
    /// that was rewritten.
    /// </summary>
    static Dictionary<string, DateTime> WriteTimes() =>
        Directory.GetFiles(At("content"), "*", SearchOption.AllDirectories).ToDictionary(file => file, File.GetLastWriteTimeUtc);

    /// <summary>
    /// In the third case the circle lies around x 50, outside a view 9 wide, so nothing is drawn.
    /// The row in lines.tsv has spaces where tabs belong.
    /// </summary>
    [Theory]
    [InlineData("bad.svg", "<svg viewBox='0 0 9 9'><g></svg>", "Line 1")]
    [InlineData("bad.svg", "<svg viewBox='0 0 9 9'><circle r='5' fill='url(#nope)'/></svg>", "#nope")]
    [InlineData("bad.svg", "<svg viewBox='0 0 9 9'><circle r='5' cx='50'/></svg>", "nothing")]
    [InlineData("bad.svg", "<svg viewBox='0 0 9 9' data-include='lost.svg'><circle r='5'/></svg>", "lost.svg")]
    [InlineData("lines.tsv", "hello narrator Hej Hello", "row 1")]
    [InlineData("bad.wav", "noise", "WAV")]
    public void BadSourceFailsWithItsFileName(string file, string text, string reason)
    {
        Write("art/" + file, text);
        Assert.Null(RunBaker());
        Assert.Contains(file + ": error", log);
        Assert.Contains(reason, log);
    }

    [Fact]
    public void ArtClassDependsOnWhatItNamesAndNothingElse()
    {
        Write("tools/sounds/Synth.cs", "namespace Kit.Sounds; class Synth { }");
        Write("tools/sculpt/Clay.cs", "namespace Kit.Sculpt; class Clay { }");
        Write("art/a/Noises.cs",
            "using static Kit.Sounds.Synth;\nnamespace Kit.Art.A; class Noises { Theme theme; string file = \"skin.svg\"; }");
        Write("art/a/Theme.cs", "namespace Kit.Art.A; class Theme { Palette palette; }");
        Write("art/b/Theme.cs", "namespace Kit.Art.B; class Theme { }");
        Write("art/Palette.cs", "namespace Kit.Art; class Palette { }");
        Write("art/a/skin.svg", Square);

        // Synth is reached by the using line, Theme by the shared namespace, Palette through
        // Theme, and skin.svg by the string in the code. Clay and the other Theme are not named
        // from there and must not count.
        string[] inputs = ["tools/sounds/Synth.cs", "art/a/Theme.cs", "art/Palette.cs", "art/a/skin.svg"];
        Assert.Equal(inputs, inputs.Concat(["tools/sculpt/Clay.cs", "art/b/Theme.cs"]).Where(ChangesTheKey).ToArray());

        // Builds the graph anew each time, so that it sees the files as they are now.
        static string Key() => new SourceGraph(At("art"), At("tools")).HashOfFile(At("art/a/Noises.cs"));

        static bool ChangesTheKey(string file)
        {
            // Taken afresh for each file, because the spaces added to earlier files stay there.
            var before = Key();
            File.AppendAllText(At(file), " ");
            return Key() != before;
        }
    }

    [Fact]
    public void LinesAreSpokenWhenTheyChangeAndRecordingsAreLeftAlone()
    {
        const string Header = "id\tspeaker\ttext\tmeaning\n";
        Write("art/lines.tsv", Header + "hi\tdragon\tHej!\tHi\nbye\tnarrator\tHej då.\tBye\nown\tman\tJa.\tYes\n");
        RunBaker();
        RunBaker();
        Assert.Equal("", log);
        // Kept to show later that the longer text was really spoken anew.
        var before = Library().Sound("lines/hi").Length;

        var recording = File.ReadAllBytes(At("art/lines/own.ogg"));
        // Breaking this mark makes the file count as someone's recording and no longer as baked
        // speech. If the mark were absent, the index of -1 would throw and stop the test.
        recording[recording.AsSpan().IndexOf("SPOKEN_FROM"u8)] = (byte)'X';
        File.WriteAllBytes(At("art/lines/own.ogg"), recording);
        Write("art/lines.tsv", Header + "hi\tdragon\tHallå, vad roligt att se dig!\tHello\nown\tman\tNej.\tNo\n");
        // Only the speaking step runs here. The text of "own" has changed, yet its file must stay
        // byte for byte, while "bye" has lost its row and its file goes.
        new Baker(new BakeCache(At("cache")), TextWriter.Null).Speak(At("art"));
        Assert.Equal(recording, File.ReadAllBytes(At("art/lines/own.ogg")));
        Assert.False(File.Exists(At("art/lines/bye.ogg")));

        // Its checksum no longer holds, so it cannot be played.
        File.Delete(At("art/lines/own.ogg"));
        RunBaker();
        var source = Spawn(new AudioSource { Clip = Library().Sound("lines/hi"), PlayOnEnable = true });
        Assert.True(source.Clip!.Length > before + 0.5f);
        var bins = new float[AudioSource.SpectrumBins];
        List<float> mouth = [];
        // Each turn runs the engine on and samples the spectrum until the clip ends.
        for (; source.IsPlaying; RunFrames())
        {
            source.GetSpectrum(bins);
            // Averages the seven bins 2 to 8 and scales them by 40. The loudest moment must land
            // in the range below, neither too faint nor far too strong.
            mouth.Add(bins[2..9].Average() * 40);
        }
        Assert.InRange(mouth.Max(), 0.6f, 2.5f);
    }
}
