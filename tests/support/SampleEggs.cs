using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Kivolanda.Tests;

/// <summary>
/// The eggs of the sample bundle as the built-in services date them: an egg without a date comes on the day after the first start,
/// the next such egg a day later, in the order of the records files. Tests ask for an egg's day, so that a new egg elsewhere does not move them.
/// </summary>
public static class SampleEggs
{
    /// <summary>An undated egg of the bundle, its day counted from the first start, and the record of the gift that names it.</summary>
    public sealed record Egg(string Name, string ContentType, int Day, JsonObject Gift);

    /// <summary>Every undated egg of the sample bundle, in the order of their days.</summary>
    public static List<Egg> All()
    {
        using var archive = ZipFile.OpenRead(Path.Combine(Platform.ContentFolder, "served", "dynamic-content", "eggs.zip"));
        List<JsonObject> records = [];
        foreach (var entry in archive.Entries.Where(entry => entry.FullName.EndsWith(".records.json", StringComparison.Ordinal)).OrderBy(entry => entry.FullName, StringComparer.Ordinal))
        {
            using var stream = entry.Open();
            records.AddRange(JsonNode.Parse(stream)!["records"]!.AsArray().OfType<JsonObject>());
        }
        List<Egg> eggs = [];
        foreach (var record in records.Where(record => (string?)record["kind"] == "egg" && string.IsNullOrEmpty((string?)record["startDate"])))
        {
            var name = (string)record["name"]!;
            var gift = records.SingleOrDefault(other => (string?)other["egg"] == name)
                ?? throw new InvalidDataException($"No record of the sample bundle is the gift of {name}.");
            eggs.Add(new Egg(name, (string)record["contentType"]!, eggs.Count + 1, gift));
        }
        return eggs;
    }

    /// <summary>An egg of the video service's list: a video of a category that lists eggs, from its day on.</summary>
    public sealed record VideoEgg(string CategoryId, string VideoId, DateTime Start);

    /// <summary>Every egg of the built-in video list, the earliest first.</summary>
    public static List<VideoEgg> OfTheVideoList()
    {
        var list = JsonNode.Parse(File.ReadAllText(Path.Combine(Platform.ContentFolder, "served", "content", "video", "categories.json")))!;
        return
        [
            .. list["categories"]!.AsArray().OfType<JsonObject>()
                .Where(category => (bool?)category["egg"]?["eggList"] == true)
                .SelectMany(category => category["videos"]!.AsArray().OfType<JsonObject>()
                    .Where(video => (bool?)video["hasEgg"] == true)
                    .Select(video => new VideoEgg((string)category["categoryId"]!, (string)video["videoId"]!,
                        DateTime.TryParse((string?)video["egg"]?["availabilitySettings"]?["startDate"], out var start) ? start : DateTime.MinValue)))
                .OrderBy(egg => egg.Start),
        ];
    }

    public static int DayOf(string eggName) =>
        All().Find(egg => egg.Name == eggName)?.Day ?? throw new ArgumentException($"The sample bundle has no undated egg called {eggName}.");

    /// <summary>The playtest step that comes back on the morning of the egg's day.</summary>
    public static string ResumeOnDayOf(string eggName) => $"resume {DayOf(eggName) * 86400}";
}
