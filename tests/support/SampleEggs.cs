using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Kivolanda.Tests;

/// <summary>
/// The eggs of the sample bundle as the built-in services date them: an egg without a date comes on the day after the first start,
/// the next such egg a day later, in the order of the records files. Tests ask for an egg's day, so that a new egg elsewhere does not move them.
/// </summary>
public static class SampleEggs
{
    public static int DayOf(string eggName)
    {
        using var archive = ZipFile.OpenRead(Path.Combine(Platform.ContentFolder, "served", "dynamic-content", "eggs.zip"));
        var day = 0;
        foreach (var entry in archive.Entries.Where(entry => entry.FullName.EndsWith(".records.json", StringComparison.Ordinal)).OrderBy(entry => entry.FullName, StringComparer.Ordinal))
        {
            using var stream = entry.Open();
            foreach (var record in JsonNode.Parse(stream)!["records"]!.AsArray().OfType<JsonObject>())
            {
                if ((string?)record["kind"] != "egg" || !string.IsNullOrEmpty((string?)record["startDate"]))
                {
                    continue;
                }
                day++;
                if ((string?)record["name"] == eggName)
                {
                    return day;
                }
            }
        }
        throw new ArgumentException($"The sample bundle has no undated egg called {eggName}.");
    }

    /// <summary>The playtest step that comes back on the morning of the egg's day.</summary>
    public static string ResumeOnDayOf(string eggName) => $"resume {DayOf(eggName) * 86400}";
}
