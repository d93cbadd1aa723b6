using System.Buffers;
using Silk.NET.OpenGL;

namespace Kivolanda.Desktop;

/// <summary>The device's copies of textures, made when each is first drawn.</summary>
sealed class GlTextures(GL gl)
{
    // Larger pictures are backdrops, shown near their own size: smaller levels would only cost load time and memory.
    const int LargestWithLevels = 1024 * 1024;
    const int Levels = 3;
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly HashSet<Texture> held = [];

    public int Count => held.Count;

    /// <summary>What the device's copies take, every level counted.</summary>
    public long Bytes => held.Sum(texture => (texture.Native as Copy)?.Bytes ?? 0);

    /// <param name="levels">Whether its smaller levels may be read, if it has them; without, only the largest is.</param>
    public void Bind(Texture texture, int unit, bool levels = true)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = texture.Native as Copy ?? Create(texture);
        gl.BindTexture(Flat, copy.Handle);
        if (copy.Version != texture.Version && copy.Target is null)
        {
            Upload(texture, copy);
        }
        if (copy.HasLevels && copy.ReadsLevels != levels)
        {
            gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(levels ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear));
            copy.ReadsLevels = levels;
        }
    }

    public GlTarget TargetOf(RenderTexture texture) => (texture.Native as Copy ?? Create(texture)).Target!;

    public void Release(Texture texture)
    {
        if (held.Remove(texture) && texture.Native is Copy copy)
        {
            copy.Target?.Dispose();
            gl.DeleteTexture(copy.Handle);
            texture.Native = null;
        }
    }

    public void ReleaseCopies() => held.Where(texture => texture is not RenderTexture).ToList().ForEach(Release);

    Copy Create(Texture texture)
    {
        var copy = new Copy(gl.GenTexture());
        gl.BindTexture(Flat, copy.Handle);
        var wrap = (int)(texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        if (texture is RenderTexture)
        {
            copy.Bytes = texture.Width * texture.Height * 4L;
            SendPixels(0, texture.Width, texture.Height, new byte[texture.Width * texture.Height * 4]);
            copy.Target = new GlTarget(gl, texture.Width, texture.Height, texture: copy.Handle);
        }
        held.Add(texture);
        texture.Native = copy;
        return copy;
    }

    void Upload(Texture texture, Copy copy)
    {
        using var upload = texture.TakeForUpload();
        var pixels = upload.Bytes;
        SendPixels(0, texture.Width, texture.Height, pixels);
        var wantsLevels = copy.Version < 0 && texture.Width * texture.Height is > 1 and <= LargestWithLevels;
        copy.Version = texture.Version;
        // The levels, once sent, stay with a texture that is written again.
        copy.Bytes = Math.Max(copy.Bytes, texture.Width * texture.Height * 4L * (wantsLevels ? 4 : 3) / 3);
        (copy.HasLevels, copy.ReadsLevels) = (wantsLevels, wantsLevels);
        var filter = wantsLevels ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)filter);
        if (wantsLevels)
        {
            // Stay with the sharper level until a picture is shown at half its size.
            gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.5f);
            gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, Levels);
            SendLevels(texture.Width, texture.Height, pixels);
        }
    }

    // Halved here rather than by the driver: a software driver first builds a drawing program for that, which holds up the first picture.
    void SendLevels(int width, int height, ReadOnlySpan<byte> pixels)
    {
        // Two rented buffers taken in turn: the first level is the largest, and each one after fits in either.
        var size = Math.Max(1, width / 2) * Math.Max(1, height / 2) * 4;
        var (even, odd) = (ArrayPool<byte>.Shared.Rent(size), ArrayPool<byte>.Shared.Rent(size));
        try
        {
            for (var level = 1; level <= Levels; level++)
            {
                var target = level % 2 == 1 ? odd : even;
                var halfSize = Halve(pixels, width, height, target);
                (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                SendPixels(level, width, height, target.AsSpan(0, halfSize));
                pixels = target.AsSpan(0, halfSize);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(even);
            ArrayPool<byte>.Shared.Return(odd);
        }
    }

    /// <summary>Each pixel the mean of the two by two beneath it; an odd last row or column is repeated.</summary>
    internal static byte[] Halved(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var half = new byte[Math.Max(1, width / 2) * Math.Max(1, height / 2) * 4];
        Halve(pixels, width, height, half);
        return half;
    }

    /// <summary>Writes the halved picture into <paramref name="half"/> and gives the number of bytes written.</summary>
    static int Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> half)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (var y = 0; y < halfHeight; y++)
        {
            var (below, above) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                var (a, b, c, d) = ((below + left) * 4, (below + right) * 4, (above + left) * 4, (above + right) * 4);
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = pixels[a + channel] + pixels[b + channel] + pixels[c + channel] + pixels[d + channel];
                    half[((y * halfWidth) + x) * 4 + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
        return halfWidth * halfHeight * 4;
    }

    void SendPixels(int level, int width, int height, ReadOnlySpan<byte> pixels) => gl.TexImage2D(
        Flat, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    sealed record Copy(uint Handle)
    {
        public int Version { get; set; } = -1;
        public bool HasLevels { get; set; }
        public bool ReadsLevels { get; set; }
        public GlTarget? Target { get; set; }
        public long Bytes { get; set; }
    }
}
