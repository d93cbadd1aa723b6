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

    /// <summary>Turns the egg clock with a finger to a few minutes, and starts the play timer.</summary>
    public static void StartTimer(this PlayThrough game, int minutes)
    {
        var clock = game.Look().Find(spot => spot.Name == "EggClock")!;
        var angle = minutes * 6 * MathF.PI / 180;
        var (x, y) = (clock.X + (int)MathF.Round(150 * MathF.Sin(angle)), clock.Y - (int)MathF.Round(150 * MathF.Cos(angle)));
        game.Do($"down 0 {clock.X} {clock.Y - 150}", $"move 0 {x} {y} 0.3", "up 0", "wait 0.2");
        Assert.Equal($"{minutes}", (string)game.Do("read Minutes")["text"]!);
        game.Do("tap StartTimer", "wait 0.8");
    }
}
