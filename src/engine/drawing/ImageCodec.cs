/*
 * Decodes and encodes pictures through SkiaSharp and converts colours between straight and
 * premultiplied alpha. Both decoders go through a codec, have the pixels written as RGBA and then
 * flip the rows in place, while encoding flips a copy first. A picture that cannot be decoded
 * gives null, but a failed encoding throws.
 */
using SkiaSharp;

namespace Orvel.Engine;

/// <summary>Between picture files, whose rows run downwards, and pixels, whose rows run upwards.</summary>
static unsafe class ImageCodec
{
    public const int LargestSide = 8192;

    static Color32[] scratch = [];

    /// <summary>
    /// Gives null for an empty file, unknown data or a side above LargestSide. That limit also
    /// keeps width times height at 67,108,864 or less, well within an int.
    /// </summary>
    public static (Color32[] Pixels, int Width, int Height)? Decode(byte[] file, bool premultiply)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = file.Length == 0 ? null : SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LargestSide and var width, Height: <= LargestSide and var height } })
        {
            return null;
        }
        // The array is not zeroed, which is fine only because a failed read returns before anyone
        // sees it.
        var pixels = GC.AllocateUninitializedArray<Color32>(width * height);
        fixed (Color32* first = pixels)
        {
            if (!Read(codec, (nint)first, width, height, premultiply))
            {
                return null;
            }
        }
        FlipRows(pixels, width);
        return (pixels, width, height);
    }

    /// <summary>
    /// Decodes outside the managed heap; none when the bytes are not a whole PNG or JPEG of that size. Given a smaller size to keep,
    /// it shrinks the picture to that, smoothly.
    /// </summary>
    public static PixelBlock? DecodeBlock(byte[] file, int width, int height, bool premultiply, (int Width, int Height)? kept = null)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = file.Length == 0 ? null : SKCodec.Create(data);
        if (codec is null || (codec.Info.Width, codec.Info.Height) != (width, height))
        {
            return null;
        }
        // A kept size equal to the full size takes the plain route below, without scaling.
        if (kept is { } size && size != (width, height))
        {
            return DecodeShrunk(codec, width, height, size, premultiply);
        }
        var block = PixelBlock.Uninitialized(width, height);
        if (!Read(codec, block.Address, width, height, premultiply))
        {
            // On failure the block is freed here; on success it passes to the caller.
            block.Dispose();
            return null;
        }
        FlipRows(block.Pixels, width);
        return block;
    }

    /// <summary>
    /// The whole picture is decoded into a temporary bitmap, then scaled straight into the block's
    /// memory, so both are held at once.
    /// </summary>
    static PixelBlock? DecodeShrunk(SKCodec codec, int width, int height, (int Width, int Height) kept, bool premultiply)
    {
        var alpha = premultiply ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        using var whole = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, alpha));
        if (codec.GetPixels(whole.Info, whole.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }
        var block = PixelBlock.Uninitialized(kept.Width, kept.Height);
        using var shrunk = new SKPixmap(new SKImageInfo(kept.Width, kept.Height, SKColorType.Rgba8888, alpha), block.Address);
        if (!whole.PeekPixels().ScalePixels(shrunk, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)))
        {
            block.Dispose();
            return null;
        }
        FlipRows(block.Pixels, kept.Width);
        return block;
    }

    /// <summary>
    /// Any result but Success counts as failure, including incomplete input, so a truncated file
    /// never yields a half-filled picture.
    /// </summary>
    static bool Read(SKCodec codec, nint first, int width, int height, bool premultiply)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, premultiply ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        return codec.GetPixels(info, first) == SKCodecResult.Success;
    }

    /// <summary>
    /// Expects straight alpha and width times height pixels. The copy keeps the caller's array from
    /// being flipped.
    /// </summary>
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
            // Division rounds down: red 200 at alpha 128 becomes 100, which Unpremultiply turns
            // back into 199.
            scratch[i] = p.A == 255 ? p : new Color32((byte)(p.R * p.A / 255), (byte)(p.G * p.A / 255), (byte)(p.B * p.A / 255), p.A);
        }
        // The scratch array only grows here, so it may be longer than this picture and is cut to
        // length.
        return scratch.AsSpan(0, pixels.Length);
    }

    /// <summary>Lets go of the room that <see cref="Premultiplied"/> keeps for the next upload, as large as the largest so far.</summary>
    public static void ReleaseScratch() => scratch = [];

    /// <summary>
    /// Works in place. Alpha 0 is skipped because it would divide by zero, and 255 because nothing
    /// would change.
    /// </summary>
    public static void Unpremultiply(Span<Color32> pixels)
    {
        foreach (ref var p in pixels)
        {
            if (p.A is > 0 and < 255)
            {
                p = new Color32(Restore(p.R, p.A), Restore(p.G, p.A), Restore(p.B, p.A), p.A);
            }
        }

        // A channel above its alpha would overflow the byte: 130 at alpha 128 gives 258, which the
        // limit holds at 255.
        static byte Restore(int channel, int alpha) => (byte)Math.Min(255, channel * 255 / alpha);
    }

    /// <summary>
    /// Swaps rows from both ends inwards and leaves an odd middle row alone. With three rows of
    /// width 4, it swaps offsets 0 and 8, then stops as both reach 4. The length must be a multiple
    /// of the width.
    /// </summary>
    static void FlipRows(Span<Color32> pixels, int width)
    {
        Span<Color32> spare = width <= 2048 ? stackalloc Color32[width] : new Color32[width];
        for (int low = 0, high = pixels.Length - width; low < high; low += width, high -= width)
        {
            pixels.Slice(low, width).CopyTo(spare);
            pixels.Slice(high, width).CopyTo(pixels[low..]);
            spare.CopyTo(pixels[high..]);
        }
    }
}
