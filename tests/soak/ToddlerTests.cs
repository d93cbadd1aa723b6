namespace Kivolanda.Tests.Soak;

/// <summary>A child who cannot read yet, with both hands, for a long while, in every scene, now and then putting the tablet away.</summary>
public sealed partial class ToddlerTests
{
    /// <summary>Seconds away from the game: a glance elsewhere, lunch, a night.</summary>
    static readonly int[] aways = [2, 40, 900, 4 * 3600, 86400];

    [Fact]
    public void MashingEveryScene_WithPausesBetween_RaisesNothing_AndTheMenuStillLeadsHome() =>
        Parallel.For(1, SoakLength.Seeds + 1, new ParallelOptions { MaxDegreeOfParallelism = SoakLength.AtOnce }, Play);

    static void Play(int seed)
    {
        try
        {
            Mash(seed);
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException($"With the seed {seed}: {exception.Message}", exception);
        }
    }

    static void Mash(int seed)
    {
        var random = new Random(seed);
        using var game = new PlayThrough("--seed", $"{seed}");
        game.Do("until scene * 20");
        var scenes = SoakLength.Scenes.OrderBy(_ => random.Next()).ToArray();
        var perScene = SoakLength.ToddlerMinutes * 60 / scenes.Length;
        foreach (var scene in scenes)
        {
            game.Do(SoakLength.Open(scene));
            for (var left = perScene; left > 0;)
            {
                var stretch = Math.Min(left, random.Next(5, 40));
                game.Do(FormattableString.Invariant($"mash {stretch:0.###}"));
                left -= stretch;
                if (random.Next(3) == 0)
                {
                    game.Do("pause", $"resume {aways[random.Next(aways.Length)]}", "wait 1");
                }
            }
        }
        game.GoHome();
    }
}
