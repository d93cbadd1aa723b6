/*
 * Lights the lamps from first to last as digits come in, and darkens them all for a new code.
 */
namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>One lamp for each digit typed right.</summary>
public sealed class CodePadInputIndicatorView : BaseView
{
    public required Image[] Images;
    public Color OffColor = Color.Hex(0xD9D4E6);
    public Color OnColor = Color.Hex(0x0C9702);

    public int nextIndicator { get; private set; }

    public void TurnOffIndicators()
    {
        foreach (var image in Images)
        {
            image.Color = OffColor;
        }
        nextIndicator = 0;
    }

    public void TurnOnNextIndicator()
    {
        // The count goes on past the last lamp, so surplus digits light nothing instead of
        // overrunning Images.
        if (nextIndicator < Images.Length)
        {
            Images[nextIndicator].Color = OnColor;
        }
        nextIndicator++;
    }
}
