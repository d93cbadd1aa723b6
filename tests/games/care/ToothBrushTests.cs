/*
 * Plays the tooth-brushing scene as a child would, through PlayThrough's text commands for
 * fingers, taps and waits, and judges it by the sounds in the journal, the navigation state and
 * the pixels of screenshots. xUnit builds a new instance for each test, so each one starts with a
 * freshly opened scene and Dispose closes it. Tests clear the journal before a stretch they
 * measure, because the sounds they then look for must come from that stretch alone.
 */
using Orvel.Kivo.App;

namespace Kivolanda.Tests.Games;

public sealed class ToothBrushTests : IDisposable
{
    const string Note = "games/care/toothbrush/notes/note-";
    const string ChunkOff = "games/care/toothbrush/chunk-off-";

    readonly PlayThrough game = new();

    public ToothBrushTests() => game.Do($"open {SceneNames.TOOTHBRUSH_SCENE}", "until touchable Tooth1 15", "wait 1.5");

    [Fact]
    public void EveryToothBrushedCleanRingsTheNextNote_ThenTheGameCanBeReplayedAndLeft()
    {
        BrushAllTeeth();
        game.Do("until navigation ForwardEndNav 10", "wait 0.5", "tap ForwardButton", "until navigation EndNav 3");

        // The mouth shuts and opens again for the replay; shut, the chin still covers the face down to the bottom of the screen.
        game.Do("until navigation EndNav", "wait 0.7");
        game.Tap(game.Suggestions()[0]);
        game.Do("wait 0.7");
        // Eight shots, 0.1 s apart, follow the mouth from 0.8 to 1.5 s after the tap on the
        // replay.
        for (var shot = 1; shot <= 8; shot++)
        {
            game.Do("wait 0.1");
            Assert.True(DarkAtTheBottom(game.Shot()) < 0.001, $"The throat shows beneath the chin {0.7 + 0.1 * shot:0.0} s into the replay.");
        }
        game.Do("wait 1");
        // The second round expects the notes from 0 again and food on the teeth again, so it fails
        // if the replay keeps anything of the first.
        BrushAllTeeth();
        game.Do("until navigation ForwardEndNav 10");
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.3f)]
    public void AToothTakesTwoToFourSecondsOfBrushing(float secondsAStroke)
    {
        var tooth = game.Look().Single(spot => spot.Name == "Tooth2");
        game.Journal.Clear();
        game.Do($"down 0 {tooth.X} {tooth.Y}");
        var start = game.Time;
        var strokes = 0;
        // The cap ends the loop for a tooth that never rings: 40 strokes take 6 s at 0.15 s each
        // and 12 s at 0.3, both outside the range asserted below.
        while (!game.Sounds.Contains(Note + 0) && strokes++ < 40)
        {
            game.Do($"move 0 {tooth.X + (strokes % 2 == 0 ? -45 : 45)} {tooth.Y} {secondsAStroke}");
        }
        game.Do("up 0");
        var brushing = game.Time - start;
        Assert.InRange(brushing, 2, 4);
    }

    [Fact]
    public void TheMuzzleMeetsTheChinWithoutAnEdge_BesideTheMouth()
    {
        // Down the cheek, beside the mouth, the coat changes a little from one row to the next and nowhere at once.
        var picture = game.Shot();
        var x = picture.Width * 3 / 100;
        // The second argument of Range is a count: at a height of 1000, y runs from 50 to 715.
        // GetPixel counts rows from the bottom, so Height - y turns y into a distance from the top
        // for the message.
        var (sharpest, row) = Enumerable.Range(picture.Height / 20, picture.Height * 2 / 3)
            .Select(y => (Step: Brightness(picture.GetPixel(x, y + 2)) - Brightness(picture.GetPixel(x, y)), Row: picture.Height - y))
            .MaxBy(step => Math.Abs(step.Step));
        // The limit is on the sum of three channels, whose full range is 765, between pixels two
        // rows apart.
        Assert.True(Math.Abs(sharpest) < 15, $"The coat beside the mouth changes by {sharpest} at {row} px from the top.");

        static int Brightness(Color32 pixel) => pixel.R + pixel.G + pixel.B;
    }

    [Fact]
    public void TheTongueAndTheVelumTickle()
    {
        foreach (var part in new[] { "Tongue", "VelumZone" })
        {
            var spot = game.Look().Single(each => each.Name == part);
            game.Do($"down 0 {spot.X} {spot.Y}");
            for (var i = 0; i < 8; i++)
            {
                game.Do($"move 0 {spot.X + (i % 2 == 0 ? 30 : -30)} {spot.Y} 0.2");
            }
            game.Do("up 0", "wait 1.5");
        }
        Assert.Contains(game.Sounds, sound => sound.Contains("/tongue-"));
        Assert.Contains(game.Sounds, sound => sound.Contains("/velum"));
    }

    [Fact]
    public void AStrokeThatSlidesOntoTheMenuButtonStillEnds_SoThatAnotherFingerCanBrush()
    {
        var (first, second, menu) = (Spot("Tooth1"), Spot("Tooth2"), Spot("MenuButton"));
        game.Do($"down 0 {first.X} {first.Y}", $"move 0 {first.X - 40} {first.Y} 0.2", $"move 0 {first.X + 40} {first.Y} 0.2");
        // The finger ends in a cancel and not in an up, so the brush has to be freed without a
        // normal release.
        game.Do($"move 0 {menu.X} {menu.Y} 0.3", "cancel 0", "wait 0.5");
        // Clearing here makes sure that the first note can only come from the second finger's
        // brushing.
        game.Journal.Clear();
        game.Do($"down 1 {second.X} {second.Y}");
        for (var stroke = 0; stroke < 40 && !game.Sounds.Contains(Note + 0); stroke++)
        {
            game.Do($"move 1 {second.X + (stroke % 2 == 0 ? -40 : 40)} {second.Y} 0.2");
        }
        game.Do("up 1");
        Assert.Contains(Note + 0, game.Sounds);
        Assert.Equal("MenuOnly", game.Navigation);
    }

    /// <summary>
    /// There is nothing to assert: the test fails only when one of the game's calls throws.
    /// </summary>
    [Fact]
    public void AToddlerCannotBreakIt() => game.Do("mash 60");

    public void Dispose() => game.Dispose();

    PlayThrough.Spot Spot(string name) => game.Look().Single(spot => spot.Name == name);

    /// <summary>Scrubs each tooth in turn until it rings, and checks that the notes rise in order whichever tooth is cleaned.</summary>
    /// <summary>The share of the bottom tenth of the picture that is as dark as the throat; the dragon's coat and chin are bright.</summary>
    static double DarkAtTheBottom(Texture picture)
    {
        var (dark, total) = (0, 0);
        // Row 0 is the bottom one. Every second pixel both ways is enough: a picture of 1000 by
        // 600 gives 30 × 500 = 15000 samples, so a share below 0.001 allows at most 14 dark ones.
        for (var y = 0; y < picture.Height / 10; y += 2)
        {
            for (var x = 0; x < picture.Width; x += 2)
            {
                var pixel = picture.GetPixel(x, y);
                dark += pixel.R + pixel.G + pixel.B < 300 ? 1 : 0;
                total++;
            }
        }
        return (double)dark / total;
    }

    void BrushAllTeeth()
    {
        game.Journal.Clear();
        // The teeth are brushed in descending order of name, so notes tied to a tooth's own number
        // would not rise.
        var teeth = game.Look().Where(spot => spot.Name.StartsWith("Tooth")).OrderByDescending(spot => spot.Name).ToList();
        Assert.Equal(8, teeth.Count);
        // The food has to be counted before brushing, since the bits fly off. Each tooth is asked
        // for bits 0 to 2, and those that are found are counted.
        var food = teeth.ToDictionary(
            tooth => tooth.Name, tooth => Enumerable.Range(0, 3).Count(i => game.Try($"where {tooth.Name} food {i} - clone")));
        Assert.InRange(food.Values.Sum(), teeth.Count, 3 * teeth.Count);
        for (var i = 0; i < teeth.Count; i++)
        {
            var tooth = teeth[i];
            game.Do($"down 0 {tooth.X} {tooth.Y}");
            // Here i is the number of teeth already cleaned, not the number in the tooth's name.
            // Brushing stops as soon as the note rings, or after 40 strokes.
            for (var stroke = 0; stroke < 40 && !game.Sounds.Contains(Note + i); stroke++)
            {
                game.Do($"move 0 {tooth.X + (stroke % 2 == 0 ? -40 : 40)} {tooth.Y} 0.2");
            }
            game.Do("up 0", "wait 0.3");
        }
        // Comparing the whole list also catches a note that rings twice, not just one that is
        // missing.
        Assert.Equal([.. Enumerable.Range(0, 8).Select(n => Note + n)], game.Sounds.Where(sound => sound.StartsWith(Note)));

        // Every bit of food shown on a tooth is heard as it flies off, from that bit, and never with the sound just heard.
        var chunks = game.Entries("sound").Where(entry => ((string)entry["name"]!).StartsWith(ChunkOff)).ToList();
        var heardFrom = chunks.Select(entry => (string)entry["source"]!).Distinct().ToList();
        // The slashes around the name tie a sound to exactly one tooth, and Distinct above counts
        // each bit once however often it sounded.
        Assert.All(teeth, tooth => Assert.Equal(food[tooth.Name], heardFrom.Count(source => source.Contains($"/{tooth.Name}/Chunks/"))));
        Assert.All(chunks.Zip(chunks.Skip(1)), pair => Assert.NotEqual((string)pair.First["name"]!, (string)pair.Second["name"]!));
    }
}
