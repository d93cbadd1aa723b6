/*
 * Assembles the dance scene in code and wires its parts to each other. Build makes the cameras and
 * sound sources first, then the dragon and the two places, then the game object with its sequences
 * and controllers. The order follows the out variables: each step hands on objects that later ones
 * need, ending with DanceModule, which receives the controllers and two of the sequences.
 * Cinematic turns a sequence into a player and attaches the choice of camera track.
 */
using Kivo.Dance.Stage.Lights.Scripts;
using Own = Orvel.Kivo.Art.Games.Creative.Dance;
using Parts = Orvel.Kivo.Art.Games.Creative.Dance.Props;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>
/// The dance studio and, far to its right, the stage. One dragon dances in both: the sequences move it across when the camera cuts.
/// All that matters stays inside 4:3 in both places.
/// </summary>
public sealed class DanceScene : ISceneBuilder
{
    /// <summary>
    /// Half the height of the wide view. The zooms in DanceSequences settle on this 5.4, and on 5.7
    /// for the narrow view, as plain numbers, so change them together.
    /// </summary>
    const float HalfHeight = 5.4f;
    const float NarrowHalfHeight = 5.7f;
    /// <summary>
    /// Places the stage shots and the stage group alike. At 16:9 the wide view reaches 5.4 * 16 / 9
    /// = 9.6 to either side, so a camera on one place stays well away from the other.
    /// </summary>
    const float StageX = 40;

    public string Name => SceneNames.DANCE_SCENE;

    public void Build(Scene scene)
    {
        // The threshold lies between 4:3, about 1.33, and 16:9, about 1.78. The camera controller
        // and the four sequences share this one object, so they agree on which shape the screen
        // has.
        var aspect = new AspectRatioConfig(1.5f);
        // A blend of 0 makes the change of place a cut; a longer one would sweep the camera across
        // the gap between studio and stage. The touch dispatcher leaves out the swipe layer.
        scene.Add(
            FlatCamera(out var camera, HalfHeight).At(0, 0, -20).With(new CameraBlender { BlendSeconds = 0 }),
            Shot("StudioWide", out var studioWide).At(0, 0, -20),
            Shot("Studio43", out var studio43).At(0, 0, -20),
            Shot("StageWide", out var stageWide).At(StageX, 0, -20),
            Shot("Stage43", out var stage43).At(StageX, 0, -20),
            TouchDispatcher(camera, TouchCollisionType.Collision3d, LayerMask.AllBut(Studio.SwipeLayer)).Giving(out GenericTouchManager touches),
            Group("Speaker").With(new AudioSource(), out var speaker),
            Group("Crowd").With(new AudioSource(), out var crowd));
        (studioWide.OrthographicSize, studio43.OrthographicSize) = (HalfHeight, NarrowHalfHeight);
        (stageWide.OrthographicSize, stage43.OrthographicSize) = (HalfHeight, NarrowHalfHeight);

        // The dragon starts as a child of the studio spot, while the stage spot stays empty until
        // a sequence moves the dragon there. The stage spot's x of 0 is local to the stage group,
        // which puts it at StageX.
        var dragon = DancingDragon.Create(DanceContent.GameConfig, out var dragonAnimation, out _).Scaled(DancingDragon.Size).SortedAsOne(0);
        var studioSpot = Group("DragonSpot", dragon).At(Studio.DragonX, Studio.FloorY, 6);
        var studio = StudioPlace(camera, out var studioCards, out var boomboxAnimation);
        var stageSpot = Group("DragonSpot").At(0, Stage.FloorY, 6);
        var stage = StagePlace(camera, stageSpot, out var stageCards, out var endEffect);
        scene.Add(studio, stage, Navigation.Create(out var navigation, SceneLinkType.Dance));

        var game = Group("Game");
        var hooks = Group("Hooks").With(new GameIntroTimelineSignalHooks()).With(new RestartTimelineSignalHooks());
        var cameras = Group("Cameras").With(new DanceCameraController
        {
            mainCamera = camera,
            config = aspect,
            studioCameraWide = studioWide,
            studioCamera43 = studio43,
            stageCameraWide = stageWide,
            stageCamera43 = stage43,
        });
        var places = Group("Places").With(new DanceSceneHooks
        {
            studio = studio,
            dragon = dragon,
            studioSpot = studioSpot,
            stageSpot = stageSpot,
            dragonAnimation = dragonAnimation,
        });
        var model = dragonAnimation.Owner;
        // The studio spot joins the scene itself, not the studio group, so what is done to that
        // group does not reach the dragon.
        scene.Add(studioSpot);

        game.Child(hooks, cameras, places, DanceShow.Create(model, out _, out var choreography));
        // The sequences come before the controllers because StageController and DanceModule take
        // the players. Find looks the machine up by name, so the object made by Studio.Machine has
        // to keep the name "Machine".
        var (intro, restart, stageIntro, end) = (
            Cinematic(game, camera, aspect, DanceSequences.Intro(speaker, hooks, studio.Find("Machine")!, model, cameras, studioWide.Owner, studio43.Owner)),
            Cinematic(game, camera, aspect, DanceSequences.Restart(speaker, hooks, places, model, cameras, studioWide.Owner, studio43.Owner)),
            Cinematic(game, camera, aspect, DanceSequences.StageIntro(speaker, game, places, cameras, stageWide.Owner, stage43.Owner)),
            Cinematic(game, camera, aspect, DanceSequences.End(speaker, crowd, model, stageWide.Owner, stage43.Owner)));

        // The dragon's animation controller given here is the same one StageController gets, as
        // there is one dragon for both places.
        var studioController = game.Add(new StudioController
        {
            danceCardHolder = studioCards,
            animationController = dragonAnimation,
            boomboxAnimationController = boomboxAnimation,
        });
        var stageController = game.Add(new StageController
        {
            danceChoreographyController = choreography,
            animationController = dragonAnimation,
            danceCardHolder = stageCards,
            stageIntroTimeline = stageIntro,
            outTimeline = end,
            endEffect = endEffect,
        });
        game.Add(new DanceSpeaker { speakerAudioSource = speaker });
        game.Add(new DanceCardSpeaker { config = DanceContent.CardComments });
        // Comes after both controllers because it holds references to them. The stage's two
        // sequences are not passed here; they belong to StageController.
        game.Add(new DanceModule
        {
            sceneNavigation = navigation,
            studioController = studioController,
            stageController = stageController,
            introTimeline = intro,
            restartTimeline = restart,
            genericTouchManager = touches,
        });
        // The game object enters the scene last, with its children and controllers already
        // attached.
        scene.Add(game);
    }

