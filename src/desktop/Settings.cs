/*
 * Reads the optional JSON settings file into an immutable record, or refuses it with a
 * StartupException naming the path and the problem. Read parses the whole file, then folds the
 * top-level entries one by one into a record that begins with the defaults, passing "hosts" on to
 * ReadHosts. Unknown keys and values of the wrong kind stop the start instead of being skipped.
 * GameHost reads the settings before it creates the data folder, so neither file nor folder need
 * exist.
 */
using System.Text.Json;
using Kivolanda.Services;

namespace Kivolanda.Desktop;

/// <summary>The optional settings file. The app only ever reads it.</summary>
sealed record Settings(bool Fullscreen, IReadOnlyDictionary<string, string> Hosts)
{
    /// <summary>
    /// Program returns this as the process's exit code, which sets a bad settings file apart from
    /// the default 1 of other start-up failures.
    /// </summary>
    const int MalformedExitCode = 2;

    /// <summary>A few lines of settings; a file beyond this is not one.</summary>
    const int MaxBytes = 1 << 20;

    /// <summary>The keys under "hosts" that hold the review server's credentials; all others hold addresses.</summary>
    static readonly string[] credentials = ["reviewUser", "reviewPassword"];

    /// <summary>What may be set under "hosts": every host that the built-in services stand in for, and the app's other servers.</summary>
    public static IReadOnlyList<string> HostKeys { get; } =
        [.. BuiltInServices.ServedHosts, "reviewApi", "localApi", "stagingImageApi", "localImageApi", .. credentials];

    public static Settings Read(string path)
    {
        var settings = new Settings(false, new Dictionary<string, string>());
        if (!File.Exists(path))
        {
            return settings;
        }
        // The document may be disposed on return because GetBoolean and GetString hand out values
        // that do not depend on it.
        using var document = Parse(path);
        foreach (var entry in Entries(path, "the top level", document.RootElement))
        {
            // A repeated key is no error: the last one wins, and a second "hosts" replaces the
            // first whole, without merging.
            settings = entry switch
            {
                { Name: "fullscreen", Value.ValueKind: JsonValueKind.True or JsonValueKind.False } =>
                    settings with { Fullscreen = entry.Value.GetBoolean() },
                { Name: "fullscreen" } => throw Malformed(path, "\"fullscreen\" must be true or false"),
                { Name: "hosts" } => settings with { Hosts = ReadHosts(path, entry.Value) },
                _ => throw Malformed(path, $"\"{entry.Name}\" is not a setting"),
            };
        }
        return settings;
    }

    static JsonDocument Parse(string path)
    {
        try
        {
            var bytes = SafeFile.ReadWhole(path, MaxBytes) ?? throw Malformed(path, $"it is larger than {MaxBytes >> 10} KB");
            // Decoding through a reader drops a byte order mark, which the JSON parser would
            // reject, and lets UTF-16 files through too.
            using var text = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
            return JsonDocument.Parse(text.ReadToEnd());
        }
        catch (JsonException exception)
        {
            // The parser's own message may quote the file, and the file may hold a password.
            throw Malformed(path, $"line {exception.LineNumber + 1} is not valid JSON");
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            throw Malformed(path, exception.Message);
        }
    }

    static Dictionary<string, string> ReadHosts(string path, JsonElement element)
    {
        Dictionary<string, string> hosts = [];
        foreach (var host in Entries(path, "\"hosts\"", element))
        {
            // The match is case-sensitive, so "reviewapi" is refused.
            if (!HostKeys.Contains(host.Name))
            {
                throw Malformed(path, $"\"hosts.{host.Name}\" is not a setting");
            }
            var text = host.Value.ValueKind == JsonValueKind.String
                ? host.Value.GetString()!
                : throw Malformed(path, $"\"hosts.{host.Name}\" must be a text");
            // Credentials stay exactly as written: a password may end in a slash, and is no
            // address.
            if (credentials.Contains(host.Name))
            {
                hosts[host.Name] = text;
            }
            else
            {
                // Only the slashes at the end are cut; the rest keeps its spelling, as the parsed
                // address serves just for the check.
                hosts[host.Name] = Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
                    ? text.TrimEnd('/')
                    : throw Malformed(path, $"\"hosts.{host.Name}\" must be an http or https address");
            }
        }
        return hosts;
    }

    /// <summary>
    /// The kind is checked first because EnumerateObject throws InvalidOperationException on
    /// anything but an object, which would not end as a StartupException.
    /// </summary>
    static JsonElement.ObjectEnumerator Entries(string path, string place, JsonElement element) =>
        element.ValueKind == JsonValueKind.Object ? element.EnumerateObject() : throw Malformed(path, $"{place} must be an object");

    static StartupException Malformed(string path, string problem) => new($"{path}: {problem}.", MalformedExitCode);
}
