namespace Orvel.Engine;

/// <summary>The seam between what the engine wants drawn and the host that draws it.</summary>
public interface IGraphicsDevice
{
    void BeginPass(in Pass pass);

    /// <summary>Limits drawing to a part of the target, from 0 to 1, until the next call or pass.</summary>
    void Clip(Rect? area);

    /// <summary>Four corners to a quad. <paramref name="covers"/> promises that nothing shows through them.</summary>
    void DrawQuads(ReadOnlySpan<QuadVertex> corners, Texture texture, Material material, MaterialProperties? overrides, bool covers);

    /// <summary><paramref name="posed"/>, when given, replaces the mesh's positions and normals and is in world space already.</summary>
    void DrawMesh(Mesh mesh, int part, in Matrix4x4 toWorld, PosedVertex[]? posed, Material material, MaterialProperties? overrides);

    /// <summary>Premultiplied, from the bottom row up. No texture means the screen.</summary>
    void ReadPixels(RenderTexture? source, int width, int height, Span<Color32> pixels);

    void Release(Texture texture);

    /// <summary>Frees its copies of textures and meshes; they are sent again when next drawn. Render textures stay.</summary>
    void ReleaseCopies();
}

/// <summary>One view drawn into one target; no target means the screen.</summary>
public readonly record struct Pass(RenderTexture? Target, Matrix4x4 ViewProjection, CameraClear Clear, Color Background = default)
{
    public bool UsesDepth { get; init; }
    public Quaternion ViewRotation { get; init; } = Quaternion.Identity;
    public Lighting Lighting { get; init; } = Lighting.Daylight;
}

public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color32 Color);

public struct PosedVertex
{
    public Vector3 Position { get; set; }
    public Vector3 Normal { get; set; }
}
