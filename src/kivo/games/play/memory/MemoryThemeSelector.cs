/*
 * Puts the deck choice in front of the child. SetDecks hands the decks to the buttons, then Show
 * clears the last choice, fades the background in, brings up the buttons and queues the spoken
 * request. The background and the buttons do the visible work, while this component owns the voice
 * and the delay before it.
 */
namespace Orvel.Kivo.Modules.Memory;

/// <summary>The deck choice: the darkened table, the buttons and the line that asks the child to choose.</summary>
public sealed class MemoryThemeSelector : Component
{
    public const float DEFAULT_DELAY_SPEAKER = 0.8f;
    public const float NEW_THEME_DELAY_SPEAKER = 2;

    public required MemoryThemeSelectorFadingBackground background;
    public required AudioSource speakerAudioSource;
    public required AudioClip speakerSelectTheme;
    public required AudioClip speakerReselectTheme;
    public required MemoryThemeButtons themeButtons;
    public float delaySpeaker = DEFAULT_DELAY_SPEAKER;

    public void SetDecks(List<MemoryDeckAsset> decks)
    {
        // A true result raises the delay from 0.8 to 2 seconds, and it stays raised for later
        // calls of PlaySpeaker.
        if (themeButtons.SetDecks(decks))
        {
            // Leaves the new deck's fanfare room.
            delaySpeaker = NEW_THEME_DELAY_SPEAKER;
        }
    }

    public void Show(bool restarted)
    {
        // Cleared before the buttons appear, because the flag outlives the round in which it was
        // set.
        themeButtons.themeSelected = false;
        background.Show();
        themeButtons.ShowButtons();
        PlaySpeaker(restarted);
    }

    public void Hide() => background.Hide();

    public void PlaySpeaker(bool restarted)
    {
        speakerAudioSource.Stop();
        speakerAudioSource.Clip = restarted ? speakerReselectTheme : speakerSelectTheme;
        speakerAudioSource.PlayDelayed(delaySpeaker);
    }
}
