/*
 * Puts the bath game together: cameras, fingers, tub, dragon, sounds, theme worlds, selector and
 * sequences. Build first makes the objects that others refer to, adds the room to the scene, then
 * creates the managers and hangs them on one Game object, ending with BathModule, which ties them
 * together. Sequences steer play by calling hooks by name, either on the signal receiver or on the
 * Game object. Because objects are passed along by reference and found through out values, the
 * order of the steps in Build matters.
 */
using Orvel.Kivo.Common.PhysicsObjects;
using Orvel.Kivo.Modules.Greetings;
using static Orvel.Kivo.Modules.Bath.Bathroom;
using Own = Orvel.Kivo.Art.Games.Care.Bath;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>A bathroom with a clawfoot tub and a muddy dragon in it; each theme unfolds its own world around the tub.</summary>
public sealed class BathScene : ISceneBuilder
{
    /// <summary>
    /// A touch manager and the code that listens to it must use the same id. The interaction
    /// manager is given the first two, which lets it tell a washing touch from a lathering one.
    /// </summary>
    const string DirtSource = "dirt", FoamSource = "foam", BackgroundSource = "background";

    public string Name => SceneNames.BATH_SCENE;

    public void Build(Scene scene)
    {
        var sounds = new BathSounds();
        var config = BathThemes.Config;
        // Receiver and game are made empty before the rest, because the sceneries and timelines
        // point at them. The components of game come at the end of Build.
        var receiver = Group("CinematicSignals").With(new BathCinematicSignalReceiver());
        var game = Group("Game");
        // Created before the scene is filled, since Tub takes the dragon as an argument.
        // SortedAsOne draws it as a single item at DragonOrder, so its many parts do not mix with
        // the tub's layers.
        var dragonObject = BathDragonRig.Create(out var dragon, out var dirt, config).At(0, -2.8f, 3).Scaled(BathDragonRig.Size).SortedAsOne(DragonOrder);

        // Arguments are evaluated from left to right, so FlatCamera must stay first: the theme
        // dispatcher and the fingers after it use the camera it gives out. The background
        // dispatcher takes 2D and 3D hits on PropLayer, where the themes' props sit with their 2D
        // shapes.
        scene.Add(
            FlatCamera(out var camera).At(0, 0, -20).With(new CameraBlender { BlendSeconds = 1.2f }),
            Shot("IntroCamera", out var introCamera, 20).At(0, 0, -20),
            Shot("GameCamera", out var gameCamera).At(0, -0.35f, -20),
            Shot("GreetCamera", out var greetCamera).At(0, 1.45f, -20),
            ThemeChoice.Dispatcher(camera),
            DirtFingers(camera, out var dirtTouches),
            FoamFingers(camera, out var foamTouches),
            TouchDispatcher(camera, TouchCollisionType.Collision2d3d, LayerMask.Of(PropLayer), BackgroundSource).Giving(out GenericTouchManager backgroundTouches),
            ToyFingers(camera),
            Group("VelocityMeeter").With(new VelocityMeeter { SkipSpeedsBelowThreshold = 20 }),
            Environment(out _),
            Tub(dragonObject, out var bathtub, out _, out var foamRing),
            Pool(out var toys),
            receiver,
            sounds.Loops(),
            Looping("RoomMusic", Own.RoomMusic, output: sounds.room),
            Confetti(out var confetti).At(0, 5.8f, 2),
            Navigation.Create(out var navigation, tweaks: Orvel.Tweakable.TweakableScope.Bath),
            game);
        // How much each shot takes in, for the flat camera.
        (introCamera.OrthographicSize, gameCamera.OrthographicSize, greetCamera.OrthographicSize) = (5.4f, 5.05f, 2.9f);
        // The lather round the dragon shows while its hips are in the water.
        bathtub.foamCircle = foamRing;
        // Looked up by bone name, so the ring follows the animated hips and not the dragon's fixed
        // root.
        bathtub.foamSource = dragonObject.FindDeep(DragonBones.Hips);

        // Speech has its own source, shared by the sceneries, selector, inactivity help and
        // BathSpeaker, so the voice lines do not depend on the source that plays effects.
        var speaker = game.Add(new AudioSource());
        var effects = game.Add(new AudioSource());
        // Made into an array once, so that the collection the selector offers and the mapping to
        // sceneries hold the same config objects. A lazy query would make new ones each time it
        // was read, and a chosen theme might then match no scenery.
        var themes = BathThemes.Looks.Select(BathThemes.Theme).ToArray();
        var sceneries = Sceneries(scene, themes, sounds, receiver, game, speaker, effects, confetti, camera);
        var collection = new BathThemeCollectionConfig { bathThmemes = themes };

        // The greeting hole comes out of the selector's group and is needed by Cinematics below,
        // so this step goes first.
        var selector = Selector(camera, collection, speaker, out var themeSelector, out var hole);
        ThemeChoice.Overlay(camera, selector);
        // Lather is passed as a template, so that fingers can have foam of their own; the sounds
        // go in here because the foam switches the mixer's snapshots.
        var interaction = new DirtUserInteractionManager
        {
            dragonDirtManager = dirt,
            washFoamTemplate = BathEffects.Foam(sounds),
            defaultDirtThemeConfig = BathThemes.RoomDirt,
            sourceIdDirt = DirtSource,
            sourceIdFoam = FoamSource,
        };
        var help = new BathSpeakerInactivityHelp
        {
            speakerAudioSource = speaker,
            gamePlayConfig = config,
            speakerThemeInactivityHelp = Own.Lines.ChooseHelp,
            speakerInactivityHelpClip = Own.Lines.WashHelp,
        };
        // Gets the three touch managers for dirt, background and lather. The toys' finger is not
        // among them and works by itself on its own layer.
        var controller = new BathGameController
        {
            dragonDirtManager = dirt,
            themeSelector = themeSelector,
            bathSpeakerInactivityHelp = help,
            backgroundObjectsTapHandler = backgroundTouches.Owner,
            genericTouchManager = dirtTouches,
            backgroundTouchManager = backgroundTouches,
            foamTouchManager = foamTouches,
        };
        var cinematics = Cinematics(scene, game, receiver, hole, dragon, (gameCamera, introCamera, greetCamera), interaction, bathtub);
        // These components must be on game before BathModule is made, because its initialiser asks
        // game for two of them.
        game.With(
            new SpawnToy { objectsContainer = toys },
            new ThemeSceneryMapping { themeSceneryMap = sceneries },
            new BathNavigationController { sceneNavigation = navigation },
            new BathSpeaker { speakerAudioSource = speaker },
            interaction, help, controller, cinematics);
        // Added last. The markers aimed at game carry the names of BathModule's hooks, and the
        // sequences were built before this component existed, so they must not play before Build
        // is done.
        game.With(new BathModule
        {
            bathCinematicController = cinematics,
            bathGameController = controller,
            navigationController = game.Require<BathNavigationController>(),
            themeSceneryMapping = game.Require<ThemeSceneryMapping>(),
        });
    }

