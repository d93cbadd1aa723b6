/*
 * Shows or hides one button by signals and, when clicked, asks ParentalSettingsModule for a
 * dialog. The enable signal and the modal signal both end in HandleEnableParentalButton, while the
 * closing of the parents' dialog shows the button directly.
 */
namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The small button that opens the parents' dialog. It hides while any dialog is open.</summary>
public sealed class ParentalButtonModule : Module
{
    public required BaseView parentalButtonView;
    public ParentalButtonType buttonType;

    bool listensForClose;

    protected override void Listen(bool on)
    {
        ParentalSettingsSignals.ENABLE_PARENTAL_BUTTON_SIGNAL.Listen(HandleEnableParentalButton, on);
        Modal.MODAL_OPEN_SIGNAL.Listen(HandleEggModalVisible, on);
    }

    protected override void OnStart()
    {
        // Records that OnStart ran, so that OnDestroy removes the listener only if it was added.
        // This listener is handled apart from those that Listen switches on and off.
        listensForClose = true;
        ParentalDialogView.PARENTAL_DIALOG_CLOSED_SIGNAL.AddListener(HandleParentalDialogClose);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (listensForClose)
        {
            ParentalDialogView.PARENTAL_DIALOG_CLOSED_SIGNAL.RemoveListener(HandleParentalDialogClose);
        }
    }

    /// <summary>Bound to the button.</summary>
    public void ButtonClickedFromUi()
    {
        if (buttonType == ParentalButtonType.Unlock)
        {
            ParentalSettingsModule.OPEN_UNLOCK_DIALOG_SIGNAL.Dispatch();
        }
        else
        {
            // Any type other than Unlock opens the parents' dialog.
            ParentalSettingsModule.OPEN_PARENTAL_DIALOG_SIGNAL.Dispatch();
        }
    }

    public void HandleEnableParentalButton(bool enable)
    {
        if (enable)
        {
            ShowParentalButton();
        }
        else
        {
            HideButton();
        }
    }

    /// <summary>
    /// Inverted: an open modal, true, disables the button, and a closed one brings it back.
    /// </summary>
    public void HandleEggModalVisible(bool visible) => HandleEnableParentalButton(!visible);

    public void HandleParentalDialogClose() => ShowParentalButton();

    public void HideButton() => parentalButtonView.Hide();

    public void ShowParentalButton() => parentalButtonView.Show();
}
