namespace Orvel.Kivo.Common.Navigation;

/// <summary>One suggestion: a scene, and for the video scene a category.</summary>
public sealed record NavButtonLink(SceneLink? sceneLink, string? videoCategoryId = null)
{
    public SceneLinkType linkType => sceneLink?.linkType ?? SceneLinkType.None;

    public override int GetHashCode() => unchecked((sceneLink?.GetHashCode() ?? 0) * 397) ^ (videoCategoryId?.GetHashCode() ?? 0);
}
