/*
 * Describes a garment template and lets its texture be changed. GarmentAsset reads the location,
 * body parts and spikes from the template's prototype, while GarmentMeshHandler works through
 * Garment3dModel on instances placed on a dragon.
 */
using Orvel.Kivo.Characters.Asset;

namespace Orvel.Kivo.Characters;

/// <summary>On the root of a garment's template: where it is worn, and what it covers.</summary>
public sealed class Garment3dModelAsset : Component, IAsset
{
    public const string MAIN_TEX = MaterialProperties.MainTextureName;

    public SceneObject? mesh;
    public GarmentBodyLocationAsset garmentBodyLocation;
    public GarmentAffectedBodyPartsAsset affectedBodyParts = new(false);
    public GarmentAffectedSpikesConfigAsset? affectedSpikesConfig;

    Renderer? meshRenderer => field ??= mesh?.Get<Renderer>();

    public static void PatchAssetBundleMaterials(Renderer meshRenderer)
    {
        foreach (var material in meshRenderer.Materials)
        {
            // Finds the shader again by its own name, and keeps the present one if the lookup
            // gives null.
            material.Shader = Shader.Find(material.Shader.Name) ?? material.Shader;
        }
    }

    public void ChangeShaderTexture(Texture texture) => meshRenderer?.OwnMaterial().Set(MAIN_TEX, texture);

    /// <summary>
    /// The single &amp; runs each check even after a failure, so one pass logs all the faults. A
    /// mesh with no skinned renderer passes the third check, and a missing spikes config counts as
    /// valid.
    /// </summary>
    public bool ValidateAssetIntegrity() =>
        AssetCheck.That(mesh is not null, $"[Garment3dModelAsset] mesh is missing. Asset: {Owner.Name}")
        & AssetCheck.That(
            garmentBodyLocation != GarmentBodyLocationAsset.Unspecified,
            $"[Garment3dModelAsset] garmentBodyLocation is not specified. Asset:{Owner.Name}")
        & AssetCheck.That(
            mesh?.Get<SkinnedMeshRenderer>() is not { UpdatesWhileUnseen: false },
            $"[Garment3dModelAsset] the skinned renderer on '{mesh?.Name}' needs to have the property 'update while unseen' set to true. "
            + $"Asset: {Owner.Name}")
        & (affectedSpikesConfig?.ValidateAssetIntegrity() ?? true);
}
