namespace Orvel.Kivo.Common.Navigation;

/// <summary>Scene links in an order.</summary>
public sealed class SceneLinksConfig
{
    public List<SceneLink> sceneLinks = [];

    public List<SceneLink> GetSceneLinks() => [.. sceneLinks];
}
