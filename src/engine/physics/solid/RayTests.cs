/*
 * Intersects rays with boxes, capsules and triangle meshes. Results count in lengths of the
 * direction vector, so they are world distances only when it has length one. Null means no hit;
 * inside the capsule test a miss is infinity instead, so that candidates can be compared with a
 * plain minimum. Capsule puts its shape together from Sphere, used for both ends and, with the
 * axis flattened away, for the side.
 */
namespace Orvel.Engine;

/// <summary>How far along a ray it first meets a shape, if it does.</summary>
static class RayTests
{
    /// <summary>Negative when the ray starts inside.</summary>
    public static float? Box(Vector3 origin, Vector3 direction, Bounds box)
    {
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis]);
            if (direction[axis] != 0)
            {
                // The ray is inside the box while it is between both planes on all three axes:
                // after the last entry and before the first exit. With low 4, high 6 and direction
                // 2, this axis gives 2 to 3.
                entry = MathF.Max(entry, MathF.Min(low / direction[axis], high / direction[axis]));
                exit = MathF.Min(exit, MathF.Max(low / direction[axis], high / direction[axis]));
            }
            else if (low > 0 || high < 0)
            {
                return null;
            }
        }
        return entry <= exit && exit >= 0 ? entry : null;
    }

    public static float? Capsule(Ray ray, Vector3 start, Vector3 end, float radius)
    {
        if (radius <= 0 || Vector3.Distance(Geometry.ClosestOnSegment(start, end, ray.Origin), ray.Origin) < radius)
        {
            return null;
        }
        var nearest = MathF.Min(Sphere(ray.Origin - start, ray.Direction, radius), Sphere(ray.Origin - end, ray.Direction, radius));
        var axis = (end - start).Normalized();
        var side = Sphere(Across(ray.Origin - start, axis), Across(ray.Direction, axis), radius);
        // The side was tested as an endless cylinder, so a hit counts only between the two ends.
        // An infinite side fails the first comparison, before a point is worked out from it.
        if (side < nearest && Vector3.Dot(ray.PointAt(side) - start, axis) >= 0 && Vector3.Dot(ray.PointAt(side) - end, axis) <= 0)
        {
            nearest = side;
        }
        return float.IsFinite(nearest) ? nearest : null;
    }

    public static float? Mesh(Vector3 origin, Vector3 direction, Mesh mesh)
    {
        var nearest = float.PositiveInfinity;
        foreach (var part in mesh.Parts)
        {
            for (var i = 0; i + 2 < part.Length; i += 3)
            {
                var corner = mesh.Positions[part[i]];
                var (first, second) = (mesh.Positions[part[i + 1]] - corner, mesh.Positions[part[i + 2]] - corner);
                var (p, q) = (Vector3.Cross(direction, second), Vector3.Cross(origin - corner, first));
                // A triangle seen edge-on divides by zero here; the infinities or NaN that follow
                // fail the test below. The sign of the scale is not checked, so both faces are
                // hit.
                var scale = 1 / Vector3.Dot(first, p);
                var (u, v) = (Vector3.Dot(origin - corner, p) * scale, Vector3.Dot(direction, q) * scale);
                var distance = Vector3.Dot(second, q) * scale;
                // The slack widens each triangle a little, so that a ray cannot slip between two
                // that share an edge.
                if (u >= -1e-5f && v >= -1e-5f && u + v <= 1 + 1e-5f && distance >= 0 && distance < nearest)
                {
                    nearest = distance;
                }
            }
        }
        return float.IsFinite(nearest) ? nearest : null;
    }

    static Vector3 Across(Vector3 v, Vector3 axis) => v - axis * Vector3.Dot(v, axis);

    /// <summary>For a sphere about the origin; infinite for a miss.</summary>
    static float Sphere(Vector3 origin, Vector3 direction, float radius)
    {
        var closest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        // A miss takes the root of a negative number, and a zero direction divides zero by zero;
        // the NaN fails the comparison below and comes out as infinity.
        var entry = closest - MathF.Sqrt((radius * radius - (origin + direction * closest).LengthSquared()) / direction.LengthSquared());
        return entry >= 0 ? entry : float.PositiveInfinity;
    }
}
