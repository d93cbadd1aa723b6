namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The signals of the parents' dialog and its button.</summary>
public static class ParentalSettingsSignals
{
    public static readonly Signal<bool> ENABLE_PARENTAL_BUTTON_SIGNAL = new();
}
