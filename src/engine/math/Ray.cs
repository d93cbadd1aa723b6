namespace Orvel.Engine;

/// <summary>A half line; the direction has length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>False when the ray runs along the plane or away from it.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        return float.IsFinite(distance) && distance >= 0;
    }
}
