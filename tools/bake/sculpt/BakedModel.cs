namespace Kivolanda.Bake.Sculpt;

/// <summary>A finished vertex in model space. Texture coordinates start at the top left.</summary>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, float Occlusion = 1, Vector4 Bones = default, Vector4 Weights = default);

/// <summary>What a blend shape does to one vertex.</summary>
public readonly record struct Shift(int Vertex, Vector3 Position, Vector3 Normal);

/// <summary>The finished mesh of one part.</summary>
public sealed record BakedPart(string Name, string? Parent, Vector3 Pivot)
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public OrderedDictionary<string, List<Shift>> Morphs { get; } = [];
    public Bitmap? Texture { get; set; }
}

/// <summary>A finished model, ready to be written or previewed.</summary>
public sealed record BakedModel(IReadOnlyList<BakedPart> Parts, Rig? Rig)
{
    public int Triangles => Parts.Sum(part => part.Indices.Count / 3);

    public BakedPart this[string name] => Parts.First(part => part.Name == name);

    public byte[] ToGlb() => GlbWriter.Write(this);
}
