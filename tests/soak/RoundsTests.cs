using System.Text.Json.Nodes;

namespace Kivolanda.Tests.Soak;

/// <summary>Every scene again and again: what the second round leaves behind, the last leaves too, and no more memory.</summary>
public sealed class RoundsTests
{
    static readonly string[] kept = ["objects", "routines", "tweens", "listeners", "textures"];

    [Fact]
    public void AfterManyRoundsOfEveryScene_TheCountsAndTheMemoryAreAsAfterTheSecond()
    {
        using var game = PlayThrough.Own();
        var picture = Path.GetTempFileName();
        game.Do("until scene * 20");
        List<(JsonObject Counts, long Resident)> after = [];
        try
        {
            for (var round = 1; round <= SoakLength.Rounds; round++)
            {
                foreach (var scene in SoakLength.Scenes.Append(SceneNames.PLAYGROUND_SCENE))
                {
                    game.Do(SoakLength.Open(scene), "wait 2", $"shot {picture}");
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

        var (second, last) = (after[1], after[^1]);
        Assert.Equal(kept.Select(name => $"{name} {second.Counts[name]}"), kept.Select(name => $"{name} {last.Counts[name]}"));
        var rounds = string.Join(", ", after.Select(round => $"{(long)round.Counts["heapBytes"]! >> 20}/{round.Resident >> 20}"));
        Assert.True((long)last.Counts["heapBytes"]! <= (long)second.Counts["heapBytes"]! * 11 / 10 + (4 << 20), $"The heap grew; MB of heap/resident by round: {rounds}");
        Assert.True(last.Resident <= second.Resident * 11 / 10 + (32 << 20), $"The memory grew; MB of heap/resident by round: {rounds}");
    }
}
