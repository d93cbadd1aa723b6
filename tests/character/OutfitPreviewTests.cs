/*
 * Opens the outfit preview scene inside the running app and works its drop-downs and toggles as a
 * developer would. The constructor registers the scene, asks for it with the shipped outfits and
 * waits until it is there, then keeps the dragon's garment handler. The test changes a control and
 * compares what that handler says is worn with what the other controls show.
 */
using Orvel.Kivo.Characters;
using Orvel.Kivo.Dev.OutfitPreview;

namespace Kivolanda.Tests.Character;

/// <summary>The developer scene for trying outfits on the dragon, with the app's own outfits handed in.</summary>
public sealed class OutfitPreviewTests : AppTest
{
    readonly DragonGarmentHandler worn;

    public OutfitPreviewTests()
    {
        Scenes.Register("OutfitPreviewScene", new OutfitPreviewSceneBuilder().Build);
        LaunchToPlayground();
        Ask("OutfitPreviewScene", new(loadParams: new() { ["outfits"] = "shipped" }));
        // Opening takes a number of frames, so this polls and gives up after 300 instead of
        // hanging.
        for (var frames = 0; Scenes.Find<OutfitPreviewScene>() is null; frames++)
        {
            Assert.True(frames < 300, "The preview never opened.");
            RunFrames();
        }
        RunFrames();
        worn = Scenes.Find<PreviewDragonController>()!.garmentHandler;
    }

    [Fact]
    public void AChosenOutfitIsWorn_AndEachPlaceCanBeChangedEmptiedOrTappedAway()
    {
        var outfits = List("Outfit");
        // Index 0 is "-", the choice of nothing, which the test uses below to empty a place.
        Assert.Equal(["-", "Badkläder", "Pirat", "Regnkläder", "Vinterkläder", "Älva"], outfits.Options);

        outfits.Value = outfits.Options.IndexOf("Pirat");
        Assert.Equal(Wardrobe.Pirate.GetAllGarments().ToHashSet(), worn.GetGarments());
        Assert.Equal("pirate-hat", List("HeadGarment").Chosen);
        var hatOn = Scenes.FindNamed("HeadWorn")!.Require<Toggle>();
        Assert.True(hatOn.IsOn);

        var hats = List("HeadGarment");
        hats.Value = 0;
        Assert.Null(worn.GetGarment(GarmentBodyLocationAsset.Head));
        // Choosing "-" turns the toggle off and hides it too, as there is no garment left to put
        // on.
        Assert.False(hatOn.IsOn || hatOn.Owner.ActiveInHierarchy);

        var shirts = List("TorsoGarment");
        shirts.Value = shirts.Options.IndexOf("jumper");
        Assert.Equal("jumper", worn.GetGarment(GarmentBodyLocationAsset.Torso)!.statisticsId);
        var shirtOn = Scenes.FindNamed("TorsoWorn")!.Require<Toggle>();

        // Models that were taken off may remain as inactive objects, so only an active handler
        // under an object named after the garment counts.
        Scenes.FindAll<GarmentMeshTapHandler>().Single(handler => handler.Owner.ActiveInHierarchy && handler.Owner.Parent!.Name == "jumper")
            .HandleTapBegin();
        Assert.Null(worn.GetGarment(GarmentBodyLocationAsset.Torso));
        // A tap takes the garment off but leaves it chosen in the list, so switching the toggle on
        // puts the same jumper back.
        Assert.Equal("jumper", shirts.Chosen);
        Assert.False(shirtOn.IsOn);
        shirtOn.IsOn = true;
        Assert.Equal("jumper", worn.GetGarment(GarmentBodyLocationAsset.Torso)!.statisticsId);

        var poses = List("Pose");
        poses.Value = poses.Options.IndexOf("Walking");
        RunSeconds(0.5f);
        Assert.Equal(nameof(DragonClips.Walk), Scenes.Find<PreviewDragonController>()!.animator.CurrentState().Name);
    }

    static DropDown List(string name) => Scenes.FindNamed(name)!.Require<DropDown>();
}
