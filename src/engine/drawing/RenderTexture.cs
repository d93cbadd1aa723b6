namespace Orvel.Engine;

/// <summary>A texture that cameras draw into. It keeps what was drawn until it is cleared or disposed; its owner must dispose it.</summary>
public sealed class RenderTexture(int width, int height, string name = "") : Texture(width, height, name), IDisposable
{
    /// <summary>Fills this texture with <paramref name="source"/>, or with the part of it within <paramref name="uv"/>.</summary>
    public void CopyFrom(Texture source, Rect? uv = null) => Drawing.Blit(source, uv ?? Rect.Unit, this);

    /// <summary>What has been drawn so far, as an ordinary texture.</summary>
    public Texture ReadBack() => Drawing.ReadBack(this, Width, Height);

    public void Dispose() => Drawing.Device?.Release(this);
}
