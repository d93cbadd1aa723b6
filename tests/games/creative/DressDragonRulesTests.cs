/*
 * Checks the dress-up game's rules on small made-up wardrobes: what the repository takes, what
 * counts as new, how a stack is ordered, and how pictures and doors move. The builders at the
 * bottom make the repositories, garments and outfits, and a repository asks delegates about eggs,
 * so a test decides which egg is opened or unseen. The store of seen garments is reached through
 * its Instance and writes to Preferences, so the steps inside its tests build on one another and
 * cannot be reordered. The animation tests spawn objects and move time on with RunSeconds, each
 * wait counting from the one before.
 */
using Orvel.Kivo.Characters;
using Orvel.Kivo.Characters.Asset;
using Orvel.Kivo.DressDragon;
using Orvel.Kivo.DynamicContent;
using static Orvel.Kivo.Characters.GarmentBodyLocationAsset;

namespace Kivolanda.Tests.Games;

/// <summary>The dressing room's catalogue, its memory of new garments, the stacks' order and the garments' flights.</summary>
public sealed class DressDragonRulesTests : EngineTest
{
    static readonly string[] NoseAndHat = ["nose", "hat"];

    /// <summary>
    /// The delegates that Repository sets up answer true for Opened alone, so an outfit that
    /// carries Closed belongs to an egg still shut.
    /// </summary>
    static readonly DynamicEggAsset Opened = new() { name = "Opened" }, Closed = new() { name = "Closed" };

