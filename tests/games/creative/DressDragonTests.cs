using Orvel.Kivo.App;

namespace Kivolanda.Tests.Games;

public sealed class DressDragonTests : IDisposable
{
    const string Attach = "games/creative/dress/attach";
    const string Return = "games/creative/dress/return";
    const string Cheers = "games/creative/dress/cheers";

    static readonly string[] Stacks = ["HeadStack", "FaceStack", "TorsoStack", "LegStack", "FeetStack"];

    readonly PlayThrough game = new();

    [Fact]
    public void AllFivePlacesAreDressed_OneIsSwappedAndOneTakenOff_ThenTheDragonShowsOff_AndWearsItElsewhere()
    {
        // The undressed dragon's own colours, to tell a garment from it later.
        game.Do($"open {SceneNames.PLAYGROUND_SCENE}", "wait 3");
        var bare = Colours(game, Dragon(game, "DragonModel"));

        game.Do($"open {SceneNames.DRESS_DRAGON_SCENE}", "wait 3.5");
        Assert.Equal("MenuOnly", game.Navigation);
        Assert.Contains("games/creative/dress/lines/which-clothes", game.Sounds);
        var dragon = game.Look().Single(spot => spot.Name == "DragonArea");
        foreach (var stack in Stacks)
        {
            // Each stack shows the picture of the garment on top of it.
            var garment = Garment(stack);
            Assert.Contains(game.Do($"where {garment.Path}")["sprites"]!.AsArray(), sprite => ((string)sprite!).EndsWith("-icon", StringComparison.Ordinal));
            DragOnto(garment, dragon);
        }
        Assert.Equal(5, game.Sounds.Count(sound => sound == Attach));
        Assert.Equal("ForwardGeneric", game.Navigation);

        // A second hat takes the place of the first, which goes back under the stack.
        game.Journal.Clear();
        DragOnto(Garment("HeadStack"), dragon);
        Assert.Single(game.Sounds, Attach);

        // A worn shirt comes off under the finger and flies back to its door.
        game.Journal.Clear();
        game.Do($"down 0 {dragon.X} {dragon.Y + dragon.Height / 6}", "wait 0.2");
        Assert.Contains("games/creative/dress/lift", game.Sounds);
        var torso = Garment("TorsoStack");
        game.Do($"move 0 {torso.X} {torso.Y} 0.5", "up 0", "wait 1");
        Assert.Contains(Return, game.Sounds);

        game.Journal.Clear();
        game.Do("tap ForwardButton", "wait 0.5");
        Assert.Equal("ForwardEndNav", game.Navigation);
        Assert.Contains(Cheers, game.Sounds);
        game.Do("wait 2");
        Assert.Contains(game.Sounds, sound => sound.Contains("/lines/"));

        // The child spins the dragon, then asks for the end panel; a second celebration does not start.
        game.Do($"down 0 {dragon.X - 150} {dragon.Y}", $"move 0 {dragon.X + 200} {dragon.Y} 0.3", "up 0", "wait 1.5");
        game.Journal.Clear();
        game.Do("tap ForwardButton", "until navigation EndNav");
        Assert.DoesNotContain(Cheers, game.Sounds);

        game.ReplayFromEndPanel();
        Assert.Equal("MenuOnly", game.Navigation);
        Assert.Contains(game.Look(), spot => spot.Path.StartsWith("Closet/"));

        // Back in the garden, the dragon shows off its clothes before it greets the child.
        game.LeaveThroughMenu(SceneNames.PLAYGROUND_SCENE);
        List<string?> phases = [];
        for (var step = 0; step < 15; step++)
        {
            game.Do("wait 0.2");
            phases.Add(game.Phase);
        }
        Assert.Contains("ReactToGarmentBehaviour", phases);
        Assert.True(NewColours(bare, Colours(game, Dragon(game, "DragonModel"))) > 0.04, "The dragon wears nothing in the garden");

        game.LeaveThroughMenu(SceneNames.BALLOONS_SCENE);
        var worn = game.Look().Where(spot => spot.Path.Contains("/DragonModel/") && spot.Path.EndsWith("/Mesh")).ToList();
        Assert.Equal(4, worn.Count);
    }

    [Fact]
    public void ATapOnAWornGarmentPutsItStraightBackOn()
    {
        game.Do($"open {SceneNames.DRESS_DRAGON_SCENE}", "wait 3.5");
        var dragon = game.Look().Single(spot => spot.Name == "DragonArea");
        DragOnto(Garment("TorsoStack"), dragon);
        game.Journal.Clear();
        game.Do($"tap {dragon.X} {dragon.Y + dragon.Height / 6}", "wait 1");
        Assert.Equal(["games/creative/dress/lift", Attach], game.Sounds.Where(sound => sound.StartsWith("games/creative/dress/")));
        Assert.Equal("ForwardGeneric", game.Navigation);
    }

    [Fact]
    public void StacksLeftEmptyByAnEarlyForwardAreFilledOnReplay()
    {
        // The torso's stack is filled first, and every stack takes a garment from the moment the first line is said.
        game.Do($"open {SceneNames.DRESS_DRAGON_SCENE}", "wait 0.45");
        var dragon = game.Look().Single(spot => spot.Name == "DragonArea");
        var torso = Garment("TorsoStack");
        game.Do($"down 0 {torso.X} {torso.Y}", $"move 0 {dragon.X} {dragon.Y} 0.15", "up 0", "until touchable ForwardButton 2", "wait 0.35", "tap ForwardButton", "wait 0.5");
        Assert.Equal("ForwardEndNav", game.Navigation);
        Assert.DoesNotContain(game.Entries("sound"), entry => ((string)entry["source"]!).Contains("/FeetStack/"));
        game.Do("wait 2", "tap ForwardButton");
        game.ReplayFromEndPanel();
        game.Do("wait 2.5");
        Assert.All(Stacks, stack => Garment(stack));
    }

