using Kivolanda.Bake.Pictures;

namespace Kivolanda.Bake.Art.App.Parental;

/// <summary>The egg clock of the timer panel: a dial that turns under a fixed pointer, and the markers around it.</summary>
public static class ClockPictures
{
    const int Size = 460;
    const int R = Size / 2;

    /// <summary>A cream dial with a tick for every minute and a longer one for every five, in a sunny egg-shell rim.</summary>
    public static Recipe Dial => Picture.Draw(Size, Size, $"""
        <defs>
          <radialGradient id='shell' cx='.35' cy='.3' r='.8'><stop stop-color='#FFE27A'/><stop offset='.6' stop-color='#FFC533'/><stop offset='1' stop-color='#F79E2B'/></radialGradient>
          <radialGradient id='cream' cx='.4' cy='.35' r='.75'><stop stop-color='#FFFDF6'/><stop offset='1' stop-color='#FFF0D2'/></radialGradient>
        </defs>
        <circle cx='{R}' cy='{R}' r='{R - 4}' fill='url(#shell)'/>
        <circle cx='{R}' cy='{R}' r='{R - 28}' fill='url(#cream)'/>
        {string.Concat(Enumerable.Range(0, 60).Select(Tick))}
        <circle cx='{R}' cy='{R}' r='34' fill='#FFC533'/><circle cx='{R - 8}' cy='{R - 9}' r='9' fill='#fff' opacity='.6'/>
        """);

    /// <summary>The fixed arrow above the dial that points at the chosen minutes.</summary>
    public static Recipe Pointer => Picture.Draw(60, 56,
        "<path d='M8 6H52L30 50Z' fill='#F2594B' stroke='#fff' stroke-width='6' stroke-linejoin='round'/>");

    /// <summary>One of the twelve markers: a little egg for every five minutes.</summary>
    public static Recipe Marker => Picture.Draw(34, 42,
        "<ellipse cx='17' cy='22' rx='14' ry='18' fill='#2FB8AE'/><ellipse cx='12' cy='15' rx='4' ry='6' fill='#fff' opacity='.55'/>");

    static string Tick(int minute)
    {
        var (length, width) = minute % 5 == 0 ? (30, 7) : (14, 3);
        return $"<line x1='{R}' y1='{R - 180}' x2='{R}' y2='{R - 180 + length}' stroke='#9B7BD0' stroke-width='{width}' "
            + $"stroke-linecap='round' transform='rotate({minute * 6} {R} {R})'/>";
    }
}
