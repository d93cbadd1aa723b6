using System.Text.Json;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// The fixed list of what a bundle may describe. A record is plain data of one of these kinds; each root asset gathers the records
/// of its kind. To let bundles carry a new kind of content, add its kind and its root here, with a builder of its own.
/// </summary>
public static class BundleRecords
{
    static readonly Dictionary<string, Func<ContentBundle, object?>> roots = new(StringComparer.Ordinal)
    {
        ["eggs"] = EggRecords.EggList,
        ["outfits"] = OutfitRecords.OutfitList,
        ["memory"] = MemoryRecords.DeckList,
        ["mailbox"] = MailRecords.PackageList,
        ["food"] = FoodRecords.FoodList,
        ["decorations"] = DecorationRecords.DecorationList,
        ["videos"] = VideoRecords.VideoList,
    };

    static readonly HashSet<string> kinds = new(StringComparer.Ordinal)
    {
        EggRecords.Kind, OutfitRecords.Kind, MemoryRecords.Kind, MailRecords.Kind, FoodRecords.Kind, DecorationRecords.Kind,
        VideoRecords.Kind,
    };

    public static IEnumerable<string> RootNames => roots.Keys;

    public static bool IsKnownKind(string? kind) => kind is not null && kinds.Contains(kind);

    public static string? KindOf(JsonElement record) =>
        record.TryGetProperty("kind", out var kind) && kind.ValueKind == JsonValueKind.String ? kind.GetString() : null;

    /// <summary>The root asset of that name, or none when the name is not on the list or the bundle has no records for it.</summary>
    public static object? Build(string assetName, ContentBundle bundle) => roots.TryGetValue(assetName, out var build) ? build(bundle) : null;

    public static IEnumerable<JsonElement> OfKind(this ContentBundle bundle, string kind) =>
        bundle.Records.Where(record => KindOf(record) == kind);

    // A field may be left out, or null; one of another kind than its kind promises makes the whole bundle a failed parse.

    public static string? Text(this JsonElement record, string key) => Field(record, key, JsonValueKind.String)?.GetString();

    public static bool Flag(this JsonElement record, string key) =>
        Field(record, key, JsonValueKind.True, JsonValueKind.False)?.ValueKind == JsonValueKind.True;

    public static int Number(this JsonElement record, string key) => Field(record, key, JsonValueKind.Number) is { } value
        ? value.TryGetInt32(out var number) ? number : throw Wrong(key, "a whole number")
        : 0;

    public static IEnumerable<JsonElement> Items(this JsonElement record, string key) =>
        Field(record, key, JsonValueKind.Array)?.EnumerateArray() ?? [];

    /// <summary>The items of a list that must all be objects.</summary>
    public static IEnumerable<JsonElement> Objects(this JsonElement record, string key) =>
        [.. record.Items(key).Select(item => item.ValueKind == JsonValueKind.Object ? item : throw Wrong(key, "a list of objects"))];

    /// <summary>The items of a list that must all be texts.</summary>
    public static IEnumerable<string> Texts(this JsonElement record, string key) =>
        [.. record.Items(key).Select(item => item.ValueKind == JsonValueKind.String ? item.GetString()! : throw Wrong(key, "a list of texts"))];

    /// <summary>An object, or none when it is left out.</summary>
    public static JsonElement? Object(this JsonElement record, string key) => Field(record, key, JsonValueKind.Object);

    static JsonElement? Field(JsonElement record, string key, params JsonValueKind[] kinds)
    {
        if (record.ValueKind != JsonValueKind.Object || !record.TryGetProperty(key, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }
        return kinds.Contains(value.ValueKind) ? value : throw Wrong(key, string.Join(" or ", kinds).ToLowerInvariant());
    }

    static InvalidDataException Wrong(string key, string kind) => new($"The field '{key}' of a record is not {kind}.");

    /// <summary>A picture of the bundle by its baked name; a missing one is a warning, and none.</summary>
    public static Sprite? Sprite(this ContentBundle bundle, string? name) =>
        name is null ? null : bundle.Library.Has(AssetKind.Sprite, name) ? bundle.Library.Sprite(name) : Missing<Sprite>(bundle, name);

    public static Model? Model(this ContentBundle bundle, string? name) =>
        name is null ? null : bundle.Library.Has(AssetKind.Model, name) ? bundle.Library.Model(name) : Missing<Model>(bundle, name);

    public static AudioClip? Sound(this ContentBundle bundle, string? name) =>
        name is null ? null : bundle.Library.Has(AssetKind.Sound, name) ? bundle.Library.Sound(name) : Missing<AudioClip>(bundle, name);

    static T? Missing<T>(ContentBundle bundle, string name) where T : class
    {
        Log.Warning($"The bundle '{bundle.Name}' has no {typeof(T).Name.ToLowerInvariant()} called '{name}'");
        return null;
    }
}