    [Fact]
    public void TheCatalogueTakesEachOutfitAndGarmentOnce_AndLeavesOutOutfitsOfUnopenedEggs()
    {
        var (hat, scarf, boots) = (Garment("hat", Head), Garment("scarf", Torso), Garment("boots", Feet));
        // The scarf is optional here and required in the snow outfit, as the same asset, so it
        // reaches the catalogue twice and must be listed once.
        var first = Outfit("winter", [hat], [scarf]);
        // Shares its statistics id with the first outfit but needs other garments, which shows
        // that the id decides what a duplicate is.
        var twin = Outfit("winter", [boots], []);
        var sharing = Outfit("snow", [scarf], [boots]);
        var locked = Outfit("locked", [Garment("crown", Head)], [], Closed);
        var repository = Repository();

        repository.AddGarmentsAndOutfitsFromConfig(new GarmentConfigAsset { name = "Built in", outfits = [first, twin, sharing, locked] });

        Assert.Equal([first, sharing], repository.Outfits);
        // The crown would be a second entry here if the locked outfit's garments were taken.
        Assert.Equal([hat], repository.GetDisplayGarmentsForPosition(Head).Select(entry => entry.garmentAsset));
        Assert.Single(repository.GetDisplayGarmentsForPosition(Torso));
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Warning && entry.Text.EndsWith("statistics id winter"));
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Warning && entry.Text.EndsWith("statistics id scarf"));
        // The message gives the asset's name, which the Outfit builder forms as the id plus
        // "Outfit", while the warnings above give the statistics id.
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Message && entry.Text.EndsWith("Outfit: lockedOutfit"));

        // Of two outfits that the garments complete, the one taken last counts.
        Assert.Same(sharing, repository.GetMatchingOutfit(new HashSet<GarmentAsset> { hat, scarf, boots }));
        // Boots alone would complete the dropped twin, so null shows that it cannot be matched
        // either; in the snow outfit they are only the optional part.
        Assert.Null(repository.GetMatchingOutfit(new HashSet<GarmentAsset> { boots }));

        repository.AddGarmentsAndOutfitsFromConfig(null);
        Assert.Contains(Logged, entry => entry.Text == "[GarmentRepository] Not a valid garment config asset. Asset: null");
    }

    /// <summary>What a bundle's damaged model did: the closet read every garment's place at once, and lost all of them to one.</summary>
    [Fact]
    public void ADownloadedGarmentWhoseModelCannotBeBuiltIsLeftOutAlone_WithOneError_AndTheClosetStaysWhole()
    {
        // Holds the built-in wardrobe alone and supplies the expected counts, so the test survives
        // changes to that wardrobe.
        var builtIn = Repository();
        builtIn.AddGarmentsAndOutfitsFromConfig(Wardrobe.Config);
        var noise = new byte[4096];
        // A fixed seed gives the same unreadable bytes on each run.
        new Random(1).NextBytes(noise);
        var broken = Wardrobe.Garment("broken-hat", new Model("broken-hat", () => noise), new Sprite(Texture.White), Head);
        var good = Garment("good-scarf", Torso);
        var repository = Repository();

        repository.AddGarmentsAndOutfitsFromConfig(Wardrobe.Config);
        // The broken and the good garment share one outfit, so the good one must survive beside
        // its damaged neighbour.
        repository.AddGarmentsAndOutfitsFromConfig(new GarmentConfigAsset { name = "Downloaded", outfits = [Outfit("broken", [broken, good], [], Opened)] });

        // The broken hat was meant for the head, so that count must not grow; the torso gains just
        // the good scarf.
        foreach (var place in Enum.GetValues<GarmentBodyLocationAsset>().Where(place => place != Torso))
        {
            Assert.Equal(builtIn.GetDisplayGarmentsForPosition(place).Count, repository.GetDisplayGarmentsForPosition(place).Count);
        }
        Assert.Equal(builtIn.GetDisplayGarmentsForPosition(Torso).Count + 1, repository.GetDisplayGarmentsForPosition(Torso).Count);
        Assert.Null(repository.GetDisplayGarment(broken));
        // Taken after all the lookups, so an error repeated by a later read of the broken garment
        // would be counted too.
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AnEggOutfitIsNewOnlyWhileItsEggIsTheLatestAndUnseen()
    {
        var egg = Outfit("circus", [Garment("nose", Face)], [], Opened);
        var unseen = true;
        // The lambda reads the local variable at each call, so changing it below changes the
        // answer of a repository that is already filled.
        var repository = Repository(unseen: () => unseen);
        repository.AddGarmentsAndOutfitsFromConfig(new GarmentConfigAsset { outfits = [Outfit("plain", [Garment("cap", Head)], []), egg] });

        Assert.True(repository.HasUnseenEggContent());
        Assert.True(repository.GetDisplayGarmentsForPosition(Face)[0].markedAsNotSeen);
        Assert.False(repository.GetDisplayGarmentsForPosition(Head)[0].markedAsNotSeen);
        unseen = false;
        Assert.False(repository.HasUnseenEggContent());
    }

    [Fact]
    public void TheSeenStoreKeepsWhatTheChildHasSeen_AndForgetsGarmentsThatNoEggBringsAnyMore()
    {
        var store = GarmentsNotSeenDataHandler.Instance;
        var (nose, hat) = (Garment("nose", Face), Garment("hat", Head));
        // The nose is given twice on purpose: marking it once below must be enough to make it
        // seen.
        store.AddNotSeenGarments([nose, hat, nose]);
        Assert.True(store.HasNotBeenSeen("nose") && store.HasAnyGarmentNotSeen());

        store.MarkAsHasBeenSeen("nose");
        Assert.False(store.HasNotBeenSeen("nose"));
        // The stored list names the garments already seen, not the new ones.
        Assert.Equal("""{"Items":["nose"]}""", Preferences.GetString(GarmentsNotSeenDataHandler.PREFS_KEY));

        // Seen already: nothing is written.
        Preferences.SetString(GarmentsNotSeenDataHandler.PREFS_KEY, "untouched");
        store.MarkAsHasBeenSeen("nose");
        Assert.Equal("untouched", Preferences.GetString(GarmentsNotSeenDataHandler.PREFS_KEY));

        // Clears only the garments waiting to be seen. The record of seen ones stays, so the nose
        // added again is still not new, while the hat is.
        store.ResetNotBeenSeenList();
        store.AddNotSeenGarments([nose, hat]);
        Assert.False(store.HasNotBeenSeen("nose"));
        Assert.True(store.HasNotBeenSeen("hat"));

        // With no garments to keep, the nose drops out of the stored record, and adding it again
        // below makes it new once more.
        store.RemoveGarmentsNotInList([]);
        Assert.Equal("""{"Items":[]}""", Preferences.GetString(GarmentsNotSeenDataHandler.PREFS_KEY));
        store.ResetNotBeenSeenList();
        store.AddNotSeenGarments([nose]);
        Assert.True(store.HasNotBeenSeen("nose"));
    }

    /// <summary>
    /// A list naming both garments leaves 0 of them new; text that cannot be parsed counts as an
    /// empty list, so both stay new.
    /// </summary>
    [Theory]
    [InlineData("""{"Items":["nose","hat"]}""", 0)]
    [InlineData("not a list", 2)]
    public void TheSeenStoreReadsItsList_OrWarnsAndStartsEmpty(string stored, int notSeen)
    {
        // Nothing here tells the store to load, so the text has to be in place before Instance is
        // fetched.
        Preferences.SetString(GarmentsNotSeenDataHandler.PREFS_KEY, stored);
        var store = GarmentsNotSeenDataHandler.Instance;
        store.AddNotSeenGarments([Garment("nose", Face), Garment("hat", Head)]);

        Assert.Equal(notSeen, NoseAndHat.Count(store.HasNotBeenSeen));
        Assert.Equal(notSeen > 0, Logged.Exists(entry => entry.Text.Contains("Failed to load or parse the garments values.")));
    }

    [Fact]
    public void AStackPutsTheNewestEggsGarmentsFirst_ThenOtherNewOnes_ThenTheRest()
    {
        var store = GarmentsNotSeenDataHandler.Instance;
        DisplayGarment Entry(string id, bool fromNewestEgg) => new(Garment(id, Head), fromNewestEgg);
        var (old, unseen, eggFirst, eggLast) = (Entry("old", false), Entry("unseen", false), Entry("egg-1", true), Entry("egg-2", true));
        // The old garment is left out, so the store does not count it as new.
        store.AddNotSeenGarments([unseen.garmentAsset, eggFirst.garmentAsset, eggLast.garmentAsset]);
        var model = new GarmentsStackModel { hasUnseenGarmentEgg = () => true };

        model.AddInitialGarments([old, eggFirst, unseen, eggLast]);

        // Index 0 is the top. The two egg garments come out in the reverse of the order given, and
        // the unseen one gets its mark from the store, since its entry was built with false.
        Assert.Equal([eggLast, eggFirst, unseen, old], model.availableGarments);
        Assert.True(unseen.markedAsNotSeen);
        // Egg garments count as seen as soon as they are dealt, whereas the other new one waits
        // until it leaves the stack.
        Assert.False(store.HasNotBeenSeen("egg-1") || store.HasNotBeenSeen("egg-2"));

        // The top is seen once it comes out; a garment given back loses its glow and waits at the bottom.
        Assert.Same(eggLast, model.RemoveTopAvailableGarment());
        Assert.Same(eggFirst, model.RemoveTopAvailableGarment());
        Assert.Same(unseen, model.RemoveTopAvailableGarment());
        Assert.False(store.HasNotBeenSeen("unseen"));
        model.AddToAvailableGarments(unseen);
        Assert.False(unseen.markedAsNotSeen);
        Assert.Same(unseen, model.availableGarments[^1]);
    }

    [Fact]
    public void AGarmentsFlightFinishesItsWorkEvenWhenItIsCutShort()
    {
        var picture = Group("Picture").Spawn();
        var landed = 0;
        AnimationHelper.AnimateAddGarmentToDragon(picture, new Vector3(300, 200, 0), () => landed++);
        RunSeconds(0.1f);
        // A new animation on the same picture cuts the flight off after 0.1 seconds. The landing
        // callback must still run, and only once, or the work that waits for it would be lost or
        // doubled.
        AnimationHelper.AnimateRemoveGarmentFromStack(picture);
        Assert.Equal(1, landed);

        AnimationHelper.AnimateReturnGarmentToBottomOfStack(picture, Vector3.Zero, () => landed++);
        RunSeconds(0.4f);
        Assert.Equal(2, landed);
        Assert.Equal(Vector3.Zero, picture.LocalScale);
    }

    [Fact]
    public void APictureCaughtOnItsWayBackToTheStackIsLiftedSeeThrough()
    {
        var picture = Icon("Garment", null).With(new ControlGroup());
        var view = picture.Add(new DraggableGarmentView { soundsTemplate = new Template(SoundsObject), highlightEffect = Group("Glow") });
        ScreenCanvas("Closet", 0, picture).Spawn();
        RunFrames(2);
        var image = picture.Require<Image>();

        view.RemoveFromStack();
        view.ReturnToStack();
        RunSeconds(0.05f);
        // Lifts the picture 0.05 seconds into its way back, while the return is still changing it.
        view.RemoveFromStack();
        Assert.Equal(120 / 255f, image.Color.A, 0.01f);
        // The second look catches a return animation that was left running and would overwrite the
        // see-through colour later.
        RunSeconds(0.3f);
        Assert.Equal(120 / 255f, image.Color.A, 0.01f);

        static SceneObject SoundsObject()
        {
            var clip = AudioClip.Silent("clip", 0.1f);
            return Group("Sounds").With(new AudioSource())
                .With(new DressDragonSounds { AttachGarment = clip, LiftGarment = clip, ReturnGarment = clip, Cheers = clip, AddGarmentToView = clip });
        }
    }

    [Fact]
    public void ADoorSlidesOutByItsWidthOnTheScreen_AndADoorOpenedAgainMidwayStays()
    {
        var door = Icon("Door", null).Sized(400, 800).Anchored(Anchor.Left, Anchor.Left).Pivoted(Anchor.Left);
        var canvas = ScreenCanvas("Closet", 0, door).Spawn();
        var view = door.Add(new DoorGarmentAreaView { canvas = canvas.Require<Canvas>() });
        RunFrames(2);
        var rest = door.Position;

        view.Hide();
        RunSeconds(0.1f);
        view.Show();
        // Longer than a whole hide takes, so one that was not stopped by Show would have switched
        // the door off by now.
        RunSeconds(0.5f);
        Assert.True(door.ActiveInHierarchy);
        Assert.Equal(rest, door.Position);

        view.Hide();
        // Just before the slide ends, while the door is still active. Its position is in screen
        // pixels, so the width of 400 is multiplied by the canvas scale: at a scale of 0.5 it
        // would move 200.
        RunSeconds(0.29f);
        Assert.Equal(rest.X - 400 * canvas.Require<Canvas>().ScaleFactor, door.Position.X, 0.5f);
        RunSeconds(0.1f);
        Assert.False(door.ActiveInHierarchy);
    }

    static GarmentRepository Repository(Func<bool>? unseen = null) => new()
    {
        isEggAvailableAndOpened = egg => egg == Opened,
        hasUnseenGarmentEgg = unseen ?? (() => false),
        isLatestOpenedEgg = egg => egg == Opened,
    };

    /// <summary>
    /// The body location sits on the model's component and not on the garment, so a garment's place
    /// is known only once its template has been built.
    /// </summary>
    static GarmentAsset Garment(string id, GarmentBodyLocationAsset at) => new()
    {
        name = id,
        statisticsId = id,
        garment3dModelPrefab = new Template(() => Group(id).With(new Garment3dModelAsset { mesh = Group("Mesh"), garmentBodyLocation = at })),
    };

    /// <summary>
    /// With optional garments, one of them is needed besides the required ones: hat plus scarf for
    /// [hat], [scarf]. With none, the required ones are enough. A null egg means the outfit comes
    /// with no egg.
    /// </summary>
    static GarmentOutfitAsset Outfit(string id, List<GarmentAsset?> required, List<GarmentAsset?> optional, DynamicEggAsset? egg = null) => new()
    {
        name = $"{id}Outfit",
        statisticsId = id,
        requiredGarments = required,
        optionalGarments = optional,
        requiredOptionalGarmentsCount = optional.Count > 0 ? 1 : 0,
        egg = egg,
    };
}
