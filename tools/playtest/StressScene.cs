using Orvel.Kivo;

namespace Kivolanda.Playtest;

/// <summary>More of everything than a game needs, for the benchmark to hold the engine itself to the budgets.</summary>
sealed class StressScene : ISceneBuilder
{
    public string Name => "StressScene";

    public void Build(Scene scene)
    {
        var backdrop = Texture.Filled(Color.Hex(0x7CCBF0), 1920, 1080);
        backdrop.IsOpaque = true;
        scene.Add(DeepCamera(out _), Picture("Backdrop", new Sprite(backdrop), order: -1).At(0, 0, 4).Scaled(1.6f));

        var dragon = Art.Character.Dragon.Build().At(0, -3.5f).Turned(0, 180).Scaled(2.2f);
        dragon.FindDeep("Head")!.TurnBy(new Vector3(0, 25, 10), 1).Looping();
        scene.Add(dragon);

        for (var i = 0; i < 200; i++)
        {
            var sprite = Picture(Art.App.Icon).At(Rng.Range(-11f, 11f), Rng.Range(-6f, 6f), 3).Scaled(0.3f);
            scene.Add(sprite);
            if (i < 49)
            {
                sprite.TurnBy(new Vector3(0, 0, 360), 3).Looping();
            }
        }
    }
}
