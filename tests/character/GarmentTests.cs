/*
 * Dresses a dragon in a bare scene and reads the result back from blend shape weights, child
 * models, colliders and the body texture. Garments go on and off through DragonGarmentHandler,
 * which keeps what is worn on this dragon and, when updateState is true, also the static
 * ACTIVE_GARMENTS that outlasts undressing. The constructor collects the values of the change
 * signal in changes, so tests can compare the number and order of announcements as well as the
 * look.
 */
using Orvel.Kivo.Characters;
using Orvel.Kivo.Characters.Asset;
using static Orvel.Kivo.Characters.GarmentBodyLocationAsset;

namespace Kivolanda.Tests.Character;

/// <summary>Dressing a dragon: models, masks, the remembered outfit and the signals.</summary>
public sealed class GarmentTests : EngineTest
{
    readonly SceneDragon dragon = new(DragonGraphs.Preview);
    readonly List<bool> changes = [];

    public GarmentTests()
    {
        dragon.Root.Spawn();
        // Listening starts after the spawn and before the first frame; the expected lists below
        // therefore also show that start-up announces nothing.
        DragonGarmentHandler.DRAGON_GARMENTS_CHANGED_SIGNAL.AddListener(changes.Add);
        RunFrames();
    }

    DragonGarmentHandler Garments => dragon.Garments;

    public override void Dispose()
    {
        // A new changes.Add delegate equals the one added in the constructor, since both have the
        // same list and method, so this takes the listener off the static signal.
        DragonGarmentHandler.DRAGON_GARMENTS_CHANGED_SIGNAL.RemoveListener(changes.Add);
        base.Dispose();
    }

    [Fact]
    public void ANewHatReplacesTheOld_WithItsOwnSpikesAndFur_AndTakingItOffUncoversAll()
    {
        GarmentAsset bobble = Shipped("bobble-hat"), rain = Shipped("rain-hat");
        Garments.AddGarment(bobble, updateState: true);
        Assert.Equal(100, Fur("HeadMask"));
        // The bobble hat masks spike 5 and leaves spike 6 alone; the rain hat masks both. Spike 6
        // thus shows whether the masks of the replaced hat are lifted.
        Assert.Equal((100, 0), (Spike(5), Spike(6)));

        Garments.AddGarment(rain, updateState: true);
        Assert.Same(rain, DragonGarmentHandler.ACTIVE_GARMENTS[Head]);
        Assert.Same(rain, Garments.GetGarment(Head));
        Assert.Equal((100, 100), (Spike(5), Spike(6)));
        Assert.Single(dragon.Model.GetAllInChildren<Garment3dModel>());

        Garments.AddGarment(bobble, updateState: true);
        Assert.Equal((100, 0), (Spike(5), Spike(6)));
        // Three hats were put on but only two models exist: a model taken off stays as an inactive
        // child and is used again.
        Assert.Equal(2, dragon.Model.GetAllInChildren<Garment3dModel>(includeInactive: true).Count);

        Garments.RemoveGarment(bobble, updateState: true);
        // Replacing a hat gives one signal and no separate false for the old one, so three
        // additions give three trues.
        Assert.Equal([true, true, true, false], changes);
        Assert.Equal((0, 0, 0), (Fur("HeadMask"), Spike(1), Spike(5)));
        Assert.Empty(DragonGarmentHandler.ACTIVE_GARMENTS);
        Assert.False(Garments.IsDragonDressed());
    }

    [Fact]
    public void FurMasksAreNotCounted_ButEachSpikeKeepsTheHighestThatIsStillAskedFor()
    {
        // Both garments cover the legs and spike 5 but sit in different places, so neither
        // replaces the other.
        var socks = Made("socks", Feet, legs: true, spike: (5, 40));
        var leggings = Made("leggings", Leg, legs: true, spike: (5, 80));
        Garments.AddGarment(socks, updateState: true);
        Garments.AddGarment(leggings, updateState: true);
        Assert.Equal((100, 80), (Fur("LegMask"), Spike(5)));

        Garments.RemoveGarment(leggings, updateState: true);
        // Taking off the leggings clears the leg fur mask to 0 although the socks still ask for
        // it, while spike 5 falls from 80 to the 40 of the socks.
        Assert.Equal((0, 40), (Fur("LegMask"), Spike(5)));
        Assert.Same(socks, Garments.GetGarment(Feet));
        Assert.Equal([Feet], Garments.GetGarmentPositions());

        Garments.RemoveGarment(socks, updateState: true);
        Assert.Equal(0, Spike(5));
        // The third true comes from a removal: the socks were still on, so the dragon was still
        // dressed.
        Assert.Equal([true, true, true, false], changes);
    }

