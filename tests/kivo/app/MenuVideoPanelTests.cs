namespace Kivolanda.Tests;

public sealed class MenuVideoPanelTests
{
    [Fact]
    public void TheVideoCategoriesFillTheTelevisionsRowsEvenly_InReadingOrder()
    {
        using var game = new PlayThrough();
        game.Do("until scene * 20", "wait 1");
        game.OpenMenu();
        game.Do("wait 2");
        var categories = game.Look().Where(spot => spot.Path.Contains("/Videos/Categories/")).ToList();
        var rows = categories.GroupBy(spot => spot.Y).OrderBy(row => row.Key).Select(row => row.Count()).ToList();
        Assert.True(categories.Count >= 4, $"{categories.Count} categories");
        // As many to a row as fills the rows evenly, so no row has a hole where the one above has a button.
        var perRow = (categories.Count + 2) / 3;
        Assert.Equal([.. Enumerable.Range(0, 3).Select(row => Math.Clamp(categories.Count - (row * perRow), 0, perRow)).Where(n => n > 0)], rows);
    }
}
