/*
 * Switches the scene navigation between menu, forward button and end panel, and turns a press of
 * the forward button into GAME_OVER. KitchenModule calls the show and hide methods as the phases
 * change. The forwardNavMode flag remembers that the button has been brought up, so repeated bites
 * do not toggle it again.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>The kitchen's navigation: the menu while eating, a forward button once the dragon has bitten, the end panel after.</summary>
public sealed class KitchenNavigationController : Component
{
    public required SceneNavigation sceneNavigation;

    public bool forwardNavMode;

    public void ShowNavigation()
    {
        forwardNavMode = false;
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
    }

    public void HideNavigation()
    {
        forwardNavMode = false;
        sceneNavigation.HideImmediately();
    }

    public void ShowForwardNavigation()
    {
        if (!forwardNavMode)
        {
            sceneNavigation.ToggleNavigation(SceneNavigationVariant.ForwardGeneric);
            forwardNavMode = true;
        }
    }

    public void ShowEndNavigation()
    {
        forwardNavMode = false;
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.EndNav);
    }

    protected override void OnEnable() => sceneNavigation.AddGenericForwardButtonListener(HandleForwardButton);

    protected override void OnDisable() => sceneNavigation.RemoveGenericForwardButtonListener(HandleForwardButton);

    void HandleForwardButton()
    {
        // The flag forwardNavMode stays true here, so a bite landing after the press does not
        // bring the button back.
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        KitchenSignals.GAME_OVER.Dispatch();
    }
}
