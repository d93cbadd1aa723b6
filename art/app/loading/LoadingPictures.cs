using Kivolanda.Bake.Pictures;

namespace Kivolanda.Bake.Art.App.Loading;

/// <summary>What is shown between two scenes.</summary>
public static class LoadingPictures
{
    /// <summary>A huge flower, white so that it can be tinted. Its round middle covers the widest screen.</summary>
    public static Recipe Bloom => new Picture($"""
        <svg viewBox="-1600 -1600 3200 3200" data-scale="0.3">
          <g fill="#fff">
            <circle r="1340"/>
            {Picture.Many(16, i => $"<circle cy='-1300' r='290' transform='rotate({i * 22.5f})'/>")}
          </g>
        </svg>
        """);

    public static Recipe Sunburst => new Picture($"""
        <svg viewBox="-900 -900 1800 1800" data-scale="0.4">
          <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="900">
            <stop offset=".2" stop-color="#D8FFF0" stop-opacity=".42"/><stop offset="1" stop-color="#D8FFF0" stop-opacity="0"/>
          </radialGradient>
          <circle r="900" fill="url(#fade)" opacity=".7"/>
          {Picture.Many(12, i => $"<path d='M0 0L-118-892H118z' fill='url(#fade)' transform='rotate({i * 30})'/>")}
        </svg>
        """);

    /// <summary>The round window that the dragon looks out of.</summary>
    public static Recipe Medal => new Picture("""
        <svg viewBox="-320 -320 640 640" data-scale="0.75" data-include="../../paints.svg">
          <circle cx="8" cy="18" r="272" fill="#2C3F88" opacity=".3" filter="url(#blur-12)"/>
          <circle r="274" fill="url(#paint-white)"/>
          <circle r="250" fill="#62BDF0"/>
          <circle cy="10" r="240" fill="url(#paint-glow)"/>
        </svg>
        """);
}
