using static Orvel.Kivo.Modules.Balloon.BalloonsScene;

namespace Orvel.Kivo.Modules.Balloon;

/// <summary>A developer's fair without balloons, for tuning how the dragon looks at a burst: a touch anywhere bursts nothing, but it turns the dragon there.</summary>
public sealed class BalloonDragonScene : ISceneBuilder
{
    public string Name => "BalloonDragonScene";

    public void Build(Scene scene)
    {
        scene.Add(
            FlatCamera(out var camera, HalfHeight).At(0, ViewMiddle, -20),
            TouchDispatcher(camera, TouchCollisionType.Collision2d, LayerMask.Of(LayerNames.LAYER_2D)),
            Fairground.Scenery().At(0, ViewMiddle, 12).Scaled(HalfHeight / PictureHalfHeight),
            WatchingDragon.Create(out var dragon).At(0, -3.25f));
        scene.Add(Group("Air").At(0, ViewMiddle, 1).OnLayer(LayerNames.LAYER_2D).Touchable2D(Box2D(new Rect(-12, -HalfHeight, 24, HalfHeight * 2)))
            .With(new TapTester { dragon = dragon }));
    }
}
