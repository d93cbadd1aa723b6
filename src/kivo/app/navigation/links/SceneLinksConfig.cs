/*
 * Holds links in a list whose order gives each its index, and finds them by type or place.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>Scene links in an order.</summary>
public sealed class SceneLinksConfig
{
    public List<SceneLink> sceneLinks = [];

    public SceneLink? GetSceneLink(SceneLinkType linkType) => sceneLinks.Find(link => link.linkType == linkType);

    /// <summary>
    /// Gives null for a negative index or one past the end.
    /// </summary>
    public SceneLink? GetSceneLink(int index) => sceneLinks.ElementAtOrDefault(index);

    public List<SceneLink> GetSceneLinks() => [.. sceneLinks];

    public List<string> GetSceneNames() => sceneLinks.ConvertAll(link => SceneNames.GetName(link.linkType));

    public bool Contains(SceneLink? link) => link is not null && sceneLinks.Contains(link);
}
