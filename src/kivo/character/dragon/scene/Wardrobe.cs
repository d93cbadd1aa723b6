/*
 * Defines the outfits and turns a garment's model into something the dragon can wear. Each outfit
 * is made on first read and kept, so an outfit read by its own property and through Config is the
 * same object. Hat, Top, Trousers and Shoes fill in the place on the body, the fur and the spikes
 * that a kind of garment affects; they go through Shipped, which finds the assets by id, to
 * Garment, which wraps the building of the model in a template. Face garments and the crown call
 * Shipped directly, as they affect no fur.
 */
using Orvel.Kivo.Characters.Asset;
using static Orvel.Kivo.Characters.Asset.GarmentAffectedSpikesConfigAsset;
using static Orvel.Kivo.Characters.GarmentBodyLocationAsset;

namespace Orvel.Kivo.Characters;

/// <summary>The outfits that come with the app.</summary>
public static class Wardrobe
{
    /// <summary>
    /// One garment is required and the count asks for two of the four optional ones, so three
    /// pieces make up the outfit. The count must not exceed the length of the optional list.
    /// </summary>
    public static GarmentOutfitAsset Pirate => field ??= Outfit("Pirate", "Pirat", Art.Character.Lines.OutfitPirate,
        required: [Hat("pirate-hat", lastSpike: 5)],
        optional: [Shipped("eye-patch", Face), Top("pirate-shirt", longSleeves: false), Trousers("pirate-trousers"), Shoes("pirate-boots")],
        optionalNeeded: 2);

    public static GarmentOutfitAsset Rain => field ??= Outfit("Rain", "Regnkläder", Art.Character.Lines.OutfitRain,
        required: [Top("raincoat", longSleeves: true)],
        optional: [Hat("rain-hat", lastSpike: 6), Shoes("rain-boots")],
        optionalNeeded: 1);

    public static GarmentOutfitAsset Beach => field ??= Outfit("Beach", "Badkläder", Art.Character.Lines.OutfitBeach,
        required: [Trousers("swim-shorts")],
        optional: [Hat("sun-hat", lastSpike: 5), Shipped("sunglasses", Face), Shoes("flippers")],
        optionalNeeded: 2);

    public static GarmentOutfitAsset Winter => field ??= Outfit("Winter", "Vinterkläder", Art.Character.Lines.OutfitWinter,
        required: [Hat("bobble-hat", lastSpike: 5), Top("jumper", longSleeves: true)],
        optional: [Trousers("snow-trousers"), Shoes("snow-boots")],
        optionalNeeded: 1);

    /// <summary>
    /// Here a skin comes with the outfit; the others leave it null. The tutu flattens spikes up to
    /// 14, one further than trousers do by default.
    /// </summary>
    public static GarmentOutfitAsset Fairy => field ??= Outfit("Fairy", "Älva", Art.Character.Lines.OutfitFairy,
        required: [Shipped("crown", Head, spikes: Flattening(1, 3)), Trousers("tutu", lastSpike: 14)],
        optional: [Shipped("butterfly-mask", Face), Shoes("slippers")],
        optionalNeeded: 1,
        skin: Art.Character.Garments.FairySkin.Texture);

    /// <summary>
    /// The first read builds all five outfits, and the list keeps the order written here.
    /// </summary>
    public static GarmentConfigAsset Config => field ??= new() { name = "GarmentConfig", outfits = [Pirate, Rain, Beach, Winter, Fairy] };

    /// <summary>A garment of a model grown from the dragon, shipped or downloaded. The model is not read until it is needed.</summary>
    public static GarmentAsset Garment(
        string id, Model model, Sprite? icon, GarmentBodyLocationAsset location,
        GarmentAffectedBodyPartsAsset? fur = null, GarmentAffectedSpikesConfigAsset? spikes = null)
    {
        return new GarmentAsset { name = id, statisticsId = id, image = icon, garment3dModelPrefab = new Template(Build) };

        // Runs for each copy made from the template, not when the garment is defined.
        SceneObject Build()
        {
            var root = model.Build(id);
            var mesh = root.Find("Mesh");
            // A model without a "Mesh" child, or whose renderer holds no mesh, is still built, but
            // gets no touch box. Without the child, the garment's mesh is null.
            if (mesh?.Get<SkinnedMeshRenderer>() is { Mesh: { } shape } renderer)
            {
                renderer.UpdatesWhileUnseen = true;
                // The box is measured once, from the bounds of the mesh as it is built.
                mesh.Touchable(Box(shape.Bounds));
            }
            // Fur left out becomes an empty set of body parts, while spikes left out stay null, so
            // a reader of the spikes has to allow for null.
            return root.With(new Garment3dModelAsset
            {
                mesh = mesh,
                garmentBodyLocation = location,
                affectedBodyParts = fur ?? new(),
                affectedSpikesConfig = spikes,
            });
        }
    }

    static GarmentAsset Hat(string id, int lastSpike) => Shipped(id, Head, new() { head = true }, Flattening(1, lastSpike));

    /// <summary>
    /// Short sleeves leave the fur of the lower arms alone. The spikes run from 8 to 13 and those
    /// of trousers start at 12, so a top and trousers worn together both affect that stretch.
    /// </summary>
    static GarmentAsset Top(string id, bool longSleeves) =>
        Shipped(id, Torso, new() { torso = true, upperArms = true, lowerArms = longSleeves }, Flattening(8, 13));

    static GarmentAsset Trousers(string id, int lastSpike = 13) => Shipped(id, Leg, new() { lowerBody = true }, Flattening(12, lastSpike));

    static GarmentAsset Shoes(string id) => Shipped(id, Feet, new() { legs = true });

    /// <summary>
    /// The id is also the asset path: "rain-hat" reads character/garments/rain-hat and
    /// character/garments/rain-hat-icon. Renaming one means renaming the files too.
    /// </summary>
    static GarmentAsset Shipped(
        string id, GarmentBodyLocationAsset location, GarmentAffectedBodyPartsAsset? fur = null, GarmentAffectedSpikesConfigAsset? spikes = null) =>
        Garment(id, Assets.Model($"character/garments/{id}"), Assets.Sprite($"character/garments/{id}-icon"), location, fur, spikes);

    /// <summary>
    /// "Pirate" gives the name "PirateOutfitAsset" and the statistics id "pirate", lowered the same
    /// way whatever language the device uses. The shown name takes no part in either, so it can
    /// change freely.
    /// </summary>
    static GarmentOutfitAsset Outfit(
        string name, string shownAs, AudioClip comment, List<GarmentAsset?> required, List<GarmentAsset?> optional, int optionalNeeded,
        Texture? skin = null) => new()
        {
            name = $"{name}OutfitAsset",
            displayName = shownAs,
            statisticsId = name.ToLowerInvariant(),
            requiredGarments = required,
            optionalGarments = optional,
            requiredOptionalGarmentsCount = optionalNeeded,
            speakerClip = comment,
            customDragonSkin = skin,
        };
}
