/*
 * Assembles the playable scene: camera, touch, scenery, dragon, walls with the balloon container,
 * celebration, music, navigation and the game logic. The helpers hand out the components they
 * create, and the Game group at the end wires these into the controller and the module, so it has
 * to come after them. The constants for the view are shared with BalloonDragonScene, which shows
 * the same fair without balloons.
 */
using Orvel.Kivo.Characters;
using Own = Orvel.Kivo.Art.Games.Play.Balloons;

namespace Orvel.Kivo.Modules.Balloon;

/// <summary>A fair on a meadow, with the dragon on a rug in the middle and the balloons rising in front of it.</summary>
public sealed class BalloonsScene : ISceneBuilder
{
    internal const string WallLayer = "BalloonWalls";

    // The view ends just above the places that the balloons rise from, and at 4:3 is just wider than their row.
    internal const float HalfHeight = 4.4f;
    /// <summary>
    /// With HalfHeight 4.4 the view reaches from -4.1 to 4.7.
    /// </summary>
    internal const float ViewMiddle = 0.3f;
    /// <summary>
    /// Half the height of the scenery in its own units. Scaling by 4.4 / 5.4, about 0.81, makes it
    /// fill the view exactly from top to bottom.
    /// </summary>
    internal const float PictureHalfHeight = 5.4f;

    public string Name => SceneNames.BALLOONS_SCENE;

    public void Build(Scene scene)
    {
        // A balloon that is left on the passing layer must still be kept on the screen.
        Physics.SetLayersMeet(LayerNames.NO_COLLISION, WallLayer, true);

        // Touches are looked for on both balloon layers, since balloons start on NO_COLLISION and
        // must burst there too. The wall layer is left out, so walls take no touches.
        scene.Add(
            FlatCamera(out var camera, HalfHeight).At(0, ViewMiddle, -20),
            TouchDispatcher(camera, TouchCollisionType.Collision2d, LayerMask.Of(LayerNames.LAYER_2D, LayerNames.NO_COLLISION)),
            Fairground.Scenery().At(0, ViewMiddle, 12).Scaled(HalfHeight / PictureHalfHeight),
            WatchingDragon.Create(out var dragon).At(0, -3.25f),
            Air(out var air),
            Celebration(out var celebration),
            Looping("Music", Own.Music),
            Navigation.Create(out var navigation),
            Group("Game")
                .With(new BalloonsController { balloonContainerView = air, dragon = dragon }, out var controller)
                .With(new BalloonsModule
                {
                    balloonsController = controller,
                    sceneNavigation = navigation,
                    balloonCelebrationView = celebration,
                    dragon = dragon,
                    introSpeakerClip = Own.Lines.Intro,
                }));
    }

    /// <summary>
    /// The side walls turn balloons back by their edge views. The menu corner counts as a left
    /// wall, sending balloons to the right, away from the top left of the screen.
    /// </summary>
    static SceneObject Air(out BalloonContainerView view)
    {
        // The inner faces of the side walls and the ceiling lie on the edges of the view: at 16:9,
        // side is about 7.8 and top is 4.7. The floor's upper face is at -10, far below the view,
        // which leaves room for balloons to start out of sight. The aspect is read once, while
        // building.
        var (side, top) = (HalfHeight * Screen.Aspect, ViewMiddle + HalfHeight);
        return Group("Balloons",
                Wall("Left", Box2D(new Rect(-side - 2, -12, 2, 24)), out var left).With(new BalloonsLeftEdgeView()),
                Wall("Right", Box2D(new Rect(side, -12, 2, 24)), out var right).With(new BalloonsRightEdgeView()),
                Wall("Top", Box2D(new Rect(-side, top, side * 2, 2)), out var ceiling),
                Wall("Bottom", Box2D(new Rect(-side, -12, side * 2, 2)), out var floor),
                Wall("Menu corner", Circle(1.7f), out _)
                    .With(new BalloonsLeftEdgeView(), new AlignToScreenCornerOnStart { UseCorner = AlignToScreenCornerOnStart.Corner.TopLeft }))
            .With(new ObjectPoolHandler { poolObj = BalloonTemplates.Numbered, poolSize = 20 })
            .With(
                new BalloonContainerView
                {
                    LeftCollider = left,
                    RightCollider = right,
                    TopCollider = ceiling,
                    BottomCollider = floor,
                    destroyerTemplate = BalloonTemplates.Destroyer,
                },
                out view);
    }

    /// <summary>
    /// Without friction a balloon slides along a wall and does not stick to it. Walls need
    /// WallLayer, because Build lets just that layer meet NO_COLLISION.
    /// </summary>
    static SceneObject Wall(string name, Shape2D shape, out Collider2D collider) =>
        Group(name).OnLayer(WallLayer).Touchable2D(shape, friction: 0).Giving(out collider);

    /// <summary>
    /// Templates and clips go in pairs, so a change to one needs the same change to its partner:
    /// the first of each is for a game in order, the second for any other.
    /// </summary>
    static SceneObject Celebration(out BalloonCelebrationView view) => Group("Celebration")
        .With(new AudioSource(), out var speaker)
        .With(
            new BalloonCelebrationView
            {
                ExcitementTemplate1 = Celebrations.InOrder,
                ExcitementTemplate2 = Celebrations.AnyOrder,
                celebration1 = Own.InOrder,
                celebration2 = Own.AllPopped,
                audioSource = speaker,
            },
            out view);
}
