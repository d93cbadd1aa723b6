/*
 * Stores a corner and a size, and derives the other edges from them.
 */
namespace Orvel.Engine;

/// <summary>A rectangle from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// Right and top edges are left out, so a point on the line between two adjoining rectangles
    /// belongs to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Keeping the upper corner at or above the lower gives rectangles that miss each other a
        // size of zero, not a negative one.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
