/*
 * Draws the round meadow behind the logo and the cloud that carries the letters, both as SVG that
 * borrows its paints and blur from paints.svg. Meadow is painted from the sky forwards and clipped
 * to a circle; Tuft and Flower supply the pieces that are strewn over its grass. Cloud is one
 * outline from Puffs used three times, as shadow, as clip and as light. The helpers return bare
 * fragments that name ids from paints.svg or take their colour from the group around them, so they
 * only work inside a picture that provides these.
 */
using Kivolanda.Bake.Pictures;

namespace Kivolanda.Bake.Art.App.Splash;

/// <summary>The world behind the logo. It is round, since it shrinks away like a ball, and wide enough to cover the widest screen.</summary>
public static class SplashScenery
{
    /// <summary>
    /// The colours run from the outermost band inwards. Meadow draws six bands by index, so a
    /// colour added here shows only when that count grows too, and one removed makes the index run
    /// out of range.
    /// </summary>
    static readonly string[] rainbow = ["#FF8C86", "#FFB56E", "#FFE27A", "#A9E08A", "#7FC4F2", "#B9A2F4"];
    /// <summary>
    /// Flower picks from these by index. The scattered flowers draw theirs with r.Next(4), which
    /// has to match the length of this list.
    /// </summary>
    static readonly string[] petals = ["#FF8FB1", "#FFFFFF", "#B69CF2", "#FFE27A"];

