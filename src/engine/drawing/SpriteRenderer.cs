namespace Orvel.Engine;

/// <summary>Draws a sprite in its object's x and y.</summary>
public sealed class SpriteRenderer : Renderer
{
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

    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>When set, the sprite is stretched to this size and its border keeps its own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Draws only the border of a sliced sprite: for a frame whose middle is empty, or covered by what it frames.</summary>
    public bool Hollow { get; set; }

    public override Bounds Bounds => new Bounds(Frame.Center.WithZ(), Frame.Size.WithZ()).Transformed(Matrix);

    Rect Frame => Sprite is null ? default
        : Size is { } size ? Rect.Between(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size)
        : Sprite.Frame;

    Matrix4x4 Matrix => FlipX || FlipY ? Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * Owner.LocalToWorld : Owner.LocalToWorld;

    /// <summary>Decoded ahead once it may be drawn: a picture set on an object that is not shown would hold its pixels unused.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Sprite?.Texture.Prefetch();
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Use(Material, OverridesFor(0));
            painter.Sprite(Sprite, Frame, Matrix, Color, borderScale: 1 / Sprite.PixelsPerUnit, middle: !Hollow);
        }
    }
}
