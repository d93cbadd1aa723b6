/*
 * Answers two request signals, which differ only in the flag they pass to Open. Open starts the
 * modal state, switches the parental buttons off and shows the dialog. Both effects are undone
 * when the view reports that its closing tween has completed.
 */
namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>Opens the parents' dialog of its scene as a modal dialog, and counts it closed again.</summary>
public sealed class ParentalSettingsModule : Module
{
    public static readonly Signal OPEN_PARENTAL_DIALOG_SIGNAL = new();
    public static readonly Signal OPEN_UNLOCK_DIALOG_SIGNAL = new();

    public required ParentalDialogController parentalDialogController;

    protected override void Listen(bool on)
    {
        ParentalDialogView.PARENTAL_DIALOG_CLOSED_SIGNAL.Listen(HandleParentalDialogClosed, on);
        OPEN_PARENTAL_DIALOG_SIGNAL.Listen(HandleOpenParentalDialogRequest, on);
        OPEN_UNLOCK_DIALOG_SIGNAL.Listen(HandleOpenUnlockDialogRequest, on);
    }

    public void HandleOpenParentalDialogRequest() => Open(false);

    public void HandleOpenUnlockDialogRequest() => Open(true);

    public void HandleParentalDialogClosed()
    {
        Modal.CloseModal();
        ParentalSettingsSignals.ENABLE_PARENTAL_BUTTON_SIGNAL.Dispatch(true);
    }

    void Open(bool unlock)
    {
        Modal.OpenModal();
        ParentalSettingsSignals.ENABLE_PARENTAL_BUTTON_SIGNAL.Dispatch(false);
        // Set before Show, since the controller reads it when the code is correct.
        parentalDialogController.unlockAppDialog = unlock;
        parentalDialogController.parentalDialogView.Show();
    }
}
