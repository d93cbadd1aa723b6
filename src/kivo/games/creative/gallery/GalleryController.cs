/*
 * Carries a visit from hanging the drawings to free looking. InitPaintings must run before
 * StartIntro, which chooses an intro and keeps it until the scene is visible; the intro's done
 * signal then leads to IntroDone, which opens the wall to touch. From there a tap starts a zoom in
 * or out, and the signal that the camera has finished blending completes it. The flag
 * zoomInProgess spans both directions and keeps a second move from starting during the first.
 */
using Orvel.Kivo.Common.Drawings;

namespace Orvel.Kivo.Modules.Gallery;

/// <summary>
/// The gallery's play: it hangs the drawings, plays the intro that fits the visit, and then zooms in on a tapped painting and out again,
/// with the dragon's reactions. Touch is off whenever the camera moves.
/// </summary>
public sealed class GalleryController : Module
{
    public required GalleryPaintings galleryPaintings;
    public required GalleryCameraController cameraController;
    public required GalleryCinematicController cinematicsController;
    public required GallerySpeakerInactivityHelp inactivityHelp;
    public required GalleryDragon dragon;
    public FadableBackground? cameraTransitionBackground;
    public required PaintingReactions reactions;
    public required GenericTouchManager touchManager;
    public required LoadUserDrawing loadUserDrawing;

    bool zoomInProgess;
    int numberOfPaintings;
    /// <summary>
    /// Kept after zooming out has begun, since HandleBlendDone still needs it to end the whole view
    /// of that painting.
    /// </summary>
    GalleryPainting? zoomedPainting;
    /// <summary>
    /// The chosen intro, waiting for the scene to be seen; null before the choice and once it has
    /// been played.
    /// </summary>
    Action? pendingIntro;
    bool visible;

    public bool HasSavedDrawings() => loadUserDrawing.HasSavedDrawings();

    public FileInfo[] GetDrawingInfo() => loadUserDrawing.GetDrawingInfo();

    public Texture? LoadTexture(string path) => loadUserDrawing.LoadTexture(path)?.Texture;

    public int GetNoOfPaintings() => galleryPaintings.GetNoOfPaintingContainers();

    public void InitPaintings(List<Drawing> drawings, bool networkProblems)
    {
        // IntroDone reads this later: with no drawings the inactivity helpers are not started.
        numberOfPaintings = drawings.Count;
        if (drawings.Count > 0)
        {
            dragon.SetDrawing(drawings[0]);
        }
        if (networkProblems)
        {
            galleryPaintings.InitPaintingsWithNetworkProblem(drawings);
        }
        else
        {
            galleryPaintings.InitPaintings(drawings);
        }
        // Drawings beyond the wall's containers are not counted: 12 drawings on 8 containers give
        // the dragon 8.
        dragon.Init(Math.Min(drawings.Count, GetNoOfPaintings()));
    }

    /// <summary>The intro begins once the scene is seen, so that none of it plays under the loading overlay.</summary>
    public void StartIntro(int paintingCount)
    {
        touchManager.SetInteractive(false);
        var wide = cameraController.IsWideAspectRatio();
        cinematicsController.OpenOnCloseUp(wide);
        var parameters = ApplicationManager.GetKivoSceneManager().GetCurrentSceneLoadParams();
        // Tested before the count, so a visit with a new drawing gets its own intro whatever the
        // count is. A missing parameter gives the default value and falls through to the other two
        // cases.
        if (parameters.GetValueOrDefault(DrawGalleryParams.CUSTOM_DRAW_TO_GALLERY_PARAM) == DrawGalleryParams.CUSTOM_DRAW_NEW_DRAWING_VALUE)
        {
            // The new drawing stays hidden during its intro; IntroDone shows it again.
            galleryPaintings.HideFirstPainting();
            pendingIntro = () => cinematicsController.StartUserDrawnPaintingIntro(wide);
            GalleryStatistics.SetPhase(GalleryStatistics.STAT_GAME_PHASE_INTRO_NEW_USER_PAINTING_STARTED);
        }
        else if (paintingCount == 0)
        {
            pendingIntro = () => cinematicsController.StartEmptyIntro(wide);
            GalleryStatistics.SetPhase(GalleryStatistics.STAT_GAME_PHASE_INTRO_EMPTY_STARTED);
        }
        else
        {
            pendingIntro = () => cinematicsController.StartStandardIntro(wide);
            GalleryStatistics.SetPhase(GalleryStatistics.STAT_GAME_PHASE_INTRO_STANDARD_STARTED);
        }
        // The scene can become visible before or after this call. Whichever happens second starts
        // the intro, here or in OnSceneVisible.
        if (visible)
        {
            PlayPendingIntro();
        }
    }

