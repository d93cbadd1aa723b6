/*
 * Chooses when a greeting is due and which of three games gives it. ShouldUserHaveNewGreetingIntro
 * answers the first question from the stored time, GetGreetingsSceneToLoad the second from the
 * stored last game, and GetLoadParams supplies the parameter by which the loaded game knows to
 * greet. Both questions first refresh activeGreetingScenes from the parent's switches, so a change
 * there takes effect at the next call.
 */
namespace Orvel.Kivo.Modules.Greetings;

/// <summary>Decides whether a returning child is greeted, and in which game.</summary>
public sealed class GreetingsController : Component
{
    /// <summary>
    /// Three hours: 3 × 3600 = 10800. The comparison is strict, so exactly 10800 seconds is not yet
    /// a new visit.
    /// </summary>
    public const int TIME_BETWEEN_VISITS_IN_SEC = 10800;
    public const string DEFAULT_SCENE = SceneNames.PLAYGROUND_SCENE;
    public const string UNKNOWN_SCENE = "unknown";

    readonly List<string> activeGreetingScenes = [];
    readonly List<string> greetingScenes = [SceneNames.HIDE_AND_SEEK_2_SCENE, SceneNames.BATH_SCENE, SceneNames.WAKE_UP_SCENE];
    readonly Logger logger = LogManager.GetLogger(typeof(GreetingsController));

    /// <summary>A yes counts as the greeting: the time until the next one runs from now.</summary>
    public bool ShouldUserHaveNewGreetingIntro()
    {
        UpdateActiveScenesList();
        // With every greeting game switched off the answer is no and the stored time stays
        // untouched, so a greeting may be due as soon as one is switched on again.
        if (activeGreetingScenes.Count == 0)
        {
            logger.Info("All greetings scenes are disabled by user");
            return false;
        }
        var isNewVisit = !GreetingsPreferences.HasLatestGreetingDateTimeKey()
            || GreetingsPreferences.IsNewGreetingVisit(TIME_BETWEEN_VISITS_IN_SEC);
        if (isNewVisit)
        {
            GreetingsPreferences.PersistGreetingTime();
        }
        logger.Info("This is a new visit: {0}", isNewVisit);
        return isNewVisit;
    }

    /// <summary>Picks another game than last time, and remembers it.</summary>
    public string GetGreetingsSceneToLoad()
    {
        UpdateActiveScenesList();
        // The empty list must be tested first, since both picks need at least one scene.
        var scene = activeGreetingScenes.Count == 0 ? DEFAULT_SCENE
            : GreetingsPreferences.HasLastGreetingsSceneNameKey() ? PickAfter(GreetingsPreferences.GetLastGreetingSceneName())
            : PickFirst();
        // The default scene is remembered as well. It is not among the greeting games, so the next
        // pick finds it at index -1.
        GreetingsPreferences.PersistGreetingActivity(scene);
        return scene;
    }

    /// <summary>Also sets the phase that the scene about to be left will report.</summary>
    public Dictionary<string, string> GetLoadParams()
    {
        CurrentGameState.gamePhase = GreetingsStatistics.STAT_NAVIGATE_TO_SCENE_WITH_NEW_INTRO_ENABLED;
        return new() { [GreetingsSceneLoadingParams.GREETINGS_PARAM] = GreetingsSceneLoadingParams.GREETINGS_INTRO_LOADING_VALUE };
    }

    string PickFirst()
    {
        var scene = Rng.Pick(activeGreetingScenes);
        logger.Debug("No previous stored activity. New random activity: {0}", scene);
        return scene;
    }

    string PickAfter(string lastScene)
    {
        logger.Debug("Found last used scene: {0}", lastScene);
        var lastIndex = activeGreetingScenes.IndexOf(lastScene);
        if (lastIndex < 0)
        {
            logger.Debug("The stored activity is no longer a valid choice: {0}", lastScene);
        }
        // The index of the last scene is left out of the draw. With three active scenes and the
        // last at index 1, the result is 0 or 2. An index of -1 matches no scene, so it rules none
        // out.
        var scene = activeGreetingScenes[RandomUtil.GetRandomExcept(0, activeGreetingScenes.Count, lastIndex)];
        logger.Info("New random activity: {0}", scene);
        return scene;
    }

    /// <summary>
    /// Edits the list in place. A scene switched back on is appended, so the order can change: with
    /// A, B, C, switching B off and on again over two calls gives A, C, B. An index is therefore
    /// good only until the next update.
    /// </summary>
    void UpdateActiveScenesList()
    {
        foreach (var scene in greetingScenes)
        {
            if (!ApplicationManager.GetFeatureOnOffSettings().IsFeatureOn(SceneNames.GetLinkType(scene)))
            {
                activeGreetingScenes.Remove(scene);
            }
            else if (!activeGreetingScenes.Contains(scene))
            {
                activeGreetingScenes.Add(scene);
            }
        }
    }
}
