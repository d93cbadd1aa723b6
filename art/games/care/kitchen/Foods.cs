/*
 * Sculpts food, a few odd things and three drinks for the kitchen. Most properties follow one
 * path: join simple shapes into a body, colour it, paint details from the same coordinates, and
 * wrap it in a Sculpture with a triangle count. The drinks go through Glass instead, which keeps
 * glass, liquid and any extra as separately named parts. Nothing is cached, so each read builds
 * the thing again. The front is at -z, so highlights and surface details meant to be seen have a
 * negative z.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Games.Care.Kitchen;

/// <summary>What lies on the kitchen bench, each about a hand wide, its front towards the viewer (at -z) and its middle at the origin.</summary>
public static class Foods
{
    private const int Cream = 0xFFF4DF, Leaf = 0x4FA64E, LeafLight = 0x8ACB5A, Wood = 0xB98458;

    public static Sculpture Apple
    {
        get
        {
            // Two balls beside the middle make the shoulders, and the ball cut out at y 0.58
            // leaves the hollow in which the stem stands; the stem starts at 0.36, inside the
            // flesh.
            var body = Blend(0.12f, Ellipsoid(V(0, -0.02, 0), V(0.52, 0.47, 0.5)), Ball(V(-0.18, 0.16, 0), 0.33f), Ball(V(0.18, 0.16, 0), 0.33f))
                .Cut(Ball(V(0, 0.58, 0), 0.16f), 0.08f);
            var apple = body.Colour(0xC8283A, 0xF2594B).Paint(0xFF8A6A, Ball(V(-0.22, 0.18, -0.42), 0.2f), 0.12f, 0.7f)
                .Paint(0xFFD27A, Ball(V(0.1, -0.38, -0.3), 0.18f), 0.1f, 0.35f);
            var stem = Curve(0.035f, 0.025f, V(0, 0.36, 0), V(0.02, 0.52, 0), V(0.08, 0.62, 0)).Colour(0x7A5030);
            // The leaf is turned about a point on the stem, not about its own middle, so that its
            // inner end stays attached when the angle changes.
            var leaf = Ellipsoid(V(0.2, 0.6, 0), V(0.16, 0.05, 0.08)).Turn(0, 0, 25, V(0.08, 0.6, 0)).Colour(Leaf, LeafLight);
            return new Sculpture(Union(apple, stem, leaf), triangles: 650);
        }
    }

    public static Sculpture Carrot
    {
        get
        {
            // The radius grows from 0.05 at the tip to 0.24 at the top. The root stops at x 0.42
            // and the green reaches 0.9, which keeps the whole roughly centred.
            var root = Capsule(V(-0.62, -0.12, 0), V(0.42, 0.12, 0), 0.05f, 0.24f);
            var carrot = root.Colour(0xF08A24, 0xFFAA44).Paint(0xD86E18, Stripes(V(0.12, 0, 0), 0.18f), 0.02f, 0.5f);
            var tops = Union(
                Capsule(V(0.5, 0.16, 0), V(0.82, 0.44, 0.02), 0.07f, 0.04f),
                Capsule(V(0.5, 0.14, 0), V(0.9, 0.2, -0.04), 0.07f, 0.04f),
                Capsule(V(0.48, 0.18, 0), V(0.66, 0.56, 0.04), 0.06f, 0.035f)).Colour(Leaf, LeafLight);
            return new Sculpture(Blend(0.05f, carrot, tops), triangles: 600);
        }
    }

    public static Sculpture Banana
    {
        get
        {
            // The curve gives thin ends and the bend, and the thicker capsule, melted in over 0.2,
            // gives the belly.
            var banana = Curve(0.09f, 0.08f, V(-0.62, 0.3, 0), V(-0.35, -0.05, 0), V(0, -0.22, 0), V(0.35, -0.1, 0), V(0.6, 0.22, 0))
                .Add(Capsule(V(-0.3, 0.02, 0), V(0.3, -0.06, 0), 0.17f), 0.2f);
            // The brown tips are whatever lies past a slanted plane near each end. The curve ends
            // at (0.6, 0.22), about 0.04 past the plane through (0.58, 0.18), so moving an end
            // means moving its plane too.
            var coloured = banana.Colour(0xF5C92E, 0xFFE36A).Paint(0x7A5030, Beyond(V(0.58, 0.18, 0), V(1, 0.6, 0)), 0.03f)
                .Paint(0x7A5030, Beyond(V(-0.6, 0.28, 0), V(-1, 0.7, 0)), 0.03f)
                .Paint(0xC99A22, Spots(banana, 0.2f, 0.025f), 0.01f, 0.6f);
            return new Sculpture(coloured, triangles: 600);
        }
    }

    public static Sculpture Cupcake
    {
        get
        {
            // Half a cross-section, drawn from the axis at x 0 outwards and spun round: the radius
            // is 0.34 at the bottom and 0.46 at the top.
            var cup = Lathe(new Outline((0, -0.5), (0.34, -0.5), (0.46, 0.02), (0, 0.02)), 0.04f)
                .Colour(0x4C8FDB).Paint(0x9CC6F5, Stripes(V(0.1, 0, 0.1), 0.45f), 0.01f);
            // Three layers narrow from 0.5 to 0.38 to 0.24. The lowest reaches down to 0.12 - 0.16
            // = -0.04, below the cup's top at 0.02, so no gap shows. The sprinkles are laid out
            // over one plain ellipsoid instead of the layers.
            var frosting = Blend(0.1f, Ellipsoid(V(0, 0.12, 0), V(0.5, 0.16, 0.5)), Ellipsoid(V(0, 0.28, 0), V(0.38, 0.14, 0.38)),
                Ellipsoid(V(0, 0.42, 0), V(0.24, 0.12, 0.24)), Ball(V(0, 0.52, 0), 0.1f)).Colour(0xFF8FB1, 0xFFC4D6)
                .Paint(0xFFFFFF, Spots(Ellipsoid(V(0, 0.25, 0), V(0.5, 0.3, 0.5)), 0.14f, 0.025f), 0.005f);
            // The cherry's underside is at 0.56 and the frosting's top at 0.62, so it sinks in a
            // little.
            var cherry = Ball(V(0, 0.68, 0), 0.12f).Colour(0xD8203A).Add(Curve(0.02f, V(0, 0.76, 0), V(0.06, 0.9, 0), V(0.12, 0.96, 0)).Colour(0x5A8A30));
            return new Sculpture(Union(cup, frosting, cherry), triangles: 750);
        }
    }

    public static Sculpture Chili
    {
        get
        {
            // The pod runs from 0.2 thick at the stalk to 0.03 at the tip, and its last two points
            // turn up to give the hook.
            var pod = Curve(0.2f, 0.03f, V(-0.45, 0.2, 0), V(-0.15, 0.05, 0), V(0.2, -0.15, 0), V(0.5, -0.1, 0), V(0.62, 0.1, 0));
            var chili = pod.Colour(0xC81E28, 0xF2403F).Paint(0xFF8A7A, Capsule(V(-0.4, 0.3, -0.15), V(0.2, 0.02, -0.15), 0.06f), 0.06f, 0.6f);
            var cap = Ellipsoid(V(-0.52, 0.24, 0), V(0.1, 0.17, 0.17)).Colour(0x3F9C5E);
            var stalk = Curve(0.04f, 0.03f, V(-0.58, 0.26, 0), V(-0.7, 0.34, 0), V(-0.74, 0.5, 0)).Colour(Leaf);
            return new Sculpture(Blend(0.03f, chili, cap, stalk), triangles: 600);
        }
    }

    public static Sculpture Broccoli
    {
        get
        {
            // The side branches start at y -0.1, inside the main stalk, so they grow out of it
            // without a seam.
            var stem = Capsule(V(0, -0.5, 0), V(0, 0, 0), 0.13f, 0.18f).Add(Capsule(V(0, -0.1, 0), V(-0.24, 0.12, 0), 0.08f), 0.08f)
                .Add(Capsule(V(0, -0.1, 0), V(0.24, 0.12, 0), 0.08f), 0.08f).Colour(0x8ACB5A, 0xB8E08A);
            (double X, double Y, double Z, float R)[] florets = [(0, 0.3, 0, 0.28f), (-0.3, 0.18, 0.02, 0.22f), (0.3, 0.18, 0.02, 0.22f),
                (-0.16, 0.42, -0.08, 0.2f), (0.16, 0.44, -0.06, 0.2f), (0, 0.18, -0.18, 0.2f), (-0.4, 0.02, -0.06, 0.14f), (0.4, 0.02, -0.06, 0.14f)];
            // Each floret a cluster of little buds, so that the crown is lumpy without being ragged.
            var crown = Blend(0.05f, florets.SelectMany(f => new[] { Ball(V(f.X, f.Y, f.Z), f.R),
                Ball(V(f.X + f.R * 0.5, f.Y + f.R * 0.55, f.Z - f.R * 0.4), f.R * 0.55f),
                Ball(V(f.X - f.R * 0.55, f.Y + f.R * 0.45, f.Z - f.R * 0.35), f.R * 0.5f) }));
            // The dark spots use another seed and spacing than the light ones, so the two patterns
            // fall in different places.
            var head = crown.Colour(0x2F7A3E, 0x4FA64E).Paint(0x6DB84F, Spots(crown, 0.08f, 0.028f), 0.012f, 0.8f)
                .Paint(0x285F3A, Spots(crown, 0.11f, 0.02f, seed: 4), 0.01f, 0.6f);
            // The crown is made of eight florets with three balls each, 24 in all, and this is the
            // highest triangle count among the foods made in one piece.
            return new Sculpture(Blend(0.05f, stem, head), triangles: 850);
        }
    }

    public static Sculpture Lemon
    {
        get
        {
            // The two end knobs are blended in before the turn, so they tilt with the fruit. Paint
            // and leaf come after it and are placed on the tilted lemon.
            var lemon = Blend(0.08f, Ellipsoid(V(0, 0, 0), V(0.52, 0.38, 0.38)), Ellipsoid(V(-0.5, 0.02, 0), V(0.1, 0.07, 0.07)),
                Ellipsoid(V(0.5, -0.02, 0), V(0.1, 0.07, 0.07))).Turn(0, 0, 12);
            var coloured = lemon.Colour(0xF0C418, 0xFFE65A).Paint(0xFFF6A8, Ball(V(-0.2, 0.18, -0.3), 0.16f), 0.1f, 0.7f)
                .Paint(0xD8A818, Spots(lemon, 0.12f, 0.012f), 0.005f, 0.5f);
            var leaf = Ellipsoid(V(0.56, 0.26, 0), V(0.16, 0.05, 0.08)).Turn(0, 0, 35, V(0.46, 0.12, 0)).Colour(Leaf, LeafLight);
            return new Sculpture(Union(coloured, leaf), triangles: 550);
        }
    }

    public static Sculpture Cheese
    {
        get
        {
            // The wedge is 0.6 deep, so its front face is at z -0.3. Three holes are centred on
            // that face and open as half balls; the others sit on the right side, the bottom and
            // the back.
            var wedge = Extrude(new Outline((-0.6, -0.32), (0.6, -0.32), (0.6, 0.28), (-0.6, -0.02)), 0.6f, 0.05f);
            var holes = Union(Ball(V(-0.2, -0.1, -0.3), 0.1f), Ball(V(0.25, 0.02, -0.3), 0.13f), Ball(V(0.4, -0.2, -0.3), 0.07f),
                Ball(V(0.6, 0.05, 0.05), 0.1f), Ball(V(0.0, -0.32, 0.1), 0.09f), Ball(V(-0.45, -0.16, 0.3), 0.08f));
            var cheese = wedge.Cut(holes.Colour(0xE8B030), 0.02f).Colour(0xF5C64A, 0xFFDD70);
            return new Sculpture(cheese, triangles: 600);
        }
    }

    public static Sculpture IceLolly
    {
        get
        {
            var ice = Box(V(0, 0.12, 0), V(0.5, 0.82, 0.22), 0.11f).Cut(Ball(V(0, 0.62, -0.14), 0.06f), 0.02f);
            // The lilac covers the lower part of the cream, leaving a cream band from -0.16 to
            // -0.05; swapped, the cream would hide the lilac.
            var coloured = ice.Colour(0xFF8FB1).Paint(0xFFF4DF, Below(-0.05f), 0.04f).Paint(0xB69CF2, Below(-0.16f), 0.04f)
                .Paint(0xFFFFFF, Spots(ice, 0.12f, 0.02f), 0.005f, 0.6f);
            // The stick's top is at -0.2 and the ice ends at -0.29, so 0.09 of it is buried in the
            // ice.
            var stick = Box(V(0, -0.45, 0), V(0.13, 0.5, 0.05), 0.05f).Colour(0xE0B080);
            return new Sculpture(Union(coloured, stick), triangles: 500);
        }
    }

    public static Sculpture Sock
    {
        get
        {
            // Leg and foot are two capsules that nearly share an end; the wide blend of 0.14
            // rounds the bend between them.
            var sock = Blend(0.14f, Capsule(V(-0.1, 0.5, 0), V(-0.1, -0.2, 0), 0.2f), Capsule(V(-0.1, -0.26, 0), V(0.38, -0.36, 0), 0.2f, 0.18f));
            // The red cuff, toe and heel are painted after the stripes so that they stay plain.
            var coloured = sock.Colour(0x4C8FDB).Paint(0xFFF4DF, Stripes(V(0, 0.22, 0), 0.45f), 0.01f).Paint(0xF2594B, Above(0.52f), 0.02f)
                .Paint(0xF2594B, Ball(V(0.5, -0.38, 0), 0.16f), 0.02f).Paint(0xF2594B, Ball(V(-0.2, -0.4, 0), 0.15f), 0.02f);
            return new Sculpture(coloured, triangles: 550);
        }
    }

    public static Sculpture ToyBlock
    {
        get
        {
            var block = Box(V(0, 0, 0), V(0.8, 0.8, 0.8), 0.1f);
            // The letter is a stencil for paint and adds no relief. It is centred on the block's
            // front face at z -0.4 and is 0.1 deep, so the face passes through it.
            var letter = Extrude(new Outline((-0.22, -0.26), (-0.1, -0.26), (-0.06, -0.14), (0.06, -0.14), (0.1, -0.26), (0.22, -0.26), (0.06, 0.26),
                (-0.06, 0.26)), 0.1f).At(0, 0, -0.4f);
            // The planes at 0.38 lie just under the faces at 0.4, so the blue and the green cover
            // one side and the top and wrap slightly over the edges.
            var coloured = block.Colour(0xFFCF4A).Paint(0xF2594B, letter, 0.01f).Paint(0x4C8FDB, Beyond(V(0.38, 0, 0), V(1, 0, 0)), 0.02f)
                .Paint(0x6DB84F, Beyond(V(0, 0.38, 0), V(0, 1, 0)), 0.02f);
            return new Sculpture(coloured, triangles: 400);
        }
    }

    // A drink: a glass and what is in it, which the game's shader fills to its level.
    public static Sculpture MilkGlass => Glass(Lathe(new Outline((0, -0.55), (0.3, -0.55), (0.36, 0.5), (0, 0.5)), 0.04f),
        Lathe(new Outline((0, -0.48), (0.26, -0.48), (0.31, 0.36), (0, 0.36)), 0.02f).Colour(0xFFFFFF, 0xF4F0FF), extra: null);

    /// <summary>
    /// The juice stops at 0.28, below the glass's top at 0.42. The straw starts inside the juice
    /// and leaves above the rim, and the slice sits near the rim at x 0.3.
    /// </summary>
    public static Sculpture JuiceGlass => Glass(Lathe(new Outline((0, -0.45), (0.34, -0.45), (0.38, 0.42), (0, 0.42)), 0.04f),
        Lathe(new Outline((0, -0.38), (0.3, -0.38), (0.34, 0.28), (0, 0.28)), 0.02f).Colour(0xF08A24, 0xFFB23C),
        extra: Union(
            Curve(0.04f, V(0.1, -0.2, 0), V(0.14, 0.55, 0), V(0.34, 0.72, 0)).Colour(0xFF8FB1).Paint(0xFFFFFF, Stripes(V(0.1, 0.1, 0), 0.5f)),
            Cylinder(V(0.3, 0.32, 0), V(0.3, 0.32, -0.06), 0.18f, 0.02f).Colour(0xFFAA33).Paint(0xFFE9BE, Ball(V(0.3, 0.32, -0.07), 0.12f), 0.01f)));

    /// <summary>
    /// The handle is added to the mug before Glass hollows and tints it, so it gets the same
    /// treatment. The cream reaches down to y 0.2, under the cocoa's top at 0.24, and so rests in
    /// it.
    /// </summary>
    public static Sculpture CocoaMug => Glass(Lathe(new Outline((0, -0.42), (0.36, -0.42), (0.4, 0.36), (0, 0.36)), 0.05f)
            .Add(Torus(V(0, 0, 0), 0.2f, 0.05f).Turn(90, 0, 0).At(0.46f, -0.02f, 0)),
        Lathe(new Outline((0, -0.36), (0.32, -0.36), (0.35, 0.24), (0, 0.24)), 0.02f).Colour(0x6A3A22, 0x8A5030),
        extra: Blend(0.05f, Ellipsoid(V(0, 0.3, 0), V(0.3, 0.1, 0.3)), Ball(V(0.05, 0.4, 0), 0.12f)).Colour(0xFFF4DF, 0xFFFFFF));

    /// <summary>Foods of a bundle: they are baked into its library and come with an egg.</summary>
    internal static Sculpture Glass(Shape glass, Shape liquid, Shape? extra)
    {
        // The drink sits inside the glass, so the hollows of the glass must not darken it.
        var sculpture = new Sculpture()
            .Part(new Part("Glass", new Form(glass.Shell(0.035f).Within(Below(glass.Bounds.Max.Y - 0.01f)).Colour(0xE8F6FF), 800) { Shade = 0.3f }))
            .Part(new Part("Liquid", new Form(liquid, 400) { Shade = 0 }));
        // With null, as for milk, the drink has two parts; juice and cocoa get a third, named
        // Extra, which keeps its colours apart from the liquid.
        return extra is null ? sculpture : sculpture.Part("Extra", extra, 300);
    }
}
