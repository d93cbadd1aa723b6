/*
 * Plays the lock screen and the bath in the app and checks which objects the look command lists as
 * touchable. Touchable turns that list into JSON objects; the tests pick from it by name or path
 * and compare what is drawn with what answers a finger.
 */
using System.Text.Json.Nodes;

namespace Kivolanda.Tests;

/// <summary>What a child can't see takes no touch, and what the child sees answers all over.</summary>
public sealed class UnseenTouchTests
{
    static List<JsonObject> Touchable(PlayThrough game) => [.. game.Do("look")["touchable"]!.AsArray().OfType<JsonObject>()];

    [Fact]
    public void TheLockScreensDragon_TakesNoTouch_OnceItHasDuckedBehindTheHill()
    {
        using var game = new PlayThrough();
        game.Do("open AppLockedScene");
        Assert.Contains(Touchable(game), t => (string)t["name"]! == "DragonModel");
        // The dragon hides at a moment of its own, so its sound is the cue, awaited for up to 40
        // seconds; the further second lets it get out of sight.
        for (var waited = 0; waited < 40 && !game.Sounds.Contains("app/locked/hide"); waited++)
        {
            game.Do("wait 1");
        }
        Assert.Contains("app/locked/hide", game.Sounds);
        game.Do("wait 1");
        Assert.DoesNotContain(Touchable(game), t => (string)t["name"]! == "DragonModel");
    }

    [Theory]
    [InlineData("Sea")]
    [InlineData("Jungle")]
    [InlineData("Snow")]
    [InlineData("Lummerhaven")]
    public void TheBathDragonsHat_AnswersAsTheHead_RightUpToItsTop(string theme)
    {
        using var game = new PlayThrough();
        game.Do("open BathScene", $"until touchable {theme}Button 12", "wait 1", $"tap {theme}Button", "wait 8");
        var seen = Touchable(game);
        var hat = seen.Single(t => ((string)t["path"]!).Contains("/DragonModel/", StringComparison.Ordinal) && ((string)t["path"]!).EndsWith("/Mesh", StringComparison.Ordinal));
        var head = seen.Single(t => ((string)t["path"]!).EndsWith("/AirHead", StringComparison.Ordinal));
        static int[] Box(JsonObject thing) => [.. thing["bounds"]!.AsArray().Select(edge => (int)edge!)];
        // Bounds run left, top, right, bottom with y growing downwards: the hat's top centre has
        // to lie within the head's width and not above its top edge.
        var (top, middle, area) = (Box(hat)[1], (Box(hat)[0] + Box(hat)[2]) / 2, Box(head));
        Assert.True(area[0] <= middle && middle <= area[2] && area[1] <= top,
            $"the hat's top at ({middle}, {top}) lies outside the head's touch area {string.Join(", ", area)}");
    }
}
