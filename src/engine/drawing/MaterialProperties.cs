/*
 * Stores shader values by property name in three dictionaries: vectors, textures and matrices.
 * Floats and colours are packed into vectors, so the typed setters and getters all meet in that
 * one store, and the last write to a name wins whatever its type. The texture and matrix stores
 * are created on first use, so the readers treat a missing store like a missing name.
 */
namespace Orvel.Engine;

/// <summary>Named values for a shader: those of a material, or those that one renderer lays over them.</summary>
public class MaterialProperties
{
    public const string MainTextureName = "_MainTex";

    /// <summary>Tiling in x and y, offset in z and w.</summary>
    public const string TilingName = "_MainTex_ST";

    public const string ColorName = "_Color";

    readonly Dictionary<string, Vector4> vectors = [];
    Dictionary<string, Texture>? textures;
    Dictionary<string, Matrix4x4>? matrices;

    public Color Color
    {
        get => GetColor(ColorName);
        set => Set(ColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => Set(MainTextureName, value);
    }

    public void Set(string name, float value) => vectors[name] = new Vector4(value, 0, 0, 0);

    public void Set(string name, Vector4 value) => vectors[name] = value;

    public void Set(string name, Color value) => vectors[name] = value.ToVector();

    public void Set(string name, in Matrix4x4 value) => (matrices ??= [])[name] = value;

    public void Set(string name, Texture? value)
    {
        if (value is null)
        {
            // Null is not stored: the name goes back to being unset, and no dictionary is made
            // just for that.
            textures?.Remove(name);
            return;
        }
        (textures ??= [])[name] = value;
    }

    public float GetFloat(string name) => GetVector(name)?.X ?? 0;

    /// <summary>
    /// An unset colour reads as white, which leaves a product unchanged, whereas an unset float
    /// reads as 0.
    /// </summary>
    public Color GetColor(string name) => GetVector(name) is { } value ? Color.From(value) : Color.White;

    public Vector4? GetVector(string name) => vectors.TryGetValue(name, out var value) ? value : null;

    public Matrix4x4? GetMatrix(string name) => matrices is not null && matrices.TryGetValue(name, out var value) ? value : null;

    public Texture? GetTexture(string name) => textures?.GetValueOrDefault(name);

    public void Clear()
    {
        vectors.Clear();
        textures?.Clear();
        matrices?.Clear();
    }

    public void CopyFrom(MaterialProperties other)
    {
        Clear();
        foreach (var (name, value) in other.vectors)
        {
            vectors[name] = value;
        }
        // New dictionaries keep later changes to either side apart, though both refer to the same
        // Texture objects.
        textures = other.textures is null ? null : new(other.textures);
        matrices = other.matrices is null ? null : new(other.matrices);
    }
}