    [Fact]
    public void TheBathUndressesTheDragonWithoutForgettingTheOutfit_AndASkinOutlastsTheGarments()
    {
        // With nothing remembered, applying does nothing and stays silent. This needs
        // ACTIVE_GARMENTS to be empty at the start.
        Garments.ApplyActiveGarments();
        Assert.Empty(changes);
        var fairy = Wardrobe.Fairy;
        fairy.GetAllGarments().ForEach(garment => Garments.AddGarment(garment, updateState: true));
        Garments.SetCustomSkin(fairy.customDragonSkin);
        Assert.True(fairy.IsMatchingOutfit(Garments.GetGarments()));

        // With updateState false the garments leave the dragon but stay in ACTIVE_GARMENTS, which
        // is what ApplyActiveGarments later dresses it from.
        Garments.RemoveAllGarments(updateState: false);
        Assert.False(Garments.IsDragonDressed());
        Assert.Equal(0, Fur("PantsMask"));
        Assert.Same(fairy.customDragonSkin, Skin());
        Assert.Equal(4, DragonGarmentHandler.ACTIVE_GARMENTS.Count);

        // Cleared so that the next check sees only the signals of dressing again, one for each of
        // the four garments.
        changes.Clear();
        Garments.ApplyActiveGarments();
        Assert.Equal([true, true, true, true], changes);
        Assert.True(fairy.IsMatchingOutfit(Garments.GetGarments()));
        Assert.Equal(100, Fur("PantsMask"));

        Garments.SetCustomSkin(null);
        Assert.Null(Skin());
    }

    [Fact]
    public void AGarmentWithoutAModelIsAnnouncedButNotWorn()
    {
        var ghost = new GarmentAsset { name = "ghost", statisticsId = "ghost" };

        Garments.AddGarment(ghost, updateState: true);
        Garments.RemoveGarment(ghost, updateState: true);

        // Adding announces true even though the missing model keeps the garment from being worn or
        // remembered.
        Assert.Equal([true, false], changes);
        Assert.Empty(DragonGarmentHandler.ACTIVE_GARMENTS);
        Assert.Null(Garments.GetGarment(Unspecified));
        Assert.All(TakeErrors(), error => Assert.Contains("garment3dModelPrefab was null", error));
    }

    [Fact]
    public void WornGarmentsCanBeTapped_HatsAndGlassesInABox_AndTheRestInTheirOwnShape()
    {
        List<GarmentAsset> tapped = [];
        Garment3dModel.GARMENT_CLICKED_SIGNAL.AddListener(tapped.Add);
        string[] worn = ["sunglasses", "bobble-hat", "jumper"];
        foreach (var id in worn)
        {
            Garments.AddGarment(Shipped(id), updateState: true);
        }
        // Only active models are gathered here. They are held on to because the checks below go on
        // after the garments are taken off.
        var models = dragon.Model.GetAllInChildren<Garment3dModel>().ToDictionary(model => model.garment!.statisticsId!);

        // The casts are checks too: they fail unless glasses and hat have box colliders.
        var glasses = (BoxShape)models["sunglasses"].mesh.Require<Collider3D>().Shape;
        var hat = (BoxShape)models["bobble-hat"].mesh.Require<Collider3D>().Shape;
        Assert.Equal((2, 0), (glasses.Size.Z, glasses.Center.X));
        Assert.True(glasses.Size.X >= 0.5f && hat.Size.X >= 0.5f);
        Assert.InRange(hat.Size.Z, 0.3f, 1.5f);
        Assert.IsType<MeshShape>(models["jumper"].mesh.Require<Collider3D>().Shape);
        Assert.All(models.Values, model => Assert.Equal(Layers.Index(LayerNames.DRAGON), model.mesh.Layer));

        models["jumper"].mesh.Require<GarmentMeshTapHandler>().HandleTapBegin();
        Garments.DisableGarmentColliders();
        Assert.All(models.Values, model => Assert.False(model.mesh.Require<Collider3D>().Enabled));
        Garments.RemoveGarment(Shipped("jumper"), updateState: true);
        // This tap comes after the jumper was taken off and must add nothing, so tapped ends with
        // one entry.
        models["jumper"].mesh.Require<GarmentMeshTapHandler>().HandleTapBegin();
        Garments.RemoveAllGarments(updateState: true);
        Garment3dModel.GARMENT_CLICKED_SIGNAL.RemoveListener(tapped.Add);

        Assert.Equal([Shipped("jumper")], tapped);
        // Taking the garments off turns the colliders on again, so a model that is reused can be
        // tapped.
        Assert.True(models["sunglasses"].mesh.Require<Collider3D>().Enabled);
    }

    /// <summary>
    /// Throws if no shipped outfit contains the id.
    /// </summary>
    static GarmentAsset Shipped(string id) => Wardrobe.Config.GetGarmentsFromOutfits().First(garment => garment.statisticsId == id);

    /// <summary>
    /// The same boot model serves for any place; only the place, the leg flag and the one spike
    /// mask tell these garments apart.
    /// </summary>
    static GarmentAsset Made(string id, GarmentBodyLocationAsset location, bool legs, (int Num, int Value) spike) => Wardrobe.Garment(
        id, Assets.Model("character/garments/snow-boots"), null, location, new GarmentAffectedBodyPartsAsset { legs = legs },
        new GarmentAffectedSpikesConfigAsset { spikes = [new SpikeConfigAsset { num = spike.Num, blendValue = spike.Value }] });

    float Fur(string region) => dragon.Coat.GetBlendShape(dragon.Coat.Mesh!.BlendShapeIndex($"Dragonfur_Blendshape.{region}"));

    float Spike(int number) => dragon.Body.GetBlendShape(dragon.Body.Mesh!.BlendShapeIndex($"Dragonbody_Blendshape.SpikeMask{number}"));

    /// <summary>
    /// Null when no custom skin is set on the body.
    /// </summary>
    Texture? Skin() => dragon.Body.Properties.GetTexture(MaterialProperties.MainTextureName);
}
