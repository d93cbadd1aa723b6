/*
 * Models the parcel toys as solid shapes. A method joins simple shapes into a form, colours it,
 * paints details where other shapes overlap its surface, and wraps the result in a Sculpture with
 * a triangle budget. Toys with moving pieces are built from named parts with pivots instead. The
 * order matters throughout: a later coat covers an earlier one, and pieces with a colour of their
 * own are added after the main body is coloured.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Games.Play.Mailbox;

/// <summary>The toys that come out of the parcels, each about a unit tall, facing the viewer (towards -z).</summary>
public static class Toys
{
    /// <summary>
    /// Colours are written as 0xRRGGBB.
    /// </summary>
    const int Berry = 0xF2594B, Sun = 0xFFCF4A, Blue = 0x4C8FDB, Cream = 0xFFF4DF, Rose = 0xFF8FB1, Lilac = 0xB69CF2,
        Teal = 0x2FB8AE, Ink = 0x3A2240, Mouth = 0x7A2440, Wood = 0xB98458, White = 0xFFFFFF;

    /// <summary>
    /// The class has its own Ball method, which hides the imported one, so the sphere has to be
    /// written Shapes.Ball in here.
    /// </summary>
    static Shape Eye(double x, double y, double z, float r) => Shapes.Ball(V(x, y, z), r);

    /// <summary>A beach ball in six panels.</summary>
    public static Sculpture Ball()
    {
        var ball = Shapes.Ball(V(0, 0.5, 0), 0.48f);
        Rgb[] panels = [Berry, Sun, Blue, Cream, Teal, Rose];
        return new Sculpture(ball.Colour(p =>
            {
                // Atan2 divided by a full turn gives -0.5 to 0.5; adding 1 and taking the
                // remainder brings it to 0 up to 1. At the side where X is negative and Z is 0,
                // -0.25 becomes 0.75, and 0.75 * 6 = 4.5 picks panel 4, teal.
                var turn = (MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) % 1;
                // Points more than 0.43 above or below the centre get the white caps, where the
                // panels would meet in a point. The last remainder keeps the index within 0 to 5.
                return MathF.Abs(p.Y - 0.5f) > 0.43f ? (Rgb)White : panels[(int)(turn * 6) % 6];
            }).Paint(White, Shapes.Ball(V(-0.2, 0.72, -0.4), 0.09f), 0.04f, 0.6f), triangles: 1200);
    }

    /// <summary>A teddy bear sitting up, with a cream muzzle and a bow.</summary>
    public static Sculpture Teddy()
    {
        const int Fur = 0xC08A5E, Light = 0xF3D9B8;
        var head = Blend(0.05f, Shapes.Ball(V(0, 0.72, 0), 0.25f), Shapes.Ball(V(0.2, 0.92, 0.02), 0.09f), Shapes.Ball(V(-0.2, 0.92, 0.02), 0.09f));
        var muzzle = Ellipsoid(V(0, 0.66, -0.2), V(0.11, 0.08, 0.07));
        var body = Ellipsoid(V(0, 0.33, 0), V(0.24, 0.27, 0.2));
        // Arms and legs are mirrored by the sign of X. The legs end at Z -0.24 with radius 0.09,
        // so the soles lie at -0.33, where the pale pads are painted below.
        var limbs = Union(
            Capsule(V(0.2, 0.42, -0.02), V(0.3, 0.24, -0.1), 0.075f, 0.07f), Capsule(V(-0.2, 0.42, -0.02), V(-0.3, 0.24, -0.1), 0.075f, 0.07f),
            Capsule(V(0.13, 0.12, -0.05), V(0.16, 0.08, -0.24), 0.09f), Capsule(V(-0.13, 0.12, -0.05), V(-0.16, 0.08, -0.24), 0.09f));
        // The fur colours the whole blend, so the details come after it. The muzzle serves twice,
        // as part of the form and, grown by 0.01, as the area to paint, so that it covers its own
        // surface. The white glints follow the ink and are shifted the same way in both eyes, as
        // if lit from one side.
        var bear = Blend(0.05f, head, muzzle, body, limbs).Colour(Fur)
            .Paint(Light, muzzle.Grow(0.01f)).Paint(Light, Ellipsoid(V(0, 0.3, -0.17), V(0.14, 0.15, 0.06)))
            .Paint(Light, Shapes.Ball(V(0.2, 0.92, -0.04), 0.05f)).Paint(Light, Shapes.Ball(V(-0.2, 0.92, -0.04), 0.05f))
            .Paint(Light, Shapes.Ball(V(0.16, 0.08, -0.33), 0.06f)).Paint(Light, Shapes.Ball(V(-0.16, 0.08, -0.33), 0.06f))
            .Paint(Ink, Eye(0.09, 0.78, -0.22, 0.035f)).Paint(Ink, Eye(-0.09, 0.78, -0.22, 0.035f))
            .Paint(White, Eye(0.08, 0.795, -0.25, 0.012f)).Paint(White, Eye(-0.1, 0.795, -0.25, 0.012f))
            .Paint(Ink, Ellipsoid(V(0, 0.7, -0.27), V(0.04, 0.025, 0.03)))
            .Paint(Mouth, Capsule(V(-0.03, 0.63, -0.27), V(0.03, 0.63, -0.27), 0.008f));
        // The bow is coloured on its own and joined last; inside the blend above it would have
        // turned to fur.
        var bow = Blend(0.02f, Ellipsoid(V(0.07, 0.5, -0.19), V(0.07, 0.045, 0.03)), Ellipsoid(V(-0.07, 0.5, -0.19), V(0.07, 0.045, 0.03)),
            Shapes.Ball(V(0, 0.5, -0.2), 0.03f)).Colour(Berry);
        return new Sculpture(bear.Add(bow, 0.01f), triangles: 2400);
    }

    /// <summary>A yellow rubber duck with an orange beak.</summary>
    public static Sculpture Duck()
    {
        const int Yellow = 0xFFD94A, Beak = 0xFF9A2E;
        // The tail turns about its own centre, so it tilts without moving from its place at the
        // back.
        var body = Blend(0.08f, Ellipsoid(V(0, 0.27, 0.05), V(0.34, 0.24, 0.3)), Ellipsoid(V(0, 0.36, 0.33), V(0.1, 0.1, 0.08)).Turn(-30, 0, 0, V(0, 0.36, 0.33)));
        var head = Shapes.Ball(V(0, 0.68, -0.1), 0.2f);
        var beak = Ellipsoid(V(0, 0.64, -0.32), V(0.12, 0.05, 0.1));
        var wings = Union(Ellipsoid(V(0.28, 0.33, 0.05), V(0.06, 0.12, 0.18)), Ellipsoid(V(-0.28, 0.33, 0.05), V(0.06, 0.12, 0.18)));
        var duck = Blend(0.06f, body, head, wings).Colour(Yellow)
            .Paint(0xFFF4A8, Ellipsoid(V(0, 0.4, -0.2), V(0.2, 0.12, 0.1)), 0.05f, 0.7f)
            .Paint(Ink, Eye(0.09, 0.74, -0.25, 0.035f)).Paint(Ink, Eye(-0.09, 0.74, -0.25, 0.035f))
            .Paint(White, Eye(0.08, 0.755, -0.28, 0.012f)).Paint(White, Eye(-0.1, 0.755, -0.28, 0.012f))
            .Paint(Rose, Ellipsoid(V(0.15, 0.66, -0.17), V(0.04, 0.03, 0.03)), 0.02f, 0.6f).Paint(Rose, Ellipsoid(V(-0.15, 0.66, -0.17), V(0.04, 0.03, 0.03)), 0.02f, 0.6f);
        // The beak joins after the painting, so it keeps its orange.
        return new Sculpture(duck.Add(beak.Colour(Beak), 0.02f), triangles: 1800);
    }

    /// <summary>A round little car in berry red, with a blue window and cream hubs.</summary>
    public static Sculpture Car()
    {
        // The car lies along X, and the lamps at X -0.44 sit on its nose, so the viewer sees it
        // from the side.
        var body = Box(V(0, 0.3, 0), V(0.9, 0.26, 0.48), 0.1f);
        var cabin = Box(V(0.04, 0.52, 0), V(0.5, 0.26, 0.42), 0.12f);
        var shell = Blend(0.06f, body, cabin).Colour(Berry)
            .Paint(0x8ABEF5, Box(V(0.04, 0.55, -0.2), V(0.38, 0.14, 0.2), 0.04f))
            .Paint(0x8ABEF5, Box(V(0.04, 0.55, 0.2), V(0.38, 0.14, 0.2), 0.04f))
            .Paint(Sun, Shapes.Ball(V(-0.44, 0.33, -0.16), 0.05f)).Paint(Sun, Shapes.Ball(V(-0.44, 0.33, 0.16), 0.05f))
            .Paint(White, Capsule(V(-0.3, 0.43, -0.25), V(0.3, 0.43, -0.25), 0.015f), 0.01f, 0.5f);
        // The hub's cylinder reaches 0.09 either way from the wheel's middle and the tyre only
        // 0.06, so the cream disc shows on both faces. The colours are set here, before the wheels
        // are joined.
        Shape Wheel(float x, float z) => Cylinder(V(x, 0.15, z - 0.06), V(x, 0.15, z + 0.06), 0.14f, 0.03f).Colour(0x4A3A5A)
            .Paint(Cream, Cylinder(V(x, 0.15, z - 0.09 * MathF.Sign(z)), V(x, 0.15, z + 0.09 * MathF.Sign(z)), 0.06f));
        return new Sculpture(shell.Add(Union(Wheel(-0.26f, -0.26f), Wheel(0.26f, -0.26f), Wheel(-0.26f, 0.26f), Wheel(0.26f, 0.26f)), 0.01f), triangles: 1600);
    }

    /// <summary>A spinning top in bands of colour, with a handle.</summary>
    public static Sculpture SpinningTop()
    {
        // The points are pairs of radius and height, spun round the Y axis. The outline starts and
        // ends at radius 0, which closes the solid.
        var top = Lathe(new Outline((0, 0), (0.06, 0.06), (0.36, 0.34), (0.4, 0.44), (0.3, 0.56), (0.06, 0.62), (0, 0.62)).Smooth(1), 0.02f);
        var handle = Capsule(V(0, 0.6, 0), V(0, 0.9, 0), 0.05f, 0.04f).Add(Shapes.Ball(V(0, 0.92, 0), 0.07f), 0.02f);
        // The limits are tested from the bottom up, so their order matters: a height of 0.3 fails
        // the first test and passes the second, which gives the yellow band.
        var bands = top.Colour(p => p.Y < 0.22f ? Blue : p.Y < 0.38f ? Sun : p.Y < 0.48f ? Berry : Lilac)
            .Paint(Cream, Stripes(V(0, 0.11, 0), 0.12f), 0.01f, 0.9f);
        return new Sculpture(bands.Add(handle.Colour(Teal), 0.03f), triangles: 1200);
    }

    /// <summary>A marching drum with two sticks that beat it.</summary>
    public static Sculpture Drum()
    {
        var shell = Cylinder(V(0, 0.08, 0), V(0, 0.52, 0), 0.4f, 0.03f);
        // The field is negative, that is inside, within 0.025 of a wave round the shell, which
        // swings between heights 0.19 and 0.41. Six is a whole number of waves, so the line meets
        // itself where the angle jumps from half a turn to minus half a turn. The hoops come last
        // and keep their yellow.
        var drum = shell.Colour(Berry)
            .Paint(Cream, Field(shell.Bounds, p => MathF.Abs(p.Y - 0.3f - 0.11f * MathF.Sin(MathF.Atan2(p.X, p.Z) * 6)) - 0.025f), 0.01f)
            .Paint(Cream, Above(0.5f)).Add(Union(Torus(V(0, 0.52, 0), 0.4f, 0.04f), Torus(V(0, 0.08, 0), 0.4f, 0.04f)).Colour(Sun), 0.01f);
        // The stick stands with its grip at the origin, so turning it before moving it swings it
        // about the grip. Each pivot below repeats the position given to At; move both together,
        // or the stick will turn about a point in the air.
        var stick = Capsule(V(0, 0, 0), V(0, 0.5, 0), 0.025f, 0.02f).Colour(Wood).Add(Shapes.Ball(V(0, 0.52, 0), 0.05f).Colour(Cream), 0.01f);
        return new Sculpture()
            .Part("Body", drum, 1400)
            .Part("RightStick", stick.Turn(0, 0, -50).At(0.28f, 0.6f, -0.1f), 200, pivot: V(0.28, 0.6, -0.1))
            .Part("LeftStick", stick.Turn(0, 0, 50).At(-0.28f, 0.6f, -0.1f), 200, pivot: V(-0.28, 0.6, -0.1));
    }

    /// <summary>A plump heart with a face, and a tag on a ribbon that swells when it is loved.</summary>
    public static Sculpture Heart()
    {
        // A depth of 0.22 about Z 0 puts the front at -0.11, which is why the face is painted at
        // that depth.
        var heart = Extrude(Outline.Heart(0.42f).Smooth(1), 0.22f, 0.1f).At(0, 0.5f, 0);
        var face = heart.Colour(0xF2407F, 0xFF8FB1)
            .Paint(Ink, Eye(0.12, 0.6, -0.11, 0.045f)).Paint(Ink, Eye(-0.12, 0.6, -0.11, 0.045f))
            .Paint(White, Eye(0.105, 0.62, -0.125, 0.016f)).Paint(White, Eye(-0.135, 0.62, -0.125, 0.016f))
            .Paint(Mouth, Curve(0.016f, V(-0.07, 0.5, -0.11), V(0, 0.46, -0.11), V(0.07, 0.5, -0.11)))
            .Paint(0xFFC3D4, Ellipsoid(V(0.22, 0.52, -0.11), V(0.06, 0.04, 0.04)), 0.02f, 0.8f)
            .Paint(0xFFC3D4, Ellipsoid(V(-0.22, 0.52, -0.11), V(0.06, 0.04, 0.04)), 0.02f, 0.8f)
            .Paint(0xFFD6E2, Ellipsoid(V(-0.2, 0.74, -0.11), V(0.08, 0.05, 0.04)), 0.03f, 0.7f);
        // The tag hangs from the origin, the top of its ribbon. Its place on the heart is also its
        // pivot, so when it is scaled it grows from there.
        var tag = Blend(0.01f, Box(V(0, -0.14, 0), V(0.22, 0.17, 0.03), 0.015f), Capsule(V(0, 0, 0), V(0, -0.06, 0), 0.008f)).Colour(Cream)
            .Paint(0xF2407F, Extrude(Outline.Heart(0.06f), 0.08f).At(0, -0.14f, -0.02f));
        return new Sculpture()
            .Part("Body", face, 1600)
            .Part("Tag", tag.At(0.3f, 0.84f, -0.12f), 300, pivot: V(0.3, 0.84, -0.12));
    }

    /// <summary>A swirl of poo with a cheeky face, and two flies that circle it.</summary>
    public static Sculpture Poo()
    {
        const int Brown = 0x9A6048, Light = 0xC08A5E;
        // The tiers overlap in height (0 to 0.24, 0.19 to 0.41, 0.36 to 0.56), which lets the
        // blend melt them into one body, and the tip leans to one side.
        var swirl = Blend(0.06f,
            Ellipsoid(V(0, 0.12, 0), V(0.36, 0.12, 0.32)), Ellipsoid(V(0, 0.3, 0), V(0.28, 0.11, 0.25)),
            Ellipsoid(V(0, 0.46, 0), V(0.19, 0.1, 0.17)), Capsule(V(0, 0.52, 0), V(0.07, 0.66, 0), 0.07f, 0.03f));
        // The eyes need this order: white, then the pupil, then the glint.
        var poo = swirl.Colour(Brown, Light)
            .Paint(White, Eye(0.09, 0.34, -0.24, 0.045f)).Paint(White, Eye(-0.09, 0.34, -0.24, 0.045f))
            .Paint(Ink, Eye(0.095, 0.33, -0.25, 0.03f)).Paint(Ink, Eye(-0.085, 0.33, -0.25, 0.03f))
            .Paint(White, Eye(0.085, 0.345, -0.27, 0.01f)).Paint(White, Eye(-0.095, 0.345, -0.27, 0.01f))
            .Paint(Mouth, Curve(0.026f, V(-0.1, 0.23, -0.25), V(0, 0.19, -0.26), V(0.1, 0.23, -0.25)))
            .Paint(Rose, Ellipsoid(V(0.18, 0.25, -0.26), V(0.05, 0.03, 0.04)), 0.02f, 0.6f).Paint(Rose, Ellipsoid(V(-0.18, 0.25, -0.26), V(0.05, 0.03, 0.04)), 0.02f, 0.6f);
        // The wings are painted by height in the fly's own space, so this must happen before it is
        // moved; at a height of 0.7 the whole fly would lie above 0.025.
        var fly = Blend(0.01f, Shapes.Ball(V(0, 0, 0), 0.035f), Ellipsoid(V(0.03, 0.035, 0), V(0.03, 0.012, 0.02)), Ellipsoid(V(-0.03, 0.035, 0), V(0.03, 0.012, 0.02)))
            .Colour(0x4A3A5A).Paint(0xDDE2F8, Above(0.025f));
        // Both flies have their pivot on the body's axis instead of at themselves, so turning a
        // part carries its fly round the body, at a distance of about 0.3. They start on opposite
        // sides.
        return new Sculpture()
            .Part("Body", poo, 1500)
            .Part("FlyOne", fly.At(0.3f, 0.7f, -0.05f), 120, pivot: V(0, 0.55, 0))
            .Part("FlyTwo", fly.At(-0.3f, 0.55f, -0.05f), 120, pivot: V(0, 0.55, 0));
    }

    /// <summary>A little sky-blue toilet with a smiling tank and a rosy lid that flips up for the flush.</summary>
    public static Sculpture Potty()
    {
        const int China = 0xBFDDF7, Seat = 0xFF8FB1;
        // The bowl is stretched to an oval before it is hollowed, so the cutter keeps its own
        // size. The cut reaches down to 0.34, which leaves a hollow 0.08 deep below the rim at
        // 0.42.
        var bowl = Lathe(new Outline((0, 0), (0.2, 0), (0.24, 0.14), (0.34, 0.36), (0.35, 0.42), (0, 0.42)).Smooth(1), 0.02f)
            .Scale(1, 1, 1.2f).Cut(Ellipsoid(V(0, 0.44, 0), V(0.26, 0.1, 0.3)), 0.02f);
        // The tank's front lies at Z 0.34 - 0.1 = 0.24, so its face is painted at about 0.235.
        var tank = Box(V(0, 0.7, 0.34), V(0.52, 0.5, 0.2), 0.08f);
        var handle = Capsule(V(-0.24, 0.9, 0.22), V(-0.16, 0.9, 0.22), 0.028f);
        var toilet = Blend(0.03f, bowl, tank).Colour(0xE3F0FC, China).Paint(0x4C8FDB, Ellipsoid(V(0, 0.38, 0), V(0.22, 0.04, 0.26)))
            .Paint(White, Shapes.Ball(V(-0.1, 0.78, 0.23), 0.05f)).Paint(White, Shapes.Ball(V(0.1, 0.78, 0.23), 0.05f))
            .Paint(Ink, Shapes.Ball(V(-0.095, 0.775, 0.235), 0.036f)).Paint(Ink, Shapes.Ball(V(0.105, 0.775, 0.235), 0.036f))
            .Paint(Mouth, Curve(0.016f, V(-0.08, 0.66, 0.235), V(0, 0.62, 0.235), V(0.08, 0.66, 0.235)))
            .Paint(Rose, Ellipsoid(V(-0.17, 0.68, 0.235), V(0.04, 0.025, 0.03)), 0.02f, 0.7f).Paint(Rose, Ellipsoid(V(0.17, 0.68, 0.235), V(0.04, 0.025, 0.03)), 0.02f, 0.7f)
            .Add(handle.Colour(Sun), 0.01f).Add(Torus(V(0, 0.43, 0), 0.28f, 0.035f).Scale(1, 1, 1.2f).Colour(Seat), 0.01f);
        // The lid is a part of its own, with its pivot towards the back at Z 0.3, so it swings up
        // in front of the tank. Only its top, above 0.49, is paler.
        var lid = Ellipsoid(V(0, 0.47, 0), V(0.32, 0.03, 0.38)).Colour(Seat).Paint(0xFFC3D4, Above(0.49f));
        return new Sculpture()
            .Part("Body", toilet, 1800)
            .Part("Lid", lid, 300, pivot: V(0, 0.47, 0.3));
    }
}
