using SkiaSharp;

namespace Orvel.Engine;

/// <summary>Between picture files, whose rows run downwards, and pixels, whose rows run upwards.</summary>
static unsafe class ImageCodec
{
    const int LargestSide = 8192;

    static Color32[] scratch = [];

    public static (Color32[] Pixels, int Width, int Height)? Decode(byte[] file, bool premultiply)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = file.Length == 0 ? null : SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LargestSide and var width, Height: <= LargestSide and var height } })
        {
            return null;
        }
        var pixels = GC.AllocateUninitializedArray<Color32>(width * height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, premultiply ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        fixed (Color32* first = pixels)
        {
            if (codec.GetPixels(info, (nint)first) != SKCodecResult.Success)
            {
                return null;
            }
        }
        FlipRows(pixels, width);
        return (pixels, width, height);
    }

    public static byte[] EncodePng(Color32[] pixels, int width, int height)
    {
        Color32[] upright = [.. pixels];
        FlipRows(upright, width);
        fixed (Color32* first = upright)
        {
            using var map = new SKPixmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)first);
            using var png = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
            return png?.ToArray() ?? throw new IOException("The picture could not be encoded.");
        }
    }

    /// <summary>The result is valid until the next call.</summary>
    public static ReadOnlySpan<Color32> Premultiplied(Color32[] pixels)
    {
        if (scratch.Length < pixels.Length)
        {
            scratch = new Color32[pixels.Length];
        }
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            scratch[i] = p.A == 255 ? p : new Color32((byte)(p.R * p.A / 255), (byte)(p.G * p.A / 255), (byte)(p.B * p.A / 255), p.A);
        }
        return scratch.AsSpan(0, pixels.Length);
    }

    public static void Unpremultiply(Span<Color32> pixels)
    {
        foreach (ref var p in pixels)
        {
            if (p.A is > 0 and < 255)
            {
                p = new Color32(Restore(p.R, p.A), Restore(p.G, p.A), Restore(p.B, p.A), p.A);
            }
        }

        static byte Restore(int channel, int alpha) => (byte)Math.Min(255, channel * 255 / alpha);
    }

    static void FlipRows(Span<Color32> pixels, int width)
    {
        Span<Color32> spare = new Color32[width];
        for (int low = 0, high = pixels.Length - width; low < high; low += width, high -= width)
        {
            pixels.Slice(low, width).CopyTo(spare);
            pixels.Slice(high, width).CopyTo(pixels[low..]);
            spare.CopyTo(pixels[high..]);
        }
    }
}
