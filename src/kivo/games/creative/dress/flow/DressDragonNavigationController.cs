/*
 * Turns the garment state into a button variant and the button press into a signal.
 * DressDragonModule calls ToggleGameNavigation and listens to NAVIGATION_CHECK_SIGNAL, so this
 * class needs no reference to the scene's other controllers.
 */
namespace Orvel.Kivo.DressDragon;

/// <summary>The top bar of the dressing room: the forward button shows while the dragon wears something.</summary>
public sealed class DressDragonNavigationController : Component
{
    /// <summary>The child pressed forward to show off the outfit.</summary>
    public static readonly Signal NAVIGATION_CHECK_SIGNAL = new();

    public required SceneNavigation sceneNavigation;
    public required SceneObject navCanvas;

    bool currentHasGarment;
    Routine? delayedCloseButtonRoutine;

    public void ToggleGameNavigation(bool hasGarments)
    {
        // Only a repeated true is skipped: true, true sets the button once, while false, false
        // runs in full both times. After HideImmediately with a garment remembered, a false must
        // therefore come first to bring the canvas back, as DressDragonModule sends when the scene
        // becomes visible.
        if (currentHasGarment && hasGarments)
        {
            return;
        }
        currentHasGarment = hasGarments;
        navCanvas.SetActive(true);
        if (hasGarments)
        {
            ShowForwardToEndButton();
        }
        else
        {
            HideForwardToEndButton();
        }
    }

    public void ShowEndSceneNavigation() => sceneNavigation.ToggleNavigation(SceneNavigationVariant.ForwardEndNav);

    public void HideImmediately()
    {
        navCanvas.SetActive(false);
        sceneNavigation.HideImmediately();
    }

    protected override void OnEnable() => sceneNavigation.AddGenericForwardButtonListener(HandleForwardButton);

    protected override void OnDisable()
    {
        sceneNavigation.RemoveGenericForwardButtonListener(HandleForwardButton);
        StopRoutine(delayedCloseButtonRoutine);
        delayedCloseButtonRoutine = null;
    }

    void ShowForwardToEndButton() => sceneNavigation.ToggleNavigation(SceneNavigationVariant.ForwardGeneric);

    void HideForwardToEndButton() => sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);

    void HandleForwardButton() => NAVIGATION_CHECK_SIGNAL.Dispatch();
}
