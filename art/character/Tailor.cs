using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Art.Character.DragonFigure;
using static Kivolanda.Bake.Art.Character.DragonRig;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Character;

/// <summary>
/// Grows garments from the dragon's own masses. Take a cut (<see cref="Shirt"/>, <see cref="Trousers"/>, <see cref="Boot"/>,
/// <see cref="Cap"/>), colour and trim it, and hand it to the matching <c>For…</c> method, which skins it and adds its closet picture.
/// </summary>
internal static class Tailor
{
    // Shirts and boots stand further off than trousers, so that any of them can be worn together.
    private const float ShirtEase = 0.062f, SleeveEase = 0.035f, TrouserEase = 0.032f, BootEase = 0.06f;

    // Hems rise towards the back, to clear the tail.
    private const float HemSlope = 0.2f;

    /// <summary>The height of a point as hems measure it.</summary>
    public static float Level(Vector3 p) => p.Y + p.Z * HemSlope;

    /// <summary>The region between two hem levels: for belts, cuffs and stripes.</summary>
    public static Shape Band(float from, float to) => Field(Extent.Everywhere, p => MathF.Max(from - Level(p), Level(p) - to));

    /// <summary>The region of both arms between two distances from the shoulder.</summary>
    public static Shape ArmBand(float from, float to) =>
        Cylinder(V(from, 0, 0), V(to, 0, 0), 0.24f).Transform(ArmSpace).Mirror().Cut(Torso.Grow(ShirtEase + 0.03f));

    /// <param name="sleeve">From the shoulder: 0.36 reaches the elbow, 0.64 the wrist.</param>
    /// <param name="hem">The <see cref="Level"/> of the lower edge.</param>
    public static Shape Shirt(float sleeve, float hem = 0.8f)
    {
        var sleeves = Capsule(default, V(ArmLength, 0, 0), 0.18f + SleeveEase, 0.145f + SleeveEase)
            .Within(Beyond(V(sleeve, 0, 0), -Vector3.UnitX), 0.025f).Transform(ArmSpace).Mirror();
        return ClearOfTail(Trunk.Grow(ShirtEase), 0.72f).Within(Band(hem, 3), 0.03f).Add(sleeves, 0.08f).Within(Below(1.72f), 0.03f);
    }

    /// <param name="cuff">The height at which the legs end: 0.38 for shorts, 0.25 for long ones.</param>
    public static Shape Trousers(float cuff) =>
        ClearOfTail(Trunk.Grow(TrouserEase), 0.7f).Within(Band(-1, 0.9f), 0.02f).Within(Above(cuff), 0.02f);

    /// <summary>A right boot of a height from 0.24 to 0.36, with room for the claws.</summary>
    public static Shape Boot(float height, Rgb colour, Rgb sole) =>
        Ellipsoid(V(0.345, 0.085, 0.17), V(0.275, 0.205, 0.375))
            .Add(RightLeg.Grow(BootEase).Within(Below(height), 0.03f), 0.03f)
            .Within(Above(-0.016f), 0.03f).Colour(colour).Paint(sole, Below(0.045f));

    /// <summary>A roll around the top of a right boot.</summary>
    public static Shape BootCuff(float height, float thickness) => Torus(V(0.33, height, 0.02), 0.255f, thickness);

    /// <summary>A crown of a hat that covers the head, in hat space: its rim lies on y = 0 and the horns come through.</summary>
    public static Shape Cap(float height = 0.33f) => Ellipsoid(V(0, -0.02, 0), V(0.55, height + 0.02, 0.5)).Within(Above(-0.02f), 0.02f);

    /// <summary>A point on the front of a garment.</summary>
    public static Vector3 Front(Shape garment, double x, double y) => garment.Surface(V(x, y, 0.05), Vector3.UnitZ);

    public static Shape Button(Shape garment, double x, double y, float radius)
    {
        var at = Front(garment, x, y);
        return Ellipsoid(default, V(radius, radius * 0.55, radius)).Aim(garment.Normal(at)).At(at);
    }

    /// <summary>A flat figure projected onto the front: a region for painting.</summary>
    public static Shape Print(Outline figure, float x, float y, float tilt = 0) =>
        Extrude(figure, 1, 0.008f).Turn(0, 0, tilt).At(x, y, 0.6f);

    public static Sculpture ForTorso(Shape garment) => Sew(new(180, 10), Following(garment, Body, 2600));

    /// <summary>A collar lies on the chest, whatever the arms do.</summary>
    public static Sculpture ForTorso(Shape garment, Shape collar) =>
        Sew(new(180, 10), Following(garment, Body, 2000), Following(collar, Torso, 700));

    /// <summary>The dragon's legs are too short for its trousers to look like trousers, so a flat pair poses for the picture.</summary>
    public static Sculpture ForLegs(Shape garment, Shape picture) => Sew(Picturing(picture, 8), Following(garment, Trunk, 1900));

    /// <summary>A flat pair of trousers for a closet picture: the waist is at y = 0 and the legs end at minus the length.</summary>
    public static Shape FlatTrousers(float length) => Capsule(V(0.19, 0, 0), V(0.19 + length * 0.13, -length, 0), 0.27f, 0.23f)
        .Mirror(0.06f).Scale(1, 1, 0.6f).Within(Below(0), 0.04f).Within(Above(-length), 0.04f);

    /// <summary>A skirt hangs from the hips, whatever the legs do in what is worn beneath it.</summary>
    public static Sculpture ForSkirt(Shape skirt, Shape beneath, Shape picture) =>
        Sew(Picturing(picture, 14), Following(beneath, Trunk, 800), Following(skirt, Torso, 1200));

    public static Sculpture ForFeet(Shape rightBoot) => Sew(new(152, 22), Following(rightBoot.Mirror(), RightLeg.Mirror(), 1400));

    /// <summary>Takes a hat in hat space, which sits tipped back on the head.</summary>
    public static Sculpture ForHead(Shape hat) => Sew(new(172, 24), OnHead(hat.Turn(-12, 0, 0).At(0, 2.66f, 0.01f), 1500, 0.011f));

    /// <summary>A thing smaller than <paramref name="pictured"/> across, such as a nose, keeps its size in its closet picture.</summary>
    public static Sculpture ForFace(Shape mask, float pictured = 0) => Sew(new(176, 6, Span: pictured), OnHead(mask, 900, 0.008f));

    private static Icon Picturing(Shape standIn, float pitch) => new(180, pitch, new Sculpture(standIn, 4000) { TextureSize = 512 });

    private static Shape ClearOfTail(Shape cloth, float behind) => cloth.Within(Beyond(V(0, 0.8, -behind), V(0, 0.3, 1)), 0.03f)
        .Within(Box(V(0, 0.9, 0), V(2, 2, 1.8)));

    /// <summary>Each point takes the weights of the nearest skin, so cloth and skin move as one.</summary>
    private static Form Following(Shape cloth, Shape body, int triangles) => new(cloth, triangles)
    {
        Cell = 0.013f,
        Hidden = body.Grow(-0.035f),
        Follows = body,
        Anchor = p => p - body.Normal(p) * body.Distance(p),
    };

    private static Form OnHead(Shape shape, int triangles, float cell) =>
        new(shape.OwnedBy("Head"), triangles) { Cell = cell, Hidden = Skull.Grow(-0.035f), Shade = 0.7f };

    private static Sculpture Sew(Icon icon, params Form[] forms) =>
        new Sculpture { Rig = Bones, IntoRest = LowerArms, TextureSize = 512, Icon = icon }.Part(new Part("Mesh", forms));
}
