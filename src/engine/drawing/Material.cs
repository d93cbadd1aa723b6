namespace Orvel.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
    Multiply,

    /// <summary>Touches only depth and stencil.</summary>
    Invisible,
}

public enum Sides
{
    Front,
    Back,
    Both,
}

public enum DepthTest
{
    Nearer,
    Farther,
    Always,
}

/// <summary>What a material does with the stencil value in its property "_StencilReference", of which the low 8 bits count.</summary>
public enum Stencil
{
    Ignore,
    Write,
    DrawWhereEqual,
    DrawWhereDifferent,
}

/// <summary>A shader with its values and the way it is laid over what is already drawn.</summary>
public sealed class Material(Shader shader) : MaterialProperties
{
    public const string StencilReferenceName = "_StencilReference";

    /// <summary>What sprites, lines and particles use unless they are given another. Shared: do not change it.</summary>
    public static Material Sprites { get; } = Flat(Blend.Alpha);

    /// <summary>For sprites that add light. Shared: do not change it.</summary>
    public static Material Glow { get; } = Flat(Blend.Additive);

    public string Name { get; set; } = "";
    public Shader Shader { get; set; } = shader;
    public Blend Blend { get; set; }
    public Sides Sides { get; set; }
    public DepthTest DepthTest { get; set; }
    public Stencil Stencil { get; set; }

    /// <summary>Unless set, only opaque materials write depth.</summary>
    public bool? WritesDepth { get; set; }

    /// <summary>Among renderers that otherwise tie, a higher queue is drawn later.</summary>
    public int Queue { get; set; }

    /// <summary>Solid things are drawn first; the rest follow in sorting order.</summary>
    public bool IsSolid => Blend is Blend.Opaque or Blend.Invisible;

    public static Material Flat(Blend blend, Shader? shader = null) => new(shader ?? Shader.Unlit) { Blend = blend, Sides = Sides.Both };

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Blend = Blend,
            Sides = Sides,
            DepthTest = DepthTest,
            Stencil = Stencil,
            WritesDepth = WritesDepth,
            Queue = Queue,
        };
        copy.CopyFrom(this);
        return copy;
    }
}
