/*
 * Listens to the statistics signals and sends an event to DataClient for each while
 * trackingEnabled is set. A handler asks IsTracking, builds its event, lets Tagged attach the
 * current experiments and passes it on. Custom and non-interactive events first get their
 * parameters through WithValues, which picks a representation by runtime type. Scene exits are
 * reshaped into a custom event. The experiments are static and shared, filled on creation and
 * replaced whenever ExperimentsManager announces an update.
 */
using System.Text;
using Orvel.Quenta;
using Orvel.Talvane;
using Experiment = Orvel.Quenta.Experiment;

namespace Orvel.Kivo.App;

/// <summary>Turns each statistics signal into one analytics event, tagged with the active experiments.</summary>
public sealed class QuentaStatisticsManager : Component
{
    const string SceneViewType = "scene";

    /// <summary>Replaced, never changed: events that wait to be sent hold on to it.</summary>
    static List<Experiment> quentaExperiments = [];

    static QuentaStatisticsManager() => Game.Resetting += () => quentaExperiments = [];

    /// <summary>
    /// Read at each event, so a change takes effect from the next signal on.
    /// </summary>
    public bool trackingEnabled = true;

    readonly Logger logger = LogManager.GetLogger(typeof(QuentaStatisticsManager));

    /// <summary>"Öppna Äggét 2" becomes "oppna-agget-2".</summary>
    public static string NormalizeText(string? text)
    {
        var slug = new StringBuilder();
        // Null counts as empty text and gives an empty slug. Lowercasing first lets the switch
        // list small letters only: 'Ö' becomes 'ö' and then "o".
        foreach (var letter in (text ?? "").ToLowerInvariant())
        {
            // The arms give strings because 'æ' and 'œ' turn into two letters. Whatever is not
            // listed is dropped, and spaces are not merged: "Hej, du!" becomes "hej-du", "1.5"
            // becomes "15", and two spaces become two hyphens.
            slug.Append(letter switch
            {
                (>= 'a' and <= 'z') or (>= '0' and <= '9') or '-' => letter.ToString(),
                ' ' => "-",
                'æ' => "ae",
                'œ' => "oe",
                'ñ' => "n",
                'à' or 'á' or 'â' or 'ã' or 'ä' or 'å' => "a",
                'ò' or 'ó' or 'ô' or 'õ' or 'ö' => "o",
                'ç' => "c",
                'è' or 'é' or 'ê' or 'ë' => "e",
                'ì' or 'í' or 'î' or 'ï' => "i",
                'ý' or 'ÿ' => "y",
                'ù' or 'ú' or 'û' or 'ü' => "u",
                _ => "",
            });
        }
        return slug.ToString();
    }

    /// <summary>
    /// Takes the experiments that are active now; later changes come through
    /// OnUpdateRunningExperiments.
    /// </summary>
    protected override void OnCreate() => SetExperiments(ExperimentsManager.GetActiveExperiments());

    protected override void Listen(bool on)
    {
        StatisticsSignals.PAGE_VIEW.Listen(TrackPageView, on);
        StatisticsSignals.VIDEO.Listen(TrackVideo, on);
        StatisticsSignals.HEART_BEAT.Listen(TrackHeartbeat, on);
        StatisticsSignals.EXIT_SCENE.Listen(HandleExitEvent, on);
        StatisticsSignals.SCENE_RESTART.Listen(TrackPageViewRestart, on);
        StatisticsSignals.CUSTOM_EVENT.Listen(TrackCustomEvent, on);
        StatisticsSignals.NON_INTERACTIVE_EVENT.Listen(TrackNonInteractiveEvent, on);
        ExperimentsManager.OnUpdateRunningExperiments.Listen(SetExperiments, on);
    }

    /// <summary>
    /// ConvertAll builds a new list, which keeps the rule that the old one is never changed.
    /// </summary>
    static void SetExperiments(List<TalvaneExperiment> experiments) =>
        quentaExperiments = experiments.ConvertAll(each => new Experiment(each.GetProjectId(), each.GetSlug(), each.GetAllocatedVariant()));

    /// <summary>
    /// Hands back the same event, so that tagging fits inside the sending call and the experiments
    /// are those of that moment.
    /// </summary>
    static T Tagged<T>(T trackingEvent) where T : TrackingEvent
    {
        trackingEvent.SetExperiments(quentaExperiments);
        return trackingEvent;
    }

    /// <summary>
    /// A new LoadSceneOrigin needs its own arm here; without one, tracking a page view from that
    /// origin throws.
    /// </summary>
    static string ToTriggerPosition(LoadSceneOrigin origin) => origin switch
    {
        LoadSceneOrigin.Undefined => "ovrigt",
        LoadSceneOrigin.ShortcutMenu => "shortcut",
        LoadSceneOrigin.EndNavigation => "endnav",
        LoadSceneOrigin.Playground => "playground",
        LoadSceneOrigin.Splash => "splash",
        LoadSceneOrigin.Auto => "auto",
        LoadSceneOrigin.SceneSpecific => "scenespecific",
        _ => throw new ArgumentOutOfRangeException(nameof(origin), origin, "Unsupported origin"),
    };

