/*
 * Builds a pirate's hat, eye patch, shirt, trousers and boots, each ending in the Tailor call for
 * its place. Several parts take their position from other shapes: the patch from the LeftEye bone,
 * its strap from the dragon's face, and the scarf's knot from the front of the shirt. The trousers
 * come twice, as worn and as a flat picture, with the same buckle painted on both.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Art.Character.Tailor;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Character.Garments;

/// <summary>A friendly pirate.</summary>
internal static class PirateOutfit
{
    /// <summary>
    /// Centres of the bites taken out of the hem of the flat trousers; Union and Mirror turn the
    /// three into six.
    /// </summary>
    static readonly double[] StudXs = [0.16, 0.31, 0.46];

    private const int Navy = 0x3B4580, Gold = 0xFFCF4A, Red = 0xF2594B, Cream = 0xFFF4DF, Leather = 0x8A5A3C;

    public static Sculpture PirateHat()
    {
        var outline = new Outline((-0.86, 0.1), (-0.8, 0.3), (-0.46, 0.28), (-0.26, 0.56), (0.26, 0.56), (0.46, 0.28), (0.8, 0.3),
            (0.86, 0.1), (0.5, -0.03), (-0.5, -0.03)).Smooth();
        var bone = Union(Capsule(V(-0.13, 0, 0), V(0.13, 0, 0), 0.024f), Ball(V(0.14, 0.025, 0), 0.033f).Mirror(),
            Ball(V(0.14, -0.025, 0), 0.033f).Mirror()).Turn(0, 0, 35).Mirror().At(0, 0.25f, 0);
        // The paints use the flat outline's coordinates, so they must come before Warp. Gold
        // follows the edge but fades out below y 0.06, and the crossed bones are projected along z
        // onto the front alone. Warp then bends the sides back by 0.5 × x², which is about 0.37 at
        // the tips.
        var brim = Extrude(outline, 0.07f, 0.03f).Colour(Navy)
            .Paint(Gold, p => Ramp(-0.03f, -0.02f, outline.Distance(p.AsVector2())) * Ramp(0.03f, 0.06f, p.Y))
            .Paint(Cream, p => p.Z > 0 ? bone.Covers(p with { Z = 0 }, 0.005f) : 0)
            .Warp(0.55f, p => p with { Z = p.Z - 0.5f + 0.5f * p.X * p.X + 0.5f * p.Y });
        return ForHead(Cap().Colour(Red).Paint(Cream, Spots(Cap(), 0.2f, 0.04f)).Add(brim, 0.02f));
    }

    public static Sculpture EyePatch()
    {
        var eye = DragonRig.Bones["LeftEye"];
        var patch = Ball(default, 0.345f).Within(Cylinder(V(0, 0, 0.1), V(0, 0, 0.5), 0.215f), 0.03f).Colour(Navy)
            .Paint(Gold, Extrude(Outline.Star(5, 0.1f, 0.045f), 1, 0.008f)).Turn(-3, -18, 0).At(eye);
        // A slanting band in two straight pieces that meet at x -0.28, y 2.34, rising by 0.85 per
        // unit to the right of it and 0.3 to the left. It reaches 0.024 / 0.8 = 0.03 above and
        // below its middle.
        var line = Field(Extent.Everywhere, p => MathF.Abs(p.Y - 2.34f - (p.X + 0.28f) * (p.X > -0.28f ? 0.85f : 0.3f)) * 0.8f - 0.024f);
        // The face is grown by 0.022 before the band is cut from it, so the strap lies just proud
        // of the skin and follows its curves.
        return ForFace(DragonFace.Solid.Grow(0.022f).Within(line, 0.012f).Colour(Navy).Add(patch, 0.01f));
    }

    public static Sculpture PirateShirt()
    {
        var shirt = Shirt(0.38f).Colour(Cream).Paint(Red, Stripes(V(0, 0.2, 0)))
            .Paint(Cream, ArmBand(0.16f, 0.5f)).Paint(Red, ArmBand(0.3f, 0.5f));
        var knot = Front(shirt, 0, 1.5);
        var scarf = Blend(0.02f, Torus(V(0, 1.6, 0.02), 0.39f, 0.06f).Turn(10, 0, 0, V(0, 1.6, 0)), Ball(knot, 0.065f),
            Capsule(knot, Front(shirt, 0.1, 1.34), 0.035f, 0.055f).Mirror());
        return ForTorso(shirt, scarf.Colour(0x4C8FDB));
    }

    public static Sculpture PirateTrousers()
    {
        // The hem waves between 0.275 and 0.325, seven times round a leg. Taking the absolute x
        // and subtracting 0.32 measures the angle about each leg's own middle, so one formula
        // serves both legs.
        var ragged = Field(Extent.Everywhere, p => (0.3f + 0.025f * MathF.Sin(MathF.Atan2(MathF.Abs(p.X) - 0.32f, p.Z) * 7) - p.Y) * 0.8f);
        var trousers = Trousers(0.25f).Within(ragged, 0.015f).Colour(Navy).Paint(0x5A68B0, Stripes(V(0.16, 0, 0), 0.3f))
            .Paint(Leather, Band(0.72f, 1));
        var picture = FlatTrousers(0.95f)
            .Cut(Union(StudXs.Select(x => Ball(V(x, -0.97, 0), 0.08f).Scale(1, 1, 5))).Mirror())
            .Colour(Navy).Paint(0x5A68B0, Stripes(V(0.16, 0, 0), 0.3f)).Paint(Leather, Above(-0.17f));
        return ForLegs(Buckled(trousers, 0.685), Buckled(picture, -0.105));

        // Leather painted over the middle of the gold leaves a frame about 0.05 wide, so the gold
        // must go first.
        static Shape Buckled(Shape belt, double y) =>
            belt.Paint(Gold, Box(V(0, y, 0.5), V(0.24, 0.2, 0.9), 0.04f)).Paint(Leather, Box(V(0, y, 0.5), V(0.13, 0.1, 0.9), 0.02f));
    }

    public static Sculpture PirateBoots() => ForFeet(Boot(0.34f, Leather, 0x59384A)
        .Add(BootCuff(0.3f, 0.045f).Colour(0xB98458), 0.01f)
        .Add(Box(default, V(0.17, 0.05, 0.13), 0.02f).Colour(Gold).Paint(Leather, Box(default, V(0.08, 1, 0.05)))
            .Turn(28, 0, 0).At(0.345f, 0.245f, 0.39f)));
}
