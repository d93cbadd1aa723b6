namespace Orvel.Kivo.Modules.Bath;

/// <summary>The bath's navigation: the menu while playing, the end panel after.</summary>
public sealed class BathNavigationController : Component
{
    public required SceneNavigation sceneNavigation;

    public void ShowNavigation() => sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);

    public void HideNavigation() => sceneNavigation.HideImmediately();

    public void ShowEndNavigation() => sceneNavigation.ToggleNavigation(SceneNavigationVariant.EndNav);
}
