/*
 * Makes a fairy costume from a repainted dragon skin and four garments. The skin is the Body
 * texture of a dragon sculpted in other colours, while the garments are shapes passed to the
 * Tailor calls for head, face, skirt and feet. Round ornament comes from the angle about the
 * upright axis: a cosine of a multiple of that angle gives crown points and frills, and Around
 * repeats beads.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Art.Character.Tailor;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Character.Garments;

/// <summary>A fairy, whose magic turns the dragon's spikes to a rainbow and puts stars on its belly.</summary>
internal static class FairyOutfit
{
    private const int Gold = 0xFFCF4A, Rose = 0xFF8FB1, Lilac = 0xB69CF2, Pale = 0xFFD6E6;

    /// <summary>
    /// The dragon is sculpted afresh with these colours, but just its Body texture is kept. Belly
    /// and BellyLines share one colour, so the lines vanish into the belly behind the stars.
    /// </summary>
    public static Recipe FairySkin => DragonModel.Sculpt(new DragonColours
    {
        Belly = 0xE9DCFF,
        BellyLines = 0xE9DCFF,
        Wings = 0xA583F0,
        Membrane = 0xFFC4E0,
        Horns = 0xFFDF70,
        Spikes = [0xF2598B, 0xFFCF4A, 0x8FD45C, 0x4CB5EB, 0xA583F0],
        Markings = skin => skin.Paint(Gold, Union(Star(0.02f, 1.12f, 0.16f, 8), Star(0.52f, 2.04f, 0.05f, 15).Mirror()))
            .Paint(Rose, Union(Star(-0.27f, 0.95f, 0.07f, 20), Star(0.12f, 1.39f, 0.05f, -10), Star(0.1f, 0.66f, 0.08f, 0)))
            .Paint(0x7CCBF0, Union(Star(0.28f, 0.93f, 0.07f, -15), Star(-0.14f, 1.35f, 0.045f, 10), Star(-0.17f, 0.7f, 0.06f, 30))),
    }).TextureOf("Body");

    public static Sculpture Crown()
    {
        // Asin of a cosine gives a straight-sided zigzag, here with five points between heights
        // 0.22 ± 0.08. One point falls at angle 0, straight ahead, where the first bead sits at y
        // 0.31, so the beads' Around(5) must match the 5 in here. The 0.6 makes up for the slope
        // of the zigzag.
        var wall = Capsule(V(0, -0.2, 0), V(0, 0.6, 0), 0.17f, 0.3f).Shell(0.04f).Within(Above(-0.05f))
            .Within(Field(Extent.Everywhere, p => (p.Y - 0.22f - 0.05f * MathF.Asin(MathF.Cos(MathF.Atan2(p.X, p.Z) * 5))) * 0.6f), 0.012f);
        var crown = wall.Add(Torus(V(0, 0.03, 0), 0.215f, 0.034f), 0.015f).Colour(0xF2B233, Gold)
            .Add(Ball(V(0, 0.31, 0.255), 0.04f).Around(5).Colour(0xFFF4DF), 0.01f)
            .Add(Ellipsoid(V(0, 0.14, 0.245), V(0.04, 0.05, 0.028)).Around(5).Colour(0xF2598B));
        return ForHead(crown.Turn(18, 0, 0).At(0, 0.14f, 0.1f));
    }

    public static Sculpture ButterflyMask()
    {
        // One wing, whose inner edge reaches past the middle to x -0.06 so that the mirrored pair
        // overlaps and leaves no gap.
        var wing = new Outline((-0.06, 0.14), (0.2, 0.27), (0.55, 0.48), (0.8, 0.42), (0.7, 0.08), (0.55, -0.02), (0.68, -0.16),
            (0.55, -0.33), (0.28, -0.22), (-0.06, -0.1)).Smooth();
        var hole = Cylinder(V(0.285, 0.01, -1), V(0.285, 0.01, 1), 0.185f);
        var dots = Union(Ball(V(0.61, 0.3, 0), 0.065f), Ball(V(0.46, 0.28, 0), 0.035f), Ball(V(0.54, -0.18, 0), 0.045f));
        // Lilac holds up to x 0.17 and has turned fully to rose by 0.72. Distances inside the
        // outline are negative, so the darker border fades in about 0.02 within the edge. Painting
        // before Mirror gives both wings the same marks.
        var wings = Extrude(wing, 0.036f, 0.016f).Cut(hole, 0.015f).Colour(p => ((Rgb)Lilac).Mix(Rose, p.X * 1.8f - 0.3f))
            .Paint(0x8A66D9, p => Ramp(-0.022f, -0.014f, wing.Distance(p.AsVector2()))).Paint(0xFFF4DF, dots).Mirror();
        var body = Capsule(V(0, -0.07, 0.01), V(0, 0.15, 0.01), 0.035f, 0.05f).Colour(Gold);
        return ForFace(wings.Add(body, 0.01f).Warp(0.35f, p => p with { Z = p.Z + 0.5f * p.X * p.X }).At(0, 2.31f, 0.655f));
    }

    public static Sculpture Tutu()
    {
        // The tail is cut out last, because TailShape lies where the dragon has it and the skirt
        // must already be in its final place. Growing it by 0.03 leaves some room round the tail.
        var skirt = Blend(0.01f, Frill(0.6f, 0.8f, 0.64f, Rose), Frill(0.6f, 0.85f, 0.53f, Pale))
            .Scale(1, 1, 0.94f).Turn(11, 0, 0, V(0, 0.75, 0)).At(0, 0.045f, 0.02f).Cut(DragonFigure.TailShape.Grow(0.03f), 0.03f);
        var picture = Union(Frill(0.34f, 0.62f, 0.5f, Rose), Frill(0.3f, 0.72f, 0.3f, Pale), Frill(0.26f, 0.8f, 0.1f, Rose))
            .Add(Torus(V(0, 0.83, 0), 0.33f, 0.07f).Colour(Lilac), 0.02f);
        return ForSkirt(skirt, Trousers(0.42f).Colour(Lilac), picture);

        // A profile spun round the upright axis. The ruffle is weighted from nothing at the waist
        // to full at the reach, so the waist stays level and frills of different sizes fit the
        // same band.
        static Shape Frill(float waist, float reach, float hem, Rgb colour) =>
            Lathe(new Outline((0, 0.79), (waist, 0.79), (reach, hem), (0, hem + 0.05)), 0.024f)
                .Warp(0.04f, p => p with { Y = p.Y + Ruffle(p) * Ramp(waist, reach, MathF.Sqrt(p.X * p.X + p.Z * p.Z)) })
                .Colour(colour);

        static float Ruffle(Vector3 p) => 0.03f * MathF.Cos(MathF.Atan2(p.X, p.Z) * 12);
    }

    public static Sculpture Slippers()
    {
        // Mirrored while still at the origin, which makes the two loops of one bow; after the move
        // to x 0.345 it would make a second bow instead.
        var bow = Capsule(V(0.02, 0, 0), V(0.1, 0.01, 0), 0.022f, 0.052f).Mirror().Colour(Lilac).Add(Ball(default, 0.04f).Colour(Gold));
        return ForFeet(Boot(0.24f, Rose, Pale).Add(BootCuff(0.235f, 0.026f).Colour(Pale), 0.01f).Add(bow.At(0.345f, 0.255f, 0.4f), 0.008f));
    }

    private static Shape Star(float x, float y, float size, float tilt) => Print(Outline.Star(5, size, size * 0.48f), x, y, tilt);
}
