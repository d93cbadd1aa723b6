/*
 * Turns the outfit records of a bundle into one garment config, or into null when there are none.
 * OutfitList makes an outfit of each record, Outfit fills its three garment lists through
 * Garments, and Garment builds the single piece. Models, pictures, sounds and eggs are looked up
 * in the same bundle by the names in the record, and nothing is kept between calls.
 */
using System.Text.Json;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// An outfit of a bundle and the egg that brings it: <c>{"kind": "outfit", "name": "CircusOutfitAsset", "displayName": "Clown",
/// "statisticsId": "circus", "egg": "CircusEgg", "required": [GARMENT], "optional": [GARMENT], "optionalNeeded": 1}</c>, where a
/// garment is <c>{"id": "clown-hat", "model": "character/clown-hat", "icon": "character/clown-hat-icon", "location": "Head",
/// "covers": ["head"], "flattensSpikes": [1, 5]}</c>.
/// </summary>
public static class OutfitRecords
{
    public const string Kind = "outfit";

    public static GarmentConfigAsset? OutfitList(ContentBundle bundle)
    {
        List<GarmentOutfitAsset?> outfits = [.. bundle.OfKind(Kind).Select(record => Outfit(bundle, record))];
        return outfits.Count == 0 ? null : new GarmentConfigAsset { name = "outfits", outfits = outfits };
    }

    static GarmentOutfitAsset Outfit(ContentBundle bundle, JsonElement record) => new()
    {
        name = record.Text("name") ?? "",
        displayName = record.Text("displayName"),
        statisticsId = record.Text("statisticsId"),
        requiredGarments = Garments(bundle, record, "required"),
        optionalGarments = Garments(bundle, record, "optional"),
        otherGarments = Garments(bundle, record, "other"),
        requiredOptionalGarmentsCount = record.Number("optionalNeeded"),
        speakerClip = bundle.Sound(record.Text("speaker")),
        customDragonSkin = bundle.Sprite(record.Text("skin"))?.Texture,
        egg = record.Text("egg") is { } egg ? EggRecords.Egg(bundle, egg) : null,
    };

    /// <summary>
    /// An item that Garment turns down stays in the list as null, so readers must expect gaps.
    /// </summary>
    static List<GarmentAsset?> Garments(ContentBundle bundle, JsonElement record, string key) =>
        [.. record.Objects(key).Select(item => Garment(bundle, item))];

    static GarmentAsset? Garment(ContentBundle bundle, JsonElement record)
    {
        if (record.Text("id") is not { } id || bundle.Model(record.Text("model")) is not { } model)
        {
            return null;
        }
        var covers = record.Texts("covers").ToHashSet();
        // Reached only by a garment with an id and a model. A value such as 1.5 or "3" throws, and
        // as the lists are filled at once, that ends the whole OutfitList call instead of dropping
        // one garment.
        var spikes = record.Items("flattensSpikes")
            .Select(n => n.ValueKind == JsonValueKind.Number && n.TryGetInt32(out var spike) ? spike : throw new InvalidDataException("A spike of a garment is not a whole number."))
            .ToArray();
        // Exactly two spikes make a flattening: [1, 5] gives Flattening(1, 5), while none, one or
        // three give null. A location that is missing or spelt in another case falls back to
        // Unspecified.
        return Wardrobe.Garment(
            id,
            model,
            bundle.Sprite(record.Text("icon")),
            Enum.TryParse<GarmentBodyLocationAsset>(record.Text("location"), out var location) ? location : GarmentBodyLocationAsset.Unspecified,
            new GarmentAffectedBodyPartsAsset
            {
                head = covers.Contains("head"),
                torso = covers.Contains("torso"),
                upperArms = covers.Contains("upperArms"),
                lowerArms = covers.Contains("lowerArms"),
                lowerBody = covers.Contains("lowerBody"),
                legs = covers.Contains("legs"),
                tail = covers.Contains("tail"),
            },
            spikes is [var first, var last] ? GarmentAffectedSpikesConfigAsset.Flattening(first, last) : null);
    }
}
