using Orvel.Kivo.AppThemes;

namespace Kivolanda.Playtest;

/// <summary>The three seasonal dresses of the playground, one above the other on a meadow, to look at.</summary>
sealed class SeasonsScene : ISceneBuilder
{
    public string Name => "SeasonsScene";

    public void Build(Scene scene)
    {
        scene.Add(FlatCamera(out _), Picture(Orvel.Kivo.Art.App.Splash.Meadow).At(0, 0, 10));
        for (var season = 0; season < 3; season++)
        {
            var dresses = SeasonalDecorations.Create(out var controller).At(0, 2.2f - season * 3.4f).Scaled(0.55f);
            controller.Enabled = false;
            dresses.Children[season].SetActive(true);
            scene.Add(dresses);
        }
    }
}
