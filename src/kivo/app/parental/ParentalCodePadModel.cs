using System.Text;

namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The code that an adult must type: four digits, shown only as words so that they have to be read.</summary>
public sealed class ParentalCodePadModel
{
    public const int CODE_LENGTH = 4;

    /// <summary>Made once, and refilled for every new code.</summary>
    public readonly int[] currentCode = new int[CODE_LENGTH];

    /// <summary>Draws a new code and returns its words, each followed by one space.</summary>
    public string GetRandomNum()
    {
        var words = new StringBuilder();
        for (var i = 0; i < CODE_LENGTH; i++)
        {
            currentCode[i] = Rng.Range(0, 10);
            words.Append(GetRandomNumToText(currentCode[i])).Append(' ');
        }
        return words.ToString();
    }

    public static string GetRandomNumToText(int digit) => digit switch
    {
        1 => "ETT",
        2 => "TVÅ",
        3 => "TRE",
        4 => "FYRA",
        5 => "FEM",
        6 => "SEX",
        7 => "SJU",
        8 => "ÅTTA",
        9 => "NIO",
        _ => "NOLL",
    };
}
