/*
 * Puts the choice of place on screen and speaks its prompt. Show resets the buttons before the
 * backdrop fades in, then starts the speaker. Hide only starts the backdrop's fade, and that fade
 * dispatches the signal to load the place.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The choice of place: buttons over the darkened scene, and the narrator asking.</summary>
public sealed class HideAndSeek2ThemeSelector : Component
{
    const float SpeakerDelay = 0.8f;

    public required ThemeSelectorFadingBackground background;
    public required AudioSource speakerAudioSource;
    public required AudioClip speakerSelectTheme;
    public required AudioClip speakerReselectTheme;
    public required HideAndSeek2ThemeButtons themeButtons;

    public void Show(bool restarted)
    {
        themeButtons.Reset();
        background.Show();
        themeButtons.ShowButtons();
        PlaySpeaker(restarted);
    }

    public void Hide() => background.Hide();

    public void SetThemes(List<HideAndSeek2ThemeConfig> themes) => themeButtons.SetThemes(themes);

    public void PlaySpeaker(bool restarted)
    {
        speakerAudioSource.Stop();
        speakerAudioSource.Clip = restarted ? speakerReselectTheme : speakerSelectTheme;
        // At 0.8 seconds the line begins just before the one-second darkening ends.
        speakerAudioSource.PlayDelayed(SpeakerDelay);
    }
}
