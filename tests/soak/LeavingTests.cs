namespace Kivolanda.Tests.Soak;

/// <summary>A child who changes their mind: each scene left at some second of its first twenty, and come back to.</summary>
public sealed class LeavingTests
{
    const int FirstSeconds = 20;

    [Fact]
    public void EachSceneLeftAtAnyOfItsFirstSeconds_WorksAgainWhenComeBackTo()
    {
        var scenes = SoakLength.Scenes;
        var tries = scenes.SelectMany((scene, index) => Seconds(index).Select(second => (Scene: scene, Next: scenes[(index + 1) % scenes.Length], second)));
        Parallel.ForEach(
            tries.Chunk((int)Math.Ceiling(scenes.Length * SoakLength.LeavingSeconds / (double)SoakLength.AtOnce)),
            new ParallelOptions { MaxDegreeOfParallelism = SoakLength.AtOnce },
            Play);
    }

    /// <summary>All of them, or as many as asked for, spread over the twenty and differing from scene to scene.</summary>
    static IEnumerable<int> Seconds(int scene) =>
        Enumerable.Range(0, SoakLength.LeavingSeconds).Select(n => (scene * 7 + n * FirstSeconds / SoakLength.LeavingSeconds) % FirstSeconds);

    static void Play((string Scene, string Next, int Second)[] tries)
    {
        using var game = new PlayThrough();
        game.Do("until scene * 20");
        foreach (var (scene, next, second) in tries)
        {
            game.Do(SoakLength.Open(scene), $"wait {second}", SoakLength.Open(next), "wait 1", SoakLength.Open(scene), "until touchable MenuButton 15", "wait 2");
            Assert.True(game.Scene == scene, $"{scene}, left at {second} s and come back to, gave way to {game.Scene}.");
        }
        game.GoHome();
    }
}
