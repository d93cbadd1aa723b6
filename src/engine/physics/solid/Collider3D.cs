/*
 * Places a 3D shape in the world and answers nearest-point, overlap and ray queries about it.
 * Place reduces the shape and its object's matrix to core and radius, and Closest, OverlapsPlaced
 * and rays against round shapes work from those, so they see the shape as it was last placed. Rays
 * against boxes and meshes are taken into the object's own space instead, which lets a mesh be
 * tested by its triangles rather than by its box.
 */
namespace Orvel.Engine;

/// <summary>A solid shape for rays, overlaps and triggers, on any object or bone. It stops no body.</summary>
public sealed class Collider3D : Collider
{
    // Every shape is a box with a radius around it: a sphere's box is a point, a capsule's a segment.
    OrientedBox core;
    float radius;

    public Shape3D Shape
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = new RoundShape(0.5f);

    public Body3D? Body => FindBody<Body3D>();

    internal override SceneObject? BodyObject => Body?.Owner;

    /// <summary>
    /// The ends of a round shape's segment, which Place lays along the core's X; for a sphere both
    /// are the centre.
    /// </summary>
    Vector3 Tail => core.Center - core.X * core.Extents.X;
    Vector3 Tip => core.Center + core.X * core.Extents.X;

    internal override Vector3 Closest(Vector3 point)
    {
        var inner = core.Closest(point);
        // A point inside is its own nearest point. For a sphere of radius 1 at the origin, (3, 0,
        // 0) has the inner point (0, 0, 0) and gives (1, 0, 0).
        return Vector3.Distance(inner, point) <= radius ? point : inner + (point - inner).ClampLength(radius);
    }

    /// <summary>
    /// The bounds weed out distant pairs cheaply. Round shapes are measured as segments against the
    /// radii; a mesh takes part only as its oriented box.
    /// </summary>
    internal override bool OverlapsPlaced(Collider other) =>
        other is Collider3D solid && PlacedBounds.Intersects(solid.PlacedBounds) && (Shape, solid.Shape) switch
        {
            (RoundShape, RoundShape) => Geometry.SegmentDistance(Tail, Tip, solid.Tail, solid.Tip) <= radius + solid.radius,
            (RoundShape, _) => solid.core.DistanceTo(Tail, Tip) <= radius,
            (_, RoundShape) => core.DistanceTo(solid.Tail, solid.Tip) <= solid.radius,
            _ => core.Overlaps(solid.core),
        };

    private protected override Bounds Place(in Matrix4x4 toWorld)
    {
        // Only the round case sets a radius, so one left from an earlier shape would swell a box
        // or mesh.
        radius = 0;
        switch (Shape)
        {
            case RoundShape round:
                var scale = new Vector3(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length());
                // Scale along the axis must lengthen a capsule without thickening it. With scale
                // (2, 5, 3) and the axis along Y this gives (2, 0, 3), so the radius grows
                // threefold.
                var across = scale * (Vector3.One - Vector3.Abs(round.HalfAxis.Normalized()) * Vector3.Abs(round.HalfAxis.Normalized()));
                var half = Vector3.TransformNormal(round.HalfAxis, toWorld);
                radius = round.Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
                var center = Vector3.Transform(round.Center, toWorld);
                // The other two axes can stay zero because their extents are zero as well.
                core = new OrientedBox(center, half.Normalized(), default, default, new Vector3(half.Length(), 0, 0));
                break;
            case BoxShape box:
                core = OrientedBox.From(new Bounds(box.Center, box.Size), toWorld);
                break;
            case MeshShape { Mesh.Bounds: var bounds }:
                core = OrientedBox.From(bounds with { Center = bounds.Center + Shape.Center }, toWorld);
                break;
        }
        // Reach is half the width along an axis, and Bounds takes the full size, hence the
        // doubling.
        return new Bounds(core.Center, 2 * new Vector3(
            core.Reach(Vector3.UnitX) + radius, core.Reach(Vector3.UnitY) + radius, core.Reach(Vector3.UnitZ) + radius));
    }

    private protected override float? DistanceAlong(Ray ray)
    {
        if (Shape is RoundShape)
        {
            return RayTests.Capsule(ray, Tail, Tip, radius);
        }
        // An object flattened to zero scale has no inverse, so rays miss its box or mesh.
        if (!Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal))
        {
            return null;
        }
        // The direction keeps the scale, so distances along it are still the world's.
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal) - Shape.Center, Vector3.TransformNormal(ray.Direction, toLocal));
        // The shape's centre is already taken off the origin, so the box sits at zero. A negative
        // entry counts as a miss, and a mesh's triangles are tried only once its bounds are hit.
        return Shape switch
        {
            BoxShape box => RayTests.Box(origin, direction, new Bounds(default, box.Size)) is >= 0 and var entry ? entry : null,
            MeshShape { Mesh: var mesh } when RayTests.Box(origin, direction, mesh.Bounds) is not null =>
                RayTests.Mesh(origin, direction, mesh),
            _ => null,
        };
    }
}
