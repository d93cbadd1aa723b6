/*
 * Reduces a mesh by merging edge ends at the point of least quadric error. The constructor builds
 * the fans and then measures a quadric per vertex; Simplify repeats Round, which sorts the edges
 * by cost, tries Collapse on the cheapest, packs the surviving triangles and rebuilds the fans.
 * During a round a dead triangle is marked by -1 indices, and the fans still describe the state at
 * its start.
 */
namespace Kivolanda.Bake.Sculpt;

/// <summary>Brings a surface down to a triangle budget, collapsing the edges of least quadric error in rounds.</summary>
internal sealed class Simplifier
{
    // A slight pull towards each vertex's origin keeps triangles even, which skinning and per-vertex shade both need.
    private const double Evenness = 0.0006;

    // Open rims are ragged and out of sight: they need holding in place, but not tracing.
    private const double RimHold = 0.05;

    private readonly Vector3[] points;
    private readonly int[] indices;
    private readonly Quadric[] quadrics;
    /// <summary>
    /// Fans lists the triangles round vertex v from fanStart[v] up to fanStart[v + 1]. The other
    /// two hold the round or visit that last marked a vertex, so they need no clearing; both
    /// counters are raised before use, so 0 means unmarked.
    /// </summary>
    private readonly int[] fanStart, fans, touchedIn, seenBy;
    private readonly float[] costs;
    private readonly (int A, int B)[] edges;
    private int triangles, round, visit;

    private Simplifier(Surface surface, Func<Vector3, float>? detail)
    {
        points = [.. surface.Points];
        indices = [.. surface.Indices];
        triangles = surface.Triangles;
        quadrics = new Quadric[points.Length];
        fanStart = new int[points.Length + 2];
        fans = new int[indices.Length];
        touchedIn = new int[points.Length];
        seenBy = new int[points.Length];
        costs = new float[indices.Length];
        edges = new (int, int)[indices.Length];
        FindFans();
        // Measure reads the fans, so FindFans must come first. Each call writes only its own
        // vertex's quadric.
        Parallel.For(0, points.Length, v => Measure(surface, v, detail?.Invoke(points[v]) ?? 1));
    }

    public static Surface Simplify(Surface surface, int budget, Func<Vector3, float>? detail = null)
    {
        var work = new Simplifier(surface, detail);
        var share = 0.3f;
        while (work.triangles > budget && share < 2)
        {
            // When the cheap edges are all stuck, dearer ones get their turn.
            var before = work.triangles;
            work.Round(budget, MathF.Min(share, 1));
            // A round that removes no more than 0.5% raises the share by 1.3. From 0.3, eight such
            // rounds pass 2 and end the loop, so the result can stay above the budget.
            share *= before - work.triangles <= before / 200 ? 1.3f : 1;
        }
        return new Surface(work.points, work.indices[..(work.triangles * 3)]).Where(_ => true);
    }

    private ReadOnlySpan<int> Fan(int v) => fans.AsSpan(fanStart[v], fanStart[v + 1] - fanStart[v]);

    private bool Has(int t, int v) => indices[3 * t] == v || indices[3 * t + 1] == v || indices[3 * t + 2] == v;

    private void Measure(Surface surface, int v, float importance)
    {
        ref var quadric = ref quadrics[v];
        // Keeps the system solvable even for a vertex whose triangles have no area.
        quadric.AddPoint(points[v], 1e-14);
        foreach (var t in Fan(v))
        {
            var facing = surface.Facing(t);
            var area = facing.Length();
            if (area < 1e-14f)
            {
                continue;
            }
            quadric.AddPlane(facing / area, points[v], area * importance);
            quadric.AddPoint(points[v], area * importance * Evenness);
            foreach (var other in indices.AsSpan(3 * t, 3))
            {
                // An edge with a single triangle is a rim. The plane through it, upright on the
                // triangle, makes leaving the rim costly while sliding along it stays free.
                if (other != v && Shared(v, other) == 1)
                {
                    var across = Vector3.Normalize(Vector3.Cross(facing, points[other] - points[v]));
                    quadric.AddPlane(across, points[v], area * importance * RimHold);
                }
            }
        }
    }

    private int Shared(int a, int b)
    {
        var count = 0;
        foreach (var t in Fan(a))
        {
            count += indices[3 * t] >= 0 && Has(t, b) ? 1 : 0;
        }
        return count;
    }

