/*
 * Keeps each baked job in a folder named by its key, with the files and a JSON result that lists
 * them. Store fills a staging folder and then renames it into place, and Find accepts an entry
 * only if all its listed files exist.
 */
using System.Text.Json;

namespace Kivolanda.Bake.Pipeline;

/// <summary>Baked files by content hash. An entry appears by one rename, so any number of checkouts may bake at once.</summary>
internal sealed class BakeCache(string folder)
{
    const string ResultFile = ".result.json";

    public static string DefaultFolder =>
        Environment.GetEnvironmentVariable("KIVOLANDA_BAKE_CACHE") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(UserCache, "kivolanda-bake");

    static string UserCache =>
        OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
        : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache ? cache
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");

    public string PathOf(string key, string file) => Path.Combine(folder, key, file);

    public JobResult? Find(string key)
    {
        try
        {
            var path = PathOf(key, ResultFile);
            var result = File.Exists(path) ? JsonSerializer.Deserialize<JobResult>(File.ReadAllBytes(path), ContentFolder.Json) : null;
            return result != null && result.Files.All(file => File.Exists(PathOf(key, file))) ? result : null;
        }
        catch (JsonException)
        {
            // An unreadable result counts as a miss, so the job is baked again.
            return null;
        }
    }

    public JobResult Store(string key, BakeOutput output)
    {
        var result = new JobResult(output.Entries, [.. output.Files.Keys]);
        // Staging lies beside the final folder, so the move is a plain rename, and the GUID keeps
        // simultaneous bakers of one key apart.
        var staging = Path.Combine(folder, $"{key}.{Guid.NewGuid():N}");
        foreach (var (file, data) in output.Files.Append(new(ResultFile, JsonSerializer.SerializeToUtf8Bytes(result, ContentFolder.Json))))
        {
            var path = Path.Combine(staging, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, data);
        }

        var final = Path.Combine(folder, key);
        // A folder that Find rejects is incomplete and must go first, as Directory.Move fails when
        // the target exists.
        if (Directory.Exists(final) && Find(key) == null)
        {
            Directory.Delete(final, recursive: true);
        }

        // A failed move is ignored only if a usable entry is there by then; other errors reach the
        // caller.
        try
        {
            Directory.Move(staging, final);
        }
        catch (IOException) when (Find(key) != null)
        {
            // Another checkout baked the same thing first.
            Directory.Delete(staging, recursive: true);
        }
        return result;
    }
}
