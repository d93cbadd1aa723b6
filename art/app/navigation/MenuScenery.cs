/*
 * Draws two strips, each 2400 wide, for the menu. Bunting is four calls of Swag side by side, and
 * each swag hangs its own seven flags on one curved cord. Hem is a row of forty scallops 60 apart,
 * where a smaller green circle sits higher than the white one and so leaves a white rim 9 deep at
 * the lowest point.
 */
using Kivolanda.Bake.Pictures;

namespace Kivolanda.Bake.Art.App.Navigation;

/// <summary>The trimmings of the menu, wide enough for any screen.</summary>
public static class MenuScenery
{
    /// <summary>
    /// There are as many colours as flags on a swag, so each swag shows each colour once.
    /// </summary>
    static readonly string[] flagColours = ["#F2594B", "#FFCF4A", "#2FB8AE", "#FF8FB1", "#B69CF2", "#8CCB5B", "#FFF4DF"];

    /// <summary>
    /// Four swags of 600 fill the 2400 exactly; a new swag width or count has to keep that product.
    /// </summary>
    public static Recipe Bunting => Picture.Draw(2400, 170, string.Concat(Enumerable.Range(0, 4).Select(Swag)));

    /// <summary>The scalloped lower edge, seen while the menu slides.</summary>
    public static Recipe Hem => Picture.Draw(2400, 40, string.Concat(Enumerable.Range(0, 40).Select(i =>
        $"<circle cx='{i * 60 + 30}' cy='4' r='34' fill='#fff'/><circle cx='{i * 60 + 30}' cy='-2' r='31' fill='#86C862'/>")));

    /// <summary>
    /// Builds one swag in its own space from x 0 to 600 and moves it into place at the end, so the
    /// flag sums need not know which swag it is.
    /// </summary>
    static string Swag(int swag)
    {
        var flags = Enumerable.Range(0, 7).Select(i =>
        {
            // The half step centres each flag in its seventh of the cord, so neither end has a
            // flag on the joint between two swags.
            var along = (i + 0.5) / 7;
            // This follows the curve of Line: with its control point at (300, 130), the cord at
            // share t is at x = 600t and y = 260t(1 - t). It falls at about 23 degrees at the
            // start, is level in the middle and rises as steeply at the end, which gives the tilt.
            // The first flag has along = 0.071 and lands at (42, 17), tilted by 19; the casts drop
            // the fractions. If Line changes, these numbers must follow.
            var (x, y, tilt) = ((int)(600 * along), (int)(260 * along * (1 - along)), (int)((1 - 2 * along) * 23));
            // Each swag starts three colours further on, at index 0, 3, 6 and 2, so the last flag
            // of one and the first of the next differ.
            var colour = flagColours[(i + swag * 3) % flagColours.Length];
            return $"""
                <g transform='translate({x} {y}) rotate({tilt})' stroke-linejoin='round'>
                  <path d='M-28 3H28L0 66Z' fill='{colour}' stroke='{colour}' stroke-width='8'/>
                  <path d='M14 0H32L2 70Z' fill='#5A3A96' opacity='.13'/><circle cy='25' r='8' fill='#fff' opacity='.7'/>
                </g>
                """;
        });
        const string Line = "<path d='M0 0Q300 130 600 0' fill='none' stroke='#fff' stroke-width='6'/>";
        // The cord comes after the flags so that it runs over their top edges; the 2 keeps its
        // upper half from being cut off at the ends.
        return $"<g transform='translate({swag * 600} 2)'>{string.Concat(flags)}{Line}</g>";
    }
}