    private void FindFans()
    {
        // A counting sort, with counts stored two places up. After the sums, fanStart[v + 1] is
        // where v begins, and filling moves it to where v ends. With one corner at vertex 0 and
        // two at vertex 1, the starts end as 0, 1, 3.
        Array.Clear(fanStart);
        for (var i = 0; i < triangles * 3; i++)
        {
            fanStart[indices[i] + 2]++;
        }
        for (var v = 2; v < fanStart.Length; v++)
        {
            fanStart[v] += fanStart[v - 1];
        }
        for (var i = 0; i < triangles * 3; i++)
        {
            fans[fanStart[indices[i] + 1]++] = i / 3;
        }
    }

    private void Round(int budget, float share)
    {
        round++;
        var count = 0;
        for (var i = 0; i < triangles * 3; i++)
        {
            int a = indices[i], b = indices[i % 3 == 2 ? i - 2 : i + 1];
            // Neighbouring triangles run along their common edge in opposite directions, so this
            // test lists it once.
            if (a < b)
            {
                var sum = quadrics[a];
                sum.Add(quadrics[b]);
                costs[count] = sum.Minimise(out _);
                edges[count++] = (a, b);
            }
        }
        Array.Sort(costs, edges, 0, count);

        var left = triangles;
        for (var e = 0; e < count * share && left > budget; e++)
        {
            left -= Collapse(edges[e].A, edges[e].B);
        }

        // Kept never exceeds t, so packing overwrites no triangle still to be read. Triangle
        // numbers change here, which makes the old fans useless.
        var kept = 0;
        for (var t = 0; t < triangles; t++)
        {
            if (indices[3 * t] >= 0)
            {
                indices.AsSpan(3 * t, 3).CopyTo(indices.AsSpan(3 * kept++));
            }
        }
        triangles = kept;
        FindFans();
    }

    /// <summary>Merges b into a, if that is safe, and returns the number of triangles that went.</summary>
    private int Collapse(int a, int b)
    {
        // A merged vertex gains triangles that its fan lacks, and its quadric no longer matches
        // the sorted costs, so it rests until the next round.
        if (touchedIn[a] == round || touchedIn[b] == round)
        {
            return 0;
        }
        var sum = quadrics[a];
        sum.Add(quadrics[b]);
        sum.Minimise(out var target);
        var shared = Shared(a, b);
        // An inner edge has two triangles and so two common neighbours. A third one means a loop
        // of three edges, as round a thin neck, which merging would pinch shut. The tests precede
        // any change to the mesh, so a refusal leaves it as it was.
        if (CommonNeighbours(a, b) > shared || Folds(a, b, target) || Folds(b, a, target))
        {
            return 0;
        }
        points[a] = target;
        quadrics[a] = sum;
        touchedIn[a] = touchedIn[b] = round;
        foreach (var t in Fan(b))
        {
            // This must be asked before b is replaced, or each triangle in the fan would seem to
            // contain a.
            if (Has(t, a))
            {
                indices.AsSpan(3 * t, 3).Fill(-1);
            }
            indices.AsSpan(3 * t, 3).Replace(b, a);
        }
        return shared;
    }

    private int CommonNeighbours(int a, int b)
    {
        visit++;
        foreach (var t in Fan(a))
        {
            foreach (var v in indices.AsSpan(3 * t, 3))
            {
                if (v >= 0)
                {
                    seenBy[v] = visit;
                }
            }
        }
        var common = 0;
        foreach (var t in Fan(b))
        {
            foreach (var v in indices.AsSpan(3 * t, 3))
            {
                if (v >= 0 && v != a && v != b && seenBy[v] == visit)
                {
                    // Clearing the mark counts a neighbour once, though two triangles of b's fan
                    // may hold it.
                    seenBy[v] = 0;
                    common++;
                }
            }
        }
        return common;
    }

    private bool Folds(int moved, int other, Vector3 target)
    {
        foreach (var t in Fan(moved))
        {
            if (indices[3 * t] < 0 || Has(t, other))
            {
                continue;
            }
            var corner = indices[3 * t] == moved ? 0 : indices[3 * t + 1] == moved ? 1 : 2;
            Vector3 p = points[indices[3 * t + (corner + 1) % 3]], q = points[indices[3 * t + (corner + 2) % 3]];
            var before = Vector3.Cross(p - points[moved], q - points[moved]);
            var after = Vector3.Cross(p - target, q - target);
            // Refuses a triangle that would turn by more than about 73 degrees. Taking p and q in
            // winding order makes the two cross products comparable.
            if (Vector3.Dot(before, after) < 0.3f * before.Length() * after.Length())
            {
                return true;
            }
        }
        return false;
    }
}
