namespace Orvel.Kivo.Common.Navigation;

/// <summary>Builds the navigation that every scene carries.</summary>
public static class Navigation
{
    /// <summary>The sorting order of its canvas. A game's own controls lie below it.</summary>
    public const int CanvasOrder = 100;

    /// <summary>Nothing shows until the scene calls <see cref="SceneNavigation.ToggleNavigation"/>.</summary>
    /// <param name="replay">The scene that the end-of-game panel offers first, if not the current one.</param>
    public static SceneObject Create(out SceneNavigation navigation, SceneLinkType replay = SceneLinkType.None)
    {
        var menuButton = new ShortcutMenuOpenButton();
        var forwardButton = new TopNavigationForwardButton();
        var endPanel = Panel("EndNavigation").With(new EndNavigationPanel(), out var end);
        var menuPanel = Panel("ShortcutMenu").With(new ShortcutMenu(), out var menu);
        var topBar = Panel("TopNavigation",
                RoundButton.Create("MenuButton", menuButton, Art.App.Navigation.Buttons.Menu).TopLeft(),
                RoundButton.Create("ForwardButton", forwardButton, Art.App.Navigation.Buttons.Forward).TopRight())
            .With(new TopNavigationPanel { menuButton = menuButton, forwardButton = forwardButton, shortcutMenu = menu }, out var top);
        top.HideImmediately();

        var canvas = ScreenCanvas("NavigationCanvas", CanvasOrder, endPanel, topBar, menuPanel);
        navigation = new SceneNavigation { navigationCanvas = canvas, endNavigationPanel = end, topNavigationPanel = top };
        return Group("SceneNavigation", canvas).With(navigation);
    }
}
