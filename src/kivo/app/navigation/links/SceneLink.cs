using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>A place that the child can go to.</summary>
public sealed class SceneLink
{
    /// <summary>The video category of the downloaded eggs, which the video service knows nothing of.</summary>
    public const string EggCategoryId = "assetbundle-egg";

    public SceneLinkType linkType;

    /// <summary>What the parents' settings and the statistics call it.</summary>
    public string userVisibleName = "";

    public Sprite? sprite;
    public Color confirmEffectColor;
    public bool networkRequired;
    public List<EggContentTypeAsset> eggContentTypes = [];
    public StaticEggContentType staticEggContentType;

    /// <summary>A link with an id wears a star until it is chosen. A new id brings the star back.</summary>
    public string uniqueHighlightId = "";

    public string name => linkType.ToString();
}
