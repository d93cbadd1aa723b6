/*
 * Keeps points on a flat polygon and finds the shortest way across it. The work is done from above
 * in (x, z), and OnGround puts the object's height back. ClosestPoint refills the outline in world
 * space from the corners, and Inside, IsClear and the search read that shared array, so it has to
 * run before them. FindPath searches from corner to corner, since a shortest way inside a polygon
 * bends only at its corners.
 */
namespace Orvel.Engine;

/// <summary>Level ground at its object's height, inside an outline that may be concave.</summary>
public sealed class WalkableArea : EngineComponent
{
    const float OnTheEdge = 1e-3f;

    static readonly List<WalkableArea> running = [];

    Vector2[] outline = [];

    /// <summary>As (x, z) in the object's own space.</summary>
    public Vector2[] Corners { get; set; } = [];

    /// <summary>
    /// Null when no area is enabled; between equally near areas, the one enabled first wins.
    /// </summary>
    public static WalkableArea? NearestTo(Vector3 point)
    {
        var (nearest, least) = ((WalkableArea?)null, float.PositiveInfinity);
        foreach (var area in running)
        {
            if (Vector3.Distance(area.ClosestPoint(point), point) is var distance && distance < least)
            {
                (nearest, least) = (area, distance);
            }
        }
        return nearest;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        Array.Resize(ref outline, Corners.Length);
        for (var i = 0; i < outline.Length; i++)
        {
            outline[i] = FromAbove(Owner.PointToWorld(new Vector3(Corners[i].X, 0, Corners[i].Y)));
        }
        return OnGround(Inside(FromAbove(point)));
    }

    /// <summary>Refills <paramref name="path"/> with the turning points of the shortest way, from the goal backwards.</summary>
    internal void FindPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        // Besides moving both ends onto the ground, these calls refill the outline, whose length
        // sizes the stops below.
        var (start, goal) = (FromAbove(ClosestPoint(from)), FromAbove(ClosestPoint(to)));
        Span<Stop> stops = stackalloc Stop[outline.Length + 2];
        for (var i = 0; i < stops.Length; i++)
        {
            // Stop 0 is the start, stop 1 the goal, and corner n is stop n + 2.
            stops[i] = new Stop { Place = i == 0 ? start : i == 1 ? goal : outline[i - 2], Cost = i == 0 ? 0 : float.PositiveInfinity };
        }
        // Dijkstra's search: the cheapest unvisited stop is final, so it can end once that is the
        // goal. At -1 nothing more can be reached; the goal then still has ReachedFrom 0, and the
        // path is the goal alone.
        for (var at = 0; at is not (1 or -1); at = Cheapest(stops))
        {
            stops[at].Visited = true;
            foreach (ref var next in stops)
            {
                var cost = stops[at].Cost + Vector2.Distance(stops[at].Place, next.Place);
                // The cost is compared first because IsClear goes round the whole outline.
                if (cost < next.Cost && IsClear(stops[at].Place, next.Place))
                {
                    (next.Cost, next.ReachedFrom) = (cost, at);
                }
            }
        }
        path.Clear();
        for (var at = 1; at != 0; at = stops[at].ReachedFrom)
        {
            path.Add(OnGround(stops[at].Place));
        }
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    static Vector2 FromAbove(Vector3 point) => new(point.X, point.Z);

    static int Cheapest(ReadOnlySpan<Stop> stops)
    {
        var (cheapest, least) = (-1, float.PositiveInfinity);
        for (var i = 0; i < stops.Length; i++)
        {
            if (!stops[i].Visited && stops[i].Cost < least)
            {
                (cheapest, least) = (i, stops[i].Cost);
            }
        }
        return cheapest;
    }

    Vector3 OnGround(Vector2 point) => new(point.X, Owner.Position.Y, point.Y);

    Vector2 Inside(Vector2 point) => Geometry.Encloses(outline, point) ? point : Geometry.ClosestOnOutline(outline, closed: true, point);

    bool IsClear(Vector2 from, Vector2 to)
    {
        for (int i = 0, before = outline.Length - 1; i < outline.Length; before = i++)
        {
            // A line through a corner may leave the ground there without crossing a side; the way then goes by that corner.
            var grazes = IsNear(Geometry.ClosestOnSegment(from.WithZ(), to.WithZ(), outline[i].WithZ()).XY(), outline[i])
                && !IsNear(outline[i], from) && !IsNear(outline[i], to);
            // Both ends are drawn in by a thousandth, so that a way which starts or ends at a
            // corner does not count as crossing the sides that meet there.
            var shortening = (to - from).ClampLength(OnTheEdge);
            if (grazes || Geometry.SegmentsCross(from + shortening, to - shortening, outline[before], outline[i]))
            {
                return false;
            }
        }
        // A line between two corners can cross no side and yet run outside, over a notch; its
        // midpoint then lies off the ground. Nearness is enough, so a way along a side passes.
        return IsNear(Inside((from + to) / 2), (from + to) / 2);

        static bool IsNear(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < OnTheEdge;
    }

    struct Stop
    {
        public Vector2 Place;
        public float Cost;
        public int ReachedFrom;
        public bool Visited;
    }
}