    public override void OnSceneVisible(bool isVisible)
    {
        base.OnSceneVisible(isVisible);
        visible = isVisible;
        if (isVisible)
        {
            PlayPendingIntro();
        }
    }

    protected override void Listen(bool on)
    {
        GalleryCinematicController.STANDARD_EMPTY_DONE_SIGNAL.Listen(IntroDoneWithoutNewPaintings, on);
        GalleryCinematicController.STANDARD_INTRO_DONE_SIGNAL.Listen(IntroDoneWithoutNewPaintings, on);
        GalleryCinematicController.USER_SUBMITTED_INTRO_DONE_SIGNAL.Listen(IntroDoneWithNewPaintings, on);
        GallerySignals.PAINTING_TAPPED_SIGNAL.Listen(HandlePaintingTapped, on);
        CheckForCameraBlending.CAMERA_BLENDING_DONE_SIGNAL.Listen(HandleBlendDone, on);
        DragonSignals.DRAGON_TAPPED.Listen(HandleDragonTapped, on);
    }

    void PlayPendingIntro()
    {
        // Cleared before it is invoked, so becoming visible again later does not replay the intro.
        var intro = pendingIntro;
        pendingIntro = null;
        intro?.Invoke();
    }

    void IntroDoneWithoutNewPaintings() => IntroDone(newPaintings: false);

    void IntroDoneWithNewPaintings() => IntroDone(newPaintings: true);

    void IntroDone(bool newPaintings)
    {
        dragon.IntroDone(newPaintings);
        cameraTransitionBackground?.Hide();
        if (numberOfPaintings > 0)
        {
            inactivityHelp.StartInactivityHelpers();
        }
        if (newPaintings)
        {
            galleryPaintings.ShowFirstPainting();
        }
        touchManager.SetInteractive(true);
        GallerySignals.INTRO_DONE.Dispatch();
    }

    void HandlePaintingTapped(GalleryPainting painting)
    {
        // While zoomed in, a tap on any painting means going back, and neither the dragon nor the
        // tapped painting reacts to it as a new choice.
        if (cameraController.IsZoomedIn())
        {
            ZoomOut();
            return;
        }
        dragon.ReactedToPaintingTapped(painting);
        // A wrapped painting takes two taps: the first only unwraps it and the camera stays put, a
        // later one zooms in.
        if (painting.isWrapped)
        {
            painting.Unwrap();
            return;
        }
        ZoomIn(painting);
    }

    void ZoomIn(GalleryPainting painting)
    {
        if (zoomInProgess)
        {
            return;
        }
        zoomInProgess = true;
        zoomedPainting = painting;
        GalleryStatistics.SetPhase(GalleryStatistics.STAT_GAME_PHASE_ZOOMED);
        GalleryStatistics.SendGalleryUserZoomed(painting.IsUserPainted);
        inactivityHelp.StopPaintingTappedInactivityHelp();
        // Help stays off for as long as the painting is viewed; ZoomOut turns it on again.
        inactivityHelp.helpEnabled = false;
        reactions.PaintingZoomIn(painting);
        touchManager.SetInteractive(false);
        cameraController.ZoomIn(painting.ZoomCamera);
        painting.ShowWhole(true);
        painting.hasBeenViewed = true;
    }

    void ZoomOut()
    {
        if (zoomInProgess)
        {
            return;
        }
        zoomInProgess = true;
        GalleryStatistics.SetPhase(GalleryStatistics.STAT_GAME_PHASE_IN_GALLERY);
        inactivityHelp.helpEnabled = true;
        if (zoomedPainting is not null)
        {
            reactions.PaintingZoomOut(zoomedPainting);
        }
        touchManager.SetInteractive(false);
        cameraController.ZoomOut();
    }

    /// <summary>
    /// Ends a zoom in either direction. Blends that no zoom started, such as an intro's, find the
    /// flag down and so leave touch as it is.
    /// </summary>
    void HandleBlendDone()
    {
        if (zoomInProgess)
        {
            zoomInProgess = false;
            touchManager.SetInteractive(true);
        }
        // ZoomOut has already set the camera state, so this holds once the way back is finished.
        // The painting is therefore shown whole throughout the move and put back only when the
        // camera has arrived.
        if (cameraController.IsZoomedOut())
        {
            zoomedPainting?.ShowWhole(false);
        }
    }

    void HandleDragonTapped(DragonBodyPart part) => dragon.ReactToBeingTapped();
}
