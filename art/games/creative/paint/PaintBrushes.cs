/*
 * Draws the paint game's brush buttons as two numbered picture sets, plain and chosen. Both sets
 * walk the same paints array and hand each entry to Face, so equal numbers show the same paint.
 * Face stacks rim, disc, paint, gloss and, for a chosen brush, the ring.
 */
using Kivolanda.Bake.Pictures;

namespace Kivolanda.Bake.Art.Games.Creative.Paint;

/// <summary>The faces of the six brushes: a blob of paint on a round button, and the same in a gold ring when it is chosen.</summary>
public static class PaintBrushes
{
    /// <summary>Red, yellow, blue, green, pink, rainbow.</summary>
    static readonly string[] paints = ["paint-berry", "paint-sun", "paint-blue", "paint-grass", "paint-rose", ""];

    public static Recipe Brush => RecipeSet.Numbered("brush", paints.Length, i => Face(paints[i], chosen: false));

    public static Recipe ChosenBrush => RecipeSet.Numbered("chosen-brush", paints.Length, i => Face(paints[i], chosen: true));

    /// <summary>
    /// An empty paint name selects the rainbow; another name is used as the id of a fill, which the
    /// picture's included drawings have to define. Later elements cover earlier ones, so the gloss
    /// must follow the paint.
    /// </summary>
    static Picture Face(string paint, bool chosen) => Picture.Draw(212, 212, $"""
        <g transform="translate(106 106)">
          <use href="#rim"/><circle r="88" fill="#FFF4DF"/>
          {(paint == "" ? Rainbow : Blob(paint))}
          <use href="#gloss"/>
          {(chosen ? Ring : "")}
        </g>
        """, "data-include=\"../../../paints.svg ../../../app/navigation/rims.svg\"");

    static string Blob(string paint) => $"""
        <path d="M-62 30C-70-10-40-58 4-60S70-30 64 8 30 66-10 62-56 60-62 30z" fill="url(#{paint})"/>
        <path d="M-40-28C-30-46-6-52 12-50" fill="none" stroke="#fff" stroke-width="10" stroke-linecap="round" opacity=".5"/>
        <circle cx="48" cy="50" r="10" fill="url(#{paint})"/><circle cx="-58" cy="-44" r="7" fill="url(#{paint})"/>
        """;

    /// <summary>
    /// The radii fall by 14, the stroke's width, so the four arcs touch without gaps.
    /// </summary>
    const string Rainbow = """
        <g fill="none" stroke-width="14" stroke-linecap="round">
          <path d="M-62 40A62 62 0 0 1 62 40" stroke="#F2594B"/><path d="M-48 40A48 48 0 0 1 48 40" stroke="#FFCF4A"/>
          <path d="M-34 40A34 34 0 0 1 34 40" stroke="#8CCB5B"/><path d="M-20 40A20 20 0 0 1 20 40" stroke="#4C8FDB"/>
        </g>
        """;

    /// <summary>
    /// With radius 96 and width 9 the ring spans 91.5 to 100.5, outside the disc of 88 and inside
    /// the canvas's half of 106.
    /// </summary>
    const string Ring = """
        <circle r="96" fill="none" stroke="#FFCF4A" stroke-width="9"/>
        <path d="M70-80l5 12 12 5-12 5-5 12-5-12-12-5 12-5z" fill="#FFF6C4"/>
        """;
}
