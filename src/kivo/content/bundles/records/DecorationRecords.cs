using System.Text.Json;
using Orvel.Kivo.Modules.Decorations;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// A garden decoration of a bundle, with a face whose eyes and mouth move: <c>{"kind": "decoration", "name": "MushroomHouse",
/// "statisticsId": "mushroom-house", "location": "LeftTree", "egg": "MushroomHouseEgg", "body": PICTURE, "bodySize": 1,
/// "face": {"x": 0, "y": 0.9, "size": 1, "lids": "#F5E2C2"}, "puff": PICTURE, "sounds": [HELLO, LAUGH, SONG]}</c>.
/// </summary>
public static class DecorationRecords
{
    public const string Kind = "decoration";

    public static DecorationsConfigAsset? DecorationList(ContentBundle bundle)
    {
        List<DecorationConfigAsset> decorations = [.. bundle.OfKind(Kind).Select(record => Decoration(bundle, record))];
        return decorations.Count == 0 ? null : new DecorationsConfigAsset { name = "decorations", decorations = decorations };
    }

    static DecorationConfigAsset Decoration(ContentBundle bundle, JsonElement record)
    {
        var name = record.Text("name") ?? "";
        var body = bundle.Sprite(record.Text("body"));
        var puff = bundle.Sprite(record.Text("puff"));
        AudioClip[] sounds = [.. record.Texts("sounds").Select(bundle.Sound).OfType<AudioClip>()];
        var face = record.Object("face") ?? default;
        return new DecorationConfigAsset
        {
            name = name,
            statisticsId = record.Text("statisticsId") ?? "",
            location = Enum.TryParse<DecorationLocationAsset>(record.Text("location"), out var location) && !int.TryParse(record.Text("location"), out _)
                ? location : DecorationLocationAsset.Undefined,
            egg = record.Text("egg") is { } egg ? EggRecords.Egg(bundle, egg) : null,
            // A decoration that lacks its picture, its puff or its three sounds has no template, and does not validate.
            decorationPrefab = body is null || puff is null || sounds.Length < 3 ? null : GardenDecorations.Faced(name, body, Size(record, "bodySize", 1),
                new GardenDecorations.FacePlace(Size(face, "x", 0), Size(face, "y", 1), Size(face, "size", 1), Colour(face.Text("lids"))), sounds, puff),
        };
    }

    static float Size(JsonElement record, string key, float otherwise) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null
            ? value.ValueKind == JsonValueKind.Number && float.IsFinite(value.GetSingle()) ? value.GetSingle()
                : throw new InvalidDataException($"The field '{key}' of a decoration is not a number.")
            : otherwise;

    static Color Colour(string? hex) =>
        hex is ['#', .. var digits] && digits.Length == 6 && uint.TryParse(digits, System.Globalization.NumberStyles.HexNumber, null, out var rgb)
            ? Color.Hex(rgb) : Color.White;
}