    void TrackPageView(string sceneName, LoadSceneOrigin origin)
    {
        if (IsTracking(nameof(TrackPageView)))
        {
            var view = new ViewEvent("scene-view", SceneNames.GetCanonicalSceneName(sceneName), SceneViewType);
            view.AddTriggerPosition(ToTriggerPosition(origin));
            TrackView(view);
        }
    }

    /// <summary>
    /// The sender chooses the event name here, while TrackPageView always uses "scene-view". A
    /// restart has no origin, so no trigger position is added.
    /// </summary>
    void TrackPageViewRestart(string sceneName, string eventName)
    {
        if (IsTracking(nameof(TrackPageViewRestart)))
        {
            TrackView(new ViewEvent(eventName, SceneNames.GetCanonicalSceneName(sceneName), SceneViewType));
        }
    }

    void TrackView(ViewEvent view)
    {
        DataClient.TrackView(Tagged(view));
        logger.Debug("Tracking view-event, name: {0}, viewId: {1}, viewType: {2}", view.GetName(), view.GetViewId(), view.GetViewType());
    }

    void TrackVideo(string eventName, string videoId, Dictionary<string, string> customValues)
    {
        if (!IsTracking(nameof(TrackVideo)))
        {
            return;
        }
        var video = new VideoEvent(eventName, videoId);
        // The dictionary must not be null, unlike the parameters of custom events. Only the values
        // are normalized; the keys are sent as they come.
        foreach (var (key, value) in customValues)
        {
            video.AddCustomStringValue(key, NormalizeText(value));
        }
        DataClient.TrackVideo(Tagged(video));
        logger.Debug("Tracking video-event, name: {0}, videoId: {1}", eventName, videoId);
    }

    void TrackHeartbeat()
    {
        if (IsTracking(nameof(TrackHeartbeat)))
        {
            DataClient.TrackHeartbeat(Tagged(new HeartbeatEvent()));
            logger.Debug("Tracking heartbeat-event");
        }
    }

    void TrackCustomEvent(string eventName, Dictionary<string, object?>? contextParameters)
    {
        if (IsTracking("TrackCustom"))
        {
            DataClient.TrackCustom(Tagged(WithValues(new CustomEvent(eventName), contextParameters, "Custom")));
            logger.Debug("Tracking custom-event, name: {0}", eventName);
        }
    }

    void TrackNonInteractiveEvent(string eventName, Dictionary<string, object?>? contextParameters)
    {
        if (IsTracking(nameof(TrackNonInteractiveEvent)))
        {
            DataClient.TrackNonInteractive(Tagged(WithValues(new NonInteractiveEvent(eventName), contextParameters, "non-interactive")));
            logger.Debug("Tracking non-interactive-event, name: {0}", eventName);
        }
    }

    /// <summary>
    /// Needs no IsTracking check of its own, since TrackCustomEvent makes it.
    /// </summary>
    void HandleExitEvent(ExitEventContext exit)
    {
        // A null exit phase is allowed: WithValues skips it. The bounce is turned into text here,
        // so it is normalized later and arrives as "true" or "false".
        Dictionary<string, object?> values = new() { ["exit-phase"] = exit.exitPhase, ["bounce"] = exit.bounce.ToString() };
        foreach (var (key, value) in exit.customInfo ?? [])
        {
            // Keeps the two values above if the game uses the same keys: its own "bounce" entry
            // would be ignored. Collecting into a new dictionary also leaves the game's untouched.
            values.TryAdd(key, value);
        }
        TrackCustomEvent("exit-scene", values);
    }

    bool IsTracking(string handler)
    {
        if (!trackingEnabled)
        {
            logger.Debug("Logging via the Quenta sdk is disabled, skipping this call to {0}", handler);
        }
        return trackingEnabled;
    }

    /// <summary>
    /// Generic so that the caller gets its concrete event type back for the matching DataClient
    /// method. Null parameters count as none.
    /// </summary>
    T WithValues<T>(T trackingEvent, Dictionary<string, object?>? parameters, string kind) where T : TrackingEvent
    {
        foreach (var (key, value) in parameters ?? [])
        {
            switch (value)
            {
                case null:
                    logger.Verbose("Tracking {0}, context parameter value is null for key: {1}, skipping", kind, key);
                    break;
                case string text:
                    trackingEvent.AddCustomStringValue(key, NormalizeText(text));
                    break;
                // Only these three number types are accepted; a long or a decimal ends in the
                // default branch. An int 3 is sent as 3.0.
                case double or float or int:
                    trackingEvent.AddCustomDoubleValue(key, Convert.ToDouble(value));
                    break;
                // Not normalized, so a bool is sent as "True" or "False" with a capital.
                case bool flag:
                    trackingEvent.AddCustomStringValue(key, flag.ToString());
                    break;
                // Only this value is left out; the event is still sent with the others.
                default:
                    logger.Error(
                        "Trying to log custom value to a {0} tracking event but the type is unknown, key: {1}, value: {2}", kind, key, value);
                    break;
            }
        }
        return trackingEvent;
    }
}
