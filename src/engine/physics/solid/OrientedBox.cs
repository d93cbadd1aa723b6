/*
 * Finds distances and overlaps for a box that may be turned in world space. From moves the
 * matrix's scale out of the axes and into the extents, and the other methods count on X, Y and Z
 * being perpendicular and of unit length. Along turns a world vector into the box's own
 * coordinates; Closest and Reach build on it, the distances on Closest, and Overlaps on Reach.
 */
namespace Orvel.Engine;

/// <summary>A box in world space with axes of its own.</summary>
readonly record struct OrientedBox(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, Vector3 Extents)
{
    public static OrientedBox From(Bounds local, in Matrix4x4 toWorld)
    {
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        var extents = Vector3.Abs(local.Extents) * new Vector3(x.Length(), y.Length(), z.Length());
        return new OrientedBox(Vector3.Transform(local.Center, toWorld), x.Normalized(), y.Normalized(), z.Normalized(), extents);
    }

    /// <summary>How far the box reaches from its centre in a direction.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(Along(direction)), Extents);

    public Vector3 Closest(Vector3 point)
    {
        var local = Vector3.Clamp(Along(point - Center), -Extents, Extents);
        return Center + X * local.X + Y * local.Y + Z * local.Z;
    }

    /// <summary>Along a segment the distance to a box has one dip, so narrowing in finds it.</summary>
    public float DistanceTo(Vector3 from, Vector3 to)
    {
        for (var i = 0; i < 24 && Vector3.DistanceSquared(from, to) > 1e-6f; i++)
        {
            // Keeps the 55% of the segment that must hold the dip, so a length of 10 is under
            // 0.001 after 16 rounds.
            var (near, far) = (Vector3.Lerp(from, to, 0.45f), Vector3.Lerp(from, to, 0.55f));
            (from, to) = DistanceTo(near) < DistanceTo(far) ? (from, far) : (near, to);
        }
        return DistanceTo(from);
    }

    public bool Overlaps(OrientedBox other)
    {
        foreach (var ours in (ReadOnlySpan<Vector3>)[X, Y, Z])
        {
            foreach (var theirs in (ReadOnlySpan<Vector3>)[other.X, other.Y, other.Z])
            {
                if (IsApart(other, ours) || IsApart(other, theirs) || IsApart(other, Vector3.Cross(ours, theirs)))
                {
                    return false;
                }
            }
        }
        return true;
    }

    Vector3 Along(Vector3 v) => new(Vector3.Dot(v, X), Vector3.Dot(v, Y), Vector3.Dot(v, Z));

    float DistanceTo(Vector3 point) => Vector3.Distance(point, Closest(point));

    /// <summary>
    /// Boxes that just touch are not apart. Parallel axes have a cross product near zero, which
    /// shrinks both sides alike; the slack stops rounding from parting the boxes there.
    /// </summary>
    bool IsApart(OrientedBox other, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis) + 1e-6f;
}
