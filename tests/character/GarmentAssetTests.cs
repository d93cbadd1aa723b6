/*
 * Builds garments, outfits and configs in memory and checks which outfits match a set of worn
 * garments, and which warnings their own checks give. A report sent through the statistics signal
 * is turned into a warning by NoteReport, so log text and reports land in one ordered list.
 * Warnings() hands over that list and empties it, which lets a test check several steps in turn.
 * The last test leaves the made-up assets and holds the shipped wardrobe to rules that the
 * dressing code leans on.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.Characters;
using Orvel.Kivo.Characters.Asset;
using Orvel.Kivo.DynamicContent;
using static Orvel.Kivo.Characters.GarmentBodyLocationAsset;

namespace Kivolanda.Tests.Character;

/// <summary>Garments and outfits as data: when an outfit counts as worn, and what their checks of themselves say.</summary>
public sealed class GarmentAssetTests : EngineTest
{
    /// <summary>
    /// Plain garments have neither image nor model, so they serve for matching and for outfit
    /// checks but would fail their own check.
    /// </summary>
    static readonly GarmentAsset A = Plain("a"), B = Plain("b"), C = Plain("c");

    /// <summary>
    /// Rows give required, optional and needed count, then what is worn. With optional [A, A] and 2
    /// needed, wearing A counts as 1, so the row fails to match. With no required garments and 0
    /// needed, the counts alone would be met by anything, yet an outfit of other garments must
    /// still not match.
    /// </summary>
    public static TheoryData<string, GarmentOutfitAsset, GarmentAsset[], bool> Matches => new()
    {
        { "a required garment is enough when no optional one is asked for", Outfit([A], [B], 0), [A], true },
        { "and more may be worn", Outfit([A], [B], 0), [A, B, C], true },
        { "a required garment that is missing", Outfit([A], [B], 0), [B], false },
        { "too few optional garments", Outfit([], [A, B], 2), [A, C], false },
        { "each worn garment counts once however often it is listed", Outfit([], [A, A], 2), [A], false },
        { "enough optional garments", Outfit([], [A, B, C], 2), [C, A], true },
        { "other garments alone never match", Outfit([], [], 0, other: [A]), [A], false },
        { "more optional garments asked for than there are", Outfit([A], [B], 2), [A, B], false },
        { "absent entries are skipped", Outfit([null, A], [null, B], 1), [A, B], true },
    };

    [Theory]
    [MemberData(nameof(Matches))]
    public void AnOutfitIsWornWhenItsRequiredAndEnoughOfItsOptionalGarmentsAre(string @case, GarmentOutfitAsset outfit, GarmentAsset[] worn, bool matches)
    {
        Assert.True(matches == outfit.IsMatchingOutfit(worn.ToHashSet()), @case);
        // Matching has to stay silent, even for null entries and for a count that can't be
        // reached.
        Assert.Empty(Logged);
    }

    [Fact]
    public void AnOutfitOfOtherGarmentsIsValid_OneAskingForTooManyOptionalOnesIsNot_AndAbsentListsAreEmpty()
    {
        Assert.True(Outfit([], [], 0, other: [A]).IsValid());
        Assert.False(Outfit([A], [B], 2).IsValid());
        // An outfit with no garments in any list is invalid, so in the first check the single
        // other garment is what makes it valid.
        Assert.False(Outfit([], [], 0).IsValid());
        // With otherGarments null, GetAllGarments still returns the required garment, and the
        // display name is the asset name without its "OutfitAsset" ending.
        var bare = new GarmentOutfitAsset { name = "BareOutfitAsset", statisticsId = "bare", requiredGarments = [A], otherGarments = null };
        Assert.Equal([A], bare.GetAllGarments());
        Assert.Equal("Bare", bare.GetDisplayName());
        Assert.Equal("Pirat", Wardrobe.Pirate.GetDisplayName());
    }

    [Fact]
    public void AConfigOffersOnlyTheOutfitsThatPassTheirCheck_AndReportsEachThatFails()
    {
        var egg = new DynamicEggAsset { name = "SummerEgg" };
        var good = Outfit([A], [B], 1);
        good.egg = egg;
        var broken = new GarmentOutfitAsset { name = "BrokenOutfitAsset", statisticsId = "broken", optionalGarments = null };
        // The null entry is passed over without a warning; only the broken outfit is reported.
        var config = new GarmentConfigAsset { name = "Config", outfits = [broken, null, good] };

        Assert.Equal([good], config.GetOutfits());
        Assert.Equal([A, B], config.GetGarmentsFromOutfits());
        Assert.True(config.ValidateContainsEggContent(egg));
        // Three calls above go through the outfits, but the broken one is reported a single time.
        Assert.Equal(
            ["[GarmentOutfitAsset] optionalGarments is missing. Asset: BrokenOutfitAsset", "assets.invalid garments"],
            Warnings());

        var empty = new GarmentConfigAsset { name = "Empty", outfits = null };
        Assert.False(empty.ValidateAssetIntegrity());
        Assert.Empty(empty.GetOutfits());
        Assert.False(empty.ValidateContainsEggContent(egg));
        Assert.Equal(
            [
                "[GarmentConfigAsset] outfits is missing. Asset: Empty", "[GarmentConfigAsset] garments is missing. Asset: Empty",
                "assets.invalid garments", "[GarmentConfigAsset] No outfits are configured as content for egg: SummerEgg",
            ],
            Warnings());
    }

    [Fact]
    public void AGarmentSaysWhatItLacks()
    {
        Assert.False(new GarmentAsset { name = "Nothing" }.ValidateAssetIntegrity());
        Assert.Equal(
            [
                "[GarmentAsset] statisticsId is missing. Asset: Nothing", "[GarmentAsset] image is missing. Asset: Nothing",
                "[GarmentAsset] garment3dModelPrefab is missing. Asset: Nothing",
            ],
            Warnings());

        // This garment has a model but no place, and a spike config without a list. The faults of
        // those nested assets are logged too, and the prefab then counts as not valid rather than
        // missing.
        var nowhere = Wardrobe.Garment("nowhere", Assets.Model("character/garments/jumper"), null, Unspecified, spikes: new() { name = "Spikes" });
        Assert.False(nowhere.ValidateAssetIntegrity());
        Assert.Equal(
            [
                "[GarmentAsset] image is missing. Asset: nowhere", "[Garment3dModelAsset] garmentBodyLocation is not specified. Asset:nowhere",
                "[GarmentAffectedSpikesConfigAsset] spikes is missing. Asset: Spikes", "[GarmentAsset] garment3dModelPrefab is not valid. Asset: nowhere",
            ],
            Warnings());

        // An empty spike list is valid, while the missing list above is not.
        Assert.True(new GarmentAffectedSpikesConfigAsset { spikes = [] }.ValidateAssetIntegrity());
        Assert.False(new SpikeConfigAsset { num = 22 }.ValidateAssetIntegrity());
        Assert.False(new SpikeConfigAsset { num = 0 }.ValidateAssetIntegrity());
        Assert.Equal(["[SpikeConfigAsset] num value 22 out of range", "[SpikeConfigAsset] num value 0 out of range"], Warnings());
        Assert.Equal(
            "head: True, torso: True, upperArms: True, lowerArms: True, lowerBody: True, legs: True, tail: True",
            new GarmentAffectedBodyPartsAsset(true).ToString());
    }

    [Fact]
    public void TheShippedWardrobeIsWhole_WithThreeGarmentsOrMoreForEachPlace_AndOneSkin()
    {
        var config = Wardrobe.Config;
        var garments = config.GetGarmentsFromOutfits();

        Assert.True(config.ValidateAssetIntegrityRecursively());
        Assert.Equal(5, config.GetOutfits().Count);
        // Ids have to be unique, because tests look garments up by statisticsId and take the first
        // hit.
        Assert.Equal(garments.Count, garments.Select(garment => garment.statisticsId).Distinct().Count());
        // Enum.GetValues sorts by value, so Unspecified has to stay the lowest for Skip(1) to pass
        // over it.
        Assert.All(Enum.GetValues<GarmentBodyLocationAsset>().Skip(1), location => Assert.True(garments.Count(g => g.bodyLocation == location) >= 3));
        // Fails if an outfit asks for more optional garments than it has distinct ones.
        Assert.All(config.GetOutfits(), outfit => Assert.True(outfit.IsMatchingOutfit(outfit.GetAllGarments().ToHashSet()), outfit.name));
        Assert.Single(config.GetOutfits(), outfit => outfit.customDragonSkin is not null);
        Assert.All(config.GetOutfits(), outfit => Assert.NotNull(outfit.speakerClip));

        // Fur masks are not counted, so no part of the coat may be covered from two places.
        var flags = typeof(GarmentAffectedBodyPartsAsset).GetFields();
        // Counts the distinct places whose garments set a flag. Two hats that cover the head give
        // 1 and pass; socks and leggings that both cover the legs would give 2 and fail. The cast
        // needs the public fields to be bool.
        Assert.All(flags, flag => Assert.True(garments.Where(g => (bool)flag.GetValue(g.affectedBodyParts)!).Select(g => g.bodyLocation).Distinct().Count() <= 1, flag.Name));
    }

    /// <summary>The warnings, and the reports of invalid content among them.</summary>
    List<string> Warnings()
    {
        // The texts are copied into a list before the log is cleared. Clearing drops entries of
        // other kinds too, so a later call sees only what came after this one.
        List<string> warnings = [.. Logged.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Text)];
        Logged.Clear();
        return warnings;
    }

    public GarmentAssetTests() => StatisticsSignals.NON_INTERACTIVE_EVENT.AddListener(NoteReport);

    public override void Dispose()
    {
        // The signal is static, so a listener left behind would go on logging into later tests.
        StatisticsSignals.NON_INTERACTIVE_EVENT.RemoveListener(NoteReport);
        base.Dispose();
    }

    /// <summary>
    /// The event name is followed by its values, as in "assets.invalid garments"; the keys are left
    /// out.
    /// </summary>
    void NoteReport(string name, Dictionary<string, object?>? values) =>
        Log.Warning($"{name} {string.Join(" ", values?.Values.AsEnumerable() ?? [])}");

    static GarmentAsset Plain(string id) => new() { name = id, statisticsId = id };

    /// <summary>
    /// Leaving out other gives an empty list and not null, so these outfits don't draw a warning
    /// about a missing list.
    /// </summary>
    static GarmentOutfitAsset Outfit(List<GarmentAsset?> required, List<GarmentAsset?> optional, int needed, List<GarmentAsset?>? other = null) => new()
    {
        name = "TestOutfitAsset",
        statisticsId = "test",
        requiredGarments = required,
        optionalGarments = optional,
        otherGarments = other ?? [],
        requiredOptionalGarmentsCount = needed,
    };
}
