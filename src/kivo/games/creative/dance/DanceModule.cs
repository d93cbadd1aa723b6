/*
 * Steers the dance game between studio and stage by reacting to scene events, dance signals and
 * one shared forward button. In the studio the button appears once the choreography has a move,
 * and pressing it hands the choreography and the song to StageController. On the stage it comes
 * back when the performance starts, and then it ends the show. Two fields carry the state: the
 * live place decides what a press means, and the flag tells whether the button is showing and a
 * press counts.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The dance scene from start to end: which place is live, the navigation, the forward button that leads to the stage and ends the show, and the replay.</summary>
public sealed class DanceModule : Module
{
    public required SceneNavigation sceneNavigation;
    public required StudioController studioController;
    public required StageController stageController;
    public required SequencePlayer introTimeline;
    public required SequencePlayer restartTimeline;
    public required GenericTouchManager genericTouchManager;

    readonly Logger logger = LogManager.GetLogger(typeof(DanceModule));

    ActiveDanceLocation activeDanceLocation;
    /// <summary>
    /// True while the forward button is showing, on the stage as well as in the studio. It must
    /// change together with each ToggleNavigation call that shows or removes that button, or
    /// presses are ignored and updates are missed.
    /// </summary>
    bool showingStudioForwardButton;

    public ActiveDanceLocation ActiveLocation => activeDanceLocation;

    public override void OnSceneVisible(bool visible)
    {
        // Hiding the scene leaves the place and the flag as they are; they are set afresh when it
        // becomes visible again.
        if (!visible)
        {
            sceneNavigation.HideImmediately();
            Platform.ScreenMaySleep = true;
            return;
        }
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        showingStudioForwardButton = false;
        activeDanceLocation = ActiveDanceLocation.Studio;
        introTimeline.Play();
    }

    /// <summary>The end panel gives way to the menu button, as on the first visit.</summary>
    public override void OnRestartScene()
    {
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        // Cleared before the choreography is reset, so the update that the reset sends finds no
        // button to take away.
        showingStudioForwardButton = false;
        // Undoes the block that ShowEndNavigation puts on touches when the end panel appears.
        genericTouchManager.SetInteractive(true);
        activeDanceLocation = ActiveDanceLocation.Studio;
        studioController.ResetDanceChoreographyState();
        restartTimeline.Play();
    }

    protected override void OnStart()
    {
        CurrentGameState.gamePhase = "entry";
        MarkSceneAsReady();
    }

    /// <summary>
    /// Paired with OnDisable, so that a press reaches the handler once and not after the module is
    /// disabled.
    /// </summary>
    protected override void OnEnable()
    {
        sceneNavigation.AddGenericForwardButtonListener(HandleForwardButton);
    }

    protected override void OnDisable()
    {
        sceneNavigation.RemoveGenericForwardButtonListener(HandleForwardButton);
        // Leaving in the middle of a show must let the screen sleep again.
        Platform.ScreenMaySleep = true;
    }

    protected override void Listen(bool on)
    {
        DanceSignals.TRIGGER_STUDIO_DANCE_MOVE.Listen(HandleTriggerDanceMove, on);
        DanceSignals.STUDIO_DANCE_CHOREOGRAPHY_UPDATED.Listen(HandleDanceChoreographyUpdated, on);
        DanceSignals.SHOW_END_NAVIGATIION_FORWARD_BUTTON.Listen(HandleActivateForwardButtonAsEndNav, on);
        DanceSignals.SHOW_END_NAVIGATION.Listen(ShowEndNavigation, on);
        DanceSignals.STAGE_DANCE_ENDED.Listen(HandleDanceEnded, on);
    }

    /// <summary>The first pick cuts the intro short.</summary>
    void HandleTriggerDanceMove(DanceMove move, DanceMoveCategory category) => introTimeline.Stop();

    void HandleDanceChoreographyUpdated(DanceChoreography choreography)
    {
        var count = choreography.GetDanceMoves().Count;
        // The navigation is toggled only when the count leaves or reaches zero. Going from no
        // moves to one shows the button, from one to two does nothing, and from one back to none
        // removes it.
        if (count > 0 && !showingStudioForwardButton)
        {
            sceneNavigation.ToggleNavigation(SceneNavigationVariant.ForwardGeneric);
            showingStudioForwardButton = true;
        }
        else if (count == 0 && showingStudioForwardButton)
        {
            sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
            showingStudioForwardButton = false;
        }
    }

    /// <summary>On the stage, the same button ends the show.</summary>
    void HandleActivateForwardButtonAsEndNav()
    {
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.ForwardGeneric);
        showingStudioForwardButton = true;
    }

    /// <summary>Once the music has ended the show, the forward button has nothing left to end.</summary>
    void HandleDanceEnded()
    {
        // When the button ended the show, HandleForwardButton has already cleared the flag, and
        // nothing is toggled here.
        if (activeDanceLocation == ActiveDanceLocation.Stage && showingStudioForwardButton)
        {
            sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
            showingStudioForwardButton = false;
        }
    }

    void ShowEndNavigation()
    {
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.EndNav);
        genericTouchManager.SetInteractive(false);
    }

    void HandleForwardButton()
    {
        // The flag is cleared as soon as a press has been acted on, so a second quick press stops
        // here.
        if (!showingStudioForwardButton)
        {
            return;
        }
        if (activeDanceLocation == ActiveDanceLocation.Stage)
        {
            // The button is taken away before the show is ended, so the same show can't be ended
            // twice by pressing.
            sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
            showingStudioForwardButton = false;
            stageController.EndPerformance();
            return;
        }
        // Checked before anything is changed, so without a song the button stays and can be
        // pressed again once a song has been reported.
        if (studioController.GetCurrentSong() is not { } song)
        {
            logger.Warn("No song to dance to, so the show stays in the studio");
            return;
        }
        DanceSignals.STOP_SPEAKER.Dispatch();
        // This is the studio's own object and not a copy, so the stage is handed the very
        // choreography that the studio edits and that a restart empties.
        var choreography = studioController.GetDanceChoreography();
        studioController.PrepareForTransitionToStage();
        stageController.TransitionToPerformance(choreography, song);
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        showingStudioForwardButton = false;
        // From here on the button means ending the show. It stays hidden until the stage's intro
        // reaches its marker and StageController asks for it.
        activeDanceLocation = ActiveDanceLocation.Stage;
    }
}
