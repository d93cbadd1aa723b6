/*
 * Assembles the whole hide-and-seek scene in code and wires its components together. Build goes
 * from shared things to those that hold them: the mixes, dragon and cameras first, then the bundle
 * of cues, the places, the selector and the controllers, and last the module that receives most of
 * these. The helpers return finished pieces, and out parameters hand over the components inside
 * them, so the order of the steps follows from who needs what.
 */
using Orvel.Kivo.Modules.Greetings;
using Own = Orvel.Kivo.Art.Games.Play.Hideandseek;

namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>Hide-and-seek with the dragon: the child chooses a place, the dragon hides behind one of its five hideouts, and the child looks for it.</summary>
public sealed class HideAndSeek2Scene : ISceneBuilder
{
    const string PlaceSource = "places";

    // The dragon's own spot in the welcome, in the middle of the lawn.
    static readonly Vector3 dragonHome = new(0, -4.3f, 5);

    public string Name => SceneNames.HIDE_AND_SEEK_2_SCENE;

    public void Build(Scene scene)
    {
        var (music, ambience, active, inactive) = Mixes();

        // Made before the dragon, because HidingDragon.Create takes it, yet added to the scene as
        // an object of its own.
        var confetti = Confetti(out var confettiEffect).At(0, 5.8f, 2).Inactive();
        var dragonObject = HidingDragon.Create(confetti, out var hidingDragon, out var dragon);
        // Relies on the dragon having a child of exactly this name; renaming it there would leave
        // a null here.
        dragonObject.Find("DragonContainer")!.At(dragonHome);
        var cameraRig = Group("CameraModes");
        var game = Group("Game");
        // The intro shot alone is given the active priority here. Shot sizes are half heights: 5.4
        // takes in 10.8 units, while the greeting's 2.3 takes in 4.6 and so comes close.
        scene.Add(
            FlatCamera(out var camera).At(0, 0, -20).With(new CameraBlender { BlendSeconds = 1.1f }),
            Shot("IntroCamera", out var introCamera, HideAndSeek2Camera.ACTIVE_MODE_PRIO).At(0, 0, -20).With(new ShotSize(5.4f)),
            Shot("GameCamera", out var gameCamera).At(0, -0.35f, -20).With(new ShotSize(5.05f)),
            Shot("GreetingsCamera", out var greetingsCamera).At(0, -2.2f, -20).With(new ShotSize(2.3f)),
            ThemeChoice.Dispatcher(camera),
            TouchDispatcher(camera, TouchCollisionType.Collision2d, LayerMask.Of(Places.Layer), PlaceSource).Giving(out GenericTouchManager placeTouches),
            Group("Wind").With(new HideAndSeekWindAmbience()),
            Looping("Music", Own.Music, output: music),
            dragonObject,
            confetti,
            StarBurst(out var puff),
            Navigation.Create(out var navigation),
            game);
        // The three shots exist only once the call above has handed them out, so the rig gets its
        // camera component after it.
        cameraRig.With(new HideAndSeek2Camera { introCamera = introCamera, gameCamera = gameCamera, greetingsCamera = greetingsCamera });
        scene.Add(cameraRig);

        // One source speaks for the cues, the selector and HideAndSeek2Speaker, so a Stop from one
        // of them, as in PlaySpeaker, also cuts a line that another began.
        var speaker = game.Add(new AudioSource());
        var effects = game.Add(new AudioSource());
        var cues = new PlaceCues(cameraRig, dragon, speaker, effects, puff, confettiEffect) { ambience = ambience, hidingDragon = hidingDragon };

        var (configs, maps) = AllPlaces(scene, cues);

        var welcome = Group("WelcomeLawn",
            Picture("WelcomeFar", Own.Garden.Far, -100).At(0, 0, 20));
        var greetingGlow = Group("GreetingGlow", Picture(Art.Core.Marks.Glow, -90).At(0, -2, 10).Scaled(3).Tinted(Color.Hex(0xFFF4DF).WithAlpha(0.7f))).Inactive();
        scene.Add(welcome, greetingGlow);

        // Has to come before Intro, whose greeting opens the hole made here.
        var selector = Selector(camera, speaker, out var themeSelector, out var hole);
        ThemeChoice.Overlay(camera, selector);

        var intro = Intro(scene, cues, greetingGlow, hole);
        // The game controller and the giggles are given the same config, so both follow one set of
        // settings.
        var config2 = new HideAndSeek2GamePlayConfig();
        var (giggles, missLines, hideouts) = Seeking(game, hidingDragon, config2);
        var controller = new HideAndSeek2GameController
        {
            gamePlayConfig = config2,
            hideAndSeek2HideoutsController = hideouts,
            speakerStartLookingInactivityHelp = Own.Lines.LookingHelp,
            speakerThemeInactivityHelp = Own.Lines.ChooseHelp,
            speakerBeginLooking = Own.Lines.BeginLooking,
            themeSelector = themeSelector,
        };
        // On creation this component fills its dictionary and switches the places off, so the maps
        // must be complete when it is attached.
        var mapping = new ThemeConfigMapping { themeMapList = maps };
        // The split decides which places are tied to dates: default availability settings put a
        // config among the fixed ones, and others must pass the repository's check. Each config
        // lands in exactly one of the two lists.
        var repository = new ThemeRepository
        {
            staticThemes = new() { themes = configs.Where(config => config.availabilitySettings == default).ToList() },
            dynamicThemes = new() { themes = configs.Where(config => config.availabilitySettings != default).ToList() },
        };
        // These go on before the module, whose initializer fetches the navigation controller from
        // the game object with Require.
        game.With(
            new HideAndSeek2Speaker { speakerAudioSource = speaker },
            new HideAndSeek2NavigationController { sceneNavigation = navigation },
            intro, giggles, missLines, hideouts, controller, mapping, repository);
        game.With(new HideAndSeek2Module
        {
            gameController = controller,
            hideAndSeek2IntroController = intro,
            navigationController = game.Require<HideAndSeek2NavigationController>(),
            preThemeScenery = welcome,
            themeConfigMapping = mapping,
            hideAndSeek2Dragon = hidingDragon,
            gameActiveSnapshot = active,
            gameInactiveSnapshot = inactive,
            genericTouchManager = placeTouches,
            themeSelector = themeSelector,
            themeRepository = repository,
            greetingsIntroTheme = greetingGlow,
        });
    }

