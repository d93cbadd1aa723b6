namespace Orvel.Engine;

/// <summary>
/// A shape in x and y. It belongs to the nearest <see cref="Body2D"/> at or above its object; without one it is a wall.
/// Tilting the object out of the plane does not narrow it.
/// </summary>
public sealed class Collider2D : Collider
{
    Vector2[] worldPoints = [];
    float worldRadius;

    public Collider2D() => Fixtures = new FixtureSet(this);

    public Shape2D Shape
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = Build.Circle(0.5f);

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    /// <summary>A copy of the shape's points. Setting them makes it a polygon, unless it is an edge; any points will do.</summary>
    [NotCopied]
    public Vector2[] Points
    {
        get => [.. Shape.Points];
        set => Shape = new Shape2D(Shape.Kind == ShapeKind2D.Edge ? ShapeKind2D.Edge : ShapeKind2D.Polygon, value);
    }

    public float Friction { get; set; } = 0.4f;

    /// <summary>From 0 to 1; of two colliders the bouncier decides.</summary>
    public float Bounce { get; set; }

    public Body2D? Body => FindBody<Body2D>();

    internal FixtureSet Fixtures { get; }

    /// <summary>From the shape's space to the world, as of the last <see cref="Collider.Follow"/>.</summary>
    internal Matrix3x2 Placement { get; private set; }

    internal override SceneObject? BodyObject => Body?.Owner;

    /// <summary>Radians anticlockwise, read from the up axis so that turning about that axis does not disturb it.</summary>
    internal static float AngleOf(SceneObject o)
    {
        var up = o.LocalToWorld.Y.AsVector2();
        up = up.LengthSquared() > 1e-12f ? up : o.Up.XY();
        return MathF.Atan2(-up.X, up.Y);
    }

    /// <summary>Round shapes stay round, at the larger of the two scales.</summary>
    internal static float RadiusScale(Matrix3x2 placement) => MathF.Max(placement.X.Length(), placement.Y.Length());

    internal override Vector3 Closest(Vector3 point)
    {
        if (Shape.IsClosed && Geometry.Encloses(worldPoints, point.XY()))
        {
            return point;
        }
        var core = Geometry.ClosestOnOutline(worldPoints, Shape.IsClosed, point.XY());
        var away = point.XY() - core;
        return away.Length() <= worldRadius ? point : (core + away.ClampLength(worldRadius)).WithZ(point.Z);
    }

    internal override bool OverlapsPlaced(Collider other)
    {
        if (other is not Collider2D { worldPoints.Length: > 0 } flat || worldPoints.Length == 0 || !Vector2.LessThanOrEqualAll(
            Vector2.Abs((PlacedBounds.Center - flat.PlacedBounds.Center).XY()), (PlacedBounds.Extents + flat.PlacedBounds.Extents).XY()))
        {
            return false;
        }
        return (Shape.IsClosed && Geometry.Encloses(worldPoints, flat.worldPoints[0]))
            || (flat.Shape.IsClosed && Geometry.Encloses(flat.worldPoints, worldPoints[0]))
            || RimsMeet(flat);
    }

    private protected override Bounds Place(in Matrix4x4 toWorld)
    {
        var mirrored = Geometry.Cross(toWorld.X.AsVector2(), toWorld.Y.AsVector2()) < 0;
        Placement = Matrix3x2.CreateTranslation(Offset)
            * Matrix3x2.CreateScale(toWorld.X.Length() * (mirrored ? -1 : 1), toWorld.Y.Length())
            * Matrix3x2.CreateRotation(AngleOf(Owner))
            * Matrix3x2.CreateTranslation(toWorld.Translation.XY());
        worldRadius = Shape.Radius * RadiusScale(Placement);
        Array.Resize(ref worldPoints, Shape.Points.Length);
        var min = Shape.Points.IsEmpty ? Placement.Translation : Vector2.Transform(Shape.Points[0], Placement);
        var max = min;
        for (var i = 0; i < worldPoints.Length; i++)
        {
            worldPoints[i] = Vector2.Transform(Shape.Points[i], Placement);
            (min, max) = (Vector2.Min(min, worldPoints[i]), Vector2.Max(max, worldPoints[i]));
        }
        var margin = new Vector2(worldRadius);
        return Bounds.Between((min - margin).WithZ(toWorld.M43), (max + margin).WithZ(toWorld.M43));
    }

    private protected override float? DistanceAlong(Ray ray) =>
        ray.Hits(new Plane(Vector3.UnitZ, -PlacedBounds.Center.Z), out var distance) && Contains(ray.PointAt(distance)) ? distance : null;

    protected override void OnDisable()
    {
        base.OnDisable();
        Fixtures.Remove();
    }

    bool RimsMeet(Collider2D other)
    {
        var (ours, theirs) = (worldPoints, other.worldPoints);
        for (var i = 0; i < Geometry.SegmentCount(ours.Length, Shape.IsClosed); i++)
        {
            var (a, b) = (ours[i].WithZ(), ours[(i + 1) % ours.Length].WithZ());
            for (var j = 0; j < Geometry.SegmentCount(theirs.Length, other.Shape.IsClosed); j++)
            {
                var gap = Geometry.SegmentDistance(a, b, theirs[j].WithZ(), theirs[(j + 1) % theirs.Length].WithZ());
                if (gap <= worldRadius + other.worldRadius + 1e-4f)
                {
                    return true;
                }
            }
        }
        return false;
    }
}
