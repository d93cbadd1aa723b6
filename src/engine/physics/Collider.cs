namespace Orvel.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Owner;
}

/// <summary>A shape, flat or solid, that rays and triggers can find. Every test sees the object where it is now.</summary>
public abstract class Collider : EngineComponent
{
    internal static readonly List<Collider> Running = [];

    static int lastId;

    Matrix4x4 placedAt;
    bool placed;

    /// <summary>The enabled colliders of active objects, of both kinds.</summary>
    public static IReadOnlyList<Collider> Live => Running;

    /// <summary>A trigger stops nothing, and reports the colliders of its own kind that overlap it. Rays still find it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            Follow();
            return PlacedBounds;
        }
    }

    internal int Id { get; } = ++lastId;

    /// <summary>As of the last <see cref="Follow"/>.</summary>
    internal Bounds PlacedBounds { get; private set; }

    /// <summary>The object of the body that carries this collider, which gets its notices too.</summary>
    internal abstract SceneObject? BodyObject { get; }

    /// <summary>Tests this collider alone, whatever its layer.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        Follow();
        var found = DistanceAlong(ray) is { } distance && distance <= maxDistance ? distance : -1;
        hit = found < 0 ? default : new RayHit(this, ray.PointAt(found), found);
        return found >= 0;
    }

    /// <summary>A point inside is its own closest. A flat collider leaves z as it is; a mesh counts as its box.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Follow();
        return Closest(point);
    }

    public bool Contains(Vector3 point) => Vector3.DistanceSquared(ClosestPoint(point), point) < 1e-10f;

    /// <summary>Flat and solid colliders never overlap each other.</summary>
    public bool Overlaps(Collider other)
    {
        Follow();
        other.Follow();
        return OverlapsPlaced(other);
    }

    internal void Follow()
    {
        if (!placed || placedAt != Owner.LocalToWorld)
        {
            (placed, placedAt) = (true, Owner.LocalToWorld);
            PlacedBounds = Place(placedAt);
        }
    }

    internal abstract bool OverlapsPlaced(Collider other);

    internal abstract Vector3 Closest(Vector3 point);

    private protected void ShapeChanged() => placed = false;

    /// <summary>Works out the shape in world space, and gives its bounds.</summary>
    private protected abstract Bounds Place(in Matrix4x4 toWorld);

    private protected abstract float? DistanceAlong(Ray ray);

    /// <summary>The first running body on this object or above it.</summary>
    private protected T? FindBody<T>() where T : Component
    {
        for (var o = Owner; o is not null; o = o.Parent)
        {
            if (o.Get<T>() is { IsRunning: true } body)
            {
                return body;
            }
        }
        return null;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
