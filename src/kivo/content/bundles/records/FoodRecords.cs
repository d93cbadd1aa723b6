using System.Globalization;
using System.Text.Json;
using Orvel.Kivo.Modules.Kitchen;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// A food of a bundle and the egg that brings it: <c>{"kind": "food", "name": "Pizza", "egg": "PizzaEgg", "model": MODEL, "taste": "Tasty",
/// "type": "Eatable", "inside": "#FFE08A", "outline": [[x, y], …], "bites": 2, "descriptions": [SOUND], "reactions": [CLIP],
/// "secondaryReactions": [CLIP], "secondaryChance": 30}</c>, where a clip is written as <see cref="DragonPoseWords"/> reads it. A food
/// without its model or a usable outline has no template, and so fails its check instead of breaking the kitchen.
/// </summary>
public static class FoodRecords
{
    public const string Kind = "food";

    public static FoodConfigAsset? FoodList(ContentBundle bundle)
    {
        List<FoodItemAsset> items = [.. bundle.OfKind(Kind).Select(record => Food(bundle, record))];
        return items.Count == 0 ? null : new FoodConfigAsset { name = "food", foodItems = items };
    }

    static FoodItemAsset Food(ContentBundle bundle, JsonElement record)
    {
        var name = record.Text("name") ?? "";
        var egg = record.Text("egg") is { } eggName ? EggRecords.Egg(bundle, eggName) : null;
        var model = bundle.Model(record.Text("model"));
        Vector2[] outline = [.. record.Items("outline").Select(Point)];
        if (model is null || outline.Length < 3)
        {
            Log.Warning($"The food '{name}' of the bundle '{bundle.Name}' has no model or no outline of three points or more");
            return new FoodItemAsset { name = name, egg = egg };
        }
        // The egg's check drafts the food as soon as the bundle is in, during the splash: its model is read meanwhile, off the main thread.
        model.Prefetch();
        var recipe = new KitchenFoods.Recipe(name, model, outline, Enum.TryParse<TasteTypeAsset>(record.Text("taste"), out var taste) ? taste : (TasteTypeAsset)(-1),
            Colour(record.Text("inside")))
        {
            Kind = Enum.TryParse<FoodTypeAsset>(record.Text("type") ?? "Eatable", out var kind) ? kind : FoodTypeAsset.Eatable,
            Descriptions = [.. record.Texts("descriptions").Select(bundle.Sound).OfType<AudioClip>()],
            Bites = record.Number("bites") is > 0 and var bites ? bites : 2,
            Reactions = [.. Clips(bundle, record, "reactions")],
            SecondaryReactions = [.. Clips(bundle, record, "secondaryReactions")],
            SecondaryChance = record.Number("secondaryChance"),
            Egg = egg,
        };
        return new FoodItemAsset { name = name, egg = egg, itemTemplate = KitchenFoods.Template(recipe) };
    }

    static IEnumerable<Clip> Clips(ContentBundle bundle, JsonElement record, string key) =>
        record.Objects(key).Select(item => DragonPoseWords.Clip(item, bundle.Sound));

    static Vector2 Point(JsonElement point) =>
        point.ValueKind == JsonValueKind.Array && point.GetArrayLength() == 2 && point.EnumerateArray().All(IsNumber)
            ? new Vector2(point[0].GetSingle(), point[1].GetSingle())
            : throw new InvalidDataException("A point of a food's outline is not two numbers.");

    static bool IsNumber(JsonElement value) => value.ValueKind == JsonValueKind.Number && float.IsFinite(value.GetSingle());

    static Color Colour(string? hex) =>
        hex is { Length: 7 } && hex[0] == '#' && uint.TryParse(hex[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)
            ? Color.Hex(value) : Palette.Cream;
}
