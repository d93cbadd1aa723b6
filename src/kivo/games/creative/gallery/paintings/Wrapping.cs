/*
 * Covers a published drawing with a gift wrapping and plays its opening. Wrapping is the entry
 * point: SetDrawing has WrappingStyle choose the materials, and Unwrap sets the animator's
 * trigger. The hooks of WrappingAnimationInternal then play the paper sounds and, at the end,
 * dispatch the signal that carries the painting. Unwrap itself reports nothing, so whoever needs
 * to know that the wrapping is open must listen for that signal.
 */
namespace Orvel.Kivo.Modules.Gallery;

/// <summary>The wrapping names of the animator.</summary>
public static class WrappingAnimationProperties
{
    public const string UNWRAP_TRIGGER = "Unwrap Trigger";
}

/// <summary>The papers, stickers and strings a wrapping is made from.</summary>
public sealed class WrappingConfig
{
    public Material[] paperMaterials = [];
    public Material[] topStickerMaterials = [];
    public Material[] bottomStickerMaterials = [];
    public Material[] stringMaterials = [];
}

/// <summary>Dresses a wrapping in paper, stickers and string, always the same for the same drawing.</summary>
public sealed class WrappingStyle : Component
{
    public required WrappingConfig wrappingConfig;
    public MeshRenderer[] paperMeshRenderers = [];
    public MeshRenderer[] topStickerMeshRenderers = [];
    public MeshRenderer[] bottomStickerMeshRenderers = [];
    public MeshRenderer? stringMeshRenderer;
    public ParticleEmitter? paperParticleSystem;
    public bool initialized;

    /// <summary>Drawn from the drawing's number, with a generator of its own, so that the shared one is left as it was.</summary>
    public void GenerateWrappingStyle(Drawing drawing)
    {
        if (initialized)
        {
            return;
        }
        // The drawing's id is the seed, so the same id and the same material arrays give the same
        // four picks. The picks share one sequence: reordering them, or changing the length of an
        // array, changes how known drawings look.
        var random = new Random(drawing.GetId());
        SetPaperMaterial(Pick(random, wrappingConfig.paperMaterials));
        SetTopStickerMaterial(Pick(random, wrappingConfig.topStickerMaterials));
        SetBottomStickerMaterial(Pick(random, wrappingConfig.bottomStickerMaterials));
        SetStringMaterial(Pick(random, wrappingConfig.stringMaterials));
    }

    public void SetPaperMaterial(Material? material)
    {
        if (material is null)
        {
            return;
        }
        // The particles get the same material as the paper, so that the scraps match the wrapping.
        if (paperParticleSystem is not null)
        {
            paperParticleSystem.Material = material;
        }
        foreach (var paper in paperMeshRenderers)
        {
            // Only the last material is exchanged: [A, B] with paper P becomes [A, P], and an
            // empty list becomes [P]. A new array is assigned instead of changing an element of
            // the one that was read.
            paper.Materials = [.. paper.Materials.SkipLast(1), material];
        }
    }

    public void SetTopStickerMaterial(Material? material) => SetFirst(topStickerMeshRenderers, material);

    public void SetBottomStickerMaterial(Material? material) => SetFirst(bottomStickerMeshRenderers, material);

    public void SetStringMaterial(Material? material)
    {
        if (material is not null && stringMeshRenderer is not null)
        {
            stringMeshRenderer.Material = material;
        }
    }

    /// <summary>
    /// An empty array gives null, which the setters take as "leave the renderer as it is". It also
    /// draws no number, so the next pick then uses the one this pick would have had.
    /// </summary>
    static Material? Pick(Random random, Material[] materials) => materials.Length == 0 ? null : materials[random.Next(materials.Length)];

    static void SetFirst(MeshRenderer[] renderers, Material? material)
    {
        // A null material turns the loop into one over nothing, which is why the body can rely on
        // the material being there.
        foreach (var renderer in material is null ? [] : renderers)
        {
            renderer.Material = material!;
        }
    }
}

/// <summary>The gift wrapping over a published drawing, which a tap opens.</summary>
public sealed class Wrapping : Component
{
    public required Animator wrappingAnimator;
    public required AspectRatioScalableObject scaleObject;
    public required WrappingStyle wrappingStyle;

    public void SetDrawing(Drawing drawing) => wrappingStyle.GenerateWrappingStyle(drawing);

    public void ScaleByAspectRatio(float aspectRatio) => scaleObject.ScaleByAspectRatio(aspectRatio);

    public void Hide() => Owner.SetActive(false);

    public void Unwrap() => wrappingAnimator.SetTrigger(WrappingAnimationProperties.UNWRAP_TRIGGER);
}

/// <summary>Hears the unwrapping clip: the rustle of paper, and its end.</summary>
public sealed class WrappingAnimationInternal : Component
{
    public required AudioSource soundEffectsAudioSource;
    public List<AudioClip> unwrapClips = [];
    public GalleryPainting? painting;

    RandomOrderedAudioClips? clips;

    [Hook]
    public void PlayUnwrapSoundEffectAnimHook()
    {
        // Made at the first sound and then kept, so that later calls go on with the same sequence
        // of clips instead of starting a new one.
        clips ??= new RandomOrderedAudioClips(unwrapClips);
        if (clips.GetNextClip() is { } clip)
        {
            soundEffectsAudioSource.Volume = 1;
            // A pitch up to a tenth lower or higher keeps repeated rustles from sounding alike.
            soundEffectsAudioSource.Pitch = Rng.Range(0.9f, 1.1f);
            soundEffectsAudioSource.PlayOneShot(clip);
        }
    }

    [Hook]
    public void UnwrapDoneAnimHook()
    {
        // Without a painting there is nothing to report, so the end of the clip passes silently.
        if (painting is not null)
        {
            GallerySignals.PAINTING_UNWRAP_SIGNAL.Dispatch(painting);
        }
    }
}
