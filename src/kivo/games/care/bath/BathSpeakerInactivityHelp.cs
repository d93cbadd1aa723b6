/*
 * Runs two waiting timers whose routine fields also tell whether they are running. The theme help
 * starts when StartSpeakerThemeInactivityHelp is called and goes on until a theme is selected,
 * which stops it and starts the play help. Washing, or touching a chunk, a toy, an item or the
 * water, stops the play help, and it stays stopped until it is started again.
 */
using Orvel.Kivo.Common.PhysicsObjects;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>Helps a child who waits: the invitation to choose is said again and the buttons hint; once in the bath, one spoken hint.</summary>
public sealed class BathSpeakerInactivityHelp : Component
{
    public required AudioSource speakerAudioSource;
    public required BathGamePlayConfig gamePlayConfig;
    public required AudioClip speakerThemeInactivityHelp;
    public required AudioClip speakerInactivityHelpClip;

    Routine? themeHelp;
    Routine? playHelp;

    /// <summary>
    /// A call while the help is running changes nothing; the wait does not begin anew.
    /// </summary>
    public void StartSpeakerThemeInactivityHelp() => themeHelp ??= StartRoutine(ThemeHelp());

    public void StopSpeakerThemeInactivityHelp()
    {
        StopRoutine(themeHelp);
        themeHelp = null;
        BathSignals.CANCEL_THEME_BUTTON_HINTS.Dispatch();
    }

    public void StartSpeakerInactivityHelpRoutine() => playHelp ??= StartRoutine(PlayHelp());

    public void StopSpeakerInactivityHelpRoutine()
    {
        StopRoutine(playHelp);
        playHelp = null;
    }

    /// <summary>
    /// One list serves both subscribing and unsubscribing, so a signal added here is also released.
    /// </summary>
    protected override void Listen(bool on)
    {
        BathSignals.THEME_SELECTED.Listen(HandleThemeSelected, on);
        BathSignals.CLEAN_DIRT_FUR_START_SIGNAL.Listen(HandleWashing, on);
        // Heard as well as the start, so that a wash begun before the timer still stops it.
        BathSignals.CLEAN_DIRT_FUR_ONGOING_SIGNAL.Listen(HandleWashing, on);
        BathSignals.DIRT_PIECE_ACTIVE.Listen(StopSpeakerInactivityHelpRoutine, on);
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_ACTIVE.Listen(HandleToy, on);
        BathSignals.THEME_INTERACTIVE_ITEM_TAPPED.Listen(HandleItem, on);
        BathSignals.WATER_TAPPED_SIGNAL.Listen(HandleWater, on);
    }

    void HandleThemeSelected(BathThemeConfig theme)
    {
        StopSpeakerThemeInactivityHelp();
        StartSpeakerInactivityHelpRoutine();
    }

    void HandleWashing(Vector3 position, float radius, DirtAreaType area, TapInfo info) => StopSpeakerInactivityHelpRoutine();

    void HandleToy(PhysicsObject toy) => StopSpeakerInactivityHelpRoutine();

    void HandleItem(ReactionEventType eventType, ReactionSourceLocation location, string name) => StopSpeakerInactivityHelpRoutine();

    void HandleWater(Vector3 point) => StopSpeakerInactivityHelpRoutine();

    IEnumerator ThemeHelp()
    {
        yield return Wait.Seconds(gamePlayConfig.speakerThemeInactivityHelpDelay);
        speakerAudioSource.PlayOneShot(speakerThemeInactivityHelp);
        while (true)
        {
            // With a delay of 15 the voice speaks once at 15 s, while the hints come at 15, 30, 45
            // s and so on.
            BathSignals.TRIGGER_THEME_BUTTON_HINTS.Dispatch();
            yield return Wait.Seconds(gamePlayConfig.speakerThemeInactivityHelpDelay);
        }
    }

    IEnumerator PlayHelp()
    {
        yield return Wait.Seconds(gamePlayConfig.speakerInactivityHelpDelay);
        speakerAudioSource.PlayOneShot(speakerInactivityHelpClip);
        // Cleared at the end, or the ??= in the start method would take the finished routine for a
        // running one.
        playHelp = null;
    }
}
