/*
 * Runs the part of the game between the intros and the find. StartGame opens the theme selector
 * and a help loop, and a selected theme closes both. Once the place's intro is over,
 * EnableGameInteraction starts the search with a second help loop, which the first hideout tap
 * signal ends. Taps go on to the hideouts controller while a search runs. Both loops speak through
 * SPEAKER_SAY, and ending one through Stop also silences the narrator.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>Opens the choice of place, starts the search, and has the narrator help a child who waits.</summary>
public sealed class HideAndSeek2GameController : Component
{
    public required HideAndSeek2GamePlayConfig gamePlayConfig;
    public required HideAndSeek2HideoutsController hideAndSeek2HideoutsController;
    public required AudioClip speakerStartLookingInactivityHelp;
    public required AudioClip speakerThemeInactivityHelp;
    public required AudioClip speakerBeginLooking;
    public required HideAndSeek2ThemeSelector themeSelector;

    Routine? inactivityHelpSelectThemeRoutine;
    Routine? inactivityHelpStartLookingRoutine;

    public void StartGame(bool restart)
    {
        themeSelector.Show(restart);
        RunHelpSelectThemeSpeaker();
    }

    public void RestartGame() => StartGame(true);

    public void RunHelpSelectThemeSpeaker()
    {
        StopThemeSelectInactivtySpeaker();
        inactivityHelpSelectThemeRoutine = StartRoutine(ThemeHelp());
    }

    public void EnableGameInteraction(Theme theme)
    {
        // An earlier looking loop must be cleared by now, which a tap does; otherwise the
        // SPEAKER_STOP sent by StartInactivityHelper would cut the line just begun.
        HideAndSeek2Signals.SPEAKER_SAY.Dispatch(speakerBeginLooking);
        StartInactivityHelper();
        hideAndSeek2HideoutsController.SetHideoutsAndStartHiding(theme.hideouts);
    }

    public void StopThemeSelectInactivtySpeaker() => Stop(ref inactivityHelpSelectThemeRoutine);

    public void StopInactivityHelpStartLookingSpeaker() => Stop(ref inactivityHelpStartLookingRoutine);

    protected override void OnDisable()
    {
        // Bypasses Stop, so no SPEAKER_STOP goes out. The fields are cleared so that a later Stop
        // does not act on a dead routine.
        StopAllRoutines();
        inactivityHelpSelectThemeRoutine = null;
        inactivityHelpStartLookingRoutine = null;
    }

    protected override void Listen(bool on)
    {
        HideAndSeek2Signals.TRIGGER_TAP_ON_HIDEOUT.Listen(HandleTapOnHideout, on);
        HideAndSeek2Signals.THEME_SELECTED.Listen(HandleThemeSelected, on);
    }

    void HandleThemeSelected(HideAndSeek2ThemeConfig config)
    {
        themeSelector.Hide();
        StopThemeSelectInactivtySpeaker();
    }

    void HandleTapOnHideout(TapInfo info)
    {
        // Comes before the check, because its SPEAKER_STOP would otherwise cut the not-found line
        // that the check may start. A tap that hits no hideout ends the help as well.
        StopInactivityHelpStartLookingSpeaker();
        if (hideAndSeek2HideoutsController.searchForDragonEnabled)
        {
            hideAndSeek2HideoutsController.CheckHideouts(info);
        }
    }

    void StartInactivityHelper()
    {
        StopInactivityHelpStartLookingSpeaker();
        inactivityHelpStartLookingRoutine = StartRoutine(LookingHelp());
    }

    void Stop(ref Routine? routine)
    {
        // Without a running loop nothing is sent, so a second tap does not silence the narrator
        // through here.
        if (routine is null)
        {
            return;
        }
        StopRoutine(routine);
        routine = null;
        HideAndSeek2Signals.SPEAKER_STOP.Dispatch();
    }

    IEnumerator ThemeHelp()
    {
        // With the default delays of 1 and 6 seconds, the hints and the spoken help come about 1,
        // 7 and 13 seconds after the start, until the routine is stopped.
        yield return Wait.Seconds(gamePlayConfig.speakerThemeInactivityHelpDelay);
        while (true)
        {
            HideAndSeek2Signals.TRIGGER_THEME_BUTTON_HINTS.Dispatch();
            HideAndSeek2Signals.SPEAKER_SAY.Dispatch(speakerThemeInactivityHelp);
            yield return Wait.Seconds(gamePlayConfig.speakerThemeInactivityHelpRepeatDelay);
        }
    }

    IEnumerator LookingHelp()
    {
        yield return Wait.Seconds(gamePlayConfig.speakerStartLookingInactivityHelpDelay);
        while (true)
        {
            HideAndSeek2Signals.SPEAKER_SAY.Dispatch(speakerStartLookingInactivityHelp);
            yield return Wait.Seconds(gamePlayConfig.speakerStartLookingInactivityHelpRepeatDelay);
        }
    }
}
