/*
 * Turns a parent's choices into non-interactive statistics events. Each Send method has a Create
 * method fill that event's own dictionary, then dispatches the dictionary under the event's name.
 * The dictionaries are static and are filled again at the next call, so one event's values last
 * only until the next of its kind.
 */
namespace Orvel.Kivo.Common.FeatureOnOff;

/// <summary>Reports what parents switch off.</summary>
public static class OnOffSettingsStatistics
{
    public const string CUSTOM_EVENT_NAME_GAME = "settings.toggled.game-blocked";
    public const string CUSTOM_EVENT_NAME_VIDEO = "settings.toggled.video-blocked";
    public const string CUSTOM_EVENT_NAME_APPSTART_ONOFF_SETTINGS = "settings.appstart.onoff";
    public const string CONTEXT_PARAM_SCENE_NAME = "scene-name";
    public const string CONTEXT_PARAM_VIDEO_TITLE = "video-title";
    public const string CONTEXT_PARAM_BLOCKED = "blocked";
    public const string CONTEXT_PARAM_VIDEO_BLOCKED = "video-blocked";
    public const string CONTEXT_PARAM_GAMES_BLOCKED = "games-blocked";

    /// <summary>
    /// Reused for each event rather than allocated. The keys are the same at each call, so the
    /// values are overwritten and nothing stale remains, but a listener that wants to keep the data
    /// beyond the dispatch has to copy it.
    /// </summary>
    static readonly Dictionary<string, object?> PARAM_DICT_GAME = [];
    static readonly Dictionary<string, object?> PARAM_DICT_VIDEO = [];
    static readonly Dictionary<string, object?> PARAM_DICT_APPSTART_SETTINGS = [];

    public static void SendSceneBlocked(SceneLinkType linkType, bool blocked) =>
        StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(CUSTOM_EVENT_NAME_GAME, CreateSceneBlockedData(linkType, blocked));

    public static void SendVideoTitleBlocked(string videoTitle, bool blocked) =>
        StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(CUSTOM_EVENT_NAME_VIDEO, CreateVideoTitleBlockedData(videoTitle, blocked));

    public static void SendOnOffStatusStatistics(bool videoBlocked, bool gamesBlocked) => StatisticsSignals.NON_INTERACTIVE_EVENT.Dispatch(
        CUSTOM_EVENT_NAME_APPSTART_ONOFF_SETTINGS, CreateAppStartOnOffSettingsData(videoBlocked, gamesBlocked));

    static Dictionary<string, object?> CreateSceneBlockedData(SceneLinkType linkType, bool blocked)
    {
        // The link type is turned into a scene name first, and that into its canonical form, which
        // is what gets reported.
        PARAM_DICT_GAME[CONTEXT_PARAM_SCENE_NAME] = SceneNames.GetCanonicalSceneName(SceneNames.GetName(linkType));
        // Sent as text, "True" or "False".
        PARAM_DICT_GAME[CONTEXT_PARAM_BLOCKED] = blocked.ToString();
        return PARAM_DICT_GAME;
    }

    static Dictionary<string, object?> CreateVideoTitleBlockedData(string videoTitle, bool blocked)
    {
        PARAM_DICT_VIDEO[CONTEXT_PARAM_VIDEO_TITLE] = videoTitle;
        PARAM_DICT_VIDEO[CONTEXT_PARAM_BLOCKED] = blocked.ToString();
        return PARAM_DICT_VIDEO;
    }

    static Dictionary<string, object?> CreateAppStartOnOffSettingsData(bool videoBlocked, bool gamesBlocked)
    {
        // These two values stay booleans, unlike the text in the other two events.
        PARAM_DICT_APPSTART_SETTINGS[CONTEXT_PARAM_VIDEO_BLOCKED] = videoBlocked;
        PARAM_DICT_APPSTART_SETTINGS[CONTEXT_PARAM_GAMES_BLOCKED] = gamesBlocked;
        return PARAM_DICT_APPSTART_SETTINGS;
    }
}
