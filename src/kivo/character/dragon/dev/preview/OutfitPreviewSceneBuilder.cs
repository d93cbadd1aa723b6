/*
 * Builds the preview scene from a column of controls and a dragon on a turntable, and wires them
 * together. Location makes one garment row and hands back its GarmentPreview. The Preview group
 * carries the repository, the exporter, the controller and the OutfitPreviewScene that joins them.
 * The lists are made empty here, and OutfitPreviewScene fills them when it starts.
 */
namespace Orvel.Kivo.Dev.OutfitPreview;

/// <summary>The lists on the left and the dragon on the right. The load parameter outfits=shipped hands in the app's own outfits.</summary>
public sealed class OutfitPreviewSceneBuilder : ISceneBuilder
{
    public string Name => "OutfitPreviewScene";

    public void Build(Scene scene)
    {
        // A missing parameter gives null, and that or any value other than exactly "shipped"
        // leaves the repository empty.
        var shipped = ApplicationManager.GetKivoSceneManager().GetCurrentSceneLoadParams().GetValueOrDefault("outfits") == "shipped";
        // Its root is hung 1.6 units below the origin of the turntable. The controller gets the
        // turntable as rotationRoot, so the pivot lies above the dragon's root.
        var dragon = new SceneDragon(DragonGraphs.Preview);
        dragon.Model.With(new DragonBlinkAnimation());
        // The order matters, since each out variable must be filled before it is read. The
        // controls come before the Preview group, whose components take the sliders, rows and
        // button. Within that group OutfitPreviewScene comes last, as it needs the repository, the
        // controller and the exporter.
        scene.Add(
            DeepCamera(out var camera, halfHeight: 2.5f),
            TapDispatcher(),
            Group("Turntable", dragon.Root.At(0, -1.6f)).At(1.7f, 0).As(out var turntable),
            ScreenCanvas("Controls", 0,
                Column("Choices", 18,
                    OptionList("Outfit", []).With(new OutfitDropdown { includeEmpty = true }, out var outfits),
                    OptionList("Pose", []).With(new PoseDropdown { includeEmpty = true }, out var poses),
                    Location("Head", out var head), Location("Face", out var face), Location("Torso", out var torso),
                    Location("Legs", out var legs), Location("Feet", out var feet),
                    SliderBar("Turn", -180, 180).Giving(out Slider turn),
                    SliderBar("Tip", -90, 90).Giving(out Slider tip),
                    TextButton("Export", "Export").Giving(out Button export)).Sized(700, 1040).Pinned(Anchor.Left, 24)),
            Group("Preview")
                .With(new OutfitPreviewRepository { loaded = shipped ? Wardrobe.Config.GetOutfits() : [] }, out var repository)
                .With(new OutfitImageExporter { exportButton = export }, out var exporter)
                .With(new PreviewDragonController
                {
                    rotationSliderHorizontal = turn,
                    rotationSliderVertical = tip,
                    rotationRoot = turntable,
                    animator = dragon.Animator,
                    garmentHandler = dragon.Garments,
                }, out var controller)
                .With(new OutfitPreviewScene
                {
                    headGarmentPreview = head,
                    faceGarmentPreview = face,
                    torsoGarmentPreview = torso,
                    legsGarmentPreview = legs,
                    feetGarmentPreview = feet,
                    outfitSelect = outfits,
                    poseSelect = poses,
                    outfitRepository = repository,
                    dragonController = controller,
                    outfitImageExporter = exporter,
                }));
        camera.Background = Palette.Sky;
    }

    /// <summary>
    /// The name only labels the objects; which body location a row serves is settled by the
    /// property it is assigned to above and by the Previews table. The row "Legs", for example,
    /// serves GarmentBodyLocationAsset.Leg. The list's empty entry is the choice that takes the
    /// garment off.
    /// </summary>
    static SceneObject Location(string name, out GarmentPreview preview) => Panel(name,
            OptionList($"{name}Garment", []).Sized(400, 80).Pinned(Anchor.Left).With(new GarmentDropdown { includeEmpty = true }, out var list),
            CheckBox($"{name}Worn", "").Sized(80, 80).Pinned(Anchor.Left, 415).Giving(out Toggle worn),
            Icon("Picture", null).At(200, 0).Scaled(0.35f).Giving(out Image picture),
            Label("Invalid", "!", 72, Palette.Berry, TextStyle.Bold).Sized(60, 80).Pinned(Anchor.Right).As(out var invalid))
        .Sized(700, 88)
        .With(new GarmentPreview { garmentImage = picture, toggle = worn, garmentDropdown = list, validationInfo = invalid }, out preview);
}
