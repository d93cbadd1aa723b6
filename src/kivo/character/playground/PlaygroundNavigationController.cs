using Orvel.Kivo.Modules.ParentalSettings;

namespace Orvel.Kivo.Characters;

/// <summary>The playground's menu button and the parents' button, shown and hidden together.</summary>
public sealed class PlaygroundNavigationController : Component
{
    public required SceneNavigation sceneNavigation;

    public void Show()
    {
        ParentalSettingsSignals.ENABLE_PARENTAL_BUTTON_SIGNAL.Dispatch(true);
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
    }

    public void Hide()
    {
        ParentalSettingsSignals.ENABLE_PARENTAL_BUTTON_SIGNAL.Dispatch(false);
        sceneNavigation.HideImmediately();
    }
}
