namespace Orvel.Kivo.Modules.Bath;

/// <summary>A round button with a theme's picture. Its selected animation ends by announcing the theme.</summary>
public sealed class ThemeButton : ThemeButtonBase
{
    public static readonly Signal<ThemeButton> THEME_BUTTON_PRESSED_SIGNAL = new();

    public BathThemeConfig? theme;

    /// <summary>The collider waits for the button to be shown.</summary>
    public void SetTheme(BathThemeConfig newTheme)
    {
        theme = newTheme;
        buttonCollider.Enabled = false;
    }

    protected override void AnnouncePress() => THEME_BUTTON_PRESSED_SIGNAL.Dispatch(this);

    protected override void AnnounceTheme()
    {
        if (theme is not null)
        {
            BathSignals.THEME_SELECTED.Dispatch(theme);
        }
    }
}
