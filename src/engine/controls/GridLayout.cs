namespace Orvel.Engine;

/// <summary>Cells of one size, filled row by row; or column by column, when the number of rows is fixed.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>With neither this nor <see cref="Rows"/>, as many as fit.</summary>
    public int Columns { get; set; }

    public int Rows { get; set; }

    protected override Vector2 Measure(List<ControlRect> children, Vector2 room)
    {
        var perLine = PerLine(room);
        var (across, lines) = (Math.Min(perLine, children.Count), (children.Count + perLine - 1) / perLine);
        return Vector2.Max(default, Cell(across, lines) * (CellSize + Spacing) - Spacing);
    }

    protected override void Arrange(List<ControlRect> children, Vector2 room)
    {
        var (perLine, start) = (PerLine(room), (room - Measure(children, room)) * Lean);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = CellSize;
            Place(children[i], start + Cell(i % perLine, i / perLine) * (CellSize + Spacing));
        }
    }

    int PerLine(Vector2 room) =>
        Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max(1, (int)((room.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    Vector2 Cell(int inLine, int line) => Rows > 0 ? new Vector2(line, inLine) : new Vector2(inLine, line);
}
