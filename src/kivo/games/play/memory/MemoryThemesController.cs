/*
 * Fills the selector with the repository's decks, and opens and closes it with a help routine
 * running beside it. ShowSelector starts the routine and HideSelector stops it. Between those
 * calls helpRoutine holds the running routine, and null means that there is none to stop.
 */
namespace Orvel.Kivo.Modules.Memory;

/// <summary>Loads the decks onto the selector, shows and hides it, and helps a child who does not choose.</summary>
public sealed class MemoryThemesController : Component
{
    public required MemoryThemeSelector themeSelector;
    public required MemoryDeckRepository memoryDeckRepository;
    public float speakerThemeInactivityHelpDelay = 10;
    public float speakerThemeInactivityHelpRepeatDelay = 30;
    public required AudioClip speakerThemeInactivityHelp;

    Routine? helpRoutine;

    public void LoadDecks() => themeSelector.SetDecks(memoryDeckRepository.GetDecks());

    public void ShowSelector(bool restart)
    {
        themeSelector.Show(restart);
        RunHelpSelectThemeSpeaker();
    }

    public void HideSelector()
    {
        themeSelector.background.Hide();
        StopThemeSelectInactivtySpeaker();
    }

    public void RunHelpSelectThemeSpeaker()
    {
        // Ends an earlier routine first, so that two never prompt over each other.
        StopThemeSelectInactivtySpeaker();
        helpRoutine = StartRoutine(Help());
    }

    public void StopThemeSelectInactivtySpeaker()
    {
        // Without a routine no SPEAKER_STOP goes out, so a repeated call does not cut off other
        // speech.
        if (helpRoutine is null)
        {
            return;
        }
        StopRoutine(helpRoutine);
        helpRoutine = null;
        MemorySignals.SPEAKER_STOP.Dispatch();
    }

    IEnumerator Help()
    {
        // With the default delays the hints and the voice come at 10, 40 and 70 seconds, and so on
        // until the routine is stopped.
        yield return Wait.Seconds(speakerThemeInactivityHelpDelay);
        while (true)
        {
            MemorySignals.TRIGGER_THEME_BUTTON_HINTS.Dispatch();
            MemorySignals.SPEAKER_SAY.Dispatch(speakerThemeInactivityHelp);
            yield return Wait.Seconds(speakerThemeInactivityHelpRepeatDelay);
        }
    }
}
