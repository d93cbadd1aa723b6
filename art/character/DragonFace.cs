using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Art.Character.DragonRig;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Character;

/// <summary>The dragon's head, and all that moves in it.</summary>
internal static class DragonFace
{
    private const float EyeRadius = 0.27f, EyeYaw = 18, LidEdge = 50;

    private static readonly Shape MouthPlan = Ellipsoid(V(0, 0, 0.62), V(0.385, 1, 0.33));

    public static readonly Shape Muzzle = Blend(0.06f,
        Ellipsoid(V(0, 1.985, 0.46), V(0.40, 0.205, 0.34)),
        Ellipsoid(V(0, 1.83, 0.40), V(0.33, 0.18, 0.33)));

    /// <summary>The head without openings.</summary>
    public static readonly Shape Solid = DragonFigure.Skull.Add(Ball(Eye, EyeRadius + 0.028f).Mirror(), 0.05f).Add(Muzzle, 0.09f);

    public static readonly Shape Eyeballs = Ball(Eye, EyeRadius).Mirror();

    public static readonly Morph[] Expressions =
    [
        new("Smile", p => Near(p, V(0.40, 1.98, 0.58), 0.34f) * Outwards(p, V(0.04, 0.07, -0.015))),
        new("Frown", p => Near(p, V(0.42, 1.96, 0.56), 0.42f) * Outwards(p, V(-0.025, -0.16, 0.01))),
        new("Pucker", p => Near(p, V(0, 1.88, 0.72), 0.62f) * Ramp(2.2f, 2, p.Y) * V(-p.X * 0.85, -p.X * p.X * 0.9, 0.09)),
        new("PuffCheeks", p => Near(p, V(0.52, 1.92, 0.42), 0.36f) * Outwards(p, V(0.12, -0.015, 0.08))),
    ];

    public static Shape Head(DragonColours colours)
    {
        var nostril = Solid.Surface(V(0.125, 2.0, 0.5), V(0, 0.5, 1));
        var head = Solid.Add(Ball(nostril - V(0, 0.03, 0.055), 0.075f).Mirror(), 0.05f)
            .Colour(DragonColours.Coat)
            .Paint(colours.Muzzle, Ellipsoid(V(0, 1.87, 0.62), V(0.47, 0.31, 0.42)), 0.03f)
            .Paint(0xFF6F7D, Ball(V(0.55, 2.06, 0.45), 0.115f).Mirror(), 0.07f, 0.7f)
            .Cut(Ellipsoid(default, V(0.034, 0.024, 0.04)).Turn(-30, 0, 20).At(nostril + V(0, 0.005, 0.012)).Mirror().Colour(0xB5503F), 0.025f)
            .Cut(EyeOpening().Mirror(), 0.025f)
            .Cut(Mouth(), 0.022f);
        return head.OwnedBy("Head").OwnedBy("Jaw", JawShare).Add(Ear().Mirror(), 0.05f);
    }

    /// <summary>How much the lips and eye rims matter when triangles are spent.</summary>
    public static float Detail(Vector3 p) =>
        1 + 2 * Ramp(0.1f, 0.4f, p.Z) * Ramp(1.5f, 1.7f, p.Y) + 10 * Near(p, V(0.38, 1.96, 0.56), 0.25f);

    public static IEnumerable<Form> Features(DragonColours colours)
    {
        foreach (var side in new[] { 1, -1 })
        {
            Shape Sided(Shape right) => side > 0 ? right : right.Flip();
            yield return new Form(Sided(Eyeball(side)), 420) { Shade = 0, Sharpness = 2, Cell = 0.012f, Hidden = Beyond(Eye, V(0, 0, -1)) };
            yield return Lid(Sided, "RightLid", 1, EyeRadius + 0.016f);
            yield return Lid(Sided, "RightLowerLid", -1, EyeRadius + 0.009f);
            yield return new Form(Sided(Brow()), 150) { Shade = 0.3f };
            yield return new Form(Sided(Horn(colours)), 300) { Hidden = DragonFigure.Skull.Grow(-0.03f) };
        }
        yield return new Form(Tongue(), 260) { Shade = 0 };
        yield return new Form(Teeth(), 480) { Shade = 0, Cell = 0.007f, Morphs = Expressions };
    }

    private static float LipHeight(float x) => 1.865f + 0.8f * MathF.Min(x * x, 0.2f);

    /// <summary>A thin curved slit, which is the smile while the jaw is shut, and the hollow behind it.</summary>
    private static Shape Mouth() => Field(Extent.Around(V(0, 1.93, 0.62), V(0.42, 0.12, 0.36)),
            p => MathF.Max(MathF.Abs(p.Y - LipHeight(p.X)) - 0.0095f, MouthPlan.Distance(p with { Y = 0 })))
        .Add(Ellipsoid(V(0, 1.875, 0.42), V(0.26, 0.115, 0.235)), 0.05f)
        .Colour(DragonColours.Mouth);

    /// <summary>Sharp across the lips and ever softer beyond them, fading to the corners so that the mouth opens round.</summary>
    private static float JawShare(Vector3 p)
    {
        var soft = 0.006f + 0.9f * MathF.Max(MouthPlan.Distance(p with { Y = 0 }) + 0.01f, 0);
        return Ramp(soft, -soft, p.Y - LipHeight(p.X)) * Ramp(0, 0.42f, p.Z) * (1 - 0.9f * Ramp(0.08f, 0.52f, MathF.Abs(p.X)));
    }

    private static Shape EyeOpening() => Capsule(V(0, 0, 0.2), V(0, 0, 0.4), 0.172f, 0.2f).Scale(1, 1.12f, 1).Turn(-3, EyeYaw, 0).At(Eye);

