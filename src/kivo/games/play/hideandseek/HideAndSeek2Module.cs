/*
 * Ties the game's phases together by answering signals. The end of the welcome or greeting opens
 * the selector, THEME_SELECTED records the choice, and LOAD_THEME swaps the scenery and runs the
 * place's intro. When that intro ends the search starts, a find runs the celebration, and its end
 * brings up the end navigation. OnRestartScene runs the place's restart step, after which the
 * selector opens again. The visible flag keeps late signals from moving the game on once the scene
 * has been left.
 */
using Orvel.Kivo.Modules.Greetings;

namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The dragon's hide-and-seek from start to end: the welcome, the choice of place, the search, the find and the replay.</summary>
public sealed class HideAndSeek2Module : Module
{
    public const string STAT_GAME_PHASE_ENTRY = "entry";
    public const string STAT_GAME_PHASE_INTRO = "intro";
    public const string STAT_GAME_PHASE_COUNTDOWN = "countdown";
    public const string STAT_GAME_PHASE_REPLAY = "replay";
    public const string STAT_GAME_PHASE_STARTED = "started";
    public const float AUDIO_MIXER_SNAPSHOT_TRANSITION_TO_ACTIVE_TIME = 0.6f;
    public const float AUDIO_MIXER_SNAPSHOT_TRANSITION_TO_INACTIVE_TIME = 1.0f;

    static readonly Logger logger = LogManager.GetLogger(typeof(HideAndSeek2Module));

    public required HideAndSeek2GameController gameController;
    public required HideAndSeek2IntroController hideAndSeek2IntroController;
    public required HideAndSeek2NavigationController navigationController;
    public required SceneObject preThemeScenery;
    public required ThemeConfigMapping themeConfigMapping;
    public required HideAndSeek2Dragon hideAndSeek2Dragon;
    public required AudioMixerSnapshot gameActiveSnapshot;
    public required AudioMixerSnapshot gameInactiveSnapshot;
    public required GenericTouchManager genericTouchManager;
    public required HideAndSeek2ThemeSelector themeSelector;
    public required ThemeRepository themeRepository;
    public required SceneObject greetingsIntroTheme;

    Dictionary<HideAndSeek2ThemeConfig, Theme> themesDictionary = [];
    /// <summary>
    /// Kept apart from currentActiveTheme because the greeting's scenery is an active object
    /// without a Theme.
    /// </summary>
    SceneObject? currentActiveThemeObject;
    Theme? currentActiveTheme;
    HideAndSeek2ThemeConfig? currentThemeConfig;
    /// <summary>
    /// Set at the start and not cleared afterwards, so a scene opened for a greeting does not play
    /// the pre-theme intro when it becomes visible.
    /// </summary>
    bool greeting;

    // A sequence stopped because the scene is being left ends too, and must not open the selector.
    bool visible;

    public override void OnSceneVisible(bool isVisible)
    {
        // Set before StopAll, because stopping the sequence reports its end and
        // HandlePreThemIntroDone must already see false.
        visible = isVisible;
        if (!isVisible)
        {
            navigationController.HideNavigation();
            hideAndSeek2IntroController.StopAll();
            return;
        }
        navigationController.ShowNavigation();
        if (!greeting)
        {
            CurrentGameState.gamePhase = STAT_GAME_PHASE_INTRO;
            hideAndSeek2IntroController.RunPreThemeIntro();
        }
    }

    public override void OnRestartScene()
    {
        logger.Debug("OnRestartScene");

        // The place just played stays in sight behind the choice, as still as before the first choice, until a place is chosen.
        genericTouchManager.Enabled = false;
        navigationController.ShowNavigation();
        // The selector opens only when THEME_RESTART_DONE arrives. Before any place has been
        // loaded there is nothing to restart.
        currentActiveTheme?.RunRestart();
        CurrentGameState.gamePhase = STAT_GAME_PHASE_REPLAY;
        HideAndSeek2Stats.ResetStats();
        BusyFingerCheck.ResetAll();
    }

