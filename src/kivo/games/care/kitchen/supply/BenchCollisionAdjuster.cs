/*
 * Fits the bench's box collider to the visible width once, on start, and then places two edge
 * colliders from one template at its ends. The edges depend on the new width, so the box is
 * resized first.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Makes the bench as wide as the screen where the screen is narrower, and puts a raised edge at each of its ends.</summary>
public sealed class BenchCollisionAdjuster : Component
{
    public required Template edgeColliderTemplate;
    public required Camera mainCam;
    public required Renderer meshRenderer;

    Collider2D boxCollider2D = null!;
    readonly Logger logger = LogManager.GetLogger(typeof(BenchCollisionAdjuster));

    protected override void OnStart()
    {
        boxCollider2D = Owner.Require<Collider2D>();
        logger.Verbose("Adjusting kitchen island collider to viewport (correct for aspect ratio)");
        // The view's width is measured at the bench's own distance from the camera.
        var depth = Owner.Position.Z - mainCam.Owner.Position.Z;
        var left = mainCam.ViewportToWorld(new Vector3(0, 1, depth));
        var right = mainCam.ViewportToWorld(new Vector3(1, 1, depth));
        var box = boxCollider2D.Shape.Points.ToArray();
        var (minX, maxX) = (box.Min(point => point.X), box.Max(point => point.X));
        var (minY, maxY) = (box.Min(point => point.Y), box.Max(point => point.Y));
        // Both widths are in world units, and dividing by the scale makes the result local: a
        // bench of 14 in a view of 12 at scale 2 gives 6. The lower bound keeps a zero scale from
        // dividing by zero.
        var width = MathF.Min(meshRenderer.Bounds.Size.X, right.X - left.X) / MathF.Max(Owner.WorldScale.X, 1e-4f);
        var middle = (minX + maxX) / 2;
        boxCollider2D.Shape = Box2D(new Rect(middle - width / 2, minY, width, maxY - minY));

        logger.Verbose("Instansiating edge colliders for bench");
        var leftEdge = edgeColliderTemplate.Instantiate(Owner);
        leftEdge.Name = "LeftEdgeCollider";
        var edge = leftEdge.Require<Collider2D>();
        var worldLeft = Owner.PointToWorld(new Vector3(middle - width / 2, 0, 0)).X;
        edge.Offset = edge.Offset with { X = Owner.PointToLocal(new Vector3(worldLeft, 0, 0)).X };
        var rightEdge = edgeColliderTemplate.Instantiate(Owner);
        rightEdge.Name = "RightEdgeCollider";
        // Mirroring in x lets the right edge reuse the left offset: -3 becomes 3, which meets the
        // right end when the box's middle is 0.
        rightEdge.LocalScale = new Vector3(-1, 1, 1);
        rightEdge.Require<Collider2D>().Offset = edge.Offset;
    }
}
