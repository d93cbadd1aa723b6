/*
 * Runs a round of hide-and-seek, from the scene coming into view to the find and the replay.
 * OnSceneVisible and OnRestartScene start a cinematic, and the hooks for its end start a new game.
 * That hides the character and has the speaker give hints while it stays hidden; the found signal
 * then starts the routine that shows Lumme and brings up the end navigation. The phase is kept in
 * CurrentGameState along the way, and DisableGame stops routines, speech and cinematics together.
 */
using Orvel.Kivo.Modules.HideAndSeekLummerhaven.Compontents;

namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>Hide-and-seek with Lumme: the intro, Lumme hiding, the search, the find and the replay.</summary>
public sealed class HideAndSeekLummerhavenModule : Module
{
    public const string STAT_GAME_PHASE_ENTRY = "entry";
    public const string STAT_GAME_PHASE_INTRO = "intro";
    public const string STAT_GAME_PHASE_COUNTDOWN = "countdown";
    public const string STAT_GAME_PHASE_REPLAY = "replay";
    public const string STAT_GAME_PHASE_STARTED = "started";

    /// <summary>
    /// Comes on top of the 3 s that speaker.Found waits, so the end navigation appears about 5 s
    /// after the find.
    /// </summary>
    const float SecondsBeforeEnd = 2;

    public required LummerhavenHideoutsController hideoutsController;
    public required LummerhavenAmbienceView ambienceView;
    public required SceneNavigation sceneNavigation;
    public required HideAndSeekLummerhavenCinematicController cinematicController;
    public required Lummerhaven lummerhaven;
    public required HideAndSeekLummerhavenSpeaker speaker;

    Routine? foundRoutine;
    Routine? startRoutine;
    Routine? restartRoutine;

    public override void OnSceneVisible(bool visible)
    {
        if (!visible)
        {
            // Written now, so that it goes with this scene's exit event and not the next one's.
            WriteEndStatistics();
            sceneNavigation.HideImmediately();
            return;
        }
        // A start routine left from an earlier showing would otherwise speak and give hints over
        // the new intro.
        Stop(ref startRoutine);
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        CurrentGameState.gamePhase = STAT_GAME_PHASE_INTRO;
        cinematicController.StartIntroCinematic();
    }

    public override void OnRestartScene()
    {
        CurrentGameState.gamePhase = STAT_GAME_PHASE_REPLAY;
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        cinematicController.StartRestartCinematic();
        lummerhaven.Hide();
        hideoutsController.HideCharacter();
        // The last find set this to true, and while it is true PlayStartSeeking leaves out the
        // replay line.
        speaker.playerStartedSearching = false;
    }

    [Hook]
    public void HandleIntroDone() => startRoutine = StartRoutine(StartNewGame(restart: false));

    [Hook]
    public void HandleRestartIntroDone() => restartRoutine = StartRoutine(RunRestartSequence());

    [Hook]
    public void SetCountdownGamePhase() => CurrentGameState.gamePhase = STAT_GAME_PHASE_COUNTDOWN;

    /// <summary>With a new scenery or the same one, the hideout views are built anew and hidden.</summary>
    [Hook]
    public void HideTheme(bool reestablishTheme)
    {
        if (reestablishTheme)
        {
            ActivateRandomThemeAndHideoutSet();
        }
        else
        {
            hideoutsController.RecreateHideouts();
        }
    }

    /// <summary>
    /// Choosing comes before rebuilding, so that the views are made for the new scenery. OnStart
    /// makes the same choice but calls CreateAndShowHideouts instead.
    /// </summary>
    [Hook]
    public void ActivateRandomThemeAndHideoutSet()
    {
        hideoutsController.ActivateRandomThemeAndHideoutSet();
        hideoutsController.RecreateHideouts();
    }

    /// <summary>The hiding place was reported when the scene went out of view; by now the next scene's state may be filling.</summary>
    public void DisableGame()
    {
        Stop(ref startRoutine);
        Stop(ref foundRoutine);
        Stop(ref restartRoutine);
        // A line already handed to the voice is not ended by stopping the routine that started it,
        // so it is cut here.
        speaker.StopAllAudio();
        cinematicController.StopAll();
    }

    protected override void OnCreate()
    {
        CurrentGameState.gamePhase = STAT_GAME_PHASE_ENTRY;
        base.OnCreate();
        // Touches is shared beyond this module, so OnDisable sets this back to true.
        Touches.MultiTouch = false;
    }

    protected override void OnStart()
    {
        hideoutsController.ActivateRandomThemeAndHideoutSet();
        hideoutsController.CreateAndShowHideouts();
        MarkSceneAsReady();
    }

    protected override void OnEnable() => HideAndSeekSignals.CHARACTER_FOUND_SIGNAL.AddListener(HandleCharacterFound);

    protected override void OnDisable()
    {
        HideAndSeekSignals.CHARACTER_FOUND_SIGNAL.RemoveListener(HandleCharacterFound);
        DisableGame();
        Touches.MultiTouch = true;
    }

    void WriteEndStatistics() =>
        HideAndSeekStatistics.SetEndStatisticsCustomInfo(hideoutsController.IsCharacterHidden(), hideoutsController.GetCharacterHidingPlaceId());

    void HandleCharacterFound(Hideout hideout)
    {
        // A second find starts the routine afresh, so two of them can't both speak and switch the
        // navigation.
        Stop(ref foundRoutine);
        foundRoutine = StartRoutine(CharacterWasFoundRoutine(hideout));
    }

    IEnumerator StartNewGame(bool restart)
    {
        CurrentGameState.gamePhase = STAT_GAME_PHASE_STARTED;
        // Has to come before the hints: HintWhileWaiting runs while the character is hidden and
        // would otherwise end at once. The check is passed as a method, so it is asked again on
        // each pass and the hints stop after a find.
        hideoutsController.HideCharacter();
        yield return speaker.PlayStartSeeking(restart);
        yield return speaker.HintWhileWaiting(hideoutsController.IsCharacterHidden);
    }

    IEnumerator CharacterWasFoundRoutine(Hideout hideout)
    {
        ambienceView.StopAllAudio();
        lummerhaven.Show(hideout.dragonPosition.Position);
        yield return speaker.Found();
        yield return Wait.Seconds(SecondsBeforeEnd);
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.EndNav);
        foundRoutine = null;
    }

    IEnumerator RunRestartSequence()
    {
        // Waits for the whole new game, hints included, so the handle stays set and DisableGame
        // can stop it until the search is over.
        yield return StartNewGame(restart: true);
        restartRoutine = null;
    }

    /// <summary>
    /// Takes the field by reference so that it is cleared as well; a second call then finds null
    /// and does nothing.
    /// </summary>
    void Stop(ref Routine? routine)
    {
        if (routine is not null)
        {
            StopRoutine(routine);
            routine = null;
        }
    }
}