    /// <summary>The music and the place's own sounds, which the music gives way to while the child searches.</summary>
    static (AudioMixerGroup Music, AudioMixerGroup Ambience, AudioMixerSnapshot Searching, AudioMixerSnapshot Choosing) Mixes()
    {
        var mixer = new AudioMixer("HideAndSeek");
        var music = mixer.Group("Music");
        var ambience = mixer.Group("Ambience");
        // Each mix sets both groups, so a change of mix leaves no level over from the last.
        // Searching lowers the music to 0.35 under full ambience; choosing keeps the music full
        // and the ambience at 0.4.
        var searching = mixer.Snapshot("Searching", (music, 0.35f), (ambience, 1));
        var choosing = mixer.Snapshot("Choosing", (music, 1), (ambience, 0.4f));
        // A transition of zero seconds puts the choosing mix in force at once, before a place is
        // picked.
        choosing.TransitionTo(0);
        return (music, ambience, searching, choosing);
    }

    /// <summary>Every place with its hideouts, and the theme that each is chosen by.</summary>
    static (List<HideAndSeek2ThemeConfig> Configs, List<ThemeMap> Maps) AllPlaces(Scene scene, PlaceCues cues)
    {
        List<HideAndSeek2ThemeConfig> configs = [];
        List<ThemeMap> maps = [];
        foreach (var place in Places.All)
        {
            // Made once per place and put in both lists. The config type defines no equality of
            // its own, so the mapping finds a place by this very instance, and a second config
            // with the same values would miss.
            var config = Places.Config(place);
            scene.Add(Places.Create(place, cues, out var theme));
            configs.Add(config);
            maps.Add(new ThemeMap(config, theme));
        }
        return (configs, maps);
    }

