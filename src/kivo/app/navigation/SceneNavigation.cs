/*
 * Turns a chosen variant into what the top bar and the end panel show. ToggleNavigation passes the
 * variant to the top bar and fades the end panel in or out, while HideImmediately clears
 * everything without a fade. Forward taps are heard while the component is enabled, and the last
 * variant decides whether they open the end panel or go to the scene's own listeners.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>A scene's way to its top bar, menu and end-of-game panel. <see cref="Navigation.Create"/> builds one.</summary>
public sealed class SceneNavigation : Component
{
    readonly Signal forwardTappedSignal = new();

    public required SceneObject navigationCanvas;
    public required EndNavigationPanel endNavigationPanel;
    public required TopNavigationPanel topNavigationPanel;
    public Template? tweakCanvasTemplate;

    bool forwardToEndNavEnabled;

    /// <summary>What is showing: <c>None</c> while all is hidden.</summary>
    public SceneNavigationVariant Variant { get; private set; }

    public void ToggleNavigation(SceneNavigationVariant variant)
    {
        forwardToEndNavEnabled = variant == SceneNavigationVariant.ForwardEndNav;
        // Checked before anything is shown, so an undefined value leaves Variant and both panels
        // as they were.
        if (!Enum.IsDefined(variant))
        {
            throw new ArgumentOutOfRangeException(nameof(variant), variant, "Unexpected scene navigation variant");
        }
        Variant = variant;
        // HideImmediately may have switched the canvas off, so it goes on before the panels start
        // to fade. This holds for None too, which fades the buttons out but leaves the canvas
        // active.
        navigationCanvas.SetActive(true);
        topNavigationPanel.Show(variant);
        if (variant == SceneNavigationVariant.EndNav)
        {
            // The suggestions are added before the fade, so that the panel doesn't come in without
            // them.
            endNavigationPanel.AddSuggestionButtons();
            endNavigationPanel.FadeIn();
        }
        else
        {
            endNavigationPanel.FadeOut();
        }
    }

    public void HideImmediately()
    {
        Variant = SceneNavigationVariant.None;
        endNavigationPanel.HideImmediately();
        topNavigationPanel.HideImmediately();
        navigationCanvas.SetActive(false);
    }

    public void AddGenericForwardButtonListener(Action callback) => forwardTappedSignal.AddListener(callback);

    public void RemoveGenericForwardButtonListener(Action callback) => forwardTappedSignal.RemoveListener(callback);

    public void OpenShortcutMenu() => topNavigationPanel.OpenShortcutMenu();

    public void CloseShortcutMenu() => topNavigationPanel.CloseShortcutMenu();

    public ShortcutMenu GetShortcutMenu() => topNavigationPanel.GetShortcutMenu();

    protected override void OnCreate()
    {
        if (Platform.IsDebugBuild)
        {
            tweakCanvasTemplate?.Instantiate(Owner).SetActive(true);
        }
    }

    protected override void OnEnable() => topNavigationPanel.AddForwardButtonListener(HandleForwardTapped);

    protected override void OnDisable() => topNavigationPanel.RemoveForwardButtonListener(HandleForwardTapped);

    void HandleForwardTapped()
    {
        if (forwardToEndNavEnabled)
        {
            // After ForwardEndNav the tap stays in here and the scene's listeners don't hear it.
            // The switch to EndNav also clears the flag and hides the forward button.
            ToggleNavigation(SceneNavigationVariant.EndNav);
        }
        else
        {
            forwardTappedSignal.Dispatch();
        }
    }
}
