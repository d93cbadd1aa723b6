/*
 * Keeps settings in memory and writes them to a file a little after they change. Open replaces the
 * values and the path, dropping changes not yet saved, so it comes before reads and writes.
 * Changes go through Set and the delete methods, which note the time; SaveIfDue has to be called
 * regularly to turn that into a Save. A file that cannot be read is moved aside, so that the next
 * save does not overwrite it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvel.Engine;

/// <summary>Small values that outlast a run, in one flat JSON object. A value read as the wrong kind counts as missing.</summary>
public static class Preferences
{
    const float SaveDelay = 2;

    /// <summary>Far more than all the values of a long life of the app; a file beyond it is damaged, however it came to be.</summary>
    public const int MaxBytes = 16 << 20;

    static JsonObject values = [];
    static string? path;
    /// <summary>
    /// Real time of the oldest unsaved change, null when there is none. Later changes leave it
    /// alone, so a steady stream cannot put off saving: changes at 10 and 11.5 seconds are due at
    /// 12.
    /// </summary>
    static float? changedAt;

    /// <summary>Reads the file. Without one, values live in memory only.</summary>
    public static void Open(string? file)
    {
        (path, values, changedAt) = (file, [], null);
        if (!File.Exists(file))
        {
            return;
        }
        try
        {
            var bytes = SafeFile.ReadWhole(file, MaxBytes) ?? throw new JsonException($"It is larger than {MaxBytes >> 20} MB.");
            // A repeated key makes the parse throw a JsonException, so the file is set aside like
            // other damaged ones.
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            using var text = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
            values = JsonNode.Parse(text.ReadToEnd(), null, options) as JsonObject ?? throw new JsonException("It is not an object.");
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskTrouble(exception))
        {
            SetAside(file, exception.Message);
        }
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key))
        {
            changedAt ??= Clock.RealTime;
        }
    }

    public static void DeleteAll()
    {
        values.Clear();
        changedAt ??= Clock.RealTime;
    }

    public static void Save()
    {
        if (changedAt is null || path is null)
        {
            return;
        }
        try
        {
            SafeFile.Replace(path, System.Text.Encoding.UTF8.GetBytes(values.ToJsonString()));
            changedAt = null;
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            // The change stays pending, and restarting the delay spaces out the retries instead of
            // trying at each call.
            changedAt = Clock.RealTime;
            Log.ErrorOnce($"The preferences could not be saved: {exception.Message}");
        }
    }

    internal static void SaveIfDue()
    {
        // With nothing to save, the difference is null and the comparison false.
        if (Clock.RealTime - changedAt >= SaveDelay)
        {
            Save();
        }
    }

    /// <summary>
    /// A stored "5" read as an int gives the fallback, as does a JSON null, though Has finds both.
    /// </summary>
    static T Get<T>(string key, T fallback) => values[key] is JsonValue value && value.TryGetValue(out T? found) ? found : fallback;

    static void Set(string key, JsonNode? value)
    {
        // Storing an equal value again causes no write.
        if (!JsonNode.DeepEquals(values[key], value))
        {
            values[key] = value;
            changedAt ??= Clock.RealTime;
        }
    }

    static void SetAside(string file, string reason)
    {
        // Takes the first free number, so earlier damaged files are kept.
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Warning($"{file} could not be read and was set aside as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            // Without a path, Save does nothing, which leaves the unread file as it is.
            path = null;
            Log.Warning($"{file} could be neither read nor set aside, so nothing will be saved: {reason}");
        }
    }
}
