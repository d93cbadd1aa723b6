using System.Text.Json;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// An egg of a bundle: <c>{"kind": "egg", "name": "CircusEgg", "contentType": "Garment", "theme": "easter", "startDate": "2027-03-02",
/// "pictures": ["character/clown-hat-icon"]}</c>. One picture is shown as it is; several are shown together as a gift.
/// </summary>
public static class EggRecords
{
    public const string Kind = "egg";

    public static EggConfigAsset? EggList(ContentBundle bundle)
    {
        List<DynamicEggAsset> eggs = [.. bundle.OfKind(Kind).Select(record => Egg(bundle, record.Text("name")))];
        return eggs.Count == 0 ? null : new EggConfigAsset { name = "eggs", eggItems = eggs };
    }

    /// <summary>The egg of that name, the same object for every record that names it.</summary>
    public static DynamicEggAsset Egg(ContentBundle bundle, string? name) => bundle.Shared($"egg:{name}", () =>
    {
        var record = bundle.OfKind(Kind).FirstOrDefault(each => each.Text("name") == name);
        return record.ValueKind == JsonValueKind.Object ? Build(bundle, record) : new DynamicEggAsset { name = name ?? "" };
    });

    static DynamicEggAsset Build(ContentBundle bundle, JsonElement record)
    {
        Sprite[] pictures = [.. record.Texts("pictures").Select(bundle.Sprite).OfType<Sprite>()];
        return new DynamicEggAsset
        {
            name = record.Text("name") ?? "",
            contentType = Enum.TryParse<EggContentTypeAsset>(record.Text("contentType"), out var type) && !int.TryParse(record.Text("contentType"), out _)
                ? type : EggContentTypeAsset.Unspecified,
            theme = EggThemes.ById(record.Text("theme")),
            availabilitySettings = new AvailabilitySettingsAsset(record.Text("startDate"), record.Text("endDate")),
            onlyAvailableInDaridi = record.Flag("onlyAvailableInDaridi"),
            eggContentSprite = pictures.Length == 1 ? pictures[0] : null,
            eggContentObject = pictures.Length > 1 ? EggGifts.Together(pictures) : null,
        };
    }
}
