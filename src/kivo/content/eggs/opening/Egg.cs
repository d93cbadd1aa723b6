/*
 * Dresses the egg in a theme and puts its gift in two places, inside the shell and above it. A
 * screen calls SetConfig first, then TouchBegin for taps, and EggOpened once the egg is open. A
 * gift is either one picture on two sprites or two objects made from one template, and showing one
 * kind hides the other. Movement is left to eggAnimation and eggContentAnimation.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The egg on the stage: dressed in its theme's shell, with its gift inside and, once it opens, above it.</summary>
public sealed class Egg : Component
{
    public required SpriteRenderer contentSprite;
    public required SpriteRenderer contentInsideSprite;
    public required SceneObject contentObjectRoot;
    public required SceneObject contentInsideEggObjectRoot;

    /// <summary>One of the shell's pieces; they share its material.</summary>
    public required MeshRenderer eggMeshRenderer;

    public required ParticleEmitter eggShellParticles;
    public required AssetBundleConfig eggBundleConfig;
    public required EggAnimation eggAnimation;
    public required EggContentAnimation eggContentAnimation;

    SceneObject? eggContentObject;
    SceneObject? eggContentInsideObject;

    public bool IsEstablished => eggAnimation.IsEggEstablished();

    public void SetConfig(DynamicEggAsset eggAsset)
    {
        SetThemeConfig(eggAsset.theme);
        SetContent(eggAsset);
    }

    public void SetConfig(BaseEggAsset egg)
    {
        SetThemeConfig(egg.theme);
        // Without an object, the gift set so far stays as it is.
        if (egg.eggContentObject is { } content)
        {
            SetContentFromObject(content);
        }
    }

    public void SetThemeConfig(EggThemeAsset? theme)
    {
        // Both animations are told of a null theme too, while the shell then keeps its present
        // texture.
        eggAnimation.SetConfig(theme);
        eggContentAnimation.SetConfig(theme);
        if (theme is not null)
        {
            ApplyTexture(theme);
        }
    }

    public void ApplyTexture(EggThemeAsset theme)
    {
        eggMeshRenderer.Material.MainTexture = theme.GetRandomTexture();
        eggShellParticles.Color = theme.eggShellColor;
    }

    public void SetContent(DynamicEggAsset eggAsset)
    {
        // A video's gift is its poster, looked up in the bundle by the egg's name; if the bundle,
        // the entry or the poster is missing, the gift stays as it was. For other kinds an object
        // wins over a sprite.
        if (eggAsset.contentType != EggContentTypeAsset.Video)
        {
            if (eggAsset.eggContentObject is { } content)
            {
                SetContentFromObject(content);
            }
            else
            {
                SetContentFromSprite(eggAsset);
            }
            return;
        }
        var videos = DynamicContentRepository.Instance.GetContent(eggBundleConfig.bundleName)?.Get<VideoEggConfigAsset>();
        if (videos?.GetVideoEggAsset(eggAsset.name) is { videoPoster: { } poster })
        {
            ShowPictures(poster);
        }
    }

    public void SetContentFromSprite(DynamicEggAsset eggAsset) => ShowPictures(eggAsset.eggContentSprite);

    public void SetContentFromObject(Template contentObject)
    {
        eggContentObject?.SetActive(false);
        eggContentInsideObject?.SetActive(false);
        eggContentObject = contentObject.Instantiate(contentObjectRoot);
        eggContentInsideObject = contentObject.Instantiate(contentInsideEggObjectRoot);
        // The stage's camera draws the EGG layer alone, so a gift left on another layer would not
        // be seen.
        LayerNames.SetLayerRecursively(eggContentObject, LayerNames.EGG);
        LayerNames.SetLayerRecursively(eggContentInsideObject, LayerNames.EGG);
        contentSprite.Enabled = false;
        contentInsideSprite.Enabled = false;
    }

    public void TouchBegin()
    {
        if (eggAnimation.IsEggEstablished())
        {
            eggAnimation.TouchBegin();
        }
    }

    public void EggOpened()
    {
        // Hides the inside gift of either kind, so that it is not seen twice once the one above
        // rises.
        eggContentInsideObject?.SetActive(false);
        contentInsideSprite.Owner.SetActive(false);
        eggContentAnimation.ShowContent();
    }

    /// <summary>For content made elsewhere: binds each material to the app's own shader of the same name.</summary>
    public static void PatchAssetBundleMaterials(SceneObject content)
    {
        foreach (var renderer in content.GetAllInChildren<MeshRenderer>())
        {
            foreach (var material in renderer.Materials)
            {
                // A material whose shader has no match by name keeps the one it came with.
                if (Shader.Find(material.Shader.Name) is { } shader)
                {
                    material.Shader = shader;
                }
            }
        }
    }

    void ShowPictures(Sprite? picture)
    {
        eggContentObject?.SetActive(false);
        eggContentInsideObject?.SetActive(false);
        (contentSprite.Sprite, contentInsideSprite.Sprite) = (picture, picture);
        contentSprite.Enabled = contentInsideSprite.Enabled = true;
        // Undoes what EggOpened switched off, since enabling the renderer alone does not bring
        // back an inactive owner.
        contentInsideSprite.Owner.SetActive(true);
    }
}
