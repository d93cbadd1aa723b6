namespace Kivolanda.Bake.Sculpt;

/// <summary>A named blend shape: how far each point moves at full weight.</summary>
public sealed record Morph(string Name, Func<Vector3, Vector3> Move, bool BendsNormals = true);

/// <summary>One shape to be meshed in one piece, and how finely. Things that must slide past each other are separate forms.</summary>
public sealed record Form(Shape Shape, int Triangles = 1500)
{
    /// <summary>The grid's step; by default chosen from size and budget. Nothing thinner than two cells survives.</summary>
    public float Cell { get; init; }

    /// <summary>How much each place matters when triangles are spent; 1 is usual.</summary>
    public Func<Vector3, float>? Detail { get; init; }

    /// <summary>Texture sharpness relative to the other forms.</summary>
    public float Sharpness { get; init; } = 1;

    /// <summary>How much of the ambient occlusion it takes. Use 0 for what turns or slides out from cover.</summary>
    public float Shade { get; init; } = 1;

    /// <summary>A region in which the surface is never seen and gets no triangles.</summary>
    public Shape? Hidden { get; init; }

    /// <summary>Picks triangles by their centre, so that two parts can divide one seamless surface between them.</summary>
    public Func<Vector3, bool>? Only { get; init; }

    /// <summary>The shape whose bones this form follows, if not its own.</summary>
    public Shape? Follows { get; init; }

    /// <summary>Where the bones are looked up for a point: a fixed place makes the form ride rigidly on the skin there.</summary>
    public Func<Vector3, Vector3>? Anchor { get; init; }

    public Morph[] Morphs { get; init; } = [];

    public static implicit operator Form(Shape shape) => new(shape);
}
