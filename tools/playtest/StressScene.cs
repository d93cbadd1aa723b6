/*
 * Builds a fixed load in one go: an animated, dressed dragon, a particle fountain, 200 sprites of
 * which the first 50 keep turning, and 20 bodies falling into a bowl. Both loops get their
 * pictures from Token, which draws positions from Rng, so the seed set by the stage and the order
 * of calls decide the layout.
 */
using Orvel.Kivo;

namespace Kivolanda.Playtest;

/// <summary>More of everything than a game needs, for the benchmark to hold the engine itself to the budgets.</summary>
sealed class StressScene : ISceneBuilder
{
    const int Sprites = 200;
    const int TweenedSprites = 50;
    const int Bodies = 20;
    const int LiveParticles = 1000;

    public string Name => "StressScene";

    public void Build(Scene scene)
    {
        var dragon = Art.Character.Dragon.Build().At(0, -3.5f).Turned(0, 180).Scaled(2.2f)
            .Animated(Clip.Named("Sway").Looping(2).Tilt("Spine", (0, -10), (1, 10), (2, -10)));

        // Dressed, the figure has more than 25,000 skinned triangles.
        var jumper = Art.Character.Garments.Jumper.Build();
        // The jumper is a separate object in the scene, so its skins are bound to the dragon to
        // follow its sway.
        jumper.GetAllInChildren<SkinnedMeshRenderer>().ForEach(skin => skin.Rebind(dragon));

        scene.Add(
            DeepCamera(out _),
            Picture(Art.Games.Play.Balloons.Meadow, order: -1).At(0, 0, 4).Scaled(1.2f),
            dragon,
            jumper,
            Group("Bowl").Touchable2D(Edge((-9, 50), (-9, -3), (0, -5), (9, -3), (9, 50)), bounce: 1),
            EndlessParticles("Fountain", new() { Sprites = [Art.Games.Play.Balloons.Balloon.Drop], Rate = LiveParticles, Speed = (3, 8) }));

        for (var i = 0; i < Sprites; i++)
        {
            scene.Add(Token(z: 3).As(out var sprite));
            if (i < TweenedSprites)
            {
                sprite.TurnBy(new Vector3(0, 0, 360), 3).Looping();
            }
        }
        for (var i = 0; i < Bodies; i++)
        {
            scene.Add(Token(z: 0).Touchable2D(Circle(1.3f), bounce: 1).Falling2D());
        }
    }

    /// <summary>
    /// These ranges start bodies inside the bowl: its walls stand at x -9 and 9, and its floor
    /// rises no higher than -3.
    /// </summary>
    static SceneObject Token(float z) => Picture(Art.App.Icon).At(Rng.Range(-8f, 8f), Rng.Range(-2f, 5f), z).Scaled(0.3f);
}