    /// <summary>
    /// The world is clipped at radius 1336, and the white ring drawn last covers 1318 to 1338, so
    /// it hides the cut edge and still fits the view box of 1340. The rainbow's radii fall by 34
    /// from 590 to 420 while its strokes are 35 wide, so neighbouring bands overlap by 1 and no sky
    /// shows between them. Its circles are whole, centred at y 400; the hills painted later cover
    /// the lower part. The eleven rays turn in steps of 17 degrees from -85 to 85. Trees, bushes
    /// and flowers must stay after the near hill, or it would cover them.
    /// </summary>
    public static Recipe Meadow => new Picture($"""
        <svg viewBox="-1340 -1340 2680 2680" data-scale="0.67" data-include="../../paints.svg">
          <defs>
            <clipPath id="world"><circle r="1336"/></clipPath>
            <linearGradient id="air" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="-620" y2="260">
              <stop stop-color="#55B4EE"/><stop offset=".5" stop-color="#8FD5F4"/><stop offset="1" stop-color="#E6F7F0"/>
            </linearGradient>
            <linearGradient id="near" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="300" y2="640">
              <stop stop-color="#B2E070"/><stop offset="1" stop-color="#6DB84F"/>
            </linearGradient>
            <path id="puff" d="M-110 30a32 32 0 0 1 8-62 52 52 0 0 1 92-26 44 44 0 0 1 76 22 34 34 0 1 1 14 66z" fill="url(#paint-white-down)"/>
            <g id="tree">
              <ellipse cx="14" cy="2" rx="120" ry="20" fill="url(#paint-shadow)"/>
              <path d="M-34 2q18-40 14-150h40q-4 110 16 150-36 10-70 0z" fill="url(#paint-wood)"/>
              <g fill="url(#paint-leaves)">
                <circle cx="78" cy="-186" r="72"/><circle cx="-80" cy="-180" r="70"/><circle cx="40" cy="-268" r="76"/>
                <circle cx="-42" cy="-262" r="72"/><circle cy="-182" r="80"/>
              </g>
              <g fill="url(#paint-berry)">
                <circle cx="-92" cy="-180" r="13"/><circle cx="-38" cy="-286" r="13"/><circle cx="58" cy="-268" r="12"/>
                <circle cx="14" cy="-168" r="14"/><circle cx="104" cy="-186" r="12"/>
              </g>
            </g>
            <g id="bush" fill="url(#paint-grass)">
              <ellipse cy="30" rx="130" ry="18" fill="url(#paint-shadow)"/>
              <path d="M-100 28a46 46 0 1 1 70-40v40zM20 28v-40a44 44 0 1 1 74 40z"/><path d="M-44 30a60 60 0 1 1 88 0z"/>
            </g>
            <g id="toadstool">
              <ellipse cx="6" rx="50" ry="10" fill="url(#paint-shadow)"/>
              <path d="M-16 0q2-26 6-44h20q4 18 6 44-16 7-32 0z" fill="url(#paint-cream)"/>
              <path d="M-46-42c0-56 92-56 92 0q-46 16-92 0z" fill="url(#paint-berry)"/>
              <g fill="#FFF4DF"><circle cx="-20" cy="-58" r="8"/><circle cx="8" cy="-70" r="6"/><circle cx="24" cy="-51" r="7"/></g>
            </g>
          </defs>
          <g clip-path="url(#world)">
            <circle r="1340" fill="url(#air)"/>
            <g fill="#fff" opacity=".13" transform="translate(0 260)">
              {Picture.Many(11, i => $"<path d='M0 0L-110-1700H110z' transform='rotate({(i - 5) * 17})'/>")}
            </g>
            <g fill="none" stroke-width="35" opacity=".9">
              {Picture.Many(6, i => $"<circle cy='400' r='{590 - i * 34}' stroke='{rainbow[i]}'/>")}
            </g>
            <circle cy="200" r="360" fill="url(#paint-glow)" opacity=".8"/>
            <use href="#puff" transform="translate(-850 -330) scale(.9)" opacity=".9"/>
            <use href="#puff" transform="translate(880 -400) scale(-1 1)" opacity=".9"/>
            <use href="#puff" transform="translate(-610 10) scale(.6)" opacity=".8"/>
            <use href="#puff" transform="translate(1080 -120) scale(.7)" opacity=".8"/>
            <use href="#puff" transform="translate(-320 -860) scale(1.8)"/><use href="#puff" transform="translate(520 -760) scale(-1.3 1.3)"/>
            <path d="M-1340 200q200-130 420-50t420 60q240-20 480 70 260-130 520-90t400-60q220-60 440 60V700H-1340z" fill="url(#paint-far-hills)"/>
            <path d="M-1340 260q340-70 700 10t640 60q340-10 640-60t700 0V700H-1340z" fill="#9DD79A"/>
            <g fill="#79C487">
              <ellipse cx="-560" cy="256" rx="22" ry="42"/><ellipse cx="-516" cy="274" rx="17" ry="30"/>
              <ellipse cx="470" cy="268" rx="20" ry="38"/><ellipse cx="510" cy="270" rx="15" ry="27"/>
            </g>
            <path d="M-1340 350q400-40 800 30Q0 290 540 380q400-70 800-30V1340H-1340z" fill="url(#near)"/>
            <use href="#tree" transform="translate(-830 396) scale(1.2)"/><use href="#tree" transform="translate(860 384) scale(1.05)"/>
            <use href="#tree" transform="translate(-1130 364) scale(.75)"/>
            <use href="#bush" x="640" y="372"/><use href="#bush" transform="translate(-610 380) scale(.8)"/><use href="#bush" x="1130" y="350"/>
            {Picture.Scatter(150, 4, Tuft)}
            <use href="#toadstool" x="-410" y="470"/><use href="#toadstool" transform="translate(-346 486) scale(.6)"/>
            {Flower(-640, 470, 1.15f, 0)}{Flower(-540, 496, 0.85f, 1)}{Flower(400, 452, 0.9f, 2)}{Flower(510, 484, 1.2f, 1)}
            {Flower(640, 462, 0.95f, 0)}{Flower(-880, 484, 1, 2)}{Flower(860, 490, 1.1f, 3)}{Flower(-1080, 470, 1, 3)}{Flower(1090, 476, 1, 2)}
            {Picture.Scatter(22, 2, r => Flower(r.Next(-1000, 1000), r.Next(640, 1200), 1.2f + r.NextSingle(), r.Next(4)))}
          </g>
          <circle r="1328" fill="none" stroke="#fff" stroke-width="20"/>
        </svg>
        """);

