/*
 * Stateless helpers for segments in space and for flat outlines given as lists of points. The
 * outline search lifts its points into 3D to share the segment projection, and walks the segments
 * that SegmentCount allows. A closed outline also joins its last point to its first.
 */
namespace Orvel.Engine;

/// <summary>Distances between points, segments and outlines.</summary>
static class Geometry
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// The floor under the divisor keeps a segment of no length from dividing zero by zero; the
    /// answer is then a.
    /// </summary>
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point) =>
        a + (b - a) * Maths.Clamp01(Vector3.Dot(point - a, b - a) / MathF.Max(Vector3.DistanceSquared(a, b), 1e-12f));

    public static float SegmentDistance(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (first, second) = (b - a, d - c);
        var normal = Vector3.Cross(first, second);
        // Where the endless line through a and b comes nearest the other, as a share of a to b.
        // Parallel lines give no normal, so the search starts at a. From (0,0,0)-(2,0,0) to
        // (1,1,-1)-(1,1,1) this is 8 / 16 = 0.5, and the distance 1.
        var along = normal.LengthSquared() > 1e-12f ? Vector3.Dot(Vector3.Cross(c - a, second), normal) / normal.LengthSquared() : 0;
        var onSecond = ClosestOnSegment(c, d, a + first * Maths.Clamp01(along));
        // Projecting back onto the first segment corrects for the clamping on the second.
        return Vector3.Distance(ClosestOnSegment(a, b, onSecond), onSecond);
    }

    /// <summary>True only when each passes through the other; touching is not crossing.</summary>
    public static bool SegmentsCross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Cross(b - a, c - a) * Cross(b - a, d - a) < -1e-9f && Cross(d - c, a - c) * Cross(d - c, b - c) < -1e-9f;

    public static bool Encloses(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, before = outline.Length - 1; i < outline.Length; before = i++)
        {
            var (a, b) = (outline[before], outline[i]);
            // Counts edges crossed to the right of the point; an odd count means inside. A corner
            // level with the point counts as not above it, so level edges drop out before the
            // division.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
            {
                inside = !inside;
            }
        }
        return inside;
    }

    /// <summary>
    /// A lone point counts as one segment from itself to itself, so it can still be found.
    /// </summary>
    public static int SegmentCount(int points, bool closed) => closed || points < 2 ? points : points - 1;

    /// <summary>With no points to choose from, the answer is infinitely far away.</summary>
    public static Vector2 ClosestOnOutline(ReadOnlySpan<Vector2> outline, bool closed, Vector2 point)
    {
        var best = new Vector2(float.PositiveInfinity);
        for (var i = 0; i < SegmentCount(outline.Length, closed); i++)
        {
            var candidate = ClosestOnSegment(outline[i].WithZ(), outline[(i + 1) % outline.Length].WithZ(), point.WithZ()).XY();
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(best, point))
            {
                best = candidate;
            }
        }
        return best;
    }

    /// <summary>Positive for an anticlockwise outline.</summary>
    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 2; i < outline.Length; i++)
        {
            // Sums a fan of triangles around the first point; fewer than three points give 0.
            twice += Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        }
        return twice / 2;
    }
}
