using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Common.Drawings;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>
/// The drawing game: the intro or the built-in egg, then painting; the first stroke brings the forward button, which saves the
/// picture and walks to the gallery.
/// </summary>
public sealed class DrawModule : Module
{
    public required SceneNavigation sceneNavigation;
    public required DrawGameController drawGameController;
    public required DrawCinematicsController cinematicsController;
    public required DrawCameraController drawCameraController;
    public required StaticEggOpeningScreen eggOpeningScreen;
    public required ToolSelectionArea toolSelectionArea;
    public required PaintButtonPanels paintButtonPanels;
    public DrawPainting? drawPainting;
    public bool paintingStarted;
    public bool runningEggOpening;

    public void LoadGalleryScene() => LoadGalleryScene(newDrawing: true);

    /// <summary>The gallery, told of a new drawing when there is one to bring in.</summary>
    static void LoadGalleryScene(bool newDrawing)
    {
        var parameters = new Dictionary<string, string>();
        if (newDrawing)
        {
            parameters[DrawGalleryParams.CUSTOM_DRAW_TO_GALLERY_PARAM] = DrawGalleryParams.CUSTOM_DRAW_NEW_DRAWING_VALUE;
        }
        DrawStatistics.SetPhase(DrawStatistics.STAT_GAME_PHASE_NAV_TO_GALLERY);
        AppSignals.LOAD_SCENE.Dispatch(SceneNames.GALLERY_SCENE, new LoadSceneContext(LoadSceneOrigin.SceneSpecific, loadParams: parameters));
    }

    public override void OnSceneVisible(bool visible)
    {
        base.OnSceneVisible(visible);
        if (!visible)
        {
            sceneNavigation.HideImmediately();
            return;
        }
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        if (runningEggOpening)
        {
            eggOpeningScreen.EnableTap();
            DrawStatistics.SetPhase(DrawStatistics.STAT_GAME_PHASE_INTRO_EGG_OPENING_STARTED);
        }
        else
        {
            DrawStatistics.SetPhase(DrawStatistics.STAT_GAME_PHASE_INTRO_STANDARD_STARTED);
        }
    }

    /// <summary>Chosen again from the menu: a clean sheet, and the forward button waits for the first stroke again.</summary>
    public override void OnRestartScene()
    {
        base.OnRestartScene();
        drawPainting?.ResetCanvas();
        paintingStarted = false;
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        drawGameController.MakeNonInteractive();
        runningEggOpening = eggOpeningScreen.ShouldShowEgg();
        if (runningEggOpening)
        {
            eggOpeningScreen.ShowEgg();
        }
        MarkSceneAsReady();
    }

    protected override void OnStart()
    {
        if (!runningEggOpening)
        {
            DrawStatistics.SetPhase(DrawStatistics.STAT_GAME_PHASE_ENTRY);
            cinematicsController.StartIntro(drawCameraController.IsWideAspectRatio());
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        sceneNavigation.AddGenericForwardButtonListener(HandleForward);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        sceneNavigation.RemoveGenericForwardButtonListener(HandleForward);
    }

    protected override void Listen(bool on)
    {
        DrawCinematicsController.INTRO_DONE_SIGNAL.Listen(HandleIntroDone, on);
        DrawCinematicsController.OUTRO_DONE_SIGNAL.Listen(LoadGalleryScene, on);
        DrawSignals.PAINTING_STARTED.Listen(HandlePaintingStarted, on);
        StaticEggOpeningScreen.EGG_CONTENT_DELIVERED.Listen(HandleEggContentDelivered, on);
    }

    void HandleIntroDone()
    {
        drawGameController.MakeInteractive();
        DrawStatistics.SetPhase(DrawStatistics.STAT_GAME_PHASE_INTRO_STANDARD_ENDED);
    }

    void HandleEggContentDelivered(StaticEgg egg)
    {
        eggOpeningScreen.Hide();
        toolSelectionArea.SetDefault(paintButtonPanels.SelectButtonMatchingEgg(egg));
        drawGameController.MakeInteractive();
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        DrawStatistics.SetPhase(DrawStatistics.STAT_GAME_PHASE_INTRO_EGG_OPENING_ENDED);
    }

    void HandlePaintingStarted()
    {
        if (paintingStarted)
        {
            return;
        }
        paintingStarted = true;
        if (ApplicationManager.GetFeatureOnOffSettings().IsFeatureOn(SceneLinkType.Gallery))
        {
            sceneNavigation.ToggleNavigation(SceneNavigationVariant.ForwardGeneric);
        }
    }

    void HandleForward()
    {
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        drawGameController.MakeNonInteractive();
        // A drawing that the disk will not take is lost, but the child goes on to the gallery all the same, rather than being left
        // before a canvas that no longer paints.
        LoadGalleryScene(newDrawing: drawGameController.saveUserDrawing.SaveTexture() is not null);
    }
}
