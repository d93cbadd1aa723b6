namespace Kivolanda.Tests;

/// <summary>A graphics device that draws nothing and remembers, by name, each texture whose copy it was told to let go.</summary>
sealed class ReleaseRecorder : IGraphicsDevice
{
    public List<string> Released { get; } = [];

    public void Release(Texture texture) => Released.Add(texture.Name);

    public void BeginPass(in Pass pass) { }

    public void Clip(Rect? area) { }

    public void DrawQuads(ReadOnlySpan<QuadVertex> corners, Texture texture, Material material, MaterialProperties? overrides, bool covers) { }

    public void DrawMesh(Mesh mesh, int part, in Matrix4x4 toWorld, PosedVertex[]? posed, Material material, MaterialProperties? overrides) { }

    public void ReadPixels(RenderTexture? source, int width, int height, Span<Color32> pixels) { }

    public void ReleaseCopies() { }
}
