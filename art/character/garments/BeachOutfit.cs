/*
 * Builds the beach garments, one per method, and hands the result to the Tailor call for its place
 * on the body, such as ForHead or ForLegs. Parts are modelled near the origin, then turned and
 * moved onto the dragon, and paired parts are made once and mirrored. Paints are laid in order, so
 * a later one covers an earlier one where they meet.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Art.Character.Tailor;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Character.Garments;

/// <summary>For a day by the sea.</summary>
internal static class BeachOutfit
{
    private const int Straw = 0xF7DC94, Rose = 0xFF8FB1, Blue = 0x4C8FDB, Sun = 0xFFCF4A, Cream = 0xFFF4DF;

    public static Sculpture SunHat()
    {
        // The brim waves six times round, since the shift is 0.04 × r² × cos(6 × angle): nothing
        // at the centre and about 0.03 at the edge, where r is 0.88.
        var brim = Cylinder(V(0, 0, 0), V(0, 0.045, 0), 0.88f, 0.022f)
            .Warp(0.05f, p => p with { Y = p.Y - 0.04f * (p.X * p.X + p.Z * p.Z) * MathF.Cos(MathF.Atan2(p.Z, p.X) * 6) });
        var flower = Ellipsoid(V(0.085, 0, 0), V(0.07, 0.03, 0.055)).Around(5, 0.01f).Colour(0xFFFFFF)
            .Add(Ball(V(0, 0.015, 0), 0.05f).Colour(Sun)).Aim(V(0.3, 0.4, 1)).At(0.2f, 0.18f, 0.47f);
        var hat = Cap(0.31f).Add(brim, 0.03f).Colour(Straw)
            .Paint(0xE5BC6B, p => Ramp(0.5f, 0.9f, MathF.Sin((MathF.Sqrt(p.X * p.X + p.Z * p.Z) - p.Y) * 75)) * 0.7f)
            .Paint(Rose, Cylinder(V(0, 0.065, 0), V(0, 0.17, 0), 0.58f));
        return ForHead(hat.Add(flower, 0.01f));
    }

    public static Sculpture Sunglasses()
    {
        var glass = Ellipsoid(default, V(0.2, 0.19, 0.035)).Colour(0x6E58B8, 0x2F2A5E)
            .Paint(0xFFFFFF, Box(V(-0.06, 0, 0), V(0.045, 1, 1)).Add(Box(V(0, 0, 0), V(0.016, 1, 1))).Turn(0, 0, -35), opacity: 0.45f);
        var lens = glass.Add(Torus(default, 0.2f, 0.03f).Turn(90, 0, 0).Colour(Sun), 0.005f).Turn(-4, 17, 0).At(0.295f, 2.335f, 0.615f);
        var temple = Curve(0.024f, V(0.49, 2.38, 0.55), V(0.61, 2.42, 0.32), V(0.625, 2.5, 0.03));
        var bridge = Curve(0.026f, V(-0.11, 2.37, 0.67), V(0, 2.4, 0.68), V(0.11, 2.37, 0.67));
        // Mirror comes before the bridge because the bridge already spans the middle, from x -0.11
        // to 0.11, while just one lens and one temple exist so far.
        return ForFace(lens.Add(temple, 0.015f).Mirror().Add(bridge, 0.015f).Colour(Sun));
    }

    public static Sculpture SwimShorts()
    {
        var plain = Trousers(0.3f);
        var flat = FlatTrousers(0.72f);
        var shorts = plain.Colour(Blue).Paint(Cream, Spots(plain, 0.2f, 0.05f)).Paint(Sun, Band(0.79f, 1)).Paint(Sun, Below(0.345f));
        // The picture repeats the pattern on flat trousers, which have heights of their own: the
        // waistband begins at -0.12 here and at 0.79 on the worn pair, so change both together.
        var picture = flat.Colour(Blue).Paint(Cream, Spots(flat, 0.19f, 0.045f)).Paint(Sun, Above(-0.12f)).Paint(Sun, Below(-0.65f));
        return ForLegs(Corded(shorts, 0.7), Corded(picture, -0.09));

        static Shape Corded(Shape cloth, double y)
        {
            var knot = Front(cloth, 0, y);
            var cord = Curve(0.018f, knot, Front(cloth, 0.05, y - 0.07), Front(cloth, 0.06, y - 0.15)).Mirror().Add(Ball(knot, 0.03f));
            return cloth.Add(cord.Colour(Cream), 0.008f);
        }
    }

    public static Sculpture Flippers()
    {
        var outline = new Outline((-0.2, 0.1), (-0.28, 0.84), (-0.13, 0.78), (0, 0.9), (0.13, 0.78), (0.28, 0.84), (0.2, 0.1));
        // The outer ribs (i = ±1) end at x ±0.26, z 0.82, and the middle one at z 0.87, just
        // inside the outline's points at 0.84 and 0.9.
        var ribs = Union(new[] { -1, 0, 1 }
            .Select(i => Capsule(V(i * 0.13, 0.06, 0.35), V(i * 0.26, 0.04, 0.87 - i * i * 0.05), 0.045f, 0.026f)));
        var fin = Extrude(outline, 0.045f, 0.02f).Turn(90, 0, 0).At(0, 0.022f, 0).Colour(0x8CC0F2).Add(ribs.Colour(Blue), 0.02f);
        return ForFeet(Boot(0.25f, Blue, Blue).Add(fin.Turn(0, 6, 0).At(0.335f, 0, 0), 0.04f)
            .Add(BootCuff(0.24f, 0.028f).Colour(Sun), 0.01f));
    }
}
