using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>A place that the child can go to.</summary>
public sealed class SceneLink
{
    public SceneLinkType linkType;
    public List<EggContentTypeAsset> eggContentTypes = [];
    public StaticEggContentType staticEggContentType;
}
