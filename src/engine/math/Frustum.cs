/*
 * Derives six inward-facing planes from a view-projection matrix and tests boxes against them. A
 * box outside near a corner can still pass all six.
 */
namespace Orvel.Engine;

/// <summary>The volume that a camera sees.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Intersects(in Bounds box) =>
        Reaches(columns.W + columns.X, box) && Reaches(columns.W - columns.X, box) &&
        Reaches(columns.W + columns.Y, box) && Reaches(columns.W - columns.Y, box) &&
        Reaches(columns.W + columns.Z, box) && Reaches(columns.W - columns.Z, box);

    /// <summary>
    /// Tests the box's corner furthest along the normal. Only the sign matters, so the plane needs
    /// no normalizing.
    /// </summary>
    static bool Reaches(Vector4 plane, in Bounds box)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Extents) >= 0;
    }
}
