/*
 * Opens the theme choice: Show resets the buttons, places the row, brings up the veil and the
 * buttons, and has the narrator ask. The restarted flag picks both the position and the recording.
 * The buttons get their themes once, on creation.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>The theme choice over a veil, with the narrator's question; after a replay it asks again, a little higher up.</summary>
public sealed class ThemeSelector : Component
{
    public required BathThemeCollectionConfig themeCollection;
    public required FadableBackground background;
    public required AspectRatioChecker aspectRatioChecker;
    public required AudioSource speakerAudioSource;
    public required AudioClip speakerSelectTheme;
    public required AudioClip speakerReselectTheme;
    public Vector3? customStartPosition;
    public Vector3 restartPosition;
    public Vector3 customRestartPosition;
    public required ThemeButtons themeButtons;

    public void Show(bool restarted)
    {
        themeButtons.Reset();
        var narrow = aspectRatioChecker.IsWithinAspectRatio();
        if (restarted)
        {
            Owner.LocalPosition = narrow ? customRestartPosition : restartPosition;
        }
        else if (narrow && customStartPosition is { } start)
        {
            Owner.LocalPosition = start;
        }
        background.Show();
        Owner.SetActive(true);
        themeButtons.ShowButtons();
        // Cuts off a question still being spoken before the clip is changed; the new one follows
        // after 0.8 s.
        speakerAudioSource.Stop();
        speakerAudioSource.Clip = restarted ? speakerReselectTheme : speakerSelectTheme;
        speakerAudioSource.PlayDelayed(0.8f);
    }

    /// <summary>
    /// Fades only the veil; the owner stays active and the buttons are not touched here.
    /// </summary>
    public void Hide() => background.Hide();

    protected override void OnCreate() => themeButtons.SetTheme(themeCollection);
}
