/*
 * Turns a ring of points into convex pieces. Split drops the corners that do not bend, clips the
 * ring into triangles, and uses the hull instead if the ring crosses itself or the clipping gets
 * stuck. Merge then joins pieces for as long as the result stays convex and small in corners. Turn
 * is positive for a left turn, so the ear test only works on anticlockwise rings, and Triangles
 * sees to that order first.
 */
namespace Orvel.Engine;

/// <summary>Cuts any outline into convex pieces. One that crosses itself counts as its hull; one without area gives none.</summary>
static class Outlines
{
    const int MostCorners = 8;
    /// <summary>
    /// Compared with a cross product, which is twice the area of the corner's triangle, so it
    /// depends on size as well as on angle.
    /// </summary>
    const float Flat = 1e-7f;

    public static List<Vector2[]> Split(Vector2[] outline)
    {
        var corners = WithoutFlatCorners(outline);
        var pieces = (CrossesItself(corners) ? null : Triangles(corners)) ?? Triangles([.. Hull(corners)]) ?? [];
        Merge(pieces);
        return pieces;
    }

    /// <summary>Anticlockwise.</summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        List<Vector2> sorted = [.. points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y)];
        // The forward pass gives the lower side and the backward pass the upper. Each leaves out
        // its last point because the other begins with it, so a single point gives an empty hull.
        return [.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))];
    }

    static IEnumerable<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        List<Vector2> half = [];
        foreach (var point in sorted)
        {
            // Points in line are dropped along with right turns, so the hull keeps only corners
            // that truly bend.
            while (half.Count >= 2 && Turn(half[^2], half[^1], point) <= Flat)
            {
                half.RemoveAt(half.Count - 1);
            }
            half.Add(point);
        }
        return half.SkipLast(1);
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => Geometry.Cross(b - a, c - b);

    static (Vector2 Before, Vector2 At, Vector2 After) Corner(IReadOnlyList<Vector2> ring, int i) =>
        (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

    static float TurnAt(IReadOnlyList<Vector2> ring, int i)
    {
        var (before, at, after) = Corner(ring, i);
        return Turn(before, at, after);
    }

    static List<Vector2> WithoutFlatCorners(IEnumerable<Vector2> outline)
    {
        List<Vector2> ring = [.. outline];
        // Going backwards, a removal does not shift the corners still to be visited. A repeated
        // corner has a turn of zero and goes too.
        for (var i = ring.Count - 1; i >= 0; i--)
        {
            if (MathF.Abs(TurnAt(ring, i)) <= Flat)
            {
                ring.RemoveAt(i);
            }
        }
        return ring;
    }

    /// <summary>
    /// Since j stays below i, each pair is tested once and j + 1 needs no wrapping.
    /// </summary>
    static bool CrossesItself(List<Vector2> ring) => Enumerable.Range(0, ring.Count).Any(i => Enumerable.Range(0, i)
        .Any(j => Geometry.SegmentsCross(ring[i], ring[(i + 1) % ring.Count], ring[j], ring[j + 1])));

    /// <summary>Clips ears; none comes back when the outline has no ear left to clip.</summary>
    static List<Vector2[]>? Triangles(List<Vector2> outline)
    {
        List<Vector2> ring = Geometry.Area([.. outline]) < 0 ? [.. Enumerable.Reverse(outline)] : [.. outline];
        List<Vector2[]> triangles = [];
        while (ring.Count >= 3)
        {
            var ear = Enumerable.Range(0, ring.Count).FirstOrDefault(i => IsEar(ring, i), -1);
            if (ear < 0)
            {
                return null;
            }
            var (before, at, after) = Corner(ring, ear);
            triangles.Add([before, at, after]);
            ring.RemoveAt(ear);
            // Clipping can leave its neighbours in line, and a flat corner can never be an ear.
            ring = WithoutFlatCorners(ring);
        }
        return triangles;
    }

    static bool IsEar(List<Vector2> ring, int i)
    {
        var (a, b, c) = Corner(ring, i);
        // Corners are told apart by value, so a repeat of a, b or c does not block the ear, while
        // another point on the triangle's border does.
        return Turn(a, b, c) > 0
            && !ring.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
    }

    /// <summary>Fewer, fatter pieces have fewer seams for other bodies to catch on.</summary>
    static void Merge(List<Vector2[]> pieces)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = i + 1; j < pieces.Count; j++)
            {
                if (Joined(pieces[i], pieces[j]) is { } joined)
                {
                    pieces[i] = joined;
                    pieces.RemoveAt(j);
                    // The grown piece may now fit one that was passed over, so the search starts
                    // again just after i.
                    j = i;
                }
            }
        }
    }

    static Vector2[]? Joined(Vector2[] first, Vector2[] second)
    {
        // Neighbours share an edge, so two equal corners. The comparison is exact, which works
        // because pieces carry the outline's points unchanged.
        if (first.Intersect(second).Count() < 2)
        {
            return null;
        }
        var hull = Hull([.. first, .. second]);
        // A hull larger than both areas together has filled a hollow. Two halves of a unit square
        // give 1 against 1.001 and join; a hull of 1.2 would not. The extra thousandth absorbs
        // rounding.
        var fits = Geometry.Area(hull) <= (Geometry.Area(first) + Geometry.Area(second)) * 1.001f;
        return fits && hull.Length is >= 3 and <= MostCorners ? hull : null;
    }
}