    /// <summary>The studio where the child puts the dance together: the boombox, the machine of moves and the cards.</summary>
    static SceneObject StudioPlace(Camera camera, out DanceCardHolderStudio cards, out BoomBoxAnimationController boombox) => Group("Studio",
        Studio.Scenery(),
        Studio.Boombox(out _, out boombox).At(-5.5f, -3.1f, 6).Scaled(0.9f),
        Studio.Machine(out _, out _, out _, camera).At(1.5f, -3.5f, 7),
        Studio.Cards(out cards));

    /// <summary>The stage where the dragon performs, with its lights, hangings and the confetti of the end.</summary>
    static SceneObject StagePlace(Camera camera, SceneObject dragonSpot, out DanceCardHolderStage cards, out ParticleEmitter endEffect)
    {
        // Both spotlights receive this same object, and so the same five colours in the same
        // order.
        var lights = new StageSpotLightConfig
        {
            lightModes = [new(Color.Hex(0xFFF4DF)), new(Color.Hex(0xFF8FB1)), new(Color.Hex(0x8FE3D6)), new(Color.Hex(0xFFCF4A)), new(Color.Hex(0xB69CF2))],
        };
        // Positions are local, and the closing At moves the whole group to StageX, dragon spot
        // included. Left and right lights mirror each other by sign. The confetti starts at -5.6,
        // just under the wide view's lower edge at -5.4.
        return Group("Stage",
                Stage.Scenery(),
                Stage.Floor(out _),
                Stage.SpotLight("LeftSpotLight", -28, lights, 2.2f).At(-4.6f, 4.1f, 4),
                Stage.SpotLight("RightSpotLight", 28, lights, -2.2f).At(4.6f, 4.1f, 4),
                Stage.DiscoBall(out _).At(0, 5.3f, 3),
                Stage.Hanging("LeftNote", star: false, 1.5f, invert: false).At(-2.6f, 4.9f, 3),
                Stage.Hanging("RightStar", star: true, 1.7f, invert: true).At(2.7f, 4.9f, 3),
                Stage.Hanging("LeftStar", star: true, 2.5f, invert: false).At(-6.3f, 4.9f, 3),
                Stage.Hanging("RightNote", star: false, 2.4f, invert: true).At(6.3f, 4.9f, 3),
                Stage.Speaker(out _).At(5.6f, -3.6f, 6).Scaled(0.95f),
                Stage.Cannon(out _).At(-5.5f, -3.6f, 6),
                dragonSpot,
                Stage.Cards(out cards, camera),
                Confetti(out _).At(0, -5.6f, 2).Giving(out endEffect))
            .At(StageX, 0);
    }

    /// <summary>One of the show's sequences under the game, which follows the screen's shape with the matching camera track.</summary>
    static SequencePlayer Cinematic(SceneObject game, Camera camera, AspectRatioConfig aspect, Sequence sequence)
    {
        // The full name is needed because this method has the same name as the engine's. The
        // player it gives out must exist before the controller can be added to its owner.
        game.Child(Orvel.Engine.Build.Cinematic(out var player, sequence));
        // The tracks are picked by name, so a sequence passed in here must use these two constants
        // for its camera tracks.
        player.Owner.Add(new AspectRatioTrackController
        {
            mainCamera = camera,
            aspectRatioConfig = aspect,
            director = player,
            aspectRatioWideTrackNames = [DanceSequences.CameraWide],
            aspectRatio43TrackNames = [DanceSequences.Camera43],
        });
        return player;
    }
}
