/*
 * Draws the ten digits as a numbered picture set. Each digit is one path, stroked twice: a wide
 * dark line first, then a narrower white one over it.
 */
using Kivolanda.Bake.Pictures;

namespace Kivolanda.Bake.Art.Games.Play.Balloons;

/// <summary>Fat, round digits, shaped as a child learns to write them.</summary>
public static class BalloonDigits
{
    /// <summary>
    /// The position in the array is the digit drawn, so the order must stay 0 to 9.
    /// </summary>
    static readonly string[] strokes =
    [
        "M0-34C28-34 28 34 0 34S-28-34 0-34z",
        "M-14-20L4-34V34",
        "M-19-19C-14-40 20-39 19-16 18 0-8 14-20 34H21",
        "M-17-26C-4-42 22-33 17-15 15-6 6-2-4-2 26-4 28 34 0 34Q-13 34-19 26",
        "M11 34V-34L-23 16H24",
        "M17-34H-12L-16-4C22-18 32 34-2 34Q-13 34-19 27",
        "M13-33C-26-38-30 34 0 34 27 34 27-6 1-6Q-14-6-19 8",
        "M-20-34H20Q2-4-6 34",
        "M0-3C-24-6-22-34 0-34S24-6 0-3C-28 0-26 34 0 34S28 0 0-3z",
        "M-13 33C26 38 30-34 0-34-27-34-27 6-1 6Q14 6 19-8",
    ];

    /// <summary>
    /// The widths 23 and 15 leave a rim of 4 units, or 8 pixels after scaling, and the small shift
    /// makes it heavier at the lower right.
    /// </summary>
    public static Recipe Digit => RecipeSet.Numbered("digit", strokes.Length, digit => Picture.Draw(160, 220, $"""
        <g transform="translate(80 110) scale(2)" fill="none" stroke-linecap="round" stroke-linejoin="round">
          <path d="{strokes[digit]}" stroke="#4B3580" stroke-width="23" transform="translate(1 2)"/>
          <path d="{strokes[digit]}" stroke="#fff" stroke-width="15"/>
        </g>
        """));
}
