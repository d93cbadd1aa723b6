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

    protected override void OnEnable()
    {
        BathSignals.THEME_SELECTED.AddListener(HandleThemeSelected);
        BathSignals.CLEAN_DIRT_FUR_START_SIGNAL.AddListener(HandleWashing);
        BathSignals.CLEAN_DIRT_FUR_ONGOING_SIGNAL.AddListener(HandleWashing);
        BathSignals.DIRT_PIECE_ACTIVE.AddListener(StopSpeakerInactivityHelpRoutine);
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_ACTIVE.AddListener(HandleToy);
        BathSignals.THEME_INTERACTIVE_ITEM_TAPPED.AddListener(HandleItem);
        BathSignals.WATER_TAPPED_SIGNAL.AddListener(HandleWater);
    }

    protected override void OnDisable()
    {
        BathSignals.THEME_SELECTED.RemoveListener(HandleThemeSelected);
        BathSignals.CLEAN_DIRT_FUR_START_SIGNAL.RemoveListener(HandleWashing);
        BathSignals.CLEAN_DIRT_FUR_ONGOING_SIGNAL.RemoveListener(HandleWashing);
        BathSignals.DIRT_PIECE_ACTIVE.RemoveListener(StopSpeakerInactivityHelpRoutine);
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_ACTIVE.RemoveListener(HandleToy);
        BathSignals.THEME_INTERACTIVE_ITEM_TAPPED.RemoveListener(HandleItem);
        BathSignals.WATER_TAPPED_SIGNAL.RemoveListener(HandleWater);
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
            BathSignals.TRIGGER_THEME_BUTTON_HINTS.Dispatch();
            yield return Wait.Seconds(gamePlayConfig.speakerThemeInactivityHelpDelay);
        }
    }

    IEnumerator PlayHelp()
    {
        yield return Wait.Seconds(gamePlayConfig.speakerInactivityHelpDelay);
        speakerAudioSource.PlayOneShot(speakerInactivityHelpClip);
        playHelp = null;
    }
}
