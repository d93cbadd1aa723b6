/*
 * Holds a closed polygon and measures signed distance to it, negative inside. The corners are
 * joined in order and the last leads back to the first; either direction works. Star and Heart
 * generate corners, and Smooth returns a new outline, leaving this one as it is.
 */
namespace Kivolanda.Bake.Sculpt;

/// <summary>A closed flat figure, to be lathed or extruded.</summary>
public sealed class Outline(params (double X, double Y)[] corners)
{
    static readonly float[] CornerCuts = [0.25f, 0.75f];

    private readonly Vector2[] points = [.. corners.Select(c => new Vector2((float)c.X, (float)c.Y))];

    public Vector2 Min => points.Aggregate(Vector2.Min);
    public Vector2 Max => points.Aggregate(Vector2.Max);

    /// <summary>
    /// Corners alternate between the two radii, starting with a tip straight up: 5 tips make 10
    /// corners, 36 degrees apart.
    /// </summary>
    public static Outline Star(int tips, float outer, float inner) => new([.. Enumerable.Range(0, tips * 2).Select(i =>
    {
        var radius = i % 2 == 0 ? outer : inner;
        return (Math.Sin(i * Math.PI / tips) * radius, Math.Cos(i * Math.PI / tips) * radius);
    })]);

    public static Outline Heart(float halfWidth) => new([.. Enumerable.Range(0, 28).Select(i =>
    {
        var t = i * Math.Tau / 28;
        // At the lower tip, t = pi, y is -17, so the corner lies at (-17 + 2) / 16 = -0.94 half
        // widths.
        var y = 13 * Math.Cos(t) - 5 * Math.Cos(2 * t) - 2 * Math.Cos(3 * t) - Math.Cos(4 * t);
        return (Math.Pow(Math.Sin(t), 3) * halfWidth, (y + 2) / 16 * halfWidth);
    })]);

    /// <summary>Turns the corners into curves. A corner that is given twice stays sharp.</summary>
    public Outline Smooth(int times = 2)
    {
        // Each edge is replaced by its points at a quarter and three quarters, which doubles the
        // count: 4 corners become 16 in two rounds. Between two equal corners both points fall on
        // the corner, which keeps it sharp.
        var cut = points.SelectMany((p, i) => CornerCuts.Select(t => Vector2.Lerp(p, points[(i + 1) % points.Length], t)));
        return times == 0 ? this : new Outline([.. cut.Select(p => ((double)p.X, (double)p.Y))]).Smooth(times - 1);
    }

    public float Distance(Vector2 p) => Distance(p, false);

    /// <summary>With <paramref name="lathed"/>, edges along x = 0 are the axis and no surface.</summary>
    internal float Distance(Vector2 p, bool lathed)
    {
        var nearest = float.MaxValue;
        var inside = false;
        var a = points[^1];
        foreach (var b in points)
        {
            var edge = b - a;
            if (!lathed || a.X > 0 || b.X > 0)
            {
                // The tiny addend avoids 0 / 0 on the zero-length edge of a doubled corner.
                var along = Math.Clamp(Vector2.Dot(p - a, edge) / (edge.LengthSquared() + 1e-20f), 0, 1);
                nearest = float.MinNative(nearest, (p - a - edge * along).LengthSquared());
            }
            // Counts the edges crossed by a ray to the right; an odd count means inside. The
            // uneven comparison counts a shared corner once and drops level edges before the
            // division by edge.Y.
            if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + edge.X * (p.Y - a.Y) / edge.Y)
            {
                inside = !inside;
            }
            a = b;
        }
        // Squared lengths are compared in the loop, so one root is enough here.
        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }
}
