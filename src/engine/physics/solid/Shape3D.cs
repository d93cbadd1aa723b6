namespace Orvel.Engine;

/// <summary>A solid shape in its object's own space.</summary>
public abstract record Shape3D
{
    public Vector3 Center { get; init; }

    /// <summary>The same shape, moved away from its object's origin.</summary>
    public Shape3D At(float x, float y, float z = 0) => this with { Center = new Vector3(x, y, z) };
}

/// <summary>A sphere or, when drawn out to either side of its centre, a capsule.</summary>
public sealed record RoundShape(float Radius, Vector3 HalfAxis = default) : Shape3D;

/// <summary>A box along its object's axes.</summary>
public sealed record BoxShape(Vector3 Size) : Shape3D;

/// <summary>Rays meet the mesh's triangles, from either side; for overlaps it counts as its box.</summary>
public sealed record MeshShape(Mesh Mesh) : Shape3D;
