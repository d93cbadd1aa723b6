/*
 * Builds a rain hat, coat and boots, each shaped, painted and passed to the Tailor call for its
 * place. Trim is mostly paint, while buttons, collar and the boots' frog eyes are solid parts
 * added on top.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Art.Character.Tailor;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Character.Garments;

/// <summary>For jumping in puddles.</summary>
internal static class RainOutfit
{
    static readonly double[] ButtonHeights = [0.8, 1.05, 1.3];

    private const int Yellow = 0xFFCF4A, Seam = 0xEBA92F, Blue = 0x4C8FDB;

    public static Sculpture RainHat()
    {
        // The shift is looked up from the finished point, so the brim moves the opposite way: it
        // hangs up to 0.17 lower at the back and rises up to 0.1 at the front.
        var brim = Lathe(new Outline((0, 0.03), (0.5, 0.03), (0.72, -0.03), (0.5, 0.01), (0, 0.01)), 0.024f)
            .Warp(0.2f, p => p with { Y = p.Y + 0.17f * Ramp(-0.3f, -0.9f, p.Z) - 0.1f * Ramp(0.4f, 0.85f, p.Z) });
        // Three thin slabs through the middle show as six seams. The band is painted after them
        // and hides their lower ends, between 0.14 and 0.15.
        var hat = Cap(0.32f).Add(brim, 0.03f).Colour(Yellow)
            .Paint(Seam, Box(default, V(0.016, 2, 2)).Around(3).Within(Above(0.14f)))
            .Paint(Blue, Cylinder(V(0, 0.07, 0), V(0, 0.15, 0), 0.58f));
        return ForHead(hat.Add(Ball(V(0, 0.33, 0), 0.05f).Colour(Blue)));
    }

    public static Sculpture Raincoat()
    {
        var plain = Shirt(0.62f, hem: 0.68f);
        var pocket = Box(V(0.36, 0.82, 0.6), V(0.22, 0.19, 0.6), 0.06f).Mirror();
        var collar = Torus(V(0, 1.6, 0), 0.39f, 0.06f).Turn(10, 0, 0, V(0, 1.6, 0));
        // The pocket's flap is the same pocket shape kept above 0.87. The pocket ends at 0.82 +
        // 0.095 = 0.915, so the flap is about 0.045 high.
        var coat = plain.Colour(Yellow)
            .Paint(Seam, Box(V(-0.08, 1, 0.6), V(0.016, 2, 0.8))).Paint(Seam, Band(0.75f, 0.765f))
            .Paint(Blue, pocket).Paint(0x8CC0F2, pocket.Within(Above(0.87f))).Paint(Blue, ArmBand(0.54f, 0.7f));
        var buttons = Union(ButtonHeights.Select(y => Button(plain, 0.01, y, 0.055f))).Colour(Blue);
        return ForTorso(coat.Add(buttons, 0.008f), collar.Colour(Yellow));
    }

    public static Sculpture RainBoots()
    {
        // Mirror works about x 0 and the move follows, so one boot gets eyes at 0.345 ± 0.11,
        // which is 0.235 and 0.455. The smile below is drawn directly round x 0.345.
        var eyes = Ball(V(0.11, 0.255, 0.37), 0.068f).Colour(0x6DB84F).Paint(0xFFFFFF, Ball(V(0.11, 0.27, 0.43), 0.056f))
            .Paint(0x241A3A, Ball(V(0.11, 0.272, 0.44), 0.03f)).Mirror().At(0.345f, 0, 0);
        var smile = Curve(0.012f,
            V(0.2, 0.16, 0.46), V(0.27, 0.125, 0.523), V(0.345, 0.115, 0.54), V(0.42, 0.125, 0.523), V(0.49, 0.16, 0.46));
        return ForFeet(Boot(0.35f, 0x6DB84F, Yellow).Paint(0x2C6B48, smile).Add(eyes, 0.015f)
            .Add(BootCuff(0.33f, 0.028f).Colour(Yellow), 0.01f));
    }
}
