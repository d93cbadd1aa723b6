/*
 * Renders SVG text into a premultiplied RGBA bitmap, from which callers measure the visible part
 * and encode an area as PNG. Picture asks for VisibleArea or Area first and passes the result to
 * Encode. The bitmap lives until Dispose.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Kivolanda.Bake.Pictures;

/// <summary>The pixels of a drawing.</summary>
internal sealed class Raster : IDisposable
{
    // Clear pixels kept around a trimmed picture, so that its edge stays smooth when turned or shrunk.
    const int Margin = 2;

    /// <summary>
    /// Shared by all instances, so SVG parsing runs one at a time while drawing can still overlap.
    /// </summary>
    static readonly Lock Parser = new();

    readonly SKBitmap bitmap;

    public Raster(string svgText, int width, int height)
    {
        using var svg = new SKSvg();
        lock (Parser)
        {
            svg.FromSvg(svgText);
        }

        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(svg.Picture ?? throw new InvalidDataException("the SVG cannot be drawn"));
    }

    public SKRectI Area => bitmap.Info.Rect;

    ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>
    /// Alpha is the top byte of each little-endian value, so 0xFEFFFFFF is the largest with alpha
    /// 254; anything above is opaque.
    /// </summary>
    public bool IsOpaque() => !Pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu);

    public SKRectI VisibleArea()
    {
        var area = SKRectI.Empty;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Pixels.Slice(y * bitmap.Width, bitmap.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
            {
                continue;
            }

            // Right and bottom are exclusive: pixels 5 to 8 of row 10 give (5, 10, 9, 11), which
            // the margin widens to (3, 8, 11, 13).
            var span = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            area = area.IsEmpty ? span : SKRectI.Union(area, span);
        }
        // An empty area stays empty for Picture's blank check; inflated, it would become a 2 by 2
        // corner.
        return area.IsEmpty ? area : SKRectI.Intersect(SKRectI.Inflate(area, Margin, Margin), Area);
    }

    public byte[] Encode(SKRectI area)
    {
        using var all = bitmap.PeekPixels();
        using var part = all.ExtractSubset(area)!;
        using var pixels = part.WithAlphaType(IsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, zLibLevel: 4))!;
        return png.ToArray();
    }

    public void Dispose() => bitmap.Dispose();
}