    [Fact]
    public void AGarmentPickedUpWhileItsStackStillOpens_IsTheOneThatFliesOntoTheDragon()
    {
        // The torso's stack opens first: the garment beneath its top one shows for a moment.
        game.Do($"open {SceneNames.DRESS_DRAGON_SCENE}");
        PlayThrough.Spot? flash = null;
        for (var frame = 0; frame < 40 && flash is null; frame++)
        {
            game.Do("wait 0.034");
            flash = game.Look().Find(spot => spot.Path.Contains("/TorsoStack/"));
        }
        Assert.NotNull(flash);
        var dragon = game.Look().Single(spot => spot.Name == "DragonArea");
        game.Journal.Clear();
        game.Do($"down 0 {flash.X} {flash.Y}", "wait 0.3", $"move 0 {dragon.X} {dragon.Y} 0.3", "up 0", "wait 0.5");

        // It is the top garment from the moment it is lifted: the stack does not bring it out again under the finger.
        var sounds = game.Entries("sound").ToList();
        var lifted = sounds.FindIndex(entry => (string)entry["name"]! == "games/creative/dress/lift");
        Assert.True(lifted >= 0);
        Assert.DoesNotContain(sounds.Skip(lifted), entry => (string)entry["name"]! == "games/creative/dress/appear" && ((string)entry["source"]!).Contains("/TorsoStack/"));
        Assert.Contains(Attach, game.Sounds);
    }

    [Fact]
    public void ASecondReleaseWhileAGarmentFliesBackOntoTheDragonIsIgnored()
    {
        game.Do($"open {SceneNames.DRESS_DRAGON_SCENE}", "wait 3.5");
        var dragon = game.Look().Single(spot => spot.Name == "DragonArea");
        DragOnto(Garment("TorsoStack"), dragon);
        var shirt = (X: dragon.X, Y: dragon.Y + dragon.Height / 6);
        game.Journal.Clear();
        game.Do($"down 0 {shirt.X} {shirt.Y}", "wait 0.1", "up 0", $"down 0 {shirt.X} {shirt.Y}", $"move 0 {shirt.X - 300} {shirt.Y} 0.06", "up 0", "wait 1");
        Assert.DoesNotContain(Return, game.Sounds);

        // Still worn: it comes off again.
        game.Journal.Clear();
        game.Do($"tap {shirt.X} {shirt.Y}", "wait 0.5");
        Assert.Contains("games/creative/dress/lift", game.Sounds);
    }

    [Fact]
    public void TheCircusEggHatchesInTheDressingRoom_AndItsClothesLeadTheirStacks()
    {
        using var data = new TemporaryFolder();
        using var later = new PlayThrough("--data", data.Location, "--now", "2027-03-01T09:00:00");
        later.Do("until scene * 20", "wait 1", "pause", SampleEggs.ResumeOnDayOf("CircusEgg"), "wait 1", $"open {SceneNames.DRESS_DRAGON_SCENE}");
        later.Do("wait 2.6");
        later.TapEggOpen();
        later.Do("until touchable DragonArea 20", "wait 3");
        Assert.Contains("games/creative/dress/lines/new-clothes", later.Sounds);
        // The egg's garments lead their stacks.
        var tops = later.Look().Select(spot => spot.Name).ToList();
        Assert.Contains("clown-hat", tops);
        Assert.Contains("clown-nose", tops);
    }

    [Fact]
    public void AToddlerCannotBreakIt() => game.Do($"open {SceneNames.DRESS_DRAGON_SCENE}", "wait 3", "mash 60");

    public void Dispose() => game.Dispose();

    PlayThrough.Spot Garment(string stack) => game.Look().Single(spot => spot.Path.Contains($"/{stack}/"));

    void DragOnto(PlayThrough.Spot garment, PlayThrough.Spot dragon) =>
        game.Do($"down 0 {garment.X} {garment.Y}", $"move 0 {(garment.X + dragon.X) / 2} {garment.Y} 0.2", $"move 0 {dragon.X} {dragon.Y} 0.2", "up 0", "wait 2.5");

    static PlayThrough.Spot Dragon(PlayThrough game, string name) => game.Look().First(spot => spot.Name == name);

    /// <summary>The colours seen in a spot's rectangle, coarsely, with how many pixels show each.</summary>
    static Dictionary<int, int> Colours(PlayThrough game, PlayThrough.Spot spot)
    {
        var shot = game.Shot();
        Dictionary<int, int> seen = [];
        for (var y = spot.Y - spot.Height / 2; y < spot.Y + spot.Height / 2; y++)
        {
            for (var x = spot.X - spot.Width / 2; x < spot.X + spot.Width / 2; x++)
            {
                var pixel = shot.GetPixel(x, shot.Height - 1 - y);
                var bin = (pixel.R >> 5) << 6 | (pixel.G >> 5) << 3 | pixel.B >> 5;
                seen[bin] = seen.GetValueOrDefault(bin) + 1;
            }
        }
        return seen;
    }

    /// <summary>The share of pixels whose colour the undressed dragon never showed.</summary>
    static double NewColours(Dictionary<int, int> bare, Dictionary<int, int> now) =>
        (double)now.Where(entry => !bare.ContainsKey(entry.Key)).Sum(entry => entry.Value) / Math.Max(1, now.Values.Sum());
}
