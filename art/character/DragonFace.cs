/*
 * Models the dragon's head from distance shapes: Head returns the skin with its openings, and
 * Features returns the separate forms that sit in or on it, such as eyes, lids, horns and teeth.
 * Both start from Solid, the head before anything is cut, and look up points on its surface, so
 * nostrils, brows and fangs follow when the skull or muzzle changes. Parts are modelled on the
 * right and mirrored or flipped for the left. Bones are assigned by name while the shapes are
 * built, and LipHeight is the one curve on which slit, jaw and fangs agree.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Art.Character.DragonRig;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Character;

/// <summary>The dragon's head, and all that moves in it.</summary>
internal static class DragonFace
{
    /// <summary>
    /// EyeYaw turns both the eye opening and the line on the lids, so that they stay aligned; the
    /// eyeball has a turn of its own. LidEdge is the angle in degrees by which an open lid's edge
    /// is tilted.
    /// </summary>
    private const float EyeRadius = 0.275f, EyeYaw = 18, LidEdge = 47;

    /// <summary>
    /// The outline of the mouth seen from above. Callers set Y to 0 before they measure, so that
    /// only the place across and along the face counts.
    /// </summary>
    private static readonly Shape MouthPlan = Ellipsoid(V(0, 0, 0.66), V(0.345, 1, 0.35));

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay above Solid, which
    /// is built from it.
    /// </summary>
    public static readonly Shape Muzzle = Blend(0.05f,
        Ellipsoid(V(0, 1.965, 0.5), V(0.43, 0.205, 0.36)),
        Ellipsoid(V(0, 1.85, 0.44), V(0.36, 0.18, 0.345)));

    /// <summary>The head without openings.</summary>
    public static readonly Shape Solid = DragonFigure.Skull.Add(Ball(Eye, EyeRadius + 0.032f).Mirror(), 0.05f).Add(Muzzle, 0.05f);

    /// <summary>
    /// Detail measures its distance to these to spend more triangles on the skin close to the eyes.
    /// </summary>
    public static readonly Shape Eyeballs = Ball(Eye, EyeRadius).Mirror();

    /// <summary>
    /// Each entry gives the offset of a point at full strength. Smile at (0.36, 1.96, 0.62) has
    /// weight 1 and moves by (0.05, 0.055, -0.02); on the left side Outwards turns the first number
    /// round. Pucker needs no Outwards, since -p.X already points to the middle: at x 0.3 it pulls
    /// 0.108 inwards and 0.0675 down before the weights.
    /// </summary>
    public static readonly Morph[] Expressions =
    [
        new("Smile", p => Near(p, V(0.36, 1.96, 0.62), 0.32f) * Outwards(p, V(0.05, 0.055, -0.02))),
        new("Frown", p => Near(p, V(0.37, 1.97, 0.62), 0.38f) * Ramp(2.16f, 1.98f, p.Y) * Outwards(p, V(-0.025, -0.14, 0))),
        new("Pucker", p => Near(p, V(0.3, 1.92, 0.72), 0.5f) * Ramp(2.15f, 1.96f, p.Y) * V(-p.X * 0.36, -p.X * p.X * 0.75, 0.05)),
        new("PuffCheeks", p => Near(p, V(0.52, 1.92, 0.42), 0.36f) * Outwards(p, V(0.12, -0.015, 0.08))),
    ];

    /// <summary>
    /// Colours and paint come before the cuts, as each cut brings its own colour for the hollow it
    /// leaves.
    /// </summary>
    public static Shape Head(DragonColours colours)
    {
        // The bump around the nostril is a ball of radius 0.07 whose centre lies 0.055 behind this
        // point, so it stands out by only about 0.015.
        var nostril = Solid.Surface(V(0.155, 1.95, 0.5), V(0, 0.46, 1));
        // Mirrored once here, because the lash line and the cut must follow the same rim.
        var opening = EyeOpening().Mirror();
        var head = Solid.Add(Ball(nostril - V(0, 0.012, 0.055), 0.07f).Mirror(), 0.05f)
            .Colour(DragonColours.Coat)
            .Paint(colours.Muzzle, Ellipsoid(V(0, 1.92, 0.72), V(0.47, 0.27, 0.37)), 0.035f)
            .Paint(0x6B2A35, p => Lashes(p, opening))
            .Paint(0xFF6F7D, Ball(V(0.55, 2.02, 0.45), 0.11f).Mirror(), 0.06f, 0.65f)
            .Cut(Ellipsoid(default, V(0.03, 0.019, 0.035)).Turn(-30, 0, 20).At(nostril + V(0, 0.008, 0.022))
                .Mirror().Colour(0xC96048), 0.02f)
            .Cut(opening, 0.03f)
            .Cut(Mouth(), 0.018f);
        // The ear is added after the bones are assigned, so that the jaw's share is not applied to
        // it; it brings its own.
        return head.OwnedBy("Head").OwnedBy("Jaw", JawShare).Add(Ear().Mirror(), 0.05f);
    }

    /// <summary>How much the lips and eye rims matter when triangles are spent.</summary>
    public static float Detail(Vector3 p) =>
        1 + 2 * Ramp(0.1f, 0.4f, p.Z) * Ramp(1.5f, 1.7f, p.Y) + 10 * Near(p, V(0.34, 1.96, 0.62), 0.25f)
        + 8 * Ramp(0.05f, 0.02f, Eyeballs.Distance(p)) + 2 * Ramp(0.62f, 0.7f, MathF.Abs(p.X)) * Ramp(1.65f, 1.75f, p.Y);

    /// <summary>
    /// The forms are built while the caller enumerates, so going through the result twice builds
    /// them twice.
    /// </summary>
    public static IEnumerable<Form> Features(DragonColours colours)
    {
        foreach (var side in new[] { 1, -1 })
        {
            // Flips the finished right-hand part for side -1. Whatever belongs to a part, such as
            // its hidden region, has to go through the same flip.
            Shape Sided(Shape right) => side > 0 ? right : right.Flip();
            yield return new Form(Sided(Eyeball(side)), 420) { Shade = 0, Sharpness = 2, Cell = 0.012f, Hidden = Beyond(Eye, V(0, 0, -1)) };
            // The upper lid's radius is 0.291 and the lower one's 0.284. Both clear the eyeball's
            // 0.275, and the gap between them lets one slide over the other.
            yield return Lid(Sided, "RightLid", 1, EyeRadius + 0.016f);
            yield return Lid(Sided, "RightLowerLid", -1, EyeRadius + 0.009f);
            yield return new Form(Sided(Brow()), 150) { Shade = 0.3f };
            yield return new Form(Sided(Horn(colours)), 300) { Hidden = DragonFigure.Skull.Grow(-0.03f) };
        }
        yield return new Form(Tongue(), 260) { Shade = 0 };
        // Teeth take the same Expressions as the face, so that the fangs move along with the lip.
        yield return new Form(Teeth(), 400) { Shade = 0, Cell = 0.007f, Morphs = Expressions };
    }

    /// <summary>
    /// The height is 1.86 in the middle and rises towards the corners: 1.887 at x 0.17 and 2.012 at
    /// 0.4, from where the cap of 0.16 keeps it level.
    /// </summary>
    private static float LipHeight(float x) => 1.86f + 0.95f * MathF.Min(x * x, 0.16f);

    /// <summary>A dark line along the upper rim of the eye, tapering to both ends.</summary>
    private static float Lashes(Vector3 p, Shape opening)
    {
        // A negative width puts the line inside the opening, where it is cut away, so the lower
        // rim gets none. At the top it is at most 0.017 wide with its soft edge, so skipping
        // points more than 0.1 from the bounds loses nothing and saves the costly distance.
        var width = float.Lerp(-0.015f, 0.013f, Ramp(-0.1f, 0.14f, p.Y - Eye.Y));
        return opening.Bounds.DistanceSquared(p) > 0.01f ? 0 : Ramp(width + 0.004f, width - 0.004f, opening.Distance(p));
    }

    /// <summary>A thin curved slit, which is the smile while the jaw is shut, and the hollow behind it.</summary>
    private static Shape Mouth() => Field(Extent.Around(V(0, 1.93, 0.62), V(0.42, 0.12, 0.36)),
            p => MathF.Max(MathF.Abs(p.Y - LipHeight(p.X)) - 0.008f, MouthPlan.Distance(p with { Y = 0 })))
        .Add(Ellipsoid(V(0, 1.855, 0.46), V(0.24, 0.115, 0.245)), 0.04f)
        .Colour(DragonColours.Mouth);

    /// <summary>Sharp across the lips and ever softer beyond them, fading to the corners so that the mouth opens round.</summary>
    private static float JawShare(Vector3 p)
    {
        // Within the mouth outline the change from head to jaw takes only 0.006 to either side of
        // the lip line, so the lips part cleanly. At 0.1 outside the outline it takes 0.105, so
        // the cheek stretches instead of tearing. The share also fades to nothing at z 0 and to 15
        // percent at x 0.46.
        var soft = 0.006f + 0.9f * MathF.Max(MouthPlan.Distance(p with { Y = 0 }) + 0.01f, 0);
        return Ramp(soft, -soft, p.Y - LipHeight(p.X)) * Ramp(0, 0.42f, p.Z) * (1 - 0.85f * Ramp(0.13f, 0.46f, MathF.Abs(p.X)));
    }

    /// <summary>
    /// Its radius of at most 0.186 is well below the eyeball's 0.275, so the ball's outline stays
    /// hidden behind the rim.
    /// </summary>
    private static Shape EyeOpening() => Capsule(V(0, 0, 0.2), V(0, 0, 0.4), 0.174f, 0.186f).Scale(1, 1.06f, 1).Turn(-2, EyeYaw, 0).At(Eye);

    /// <summary>A right eye. The glints are placed by <paramref name="side"/>, so that both eyes catch the same light.</summary>
    private static Shape Eyeball(int side)
    {
        // The cylinder starts at the ball's centre and runs forwards only, so the back of the eye
        // is not painted. Later discs cover earlier ones: dark rim, iris, pupil, glints.
        static Shape Disc(double x, double y, float radius) => Cylinder(V(x, y, 0), V(x, y, 1), radius);
        return Ball(default, EyeRadius).Colour(0xFFFDF8)
            .Paint(0xDCD3F0, p => 0.7f * Ramp(0.09f, 0.22f, p.Y))
            .Paint(0x16404F, Disc(0, 0, 0.158f), 0.003f)
            .Paint(0x1F8F92, Disc(0, 0, 0.147f), 0.006f)
            .Paint(0x6FE3CC, p => Ramp(0.149f, 0.138f, p.AsVector2().Length()) * Ramp(0.02f, -0.14f, p.Y))
            .Paint(0x241A3A, Disc(0, 0.01, 0.116f), 0.004f)
            .Paint(0xFFFFFF, Disc(0.052 * side, 0.062, 0.043f), 0.003f)
            .Paint(0xFFFFFF, Disc(-0.058 * side, -0.052, 0.02f), 0.003f)
            .Turn(-4, 12, 0).At(Eye).OwnedBy("RightEye");
    }

    /// <summary>A cap that turns about the eye's centre. It carries the painted line of a shut eye: asleep above, laughing below.</summary>
    private static Form Lid(Func<Shape, Shape> sided, string bone, int up, float radius)
    {
        // For up = 1 the lid keeps the upper part of the ball and for -1 the lower; the sign also
        // turns the tilt round, so each lid rests clear of the eye.
        var edge = Beyond(default, V(0, up, 0)).Turn(-up * LidEdge, 0, 0);
        // Five points on the lid's surface, from 30 degrees on one side of EyeYaw to 30 on the
        // other. The upper line is pitched by 21 in the middle and 8 at the ends, the lower by -8
        // and 12, so the two bend opposite ways. The line is laid out as it looks on a shut eye
        // and then turned back by 95 degrees, so it comes to the front only when the lid turns by
        // as much.
        var line = Curve(0.017f, [.. new[] { -1, -0.5, 0, 0.5, 1 }.Select(t => Vector3.Transform(V(0, 0, radius),
            Euler(up * (float)(up > 0 ? 21 - 13 * t * t : 8 - 20 * t * t), EyeYaw + (float)t * 30, 0)))]).Turn(-up * 95, 0, 0);
        // The darker band along the edge is for the upper lid only. Distances are negative inside
        // the lid, hence the range below zero.
        var lid = Ball(default, radius).Within(edge, 0.008f).Colour(DragonColours.CoatHigh)
            .Paint(0xD4573C, p => up > 0 ? Ramp(-0.03f, -0.012f, edge.Distance(p)) : 0)
            .Paint(0x6B2A35, line, 0.003f);
        // The lid is a solid cap whose flat side runs through the eyeball. What lies deeper than
        // radius 0.26, or behind the tilted plane at the back, is marked as out of sight.
        var hidden = Ball(default, EyeRadius - 0.015f).Add(Beyond(V(0, 0, -0.2), V(0, -0.4 * up, -1)));
        var placed = sided(lid.At(Eye).OwnedBy(bone));
        return new Form(placed, 400) { Shade = 0, Cell = 0.007f, Sharpness = 1.2f, Hidden = sided(hidden.At(Eye)) };
    }

    /// <summary>
    /// The points are found by going forwards from z 0.1 to the head's surface, so only x and y are
    /// chosen here; the middle one is the highest.
    /// </summary>
    private static Shape Brow()
    {
        static Vector3 On(double x, double y) => Solid.Surface(V(x, y, 0.1), V(0, 0, 1));
        return Curve(0.029f, 0.02f, On(0.205, 2.6), On(0.29, 2.612), On(0.375, 2.575)).Colour(0xD4573C).OwnedBy("RightBrow");
    }

    /// <summary>
    /// The ear is shaped around its own root and moved to its bone last, so the joint at x 0.05 can
    /// be given along the plain X axis. The root stays with the head and the rest passes to the ear
    /// bone across a soft 0.07.
    /// </summary>
    private static Shape Ear()
    {
        var leaf = Capsule(V(0.11, 0, 0), V(0.3, 0.035, 0), 0.125f, 0.05f).Scale(1, 1, 0.6f);
        return leaf.Colour(DragonColours.CoatHigh)
            .Cut(Ellipsoid(V(0.16, 0.008, 0.092), V(0.125, 0.075, 0.05)).Colour(0xFFB58A), 0.025f)
            .OwnedBy("Head").Joint("RightEar", V(0.05, 0, 0), Vector3.UnitX, 0.07f)
            .Turn(0, 14, 20).At(Bones["RightEar"]);
    }

    /// <summary>
    /// It narrows from 0.125 to 0.055. The lower end is sunk into the skull, and Features marks
    /// what lies more than 0.03 deep as hidden.
    /// </summary>
    private static Shape Horn(DragonColours colours) =>
        Curve(0.125f, 0.055f, V(0.31, 2.68, -0.02), V(0.385, 2.83, -0.03), V(0.385, 2.96, -0.07))
            .Colour(colours.Horns.Mix(0xF5C48A, 0.6f), colours.Horns).OwnedBy("Head");

    /// <summary>
    /// The groove's capsule barely touches the tongue: at z 0.48 its underside is at about 1.836
    /// and the tongue's top at 1.838. Small changes in height therefore decide whether there is a
    /// groove.
    /// </summary>
    private static Shape Tongue() => Ellipsoid(V(0, 1.786, 0.48), V(0.155, 0.052, 0.18))
        .Cut(Capsule(V(0, 1.855, 0.3), V(0, 1.845, 0.56), 0.012f), 0.03f)
        .Colour(0xE8607F, DragonColours.Rose).OwnedBy("Tongue");

    /// <summary>
    /// The upper fangs belong to the head and the lower teeth to the jaw, so they part when the
    /// mouth opens. The fang hangs from the surface just above the lip line and is set back behind
    /// it, so it follows any change to LipHeight or the muzzle.
    /// </summary>
    private static Shape Teeth()
    {
        var lip = Solid.Surface(V(0.17, LipHeight(0.17f) + 0.02, 0.5), Vector3.UnitZ);
        var fang = Capsule(lip + V(-0.008, 0, -0.052), lip + V(0, -0.042, -0.036), 0.044f, 0.031f).OwnedBy("Head");
        var lower = Capsule(V(0.075, 1.795, 0.665), V(0.075, 1.82, 0.675), 0.036f, 0.032f).OwnedBy("Jaw");
        return fang.Add(lower).Mirror().Colour(0xFFFDF5);
    }

    /// <summary>Falls off around a place on either side of the face, and is nothing where the face meets the coat.</summary>
    private static float Near(Vector3 p, Vector3 centre, float reach) =>
        Ramp(reach, 0, Vector3.Distance(p with { X = MathF.Abs(p.X) }, centre)) * Ramp(0.15f, 0.35f, p.Z) * Ramp(1.62f, 1.75f, p.Y);

    /// <summary>
    /// The sideways part grows from 0 at the middle to full at 0.2 on either side, with half at
    /// 0.1. Without this ramp the two halves would be pulled apart along the middle line.
    /// </summary>
    private static Vector3 Outwards(Vector3 p, Vector3 move) => move with { X = move.X * Math.Clamp(p.X * 5, -1, 1) };
}
