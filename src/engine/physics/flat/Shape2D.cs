namespace Orvel.Engine;

public enum ShapeKind2D
{
    Circle,
    Capsule,
    Box,
    Polygon,
    Edge,
}

/// <summary>A flat shape that never changes: an outline, an open line, or all within a radius of a point or a segment.</summary>
public sealed class Shape2D(ShapeKind2D kind, IEnumerable<Vector2> points, float radius = 0)
{
    const int RoundCorners = 16;

    readonly Vector2[] points = [.. points.Where(point => float.IsFinite(point.X + point.Y))];

    public ShapeKind2D Kind => kind;
    public ReadOnlySpan<Vector2> Points => points;
    public float Radius => radius;

    internal bool IsClosed => kind is ShapeKind2D.Box or ShapeKind2D.Polygon;

    internal List<Vector2[]> ConvexPieces => field ??= IsClosed ? Outlines.Split(points) : [];

    /// <summary>The shape as a closed outline; a line has none.</summary>
    internal Vector2[] Silhouette => field ??= IsClosed ? points : kind == ShapeKind2D.Edge ? [] : Outlines.Hull(RimPoints());

    /// <summary>The same shape, moved away from its object's origin.</summary>
    public Shape2D At(float x, float y) => new(kind, points.Select(point => point + new Vector2(x, y)), radius);

    IEnumerable<Vector2> RimPoints() =>
        from point in points
        from corner in Enumerable.Range(0, RoundCorners)
        let angle = corner * MathF.Tau / RoundCorners
        select point + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
}
