namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>Runs the parents' dialog.</summary>
public sealed class ParentalDialogController : Component
{
    public static readonly Signal CLOSE_DIALOG_SIGNAL = new();
}
