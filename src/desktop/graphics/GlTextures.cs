using Silk.NET.OpenGL;

namespace Kivolanda.Desktop;

/// <summary>The device's copies of textures, made when each is first drawn.</summary>
sealed class GlTextures(GL gl)
{
    // Larger pictures are backdrops, shown near their own size: smaller levels would only cost load time and memory.
    const int LargestWithLevels = 1024 * 1024;
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly HashSet<Texture> held = [];

    public int Count => held.Count;

    public void Bind(Texture texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = texture.Native as Copy ?? Create(texture);
        gl.BindTexture(Flat, copy.Handle);
        if (copy.Version != texture.Version && copy.Target is null)
        {
            Upload(texture, copy);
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
            SendPixels(texture, new byte[texture.Width * texture.Height * 4]);
            copy.Target = new GlTarget(gl, texture.Width, texture.Height, texture: copy.Handle);
        }
        held.Add(texture);
        texture.Native = copy;
        return copy;
    }

    void Upload(Texture texture, Copy copy)
    {
        SendPixels(texture, texture.TakeForUpload());
        var wantsLevels = copy.Version < 0 && texture.Width * texture.Height is > 1 and <= LargestWithLevels;
        copy.Version = texture.Version;
        var filter = wantsLevels ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)filter);
        if (wantsLevels)
        {
            // Stay with the sharper level until a picture is shown at half its size.
            gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.5f);
            gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, 3);
            gl.GenerateMipmap(Flat);
        }
    }

    void SendPixels(Texture texture, ReadOnlySpan<byte> pixels) => gl.TexImage2D(
        Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    sealed record Copy(uint Handle)
    {
        public int Version { get; set; } = -1;
        public GlTarget? Target { get; set; }
    }
}
