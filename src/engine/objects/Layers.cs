namespace Orvel.Engine;

/// <summary>
/// The 32 object layers. An app names all of its layers at its start with <see cref="Define"/>, so that a layer too many is
/// found then, and a name left out of the table is an error where it is used; without a table a name is numbered when first used.
/// </summary>
public static class Layers
{
    public const int Most = 32;

    static readonly List<string> names = ["Default"];
    static bool defined;

    // Numbers outlive a reset, as drafts made before it may keep theirs; only the table's hold on new names ends.
    static Layers() => Game.Resetting += () => defined = false;

    /// <summary>Numbers the layers in this order, after Default, and refuses every other name from then on.</summary>
    public static void Define(params ReadOnlySpan<string> table)
    {
        HashSet<string> seen = [];
        foreach (var name in table)
        {
            if (!seen.Add(name))
            {
                throw new ArgumentException($"The layer '{name}' is named twice.", nameof(table));
            }
        }
        var unnumbered = seen.Count(name => !names.Contains(name));
        if (names.Count + unnumbered > Most)
        {
            throw new ArgumentException($"The table needs {names.Count + unnumbered} layers, and there are {Most}.", nameof(table));
        }
        foreach (var name in table)
        {
            if (!names.Contains(name))
            {
                names.Add(name);
            }
        }
        defined = true;
    }

    public static int Index(string name)
    {
        if (names.IndexOf(name) is >= 0 and var index)
        {
            return index;
        }
        if (defined)
        {
            throw new InvalidOperationException($"The layer '{name}' is not in the table of layers.");
        }
        if (names.Count == Most)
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
