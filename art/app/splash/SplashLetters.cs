/*
 * Builds one SVG that holds nine letter sprites, spelling the logo in order. Letters passes each
 * letter's centre line, colours and highlight to Letter, which strokes that one line several times
 * to make a plump, shaded form. All the letters are drawn around the same origin in the same box,
 * and none is moved to its place in the word; the data-sprite name tells them apart.
 */
using Kivolanda.Bake.Pictures;

namespace Kivolanda.Bake.Art.App.Splash;

/// <summary>The logo: soft toy letters, each a fat round stroke that is lit from the upper left.</summary>
public static class SplashLetters
{
    /// <summary>
    /// Both letters a share this line, an arch and a crossbar at y 34, and differ only in paint and
    /// sprite name.
    /// </summary>
    const string A = "M-50 76C-48-10-32-76 0-76S48-10 50 76M-42 34H42";

    /// <summary>
    /// The three colours go from light to dark, in the order of the Paint record.
    /// </summary>
    static readonly Paint berry = new("#FF9C85", "#F2594B", "#B93659");
    static readonly Paint sun = new("#FFF0A8", "#FFC93A", "#E58A35");
    static readonly Paint teal = new("#8CEBD9", "#2FB8AE", "#23809F");
    static readonly Paint rose = new("#FFCCDB", "#FF8FB1", "#D2589B");
    static readonly Paint blue = new("#9CCBFA", "#4C8FDB", "#4059B5");
    static readonly Paint coat = new("#FFC596", "#FF8F4F", "#D95750");
    static readonly Paint grass = new("#D3F09B", "#82C94F", "#46965A");
    static readonly Paint lilac = new("#DFD0FF", "#AE90F2", "#7A5FCE");

    /// <summary>
    /// Each name has to be unique, because it also begins the ids of the letter's mask and filter.
    /// That is why the second a is called "last-a": with a repeated "a", both would claim the ids
    /// "a-form" and "a-soft".
    /// </summary>
    public static Recipe Letters => new Picture("<svg data-include='../../paints.svg' data-box='-130 -150 260 300'>"
        + Letter("k", "M-42-76V76M44-74Q16-22-38 4M-4-12Q30 22 48 76", berry, "M-50-80v44M31-76q-6 12-16 24")
        + Letter("i", "M0-76V76", sun, "M-8-80v56")
        + Letter("v", "M-50-76Q-34 20 0 76Q34 20 50-76", teal, "M-58-80q3 22 10 44M41-80l-4 22")
        + Letter("o", "M0-76C70-76 70 76 0 76S-70-76 0-76z", rose, "M-58-24q6-50 44-60")
        + Letter("l", "M-32-76V62q0 14 14 14H38", blue, "M-40-80v56M12 67h20")
        + Letter("a", A, coat, "M-46-22q10-54 36-62")
        + Letter("n", "M-48 76V-76Q-10-20 48 76V-76", grass, "M-56-80v50M40-80v26")
        + Letter("d", "M-44-76V76H-20C76 76 76-76-20-76z", lilac, "M-52-34v-48h30")
        + Letter("last-a", A, berry, "M-46-22q10-54 36-62")
        + "</svg>");

    /// <summary>
    /// The layers go from back to front: a blurred shadow, a dark copy set lower for thickness,
    /// then the face inside a mask, and the gleam on top. The mask is the same stroke at width 54,
    /// so the blurred body and light cannot spill over the edge. The body is shifted up and left,
    /// which leaves the shade showing at the lower right. The box leaves room for the shadow: a
    /// line down to y 76 gets 28 of stroke, 18 of shift and about 16 of blur, which ends near 138,
    /// inside the 150.
    /// </summary>
    static string Letter(string name, string path, Paint paint, string gleam) => $"""
        <g data-sprite="{name}" fill="none" stroke-linecap="round" stroke-linejoin="round">
          <mask id="{name}-form" maskUnits="userSpaceOnUse" x="-130" y="-150" width="260" height="300">
            <path d="{path}" fill="none" stroke="#fff" stroke-width="54" stroke-linecap="round" stroke-linejoin="round"/>
          </mask>
          <filter id="{name}-soft" filterUnits="userSpaceOnUse" x="-130" y="-150" width="260" height="300">
            <feGaussianBlur stdDeviation="5.5"/>
          </filter>
          <path d="{path}" stroke="#6A55B8" stroke-width="56" opacity=".38" transform="translate(7 18)" filter="url(#{name}-soft)"/>
          <path d="{path}" stroke="{paint.Shade}" stroke-width="54" transform="translate(2 8)"/>
          <g mask="url(#{name}-form)">
            <path d="{path}" stroke="{paint.Shade}" stroke-width="58"/>
            <path d="{path}" stroke="{paint.Body}" stroke-width="54" transform="translate(-2 -3)" filter="url(#{name}-soft)"/>
            <path d="{path}" stroke="{paint.Light}" stroke-width="15" opacity=".7" transform="translate(-7 -7)" filter="url(#{name}-soft)"/>
          </g>
          <path d="{gleam}" stroke="#fff" stroke-width="9" opacity=".85"/>
        </g>
        """;

    /// <summary>
    /// Shade is used both for the thickness below the letter and for the dark edge within it, so
    /// the two join without a seam.
    /// </summary>
    sealed record Paint(string Light, string Body, string Shade);
}
