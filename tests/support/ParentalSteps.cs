namespace Kivolanda.Tests;

/// <summary>The grown-ups' dialog, passed as an adult would: by reading the code's words and typing their digits.</summary>
public static class ParentalSteps
{
    static readonly string[] words = ["NOLL", "ETT", "TVÅ", "TRE", "FYRA", "FEM", "SEX", "SJU", "ÅTTA", "NIO"];

    /// <summary>The digits of the code that the dialog shows.</summary>
    public static int[] ReadCode(this PlayThrough game) =>
        [.. ((string)game.Do("read Code")["text"]!).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => Array.IndexOf(words, word))];

    public static void TypeCode(this PlayThrough game, IEnumerable<int> digits)
    {
        foreach (var digit in digits)
        {
            game.Do($"tap \"Key {digit}\"", "wait 0.1");
        }
        game.Do("wait 0.4");
    }

    /// <summary>Opens the shortcut menu and the grown-ups' dialog, and passes its code pad.</summary>
    public static void OpenParentalSettings(this PlayThrough game)
    {
        game.OpenMenu();
        game.Do("tap ParentalButton", "until touchable \"Key 0\" 2", "wait 0.4");
        game.TypeCode(game.ReadCode());
        game.Do("until touchable TimerEntry 2");
    }
}
