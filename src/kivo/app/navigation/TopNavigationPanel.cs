/*
 * Shows and hides the two top buttons by variant, and opens and closes the shortcut menu. Presses
 * on the menu's open and close buttons arrive as static signals and run the UiHook methods, which
 * report the press and then call the same methods that a scene may call directly. While the menu
 * is open the panel holds one modal, tracked in holdsModal, and the parental button is disabled.
 */
using Orvel.Kivo.Modules.ParentalSettings;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>The top bar: the menu button at the left and the forward button at the right. It opens and closes the menu.</summary>
public sealed class TopNavigationPanel : Component
{
    const float SAME_BUTTON_TOGGLE_DELAY = 1;

    public required TopNavigationForwardButton forwardButton;
    public required ShortcutMenuOpenButton menuButton;
    public required ShortcutMenu shortcutMenu;

    /// <summary>
    /// True from the first OpenShortcutMenu until a close has finished; it pairs each OpenModal
    /// with one CloseModal.
    /// </summary>
    bool holdsModal;

    public void Show(SceneNavigationVariant variant)
    {
        switch (variant)
        {
            case SceneNavigationVariant.None:
                HideLeftSideButtons();
                HideRightSideButtons();
                break;
            case SceneNavigationVariant.MenuOnly or SceneNavigationVariant.StartScreen or SceneNavigationVariant.EndNav:
                ShowMenuButton();
                HideRightSideButtons();
                break;
            case SceneNavigationVariant.ForwardGeneric or SceneNavigationVariant.ForwardEndNav:
                ShowMenuButton();
                ShowForwardButton();
                break;
            // Doesn't touch the menu button, so what it shows depends on the variant before.
            case SceneNavigationVariant.ForwardOnly:
                ShowForwardButton();
                break;
        }
    }

    public void HideImmediately()
    {
        menuButton.HideImmediately();
        forwardButton.HideImmediately();
    }

    /// <summary>A button that is showing leaves for a moment, so that the child sees it come back.</summary>
    public void ShowForwardButton()
    {
        if (forwardButton.Visible)
        {
            // With the button's 0.2 second animations it shrinks for 0.2, stays away for 1 and
            // grows for 0.2, so it is fully back after about 1.4 seconds.
            forwardButton.FadeOut(() => forwardButton.FadeIn(SAME_BUTTON_TOGGLE_DELAY));
        }
        else
        {
            forwardButton.FadeIn(0);
        }
    }

    public void HideRightSideButtons() => forwardButton.FadeOut();

    public void ShowMenuButton() => menuButton.FadeIn(0);

    public void HideLeftSideButtons() => menuButton.FadeOut();

    public void AddForwardButtonListener(Action callback) => forwardButton.tappedSignal.AddListener(callback);

    public void RemoveForwardButtonListener(Action callback) => forwardButton.tappedSignal.RemoveListener(callback);

    public void OpenShortcutMenu()
    {
        // Opening twice in a row takes the modal once, so that a single close is enough to give it
        // back.
        if (!holdsModal)
        {
            holdsModal = true;
            Modal.OpenModal();
        }
        ParentalSettingsSignals.ENABLE_PARENTAL_BUTTON_SIGNAL.Dispatch(false);
        // Goes at once, without a fade; the close brings it back through ShowMenuButton.
        menuButton.HideImmediately();
        shortcutMenu.Show();
    }

    public void CloseShortcutMenu()
    {
        ParentalSettingsSignals.ENABLE_PARENTAL_BUTTON_SIGNAL.Dispatch(true);
        // The menu button and the modal wait until the menu reports that it is hidden, whereas the
        // parental button is enabled right away.
        shortcutMenu.Hide(() =>
        {
            ShowMenuButton();

            // A scene may close a menu that is not open, and that must not take another dialog's modal.
            if (holdsModal)
            {
                holdsModal = false;
                Modal.CloseModal();
            }
        });
    }

    public ShortcutMenu GetShortcutMenu() => shortcutMenu;

    public void OpenShortcutMenuUiHook()
    {
        SceneNavigationStatistics.SendOpenMenuButtonClicked();
        OpenShortcutMenu();
    }

    public void CloseShortcutMenuUiHook()
    {
        SceneNavigationStatistics.SendCloseMenuButtonClicked();
        CloseShortcutMenu();
    }

    /// <summary>
    /// Tied to creation and destruction, not to enabling, so the panel still hears the menu's
    /// signals while it is disabled.
    /// </summary>
    protected override void OnCreate() => Subscribe(true);

    protected override void OnDestroy() => Subscribe(false);

    void Subscribe(bool on)
    {
        ShortcutMenuOpenButton.SHORTCUT_MENU_OPEN_SIGNAL.Listen(OpenShortcutMenuUiHook, on);
        ShortcutMenuCloseButton.SHORTCUT_MENU_CLOSE_SIGNAL.Listen(CloseShortcutMenuUiHook, on);
    }
}
