using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// A downloaded bundle that passed its checks: a ZIP of standard files (PNG, JPEG, glTF, Ogg, WAV and JSON), a manifest with the
/// checksum of every file, a library index, and records of the kinds in <see cref="BundleRecords"/>. Nothing in it is run; its
/// records are turned into assets by the same builders as built-in content.
/// </summary>
public sealed class ContentBundle : IContentSource
{
    public const string ManifestFile = "manifest.json";
    public const string RecordsSuffix = ".records.json";
    /// <summary>Eight times the largest bundle that is served, all the sample eggs in one (2 MB).</summary>
    public const int MaxBundleBytes = 16 << 20;
    const long MaxUnpackedBytes = 128 << 20;
    const int MaxEntries = 4096;
    const int MaxPathLength = 160;
    const int MaxPictureSide = 8192;
    static readonly string[] allowedExtensions = [".png", ".jpg", ".glb", ".ogg", ".wav", ".json"];

    readonly Dictionary<string, byte[]> files;
    readonly Dictionary<string, object> built = [];

    ContentBundle(string name, int version, Dictionary<string, byte[]> files, List<JsonElement> records)
    {
        (Name, Version, this.files, Records) = (name, version, files, records);
        Library = new ContentLibrary(this);
    }

    public string Name { get; }
    public int Version { get; }

    /// <summary>The pictures, sounds and models of the bundle, by the names the baker gave them.</summary>
    public ContentLibrary Library { get; }

    /// <summary>Every record, in the order of their files' paths and then of the files.</summary>
    public List<JsonElement> Records { get; private set; }

    /// <summary>Opens and checks a bundle. None, with the reason, for one that is cut, altered, foreign or hostile.</summary>
    public static ContentBundle? Open(byte[] data, string expectedName, int version, out string fault)
    {
        try
        {
            return Read(data, expectedName, version, out fault);
        }
        catch (Exception exception) when (exception is InvalidDataException or JsonException or IOException or InvalidOperationException
            or KeyNotFoundException or FormatException or ArgumentException or NotSupportedException)
        {
            fault = exception.Message;
            return null;
        }
    }

    /// <summary>A name is a "/"-parted path of plain parts, with a known extension; nothing may climb out or name a drive.</summary>
    public static bool IsSafePath(string path) =>
        path.Length is > 0 and <= MaxPathLength
        && path.All(c => char.IsAsciiLetterOrDigit(c) || c is '/' or '-' or '_' or '.')
        && path.Split('/').All(part => part.Length > 0 && part != "." && part != ".." && !part.StartsWith('.'))
        && allowedExtensions.Contains(Path.GetExtension(path));

    public Stream Open(string path) =>
        files.TryGetValue(path, out var bytes) ? new MemoryStream(bytes, writable: false) : throw new FileNotFoundException($"No file '{path}' in the bundle.");

    /// <summary>An asset by its name in the bundle's list of content, built once; none when the bundle has no such asset.</summary>
    public object? LoadAsset(string assetName)
    {
        if (built.TryGetValue(assetName, out var asset))
        {
            return asset;
        }
        if (BundleRecords.Build(assetName, this) is not { } made)
        {
            return null;
        }
        built[assetName] = made;
        return made;
    }

    /// <summary>
    /// Decodes every picture, sound and model of the bundle, so that one damaged file refuses it whole; none, or what is wrong.
    /// It takes a while, and is meant for a worker thread, before the assets are handed out.
    /// </summary>
    public string? CheckFiles()
    {
        try
        {
            Library.Check();
            return null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return exception.Message;
        }
    }

    /// <summary>What the bundle holds of the material of that name; its records never describe one.</summary>
    public Material? LoadMaterial(string materialName) => null;

    public IEnumerable<string> AllAssetNames() => BundleRecords.RootNames.Where(name => BundleRecords.Build(name, this) is not null);

    /// <summary>A thing made once per bundle, so that records which name it share it.</summary>
    public T Shared<T>(string key, Func<T> make) where T : class
    {
        if (built.TryGetValue(key, out var found) && found is T same)
        {
            return same;
        }
        var made = make();
        built[key] = made;
        return made;
    }

