namespace Orvel.Engine;

/// <summary>Words in the object's rectangle. They may run past it: fit the rectangle to them, or set a least font size.</summary>
public sealed class Text : Graphic, IMeasurable
{
    readonly TextPicture picture = new();
    (string, float, float, bool, bool, TextStyle, Vector2) fittedFor;
    float fittedSize;

    public Text() => (Color, CatchesTouches) = (ControlArt.Ink, false);

    public string Value { get; set => field = value ?? ""; } = "";
    public float FontSize { get; set; } = 40;

    /// <summary>When set, the letters shrink as far as this to stay inside the rectangle.</summary>
    public float LeastFontSize { get; set; }

    public TextStyle Style { get; set; }
    public Vector2 Alignment { get; set; } = Anchor.Center;
    public bool Wraps { get; set; } = true;

    /// <summary>Whether the tags b and i set bold and italic, or are shown as they stand.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The width without wrapping, and the height at the present width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var block = Arranged(Rect.Size);
            return new Vector2(block.UnwrappedWidth, block.Size.Y);
        }
    }

    protected override void Draw(Painter painter, Rect area, Color color)
    {
        Arranged(area.Size);
        // Shrinking keeps the words inside the rectangle.
        picture.Draw(painter, area, Alignment, Owner.LocalToWorld, color, LeastFontSize > 0 ? area.Size : null, FontSize);
    }

    protected override void OnDestroy() => picture.Release();

    TextBlock Arranged(Vector2 room)
    {
        var block = picture.Block;
        var wanted = (Value, FontSize, LeastFontSize, Wraps, ReadsTags, Style, room);
        if (fittedFor == wanted)
        {
            return block;
        }
        (fittedFor, fittedSize) = (wanted, FontSize);
        block.Set(Value, Style, ReadsTags);
        block.Arrange(fittedSize, Wraps ? room.X : float.PositiveInfinity);
        while (LeastFontSize > 0 && fittedSize > LeastFontSize && !Vector2.LessThanOrEqualAll(block.Size, room))
        {
            fittedSize = MathF.Max(LeastFontSize, fittedSize * 0.94f);
            block.Arrange(fittedSize, Wraps ? room.X : float.PositiveInfinity);
        }
        return block;
    }
}
