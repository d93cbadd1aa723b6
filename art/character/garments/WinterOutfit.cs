/*
 * Builds a bobble hat, jumper, snow trousers and boots, and gives them a knitted look through
 * three shared helpers. Fluffy changes the surface itself, Ribs gives a paint strength for each
 * point, and Zigzag gives a band to paint with. The finished shapes go to the Tailor call for
 * their place.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Art.Character.Tailor;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Character.Garments;

/// <summary>Warm knitted things.</summary>
internal static class WinterOutfit
{
    private const int Blue = 0x4C8FDB, Snow = 0xFFF9EE, Berry = 0xD9435A, Green = 0x3F9C5E;

    public static Sculpture BobbleHat()
    {
        var rim = Torus(V(0, 0.02, 0), 0.5f, 0.075f).Scale(1, 1.15f, 0.92f).Colour(Snow).Paint(0xDCD3F0, Ribs(44));
        var crown = Cap(0.3f).Add(Ball(V(0, 0.14, 0), 0.31f), 0.06f).Colour(Blue).Paint(Snow, Zigzag(0.2f, 12));
        return ForHead(crown.Add(rim, 0.015f).Add(Fluffy(Ball(V(0, 0.55, 0), 0.14f)).Colour(Berry), 0.02f));
    }

    public static Sculpture Jumper()
    {
        // One arm with its crossbar lies along z and is repeated six times about the upright axis,
        // then tipped to face forward. Its height of 1 becomes depth, from z 0.1 to 1.1, so the
        // paint meets the chest but not the back.
        var flake = Union(Box(V(0, 0, 0.085), V(0.032, 1, 0.17), 0.012f), Box(V(0, 0, 0.115), V(0.09, 1, 0.026), 0.012f))
            .Around(6).Turn(90, 0, 0).At(0, 1.19f, 0.6f);
        var collar = Torus(V(0, 1.6, 0), 0.38f, 0.07f).Turn(8, 0, 0, V(0, 1.6, 0)).Colour(Snow).Paint(0xDCD3F0, Ribs(36));
        // The snowy hem is painted up to 0.83, below the zigzag, whose lowest edge is near 0.92 -
        // 0.035 - 0.026 = 0.86, so a berry line stays between them.
        var jumper = Shirt(0.63f, hem: 0.74f).Colour(Berry).Paint(Snow, flake)
            .Paint(Snow, Zigzag(0.92f, 16))
            .Paint(Snow, Band(0, 0.83f)).Paint(Snow, ArmBand(0.54f, 0.7f)).Paint(Snow, ArmBand(0.44f, 0.47f));
        return ForTorso(jumper, collar);
    }

    public static Sculpture SnowTrousers()
    {
        var patch = Print(Outline.Heart(0.085f), 0.34f, 0.5f, -10).Mirror();
        var picture = FlatTrousers(1).Colour(Green).Paint(0x348550, Stripes(V(0, 0.14, 0), 0.14f)).Paint(Snow, Above(-0.13f))
            .Paint(0xFFCF4A, Print(Outline.Heart(0.1f), 0.27f, -0.58f).Mirror().At(0, 0, -0.2f)).Paint(Snow, Below(-0.89f));
        return ForLegs(Trousers(0.24f).Colour(Green).Paint(0x348550, Stripes(V(0, 0.14, 0.028), 0.14f))
            .Paint(Snow, Band(0.8f, 1)).Paint(0xFFCF4A, patch).Paint(Snow, Below(0.29f)), picture);
    }

    public static Sculpture SnowBoots()
    {
        var pompom = Ball(V(0.06, 0.25, 0.37), 0.05f).Mirror().At(0.345f, 0, 0).Colour(Berry);
        return ForFeet(Boot(0.33f, Blue, Snow).Add(Fluffy(BootCuff(0.3f, 0.05f)).Colour(Snow), 0.01f).Add(pompom, 0.01f));
    }

    private static Shape Fluffy(Shape shape) =>
        shape.Emboss(0.012f, p => 0.012f * MathF.Sin(p.X * 42) * MathF.Sin(p.Y * 42) * MathF.Sin(p.Z * 42));

    /// <summary>
    /// A whole count lets the ribs close behind the body, where the angle jumps from π to -π: the
    /// sine is zero on both sides.
    /// </summary>
    private static Func<Vector3, float> Ribs(int count) => p => Ramp(0.2f, 0.9f, MathF.Sin(MathF.Atan2(p.X, p.Z) * count));

    /// <summary>
    /// Asin of a cosine swings between ±π/2, so the middle of the band goes 0.035 above and below
    /// the height in straight lines. The band itself reaches 0.026 either side of that middle.
    /// </summary>
    private static Shape Zigzag(float height, int teeth) => Field(Extent.Everywhere,
        p => MathF.Abs(p.Y - height - 0.022f * MathF.Asin(MathF.Cos(MathF.Atan2(p.X, p.Z) * teeth))) - 0.026f);
}
