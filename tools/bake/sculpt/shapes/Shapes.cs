namespace Kivolanda.Bake.Sculpt;

/// <summary>The sculptor's vocabulary, for <c>using static</c>. Axes are the engine's: x right, y up, z away from the viewer.</summary>
public static class Shapes
{
    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <summary>Eases from 0 at one value to 1 at another, which may be the smaller.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Any distance function, which must not change much faster than the distance itself.</summary>
    public static Shape Field(Extent bounds, Func<Vector3, float> distance) => new Primitive(bounds, distance);

    public static Shape Union(params IEnumerable<Shape> shapes) => new Blended(0, [.. shapes]);

    /// <summary>Melts shapes together with fillets about <paramref name="smooth"/> wide.</summary>
    public static Shape Blend(float smooth, params IEnumerable<Shape> shapes) => new Blended(smooth, [.. shapes]);

    public static Shape Ball(Vector3 centre, float radius) =>
        Field(Extent.Around(centre, new Vector3(radius)), p => (p - centre).Length() - radius);

    public static Shape Ellipsoid(Vector3 centre, Vector3 radii)
    {
        var inverse = Vector3.One / radii;
        var least = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        return Field(Extent.Around(centre, radii), p =>
        {
            var unit = (p - centre) * inverse;
            var length = unit.Length();
            return length < 1e-5f ? -least : length * (length - 1) / (unit * inverse).Length();
        });
    }

    public static Shape Capsule(Vector3 from, Vector3 to, float radius) => Capsule(from, to, radius, radius);

