/*
 * Names the colours that scene-building code shares, so that a change to a value here reaches each
 * place that uses its name.
 */
namespace Orvel.Kivo.Common;

/// <summary>The picture book's colours. <c>art/paints.svg</c> has the same ones as gradients.</summary>
public static class Palette
{
    /// <summary>
    /// The digits run red, green, blue: 0xF7764F is 247, 118 and 79.
    /// </summary>
    public static readonly Color Coat = Color.Hex(0xF7764F);
    public static readonly Color CoatLight = Color.Hex(0xFF9160);
    public static readonly Color Muzzle = Color.Hex(0xFFC08E);
    public static readonly Color Belly = Color.Hex(0xFFE9BE);
    public static readonly Color Teal = Color.Hex(0x2FB8AE);
    public static readonly Color Horn = Color.Hex(0xFFF3D6);
    public static readonly Color Mouth = Color.Hex(0x7A2440);

    public static readonly Color Sky = Color.Hex(0x7CCBF0);
    public static readonly Color Horizon = Color.Hex(0xDDF4F4);
    public static readonly Color FarHills = Color.Hex(0xB4E0CC);
    public static readonly Color GrassLight = Color.Hex(0xA5D867);
    public static readonly Color Grass = Color.Hex(0x6DB84F);
    public static readonly Color Leaves = Color.Hex(0x3F9C5E);
    public static readonly Color Wood = Color.Hex(0xB98458);

    /// <summary>
    /// Party takes this colour and the next four, so changing one of them also recolours the
    /// confetti; Cream stays out of it.
    /// </summary>
    public static readonly Color Sun = Color.Hex(0xFFCF4A);
    public static readonly Color Berry = Color.Hex(0xF2594B);
    public static readonly Color Rose = Color.Hex(0xFF8FB1);
    public static readonly Color Lilac = Color.Hex(0xB69CF2);
    public static readonly Color Blue = Color.Hex(0x4C8FDB);
    public static readonly Color Cream = Color.Hex(0xFFF4DF);

    /// <summary>For shadows and veils, in place of grey or black.</summary>
    public static readonly Color Shade = Color.Hex(0x4A3580);

    /// <summary>
    /// Makes a new array at each read, so a caller that changes its copy does not affect the
    /// others. Teal and GrassLight come from the groups above.
    /// </summary>
    public static Color[] Party => [Sun, Berry, Rose, Lilac, Blue, Teal, GrassLight];
}
