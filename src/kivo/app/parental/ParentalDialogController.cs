/*
 * Steers the dialog by signals. Opening stores in unlockAppDialog why the dialog is wanted and
 * shows the view, whose DIALOG_OPENED_SIGNAL brings up the code pad and hides the settings. A
 * correct code then either closes the dialog or swaps the pad for the settings, as the flag says.
 * The flag therefore has to be set before the code is entered.
 */
namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>Runs the parents' dialog: the code pad first, then the settings, or the unlocking of the app.</summary>
public sealed class ParentalDialogController : Component
{
    public static readonly Signal CLOSE_DIALOG_SIGNAL = new();

    public required ParentalDialogView parentalDialogView;
    public required ParentalSettingsController parentalSettingsController;
    public required CodePadController codePadController;

    /// <summary>The dialog was opened to unlock the app rather than to reach the settings.</summary>
    public bool unlockAppDialog { get; set; }

    protected override void Listen(bool on)
    {
        CLOSE_DIALOG_SIGNAL.Listen(HandeleCloseDialog, on);
        CodePadPanelView.CORRECT_PARENTAL_CODE_SIGNAL.Listen(HandleCorrectCode, on);
        ParentalDialogView.DIALOG_OPENED_SIGNAL.Listen(HandleParentalDialogOpened, on);
    }

    public void OpenSettingsDialog() => OpenDialog(false);

    public void OpenAppUnlockDialog() => OpenDialog(true);

    public void OpenDialog(bool unlockAppDialog)
    {
        this.unlockAppDialog = unlockAppDialog;
        parentalDialogView.Show();
    }

    public void CloseDialog(Action? callback) => parentalDialogView.CloseDialog(callback);

    public void HandeleCloseDialog() => parentalDialogView.TweenClose(null);

    public void HandleParentalDialogOpened()
    {
        codePadController.ShowPad();
        parentalSettingsController.HideSettings();
    }

    public void HandleCorrectCode()
    {
        if (unlockAppDialog)
        {
            // The success signal travels as the closing callback, so it goes out only when the 0.3
            // second tween completes, right after PARENTAL_DIALOG_CLOSED_SIGNAL.
            parentalDialogView.TweenClose(ParentalSettingsSignals.CODE_PAD_SUCCESS_SIGNAL.Dispatch);
        }
        else
        {
            ShowSettings();
        }
    }

    public void ShowSettings()
    {
        codePadController.HidePad();
        parentalSettingsController.ShowSettings();
        ParentalSettingsStatistics.SendParentalSettingsOpenStatistics();
    }
}
