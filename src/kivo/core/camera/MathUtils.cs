namespace Orvel.Util;

/// <summary>Geometry for dragging things about.</summary>
public static class MathUtils
{
    /// <summary>Where the ray meets the plane through the current position. It must not run along that plane.</summary>
    public static Vector3 MovePositionOnPlane(Vector3 currentPosition, Ray ray, Vector3 planeNormal) =>
        ray.PointAt(Vector3.Dot(planeNormal, currentPosition - ray.Origin) / Vector3.Dot(planeNormal, ray.Direction));
}
