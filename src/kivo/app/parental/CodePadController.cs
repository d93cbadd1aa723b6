/*
 * Links the pad's keys, its lamps and the code model. CodePadPanelView judges each key and
 * dispatches one of the two static signals here; the handlers then update the lamps and, after a
 * wrong key, the code's words. CodePadKeyGuard hears the incorrect signal as well.
 */
namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>Shows the pad with a new code, and answers each key: a lamp for a right digit, a new code for a wrong one.</summary>
public sealed class CodePadController : Component
{
    public static readonly Signal INCORRECT_INPUT_SIGNAL = new();
    public static readonly Signal CORRECT_INPUT_SIGNAL = new();

    public required CodePadPanelView codePadPanelView;
    public required CodePadInputIndicatorView codePadInputIndicatorView;

    public ParentalCodePadModel parentalCodePadModel { get; } = new();

    protected override void Listen(bool on)
    {
        INCORRECT_INPUT_SIGNAL.Listen(HandleIncorrectInput, on);
        CORRECT_INPUT_SIGNAL.Listen(HandleCorrectInput, on);
    }

    public void ShowPad()
    {
        codePadPanelView.Show();
        codePadInputIndicatorView.TurnOffIndicators();
        codePadPanelView.ShowNewCode(parentalCodePadModel.GetRandomNum());
        // The view keeps this array and compares keys with it. HandleIncorrectInput does not hand
        // it over again.
        codePadPanelView.SetCurrentCode(parentalCodePadModel.currentCode);
    }

    public void HidePad() => codePadPanelView.Hide();

    public void HandleIncorrectInput()
    {
        codePadInputIndicatorView.TurnOffIndicators();
        codePadPanelView.ShowNewCode(parentalCodePadModel.GetRandomNum());
    }

    public void HandleCorrectInput() => codePadInputIndicatorView.TurnOnNextIndicator();
}