    /// <summary>Two balls and the cone that joins them.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var length = (to - from).Length();
        if (length <= MathF.Abs(fromRadius - toRadius) + 1e-6f)
        {
            return fromRadius > toRadius ? Ball(from, fromRadius) : Ball(to, toRadius);
        }
        var axis = (to - from) / length;
        var sine = (fromRadius - toRadius) / length;
        var cosine = MathF.Sqrt(1 - sine * sine);
        return Field(Ball(from, fromRadius).Bounds.Join(Ball(to, toRadius).Bounds), p =>
        {
            var along = Vector3.Dot(p - from, axis);
            var across = (p - from - axis * along).Length();
            var side = along * cosine - across * sine;
            if (side < 0)
            {
                return (p - from).Length() - fromRadius;
            }
            return side > length * cosine ? (p - to).Length() - toRadius : across * cosine + along * sine - fromRadius;
        });
    }

    public static Shape Curve(float radius, params Vector3[] points) => Curve(radius, radius, points);

    /// <summary>A tapering tube that runs smoothly through the points.</summary>
    public static Shape Curve(float fromRadius, float toRadius, params Vector3[] points)
    {
        var steps = (points.Length - 1) * 5;
        return Union(Enumerable.Range(0, steps).Select(i =>
        {
            float a = (float)i / steps, b = (i + 1f) / steps;
            return Capsule(Along(points, a), Along(points, b), float.Lerp(fromRadius, toRadius, a), float.Lerp(fromRadius, toRadius, b));
        }));
    }

    /// <summary>The point at 0..1 of a smooth path through the points.</summary>
    public static Vector3 Along(Vector3[] points, float t)
    {
        var i = Math.Clamp((int)(t * (points.Length - 1)), 0, points.Length - 2);
        var u = t * (points.Length - 1) - i;
        Vector3 b = points[i], c = points[i + 1];
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }

    /// <summary>A box of the given full size with rounded edges.</summary>
    public static Shape Box(Vector3 centre, Vector3 size, float round = 0)
    {
        var core = size / 2 - new Vector3(round);
        return Field(Extent.Around(centre, size / 2), p =>
        {
            var q = Vector3.Abs(p - centre) - core;
            return Vector3.MaxNative(q, Vector3.Zero).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0) - round;
        });
    }

    public static Shape Cylinder(Vector3 from, Vector3 to, float radius, float round = 0)
    {
        var middle = (from + to) / 2;
        var half = (to - from).Length() / 2;
        var axis = Vector3.Normalize(to - from);
        var spread = radius * Vector3.SquareRoot(Vector3.Max(Vector3.One - axis * axis, Vector3.Zero));
        return Field(Extent.Around(from, spread).Join(Extent.Around(to, spread)), p =>
        {
            var along = Vector3.Dot(p - middle, axis);
            return Edge((p - middle - axis * along).Length() - radius, MathF.Abs(along) - half, round);
        });
    }

    /// <summary>A ring lying flat, around the y axis.</summary>
    public static Shape Torus(Vector3 centre, float radius, float tube) =>
        Field(Extent.Around(centre, new Vector3(radius + tube, tube, radius + tube)), p =>
        {
            var q = p - centre;
            return new Vector2(MathF.Sqrt(q.X * q.X + q.Z * q.Z) - radius, q.Y).Length() - tube;
        });

    /// <summary>Spins an outline of (radius, height) around the y axis; <paramref name="round"/> pads it and softens its edges.</summary>
    public static Shape Lathe(Outline outline, float round = 0)
    {
        var radius = outline.Max.X;
        return Field(new Extent(V(-radius, outline.Min.Y, -radius), V(radius, outline.Max.Y, radius)).Grow(round),
            p => outline.Distance(new Vector2(MathF.Sqrt(p.X * p.X + p.Z * p.Z) + 1e-7f, p.Y), lathed: true) - round);
    }

    /// <summary>An outline in x and y made thick along z; <paramref name="round"/> pads the outline and softens its edges.</summary>
    public static Shape Extrude(Outline outline, float depth, float round = 0) =>
        Field(new Extent(new Vector3(outline.Min, -depth / 2), new Vector3(outline.Max, depth / 2)).Grow(round),
            p => Edge(outline.Distance(new Vector2(p.X, p.Y)) - round, MathF.Abs(p.Z) - depth / 2, MathF.Min(round, depth / 2)));

    /// <summary>All that lies past a point in a direction: a region for cutting and painting.</summary>
    public static Shape Beyond(Vector3 point, Vector3 direction)
    {
        var normal = Vector3.Normalize(direction);
        return Field(Extent.Everywhere, p => Vector3.Dot(point - p, normal));
    }

    public static Shape Above(float y) =>
        Field(Extent.Everywhere with { Min = Extent.Everywhere.Min with { Y = y } }, p => y - p.Y);

    public static Shape Below(float y) =>
        Field(Extent.Everywhere with { Max = Extent.Everywhere.Max with { Y = y } }, p => p.Y - y);

    /// <summary>Endless slabs, one to every <paramref name="period"/> along its direction: a region for painting.</summary>
    public static Shape Stripes(Vector3 period, float share = 0.5f) => Field(Extent.Everywhere, p =>
    {
        var phase = Vector3.Dot(p, period) / period.LengthSquared();
        return (MathF.Abs(phase - MathF.Round(phase)) - share / 2) * period.Length();
    });

    /// <summary>Round spots scattered evenly over a surface, at least <paramref name="spacing"/> apart: a region for painting.</summary>
    public static Shape Spots(Shape on, float spacing, float radius, int seed = 1) =>
        Union(Scatter(on, spacing, seed).Select(p => Ball(p, radius)));

    /// <summary>Points on a surface, at least <paramref name="spacing"/> apart.</summary>
    public static List<Vector3> Scatter(Shape on, float spacing, int seed = 1)
    {
        var random = new Random(seed);
        var points = new List<Vector3>();
        for (var attempt = 0; attempt < 4000; attempt++)
        {
            var p = on.Bounds.Min + on.Bounds.Size * new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
            for (var step = 0; step < 3; step++)
            {
                p -= on.Normal(p) * on.Distance(p);
            }
            if (MathF.Abs(on.Distance(p)) < spacing * 0.05f && points.TrueForAll(other => Vector3.Distance(other, p) >= spacing))
            {
                points.Add(p);
            }
        }
        return points;
    }

    private static float Edge(float a, float b, float round)
    {
        var q = new Vector2(a + round, b + round);
        return Vector2.MaxNative(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - round;
    }

    private sealed class Primitive(Extent bounds, Func<Vector3, float> distance) : Shape(bounds)
    {
        public override float Distance(Vector3 p) => distance(p);
    }
}
