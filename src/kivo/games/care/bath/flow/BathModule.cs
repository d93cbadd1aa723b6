/*
 * Drives the bath as a chain of cinematics and the signals between them. OnStart maps themes to
 * sceneries, locks touch and plays the greetings intro if the scene was loaded for it; otherwise
 * the game intro runs when the scene becomes visible. The cinematics' done hooks open the theme
 * selector, THEME_SELECTED unlocks touch and brings in the scenery, and GAME_OVER runs the outro.
 * OUTRO_DONE locks touch again and shows the end navigation, and OnRestartScene begins another
 * round.
 */
using Orvel.Kivo.Common.FeatureOnOff;
using Orvel.Kivo.Modules.Bath;
using Orvel.Kivo.Modules.Greetings;

namespace Orvel.Kivo.Common.Tap;

/// <summary>The bath from start to end: the greeting or the intro, the theme choice, the themed bath, its outro and the replay.</summary>
public sealed class BathModule : Module
{
    public required BathCinematicController bathCinematicController;
    public required BathGameController bathGameController;
    public required BathNavigationController navigationController;
    public required ThemeSceneryMapping themeSceneryMapping;

    Dictionary<BathThemeConfig, Scenery> themeToScenerysDictionary = [];
    SceneObject? currentActiveScenery;
    /// <summary>
    /// Stays true from the first restart on, so each later theme choice plays the restart intro.
    /// </summary>
    bool restarted;
    bool greetings;

    [Hook]
    public void CinematicIntroDoneHook() => bathGameController.StartGame();

    [Hook]
    public void CinematicRestartDoneHook() => bathGameController.RestartGame();

    [Hook]
    public void CinematicEndDoneHook() => navigationController.ShowEndNavigation();

    public override void OnSceneVisible(bool visible)
    {
        if (visible)
        {
            navigationController.ShowNavigation();
            // When the scene was loaded for greetings, OnStart runs that intro, and the game intro
            // must not play over it.
            if (!greetings)
            {
                bathCinematicController.RunGameIntroSequence();
            }
            return;
        }
        navigationController.HideNavigation();
        BathSignals.POPULATE_GAME_STATE_WITH_STATS_FOR_BODY_CLEAN_LEVELS.Dispatch();
        bathCinematicController.StopAllCinematics();
    }

    public override void OnRestartScene()
    {
        restarted = true;
        navigationController.ShowNavigation();
        bathCinematicController.RunGameRestartSequence();
        BusyFingerCheck.ResetAll();
    }

    protected override void OnStart()
    {
        themeToScenerysDictionary = themeSceneryMapping.GetThemesWithSceneries();
        // Touch stays locked until HandleThemeSelected unlocks it.
        bathGameController.DisableGameInteraction();
        BathSignals.TRIGGER_EXTENDED_THEME_ENABLE.Dispatch(
            ApplicationManager.GetFeatureOnOffSettings().IsFeatureOn(FeatureOnOffSettings.BATH_THEME_LUMMERHAVEN_FEATURE));
        greetings = GreetingsEnabledController.IsSceneLoadedForGreetingsIntro();
        if (greetings)
        {
            bathCinematicController.RunGreetingsIntroSequence();
            bathGameController.DisableGameInteraction();
        }
        MarkSceneAsReady();
    }

    protected override void Listen(bool on)
    {
        bathGameController.GAME_OVER.Listen(HandleGameOver, on);
        BathSignals.OUTRO_DONE.Listen(HandleOutroDone, on);
        BathSignals.THEME_SELECTED.Listen(HandleThemeSelected, on);
        GreetingsSignals.GREETINGS_HOLE_CLICKED.Listen(HandleGreetingsHoleClicked, on);
    }

    void HandleThemeSelected(BathThemeConfig theme)
    {
        bathGameController.EnableGameInteraction();
        // Each theme on offer needs an entry in the mapping: the lookup throws for a missing key,
        // before the old scenery is touched.
        var scenery = themeToScenerysDictionary[theme];
        currentActiveScenery?.SetActive(false);
        // Choosing the same theme again only switches its scenery off and on. Going from A to B
        // unloads A; going from A to A unloads nothing.
        if (currentActiveScenery is not null && currentActiveScenery != scenery.Owner)
        {
            currentActiveScenery.Require<Scenery>().Unload();
        }
        scenery.Owner.SetActive(true);
        currentActiveScenery = scenery.Owner;
        if (restarted)
        {
            bathCinematicController.RunRestartThemeIntroSequence(scenery, theme);
        }
        else
        {
            bathCinematicController.RunThemeIntroSequence(scenery, theme);
        }
    }

    void HandleGameOver() => bathCinematicController.RunThemeOutroSequence();

    void HandleOutroDone()
    {
        navigationController.ShowEndNavigation();
        bathGameController.DisableGameInteraction();
    }

    void HandleGreetingsHoleClicked() => bathCinematicController.RunGreetingsEndedSequence();
}
