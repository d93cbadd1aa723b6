/*
 * Walks through the app by touch from its start until each linked scene has been visited once, on
 * a wide and on a 4:3 screen. It first compares the menu with the list of links, then wins the
 * balloon game to follow a suggestion from the end panel, and reaches the remaining scenes through
 * the menu. The set of reached links ties these legs together: it decides what is left to visit
 * and is compared with the full list at the end.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.Common.Navigation;

namespace Kivolanda.Tests;

/// <summary>The whole app from its very first start, as a child finds its way around it.</summary>
public sealed class EverySceneTests
{
    static readonly SceneLinkType[] linked = [.. Enum.GetValues<SceneLinkType>().Where(type => type != SceneLinkType.None)];

    [Theory]
    [InlineData("1280x720")]
    [InlineData("960x720")]
    public void FromAFirstStart_FingersAloneReachEveryScene_ThroughTheMenuAndTheEndOfAGame(string size)
    {
        using var game = new PlayThrough("--size", size);
        game.Do("until scene * 20", "wait 1");

        // The menu holds a button for every game and the garden, and the video categories.
        game.OpenMenu();
        var menu = game.Look();
        Assert.Equal(
            linked.Where(type => type != SceneLinkType.VideoPlayer).Select(type => type + "Button").Order(),
            menu.Where(spot => spot.Path.Contains("/Games/")).Select(spot => spot.Name).Order());
        Assert.Contains(menu, spot => spot.Path.Contains("/Videos/Categories/"));
        game.Do("tap CloseMenuButton", "wait 0.5");

        HashSet<SceneLinkType> reached = [];
        // Add returns false for a link already in the set, so a second arrival at a scene fails
        // here.
        void Arrived(string scene)
        {
            Assert.Equal(scene, game.Scene);
            Assert.True(reached.Add(SceneNames.GetLinkType(scene)), $"{scene} again");
            game.Do("wait 2");
        }

        // A game won leads on to another through its end panel.
        game.LeaveThroughMenu(SceneNames.BALLOONS_SCENE);
        Arrived(SceneNames.BALLOONS_SCENE);
        game.Do("wait 4");
        foreach (var number in Enumerable.Range(1, 10))
        {
            game.Do($"until touchable Balloon{number}", "wait 1", $"tap Balloon{number}", "wait 0.2");
        }
        game.Do("until navigation EndNav", "wait 0.7");
        // The first suggestion is the game just played, which would count as a repeated arrival,
        // so the second is taken.
        var next = game.Suggestions().Skip(1).First();
        // A button is named after its link: "KitchenButton" without its last six characters gives
        // Kitchen, which leads to the scene's name.
        var suggested = SceneNames.GetName(Enum.Parse<SceneLinkType>(next.Name[..^"Button".Length]));
        game.Tap(next);
        game.Do($"until scene {suggested}");
        Arrived(suggested);

        // The filter runs lazily while Arrived adds to the set. That is harmless, because the loop
        // walks the array and each pass adds only its own link.
        foreach (var type in linked.Where(type => !reached.Contains(type)))
        {
            var scene = SceneNames.GetName(type);
            // The video player has no button of its own under Games, so a video category is the
            // way in.
            if (type == SceneLinkType.VideoPlayer)
            {
                game.OpenMenu();
                game.Tap(game.Look().First(spot => spot.Path.Contains("/Videos/Categories/")));
                game.Do($"until scene {scene}", "until phase watching");
            }
            else
            {
                game.LeaveThroughMenu(scene);
            }
            Arrived(scene);
        }
        Assert.Equal(linked.Order(), reached.Order());
    }
}
