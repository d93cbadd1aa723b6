namespace Orvel.Engine;

public static partial class Build
{
    public static Shape3D Sphere(float radius) => new RoundShape(radius);

    public static Shape3D Box(float width, float height, float depth) => new BoxShape(new Vector3(width, height, depth));

    public static Shape3D Box(Bounds bounds) => new BoxShape(bounds.Size) { Center = bounds.Center };

    /// <summary>Upright unless another axis is given. The length includes the rounded ends.</summary>
    public static Shape3D Capsule(float radius, float length, Vector3? axis = null) =>
        new RoundShape(radius, (axis ?? Vector3.UnitY).Normalized() * MathF.Max(0, length / 2 - radius));

    public static Shape3D Surface(Mesh mesh) => new MeshShape(mesh);

    public static Shape2D Circle(float radius) => new(ShapeKind2D.Circle, [Vector2.Zero], radius);

    public static Shape2D Box2D(float width, float height) => Box2D(new Rect(-width / 2, -height / 2, width, height));

    public static Shape2D Box2D(Rect area) => new(ShapeKind2D.Box, [area.Min, new(area.Right, area.Y), area.Max, new(area.X, area.Top)]);

    /// <summary>Rounded at the ends of its longer side.</summary>
    public static Shape2D Capsule2D(float width, float height)
    {
        var radius = MathF.Min(width, height) / 2;
        var end = new Vector2(width / 2 - radius, height / 2 - radius);
        return new Shape2D(ShapeKind2D.Capsule, [-end, end], radius);
    }

    /// <summary>A closed outline, which may be concave.</summary>
    public static Shape2D Polygon(params (float X, float Y)[] points) => new(ShapeKind2D.Polygon, ToVectors(points));

    /// <summary>An open line: a wall or a floor.</summary>
    public static Shape2D Edge(params (float X, float Y)[] points) => new(ShapeKind2D.Edge, ToVectors(points));

    public static SceneObject Touchable(this SceneObject o, Shape3D shape) => o.With(new Collider3D { Shape = shape });

    /// <summary>Fingers find it, and flat bodies bump into it.</summary>
    public static SceneObject Touchable2D(this SceneObject o, Shape2D shape, float friction = 0.4f, float bounce = 0) =>
        o.With(new Collider2D { Shape = shape, Friction = friction, Bounce = bounce });

    /// <summary>With a box around the object's sprite.</summary>
    public static SceneObject Touchable2D(this SceneObject o) => o.Touchable2D(Box2D(o.Require<SpriteRenderer>().Sprite?.Frame ?? default));

    public static SceneObject TriggerZone(this SceneObject o, Shape3D shape) => o.With(new Collider3D { Shape = shape, IsTrigger = true });

    public static SceneObject TriggerZone(this SceneObject o, Shape2D shape) => o.With(new Collider2D { Shape = shape, IsTrigger = true });

    public static SceneObject Falling2D(this SceneObject o, float mass = 1, float gravityScale = 1, float drag = 0) =>
        o.With(new Body2D { Mass = mass, GravityScale = gravityScale, Drag = drag });

    /// <summary>Adds a drag joint, disabled until a finger takes hold.</summary>
    public static SceneObject Draggable2D(this SceneObject o) => o.With(new DragJoint2D { Enabled = false });

    /// <summary>Level ground for walking agents, from corners given as (x, z).</summary>
    public static SceneObject Walkable(this SceneObject o, params (float X, float Z)[] corners) =>
        o.With(new WalkableArea { Corners = ToVectors(corners) });

    static Vector2[] ToVectors((float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];
}
