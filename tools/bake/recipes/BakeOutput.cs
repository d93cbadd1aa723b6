namespace Kivolanda.Bake;

/// <summary>Collects the files that one recipe writes, and the assets that they stand for.</summary>
public sealed class BakeOutput(string name, string sourceFolder = ".")
{
    /// <summary>The asset's full name, such as "character/dragon".</summary>
    public string Name { get; } = name;

    /// <summary>The last part of the name, such as "dragon".</summary>
    public string ShortName => Name[(Name.LastIndexOf('/') + 1)..];

    /// <summary>Where the source lies. A file named there by a string literal of the art class counts among its inputs.</summary>
    public string SourceFolder { get; } = sourceFolder;

    public List<AssetEntry> Entries { get; private init; } = [];
    public SortedDictionary<string, byte[]> Files { get; private init; } = new(StringComparer.Ordinal);

    /// <summary>Writes the asset itself, as its name plus the extension (".glb").</summary>
    public AssetEntry Write(AssetKind kind, string extension, byte[] data)
    {
        var entry = new AssetEntry(Name, kind, Name + extension);
        Add(entry.File, data);
        Entries.Add(entry);
        return entry;
    }

    /// <summary>Writes a nameless file into the asset's folder, such as a texture that a model refers to.</summary>
    public void WriteBeside(string fileName, byte[] data) => Add(Name[..^ShortName.Length] + fileName, data);

    /// <summary>The output for a further asset of the same recipe: "-coat" names a sibling, "/coat" a member of a set.</summary>
    public BakeOutput For(string suffix) => new(Name + suffix, SourceFolder) { Entries = Entries, Files = Files };

    void Add(string file, byte[] data)
    {
        if (!Files.TryAdd(file, data))
        {
            throw new InvalidOperationException($"{file} is written twice");
        }
    }
}