    /// <summary>For editor bindings; the game itself leaves the dispatcher to the flow.</summary>
    public void SetBackgroundInteraction(bool enabled) => genericTouchManager.Enabled = enabled;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Reads the mapping through MappedThemes, since themesDictionary is not filled until
        // OnStart.
        themeSelector.SetThemes(MappedThemes());
    }

    protected override void OnStart()
    {
        themesDictionary = themeConfigMapping.GetThemesDict();
        CurrentGameState.gamePhase = STAT_GAME_PHASE_ENTRY;
        HideAndSeek2Stats.ResetStats();
        // Background touches stay off until a theme is selected, and OnRestartScene turns them off
        // again.
        genericTouchManager.Enabled = false;
        if (GreetingsEnabledController.IsSceneLoadedForGreetingsIntro())
        {
            greeting = true;
            HideAndSeek2Signals.ENABLE_GREETINGS_CAMERA.Dispatch();
            currentActiveThemeObject = greetingsIntroTheme;
            hideAndSeek2IntroController.RunGreetingsIntroSequence();
        }
        // Comes last, when the greeting flag is settled, because OnSceneVisible depends on it.
        MarkSceneAsReady();
    }

    protected override void Listen(bool on)
    {
        HideAndSeek2Signals.THEME_SELECTED.Listen(HandleThemeSelected, on);
        HideAndSeek2Signals.FOUND_CHARACTER.Listen(HandleFoundCharacter, on);
        HideAndSeek2Signals.PRE_THEME_INTRO_DONE.Listen(HandlePreThemIntroDone, on);
        HideAndSeek2Signals.THEME_INTRO_DONE.Listen(HandleThemeIntroDone, on);
        HideAndSeek2Signals.THEME_CELEBRATION_DONE.Listen(HandleCelebrationDone, on);
        HideAndSeek2Signals.THEME_RESTART_DONE.Listen(HandleThemeRestartDone, on);
        HideAndSeek2Signals.LOAD_THEME.Listen(HandleThemeSwitch, on);
        HideAndSeek2Signals.SEND_ATTEMPTS_STATS.Listen(HandleAttemptsToFoundStats, on);
        GreetingsSignals.GREETINGS_HOLE_CLICKED.Listen(HandleGreetingsHoleClicked, on);
    }

    // A theme without a place in the scene would leave the child in front of a black cover: it is not offered.
    List<HideAndSeek2ThemeConfig> MappedThemes()
    {
        var mapped = themeConfigMapping.GetThemesDict();
        var themes = themeRepository.GetThemes();
        foreach (var unmapped in themes.Where(theme => !mapped.ContainsKey(theme)))
        {
            logger.Error("The theme {0} has no place in the scene and is left out", unmapped.name);
        }
        // Keeps the repository's order, which is also the order in which the buttons are filled.
        return [.. themes.Where(mapped.ContainsKey)];
    }

    void HandleGreetingsHoleClicked() => hideAndSeek2IntroController.RunGreetingsAfterTapOnClick();

    void HandlePreThemIntroDone()
    {
        if (!visible)
        {
            return;
        }
        // The dragon of the welcome is put away before the selector opens; HandleThemeSwitch shows
        // it again for the place's intro.
        hideAndSeek2Dragon.Hide();
        gameController.StartGame(restart: false);
    }

    void HandleThemeSelected(HideAndSeek2ThemeConfig config)
    {
        genericTouchManager.Enabled = true;
        // Only remembered here. The scenery stays until LOAD_THEME, whose handler looks this
        // config up, so THEME_SELECTED has to come first.
        currentThemeConfig = config;
        CurrentGameState.gamePhase = STAT_GAME_PHASE_STARTED;
        HideAndSeek2Signals.CANCEL_THEME_BUTTON_HINTS.Dispatch();
        gameActiveSnapshot.TransitionTo(AUDIO_MIXER_SNAPSHOT_TRANSITION_TO_ACTIVE_TIME);
    }

    void HandleThemeSwitch()
    {
        // The old scenery goes off before the lookup, so after a failed lookup neither it nor a
        // new place is shown and no intro runs.
        preThemeScenery.SetActive(false);
        currentActiveThemeObject?.SetActive(false);
        if (currentThemeConfig is null || !themesDictionary.TryGetValue(currentThemeConfig, out var theme))
        {
            // The selector offers only mapped themes; a config without a place is a content error.
            logger.Error("No place is mapped to the theme {0}", currentThemeConfig?.name);
            return;
        }
        currentActiveThemeObject = theme.Owner;
        currentActiveThemeObject.SetActive(true);
        currentActiveTheme = theme;
        // The reset also puts the hideout entry back to its not-hidden value, which
        // UpdateCurrentGameState leaves alone; it has to run first, or it would wipe the theme
        // name.
        HideAndSeek2Stats.ResetStats();
        HideAndSeek2Stats.UpdateCurrentGameState(theme.Owner.Name);
        theme.RunIntro();
        // After a find the dragon still hangs in the old hideout, so it is brought home before it
        // is shown in the new place.
        hideAndSeek2Dragon.ResetPosition();
        hideAndSeek2Dragon.Show();
    }

    void HandleThemeIntroDone()
    {
        // An intro that ends after the scene was left must not start a search with its narrator
        // and giggles.
        if (visible && currentActiveTheme is not null)
        {
            gameController.EnableGameInteraction(currentActiveTheme);
        }
    }

    void HandleFoundCharacter() => currentActiveTheme?.RunCelebration();

    /// <summary>
    /// The theme is set here because a search is started from HandleThemeIntroDone, which requires
    /// one.
    /// </summary>
    void HandleAttemptsToFoundStats(int attempts) => HideAndSeek2Stats.SendNoOfAttemptsStatsWhenFound(currentActiveTheme!.Owner.Name, attempts);

    void HandleCelebrationDone()
    {
        if (!visible)
        {
            return;
        }
        // The find itself leaves the sound mix alone; it fades back over 1 second once the
        // celebration is done, together with the end panel.
        gameInactiveSnapshot.TransitionTo(AUDIO_MIXER_SNAPSHOT_TRANSITION_TO_INACTIVE_TIME);
        navigationController.ShowEndNavigation();
    }

    void HandleThemeRestartDone()
    {
        if (!visible)
        {
            return;
        }
        // Since the find the dragon has stood in its hideout, and it must be gone before the next
        // choice.
        hideAndSeek2Dragon.Hide();
        gameController.StartGame(restart: true);
    }
}
