/*
 * Builds a camera-facing strip with one quad between each two neighbouring points. Draw takes
 * every joint's position from Point and its sideways offset from Side, so quads that meet at a
 * joint share two corners and leave no gap.
 */
using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>Draws a ribbon through some points, turned towards the camera.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Otherwise the points move with the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.05f;
    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Around(CollectionsMarshal.AsSpan(Points)).Transformed(InWorldSpace ? Matrix4x4.Identity : Owner.LocalToWorld);
            return box with { Size = box.Size + new Vector3(Width) };
        }
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Use(Material, OverridesFor(0));
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Point(i - 1), Point(i));
            var (fromSide, toSide) = (Side(i - 1, painter.ViewForward), Side(i, painter.ViewForward));
            // The texture is spread by point count, not distance: 3 points give u from 0 to 0.5,
            // then 0.5 to 1. The loop needs two points, so the divisor is at least 1.
            var uv = new Rect((i - 1f) / (Points.Count - 1), 0, 1f / (Points.Count - 1), 1);
            painter.Quad(Material.MainTexture ?? Texture.White, from - fromSide, from + fromSide, to + toSide, to - toSide, uv, Color);
        }
    }

    Vector3 Point(int index)
    {
        var point = Points[Math.Clamp(index, 0, Points.Count - 1)];
        return InWorldSpace ? point : Owner.PointToWorld(point);
    }

    /// <summary>
    /// Runs from the previous point to the next; at an end, Point clamps the index, leaving the one
    /// neighbour.
    /// </summary>
    Vector3 Side(int index, Vector3 view) => Vector3.Cross(view, Point(index + 1) - Point(index - 1)).Normalized() * (Width / 2);
}
