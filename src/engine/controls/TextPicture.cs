using SkiaSharp;

namespace Orvel.Engine;

/// <summary>A block of text as a white texture with as many pixels as it covers, made when it is drawn and has changed.</summary>
sealed class TextPicture
{
    const int LargestSide = 4096;

    /// <summary>Room for accents and slanted letters, in font sizes.</summary>
    const float Margin = 0.25f;

    Texture? texture;

    /// <summary>The pixels of <see cref="texture"/> that the words take, from its bottom left corner.</summary>
    (int Width, int Height) painted;

    (int Version, float Alignment) paintedFor;
    float paintedScale;
    (long Frame, float Scale) lastDrawn = (-2, 0);

    public TextBlock Block { get; } = new();

    /// <param name="bounds">The size that the text never outgrows, if it has one; its letters are at most <paramref name="fontSize"/>.</param>
    public void Draw(Painter painter, Rect area, Vector2 alignment, in Matrix4x4 toWorld, Color color, Vector2? bounds = null, float fontSize = 0)
    {
        var margin = Margin * Block.FontSize;
        var size = Block.Size + new Vector2(2 * margin);
        var scale = MathF.Min(PixelsPerUnit(painter.Camera, toWorld), LargestSide / MathF.Max(size.X, size.Y));
        if (Block.Placed.Count == 0 || !(scale * Block.FontSize >= 0.5f))
        {
            return;
        }
        // While a tween scales the text, the old picture is stretched until it gets too coarse.
        var resting = Clock.Frame - lastDrawn.Frame > 1 || MathF.Abs(scale / lastDrawn.Scale - 1) < 1e-4f;
        var exact = MathF.Abs(scale / paintedScale - 1) < 1e-3f;
        lastDrawn = (Clock.Frame, scale);
        if (texture is null || paintedFor != (Block.Version, alignment.X) || (resting && !exact) || scale > paintedScale * 1.5f)
        {
            (paintedFor, paintedScale, exact) = ((Block.Version, alignment.X), scale, true);
            texture = Paint(size * scale, alignment.X, bounds is { } most ? most + new Vector2(2 * Margin * fontSize) : default);
        }

        var topLeft = area.Min + (area.Size - Block.Size) * alignment + new Vector2(-margin, Block.Size.Y + margin);
        var drawn = new Vector2(painted.Width, painted.Height) / paintedScale;
        var matrix = toWorld;
        if (exact && painter.Camera is null && matrix.M12 == 0)
        {
            var corner = Vector2.Transform(topLeft, matrix);
            matrix.Translation += (Vector2.Round(corner) - corner).WithZ();
        }
        painter.Quad(texture, new Rect(topLeft.X, topLeft.Y - drawn.Y, drawn.X, drawn.Y), matrix,
            new Rect(0, 0, (float)painted.Width / texture.Width, (float)painted.Height / texture.Height), color);
    }

    public void Release()
    {
        if (texture is not null)
        {
            Drawing.Device?.Release(texture);
            texture = null;
        }
    }

    static float PixelsPerUnit(Camera? camera, in Matrix4x4 toWorld)
    {
        var worldUnits = MathF.Max(toWorld.X.Length(), toWorld.Y.Length());
        return camera is null ? worldUnits
            : worldUnits * camera.PixelSize.Y / 2 / camera.HalfSizeAt(camera.WorldToViewport(toWorld.Translation).Z).Y;
    }

    static int Steps(float pixels) => (int)MathF.Ceiling(pixels / 32) * 32;

    Texture Paint(Vector2 pixels, float alignment, Vector2 largest)
    {
        // Widths go in steps, and a text that gets smaller keeps its texture, so that a counter or a changing word does not make
        // a new one each time. One that shrinks to stay inside its rectangle is given room for the whole rectangle at once.
        var (width, height) = (Steps(pixels.X), (int)MathF.Ceiling(pixels.Y));
        var room = Vector2.Max(pixels, Vector2.Min(largest * paintedScale, new Vector2(LargestSide)));
        var (roomWidth, roomHeight) = (Steps(room.X), (int)MathF.Ceiling(room.Y));
        if (texture is null || texture.Width < width || texture.Height < height || texture.Width * texture.Height > 3 * roomWidth * roomHeight)
        {
            Release();
            texture = new Texture(roomWidth, roomHeight, "Text");
        }
        painted = (width, height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear();
        var em = Block.FontSize * paintedScale;
        foreach (var (word, line, x) in Block.Placed)
        {
            var left = Margin + x + (Block.Size.X / Block.FontSize - Block.LineWidths[line]) * alignment;
            var baseline = MathF.Round((Margin + line * TextBlock.LineHeight + TextBlock.Baseline) * em);
            canvas.DrawText(word.Text, left * em, baseline, SKTextAlign.Left, Fonts.Get(word.Style, em), ink);
        }
        var coverage = bitmap.GetPixelSpan();
        var (target, stride, full) = (texture.Pixels, bitmap.RowBytes, texture.Width);
        var clear = Color32.White with { A = 0 };
        for (var y = 0; y < height; y++)
        {
            var row = (height - 1 - y) * full;
            for (var x = 0; x < width; x++)
            {
                target[row + x] = Color32.White with { A = coverage[y * stride + x] };
            }
            Array.Fill(target, clear, row + width, full - width);
        }
        Array.Fill(target, clear, height * full, target.Length - height * full);
        texture.Apply();
        return texture;
    }
}
