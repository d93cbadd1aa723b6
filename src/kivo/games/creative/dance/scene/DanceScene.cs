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
    const float HalfHeight = 5.4f;
    const float NarrowHalfHeight = 5.7f;
    const float StageX = 40;

    public string Name => SceneNames.DANCE_SCENE;

    public void Build(Scene scene)
    {
        var aspect = new AspectRatioConfig(1.5f);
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

        var dragon = DancingDragon.Create(DanceContent.GameConfig, out var dragonAnimation, out var reactions).Scaled(DancingDragon.Size).SortedAsOne(0);
        var studioSpot = Group("DragonSpot", dragon).At(Studio.DragonX, Studio.FloorY, 6);
        var studio = Group("Studio",
            Studio.Scenery(),
            Studio.Boombox(out _, out var boomboxAnimation).At(-5.5f, -3.1f, 6).Scaled(0.9f),
            Studio.Machine(out _, out _, out _, camera).At(1.5f, -3.5f, 7),
            Studio.Cards(out var studioCards));
        var stageSpot = Group("DragonSpot").At(0, Stage.FloorY, 6);
        var lights = new StageSpotLightConfig
        {
            lightModes = [new(Color.Hex(0xFFF4DF)), new(Color.Hex(0xFF8FB1)), new(Color.Hex(0x8FE3D6)), new(Color.Hex(0xFFCF4A)), new(Color.Hex(0xB69CF2))],
        };
        var stage = Group("Stage",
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
                stageSpot,
                Stage.Cards(out var stageCards, camera),
                Confetti(out _).At(0, -5.6f, 2).Giving(out ParticleEmitter endEffect))
            .At(StageX, 0);

        scene.Add(studio, stage, Navigation.Create(out var navigation, SceneLinkType.Dance));

        var game = Group("Game").As(out var gameObject);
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
        var machineObject = studio.Find("Machine")!;
        scene.Add(studioSpot);

        var show = DanceShow.Create(model, out _, out var choreography);

        game.Child(
            hooks, cameras, places, show,
            Cinematic(out var intro, DanceSequences.Intro(speaker, hooks, machineObject, model, cameras, studioWide.Owner, studio43.Owner)),
            Cinematic(out var restart, DanceSequences.Restart(speaker, hooks, places, model, cameras, studioWide.Owner, studio43.Owner)),
            Cinematic(out var stageIntro, DanceSequences.StageIntro(speaker, gameObject, places, cameras, stageWide.Owner, stage43.Owner)),
            Cinematic(out var end, DanceSequences.End(speaker, crowd, model, stageWide.Owner, stage43.Owner)));
        foreach (var player in new[] { intro, restart, stageIntro, end })
        {
            player.Owner.Add(new AspectRatioTrackController
            {
                mainCamera = camera,
                aspectRatioConfig = aspect,
                director = player,
                aspectRatioWideTrackNames = [DanceSequences.CameraWide],
                aspectRatio43TrackNames = [DanceSequences.Camera43],
            });
        }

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
        game.Add(new DanceModule
        {
            sceneNavigation = navigation,
            studioController = studioController,
            stageController = stageController,
            introTimeline = intro,
            restartTimeline = restart,
            genericTouchManager = touches,
        });
        scene.Add(game);
        _ = reactions;
    }
}
