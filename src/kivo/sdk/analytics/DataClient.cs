/*
 * Takes events from the app through static methods and passes them to one shared instance, which
 * adds the client id and session and hands them to the EventTracker. OnCreate chooses that
 * instance and sets it up, and until this has succeeded Ready returns null and events are dropped.
 * A routine offers a heartbeat at a set interval. Buffered events are flushed when the app pauses
 * or quits. Track logs exceptions instead of passing them on to the app.
 */
namespace Orvel.Quenta;

/// <summary>The way in to analytics. The first one in the first scene lives for the whole run.</summary>
public sealed class DataClient : Component
{
    static readonly TimeSpan quitPatience = TimeSpan.FromSeconds(2);
    /// <summary>
    /// Kept apart from Instance because a client with a bad config still exists and can give its
    /// id, while this stays false.
    /// </summary>
    static bool clientInitialized;

    public DataClientConfig? config;
    public SdkBuildConfig? sdkBuildConfig = new();
    public bool DebugOutput;

    /// <summary>When set, debug lines go here instead of to the log.</summary>
    public Text? DebugOutputToUI;

    /// <summary>
    /// Null until Initialize has passed its checks, so pause and quit test it before they flush.
    /// </summary>
    EventTracker? tracker;
    ClientManager clientManager = null!;
    SessionManager sessionManager = null!;
    Routine? automaticHeartbeatRoutine;

    /// <summary>For tools: each event as the client takes it on.</summary>
    public static event Action<TrackingEvent>? Tracking;

    public static DataClient? Instance { get => field.OrNull(); private set; }

    /// <summary>The client while it writes debug lines, so that a line is not even built otherwise.</summary>
    internal static DataClient? Debugging => Instance is { DebugOutput: true } client ? client : null;

    public static void TrackView(ViewEvent viewEvent) => Ready()?.Track(viewEvent);

    public static void TrackVideo(VideoEvent videoEvent) => Ready()?.Track(videoEvent);

    public static void TrackCustom(CustomEvent customEvent) => Ready()?.Track(customEvent);

    public static void TrackNonInteractive(NonInteractiveEvent nonInteractiveEvent) => Ready()?.Track(nonInteractiveEvent);

    /// <summary>Sends the heartbeat only if the session would soon run out without it.</summary>
    public static void TrackHeartbeat(HeartbeatEvent? heartbeat = null)
    {
        heartbeat ??= new HeartbeatEvent();
        if (Ready() is not { } client)
        {
            return;
        }
        // The session manager decides whether the heartbeat is due. If so, it is flushed at once,
        // since waiting for the buffer could let the session run out.
        if (client.sessionManager.IsApproachingSessionTimeout(heartbeat))
        {
            client.Track(heartbeat);
            client.tracker?.FlushPostEvents();
        }
        else if (client.DebugOutput)
        {
            Log.Message("[DataClient] TrackHeartBeat called but we're not approaching the session timeout yet so we're skipping this one.");
        }
    }

    /// <summary>Works even when tracking is disabled.</summary>
    public string GetClientId() => clientManager.CurrentClient();

    public void StartAutomaticHeartbeatRoutine()
    {
        // A missing config fails this pattern just as zero or a negative number does, so config is
        // not null further down.
        if (config is not { automaticHeartbeatSeconds: > 0 })
        {
            DebugLog("[DataClient] Not starting automatic heartbeat routine since config value was <= 0, value: "
                + config?.automaticHeartbeatSeconds);
            return;
        }
        // Leaves one routine running however often this is called.
        StopAutomaticHeartbeatRoutine();
        automaticHeartbeatRoutine = StartRoutine(AutomaticHeartbeatRoutine(config));
        DebugLog($"[DataClient] Started automatic heartbeat routine with frequency (seconds): {config.automaticHeartbeatSeconds}");
    }

    public void StopAutomaticHeartbeatRoutine()
    {
        StopRoutine(automaticHeartbeatRoutine);
        automaticHeartbeatRoutine = null;
    }

