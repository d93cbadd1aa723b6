namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The menu button while playing, and the end panel after a find.</summary>
public sealed class HideAndSeek2NavigationController : Component
{
    public required SceneNavigation sceneNavigation;

    public void ShowNavigation() => sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);

    public void ShowEndNavigation() => sceneNavigation.ToggleNavigation(SceneNavigationVariant.EndNav);

    public void HideNavigation() => sceneNavigation.HideImmediately();
}
