using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kivolanda.Bake.Pipeline;

/// <summary>The folder that the game loads from: baked files and an index for each library.</summary>
internal sealed class ContentFolder(string folder)
{
    public const string IndexFile = "index.json";

    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    static readonly string[] SeparateLibraries = ["bundle", "served"];

    readonly HashSet<string> wanted = [];

    /// <summary>
    /// Splits "games/eggs/bundle/hat" into the library "bundle" and the name "games/eggs/hat". The shipped library is "".
    /// </summary>
    public static (string Library, string Name) Locate(string path)
    {
        var parts = path.Split('/').ToList();
        var at = parts.FindIndex(0, parts.Count - 1, SeparateLibraries.Contains);
        if (at < 0)
        {
            return ("", path);
        }

        var library = parts[at];
        parts.RemoveAt(at);
        return (library, string.Join('/', parts));
    }

    /// <summary>Copies a baked file in, unless it is there already. False if another source has claimed the same file.</summary>
    public bool Place(string file, string cachedPath)
    {
        var (library, name) = Locate(file);
        var target = new FileInfo(Path.Combine(folder, library, name));
        if (!wanted.Add(target.FullName))
        {
            return false;
        }

        var cached = new FileInfo(cachedPath);
        if (target.Exists && target.Length == cached.Length && target.LastWriteTimeUtc == cached.LastWriteTimeUtc)
        {
            return true;
        }

        target.Directory!.Create();
        cached.CopyTo(target.FullName, overwrite: true);
        File.SetLastWriteTimeUtc(target.FullName, cached.LastWriteTimeUtc);
        return true;
    }

    /// <summary>Writes the indexes and removes all that was not placed.</summary>
    public void Finish(IEnumerable<AssetEntry> entries)
    {
        var libraries = entries.ToLookup(entry => Locate(entry.File).Library);
        foreach (var library in SeparateLibraries.Append(""))
        {
            var rows = libraries[library]
                .Select(entry => entry with { Name = Locate(entry.Name).Name, File = Locate(entry.File).Name })
                .OrderBy(entry => entry.File, StringComparer.Ordinal)
                .Select(entry => JsonSerializer.Serialize(entry, Json));
            var index = new FileInfo(Path.Combine(folder, library, IndexFile));
            var text = $"[\n{string.Join(",\n", rows)}\n]\n";
            // Left alone when the same: a bake that changes nothing then writes nothing, so a game reading the folder at the
            // time never meets a half-written index, and the bundle's version, taken from its newest file, stays as it was.
            if (!index.Exists || File.ReadAllText(index.FullName) != text)
            {
                index.Directory!.Create();
                File.WriteAllText(index.FullName, text);
            }
            wanted.Add(index.FullName);
        }

        if (BundlePacker.Pack(folder) is { } packed)
        {
            wanted.Add(packed);
        }

        foreach (var stale in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(Path.GetFullPath).Except(wanted))
        {
            File.Delete(stale);
        }

        foreach (var directory in Directory.GetDirectories(folder, "*", SearchOption.AllDirectories).OrderByDescending(d => d.Length))
        {
            if (!Directory.EnumerateFileSystemEntries(directory).Any())
            {
                Directory.Delete(directory);
            }
        }
    }
}
