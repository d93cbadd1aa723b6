using System.Text.Json.Nodes;

namespace Kivolanda.Tests;

/// <summary>What a child can't see takes no touch.</summary>
public sealed class UnseenTouchTests
{
    static List<JsonObject> Touchable(PlayThrough game) => [.. game.Do("look")["touchable"]!.AsArray().OfType<JsonObject>()];

    [Fact]
    public void TheLockScreensDragon_TakesNoTouch_OnceItHasDuckedBehindTheHill()
    {
        using var game = new PlayThrough();
        game.Do("open AppLockedScene");
        Assert.Contains(Touchable(game), t => (string)t["name"]! == "DragonModel");
        for (var waited = 0; waited < 40 && !game.Sounds.Contains("app/locked/hide"); waited++)
        {
            game.Do("wait 1");
        }
        Assert.Contains("app/locked/hide", game.Sounds);
        game.Do("wait 1");
        Assert.DoesNotContain(Touchable(game), t => (string)t["name"]! == "DragonModel");
    }
}
