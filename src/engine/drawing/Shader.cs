namespace Orvel.Engine;

/// <summary>
/// How a surface gets its colour. A game's own shader gives <see cref="Surface"/>, and perhaps <see cref="Vertex"/>, as shading-language
/// text; the host wraps them. Uniforms that they declare are filled from the material properties of the same names.
/// </summary>
public sealed class Shader
{
    static readonly Dictionary<string, Shader> byName = [];

    public Shader(string name)
    {
        Name = name;
        lock (byName)
        {
            byName[name] = this;
        }
    }

    /// <summary>Texture times colour, as it is.</summary>
    public static Shader Unlit { get; } = new("Unlit");

    /// <summary>The soft toy look. "_Gloss" sets the highlight, "_Emission" adds light.</summary>
    public static Shader Lit { get; } = new("Lit") { IsLit = true };

    public string Name { get; }

    /// <summary>Light and shade are applied to what <see cref="Surface"/> returns.</summary>
    public bool IsLit { get; init; }

    /// <summary>
    /// Defines <c>vec4 surface(vec4 base)</c>, where base is "_MainTex" times "_Color"; both have premultiplied alpha. It may read
    /// <c>uv</c>, <c>vertexColor</c>, <c>worldPosition</c>, <c>restPosition</c> (in the mesh, before skinning), <c>worldNormal</c>
    /// and <c>time</c>, and may discard.
    /// </summary>
    public string? Surface { get; init; }

    /// <summary>Defines <c>vec3 displace(vec3 world)</c>, which may read <c>uv</c>, <c>restPosition</c> and <c>time</c>.</summary>
    public string? Vertex { get; init; }

    public static Shader? Find(string name) => byName.GetValueOrDefault(name);

    public override string ToString() => Name;
}
