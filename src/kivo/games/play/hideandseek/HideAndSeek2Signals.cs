/*
 * Connects the game's controllers, buttons, camera and narrator without references between them. A
 * round goes through THEME_SELECTED, LOAD_THEME, THEME_INTRO_DONE, FOUND_CHARACTER and
 * THEME_CELEBRATION_DONE, and a replay adds THEME_RESTART_DONE. The signals are static and outlive
 * a scene's components, so a listener must be removed when its component goes off.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The steps of the dragon's hide-and-seek, each ending in one of these.</summary>
public static class HideAndSeek2Signals
{
    public static readonly Signal TRIGGER_THEME_BUTTON_HINTS = new();
    public static readonly Signal CANCEL_THEME_BUTTON_HINTS = new();
    public static readonly Signal<HideAndSeek2ThemeConfig> THEME_SELECTED = new();
    public static readonly Signal LOAD_THEME = new();
    public static readonly Signal<TapInfo> TRIGGER_TAP_ON_HIDEOUT = new();
    public static readonly Signal PRE_THEME_INTRO_DONE = new();
    /// <summary>
    /// Moves the animated object to its local origin; the dragon's container keeps its pose.
    /// </summary>
    public static readonly Signal DRAGON_RESET_POSITION = new();
    public static readonly Signal THEME_INTRO_DONE = new();
    public static readonly Signal FOUND_CHARACTER = new();
    public static readonly Signal THEME_CELEBRATION_DONE = new();
    public static readonly Signal THEME_RESTART_DONE = new();
    /// <summary>
    /// Carries the attempt count including the hit, and follows FOUND_CHARACTER.
    /// </summary>
    public static readonly Signal<int> SEND_ATTEMPTS_STATS = new();
    public static readonly Signal<AudioClip> SPEAKER_SAY = new();
    public static readonly Signal SPEAKER_STOP = new();
    public static readonly Signal ENABLE_GREETINGS_CAMERA = new();
}
