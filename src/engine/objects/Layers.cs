namespace Orvel.Engine;

/// <summary>The 32 object layers. A name gets its number when it is first used.</summary>
public static class Layers
{
    static readonly List<string> names = ["Default"];

    public static int Index(string name)
    {
        if (names.IndexOf(name) is >= 0 and var index)
        {
            return index;
        }
        if (names.Count == 32)
        {
            throw new InvalidOperationException($"No layer is left for '{name}'.");
        }
        names.Add(name);
        return names.Count - 1;
    }

    public static string Name(int index) => index >= 0 && index < names.Count ? names[index] : "";
}

/// <summary>A set of layers, for cameras and rays.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(-1);
    public static readonly LayerMask None = new(0);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        foreach (var name in names)
        {
            bits |= 1 << Layers.Index(name);
        }
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<string> names) => new(~Of(names).Bits);

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