    /// <summary>The finger that washes off the dirt.</summary>
    static SceneObject DirtFingers(Camera camera, out GenericTouchManager touches) =>
        TouchDispatcher(camera, TouchCollisionType.Collision3d, LayerMask.Of(BathDragonRig.TouchLayer), DirtSource).Giving(out touches);

    /// <summary>The finger that lathers, finding the nearest of dragon, chunk and air.</summary>
    static SceneObject FoamFingers(Camera camera, out FoamTouchManager touches) => Group("FoamTouchManager").With(new FoamTouchManager
    {
        tapCamera = camera,
        collisionType = TouchCollisionType.Collision3d,
        sourceId = FoamSource,
        layerMask = LayerMask.Of(BathDragonRig.TouchLayer, BathDragonRig.ChunkLayer),
    }, out touches);

    /// <summary>The finger that picks up, throws and drops the bath toys.</summary>
    static SceneObject ToyFingers(Camera camera) => Group("PhysicsObjectsTouchManager").With(new AudioSource(), out var toySource)
        .With(new PhysicsObjectsTouchManager
        {
            sceneCamera = camera,
            layerMask = LayerMask.Of(LayerNames.TAPPABLE),
            throwSound = Own.Throw,
            attachSound = Own.Grab,
            audioSource = toySource,
        });

    /// <summary>The world that each theme unfolds around the tub, and which theme it belongs to.</summary>
    static ThemeSceneryMap[] Sceneries(Scene scene, BathThemeConfig[] themes, BathSounds sounds, SceneObject receiver, SceneObject game, AudioSource speaker,
        AudioSource effects, ConfettiEffect confetti, Camera camera) => [.. BathThemes.Looks.Select((look, i) =>
        {
            // The collection expression runs the query at once, so this call adds each look's
            // scenery to the scene exactly once, while the map is being made.
            scene.Add(BathSceneries.Create(look, sounds, receiver, game, speaker, effects, confetti, camera, out var scenery));
            // Themes were made from the same Looks in the same order, so index i means the same
            // theme in both. Sorting or filtering one of the two would pair a theme with another's
            // world.
            return new ThemeSceneryMap(themes[i], scenery);
        })];

    /// <summary>The bath's sequences: its intro, the choosing of a theme, a restart, and the greeting.</summary>
    static BathCinematicController Cinematics(Scene scene, SceneObject game, SceneObject receiver, GreetingHole hole, BathDragon dragon,
        (CameraShot Game, CameraShot Intro, CameraShot Greet) shots, DirtUserInteractionManager interaction, Bathtub bathtub) => new()
        {
            gameIntroTimeline = Timeline(scene, "GameIntro", game, receiver, (0.3f, "ShowDragonAnimHook"), (2.8f, nameof(BathModule.CinematicIntroDoneHook))),
            preThemeTimeline = Timeline(scene, "PreTheme", game, receiver, (0, "StopSpeakerAnimHook")),
            restartPreThemeTimeline = Timeline(scene, "RestartPreTheme", game, receiver, (0, "StopSpeakerAnimHook"), (0.1f, "HideDragonAnimHook"), (1.3f, "")),
            restartGameIntroTimeline = Timeline(scene, "RestartGameIntro", game, receiver, (0, "ShowRoomAnimHook"), (1.6f, nameof(BathModule.CinematicRestartDoneHook))),
            greetingsStartTimeline = Greeting(scene, hole, dragon),
            greetingsEndTimeline = Timeline(scene, "GreetingsEnd", game, receiver, (1.2f, "ShowDragonAnimHook"), (2.6f, nameof(BathModule.CinematicIntroDoneHook))),
            gameCamera = shots.Game,
            introCamera = shots.Intro,
            greetCamera = shots.Greet,
            bathDragon = dragon,
            dirtUserInteractionManager = interaction,
            bathtub = bathtub,
        };

