using System.Text.Json.Nodes;

namespace Kivolanda.Tests.Soak;

/// <summary>Every scene again and again: what the second round leaves behind, the last leaves too, and no more memory.</summary>
public sealed class RoundsTests
{
    static readonly string[] kept = ["objects", "routines", "tweens", "listeners", "textures"];

    [Fact]
    public void AfterManyRoundsOfEveryScene_TheCountsAndTheMemoryAreAsAfterTheSecond()
    {
        using var game = new PlayThrough();
        var picture = Path.GetTempFileName();
        game.Do("until scene * 20");
        List<(JsonObject Counts, long Resident)> after = [];
        try
        {
            for (var round = 1; round <= SoakLength.Rounds; round++)
            {
                foreach (var scene in SoakLength.Scenes.Append(SceneNames.PLAYGROUND_SCENE))
                {
                    game.Do($"open {scene}", "wait 2", $"shot {picture}");
                }
                // A still scene, so that what is counted is only what the rounds have left behind.
                game.Do("open ControlGallery", "wait 1", $"shot {picture}");
                after.Add((game.Do("count"), game.ResidentBytes));
            }
        }
        finally
        {
            File.Delete(picture);
        }

        foreach (var (c, r) in after) Console.Error.WriteLine($"ROUND {c.ToJsonString()} rss={r >> 20}");
        var (second, last) = (after[1], after[^1]);
        Assert.Equal(kept.Select(name => $"{name} {second.Counts[name]}"), kept.Select(name => $"{name} {last.Counts[name]}"));
        Assert.InRange((long)last.Counts["heapBytes"]!, 0, (long)second.Counts["heapBytes"]! * 11 / 10 + (4 << 20));
        Assert.InRange(last.Resident, 0, second.Resident * 11 / 10 + (32 << 20));
    }
}
