/*
 * Builds the dress-up scene as one graph of objects wired by hand. Build first lays out what is
 * seen and heard, then fills a "Game" object with the components that run the play, then makes the
 * end scene. The order of statements follows the references: out parameters and earlier objects
 * fill the required fields of later ones. The size constants are shared with Closet, which turns
 * them into canvas pixels so that its drop area lies over the dragon.
 */
using Orvel.Kivo.Characters;
using Orvel.Kivo.DynamicContent;
using Own = Orvel.Kivo.Art.Games.Creative.Dress;

namespace Orvel.Kivo.DressDragon;

/// <summary>
/// The dragon on a rug in its dressing room, between the two open doors of its closet: the child drags clothes onto it, taps
/// them off again, and presses forward for a twirl on a little stage.
/// </summary>
public sealed class DressDragonScene : ISceneBuilder
{
    /// <summary>
    /// Half the visible height in world units. Closet divides 1080 by twice this, 1080 / 5.2 or
    /// about 208 pixels to a unit, so a change here also resizes the drop area and both pictures.
    /// </summary>
    public const float HalfHeight = 2.6f;
    /// <summary>
    /// The camera's height. With HalfHeight it shows y from -2.25 to 2.95, and Closet subtracts it
    /// to get from world heights to offsets from the canvas's middle.
    /// </summary>
    public const float ViewMiddle = 0.35f;
    /// <summary>
    /// The base for the five garment targets and for Closet's drop area, which reaches from -1.5 to
    /// 2.4; moving the dragon by this constant moves them too.
    /// </summary>
    public const float FeetY = -1.35f;
    const float PictureHalfHeight = 5.4f;
    const float DragonDepth = 6;

    public string Name => SceneNames.DRESS_DRAGON_SCENE;

    public void Build(Scene scene)
    {
        // Both pictures are scaled by 2.6 / 5.4, about 0.48, so one that is 5.4 units high from
        // its middle just fills the view. The stage lies half a unit nearer the camera and stays
        // inactive; the end scene's view receives it below.
        var backdrop = Picture(Own.Room, -40).At(0, ViewMiddle, 14).Scaled(HalfHeight / PictureHalfHeight);
        var stage = Picture(Own.Stage, -39).At(0, ViewMiddle, 13.5f).Scaled(HalfHeight / PictureHalfHeight).Inactive();
        var standingPoint = Group("DragonPosition").At(0, FeetY, DragonDepth).Turned(0, 180);
        scene.Add(
            FlatCamera(out var camera, HalfHeight).At(0, ViewMiddle, -20),
            EggStage.Dynamic(out var eggScreen, camera, EggContentTypeAsset.Garment),
            TapDispatcher(),
            backdrop,
            stage,
            standingPoint,
            Targets(out var head, out var face, out var torso, out var legs, out var feet),
            Looping("Music", Own.Music),
            Navigation.Create(out var navigation, SceneLinkType.DressDragon));
        // This camera leaves out the egg layer, so things on that layer are not drawn by it.
        camera.CullingMask = LayerMask.AllBut(LayerNames.EGG);

        var game = Group("Game");
        // One repository serves the dragon, the closet's stacks and the game controller, so all
        // three work on the same garments.
        var repository = game.Add(new GarmentRepository());
        var swipe = game.Add(new DragonSwipeController { cam = camera, spinFadeCurve = SpinFade });
        var dragon = game.Add(new DragonController
        {
            garmentRepository = repository,
            dragonPosition = standingPoint,
            headTarget = head,
            faceTarget = face,
            torsoTarget = torso,
            legsTarget = legs,
            feetsTarget = feet,
            dragonSwipeController = swipe,
            cam = camera,
        });
        // Must come after the dragon and the repository, which the stacks take, and before the
        // game controller, which needs the interface and the stacks handed back here.
        var closet = Closet.Create(dragon, repository, out var ui, out var stacks, out var removed);
        var gameView = game.Add(new DressDragonGameView { dressBackground = backdrop, speakerTemplate = Speech.Speaker });
        var controller = game.Add(new DressDragonGameController
        {
            gameView = gameView,
            garmentsStacksController = stacks,
            dragonController = dragon,
            garmentRepository = repository,
            staticGarmentConfig = Wardrobe.Config,
            eggBundleConfig = ContentSettings.EggBundle,
            uiCanvas = ui,
        });
        var end = Group("EndScene").With(
            new EndSceneView
            {
                celebrateBackground = stage,
                rewardEffectTemplate = Celebration.Shower,
                speakerTemplate = Speech.Speaker,
                soundsTemplate = Speech.Sounds,
            },
            out var endView);
        var endScene = end.Add(new EndSceneController { dragonController = dragon, view = endView });
        var navigationController = game.Add(new DressDragonNavigationController { sceneNavigation = navigation, navCanvas = navigation.navigationCanvas });
        game.Add(new DressDragonModule
        {
            navigationController = navigationController,
            gameController = controller,
            endSceneController = endScene,
            eggOpeningScreen = eggScreen,
        });
        scene.Add(closet, end, game);
        // The closet has already attached this controller to its stacks object, so nothing here
        // needs to hold it.
        _ = removed;
    }

    /// <summary>A flick slows down gently and stops after its second.</summary>
    static Curve SpinFade => Curve.Through((0, 1), (0.5f, 0.45f), (1, 0));

    /// <summary>Where each kind of garment flies to, on the dragon as it stands on its rug.</summary>
    static SceneObject Targets(out SceneObject head, out SceneObject face, out SceneObject torso, out SceneObject legs, out SceneObject feet) =>
        Group("GarmentTargets",
            Group("Head").At(0, FeetY + 3.05f, DragonDepth).As(out head),
            Group("Face").At(0, FeetY + 2.3f, DragonDepth).As(out face),
            Group("Torso").At(0, FeetY + 1.3f, DragonDepth).As(out torso),
            Group("Legs").At(0, FeetY + 0.7f, DragonDepth).As(out legs),
            Group("Feet").At(0, FeetY + 0.15f, DragonDepth).As(out feet));
}
