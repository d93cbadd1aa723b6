/*
 * Plays the gallery scene from outside through PlayThrough: commands go in as text, and the tests
 * judge by the phase, sounds, journal and visible spots that come back. Each run gets the test's
 * temporary folder as its data directory, so whatever SaveDrawings writes there first is what the
 * gallery finds, and a second run on the same folder stands for a restart of the app. The tests
 * that count paintings first wait for ForwardEndNav, which comes when the intro is over. Dispose
 * removes the folder's hold after each test.
 */
using System.Text.Json.Nodes;
using Orvel.Kivo.App;

namespace Kivolanda.Tests.Games;

public sealed class GalleryTests : IDisposable
{
    readonly TemporaryFolder data = new();

    string Drawings => data["drawing"];

    /// <summary>Past the close-up, the wide view shows the dragon whole, its feet on the rug above the screen's foot.</summary>
    [Theory]
    [InlineData("1280x720", 720)]
    [InlineData("2400x1080", 1080)]
    public void AfterTheIntroTheDragonsFeetAreInView(string size, int height)
    {
        using var game = new PlayThrough("--data", data.Location, "--size", size);
        game.Do("until scene * 20", $"open {SceneNames.GALLERY_SCENE}", "until navigation ForwardEndNav 20", "wait 1");
        var leg = game.Do("look")["touchable"]!.AsArray().OfType<JsonObject>().Single(spot => (string)spot["name"]! == "DragonLeg");
        // The fourth bound is taken as the leg's lower edge in screen pixels: it must lie from 360
        // to 710 on the 720-high screen and from 540 to 1070 on the 1080-high one.
        Assert.InRange((int)leg["bounds"]![3]!, height / 2, height - 10);
    }

    [Fact]
    public void ADrawingFromTheStudioIsBroughtInByTheDragon_AndStillHangsAfterARestart()
    {
        using (var game = new PlayThrough("--data", data.Location))
        {
            // The gallery is reached with the studio's own ForwardButton, not with an open
            // command, because the arrival straight from drawing is what brings the new-painting
            // intro.
            game.Do($"open {SceneNames.DRAW_SCENE}", "until phase intro.standard.ended 10", "wait 0.6",
                "down 0 300 250", "move 0 700 350 0.4", "up 0", "tap ForwardButton", $"until scene {SceneNames.GALLERY_SCENE} 10");
            Assert.Equal("intro.newuserpainting.started", game.Phase);
            Assert.False(game.Look().Exists(spot => spot.Path.Contains("Slot0")), "the new drawing's place stays empty during the intro");
            game.Do("until navigation ForwardEndNav 10");
            // The intro starts only once the loading overlay has gone, so none of it is missed.
            var shown = (double)game.Entries("scene").Last(entry => (string)entry["name"]! == SceneNames.GALLERY_SCENE)["time"]!;
            // Single also fails the test if the line is spoken twice or not at all.
            var spoken = (double)game.Entries("sound").Single(entry => ((string)entry["name"]!).EndsWith("lines/intro-new"))["time"]!;
            Assert.True(spoken > shown + 0.5, $"the intro spoke at {spoken} s, the scene showed at {shown} s");
            Assert.True(game.Look().Exists(spot => spot.Path.Contains("Slot0/GalleryPainting")));
        }
        // The first run is disposed before this one starts, so the painting can only come from
        // what was kept in the data folder.
        using (var again = new PlayThrough("--data", data.Location))
        {
            again.Do("until scene * 20", $"open {SceneNames.GALLERY_SCENE}");
            // The drawing is no longer new after the restart, so the standard intro plays and the
            // painting hangs without being brought in.
            Assert.Equal("intro.standard.started", again.Phase);
            again.Do("until navigation ForwardEndNav 10");
            Assert.Single(again.Look(), spot => spot.Path.EndsWith("GalleryPainting"));
        }
    }

