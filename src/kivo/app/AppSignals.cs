namespace Orvel.Kivo.App;

/// <summary>The signals that concern the whole app.</summary>
public static class AppSignals
{
    public static readonly Signal<bool> APP_LOCKED = new();

    /// <summary>The one way to change scene. Asking for the current one restarts it, unless the context forces a load.</summary>
    public static readonly Signal<string, LoadSceneContext> LOAD_SCENE = new();

    public static readonly Signal<bool> PAUSE_BOUNCE_TIME = new();
    public static readonly Signal<float> APP_WAS_IN_BACKGROUND_TIME_IN_SEC = new();
    public static readonly Signal<float> APP_PAUSED_AT_TIME_SINCE_STARTUP = new();
    public static readonly Signal TOGGLE_FPS_DEBUG_PANEL = new();
    public static readonly Signal TOGGLE_MEMORY_DEBUG_PANEL = new();
    public static readonly Signal SHOW_FAKE_DATE_DEBUG_PANEL = new();
    public static readonly Signal FAKE_DATE_UPDATED = new();
}
