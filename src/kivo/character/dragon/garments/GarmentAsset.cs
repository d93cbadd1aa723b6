/*
 * Describes a wearable garment and answers questions about it from its model template. The
 * location, body parts and spikes are not stored here: they pass through ReadModel, which finds
 * the Garment3dModelAsset on the template's prototype. When no model can be read, the properties
 * fall back to values that cover nothing.
 */
using Orvel.Kivo.Characters.Asset;

namespace Orvel.Kivo.Characters;

public enum GarmentBodyLocationAsset
{
    Unspecified,
    Face,
    Head,
    Feet,
    Leg,
    Torso,
}

/// <summary>Something that the dragon can wear.</summary>
public sealed class GarmentAsset : IAsset
{
    public string name = "";
    public string? statisticsId;
    public Sprite? image;

    /// <summary>Without one, the model keeps the texture it has.</summary>
    public Texture? meshTexture;
    public Template? garment3dModelPrefab;

    Garment3dModelAsset? cachedModel;

    public GarmentBodyLocationAsset bodyLocation => ReadModel()?.garmentBodyLocation ?? GarmentBodyLocationAsset.Unspecified;

    public GarmentAffectedBodyPartsAsset affectedBodyParts => ReadModel()?.affectedBodyParts ?? new GarmentAffectedBodyPartsAsset(false);

    /// <summary>
    /// Null means that the model has no spikes config; without a model the result is an empty
    /// config, whose null spikes press nothing.
    /// </summary>
    public GarmentAffectedSpikesConfigAsset? affectedSpikesConfig =>
        ReadModel() is { } model ? model.affectedSpikesConfig : new GarmentAffectedSpikesConfigAsset();

    public bool ValidateAssetIntegrity()
    {
        var model = garment3dModelPrefab?.PrototypeOrNone?.Get<Garment3dModelAsset>();
        // Separate faults are joined with & so that each is logged. The prefab checks use &&
        // because each needs the one before it.
        return Check(!string.IsNullOrEmpty(statisticsId), "statisticsId is missing")
            & Check(image is not null, "image is missing")
            & (Check(garment3dModelPrefab is not null, "garment3dModelPrefab is missing")
                && Check(model is not null, "Garmet3dModelAsset component is missing")
                && Check(model!.ValidateAssetIntegrity(), "garment3dModelPrefab is not valid"));
    }

    public override string ToString() => name;

    bool Check(bool holds, string fault) => AssetCheck.That(holds, $"[GarmentAsset] {fault}. Asset: {name}");

    Garment3dModelAsset? ReadModel()
    {
        if (cachedModel is null && garment3dModelPrefab is null)
        {
            Log.Error("[GarmentAsset] The garment3dModelPrefab was null! "
                + "Maybe you need to build the asset bundle so you get the local-assets bundle in the shipped content?");
        }
        // Only a found model is cached, so a failed read is tried again at the next call.
        return cachedModel ??= garment3dModelPrefab?.PrototypeOrNone?.Get<Garment3dModelAsset>();
    }
}
