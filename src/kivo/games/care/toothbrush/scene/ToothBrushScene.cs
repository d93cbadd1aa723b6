/*
 * Builds the brushing game in one call: the bathroom set, the open mouth, the sound mix, the
 * game's components and three cinematics. The bathroom and its camera stand far above the game
 * camera, so each camera has a set of its own. Scene objects are made first, because the
 * references they give out are handed to the components on the "Game" object. The cinematics send
 * their markers back to that same object, and ToothBrushModule, added last, receives the
 * navigation, cinematic and game controllers.
 */
using Orvel.Kivo.Modules.ToothBrush.Audio;
using Own = Orvel.Kivo.Art.Games.Care.Toothbrush;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The dressed dragon in its bathroom, and then its wide-open mouth filling the screen, to be brushed with a finger.</summary>
public sealed class ToothBrushScene : ISceneBuilder
{
    /// <summary>
    /// Sizes the dragon camera's view and the picture behind the dragon alike, so the two stay
    /// matched when it changes; the picture is scaled by 2.9 / 5.4, about 0.54.
    /// </summary>
    const float BathroomHalfHeight = 2.9f;
    /// <summary>
    /// Added to both the dragon camera and the bathroom group, so the set can be moved without
    /// changing how it is framed. At a height of 99.3 it lies far from the game camera, which
    /// stands at height 0.
    /// </summary>
    static readonly Vector3 Bathroom = new(0, 99.3f, 0);

    public string Name => SceneNames.TOOTHBRUSH_SCENE;

    public void Build(Scene scene)
    {
        // The audio sources below play into these three groups, and each snapshot gives a level
        // for all three. Brushing teeth lowers only the music, to 0.55; brushing outside the mouth
        // lowers the music to 0.8 and the brush to 0.6. The voices stay at 1 throughout.
        var mixer = new AudioMixer("ToothBrush");
        var (music, brush, voices) = (mixer.Group("Music"), mixer.Group("Brush"), mixer.Group("Voices"));
        var normal = mixer.Snapshot("Default", (music, 1), (brush, 1), (voices, 1));
        var inside = mixer.Snapshot("BrushingTeeth", (music, 0.55f), (brush, 1), (voices, 1));
        var outside = mixer.Snapshot("BrushingOutsideMouth", (music, 0.8f), (brush, 0.6f), (voices, 1));
        normal.TransitionTo(0);

        scene.Add(
            FlatCamera(out var dragonCamera, BathroomHalfHeight).At(Bathroom + new Vector3(0, 0, -20)),
            Group("Bathroom",
                Picture(Own.Bathroom, -40).At(0, 0, 14).Scaled(BathroomHalfHeight / 5.4f),
                Group("DragonPosition").At(0, -2.3f, 6).Turned(0, 180).With(new Waypoint()).As(out var dragonPosition)).At(Bathroom),
            FlatCamera(out var gameCamera).At(0, 0, -20),
            Group("Speaker").With(new AudioSource { Output = voices }, out var speaker),
            Group("Effects").With(new AudioSource { Output = voices }, out var effects),
            Looping("Music", Own.Music, output: music),
            Mouth.Create(out var teeth, out var face).As(out var mouth),
            Mouth.AllClean(out _).As(out var allClean),
            Foam.Create(out var foam, Teeth.Config),
            Navigation.Create(out var navigation, SceneLinkType.Toothbrush, Orvel.Tweakable.TweakableScope.Toothbrush));

        // One source on the mouth serves both the dragon's reactions and the voice tracks of the
        // game intro and the end.
        var voice = mouth.Add(new AudioSource { Output = voices });
        var dragonVoice = mouth.Add(new ToothBrushDragonVoice
        {
            audioSource = voice,
            toungueSounds = [Own.Tongue1, Own.Tongue2, Own.Tongue3],
            velumSounds = [Own.Velum1, Own.Velum2, Own.Velum3],
            velumLaughSound = Own.VelumLaugh,
        });
        var faceHelper = mouth.Add(new FaceAnimationHelper
        {
            animator = face,
            yawnSound = Art.Character.BigYawn,
            shortSounds = [Own.Short1, Own.Short2, Own.Short3],
            laughSounds = [Art.Character.Laugh1, Art.Character.Laugh2, Art.Character.Laugh3],
            duringBrushingSounds = [Own.Humming1, Own.Humming2, Own.Humming3],
        });

        // Each component is captured as it is added and passed to later ones, so the order of this
        // chain follows the dependencies. The reminders must stay sorted by rising threshold, here
        // 0, 0.3 and 0.7, because the repository takes the last one that fits.
        var game = Group("Game")
            .With(new ToothBrushTouchStateRegistry(), out var registry)
            .With(new AudioSource { Clip = Own.BrushLoop, Loop = true, Output = brush }, out var brushSource)
            .With(new ToothBrushSoundManager
            {
                brushAudioSource = brushSource,
                mouthSoundEffects = dragonVoice,
                soundConfig = new(),
                brushingTeethSnapshot = inside,
                brushingOutsideMouthSnapshot = outside,
                defaultSnapshot = normal,
            }, out var sound)
            .With(new ToothBrushTouchManager { foamManager = foam, soundManager = sound, config = new(), touchStateRegistry = registry }, out var touches)
            .With(new DragonFaceController { faceAnimationHelper = faceHelper, teeth = teeth }, out var faceController)
            .With(new GameSpeakerClipRepository
            {
                toothCleanClips = [Own.Lines.Clean1, Own.Lines.Clean2, Own.Lines.Clean3],
                toothCleanStreakClips = [Own.Lines.Streak1, Own.Lines.Streak2],
                encouragementClips =
                [
                    new(Own.Lines.RemindStart, 0, 4),
                    new(Own.Lines.RemindHalf, 0.3f, 6),
                    new(Own.Lines.RemindAlmost, 0.7f, 6),
                ],
            }, out var clips)
            .With(new GameSpeaker { audioSource = speaker, dragonFaceController = faceController, clipRepository = clips }, out var gameSpeaker)
            .With(new ToothBrushNavigationController { sceneNavigation = navigation }, out var navigationController);
        scene.Add(game);

        // The sequences need the game object as the receiver of their markers, and the controllers
        // need the finished sequences, so the cinematics are made between the two.
        game.Child(
            Cinematic(out var intro, ToothBrushSequences.Intro(speaker, game)),
            Cinematic(out var gameIntro, ToothBrushSequences.GameIntro(mouth, voice, speaker, game)),
            Cinematic(out var end, ToothBrushSequences.End(mouth, allClean, effects, voice, speaker, game)));
        // The sequences name their marker methods on this controller and on
        // SceneCinematicController, so both belong on the object that the sequences were given.
        game.With(new ToothBrushGameController
        {
            dragonFaceController = faceController,
            navigationController = navigationController,
            touchManager = touches,
            gameIntroSequence = gameIntro,
            endSequence = end,
            gameSpeaker = gameSpeaker,
            gameCamera = gameCamera,
            splashScreen = mouth,
        }, out var gameController)
            .With(new SceneCinematicController { dragonCamera = dragonCamera, dragonPosition = dragonPosition, introSequence = intro }, out var cinematics)
            .With(new ToothBrushModule { navigationController = navigationController, sceneCinematicController = cinematics, gameController = gameController });
    }
}
