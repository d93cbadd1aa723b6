/*
 * Assembles the dragon into a Sculpture with a Body part and a Coat part. Sculpt makes one skin
 * form, splits it by the distance to Bare, and adds face features, spikes, wings, claws and tail
 * tip to the body half. Skin paints the figure, while Spikes and Claws ask the figure for surface
 * points, so they move along when its masses change. FurMasks gives the coat its morphs, and each
 * spike carries its own. Dragon and SmallDragon build a new Sculpture at each read.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Art.Character.DragonFigure;
using static Kivolanda.Bake.Art.Character.DragonRig;
using static Kivolanda.Bake.Sculpt.Shapes;

namespace Kivolanda.Bake.Art.Character;

/// <summary>The dragon: one seamless skin divided between a body mesh and a coat mesh, and all that grows from it.</summary>
internal static class DragonModel
{
    private static readonly Shape BellyPatch =
        Ellipsoid(V(0, 0.88, 0.58), V(0.48, 0.45, 0.5)).Add(Ellipsoid(V(0, 1.25, 0.42), V(0.27, 0.27, 0.3)), 0.15f);

    /// <summary>Where the skin belongs to the body mesh: face, ears, belly, hands and feet.</summary>
    private static readonly Shape Bare = Union(
        Box(V(0, 2.16, 0.6), V(1.6, 1.1, 1.1), 0.1f),
        BellyPatch.Grow(0.07f),
        Union(Ball(OnArm(0.88f), 0.27f), Ball(V(0.88, 2.49, -0.08), 0.27f)).Mirror(),
        Below(0.22f));

    public static Sculpture Dragon => Sculpt(new DragonColours());

    /// <summary>The same dragon with half the triangles, for a scene that shows it small: there the rest cost drawing time and show nothing.</summary>
    public static Sculpture SmallDragon => Sculpt(new DragonColours(), share: 0.5f);

    /// <summary>
    /// The share scales the triangle budgets and nothing else: at 0.5 the skin's 14,600 become
    /// 7,300, while cells, textures and morphs stay the same.
    /// </summary>
    internal static Sculpture Sculpt(DragonColours colours, float share = 1)
    {
        var skin = new Form(Skin(colours), 14_600)
        {
            Cell = 0.011f,
            Detail = DragonFace.Detail,
            Hidden = DragonFace.Eyeballs.Grow(-0.025f),
        };
        // The body takes the skin where the distance to Bare is below zero and the coat takes it
        // from zero up, so no point falls to both or to neither.
        Form[] body =
        [
            skin with { Only = p => Bare.Distance(p) < 0, Morphs = DragonFace.Expressions, Sharpness = 1.3f },
            .. DragonFace.Features(colours),
            .. Spikes(colours),
            new Form(Wing(colours), 800) { Cell = 0.009f, Shade = 0.5f, Sharpness = 0.6f },
            new Form(Wing(colours).Flip(), 800) { Cell = 0.009f, Shade = 0.5f, Sharpness = 0.6f },
            new Form(Claws(colours), 480) { Cell = 0.008f, Shade = 0.5f, Hidden = Trunk.Grow(-0.015f) },
            new Form(TailTip(colours), 300) { Shade = 0.5f },
        ];
        var coat = skin with { Only = p => Bare.Distance(p) >= 0, Morphs = [.. FurMasks()] };
        // The arms are sculpted drooping by 6 degrees but the bones stand at 35, so LowerArms
        // turns the upper arms by the missing 29 to bring skin and skeleton together.
        return new Sculpture { Rig = Bones, IntoRest = LowerArms, Occluder = WithHead(DragonFace.Solid) }
            .Part(new Part("Body", [.. body.Select(Spent)]) { OwnTexture = 1024 })
            .Part(new Part("Coat", Spent(coat)) { OwnTexture = 512 });

        // The skin's two halves keep one budget between them, so that they are cut from the same surface.
        Form Spent(Form form) => form with { Triangles = (int)(form.Triangles * share) };
    }

    private static Shape Skin(DragonColours colours)
    {
        var pad = Ellipsoid(V(0.79, -0.005, 0.125), V(0.085, 0.09, 0.06)).Transform(ArmSpace).Mirror();
        var sole = Ellipsoid(V(0.34, 0, 0.12), V(0.14, 0.02, 0.19)).Mirror();
        // Paint goes on in layers, so the belly lines must follow the belly they are drawn on.
        var skin = WithHead(DragonFace.Head(colours)).Add(Tufts().Mirror(), 0.04f)
            .Colour(DragonColours.Coat)
            .Paint(0xEE6646, Dapples(), 0.01f, 0.55f)
            .Paint(colours.Belly, p => BellyPatch.Covers(p, 0.012f) * OnTorso(p))
            .Paint(colours.BellyLines, p => BellyPatch.Covers(p, 0.05f) * BellyPatch.Covers(p, 0.01f) * BellyLine(p) * OnTorso(p))
            .Paint(colours.Muzzle, pad.Add(sole), 0.008f);
        return colours.Markings(skin);

        static float OnTorso(Vector3 p) => Ramp(1.6f, 1.55f, p.Y) * Ramp(0.04f, 0.02f, Torso.Distance(p));

        static float BellyLine(Vector3 p)
        {
            // Counts rows of 0.19 upwards from 0.56, so a line runs wherever row is whole: at x =
            // 0 and y = 0.94 it is 2. The square of x lifts the lines at the sides, by 0.0315 at x
            // = 0.3. The last two ramps keep rows 0 to 4, from 0.56 to 1.32 on the middle line.
            var row = (p.Y - 0.35f * p.X * p.X - 0.56f) / 0.19f;
            return Ramp(0.08f, 0.03f, MathF.Abs(row - MathF.Round(row))) * Ramp(-0.5f, -0.3f, row) * Ramp(4.6f, 4.4f, row);
        }
    }

    private static Shape Tufts() => Blend(0.015f,
        Capsule(V(0.6, 2.07, -0.02), V(0.74, 2.06, -0.07), 0.12f, 0.055f),
        Capsule(V(0.58, 1.97, -0.02), V(0.715, 1.91, -0.07), 0.12f, 0.052f),
        Capsule(V(0.5, 1.89, -0.02), V(0.61, 1.8, -0.07), 0.11f, 0.048f)).OwnedBy("Head");

    /// <summary>A few darker spots on the back of the head, the haunches and the tail.</summary>
    private static Shape Dapples()
    {
        static Shape Spot(Vector3 from, Vector3 towards, float radius) => Ball(Whole.Surface(from, towards), radius);
        Vector3 head = V(0, 2.26, 0), back = V(0, 0.9, 0);
        return Union(
            Spot(head, V(0.6, 0.35, -0.8), 0.075f), Spot(head, V(0.4, 0.05, -0.9), 0.05f), Spot(head, V(0.75, 0, -0.7), 0.04f),
            Spot(back, V(0.75, 0.05, -0.6), 0.08f), Spot(back, V(0.5, 0.25, -0.8), 0.05f), Spot(back, V(0.9, -0.15, -0.35), 0.045f),
            Spot(Tail[1], V(1, 0.6, 0), 0.06f), Spot(Tail[1], V(1, 0.3, -0.7), 0.04f), Spot(Tail[2], V(1, 0.6, 0), 0.04f)).Mirror();
    }

    /// <summary>Numbered from the brow: 1 to 7 on the head, 8 to 13 on the back, 14 to 21 on the tail.</summary>
    private static IEnumerable<Form> Spikes(DragonColours colours)
    {
        var places = new List<(Vector3 Root, float Size)>();
        (int, float)[] crest = [(31, 0.14f), (11, 0.2f), (-13, 0.23f), (-39, 0.21f), (-64, 0.18f), (-87, 0.15f), (-108, 0.12f)];
        foreach (var (degrees, size) in crest)
        {
            // The angle tips straight up about the x axis, from the middle of the head: 31 points
            // forward to the brow, -87 almost straight back, and -108 back and slightly down to
            // the nape.
            places.Add((Whole.Surface(V(0, 2.26, 0), Vector3.Transform(Vector3.UnitY, Euler(degrees, 0, 0))), size));
        }
        var root = Whole.Surface(V(0, 1.55, -0.2), -Vector3.UnitZ);
        float[] sizes = [0.1f, 0.13f, 0.15f, 0.16f, 0.16f, 0.15f, 0.145f, 0.135f, 0.125f, 0.115f, 0.105f, 0.095f, 0.085f, 0.075f];
        foreach (var size in sizes)
        {
            places.Add((root, size));
            // Walks down the spine in ten small steps that add up to 1.07 times the spike's size,
            // so 0.16 moves on by about 0.171. The cross product gives the direction along the
            // surface, and the second line of each step pulls the point back onto Trunk; one long
            // step would leave the curve of back and tail.
            for (var step = 0; step < 10; step++)
            {
                root += Vector3.Cross(Trunk.Normal(root), Vector3.UnitX) * size * 0.107f;
                root -= Trunk.Normal(root) * Trunk.Distance(root);
            }
        }
        return places.Select((place, i) => Spike(i + 1, place.Root, place.Size, colours.Spikes[i % colours.Spikes.Length]));
    }

    private static Form Spike(int number, Vector3 root, float size, Rgb colour)
    {
        var normal = Whole.Normal(root, 0.03f);
        var shape = Capsule(V(0, 0, 0), V(0, size * 0.62, -size * 0.06), size * 0.56f, size * 0.3f).Scale(0.8f, 1, 1)
            .Colour(colour.Darker(0.05f), colour.Lighter(0.25f))
            .Turn(float.RadiansToDegrees(MathF.Atan2(normal.Z, normal.Y)), 0, 0).At(root);
        var sunk = root - normal * 0.07f;
        // The anchor is the root for the whole spike, so its points share one set of bone weights
        // and it stays stiff when the skin bends. At full strength the morph moves each point nine
        // tenths of the way to a spot 0.07 below the root, which leaves a tenth of the spike's
        // size, sunk in the body. Its name carries the spike's number, so the order of places
        // matters.
        return new Form(shape, (int)(50 + size * 500))
        {
            Hidden = Whole.Grow(-0.04f),
            Follows = Whole,
            Anchor = _ => root,
            Sharpness = 0.5f,
            Shade = 0.6f,
            Morphs = [new($"Dragonbody_Blendshape.SpikeMask{number}", p => (sunk - p) * 0.9f, BendsNormals: false)],
        };
    }

    private static Shape Wing(DragonColours colours)
    {
        // These four points also stand in the outline below; move them in both places, or the
        // frame leaves the edge of the web.
        Vector3 wrist = V(0.36, 0.43, 0), tip = V(0.82, 0.36, 0), middle = V(0.68, 0.03, 0), low = V(0.38, -0.13, 0);
        var outline = new Outline((0, 0), (0.17, 0.27), (0.36, 0.43), (0.6, 0.46), (0.82, 0.36), (0.68, 0.03), (0.38, -0.13), (0, -0.1));
        // The three balls bite scallops out of the trailing edge. Each centre lies further from
        // the points beside it than its radius, so the points survive: the first is about 0.25
        // from the wing tip and has a radius of 0.23.
        var web = Extrude(outline, 0.04f, 0.015f)
            .Cut(Union(Ball(V(0.92, 0.13, 0), 0.23f), Ball(V(0.61, -0.2, 0), 0.22f), Ball(V(0.17, -0.3, 0), 0.24f)), 0.025f)
            .Colour(p => colours.Membrane.Mix(colours.Wings, Ramp(0.45f, 0, Vector3.Distance(p, wrist)) * 0.6f));
        var frame = Union(
            Curve(0.065f, 0.03f, V(-0.04, -0.04, 0), V(0.15, 0.25, 0), wrist, V(0.6, 0.46, 0), tip),
            Curve(0.03f, 0.024f, wrist, V(0.56, 0.26, 0), middle),
            Curve(0.03f, 0.024f, wrist, V(0.40, 0.15, 0), low)).Colour(colours.Wings);
        return web.Add(frame, 0.025f).Turn(0, 24, -4).At(Bones["RightWing"]).OwnedBy("RightWing");
    }

    private static Shape Claws(DragonColours colours) => Union(new[] { -32, 4, 40 }.Select(degrees =>
    {
        var outwards = Vector3.Transform(Vector3.UnitZ, Euler(0, degrees, 0));
        var toe = RightFoot.Surface(V(0.34, 0.075, 0.2), outwards);
        // The claw starts 0.025 inside the foot and ends as far outside it, a little lower, so
        // that it looks rooted in the toe.
        return Capsule(toe - outwards * 0.025f, toe + outwards * 0.025f - V(0, 0.02, 0), 0.055f, 0.036f);
    })).Colour(colours.Horns).OwnedBy("RightFoot").Mirror();

    private static Shape TailTip(DragonColours colours) =>
        Capsule(V(0.07, 0.07, 0), V(0, 0.25, 0), 0.11f, 0.04f).Mirror(0.03f).Scale(1, 1, 0.85f)
            .Colour(colours.Wings, colours.Wings.Lighter(0.25f)).Turn(-35, 0, 0).At(Tail[^1]).OwnedBy("Tail4");

    /// <summary>Each mask lays the tufts of its region flat and draws the coat in, but leaves the seam with the body shut.</summary>
    private static IEnumerable<Morph> FurMasks()
    {
        static float Head(Vector3 p) => Ramp(1.6f, 1.72f, p.Y);
        static float Arm(Vector3 p) => Ramp(0, 0.06f, Trunk.Distance(p) - RightArm.Distance(p with { X = MathF.Abs(p.X) })) * (1 - Head(p));
        static float OnTail(Vector3 p) => Ramp(-0.55f, -0.75f, p.Z) * (1 - Head(p));
        // Whatever head, arms and tail leave over, so that the four shares add up to one at each
        // point.
        static float Rest(Vector3 p) => 1 - Head(p) - Arm(p) - OnTail(p);
        // A tuft point 0.03 above the figure moves in by 0.048 where its share is full, and ends
        // 0.018 beneath the surface. Within 0.07 of Bare nothing moves.
        static Morph Mask(string name, Func<Vector3, float> share) => new($"Dragonfur_Blendshape.{name}Mask",
            p => -Whole.Normal(p) * (Whole.Distance(p) + 0.018f) * share(p) * Ramp(0.07f, 0.14f, Bare.Distance(p)));

        yield return Mask("Head", Head);
        // Neighbouring masks use the same two limits in opposite order, so what one gives up the
        // next takes over: at y = 0.875 shirt and trousers have half each. Change such limits in
        // pairs, or the coat shows through or is drawn in twice.
        yield return Mask("Shirt", p => Rest(p) * Ramp(0.8f, 0.95f, p.Y));
        yield return Mask("Upperarm", p => Arm(p) * Ramp(0.52f, 0.44f, AlongArm(p)));
        yield return Mask("Underarm", p => Arm(p) * Ramp(0.44f, 0.52f, AlongArm(p)));
        yield return Mask("Pants", p => Rest(p) * Ramp(0.95f, 0.8f, p.Y) * Ramp(0.35f, 0.45f, p.Y));
        yield return Mask("Leg", p => Rest(p) * Ramp(0.45f, 0.35f, p.Y));
        yield return Mask("Tail", OnTail);
    }
}
