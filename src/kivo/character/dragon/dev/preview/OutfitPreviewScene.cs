/*
 * Connects the lists, the garment rows, the exporter and the dragon controller. OnStart fills the
 * lists from the repository, and after that the parts talk through signals. A row's ADD_GARMENT
 * and REMOVE_GARMENT go straight to the controller, while a chosen outfit is handled here and
 * replaces both the rows and the dragon's clothes.
 */
namespace Orvel.Kivo.Dev.OutfitPreview;

/// <summary>A scene for checking garments and outfits on the dragon.</summary>
public sealed class OutfitPreviewScene : Module
{
    public static readonly Signal<GarmentAsset> ADD_GARMENT = new();
    public static readonly Signal<GarmentAsset> REMOVE_GARMENT = new();

    public required GarmentPreview headGarmentPreview, faceGarmentPreview, torsoGarmentPreview, legsGarmentPreview, feetGarmentPreview;
    public required OutfitDropdown outfitSelect;
    public required PoseDropdown poseSelect;
    public required OutfitPreviewRepository outfitRepository;
    public required PreviewDragonController dragonController;
    public required OutfitImageExporter outfitImageExporter;

    /// <summary>
    /// Maps the name shown to the animator's trigger. The list pairs the two by position, so the
    /// order must be stable: with the empty entry in front, position 2 answers with content 1,
    /// IdleTrigger.
    /// </summary>
    readonly OrderedDictionary<string, string> poseNameTriggers = new()
    {
        ["Bind Pose"] = "BindPoseTrigger",
        ["Idle Pose"] = "IdleTrigger",
        ["Sleep Pose"] = "SleepTrigger",
        ["Wave Pose"] = "WaveTrigger",
        ["Bath Sit Pose"] = "SitTrigger",
        ["Walking"] = "WalkTrigger",
        ["Running"] = "RunTrigger",
        ["Trip"] = "TripTrigger",
        ["Dance"] = "DanceTrigger",
    };

    /// <summary>
    /// A location that is missing here has no row, and PreviewOf logs its garments as errors.
    /// </summary>
    Dictionary<GarmentBodyLocationAsset, GarmentPreview> Previews => field ??= new()
    {
        [GarmentBodyLocationAsset.Head] = headGarmentPreview,
        [GarmentBodyLocationAsset.Face] = faceGarmentPreview,
        [GarmentBodyLocationAsset.Torso] = torsoGarmentPreview,
        [GarmentBodyLocationAsset.Leg] = legsGarmentPreview,
        [GarmentBodyLocationAsset.Feet] = feetGarmentPreview,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        ClearPreviews();
    }

    protected override void Listen(bool on)
    {
        outfitSelect.changedSignal.Listen(HandleOutfitChosen, on);
        poseSelect.changedSignal.Listen(HandlePoseChosen, on);
        ADD_GARMENT.Listen(dragonController.AddGarment, on);
        REMOVE_GARMENT.Listen(dragonController.RemoveGarment, on);
        Garment3dModel.GARMENT_CLICKED_SIGNAL.Listen(HandleGarmentTapped, on);
    }

    protected override void OnStart()
    {
        // The repository fills its list in its own OnCreate, so this must run later. Ordinal order
        // with the replaced letters puts Z before Å, Å before Ä and Ä before Ö.
        var outfits = outfitRepository.GetOutfits().OrderBy(outfit => SwedishSortKey(outfit.GetDisplayName()), StringComparer.Ordinal).ToList();
        outfitSelect.PopulateDropdown(outfits.Select(outfit => outfit.GetDisplayName()), outfits);
        poseSelect.PopulateDropdown(poseNameTriggers.Keys, poseNameTriggers.Values);
        foreach (var (location, preview) in Previews)
        {
            var garments = outfitRepository.GetGarments(location);
            // A garment without an id gets an empty name instead of being left out, which keeps
            // names and garments at equal positions.
            preview.garmentDropdown.PopulateDropdown(garments.Select(garment => garment.statisticsId ?? ""), garments);
        }
        MarkSceneAsReady();
    }

    // The app runs without culture data, and by code Ä would come before Å.
    static string SwedishSortKey(string name) => name.ToUpperInvariant().Replace('Å', 'Ã').Replace('É', 'E');

    void ClearPreviews()
    {
        foreach (var preview in Previews.Values)
        {
            preview.ClearPreviewImage();
        }
    }

    GarmentPreview? PreviewOf(GarmentAsset garment)
    {
        var location = garment.bodyLocation;
        if (!Previews.TryGetValue(location, out var preview))
        {
            var fault = location == GarmentBodyLocationAsset.Unspecified ? "Unspecified" : "Unknown";
            Log.Error($"[OutfitPreviewScene] {fault} GarmentBodyLocationAsset for garment: {garment}");
        }
        return preview;
    }

    void HandleOutfitChosen(GarmentOutfitAsset? outfit)
    {
        outfitImageExporter.SetActiveOutfit(outfit);
        // An outfit may leave a location bare, and its row would otherwise go on showing the
        // earlier garment.
        ClearPreviews();
        var garments = outfit?.GetAllGarments() ?? [];
        garments.ForEach(garment => PreviewOf(garment)?.SetGarment(garment));
        // Comes after the rows are filled, because SetGarment switches toggles on and may thereby
        // add garments. Clearing here lets the next line dress the dragon from nothing.
        dragonController.ClearGarments();
        garments.ForEach(dragonController.AddGarment);
    }

    void HandlePoseChosen(string? trigger)
    {
        // The empty entry answers with null, and the dragon then keeps its pose.
        if (trigger is not null)
        {
            dragonController.SetPose(trigger);
        }
    }

    /// <summary>
    /// Leaves the removal to the row, whose HandleToggled sends REMOVE_GARMENT while it still holds
    /// the garment.
    /// </summary>
    void HandleGarmentTapped(GarmentAsset garment) => PreviewOf(garment)?.toggle.IsOn = false;
}