    /// <summary>Forgets the records. The files stay for the pictures and sounds already handed out, unless all is to go.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        Records = [];
        if (unloadAllLoadedObjects)
        {
            files.Clear();
            built.Clear();
        }
    }

    static ContentBundle? Read(byte[] data, string expectedName, int version, out string fault)
    {
        if (data.Length > MaxBundleBytes)
        {
            fault = "it is too large";
            return null;
        }
        using var archive = new ZipArchive(new MemoryStream(data, writable: false), ZipArchiveMode.Read);
        if (archive.Entries.Count > MaxEntries)
        {
            fault = "it has too many files";
            return null;
        }
        Dictionary<string, byte[]> files = new(StringComparer.Ordinal);
        long unpacked = 0;
        foreach (var entry in archive.Entries)
        {
            if (!IsSafePath(entry.FullName))
            {
                fault = $"the file name '{entry.FullName}' is not allowed";
                return null;
            }
            if (files.ContainsKey(entry.FullName))
            {
                fault = $"'{entry.FullName}' is there twice";
                return null;
            }
            if (ReadBounded(entry, MaxUnpackedBytes - unpacked) is not { } bytes)
            {
                fault = "it unpacks to too much";
                return null;
            }
            unpacked += bytes.Length;
            files[entry.FullName] = bytes;
        }
        if (!files.Remove(ManifestFile, out var manifestBytes))
        {
            fault = "it has no manifest";
            return null;
        }
        if (CheckManifest(JsonElement.Parse(manifestBytes), expectedName, files) is { } wrong)
        {
            fault = wrong;
            return null;
        }
        if (files.Keys.FirstOrDefault(path => IsPicture(path) && !IsModestPicture(files[path])) is { } huge)
        {
            fault = $"the picture '{huge}' is not one, or too large";
            return null;
        }
        if (!files.TryGetValue("index.json", out var index) || !IndexNamesOnlyItsFiles(JsonElement.Parse(index), files))
        {
            fault = "its index is missing, or names files that it does not have";
            return null;
        }
        List<JsonElement> records = [];
        foreach (var path in files.Keys.Where(path => path.EndsWith(RecordsSuffix, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            foreach (var record in JsonElement.Parse(files[path]).GetProperty("records").EnumerateArray())
            {
                if (record.ValueKind != JsonValueKind.Object || !BundleRecords.IsKnownKind(BundleRecords.KindOf(record)))
                {
                    fault = $"a record of '{path}' is of no known kind";
                    return null;
                }
                records.Add(record);
            }
        }
        fault = "";
        return new ContentBundle(expectedName, version, files, records);
    }

    /// <summary>The manifest names this bundle and lists exactly its files, each with its SHA-256.</summary>
    static string? CheckManifest(JsonElement manifest, string expectedName, Dictionary<string, byte[]> files)
    {
        if (manifest.GetProperty("bundle").GetString() != expectedName)
        {
            return "the manifest is of another bundle";
        }
        var listed = manifest.GetProperty("files");
        var count = 0;
        foreach (var file in listed.EnumerateObject())
        {
            count++;
            if (!files.TryGetValue(file.Name, out var bytes))
            {
                return $"'{file.Name}' is missing";
            }
            if (!string.Equals(Convert.ToHexStringLower(SHA256.HashData(bytes)), file.Value.GetString(), StringComparison.Ordinal))
            {
                return $"'{file.Name}' does not match its checksum";
            }
        }
        return count == files.Count ? null : "it holds files that its manifest does not list";
    }

    static bool IsPicture(string path) => path.EndsWith(".png", StringComparison.Ordinal) || path.EndsWith(".jpg", StringComparison.Ordinal);

    /// <summary>Its header names a picture of a size that decodes without harm.</summary>
    static bool IsModestPicture(byte[] file)
    {
        if (file.Length >= 24 && file[0] == 0x89 && file[1] == (byte)'P')
        {
            return Side(file, 16) is > 0 and <= MaxPictureSide && Side(file, 20) is > 0 and <= MaxPictureSide;
        }
        for (var at = 2; file.Length > 1 && file[0] == 0xFF && file[1] == 0xD8 && at + 9 < file.Length; at += 2 + (file[at + 2] << 8 | file[at + 3]))
        {
            var marker = file[at + 1];
            if (file[at] != 0xFF)
            {
                return false;
            }
            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
            {
                var (height, width) = (file[at + 5] << 8 | file[at + 6], file[at + 7] << 8 | file[at + 8]);
                return height is > 0 and <= MaxPictureSide && width is > 0 and <= MaxPictureSide;
            }
        }
        return false;

        static long Side(byte[] file, int at) => (long)file[at] << 24 | (long)file[at + 1] << 16 | (long)file[at + 2] << 8 | file[at + 3];
    }

    /// <summary>Every entry of the library's index is of a file of the bundle, and claims no more pixels than a picture may have.</summary>
    static bool IndexNamesOnlyItsFiles(JsonElement index, Dictionary<string, byte[]> files) =>
        index.ValueKind == JsonValueKind.Array && index.EnumerateArray().All(entry =>
            entry.ValueKind == JsonValueKind.Object
            && entry.TryGetProperty("file", out var file) && file.ValueKind == JsonValueKind.String && files.ContainsKey(file.GetString()!)
            && (!entry.TryGetProperty("size", out var size) || (size.ValueKind == JsonValueKind.Array
                && size.EnumerateArray().All(side => side.ValueKind == JsonValueKind.Number && side.GetDouble() is > 0 and <= MaxPictureSide))));

    /// <summary>Reads no more than the limit, whatever the entry claims its size to be.</summary>
    static byte[]? ReadBounded(ZipArchiveEntry entry, long limit)
    {
        if (entry.Length > limit)
        {
            return null;
        }
        using var stream = entry.Open();
        var bytes = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            if (bytes.Length + read > limit)
            {
                return null;
            }
            bytes.Write(buffer, 0, read);
        }
        return bytes.ToArray();
    }
}
