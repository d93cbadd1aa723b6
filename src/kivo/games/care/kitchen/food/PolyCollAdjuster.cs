namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>
/// Takes a bite out of an item's outline: the points inside the cut-out sphere go, and three points on a smaller circle bridge the gap
/// between the last point before the bite and the first after it.
/// </summary>
public sealed class PolyCollAdjuster : Component
{
    public const float DISTANCE_THRESHOL = 0.5f;
    public const float LENGTH_FACTOR_FOR_NEW_POINTS = 0.4f;

    SceneObject? activeCutout;
    Matrix4x4 cutoutWPtoLPmatrix;
    Collider2D? polygonCollider2D;
    List<Vector2> initialPolyColliderPointsInLPList = [];
    readonly Logger logger = LogManager.GetLogger(typeof(PolyCollAdjuster));

    public void CalculateNewPolyCollFromActiveCutOut(SceneObject cutout, Collider2D? collider)
    {
        if (collider is null)
        {
            return;
        }
        // An item shrunk away at the end of the meal has no outline left to bite.
        if (!Matrix4x4.Invert(cutout.LocalToWorld, out _) || !Matrix4x4.Invert(Owner.LocalToWorld, out _))
        {
            logger.Debug("Not cutting {0}: it has no size", Owner.Name);
            return;
        }
        activeCutout = cutout;
        polygonCollider2D = collider;
        cutoutWPtoLPmatrix = cutout.WorldToLocal;
        initialPolyColliderPointsInLPList = [.. collider.Points];
        Rebuild();
    }

    bool IsOutside(Vector2 point)
    {
        var world = Owner.PointToWorld(new Vector3(point, 0));
        return Vector3.Transform(world, cutoutWPtoLPmatrix).Length() > DISTANCE_THRESHOL;
    }

    void Rebuild()
    {
        var points = initialPolyColliderPointsInLPList;
        var n = points.Count;
        List<Vector2> newList = [.. points];
        logger.Debug("Number of initial collider points: {0}", n);
        var removed = new Dictionary<int, Vector2>();

        // An outline with no point outside the sphere has nowhere to bridge from: it is left as it is.
        if (!points.Exists(IsOutside))
        {
            Log.Error("An error occurred when calculating new polygon colliders");
            return;
        }

        int? first = null;
        for (var i = 0; i < n; i++)
        {
            if (IsOutside(points[i]))
            {
                first = i;
            }
            else if (first is null)
            {
                removed[i] = points[i];
            }
            else
            {
                break;
            }
        }

        int? last = null;
        for (var k = (first ?? 0) + 1; first is not null && k < 2 * n;)
        {
            var index = k == n ? 0 : k;
            if (index >= n)
            {
                break;
            }
            if (IsOutside(points[index]))
            {
                last = index;
                break;
            }
            removed.TryAdd(index, points[index]);
            k = index + 1;
        }

        if (newList.Count <= 2 || first is null || last is null || removed.Count == 0)
        {
            logger.Warn("Missed the criterias for making a new poly collider. We had {0} new points and {1} points to remove", newList.Count - n, removed.Count);
            return;
        }
        logger.Verbose("First neighbour index in new list: {0}", first);
        logger.Verbose("Last neighbour index in new list: {0}", last);
        foreach (var t in new[] { 0.9f, 0.5f, 0.1f })
        {
            newList.Insert(last.Value, BridgingPoint(first.Value, last.Value, t));
        }
        newList.RemoveAll(point => removed.ContainsValue(point));
        logger.Debug("Number of final collider points: {0}", newList.Count);
        polygonCollider2D!.Points = [.. newList];
    }

    Vector2 BridgingPoint(int first, int last, float t)
    {
        var a = Owner.PointToWorld(new Vector3(initialPolyColliderPointsInLPList[first], 0));
        var b = Owner.PointToWorld(new Vector3(initialPolyColliderPointsInLPList[last], 0));
        t = Maths.Clamp01(t);
        var m = Vector3.Transform(a + t * (b - a), cutoutWPtoLPmatrix) with { Z = 0 };
        // The sphere's own centre is its origin, so the points lie on a circle around the middle of the bite.
        var d = m.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(m);
        var w = activeCutout!.PointToWorld(d * LENGTH_FACTOR_FOR_NEW_POINTS);
        return Owner.PointToLocal(w).XY();
    }
}