    public void DebugLog(string line)
    {
        if (DebugOutput && DebugOutputToUI.Exists())
        {
            // Puts the newest line on top, so it can be read without scrolling.
            DebugOutputToUI.Value = $"{line}\n\n{DebugOutputToUI.Value}";
        }
        else if (DebugOutput)
        {
            Log.Message(line);
        }
    }

    public bool DebugOutputEnabled() => DebugOutput;

    public void ForceSetDebugOutput(bool on) => DebugOutput = on;

    protected override void OnCreate()
    {
        // A later client destroys its own object and skips Initialize, so the first one's tracker
        // and session stay in use.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        // Only an object at the root is kept here. One with a parent shares that parent's fate.
        if (Owner.Parent is null)
        {
            Owner.KeepAcrossScenes();
        }
        Initialize();
    }

    protected override void OnPause(bool paused)
    {
        // Acts on going to the background and not on coming back, because a mobile system may end
        // a paused app without a quit.
        if (paused && tracker is not null)
        {
            DebugLog("[DataClient] Sending all events in the buffer because the app is being sent to the background");
            tracker.FlushPostEvents();
        }
    }

    protected override void OnQuit()
    {
        if (tracker is not null)
        {
            DebugLog("[DataClient] Sending all events in the buffer because the app is being closed");
            // Gives the last post 2 seconds of patience, since nothing can be sent once the
            // process has ended.
            tracker.FlushAndWait(quitPatience);
        }
    }

    static DataClient? Ready()
    {
        // Only a missing instance is logged here. One that failed its setup gives null without a
        // message, since Initialize has already logged the reason.
        if (Instance is null)
        {
            Log.Error("[DataClient] DataClient.Instance not created yet!");
        }
        return clientInitialized ? Instance : null;
    }

    static IEnumerator AutomaticHeartbeatRoutine(DataClientConfig settings)
    {
        // Offers a heartbeat first and waits afterwards, 300 seconds by default. The interval is
        // read again on each round, so a changed setting counts from the next wait.
        while (true)
        {
            TrackHeartbeat();
            yield return Wait.Seconds(settings.automaticHeartbeatSeconds);
        }
    }

    void Initialize()
    {
        // The flag is static and may still be true from an earlier client, so it is cleared before
        // the checks that can return early.
        clientInitialized = false;
        var store = new PersistentStore();
        // Both managers are made before the config checks, which is why GetClientId works with
        // tracking disabled.
        clientManager = new ClientManager(store);
        sessionManager = new SessionManager(store);
        if (config is null || !config.ValidateConfig())
        {
            Log.Error("[DataClient] DataClientConfig not set, or it failed validation (tracking will be disabled)", Owner);
            return;
        }
        if (sdkBuildConfig is null)
        {
            Log.Error("[DataClient] Unable to find Sdk build config file (tracking will be disabled) : SdkBuildConfig");
            return;
        }
        StartAutomaticHeartbeatRoutine();
        tracker = new EventTracker(config, sdkBuildConfig, this);
        // Set only after the tracker exists, because this is what lets Ready hand out the client.
        clientInitialized = true;
        DebugLog("[DataClient] DataClient initialized successfully");
    }

    void Track(TrackingEvent trackingEvent)
    {
        try
        {
            // Listeners run inside the try, so an exception in one is logged and ends the handling
            // of this event.
            Tracking?.Invoke(trackingEvent);
            // The session is fetched before the activity time moves on, so it is judged by the
            // time of the event before. If TrackEvent throws, the activity time stays as it was.
            tracker?.TrackEvent(clientManager.CurrentClient(), sessionManager.Current(trackingEvent), trackingEvent);
            sessionManager.UpdateLastActivityTime(trackingEvent);
        }
        catch (Exception exception)
        {
            // The null check keeps the handler itself from throwing when the event was null.
            Log.Error($"[DataClient] Failed to track event: {trackingEvent?.GetType().FullName}");
            Log.Exception(exception);
        }
    }
}