    [Fact]
    public void TheNineNewestHang_AZoomInAndOutTalksAboutThem_AndTheEndPanelLeadsBackToTheStudio()
    {
        // Twelve files less the undecodable oldest leave eleven good ones, more than the nine
        // places, so the count below shows the limit and not a shortage of drawings.
        SaveDrawings(12, corruptFirst: true);
        using var game = new PlayThrough("--data", data.Location);
        game.ExpectedErrors.Add("cannot be decoded");
        game.Do($"open {SceneNames.GALLERY_SCENE}", "until navigation ForwardEndNav 10");
        var hanging = game.Look().Where(spot => spot.Path.EndsWith("GalleryPainting")).ToList();
        Assert.Equal(9, hanging.Count);

        game.Do("tap Slot0/GalleryPainting", "wait 0.3");
        Assert.Equal("gallery.zoomed", game.Phase);
        Assert.Contains(game.Events, name => name == "gallery.user.zoomed");
        // A second tap this soon must not zoom out again; the tap at the screen's centre, after
        // the talk has had 2.5 seconds, does.
        game.Do("tap Slot0/GalleryPainting", "wait 0.2");
        Assert.Equal("gallery.zoomed", game.Phase);
        game.Do("wait 2.5");
        Assert.Contains(game.Sounds, sound => sound.Contains("lines/watched") || sound.Contains("lines/new"));
        game.Do("tap 640 360", "wait 2.5");
        Assert.Equal("gallery.looking", game.Phase);

        // The end panel offers the studio first, for another drawing; the gallery itself is there again after it.
        game.Do("tap ForwardButton");
        game.ReplayFromEndPanel();
        game.Do($"until scene {SceneNames.DRAW_SCENE} 10");
        game.Do($"open {SceneNames.GALLERY_SCENE}", "until navigation ForwardEndNav 10");
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    [Fact]
    public void ADrawingDamagedInItsMiddleIsLeftOut_RatherThanHungBlank()
    {
        SaveDrawings(3, corruptFirst: false);
        // Ordinal order of the names is also age order here, because SaveDrawings numbers the
        // files with two digits.
        var damaged = Directory.GetFiles(Drawings).Order(StringComparer.Ordinal).First();
        var bytes = File.ReadAllBytes(damaged);
        // XOR with a non-zero value is certain to change the byte, while the file keeps its length
        // and its beginning and end stay intact.
        bytes[bytes.Length / 2] ^= 0x5A;
        File.WriteAllBytes(damaged, bytes);

        using var game = new PlayThrough("--data", data.Location);
        game.Do($"open {SceneNames.GALLERY_SCENE}", "until navigation ForwardEndNav 10", "wait 1");
        Assert.Equal(2, game.Look().Count(spot => spot.Path.EndsWith("GalleryPainting")));
        Assert.Contains(game.Journal, entry => ((string?)entry["text"])?.Contains("cannot be decoded") == true);
    }

    [Fact]
    public void AnEmptyGalleryPlaysItsOwnIntro_AndOffersNothingToTap()
    {
        using var game = new PlayThrough("--data", data.Location);
        game.Do($"open {SceneNames.GALLERY_SCENE}");
        Assert.Equal("intro.empty.started", game.Phase);
        Assert.True(game.Try("where IntroVignette"), "the close-up has soft edges");
        // The extra 12 seconds give a help line time to come, so that its absence below means
        // something.
        game.Do("until navigation ForwardEndNav 10", "wait 12");
        Assert.False(game.Try("where IntroVignette"), "the close-up's edges fade away when the intro ends");
        Assert.Contains(game.Sounds, sound => sound.EndsWith("lines/intro-empty"));
        Assert.Contains("games/creative/gallery/zoom", game.Sounds);
        Assert.DoesNotContain(game.Sounds, sound => sound.EndsWith("lines/help"));
        Assert.DoesNotContain(game.Look(), spot => spot.Path.EndsWith("GalleryPainting"));
    }

    [Fact]
    public void AToddlerCannotBreakIt()
    {
        SaveDrawings(3, corruptFirst: false);
        using var game = new PlayThrough("--data", data.Location);
        // Nothing is asserted after the mashing: the test fails only if a command or the disposal
        // throws.
        game.Do($"open {SceneNames.GALLERY_SCENE}", "mash 60");
    }

    public void Dispose() => data.Dispose();

    /// <summary>Drawings a minute apart, the oldest first; the oldest may be cut short.</summary>
    void SaveDrawings(int count, bool corruptFirst)
    {
        Directory.CreateDirectory(Drawings);
        // Starting an hour back keeps the write times in the past: with twelve drawings the newest
        // is dated 49 minutes ago.
        var written = DateTime.UtcNow.AddHours(-1);
        for (var i = 0; i < count; i++)
        {
            var file = Path.Combine(Drawings, $"DrawGameUserPainting2601010000{i:D2}.png");
            // The red part tells the drawings apart and fits a byte up to i = 12, which gives 240;
            // at i = 13 the cast would wrap 260 round to 4.
            var colour = new Color32((byte)(20 * i), 120, 200, 255);
            var png = Texture.Filled(colour, 30, 20).EncodePng();
            // A PNG ends with a 12-byte IEND chunk, so cutting 20 bytes takes that and eight bytes
            // before it; the header stays readable and the fault shows only on decoding.
            File.WriteAllBytes(file, i == 0 && corruptFirst ? png[..^20] : png);
            File.SetLastWriteTimeUtc(file, written.AddMinutes(i));
        }
    }
}
