namespace Orvel.Kivo.Modules.Bath;

/// <summary>The row of three theme buttons, or four when the parent allows the last theme.</summary>
public sealed class ThemeButtons : ThemeButtonRow<ThemeButton>
{
    public Vector3[] standardPositions = ThemeChoice.ThreeInARow;
    public Vector3[] extendedPositions = ThemeChoice.FourInARow;

    public void SetTheme(BathThemeCollectionConfig collection)
    {
        for (var i = 0; i < themeButtons.Length && i < collection.bathThmemes.Length; i++)
        {
            themeButtons[i].SetTheme(collection.bathThmemes[i]);
        }
    }

    protected override void OnEnable()
    {
        BathSignals.TRIGGER_THEME_BUTTON_HINTS.AddListener(TriggerButtonHints);
        BathSignals.CANCEL_THEME_BUTTON_HINTS.AddListener(CancelButtonHints);
        BathSignals.TRIGGER_EXTENDED_THEME_ENABLE.AddListener(HandleExtendedThemeEnable);
        ThemeButton.THEME_BUTTON_PRESSED_SIGNAL.AddListener(HandleThemeButtonPressed);
    }

    protected override void OnDisable()
    {
        BathSignals.TRIGGER_THEME_BUTTON_HINTS.RemoveListener(TriggerButtonHints);
        BathSignals.CANCEL_THEME_BUTTON_HINTS.RemoveListener(CancelButtonHints);
        BathSignals.TRIGGER_EXTENDED_THEME_ENABLE.RemoveListener(HandleExtendedThemeEnable);
        ThemeButton.THEME_BUTTON_PRESSED_SIGNAL.RemoveListener(HandleThemeButtonPressed);
        CancelButtonHints();
    }

    void HandleExtendedThemeEnable(bool extended)
    {
        var positions = extended ? extendedPositions : standardPositions;
        for (var i = 0; i < positions.Length && i < themeButtons.Length; i++)
        {
            themeButtons[i].Owner.LocalPosition = positions[i];
            themeButtons[i].Owner.SetActive(true);
        }
        for (var i = positions.Length; i < extendedPositions.Length && i < themeButtons.Length; i++)
        {
            themeButtons[i].Owner.SetActive(extended);
        }
    }
}
