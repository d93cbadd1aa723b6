namespace Kivolanda.Tests;

public sealed class SceneBuilderTests
{
    [Fact]
    public void EveryLinkedScene_AndTheSplashAndLock_HaveABuilderOfTheirOwn()
    {
        var built = typeof(KivoApp).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ISceneBuilder)))
            .Select(type => ((ISceneBuilder)Activator.CreateInstance(type)!).Name)
            .ToList();
        var needed = Enum.GetValues<SceneLinkType>().Where(link => link != SceneLinkType.None).Select(SceneNames.GetName)
            .Append(SceneNames.SPLASH_SCENE).Append(SceneNames.APP_LOCKED_SCENE).ToList();

        Assert.Equal(17, needed.Distinct().Count());
        Assert.Empty(needed.Except(built));
        Assert.Equal(built.Count, built.Distinct().Count());
    }
}
