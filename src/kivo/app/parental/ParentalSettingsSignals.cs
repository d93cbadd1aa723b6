namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The signals of the parents' dialog and its button.</summary>
public static class ParentalSettingsSignals
{
    /// <summary>Shows (true) or hides (false) the parental buttons.</summary>
    public static readonly Signal<bool> ENABLE_PARENTAL_BUTTON_SIGNAL = new();

    /// <summary>An adult passed the code pad of the unlocking dialog, and the dialog has closed.</summary>
    public static readonly Signal CODE_PAD_SUCCESS_SIGNAL = new();
}
