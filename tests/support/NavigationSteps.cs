using Orvel.Kivo.App;

namespace Kivolanda.Tests;

/// <summary>The ways out of a scene, taken with fingers as a child would.</summary>
public static class NavigationSteps
{
    /// <summary>Waits for the end-of-game panel, takes its first suggestion, and waits until the game has been asked to start again.</summary>
    public static void ReplayFromEndPanel(this PlayThrough game)
    {
        game.Do("until navigation EndNav", "wait 0.7");
        game.Tap(game.Suggestions()[0]);
        game.Do("wait 1.2");
    }

    /// <summary>The buttons of the end-of-game panel, from left to right.</summary>
    public static List<PlayThrough.Spot> Suggestions(this PlayThrough game) =>
        [.. game.Look().Where(spot => spot.Path.Contains("/Suggestions/")).OrderBy(spot => spot.X)];

    public static void OpenMenu(this PlayThrough game) =>
        game.Do("until touchable MenuButton", "wait 0.3", "tap MenuButton", "until touchable CloseMenuButton 2", "wait 0.5");

    /// <summary>
    /// The open menu's button that <paramref name="wanted"/> picks, swiped into view where the screen is too narrow for the whole menu.
    /// The menu keeps where it was scrolled to, so the finger looks to the right first and then back to the left.
    /// </summary>
    public static PlayThrough.Spot MenuSpot(this PlayThrough game, Predicate<PlayThrough.Spot> wanted, string what)
    {
        var spot = game.Look().Find(wanted);
        for (var swipes = 0; spot is null && swipes < 8; swipes++)
        {
            game.Do(swipes < 3 ? "down 0 800 470" : "down 0 160 470", swipes < 3 ? "move 0 300 470 0.4" : "move 0 660 470 0.4", "up 0", "wait 1");
            spot = game.Look().Find(wanted);
        }
        Assert.True(spot is not null, $"The menu shows no {what}.");
        return spot;
    }

    public static PlayThrough.Spot VideoCategory(this PlayThrough game, string categoryId) =>
        game.MenuSpot(spot => spot.Path.Contains("/Videos/Categories/") && spot.Name.Contains($" - {categoryId}"), $"video category {categoryId}");

    static void TapGame(this PlayThrough game, SceneLinkType link) => game.Tap(game.MenuSpot(spot => spot.Path.EndsWith($"/Games/{link}Button"), $"button of {link}"));

    /// <summary>Opens the menu, chooses a game, and waits until it is visible.</summary>
    public static void LeaveThroughMenu(this PlayThrough game, string scene)
    {
        game.OpenMenu();
        game.TapGame(SceneNames.GetLinkType(scene));
        game.Do("wait 0.6", $"until scene {scene}");
    }

    /// <summary>From wherever the game is, the menu's garden button leads to the garden, and the menu closes.</summary>
    public static void GoHome(this PlayThrough game)
    {
        // The menu may be open already. When a game changes its buttons, the menu button leaves for a moment and comes back: a
        // finger may come in between.
        for (var tries = 1; !game.Look().Exists(spot => spot.Name == "CloseMenuButton"); tries++)
        {
            if (tries == 5)
            {
                var error = game.Last["error"];
                var touchable = string.Join(", ", game.Look().Select(spot => spot.Path));
                Assert.Fail($"The menu does not open: {error} (scene {game.Scene}, phase {game.Phase}, navigation {game.Navigation}; touchable: {touchable})");
            }
            _ = game.Try("until touchable MenuButton") && game.Try("wait 0.3") && game.Try("tap MenuButton") && game.Try("until touchable CloseMenuButton 2");
        }
        game.Do("wait 0.5");
        game.TapGame(SceneLinkType.Garden);
        game.Do("wait 0.6", $"until scene {SceneNames.PLAYGROUND_SCENE}", "until touchable MenuButton 10");
    }
}
