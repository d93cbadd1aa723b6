using Orvel.Kivo.App;

namespace Kivolanda.Tests.Games;

public sealed class BathTests : IDisposable
{
    readonly PlayThrough game = new();

    [Fact]
    public void FromTheMenu_EachThemeWashesClean_AndTheGameCanBeReplayedAndLeft()
    {
        game.Do($"open {SceneNames.BATH_SCENE}");
        var rubbing = Bathe("SeaButton");
        var room = game.Shot();
        Assert.True(rubbing is >= 30 and <= 60, $"The wash took {rubbing} s of rubbing.");
        // The world folds away, the fanfare plays, a last tune follows, and the dragon stands up saying it is clean.
        Assert.Equal(["games/care/bath/scenery-folds", "games/care/bath/clean", "games/care/bath/all-done"],
            game.Sounds.Where(sound => sound is "games/care/bath/scenery-folds" or "games/care/bath/clean" or "games/care/bath/all-done"));
        Assert.Contains("games/care/bath/lines/clean", game.Sounds);
        Assert.Equal(9, game.Sounds.Count(sound => sound == "games/care/bath/chunk-off"));
        // The world springing up startles the dragon before it marvels at it.
        Assert.True(game.Sounds.IndexOf("character/whoa") is >= 0 and var whoa && whoa < game.Sounds.IndexOf("character/wow"));

        // The sea again at the end: a theme chosen a second time plays its replay intro.
        foreach (var theme in new[] { "JungleButton", "SnowButton", "LummerhavenButton", "SeaButton" })
        {
            game.ReplayFromEndPanel();

            // The tub stays down through the choice, its tap with it.
            game.Do($"until touchable {theme} 15");
            Assert.DoesNotContain(game.Look(), spot => spot.Path.StartsWith("Bathtub/Body/"));
            Bathe(theme);

            // The world has folded away whole: the room's floor at the bottom corners is as the sea left it.
            var corners = BottomCornersChanged(room, game.Shot());
            Assert.True(corners < 0.01, $"After {theme} {corners:P1} of the room's bottom corners still show the world.");
        }
        game.ReplayFromEndPanel();
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
    }

    [Fact]
    public void AsAGreeting_TheDoorOpensOnATap_AndTheBathFollows()
    {
        game.Do("open BathScene GreetingsLoadSceneInfo=LoadGreetingsIntro", "until touchable GreetingHole 10", "wait 1");
        Assert.Equal("MenuOnly", game.Navigation);
        game.Do("tap GreetingHole");
        Bathe("JungleButton");
    }

    [Fact]
    public void AFingerHoldingAToyDoesNotWash_WhileAnotherDoes()
    {
        game.Do($"open {SceneNames.BATH_SCENE}", "until touchable SeaButton 12", "wait 1", "tap SeaButton", "until touchable Duck 12", "wait 1");
        var duck = game.Look().Find(spot => spot.Name == "Duck")!;
        var head = game.Look().Find(spot => spot.Name == "WashHead")!;
        var body = game.Look().Find(spot => spot.Path.EndsWith("Spine/WashBody"))!;
        game.Journal.Clear();
        game.Do($"down 1 {duck.X} {duck.Y}");
        Assert.Contains("games/care/bath/grab", game.Sounds);
        game.Do($"move 1 {head.X} {head.Y} 0.6", $"move 1 {head.X + 60} {head.Y} 1", $"move 1 {head.X} {head.Y} 1");
        Assert.DoesNotContain("games/care/bath/chunk-off", game.Sounds);

        // The held toy hangs over the dragon's head; a second finger washes its belly meanwhile.
        Rub(2, body, 5);
        game.Do("up 1", "wait 1");
        Assert.Contains("games/care/bath/chunk-off", game.Sounds);
        Assert.Equal("started_cleaning", game.Phase);
    }

    [Fact]
    public void AToddlerCannotBreakIt()
    {
        game.Do($"open {SceneNames.BATH_SCENE}", "until touchable SeaButton 12", "wait 1", "tap SeaButton", "wait 5");
        game.Do("mash 60");
    }

    [Theory]
    [InlineData("SeaButton", true)]
    [InlineData("JungleButton", false)]
    [InlineData("SnowButton", false)]
    [InlineData("LummerhavenButton", false)]
    public void OnlyTheSeasBoatSitsInARingOfWater(string theme, bool ring)
    {
        game.Do($"open {SceneNames.BATH_SCENE}", $"until touchable {theme} 12", "wait 1", $"tap {theme}", "wait 6");
        Assert.Equal(ring, game.Try("where Right/Swapper/Ripple"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>Picks the theme and rubs where mud is left until the dragon is clean; gives the seconds of rubbing that it took.</summary>
    float Bathe(string theme)
    {
        game.Do($"until touchable {theme} 15", "wait 1", $"tap {theme}", "wait 6");
        // The theme's intro, or its replay, puts the first of its own toys in the water.
        var toy = theme switch { "SeaButton" => "Duck", "JungleButton" => "Frog", "SnowButton" => "Penguin", _ => "LanternFish" };
        Assert.Contains(game.Look(), spot => spot.Name == toy);
        Assert.DoesNotContain(game.Look(), spot => spot.Name is "Duck" or "Frog" or "Penguin" or "LanternFish" && spot.Name != toy);
        var rubbing = 0f;
        for (var round = 0; round < 40 && game.Phase != "fully_cleaned"; round++)
        {
            var spots = game.Look();
            if (spots.Find(spot => spot.Name.Contains("Chunk")) is not { } chunk)
            {
                break;
            }
            var area = chunk.Name[..chunk.Name.IndexOf("Chunk")];
            Rub(0, spots.Find(spot => spot.Name == $"Wash{area}" && !spot.Path.Contains("Wing"))!, 2);
            rubbing += 2;
        }
        game.Do("until navigation EndNav 15");
        Assert.Equal("fully_cleaned", game.Phase);
        return rubbing;
    }

    /// <summary>How much of the bottom fifth, in its left and right fifths, differs between two pictures.</summary>
    static double BottomCornersChanged(Texture first, Texture second)
    {
        var (changed, total) = (0, 0);
        for (var y = 0; y < first.Height / 5; y += 2)
        {
            for (var x = 0; x < first.Width; x += x == first.Width / 5 ? first.Width * 3 / 5 : 2)
            {
                var (a, b) = (first.GetPixel(x, y), second.GetPixel(x, y));
                changed += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 24 ? 1 : 0;
                total++;
            }
        }
        return (double)changed / total;
    }

    void Rub(int finger, PlayThrough.Spot spot, float seconds)
    {
        var (dx, dy) = (spot.Width / 4, spot.Height / 6);
        game.Do($"down {finger} {spot.X - dx} {spot.Y - dy}");
        for (var t = 0f; t < seconds; t += 0.5f)
        {
            game.Do($"move {finger} {spot.X + dx} {spot.Y + dy} 0.25", $"move {finger} {spot.X - dx} {spot.Y - dy} 0.25");
        }
        game.Do($"up {finger}");
    }
}
