namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The two navigations of the game: the menu while brushing, and the forward button to the end panel once the teeth are clean.</summary>
public sealed class ToothBrushNavigationController : Component
{
    public required SceneNavigation sceneNavigation;

    public void ShowNavigation() => sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);

    public void HideRestartButton() => sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);

    public void ShowRestartButton() => sceneNavigation.ToggleNavigation(SceneNavigationVariant.ForwardEndNav);

    public void RemoveAllButtons() => sceneNavigation.HideImmediately();
}