    /// <summary>The welcome before a place is chosen, and the greeting through the hole.</summary>
    static HideAndSeek2IntroController Intro(Scene scene, PlaceCues cues, SceneObject greetingGlow, GreetingHole hole) => new()
    {
        preThemeSequence = Play(scene, cues.Welcome(Own.Lines.Intro)),
        greetingsIntroSequence = Play(scene, cues.GreetingStart(() =>
        {
            // Runs when the greeting sequence calls it, not while the scene is built, so the glow
            // stays inactive until then and appears together with the hole.
            greetingGlow.SetActive(true);
            hole.Show();
        })),
        greetingsAfterTapSequence = Play(scene, cues.GreetingAfterTap()),
    };

    /// <summary>The search: the dragon giggles from its hideout now and then, and an empty hideout says so.</summary>
    static (HideAndSeek2DragonGiggleController, HideAndSeek2HideoutsSpeakerController, HideAndSeek2HideoutsController) Seeking(SceneObject game,
        HideAndSeek2Dragon dragon, HideAndSeek2GamePlayConfig config)
    {
        // The giggles get an audio source of their own, so stopping the speaker's line does not
        // cut them off.
        var giggles = new HideAndSeek2DragonGiggleController
        {
            giggleClips = [Own.Giggle1, Own.Giggle2, Own.Giggle3],
            gamePlayConfig = config,
            dragonAudioSource = game.Add(new AudioSource()),
        };
        var missLines = new HideAndSeek2HideoutsSpeakerController
        {
            NotFoundAudio = [Own.Lines.NotHere, Own.Lines.Empty, Own.Lines.Hmm],
            NotFoundAgainAudio = Own.Lines.Nearly,
        };
        var hideouts = new HideAndSeek2HideoutsController
        {
            hideAndSeek2Dragon = dragon,
            hideAndSeek2HideoutsSpeakerController = missLines,
            giggleController = giggles,
        };
        return (giggles, missLines, hideouts);
    }

    /// <summary>
    /// The sequence's object must be in the scene, but callers need only its player, so this adds
    /// the one and returns the other.
    /// </summary>
    static SequencePlayer Play(Scene scene, Sequence sequence)
    {
        scene.Add(Cinematic(out var player, sequence));
        return player;
    }

    static SceneObject Selector(Camera camera, AudioSource speaker, out HideAndSeek2ThemeSelector selector, out GreetingHole hole)
    {
        // ToArray matters: a lazy query would make new buttons each time it is read, and those
        // placed in the row would not be those given to HideAndSeek2ThemeButtons.
        var three = Enumerable.Range(0, 3).Select(_ => new HideAndSeek2ThemeButton()).ToArray();
        var four = Enumerable.Range(0, 4).Select(_ => new HideAndSeek2ThemeButton()).ToArray();
        // Both rows are built in full, with their buttons numbered from one: index 0 becomes
        // Place1 in each.
        var rows = Group("ThemeButtons",
                Group("Three", [.. three.Select((button, i) => ThemeChoice.Button($"Place{i + 1}", button).At(ThemeChoice.ThreeInARow[i]))]),
                Group("Four", [.. four.Select((button, i) => ThemeChoice.Button($"Place{i + 1}", button).At(ThemeChoice.FourInARow[i]))]))
            .With(new HideAndSeek2ThemeButtons { themeButtons3 = three, themeButtons4 = four }, out var buttons);
        // Replaces only the showing colour, with a violet at 0.55 alpha in place of black at 0.75.
        // The cover used while hiding stays solid black.
        var veil = ThemeChoice.Veil(out var veilRenderer)
            .With(new ThemeSelectorFadingBackground { backgroundRenderer = veilRenderer, showingColor = new(0.22f, 0.16f, 0.42f, 0.55f) }, out var fade);
        selector = new HideAndSeek2ThemeSelector
        {
            background = fade,
            speakerAudioSource = speaker,
            speakerSelectTheme = Own.Lines.Choose,
            speakerReselectTheme = Own.Lines.ChooseAgain,
            themeButtons = buttons,
        };
        _ = camera;
        return Group("Selection", veil, Group("ThemeSelector", rows).With(selector), GreetingHole.Create(out hole));
    }
}

/// <summary>How much a shot takes in, for the flat camera.</summary>
sealed class ShotSize(float halfHeight) : Component
{
    /// <summary>
    /// Needs a CameraShot on the same object, so it belongs on what Shot returns.
    /// </summary>
    protected override void OnCreate() => Owner.Require<CameraShot>().OrthographicSize = halfHeight;
}
