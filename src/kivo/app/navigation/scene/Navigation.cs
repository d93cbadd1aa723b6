using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.ParentalSettings;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>Builds the navigation that every scene carries.</summary>
public static class Navigation
{
    /// <summary>The sorting order of its canvas. A game's own controls lie below it.</summary>
    public const int CanvasOrder = 100;

    /// <summary>Nothing shows until the scene calls <see cref="SceneNavigation.ToggleNavigation"/>.</summary>
    /// <param name="replay">The scene that the end-of-game panel offers first, if not the current one.</param>
    /// <param name="tweaks">The scope of the tweak panel that a debug build gives the scene.</param>
    public static SceneObject Create(out SceneNavigation navigation, SceneLinkType replay = SceneLinkType.None,
        Orvel.Tweakable.TweakableScope tweaks = Orvel.Tweakable.TweakableScope.Any)
    {
        var menuButton = new ShortcutMenuOpenButton();
        var forwardButton = new TopNavigationForwardButton();

        // Outside the canvas, so that a list or a picture still arrives when the menu has closed.
        var videoData = VideoRepositoryObject.Create(out var videos);
        var endPanel = EndPanel(videos, replay).Giving(out EndNavigationPanel end);
        var parental = ParentalDialog.Create(out var titles);
        var menuPanel = MenuLayout.Create(videos, titles, out var menu);
        var topBar = Panel("TopNavigation",
                RoundButton.Create("MenuButton", menuButton, Art.App.Navigation.Buttons.Menu).TopLeft(),
                RoundButton.Create("ForwardButton", forwardButton, Art.App.Navigation.Buttons.Forward).TopRight())
            .With(new TopNavigationPanel { menuButton = menuButton, forwardButton = forwardButton, shortcutMenu = menu }, out var top);
        top.HideImmediately();

        var canvas = ScreenCanvas("NavigationCanvas", CanvasOrder, endPanel, topBar, menuPanel);
        navigation = new SceneNavigation { navigationCanvas = canvas, endNavigationPanel = end, topNavigationPanel = top };
        var group = Group("SceneNavigation", videoData, canvas, parental).With(navigation);
        return Platform.IsDebugBuild ? group.Child(App.AppDebug.DeveloperPanels.Tweaks(tweaks)) : group;
    }

    static SceneObject EndPanel(VideoDataRepository videos, SceneLinkType replay)
    {
        var veil = Plate("Veil", Color.Clear).Inactive();
        var row = Row("Suggestions", 20).Aligned(Anchor.Center);
        var panel = Panel("EndNavigation", veil, row);
        return panel.With(new EndNavigationPanel
        {
            buttonsHolder = row,
            buttonsInCurve = Curve.Through((0, 0), (0.55f, 1.12f), (0.8f, 0.96f), (1, 1)),
            buttonsOutCurve = Curve.Through((0, 1), (0.25f, 1.08f), (1, 0)),
            // A deep violet dusk rather than black, so that the scene beneath keeps its warmth.
            backgroundFadingPanel = veil.Add(new EndNavigationBackgroundFadingPanel
            {
                fadeImage = veil.Require<Image>(),
                fadeoutTargetColor = Color.Lerp(Palette.Shade, Color.Black, 0.35f).WithAlpha(0.72f),
            }),
            speakerAudioSource = panel.Add<AudioSource>(),
            speakerWhatToDo = Art.App.Navigation.Lines.WhatToDo,
            buttonPool = panel.Add(new EndNavigationButtonPool
            {
                buttonTemplate = LinkButtons.GameSuggestion,
                videoButtonTemplate = LinkButtons.VideoSuggestion,
                buttonsHolder = row,
                videoDataRepository = videos,
            }),
            linkEngine = panel.Add(new EndNavigationLinkEngine
            {
                menuSceneLinks = SceneLinks.Suggested,
                sceneLinksConfig = SceneLinks.All,
                videoDataRepository = videos,
                forceRestartLink = replay,
            }),
        });
    }
}
