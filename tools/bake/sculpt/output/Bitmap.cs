/*
 * Holds a picture as floating-point pixels and offers filtered reading, halving for mip levels and
 * PNG encoding. The reads in Sample and Halve go through the clamping indexer.
 */
using SkiaSharp;

namespace Kivolanda.Bake.Sculpt;

/// <summary>A picture of premultiplied colours in 0..1, top row first.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Vector4[] Pixels { get; } = new Vector4[width * height];

    /// <summary>
    /// Coordinates past the border give the nearest border pixel, so neighbours can be read without
    /// checks.
    /// </summary>
    public ref Vector4 this[int x, int y] => ref Pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    public Vector4 Sample(Vector2 uv)
    {
        // Pixel centres lie at halves: at width 4, u = 0.5 gives 1.5, an even mix of pixels 1 and
        // 2.
        var p = uv * new Vector2(width, height) - new Vector2(0.5f);
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y);
        var upper = Vector4.Lerp(this[x, y], this[x + 1, y], p.X - x);
        return Vector4.Lerp(upper, Vector4.Lerp(this[x, y + 1], this[x + 1, y + 1], p.X - x), p.Y - y);
    }

    public Bitmap Halve()
    {
        var half = new Bitmap(width / 2, height / 2);
        for (var i = 0; i < half.Pixels.Length; i++)
        {
            int x = i % half.Width * 2, y = i / half.Width * 2;
            // Premultiplied colours can be averaged directly; transparent pixels add no tint.
            half.Pixels[i] = (this[x, y] + this[x + 1, y] + this[x, y + 1] + this[x + 1, y + 1]) / 4;
        }
        return half;
    }

    public byte[] ToPng()
    {
        var bytes = new byte[Pixels.Length * 4];
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] = (byte)(Math.Clamp(Pixels[i / 4][i % 4], 0, 1) * 255 + 0.5f);
        }
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), bytes);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return png.ToArray();
    }
}
