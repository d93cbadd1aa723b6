using Kivolanda.Bake.Sculpt;

namespace Kivolanda.Bake.Art.Character;

/// <summary>The colours of the dragon's body texture. A custom skin changes them; the coat stays as it is.</summary>
internal sealed record DragonColours
{
    public static readonly Rgb CoatLow = 0xF7764F, CoatHigh = 0xFF9160, Mouth = 0x7A2440, Rose = 0xFF8FB1;

    public Rgb Muzzle { get; init; } = 0xFFC08E;
    public Rgb Belly { get; init; } = 0xFFE9BE;
    public Rgb BellyLines { get; init; } = 0xF5C48A;
    public Rgb Wings { get; init; } = 0x2FB8AE;
    public Rgb Membrane { get; init; } = 0x7FE0CE;
    public Rgb Horns { get; init; } = 0xFFF3D6;
    public Rgb[] Spikes { get; init; } = [0x2FB8AE];

    /// <summary>Further markings for face, belly, hands and feet.</summary>
    public Func<Shape, Shape> Markings { get; init; } = skin => skin;

    public static Rgb Coat(Vector3 p) => CoatLow.Mix(CoatHigh, (p.Y + p.Z * 0.6f - 0.4f) / 2);
}
