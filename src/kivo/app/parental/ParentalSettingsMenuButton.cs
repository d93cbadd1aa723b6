/*
 * Hides the menu's button while the dialog is open. A click only dispatches a request, which
 * ParentalSettingsModule answers by opening the dialog. The listeners stay from OnStart to
 * OnDestroy.
 */
namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The shortcut menu's way to the parents' settings.</summary>
public sealed class ParentalSettingsMenuButton : Component
{
    public required BaseView parentalButtonView;

    bool listening;

    protected override void OnStart()
    {
        listening = true;
        Subscribe(true);
    }

    protected override void OnDestroy()
    {
        // Only OnStart sets the flag, so a button destroyed before it started removes no
        // listeners.
        if (listening)
        {
            Subscribe(false);
        }
    }

    void Subscribe(bool on)
    {
        ParentalDialogView.PARENTAL_DIALOG_CLOSED_SIGNAL.Listen(HandleParentalDialogClose, on);
        ParentalDialogView.DIALOG_OPENED_SIGNAL.Listen(HandleParentalDialogOpen, on);
    }

    /// <summary>Bound to the button.</summary>
    public void ButtonClickedFromUi() => ParentalSettingsModule.OPEN_PARENTAL_DIALOG_SIGNAL.Dispatch();

    public void HandleParentalDialogOpen() => parentalButtonView.Hide();

    public void HandleParentalDialogClose() => parentalButtonView.Show();
}
