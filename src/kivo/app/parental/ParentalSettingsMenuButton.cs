namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The shortcut menu's way to the parents' settings.</summary>
public sealed class ParentalSettingsMenuButton : Component
{
    public required BaseView parentalButtonView;

    bool listening;

    protected override void OnStart()
    {
        listening = true;
        ParentalDialogView.PARENTAL_DIALOG_CLOSED_SIGNAL.AddListener(HandleParentalDialogClose);
        ParentalDialogView.DIALOG_OPENED_SIGNAL.AddListener(HandleParentalDialogOpen);
    }

    protected override void OnDestroy()
    {
        if (listening)
        {
            ParentalDialogView.PARENTAL_DIALOG_CLOSED_SIGNAL.RemoveListener(HandleParentalDialogClose);
            ParentalDialogView.DIALOG_OPENED_SIGNAL.RemoveListener(HandleParentalDialogOpen);
        }
    }

    /// <summary>Bound to the button.</summary>
    public void ButtonClickedFromUi() => ParentalSettingsModule.OPEN_PARENTAL_DIALOG_SIGNAL.Dispatch();

    public void HandleParentalDialogOpen() => parentalButtonView.Hide();

    public void HandleParentalDialogClose() => parentalButtonView.Show();
}