    /// <summary>A right eye. The glints are placed by <paramref name="side"/>, so that both eyes catch the same light.</summary>
    private static Shape Eyeball(int side)
    {
        static Shape Disc(double x, double y, float radius) => Cylinder(V(x, y, 0), V(x, y, 1), radius);
        return Ball(default, EyeRadius).Colour(0xFFFDF8)
            .Paint(0xDCD3F0, p => 0.7f * Ramp(0.09f, 0.22f, p.Y))
            .Paint(0x17505C, Disc(0, 0, 0.136f), 0.003f)
            .Paint(0x1F8F92, Disc(0, 0, 0.122f), 0.006f)
            .Paint(0x6FE3CC, p => Ramp(0.125f, 0.112f, p.AsVector2().Length()) * Ramp(0, -0.12f, p.Y))
            .Paint(0x241A3A, Disc(0, 0.006, 0.092f), 0.004f)
            .Paint(0xFFFFFF, Disc(0.048 * side, 0.056, 0.04f), 0.003f)
            .Paint(0xFFFFFF, Disc(-0.052 * side, -0.05, 0.018f), 0.003f)
            .Turn(0, 12, 0).At(Eye).OwnedBy("RightEye");
    }

    /// <summary>A cap that turns about the eye's centre. It carries the painted line of a shut eye: asleep above, laughing below.</summary>
    private static Form Lid(Func<Shape, Shape> sided, string bone, int up, float radius)
    {
        var edge = Beyond(default, V(0, up, 0)).Turn(-up * (up > 0 ? LidEdge - 8 : LidEdge), 0, 0);
        var line = Curve(0.017f, [.. new[] { -1, -0.5, 0, 0.5, 1 }.Select(t => Vector3.Transform(V(0, 0, radius),
            Euler(up * (float)(up > 0 ? 16 - 15 * t * t : 8 - 20 * t * t), EyeYaw + (float)t * 30, 0)))]).Turn(-up * 95, 0, 0);
        var lid = Ball(default, radius).Within(edge, 0.008f).Colour(DragonColours.CoatHigh)
            .Paint(0x6B2A35, p => up > 0 ? Ramp(-0.024f, -0.018f, edge.Distance(p)) : 0)
            .Paint(0x6B2A35, line, 0.003f);
        var hidden = Ball(default, EyeRadius - 0.015f).Add(Beyond(V(0, 0, -0.2), V(0, -0.4 * up, -1)));
        return new Form(sided(lid.At(Eye).OwnedBy(bone)), 400) { Shade = 0, Cell = 0.007f, Sharpness = 1.2f, Hidden = sided(hidden.At(Eye)) };
    }

    private static Shape Brow()
    {
        static Vector3 On(double x, double y) => Solid.Surface(V(x, y, 0.1), V(0, 0, 1));
        return Curve(0.034f, 0.022f, On(0.18, 2.625), On(0.27, 2.63), On(0.365, 2.585)).Colour(0xC9503A).OwnedBy("RightBrow");
    }

    private static Shape Ear()
    {
        var leaf = Blend(0.1f, Ellipsoid(V(0.15, 0, 0), V(0.17, 0.125, 0.065)), Capsule(V(0.15, 0, 0), V(0.32, 0.02, 0), 0.04f, 0.03f));
        return leaf.Colour(DragonColours.CoatHigh)
            .Cut(Ellipsoid(V(0.18, 0, 0.075), V(0.125, 0.075, 0.055)).Colour(0xFFB3A0), 0.03f)
            .OwnedBy("Head").Joint("RightEar", V(0.05, 0, 0), Vector3.UnitX, 0.07f)
            .Turn(0, 12, 18).At(Bones["RightEar"]);
    }

    private static Shape Horn(DragonColours colours) =>
        Curve(0.105f, 0.045f, V(0.29, 2.66, -0.02), V(0.365, 2.83, -0.04), V(0.375, 2.97, -0.1))
            .Colour(colours.Horns.Mix(0xF5C48A, 0.6f), colours.Horns).OwnedBy("Head");

    private static Shape Tongue() => Ellipsoid(V(0, 1.805, 0.46), V(0.165, 0.055, 0.185))
        .Cut(Capsule(V(0, 1.875, 0.3), V(0, 1.862, 0.56), 0.012f), 0.03f)
        .Colour(0xE8607F, DragonColours.Rose).OwnedBy("Tongue");

    private static Shape Teeth()
    {
        var lip = Solid.Surface(V(0.2, LipHeight(0.2f) + 0.02, 0.5), Vector3.UnitZ);
        var fang = Capsule(lip + V(-0.005, 0, -0.05), lip + V(0, -0.06, -0.025), 0.04f, 0.021f).OwnedBy("Head");
        var lower = Union(
            Capsule(V(0.1, 1.83, 0.64), V(0.1, 1.872, 0.64), 0.034f, 0.026f),
            Capsule(V(0.2, 1.85, 0.57), V(0.2, 1.895, 0.57), 0.032f, 0.025f)).OwnedBy("Head").OwnedBy("Jaw", p => JawShare(p with { Y = 1.7f }));
        return fang.Add(lower).Mirror().Colour(0xFFFDF5);
    }

    /// <summary>Falls off around a place on either side of the face, and is nothing where the face meets the coat.</summary>
    private static float Near(Vector3 p, Vector3 centre, float reach) =>
        Ramp(reach, 0, Vector3.Distance(p with { X = MathF.Abs(p.X) }, centre)) * Ramp(0.15f, 0.35f, p.Z) * Ramp(1.62f, 1.75f, p.Y);

    private static Vector3 Outwards(Vector3 p, Vector3 move) => move with { X = move.X * Math.Clamp(p.X * 5, -1, 1) };
}
