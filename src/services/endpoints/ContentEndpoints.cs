/*
 * Serves the packed content bundles as zip files, with a versions list that tells clients which
 * bundles exist and what their bytes should be. Both routes list the bundles on disk, fetch the
 * start day and go through one cache of rebuilt bundles, so the listed checksum fits the bytes
 * sent as long as the file and the start day stay the same. A rebuild fills in missing egg dates
 * counted from the start day, then renews the hashes in the manifest. The start day is kept in the
 * data folder, under a lock, so that dates stay put between runs.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvel.Engine;

namespace Kivolanda.Services;

/// <summary>
/// The versions file and the bundles of downloadable content, from the packed bundles of the content folder. Eggs without a date
/// are dated one a day from the day after the services first started for this data folder, so that a child who plays every day
/// hatches each of them in turn.
/// </summary>
sealed class ContentEndpoints : IEndpointGroup
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    const string Base = "/kivolanda-dynamic-content/current/{platform}";
    const string FirstStartFile = "built-in-content.json";

    /// <summary>
    /// The write time and the start day are part of the key, so a replaced file or another start
    /// day leads to a fresh rebuild. Entries for older keys stay in memory.
    /// </summary>
    readonly ConcurrentDictionary<(string Path, DateTime Written, DateOnly Start), Packed> packed = [];
    /// <summary>
    /// Makes reading and first writing of the day one step, so that two early requests cannot both
    /// settle it.
    /// </summary>
    readonly Lock firstStartLock = new();

    public string[] Hosts => ["api", "stagingApi", "content"];

    public void Map(Routes routes, BuiltInServices services)
    {
        routes.MapGet(Base + "/versions.json", context => context.Reply(Versions(services)));
        routes.MapGet(Base + "/{name}", async context =>
        {
            var name = context.Route("name");
            // With no match this is the default tuple, whose Path is null. The name is only
            // compared with the listed bundles and is not made into a path.
            var bundle = Bundles(services).FirstOrDefault(each => each.Name == name);
            if (bundle.Path is null)
            {
                context.Status = 404;
                return;
            }
            await context.Send(Pack(bundle.Path, FirstStart(services)).Bytes, "application/zip");
        });
    }

    JsonObject Versions(BuiltInServices services)
    {
        var start = FirstStart(services);
        var bundles = Bundles(services).Select(bundle => (bundle, packed: Pack(bundle.Path, start))).ToList();
        // The overall version is the highest among the bundles, or 0 without bundles, since Max
        // throws on an empty list. CRC is taken over the rebuilt bytes that clients download, not
        // over the file on disk.
        return new JsonObject
        {
            ["BuildDate"] = start.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
            ["Revision"] = "built-in",
            ["Version"] = bundles.Count == 0 ? 0 : bundles.Max(each => each.packed.Version),
            ["DeployMessage"] = "",
            ["AssetBundles"] = new JsonArray(
            [
                .. bundles.Select(each => new JsonObject
                {
                    ["Name"] = each.bundle.Name,
                    ["Version"] = each.packed.Version,
                    ["DateChanged"] = File.GetLastWriteTimeUtc(each.bundle.Path).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
                    ["CRC"] = Crc32(each.packed.Bytes),
                    ["Prefetch"] = false,
                    ["Priority"] = each.packed.Priority,
                }),
            ]),
        };
    }

    /// <summary>
    /// Sorted by ordinal comparison, because the file system promises no order. A missing folder
    /// gives an empty list.
    /// </summary>
    static IEnumerable<(string Name, string Path)> Bundles(BuiltInServices services)
    {
        var folder = Path.Combine(services.ContentFolder, "served", "dynamic-content");
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.zip").Order(StringComparer.Ordinal).Select(path => (Path.GetFileNameWithoutExtension(path), path))
            : [];
    }

    /// <summary>The day the services first ran for this data folder, by the game's calendar, remembered there.</summary>
    DateOnly FirstStart(BuiltInServices services)
    {
        lock (firstStartLock)
        {
            // Without a data folder nothing can be remembered, and each call answers with the
            // current day.
            var file = services.DataFolder is { } folder ? Path.Combine(folder, FirstStartFile) : null;
            if (file is not null && Remembered(file) is { } remembered)
            {
                return remembered;
            }
            var today = DateOnly.FromDateTime(services.Today());
            if (file is not null)
            {
                // On a full disk, today holds for this run only.
                try
                {
                    var day = new JsonObject { ["firstStart"] = today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) };
                    // If this fails, nothing is remembered, and the next call takes the day afresh
                    // and tries to write again.
                    SafeFile.Replace(file, Encoding.UTF8.GetBytes(day.ToJsonString()));
                }
                catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
                {
                }
            }
            return today;
        }
    }

    /// <summary>The day in the file; none when there is no file, or one that cannot be read, which is then written anew.</summary>
    static DateOnly? Remembered(string file)
    {
        try
        {
            // A missing entry, one that is not a string, or text in another date format all give
            // null, as does a missing file.
            return File.Exists(file)
                && JsonNode.Parse(File.ReadAllText(file))?["firstStart"] is JsonValue value && value.TryGetValue(out string? text)
                && DateOnly.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var remembered)
                ? remembered
                : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Two requests arriving together may both do the rebuild, but GetOrAdd keeps one result and
    /// hands it to both.
    /// </summary>
    Packed Pack(string path, DateOnly start) => packed.GetOrAdd((path, File.GetLastWriteTimeUtc(path), start), key => Dated(key.Path, key.Start));

    /// <summary>The bundle with dates written into its undated eggs, in the order of its records, and its manifest made to match.</summary>
    static Packed Dated(string path, DateOnly start)
    {
        using var source = ZipFile.OpenRead(path);
        // The whole archive is held in memory by entry name, so entries can be replaced before a
        // new archive is written. Two entries with the same name would make this throw.
        var files = source.Entries.ToDictionary(entry => entry.FullName, Read, StringComparer.Ordinal);
        var manifest = JsonNode.Parse(files["manifest.json"])!.AsObject();
        // Counts on through all record files of this bundle, and starts again at zero for the next
        // bundle. With a start on the 1st, the first undated egg gets the 2nd and the next one the
        // 3rd.
        var day = 0;
        // The fixed name order keeps each egg on the same day at every rebuild. The names are
        // copied to a list because the loop assigns to the dictionary.
        foreach (var name in files.Keys.Where(name => name.EndsWith(".records.json", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList())
        {
            var records = JsonNode.Parse(files[name])!.AsObject();
            foreach (var record in records["records"]!.AsArray().OfType<JsonObject>())
            {
                // An empty date counts as missing. An egg that has a date keeps it and uses up no
                // day.
                if ((string?)record["kind"] == "egg" && string.IsNullOrEmpty((string?)record["startDate"]))
                {
                    record["startDate"] = start.AddDays(++day).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
                }
            }
            files[name] = JsonSerializer.SerializeToUtf8Bytes(records, Indented);
            // Must follow the serialising above: the text is written anew even if no egg was
            // dated, so the former hash may no longer fit.
            manifest["files"]![name] = Convert.ToHexStringLower(SHA256.HashData(files[name]));
        }
        files["manifest.json"] = JsonSerializer.SerializeToUtf8Bytes(manifest);
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            // False sorts before true, so the manifest becomes the first entry and the others
            // follow by name.
            foreach (var (name, data) in files.OrderBy(file => file.Key != "manifest.json").ThenBy(file => file.Key, StringComparer.Ordinal))
            {
                using var stream = archive.CreateEntry(name, CompressionLevel.Fastest).Open();
                stream.Write(data);
            }
        }
        // The zip directory is written when the archive is disposed, so the bytes can be taken
        // only after that block. A manifest without a version counts as 1, and without a priority
        // as 0.
        return new Packed(bytes.ToArray(), (int?)manifest["version"] ?? 1, (int?)manifest["priority"] ?? 0);
    }

    static byte[] Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    static uint Crc32(byte[] data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
            {
                // The negated low bit is a mask of all ones or all zeros, so the polynomial is
                // mixed in only when a 1 is shifted out. Empty data gives 0.
                crc = (crc >> 1) ^ (0xEDB88320u & (uint)-(int)(crc & 1));
            }
        }
        return ~crc;
    }

    /// <summary>
    /// One instance answers many requests from the cache, so its byte array must not be changed.
    /// </summary>
    sealed record Packed(byte[] Bytes, int Version, int Priority);
}
