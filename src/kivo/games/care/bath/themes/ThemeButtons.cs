/*
 * Hands the themes of a collection to the buttons of the row and lays the row out for either of
 * two sizes. Its listeners let signals start and cancel the hints, pass on button presses and
 * switch between the standard and the extended layout.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>The row of three theme buttons, or four when the parent allows the last theme.</summary>
public sealed class ThemeButtons : ThemeButtonRow<ThemeButton>
{
    public Vector3[] standardPositions = ThemeChoice.ThreeInARow;
    public Vector3[] extendedPositions = ThemeChoice.FourInARow;

    public void SetTheme(BathThemeCollectionConfig collection)
    {
        // Stops at the shorter of the two arrays, so surplus buttons keep the theme they had and
        // surplus themes are not shown.
        for (var i = 0; i < themeButtons.Length && i < collection.bathThmemes.Length; i++)
        {
            themeButtons[i].SetTheme(collection.bathThmemes[i]);
        }
    }

    protected override void OnDisable()
    {
        CancelButtonHints();
    }

    protected override void Listen(bool on)
    {
        BathSignals.TRIGGER_THEME_BUTTON_HINTS.Listen(TriggerButtonHints, on);
        BathSignals.CANCEL_THEME_BUTTON_HINTS.Listen(CancelButtonHints, on);
        BathSignals.TRIGGER_EXTENDED_THEME_ENABLE.Listen(HandleExtendedThemeEnable, on);
        ThemeButton.THEME_BUTTON_PRESSED_SIGNAL.Listen(HandleThemeButtonPressed, on);
    }

    void HandleExtendedThemeEnable(bool extended)
    {
        var positions = extended ? extendedPositions : standardPositions;
        for (var i = 0; i < positions.Length && i < themeButtons.Length; i++)
        {
            themeButtons[i].Owner.LocalPosition = positions[i];
            themeButtons[i].Owner.SetActive(true);
        }
        // Covers the buttons that only the extended layout has a place for. With three standard
        // and four extended positions, false hides the button at index 3, while true has already
        // placed it above and this loop does not run.
        for (var i = positions.Length; i < extendedPositions.Length && i < themeButtons.Length; i++)
        {
            themeButtons[i].Owner.SetActive(extended);
        }
    }
}
