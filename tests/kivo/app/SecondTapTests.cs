namespace Kivolanda.Tests;

/// <summary>Once a child has chosen where to go, a second quick tap elsewhere neither answers nor changes the choice.</summary>
public sealed class SecondTapTests
{
    /// <summary>The sounds of a button, known by its name or the end of its path.</summary>
    static List<string> PressedBy(PlayThrough game, string button) =>
        [.. game.Entries("sound").Where(entry => $"/{entry["source"]}".EndsWith($"/{button}", StringComparison.Ordinal)).Select(entry => (string)entry["name"]!)];

    [Fact]
    public void InTheMenu_TapsOnOtherGamesAndVideosJustAfterAChoice_AreTakenWithoutASound()
    {
        using var game = new PlayThrough();
        game.Do("until scene * 20", "wait 1");
        game.OpenMenu();
        var seen = game.Look();
        var (kitchen, close) = (seen.First(spot => spot.Name == "KitchenButton"), seen.First(spot => spot.Name == "CloseMenuButton"));
        var video = seen.First(spot => spot.Path.Contains("/Videos/Categories/", StringComparison.Ordinal));
        // Once chosen, the others are touchable no more: the taps go by where they were.
        game.Do("tap BalloonsButton", "wait 0.15", $"tap {kitchen.X} {kitchen.Y}", "wait 0.05", $"tap {video.X} {video.Y}", "wait 0.05", $"tap {close.X} {close.Y}");
        game.Do("until scene BalloonsScene 10");
        Assert.Contains("app/navigation/press", PressedBy(game, "BalloonsButton"));
        Assert.Empty(PressedBy(game, "KitchenButton"));
        Assert.Empty(PressedBy(game, video.Path));
        Assert.Empty(PressedBy(game, "CloseMenuButton"));
    }

    [Fact]
    public void OnTheEndPanel_ATapOnASecondSuggestionJustAfterTheFirst_IsTakenWithoutASound()
    {
        using var game = new PlayThrough();
        game.Do("until scene * 20", "wait 1", "open BalloonsScene", "wait 4");
        foreach (var number in Enumerable.Range(1, 10))
        {
            game.Do($"until touchable Balloon{number}", "wait 1", $"tap Balloon{number}", "wait 0.2");
        }
        game.Do("until navigation EndNav 30", "wait 1.5");
        // The first offers this game again, which starts over in place; the others lead away.
        var suggestions = game.Look().Where(spot => spot.Path.Contains("/Suggestions/", StringComparison.Ordinal)).Skip(1).ToList();
        Assert.True(suggestions.Select(spot => spot.Path).Distinct().Count() >= 2, $"the end panel offers {suggestions.Count} other games");
        var menu = game.Look().First(spot => spot.Name == "MenuButton");
        game.Do($"tap {suggestions[0].X} {suggestions[0].Y}", "wait 0.15", $"tap {suggestions[1].X} {suggestions[1].Y}", "wait 0.3", $"tap {menu.X} {menu.Y}", "wait 3");
        Assert.Contains("app/navigation/press", PressedBy(game, suggestions[0].Path));
        Assert.Empty(PressedBy(game, suggestions[1].Path));
        Assert.Empty(PressedBy(game, "MenuButton"));
    }
}
