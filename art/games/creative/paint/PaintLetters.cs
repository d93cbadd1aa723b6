using Kivolanda.Bake.Pictures;

namespace Kivolanda.Bake.Art.Games.Creative.Paint;

/// <summary>
/// The alphabet as fat, round strokes with a dark rim: the rim stays as it is, and only the pale inside takes paint. Every letter
/// has the same box, so that a patterned brush lies over each of them alike.
/// </summary>
public static class PaintLetters
{
    static readonly string[] RainbowBands = ["#F2594B", "#FF9C4A", "#FFCF4A", "#8CCB5B", "#2FB8AE", "#4C8FDB", "#B69CF2"];

    public const int Width = 600;
    public const int Height = 680;

    // Strokes in a box 68 high (y -34 to 34, downwards); marks above the letter (rings, dots) have a thinner stroke of their own.
    static readonly (string Strokes, string Marks)[] letters =
    [
        ("M-26 34L0-34 26 34M-15 10H15", ""),
        ("M-20 34V-34H2C24-34 24-2 2-2H-20M2-2C28-2 28 34 2 34H-20", ""),
        ("M24-22C12-40-26-38-26 0S12 40 24 22", ""),
        ("M-20-34V34H-2C32 34 32-34-2-34z", ""),
        ("M22-34H-20V34H22M-20 0H14", ""),
        ("M22-34H-20V34M-20 0H14", ""),
        ("M24-22C12-40-26-38-26 0S14 40 24 20V4H6", ""),
        ("M-22-34V34M22-34V34M-22 0H22", ""),
        ("M0-34V34", ""),
        ("M14-34V14C14 40-22 40-22 18", ""),
        ("M-20-34V34M20-34L-20 6M-8-6L22 34", ""),
        ("M-18-34V34H22", ""),
        ("M-28 34V-34L0 8 28-34V34", ""),
        ("M-22 34V-34L22 34V-34", ""),
        ("M0-34C34-34 34 34 0 34S-34-34 0-34z", ""),
        ("M-20 34V-34H2C28-34 28 4 2 4H-20", ""),
        ("M0-34C34-34 34 34 0 34S-34-34 0-34zM8 14L26 36", ""),
        ("M-20 34V-34H2C28-34 28 2 2 2H-20M0 2L22 34", ""),
        ("M20-25C14-36-20-38-20-18C-20 2 22-4 22 17C22 38-14 38-22 24", ""),
        ("M-24-34H24M0-34V34", ""),
        ("M-22-34V10C-22 40 22 40 22 10V-34", ""),
        ("M-26-34L0 34 26-34", ""),
        ("M-32-34L-16 34 0-8 16 34 32-34", ""),
        ("M-22-34L22 34M22-34L-22 34", ""),
        ("M-24-34L0 0 24-34M0 0V34", ""),
        ("M-22-34H22L-22 34H22", ""),
        ("M-26 34L0-34 26 34M-15 10H15", "M0-63a8.5 8.5 0 1 1 0 17a8.5 8.5 0 1 1 0-17"),
        ("M-26 34L0-34 26 34M-15 10H15", "M-13-49h.1M13-49h.1"),
        ("M0-34C34-34 34 34 0 34S-34-34 0-34z", "M-13-49h.1M13-49h.1"),
    ];

    /// <summary>A, B, … Z, Å, Ä, Ö, in that order.</summary>
    public static Recipe Letter => RecipeSet.Numbered("letter", letters.Length, i => Picture.Draw(Width, Height, $"""
        <g transform="translate(300 420) scale(6)" fill="none" stroke-linecap="round" stroke-linejoin="round">
          <g stroke="#1E1236" transform="translate(.4 .8)">{Strokes(letters[i], rim: 3.5f)}</g>
          <g stroke="#FFFDF6">{Strokes(letters[i], rim: 0)}</g>
        </g>
        """, "data-trim=\"false\""));

    // A ring is drawn thinner than the letter, or its hole would close.
    static string Strokes((string Strokes, string Marks) letter, float rim)
    {
        var body = $"<path d='{letter.Strokes}' stroke-width='{12.5f + rim}'/>";
        return letter.Marks == "" ? body : body + $"<path d='{letter.Marks}' stroke-width='{(letter.Marks.Contains('a') ? 6 : 12.5f) + rim}'/>";
    }

    /// <summary>The pattern of the rainbow brush, laid over a letter pixel by pixel: bands from top to bottom.</summary>
    public static Recipe Rainbow => Picture.Draw(Width, Height, Picture.Many(7, i =>
        $"<rect y='{i * Height / 7}' width='{Width}' height='{Height / 7 + 1}' fill='{RainbowBands[i]}'/>"),
        "data-trim=\"false\"");
}
