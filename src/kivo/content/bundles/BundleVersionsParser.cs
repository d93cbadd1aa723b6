/*
 * Turns versions text, downloaded or cached, into a collection, with null as the one sign of
 * failure. Empty text, malformed JSON and a JSON null are each logged and give null, so callers
 * need no exception handling for them.
 */
using System.Text.Json;

namespace Orvel.Kivo.DynamicContent;

/// <summary>Reads the versions file.</summary>
public sealed class BundleVersionsParser
{
    /// <summary>
    /// The serializer skips public fields by default; without this option they would keep their
    /// initial values.
    /// </summary>
    static readonly JsonSerializerOptions options = new() { IncludeFields = true };

    readonly Logger logger = LogManager.GetLogger(typeof(BundleVersionsParser));

    public AssetBundleCollection? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            logger.Error("Unable to parse empty text as JSON.");
            return null;
        }
        try
        {
            var collection = JsonSerializer.Deserialize<AssetBundleCollection>(text, options);
            if (collection is null)
            {
                logger.Error("Unable to parse text. JSON:\n{0}\n\nError message: {1}", text, "not an object");
                return null;
            }
            // A file without the list counts as one with no bundles, and the filters below need an
            // array.
            collection.AssetBundles ??= [];
            foreach (var below in collection.AssetBundles.Where(entry => entry is { Version: < 0 }))
            {
                logger.Warn("The versions file gives the bundle '{0}' the version {1}, below 0; it is left out.", below.Name, below.Version);
            }
            // The pattern also rejects null entries, which get no warning: versions 3, null and -1
            // leave only 3, with one warning for -1.
            collection.AssetBundles = Array.FindAll(collection.AssetBundles, entry => entry is { Version: >= 0 });
            logger.Debug("Successfully parsed versions.json text.");
            return collection;
        }
        catch (JsonException exception)
        {
            logger.Error("Unable to parse text. JSON:\n{0}\n\nError message: {1}", text, exception.Message);
            return null;
        }
    }
}
