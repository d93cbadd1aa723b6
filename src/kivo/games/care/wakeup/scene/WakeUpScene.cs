/*
 * Puts together the whole wake-up scene in one pass, from the mixer and cameras to the bedroom,
 * the overlay and the controllers that run the game. Pieces made early are caught in out variables
 * and handed to later ones, so the order of the statements follows who needs whom. The controllers
 * sit together on the "Game" object, which is also the target of the intro sequences' markers. The
 * module comes last, since it takes the navigation, the repository, two controllers and the three
 * mixer snapshots.
 */
using Orvel.Kivo.Modules.Greetings;
using Orvel.Kivo.Modules.WakeUp.Components;
using Own = Orvel.Kivo.Art.Games.Care.Wakeup;

namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>The dragon asleep in its bedroom, and beside the bed the noise machine that will wake it.</summary>
public sealed class WakeUpScene : ISceneBuilder
{
    /// <summary>
    /// Half the height of the view in world units, so the room shot shows 10.8 units from top to
    /// bottom and the close-up 6, which makes things look 1.8 times as large.
    /// </summary>
    const float HalfHeight = 5.4f;
    const float CloseUpHalfHeight = 3;

    public string Name => SceneNames.WAKE_UP_SCENE;

    public void Build(Scene scene)
    {
        var mixer = new AudioMixer("WakeUp");
        var (ambience, machineGroup, voices) = (mixer.Group("Ambience"), mixer.Group("Machine"), mixer.Group("Voices"));
        // From start to end the ambience sinks from 1 through 0.45 to 0.2 while the machine stays
        // at 1, so the machine stands out more as the game goes on. The voices drop only at the
        // end, to 0.9.
        var start = mixer.Snapshot("Start", (ambience, 1), (machineGroup, 1), (voices, 1));
        var ongoing = mixer.Snapshot("Ongoing", (ambience, 0.45f), (machineGroup, 1), (voices, 1));
        var end = mixer.Snapshot("End", (ambience, 0.2f), (machineGroup, 1), (voices, 0.9f));

        // The speaker is made here because the dragon, the hints, the encouragement and the intros
        // further down all take it. Its output is the voices group, so the snapshots govern it
        // together with the dragon.
        scene.Add(
            FlatCamera(out var camera, HalfHeight).At(0, 0, -20).With(new CameraBlender { BlendSeconds = 1.8f }),
            Shot("Room", out _, priority: 15).At(0, 0, -20),
            Shot("CloseUp", out var closeUp).At(Bedroom.BedX, -0.35f, -20),
            TapDispatcher(),
            ThemeChoice.Dispatcher(camera),
            Group("Speaker").With(new AudioSource { Output = voices }, out var speaker),
            Looping("Morning", Own.Morning, output: ambience));
        // Possible only after the shots have been added, as the out variable is filled there.
        closeUp.OrthographicSize = CloseUpHalfHeight;

        scene.Add(
            Group("Room",
                Bedroom.Scenery(),
                Glow(9, Color.Hex(0xFFF2C0)).At(-5.6f, 1.8f, 13).Inactive().As(out var sunbeam),
                Bedroom.Painting(),
                Bedroom.FlowerPot(),
                Bedroom.Stool(),
                Bedroom.Bed(SleepingDragon.Create(out var dragon, out var dragonAnimation, speaker).Scaled(SleepingDragon.Size)),
                NoiseMachine.Create(out var machine, out _).At(4.75f, -4.45f, 6).Scaled(0.76f))
            .With(new PerlinShake { magnitude = 2.5f }));
        // Routes whatever audio sources hang below the dragon's owner to the voices group in one
        // sweep. It has to run after the dragon has been created, and a source added later would
        // need its output set by hand.
        foreach (var source in dragon.Owner.GetAllInChildren<AudioSource>())
        {
            source.Output = voices;
        }

        // The greeting hole is created inside the overlay, and the start screen that is spawned
        // there needs it. The start screen begins inactive and is handed to the cinematic
        // controller below as its splash.
        var overlay = ThemeChoice.Overlay(camera, GreetingHole.Create(out var hole));
        var startScreen = Group("StartScreen").With(new WakeUpStartScreen { hole = hole }, new SplashMaskTapHandler()).Inactive().Spawn(overlay);

        // Each component here may use those attached before it: the machine controller takes the
        // hints and the encouragement, and the game controller takes the machine controller.
        // Moving one up would use a variable that has no value yet.
        scene.Add(
            Navigation.Create(out var navigation, SceneLinkType.WakeUp),
            Group("Game")
                .With(new NoiseRepository { soundconfig = WakeUpSoundBank.Config }, out var repository)
                .With(Hints(speaker), out var hints)
                .With(new Encourage { speakerAudioSource = speaker, encourageBuildUpAudioClips = BuildUpLines }, out var encourage)
                .With(new MachineController
                {
                    machine = machine,
                    inactivityMonitor = hints,
                    encourage = encourage,
                    wakeUpSoundAudioMixerGroup = machineGroup,
                }, out var machineController)
                .With(new WakeUpGameController { machineController = machineController, dragon = dragon }, out var gameController)
                .As(out var game));

        // The intros need the finished game object, because their markers are sent to it.
        game.Child(
            Cinematic(out var startScreenIntro, WakeUpIntros.StartScreen(speaker, game)),
            Cinematic(out var newDayIntro, WakeUpIntros.NewDay(speaker, game, new ActivationTrack("Sunbeam", sunbeam).During(0, 5))),
            Cinematic(out var standardIntro, WakeUpIntros.Standard(speaker, game)));
        // The markers name methods of this controller, so it must sit on the same object that the
        // intros were given. It comes after them because it holds their players.
        game.With(new WakeUpCinematicController
        {
            machineController = machineController,
            speakerAudioSource = speaker,
            closeUpCamera = closeUp,
            startScreenSequence = startScreenIntro,
            newDayIntroSequence = newDayIntro,
            standardIntroSequence = standardIntro,
            startScreenSplash = startScreen,
            introSoundVariants = [Own.Lines.Snoring1, Own.Lines.Snoring2],
        }, out var cinematics)
            .With(new WakeUpModule
            {
                navigationController = navigation,
                noiseRepository = repository,
                gameController = gameController,
                cinematicController = cinematics,
                gameStartSnapshot = start,
                gameOngoingSnapshot = ongoing,
                endSnapshot = end,
            });
        _ = dragonAnimation;
    }

    static AudioClip[] BuildUpLines =>
    [
        Own.Lines.BuildUp1, Own.Lines.BuildUp2, Own.Lines.BuildUp3, Own.Lines.BuildUp4, Own.Lines.BuildUp5, Own.Lines.BuildUp6, Own.Lines.BuildUp7,
    ];

    /// <summary>The moments at which the hints name the button, for the machine to wiggle then.</summary>
    static InactivityMonitor Hints(AudioSource speaker) => new()
    {
        speakerAudioSource = speaker,
        buttonHintSounds =
        [
            new(Own.Lines.HintButton1, 0.9f, true),
            new(Own.Lines.HintButton2, 1.4f, true),
            new(Own.Lines.HintButton3, 1.6f, true),
        ],
        encourageSounds = [new(Own.Lines.HintKeepGoing1), new(Own.Lines.HintKeepGoing2, 1.8f, true)],
        tappedOnOtherObjectsHintSounds = [new(Own.Lines.HintTapped1, 2, true), new(Own.Lines.HintTapped2, 2.2f, true)],
    };
}
