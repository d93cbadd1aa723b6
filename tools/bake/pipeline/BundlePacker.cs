using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Kivolanda.Bake.Pipeline;

/// <summary>
/// Packs the library "bundle" into the sample bundle that the built-in services serve: a ZIP of its baked files and its index, with a
/// manifest that names the bundle and gives the SHA-256 of every file. Its version grows with the newest of its files.
/// </summary>
internal static class BundlePacker
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public const string BundleName = "eggs";
    const string Library = "bundle";
    static readonly DateTime epoch = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The path of the packed bundle, or none when there is nothing to pack.</summary>
    public static string? Pack(string contentFolder)
    {
        var source = Path.Combine(contentFolder, Library);
        var files = JobFinder.FilesIn(source, "*").Select(path => Path.GetRelativePath(source, path).Replace('\\', '/')).ToList();
        if (!files.Exists(file => file != ContentFolder.IndexFile))
        {
            return null;
        }
        var newest = files.Select(file => File.GetLastWriteTimeUtc(Path.Combine(source, file))).Max();
        var manifest = new Dictionary<string, object>
        {
            ["bundle"] = BundleName,
            ["version"] = (int)Math.Max(1, (newest - epoch).TotalMinutes),
            ["priority"] = 0,
            ["files"] = files.ToDictionary(file => file, file => Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(Path.Combine(source, file))))),
        };
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(archive, "manifest.json", JsonSerializer.SerializeToUtf8Bytes(manifest, Indented));
            foreach (var file in files)
            {
                Add(archive, file, File.ReadAllBytes(Path.Combine(source, file)));
            }
        }
        var target = Path.Combine(contentFolder, "served", "dynamic-content", BundleName + ".zip");
        var packed = bytes.ToArray();
        if (!File.Exists(target) || !File.ReadAllBytes(target).AsSpan().SequenceEqual(packed))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllBytes(target, packed);
        }
        return Path.GetFullPath(target);
    }

    static void Add(ZipArchive archive, string name, byte[] data)
    {
        var entry = archive.CreateEntry(name, CompressionLevel.Optimal);
        entry.LastWriteTime = epoch;
        using var stream = entry.Open();
        stream.Write(data);
    }
}