    /// <summary>The cloud that the letters sit on.</summary>
    public static Recipe Cloud => new Picture($"""
        <svg viewBox="-760 -260 1520 520" data-scale="0.75" data-include="../../paints.svg">
          <defs>
            <clipPath id="form">{Puffs()}</clipPath>
          </defs>
          <g fill="#4568C0" opacity=".25" transform="translate(8 20)" filter="url(#blur-12)">{Puffs()}</g>
          <g clip-path="url(#form)">
            <rect x="-760" y="-260" width="1520" height="520" fill="#DCD6F6"/>
            <g fill="#FFFDF8" transform="translate(0 -22)" filter="url(#blur-12)">{Puffs()}</g>
            <rect x="-800" y="-300" width="1600" height="280" fill="#FFFDF8" filter="url(#blur-12)"/>
          </g>
        </svg>
        """);

    /// <summary>
    /// The circles carry no fill and no group, since they serve both as the content of a clipPath,
    /// which cannot hold a group, and as shapes coloured by the group around them. They reach from
    /// x -710 to 708 and from y -216 to 188. The view box of 1520 by 520 leaves at least 44 around
    /// that, which the shadow needs for its shift of (8, 20) and its blur. A puff moved outwards
    /// uses up this margin.
    /// </summary>
    static string Puffs() => """
        <circle cx="-606" cy="52" r="104"/><circle cx="-540" cy="-36" r="112"/><circle cx="-370" cy="-62" r="122"/>
        <circle cx="-170" cy="-80" r="132"/><circle cx="50" cy="-74" r="142"/><circle cx="260" cy="-74" r="120"/>
        <circle cx="440" cy="-46" r="124"/><circle cx="584" cy="-10" r="100"/><circle cx="612" cy="70" r="96"/>
        <circle cx="460" cy="78" r="110"/><circle cx="270" cy="56" r="112"/><circle cx="90" cy="44" r="110"/>
        <circle cx="-90" cy="44" r="110"/><circle cx="-270" cy="56" r="112"/><circle cx="-456" cy="78" r="110"/>
        """;

    /// <summary>
    /// One blade cluster with its foot at the drawn point and a scale from 0.7 up to 1.3. The near
    /// hill's edge never lies lower than y 380, so a foot at 420 or below is always on grass. The
    /// range is a rectangle wider than the round world: a tuft at (1200, 1200) is about 1697 from
    /// the centre and is simply clipped away. The three draws happen in the order x, y, scale, and
    /// swapping them would rearrange the field.
    /// </summary>
    static string Tuft(Random random) =>
        $"<path d='M-4 0q-4-16-16-24 14 2 19 14 0-18 6-28 3 14 1 28 8-12 18-12-10 8-13 22z' fill='#58A84E' opacity='.55' "
        + $"transform='translate({random.Next(-1250, 1250)} {random.Next(420, 1300)}) scale({0.7f + random.NextSingle() * 0.6f})'/>";

    /// <summary>
    /// The point (x, y) is the middle of the flower, not its foot: the stem ends 40 below it, times
    /// the size, so a flower at y 484 with size 1.2 meets the ground at 532. Five petals 72 degrees
    /// apart close the ring. The remainder of x by 40 turns the ring a little, so that neighbours
    /// don't look stamped: x 510 turns it by 30, -540 by -20 and 400 not at all. It depends on x
    /// alone, so the same place gives the same flower. The colour must be a valid index into
    /// petals.
    /// </summary>
    static string Flower(float x, float y, float size, int colour) => $"""
        <g transform="translate({x} {y}) scale({size})">
          <ellipse cx="4" cy="40" rx="30" ry="7" fill="url(#paint-shadow)"/>
          <path d="M0-20q6 30 0 60" fill="none" stroke="#3F9C5E" stroke-width="6" stroke-linecap="round"/>
          <path d="M2 30q6-24 30-20-6 22-30 20z" fill="#4FAE62"/>
          <g transform="translate(0 -24)">
            {Picture.Many(5, i => $"<circle cy='-18' r='14' fill='{petals[colour]}' transform='rotate({i * 72 + x % 40})'/>")}
            <circle r="11" fill="url(#paint-sun)"/>
          </g>
        </g>
        """;
}
