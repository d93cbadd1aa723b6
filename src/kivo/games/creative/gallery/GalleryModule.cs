/*
 * Starts the gallery and links its play to the navigation. OnStart loads the drawings and passes
 * them to GalleryController, whose intro ends with the INTRO_DONE signal; while this module is
 * enabled, that signal brings up the end panel. It also keeps a count of unwrapped paintings and
 * reports it as a share of the wall.
 */
namespace Orvel.Kivo.Modules.Gallery;

/// <summary>The gallery scene: it reads the saved drawings, hands them to the wall and shows the end panel when the intro is over.</summary>
public sealed class GalleryModule : Module
{
    public required GalleryController galleryController;
    public GalleryInfoController? galleryInfoController;
    public required GalleryNavigationController navigationController;
    public int noOfUnwrappedPaintings;
    public float totalLoadTime;

    public override void OnSceneVisible(bool visible)
    {
        base.OnSceneVisible(visible);
        if (visible)
        {
            navigationController.ShowNavigation();
        }
        else
        {
            navigationController.HideNavigation();
        }
    }

    /// <summary>Not called by the gallery's own flow: for drawings that come from the image service.</summary>
    public void SetUnboxedStatus(List<Drawing> drawings)
    {
        var state = GalleryDrawingsState.Instance;
        foreach (var drawing in drawings)
        {
            drawing.unboxed = state.HasBeenUnboxed(drawing.GetImageId());
            noOfUnwrappedPaintings += drawing.unboxed ? 1 : 0;
        }
        SendUnwrappedShare();
    }

    /// <summary>Not called by the gallery's own flow.</summary>
    public void HandlePaintingUnboxed(GalleryPainting painting)
    {
        GalleryStatistics.SetPhase(GalleryStatistics.STAT_GAME_PHASE_UNWRAPPED);
        noOfUnwrappedPaintings++;
        SendUnwrappedShare();
        GalleryStatistics.SendUserUnwrapped();
        GalleryDrawingsState.Instance.MarkAsUnboxed(painting.imageId);
    }

    protected override void OnStart()
    {
        totalLoadTime = Clock.Time;
        GalleryStatistics.SetPhase(GalleryStatistics.STAT_GAME_PHASE_ENTRY);
        var drawings = galleryController.loadUserDrawing.LoadDrawings();
        MarkSceneAsReady();
        // The paintings must be hung before the intro is chosen, because StartIntro may hide the
        // first one.
        galleryController.InitPaintings(drawings, networkProblems: false);
        galleryController.StartIntro(drawings.Count);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GallerySignals.INTRO_DONE.AddListener(navigationController.ShowEndNavigation);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Removal works with a freshly made delegate because delegates are equal when target and
        // method match; navigationController must therefore be the same object as in OnEnable.
        GallerySignals.INTRO_DONE.RemoveListener(navigationController.ShowEndNavigation);
    }

    void SendUnwrappedShare()
    {
        var slots = galleryController.GetNoOfPaintings();
        // The share is of the wall's containers, not of the drawings: 3 unwrapped on 12 containers
        // give 25. The cast keeps the fraction that whole-number division would drop, and a wall
        // with no containers reports 0.
        GalleryStatistics.SetEndStatisticsCustomInfo(slots == 0 ? 0 : noOfUnwrappedPaintings / (float)slots * 100);
    }
}
