namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The parents' dialog as it slides in and out.</summary>
public sealed class ParentalDialogView : BaseView
{
    public static readonly Signal DIALOG_OPENED_SIGNAL = new();
}
