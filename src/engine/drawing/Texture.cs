using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>
/// A picture that can be drawn; rows run from the bottom up. One that comes from a file holds no pixels until they are needed,
/// and gives them up again once the graphics device has them.
/// </summary>
public class Texture
{
    static readonly List<Texture> prefetched = [];

    Func<byte[]>? readFile;
    (int Width, int Height)? fileSize;
    Color32[]? pixels;
    Task<PixelBlock>? decoding;

    /// <summary>A writable texture, clear to begin with.</summary>
    public Texture(int width, int height, string name = "") => (Width, Height, Name) = (width, height, name);

    public static Texture White { get; } = Filled(Color32.White);

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>No pixel is see-through, so it can be drawn without blending.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; set; }

    /// <summary>Rises with each <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The graphics device's copy; the device's own business.</summary>
    public object? Native { get; set; }

    /// <summary>Straight alpha, row by row. Call <see cref="Apply"/> after writing.</summary>
    public Color32[] Pixels => pixels ??= ReadPixels(premultiply: false);

    /// <summary>
    /// The pixels, straight alpha, in an array of the caller's own. A picture from a file that holds no pixels yet is read for it and
    /// still holds none afterwards, so that a shared picture does not keep them for as long as the app runs.
    /// </summary>
    public Color32[] CopyPixels() => pixels is { } held ? (Color32[])held.Clone() : ReadPixels(premultiply: false);

    /// <summary>A PNG or JPEG of known size that is read when it is first needed.</summary>
    public static Texture FromFile(string name, int width, int height, Func<byte[]> read) => new(width, height, name) { readFile = read };

    /// <summary>
    /// A PNG or JPEG of known size, kept at a fraction of it: a side of at most <paramref name="longestSide"/> pixels, for a picture that
    /// is only ever shown small.
    /// </summary>
    public static Texture FromFileShrunk(string name, int width, int height, int longestSide, Func<byte[]> read)
    {
        var scale = Math.Min(1, longestSide / (float)Math.Max(width, height));
        var (keptWidth, keptHeight) = (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
        return new(keptWidth, keptHeight, name) { readFile = read, fileSize = (width, height) };
    }

    /// <summary>Whether it can be drawn without waiting for its file: it is with the graphics device, holds pixels, or has been decoded ahead.</summary>
    public bool IsReady => Native is not null || pixels is not null || decoding is { IsCompleted: true };

    /// <summary>
    /// None when the bytes are not a whole PNG or JPEG. A picture without see-through pixels, such as any JPEG, is marked opaque,
    /// so that it is drawn without blending and sent without a premultiplied copy.
    /// </summary>
    public static Texture? Decode(byte[] file, string name = "") =>
        ImageCodec.Decode(file, premultiply: false) is var (pixels, width, height)
            ? new(width, height, name) { pixels = pixels, IsOpaque = Array.TrueForAll(pixels, static pixel => pixel.A == 255) }
            : null;

    public static Texture Filled(Color32 color, int width = 1, int height = 1)
    {
        var texture = new Texture(width, height);
        Array.Fill(texture.Pixels, color);
        return texture;
    }

    public Color32 GetPixel(int x, int y) => Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    public void SetPixel(int x, int y, Color32 color)
    {
        if ((uint)x < Width && (uint)y < Height)
        {
            Pixels[y * Width + x] = color;
        }
    }

    /// <summary>Shows what has been written to <see cref="Pixels"/>.</summary>
    public void Apply() => Version++;

    public byte[] EncodePng() => ImageCodec.EncodePng(Pixels, Width, Height);

    /// <summary>Starts decoding in the background, so that a scene's pictures load side by side.</summary>
    public void Prefetch()
    {
        if (Drawing.Prefetches && readFile is not null && Native is null && pixels is null && decoding is null)
        {
            decoding = Task.Run(ReadBlock);
            prefetched.Add(this);
        }
    }

    /// <summary>
    /// For a picture from a file that is no longer shown: lets go of the graphics device's copy and of pixels decoded ahead.
    /// It is read again if it is drawn later.
    /// </summary>
    public void Release()
    {
        if (readFile is not null)
        {
            Drawing.Device?.Release(this);
            PixelBlock.DisposeWhenDone(decoding);
            decoding = null;
        }
    }

    /// <summary>For the graphics device: the pixels with premultiplied alpha, valid until the upload is disposed.</summary>
    public UploadPixels TakeForUpload()
    {
        var ready = decoding;
        decoding = null;
        if (pixels is not null)
        {
            PixelBlock.DisposeWhenDone(ready);
            return new(MemoryMarshal.AsBytes(IsOpaque ? pixels : ImageCodec.Premultiplied(pixels)), null);
        }
        var block = ready?.Result ?? ReadBlock();
        return new(block.Bytes, block);
    }

    public override string ToString() => Name;

    /// <summary>
    /// For a picture from a file: reads and decodes it, and lets the pixels go again. Throws an <see cref="InvalidDataException"/>
    /// when the file is not a whole PNG or JPEG of the size given for it.
    /// </summary>
    public void CheckFile()
    {
        if (readFile is null)
        {
            return;
        }
        if (Width is <= 0 or > ImageCodec.LargestSide || Height is <= 0 or > ImageCodec.LargestSide
            || ImageCodec.DecodeBlock(readFile(), Width, Height, premultiply: false) is not { } block)
        {
            throw new InvalidDataException($"The picture '{Name}' is damaged, or not {Width}×{Height}.");
        }
        block.Dispose();
    }

    internal static void DropPrefetched()
    {
        foreach (var texture in prefetched)
        {
            PixelBlock.DisposeWhenDone(texture.decoding);
            texture.decoding = null;
        }
        prefetched.Clear();
    }

    Color32[] ReadPixels(bool premultiply)
    {
        if (fileSize is not null)
        {
            using var block = ReadBlock(premultiply);
            return block.Pixels.ToArray();
        }
        var bytes = ReadFile();
        if (bytes is not null && ImageCodec.Decode(bytes, premultiply) is var (decoded, width, height) && (width, height) == (Width, Height))
        {
            return decoded;
        }
        ReportDamage(bytes);
        return new Color32[Width * Height];
    }

    PixelBlock ReadBlock() => ReadBlock(premultiply: true);

    PixelBlock ReadBlock(bool premultiply)
    {
        var bytes = ReadFile();
        var (width, height) = fileSize ?? (Width, Height);
        if (bytes is not null && ImageCodec.DecodeBlock(bytes, width, height, premultiply, (Width, Height)) is { } block)
        {
            return block;
        }
        ReportDamage(bytes);
        return PixelBlock.Clear(Width, Height);
    }

    byte[]? ReadFile()
    {
        try
        {
            return readFile?.Invoke();
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            MainThread.Post(() => Log.ErrorOnce($"The picture '{Name}' cannot be read: {exception.Message}"));
            return null;
        }
    }

    void ReportDamage(byte[]? bytes)
    {
        if (bytes is not null)
        {
            var (width, height) = fileSize ?? (Width, Height);
            MainThread.Post(() => Log.ErrorOnce($"The picture '{Name}' is damaged, or not {width}×{height}."));
        }
    }
}

/// <summary>Pixels lent to the graphics device for one upload.</summary>
public readonly ref struct UploadPixels(ReadOnlySpan<byte> bytes, IDisposable? owner)
{
    public ReadOnlySpan<byte> Bytes { get; } = bytes;

    public void Dispose() => owner?.Dispose();
}
