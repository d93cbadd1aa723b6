/*
 * Chooses which of two button rows fits the number of themes, fills it in list order and hides the
 * other. The base class works on the chosen row through themeButtons, so SetThemes must run before
 * the row is used. Hints start and stop by signal.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The place buttons, in a row of three or of four, hinting one after another when the child waits.</summary>
public sealed class HideAndSeek2ThemeButtons : ThemeButtonRow<HideAndSeek2ThemeButton>
{
    public required HideAndSeek2ThemeButton[] themeButtons3;
    public required HideAndSeek2ThemeButton[] themeButtons4;

    public void SetThemes(List<HideAndSeek2ThemeConfig> themes)
    {
        // With three buttons in the first row, three themes use it and four use the second. The
        // row left out is hidden through the parent of its first button.
        var four = themes.Count > themeButtons3.Length;
        themeButtons = four ? themeButtons4 : themeButtons3;
        (four ? themeButtons3 : themeButtons4)[0].Owner.Parent?.SetActive(false);
        // Stops at the shorter of the two: surplus buttons stay without a theme and go off in
        // Show, and surplus themes get no button.
        for (var i = 0; i < themeButtons.Length && i < themes.Count; i++)
        {
            themeButtons[i].SetTheme(themes[i]);
        }
    }

    protected override void OnDisable()
    {
        CancelButtonHints();
    }

    protected override void Listen(bool on)
    {
        HideAndSeek2Signals.TRIGGER_THEME_BUTTON_HINTS.Listen(TriggerButtonHints, on);
        HideAndSeek2Signals.CANCEL_THEME_BUTTON_HINTS.Listen(CancelButtonHints, on);
        HideAndSeek2ThemeButton.THEME_BUTTON_PRESSED_SIGNAL.Listen(HandleThemeButtonPressed, on);
    }
}
