namespace Orvel.Engine;

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>Shows a sprite, a bare texture or, with neither, a plain colour.</summary>
public sealed class Image : Graphic, IMeasurable
{
    /// <summary>A sprite with a border keeps its corners when it is stretched.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                value?.Texture.Prefetch();
            }
        }
    }

    /// <summary>Shown when there is no sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part of <see cref="Texture"/> that is shown.</summary>
    public Rect Uv { get; set; } = Engine.Rect.Unit;

    public bool KeepsAspect { get; set; }

    /// <summary>Canvas units to a pixel of the sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Below 1 the picture is cut off, not squeezed.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>The size at which the picture was drawn, for a screen of 1080 lines.</summary>
    public Vector2 PreferredSize => Sprite is not null ? Sprite.Size * 100
        : Texture is not null ? new Vector2(Texture.Width, Texture.Height) * Uv.Size
        : Rect.Size;

    public void UseNativeSize() => Rect.Size = PreferredSize;

    /// <summary>Decoded ahead once it may be drawn: a picture set on an object that is not shown would hold its pixels unused.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Sprite?.Texture.Prefetch();
    }

    protected override void Draw(Painter painter, Rect area, Color color)
    {
        if (area.IsEmpty)
        {
            return;
        }
        if (KeepsAspect)
        {
            var size = PreferredSize * MathF.Min(area.Width / PreferredSize.X, area.Height / PreferredSize.Y);
            var corner = area.Min + (area.Size - size) * Rect.Pivot;
            area = Engine.Rect.Between(corner, corner + size);
        }
        if (Sprite is not null && Fill == 1)
        {
            painter.Sprite(Sprite, area, Owner.LocalToWorld, color, BorderScale);
            return;
        }
        var whole = Sprite is null ? Engine.Rect.Unit
            : Engine.Rect.Between(Sprite.Trim.Min / Sprite.PixelSize, Sprite.Trim.Max / Sprite.PixelSize);
        var shown = whole.Intersect(FillFrom switch
        {
            FillFrom.Left => new Rect(0, 0, Fill, 1),
            FillFrom.Right => new Rect(1 - Fill, 0, Fill, 1),
            FillFrom.Bottom => new Rect(0, 0, 1, Fill),
            _ => new Rect(0, 1 - Fill, 1, Fill),
        });
        if (!shown.IsEmpty)
        {
            var uv = Part(Sprite?.Uv ?? Uv, (shown.Min - whole.Min) / whole.Size, (shown.Max - whole.Min) / whole.Size);
            painter.Quad(Sprite?.Texture ?? Texture ?? Texture.White, Part(area, shown.Min, shown.Max), Owner.LocalToWorld, uv, color);
        }
    }

    static Rect Part(Rect of, Vector2 from, Vector2 to) => Engine.Rect.Between(of.Min + from * of.Size, of.Min + to * of.Size);
}
