/*
 * Gives each navigation target a fixed number, with 2 and 6 left out; None, at -1, marks scenes
 * without a link.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>The scenes that navigation can lead to.</summary>
public enum SceneLinkType
{
    None = -1,
    Garden = 0,
    Balloons = 1,
    DressDragon = 3,
    PaintLetter = 4,
    VideoPlayer = 5,
    Memory = 7,
    WakeUp = 8,
    Toothbrush = 9,
    Kitchen = 10,
    HideAndSeek_Special = 11,
    Bath = 12,
    HideAndSeek2 = 13,
    Gallery = 14,
    Draw = 15,
    Dance = 16,
}
