namespace Orvel.Engine;

/// <summary>A row from left to right, or a column from the top down. Children keep their own sizes unless told otherwise.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool FillsAcross { get; set; }

    protected override Vector2 Measure(List<ControlRect> children, Vector2 room)
    {
        var total = new Vector2(Spacing * Math.Max(0, children.Count - 1), 0);
        foreach (var child in children)
        {
            var size = AsRow(child.Size);
            total = new Vector2(total.X + size.X, MathF.Max(total.Y, size.Y));
        }
        return AsRow(total);
    }

    protected override void Arrange(List<ControlRect> children, Vector2 room)
    {
        var (space, lean) = (AsRow(room), AsRow(Lean));
        var spare = space.X - Spacing * (children.Count - 1);
        var shares = 0f;
        foreach (var child in children)
        {
            shares += ShareOf(child);
            spare -= ShareOf(child) > 0 ? 0 : AsRow(child.Size).X;
        }
        var along = shares > 0 ? 0 : spare * lean.X;
        foreach (var child in children)
        {
            var size = AsRow(child.Size);
            size.X = ShareOf(child) > 0 ? MathF.Max(0, spare) * ShareOf(child) / shares : size.X;
            size.Y = FillsAcross ? space.Y : size.Y;
            child.Size = AsRow(size);
            Place(child, AsRow(new Vector2(along, (space.Y - size.Y) * lean.Y)));
            along += size.X + Spacing;
        }
    }

    static float ShareOf(ControlRect child) => child.Owner.Get<LayoutItem>()?.Share ?? 0;

    /// <summary>Swaps the axes of a column, there and back.</summary>
    Vector2 AsRow(Vector2 v) => Vertical ? new Vector2(v.Y, v.X) : v;
}
