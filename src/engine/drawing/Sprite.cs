namespace Orvel.Engine;

/// <summary>A picture with a size in the world and a point that it hangs from.</summary>
public sealed class Sprite
{
    /// <summary>The whole texture, pivoted at its centre unless told otherwise.</summary>
    public Sprite(Texture texture, Vector2? pivot = null, float pixelsPerUnit = 100)
    {
        (Texture, Name, PixelsPerUnit) = (texture, texture.Name, pixelsPerUnit);
        Pivot = pivot ?? new Vector2(0.5f);
        PixelSize = new Vector2(texture.Width, texture.Height);
        Trim = Rect.Between(Vector2.Zero, PixelSize);
    }

    public string Name { get; init; }
    public Texture Texture { get; }
    public float PixelsPerUnit { get; }

    /// <summary>From (0, 0) at the bottom left of the untrimmed picture to (1, 1).</summary>
    public Vector2 Pivot { get; }

    /// <summary>The size before empty margins were trimmed.</summary>
    public Vector2 PixelSize { get; init; }

    /// <summary>Where the texture lies in the untrimmed picture, in pixels from the bottom left.</summary>
    public Rect Trim { get; init; }

    /// <summary>The part of the texture that is shown.</summary>
    public Rect Uv { get; init; } = Rect.Unit;

    /// <summary>Left, bottom, right and top margins, in pixels, that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The untrimmed size in world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>The untrimmed picture around its pivot, in world units.</summary>
    public Rect Frame => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public override string ToString() => Name;
}
