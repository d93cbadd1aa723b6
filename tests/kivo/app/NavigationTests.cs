/*
 * Checks how a player is led from one scene to the next: the links suggested after a game, the
 * pooled buttons that show them, the menu's video buttons and the forward button. The tests work
 * on the live objects of a launched app, found through Scenes, rather than through screen touches.
 * Each one launches to the playground and goes to the kitchen before looking anything up, because
 * the objects belong to the loaded scene.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.Common.FeatureOnOff;
using Orvel.Kivo.Common.Navigation;
using static Orvel.Kivo.App.SceneNames;
using static Orvel.Kivo.Common.Navigation.SceneLinkType;

namespace Kivolanda.Tests;

public sealed class NavigationTests : AppTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so both scenes have their navigation set up
    /// before any test launches the app.
    /// </summary>
    public NavigationTests()
    {
        WithNavigation(KITCHEN_SCENE);
        WithNavigation(BATH_SCENE);
    }

    [Fact]
    public void TheEndOfAGameOffersItAgain_ThenWhatComesNext_AndTheScenesJustVisitedLast()
    {
        LaunchToPlayground();
        Go(BATH_SCENE);
        Go(MEMORY_SCENE);
        Go(KITCHEN_SCENE);
        var engine = Scenes.Find<EndNavigationLinkEngine>()!;
        // The first three places are fixed, but the fourth may vary from call to call. It is
        // therefore asked for twenty times and checked only for what it must not be.
        for (var round = 0; round < 20; round++)
        {
            var row = engine.GetSuggestionLinks(4).ConvertAll(link => link.linkType);
            Assert.Equal([Kitchen, DressDragon, Toothbrush], row[..3]);
            Assert.DoesNotContain(row[3], new[] { Kitchen, DressDragon, Toothbrush, Bath, Memory, Garden, Gallery });
        }

        // What the parent switched off is never offered, but the game just played always is.
        FeatureOnOffSettings.FEATURE_ON_SCENES_SIGNAL.Dispatch(DressDragon, false);
        FeatureOnOffSettings.FEATURE_ON_SCENES_SIGNAL.Dispatch(Kitchen, false);
        var rest = engine.GetSuggestionLinks(4).ConvertAll(link => link.linkType);
        // With DressDragon off, Toothbrush moves up from third place to second. Kitchen is off as
        // well but keeps the first place, as the game just played.
        Assert.Equal([Kitchen, Toothbrush], rest[..2]);
        Assert.DoesNotContain(DressDragon, rest);
        // The places left free are filled with other links, so the row still holds four different
        // ones.
        Assert.Equal(4, rest.Distinct().Count());
    }

    [Fact]
    public void APictureThatArrivesLate_GoesOnlyToAButtonThatStillShowsItsCategory()
    {
        LaunchToPlayground();
        Go(KITCHEN_SCENE);
        var pool = Scenes.Find<EndNavigationButtonPool>()!;
        var picture = SceneLinks.Video.sprite!;
        var button = pool.GetButton(new NavButtonLink(SceneLinks.Video, "nature"));
        pool.ReturnButton(button);
        // The pool hands out the returned button again, now for another category. The rest of the
        // test depends on this reuse, because a fresh button could not receive the wrong picture.
        Assert.Same(button, pool.GetButton(new NavButtonLink(SceneLinks.Video, "music")));
        var placeholder = button.iconImage!.Sprite;

        // The picture for "nature" arrives after the button has moved on to "music", so the button
        // keeps the sprite it has. The same picture sent for "music" is then accepted.
        pool.HandleImageLoaded("nature", picture);
        Assert.Same(placeholder, button.iconImage.Sprite);
        pool.HandleImageLoaded("music", picture);
        Assert.Same(picture, button.iconImage.Sprite);
    }

    [Fact]
    public void TheMenusVideoPlaceholders_AreBuiltWithTheScene_AndPutInPlaceWhenItFirstOpens()
    {
        LaunchToPlayground();
        Go(KITCHEN_SCENE);
        var container = Scenes.Find<ShortcutMenuButtonsContainer>(includeInactive: true)!;
        // The list is copied because opening the menu empties readyButtons. Without the copy, the
        // later check on each button would run over nothing and pass.
        var ready = container.readyButtons.ToList();
        Assert.Equal(12, ready.Count);

        Scenes.Find<ShortcutMenu>(includeInactive: true)!.Show();
        RunSeconds(1);
        Assert.Empty(container.readyButtons);
        Assert.All(ready, button => Assert.True(button.IsInside(container.Owner)));

        // Once they are used up, the template makes the rest.
        var more = container.CreateCategoryButton(12, pickFirstContainer: false);
        Assert.DoesNotContain(more.Owner, ready);
        Assert.True(more.Owner.IsInside(container.Owner));
    }

    [Fact]
    public void TheForwardButtonOpensTheEndPanelOnce_WhenTheGameAsksForThat()
    {
        LaunchToPlayground();
        Go(KITCHEN_SCENE);
        var heard = 0;
        var navigation = SceneNavigation;
        var forward = navigation.topNavigationPanel.forwardButton;
        navigation.AddGenericForwardButtonListener(() => heard++);

        navigation.ToggleNavigation(SceneNavigationVariant.ForwardEndNav);
        forward.tappedSignal.Dispatch();
        // In this variant the tap itself switches to EndNav and opens the panel. The listener
        // added above is not called.
        Assert.Equal((SceneNavigationVariant.EndNav, true, 0), (navigation.Variant, Modal.IsModalOpen(), heard));
        RunSeconds(1);
        Assert.False(forward.Owner.ActiveSelf);

        navigation.ToggleNavigation(SceneNavigationVariant.ForwardGeneric);
        forward.tappedSignal.Dispatch();
        // In the generic variant the panel is closed again and the tap goes to the listener, once.
        Assert.Equal((false, 1), (Modal.IsModalOpen(), heard));

        // A value outside the enum is refused by name instead of leaving the navigation in an
        // undefined state.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => navigation.ToggleNavigation((SceneNavigationVariant)7));
        Assert.Equal("variant", error.ParamName);

        // A scene that hides all at once is about to go, and the next load clears the count.
        navigation.ToggleNavigation(SceneNavigationVariant.EndNav);
        navigation.HideImmediately();
        Assert.Equal((true, false), (Modal.IsModalOpen(), navigation.navigationCanvas.ActiveSelf));
    }
}