    /// <summary>
    /// Builds the theme picker: a veil over the room, a row of buttons, and the greeting hole,
    /// which shares the group. Camera and speaker come from Build, so that the picker talks through
    /// the same voice as the rest.
    /// </summary>
    static SceneObject Selector(Camera camera, BathThemeCollectionConfig collection, AudioSource speaker, out ThemeSelector selector, out GreetingHole hole)
    {
        // Fixed as an array because the buttons are read twice, once for the row and once for
        // ThemeButtons. Without it the second read would create new buttons that are not on
        // screen.
        var buttons = BathThemes.Looks.Select(look => (look, button: new ThemeButton())).ToArray();
        // FourInARow must have a place for every look, as it is indexed by the look's position.
        var row = Group("ThemeButtons", [.. buttons.Select((each, i) =>
                ThemeChoice.Button($"{each.look.Name}Button", each.button, Picture(each.look.Button).Scaled(ThemeChoice.PictureRadius * 2 / 3)).At(ThemeChoice.FourInARow[i]))])
            .With(new ThemeButtons { themeButtons = [.. buttons.Select(each => each.button)] }, out var row3);
        // The veil's renderer is given to FadableBackground, whose showing colour is a violet at
        // 0.45 opacity, so the room stays visible behind the buttons.
        var veil = ThemeChoice.Veil(out var veilRenderer).With(new FadableBackground { backgroundRenderer = veilRenderer, showingColor = new(0.22f, 0.16f, 0.42f, 0.45f) }, out var fade);
        selector = new ThemeSelector
        {
            themeCollection = collection,
            background = fade,
            aspectRatioChecker = new AspectRatioChecker { mainCamera = camera, maxAspect = 1.5f },
            speakerAudioSource = speaker,
            speakerSelectTheme = Own.Lines.Choose,
            speakerReselectTheme = Own.Lines.ChooseAgain,
            restartPosition = new(0, 0.3f, 0),
            customRestartPosition = new(0, 0.3f, 0),
            themeButtons = row3,
        };
        // The aspect checker was created inside the selector's initialiser, so it is attached here
        // too; otherwise it would be in no object of the scene.
        return Group("Selection", veil, Group("ThemeSelector", row).With(selector.aspectRatioChecker, selector), GreetingHole.Create(out hole));
    }

    /// <summary>
    /// Turns a list of times and hook names into a sequence and adds its player to the scene. At
    /// least one marker is needed, since Max throws on an empty list.
    /// </summary>
    static SequencePlayer Timeline(Scene scene, string name, SceneObject module, SceneObject receiver, params (float At, string Hook)[] markers)
    {
        var toReceiver = new MarkerTrack("Signals", receiver);
        var toModule = new MarkerTrack("Module", module);
        foreach (var (at, hook) in markers)
        {
            // An empty hook calls nothing but still counts for the length: RestartPreTheme fires
            // its last hook at 0.1 s and runs on to 1.35 s because of the empty one at 1.3 s.
            if (hook.Length == 0)
            {
                continue;
            }
            (hook.StartsWith("Cinematic", StringComparison.Ordinal) ? toModule : toReceiver).At(at, hook);
        }
        // The extra 0.05 s keeps the last marker inside the sequence. GameIntro, whose done hook
        // is at 2.8 s, lasts 2.85 s.
        var sequence = new Sequence(name, toReceiver, toModule) { FixedLength = markers.Max(marker => marker.At) + 0.05f };
        scene.Add(Cinematic(out var player, sequence));
        return player;
    }

    /// <summary>
    /// Built apart from Timeline because it needs a sound and calls the hole directly instead of
    /// through a named hook.
    /// </summary>
    static SequencePlayer Greeting(Scene scene, GreetingHole hole, BathDragon dragon)
    {
        // The greeting plays from the dragon's own voice source, so the dragon must already carry
        // a DragonVoice with an AudioSource on the same object.
        var voice = dragon.Owner.GetInChildren<DragonVoice>()!.Owner.Require<AudioSource>();
        // The hole opens at 0.1 s and the hello waits until 2.6 s, which leaves time for the move
        // to the greeting before the dragon speaks.
        var sequence = new Sequence("GreetingsStart",
            new MarkerTrack("Hole").At(0.1f, hole.Show),
            new SoundTrack("Hello", voice).Play(2.6f, Own.Lines.Hello))
        { FixedLength = 4 };
        scene.Add(Cinematic(out var player, sequence));
        return player;
    }
}
