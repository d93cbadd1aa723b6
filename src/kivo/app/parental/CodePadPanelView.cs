/*
 * Compares each key with the next digit of the code and signals the outcome. ShowNewCode restarts
 * the sequence; SetCurrentCode supplies the digits.
 */
namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The code's words and the ten keys.</summary>
public sealed class CodePadPanelView : BaseView
{
    public static readonly Signal CORRECT_PARENTAL_CODE_SIGNAL = new();

    public required Text randomNumText;

    public int orderInSequence { get; private set; }

    int[] currentCode = [];

    /// <summary>Bound to the keys 0 to 9.</summary>
    public void NumpadPressed(int number)
    {
        // The length test comes first, so before a code is set, or after its last digit, a key
        // counts as wrong instead of reading past the array.
        if (orderInSequence < currentCode.Length && number == currentCode[orderInSequence])
        {
            orderInSequence++;
            CodePadController.CORRECT_INPUT_SIGNAL.Dispatch();
        }
        else
        {
            CodePadController.INCORRECT_INPUT_SIGNAL.Dispatch();
        }
        if (orderInSequence == ParentalCodePadModel.CODE_LENGTH)
        {
            CORRECT_PARENTAL_CODE_SIGNAL.Dispatch();
        }
    }

    public void ShowNewCode(string codeText)
    {
        orderInSequence = 0;
        randomNumText.Value = codeText;
    }

    public void SetCurrentCode(int[] code) => currentCode = code;
}
