/*
 * Holds a box as centre and size and derives its corners from them; sizes are expected not to be
 * negative.
 */
namespace Orvel.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give an empty box at the origin, and Including would stretch another box to
        // reach it.
        if (points.IsEmpty)
        {
            return default;
        }
        Vector3 min = points[0], max = min;
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }
        return Between(min, max);
    }

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>
    /// Boxes that only touch count as intersecting.
    /// </summary>
    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    /// <summary>
    /// Adds up how far each turned edge reaches along each axis, so the result encloses the turned
    /// box: a 2 by 2 square turned 45° about z becomes about 2.83 by 2.83.
    /// </summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(m.X.AsVector3() * Size.X) + Vector3.Abs(m.Y.AsVector3() * Size.Y) + Vector3.Abs(m.Z.AsVector3() * Size.Z));
}
