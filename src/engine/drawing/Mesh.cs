namespace Orvel.Engine;

/// <summary>Triangles whose fronts run clockwise. All arrays but the positions and indices are optional, and as long as the positions.</summary>
public sealed class Mesh
{
    Bounds? bounds;

    /// <summary>One unit square in x and y, facing the viewer.</summary>
    public static Mesh Quad { get; } = new()
    {
        Name = "Quad",
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Parts = [[0, 1, 2, 0, 2, 3]],
    };

    public string Name { get; init; } = "";
    public required Vector3[] Positions { get; init; }
    public Vector3[]? Normals { get; init; }

    /// <summary>From the bottom left of the texture.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>Free for a shader's own use. Call <see cref="ColorsChanged"/> after writing.</summary>
    public Color32[]? Colors { get; set; }

    /// <summary>How much of the sky reaches each vertex, 0 to 1.</summary>
    public float[]? Occlusion { get; init; }

    /// <summary>The indices of each material's triangles.</summary>
    public required int[][] Parts { get; init; }

    public BoneWeights[]? Skin { get; init; }

    /// <summary>For each bone, from the mesh's space to the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];
    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    bool?[]? closedParts;
    public int ShapeVersion { get; private set; }
    public int ColorVersion { get; private set; }

    /// <summary>The graphics device's copy; the device's own business.</summary>
    public object? Native { get; set; }

    public void ColorsChanged() => ColorVersion++;

    /// <summary>Shows what has been written to the positions and normals.</summary>
    public void ShapeChanged()
    {
        bounds = null;
        closedParts = null;
        ShapeVersion++;
    }

    /// <summary>The same shape with vertex colours of its own.</summary>
    public Mesh WithOwnColors()
    {
        var copy = (Mesh)MemberwiseClone();
        copy.Native = null;
        copy.Colors = Colors is null ? [.. Enumerable.Repeat(Color32.White, Positions.Length)] : [.. Colors];
        return copy;
    }

    /// <summary>
    /// Whether the part's surface has no hole and no loose edge: each edge between two corners, where corners in the same place count
    /// as one, joins exactly two of its triangles. Only the outside of such a shape can be seen, unless something cuts into it.
    /// </summary>
    public bool Encloses(int part)
    {
        closedParts ??= new bool?[Parts.Length];
        return closedParts[part] ??= MeasureEnclosure(Parts[part]);
    }

    bool MeasureEnclosure(int[] triangles)
    {
        Dictionary<Vector3, int> places = [];
        Dictionary<(int, int), int> edges = [];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var (from, to) = (Place(triangles[i + corner]), Place(triangles[i + (corner + 1) % 3]));
                var edge = from < to ? (from, to) : (to, from);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }
        return triangles.Length > 0 && edges.Values.All(count => count == 2);

        int Place(int vertex) => places.TryGetValue(Positions[vertex], out var place) ? place : places[Positions[vertex]] = places.Count;
    }

    /// <summary>-1 when there is none of that name.</summary>
    public int BlendShapeIndex(string name)
    {
        for (var i = 0; i < BlendShapes.Length; i++)
        {
            if (BlendShapes[i].Name == name)
            {
                return i;
            }
        }
        return -1;
    }
}

/// <summary>The bones that move one vertex, the strongest first; the weights add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights);

/// <summary>A named change of shape: offsets for only those vertices that it moves.</summary>
public sealed record BlendShape(string Name, int[] Vertices, Vector3[] PositionOffsets, Vector3[]? NormalOffsets);
