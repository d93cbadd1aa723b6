/*
 * Builds the kitchen's object tree in code and joins its components by direct reference. Build
 * makes the camera, dragon, speaker and touch handling first, since later components take them in
 * their initializers, then the room, the module's Flow object, and last the food repository with
 * its generators and game controller. The helpers return the scene object to place and hand its
 * main component back through an out parameter. A new reference must therefore be created above
 * the initializer that uses it, and the Game group must stay behind Flow.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Kitchen.Components;
using Own = Orvel.Kivo.Art.Games.Care.Kitchen;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>
/// The dragon's kitchen: food pops up on the bench, the child carries it to the dragon behind it, and the dragon bites, sips, refuses,
/// and shows on its face how each thing tastes.
/// </summary>
public sealed class KitchenScene : ISceneBuilder
{
    /// <summary>
    /// FlatCamera gets this as half the view's height, so with the camera at y 0 the view runs from
    /// -5.4 to 5.4 before the aspect adjuster acts. The dragon's root at y -4.6 then stands 0.8
    /// above the lower edge.
    /// </summary>
    const float HalfHeight = 5.4f;

    /// <summary>The places on the bench, left to right, and where the dragon looks when food appears there.</summary>
    static readonly (float X, EnvironmentEventLocation Location)[] places =
    [
        (-3.7f, EnvironmentEventLocation.TableLeft), (-2.0f, EnvironmentEventLocation.TableMiddle2),
        (2.1f, EnvironmentEventLocation.TableMiddle1), (4.1f, EnvironmentEventLocation.TableRight),
    ];

    public string Name => SceneNames.KITCHEN_SCENE;

    /// <summary>
    /// The order of the statements carries meaning here: out variables from one step feed the next,
    /// and objects enter the scene in the order of the Add calls.
    /// </summary>
    public void Build(Scene scene)
    {
        // The music group goes to the looping source below, the game and intro mixes to the
        // cinematics, and the game and end mixes to the module.
        var (music, gameMix, introMix, endMix) = Mixes();
        // The camera looks from z -20, so z 2.5 puts the dragon farther away than the food places,
        // which lie at z 0.
        var dragonRoot = KitchenDragonRig.Create(out var dragon, out var animation, out var sceneDragon)
            .At(0, -4.6f, 2.5f).Scaled(KitchenDragonRig.Size);
        // This needs the dragon to exist already, because Speaker also adds a component to the
        // dragon's model.
        var speakerObject = Speaker(sceneDragon, out var speaker);
        sceneDragon.Model.Add(new KitchenDragonLookAtHandler { bitOrigin = animation.bitOrigin, kitchenDragonController = dragon });
        // The follower starts disabled and is handed to the dragon controller through its gaze
        // field. It has the same bitOrigin target as the look-at handler, so both work from one
        // point.
        var gaze = Group("Gaze").With(new LookTargetFollowWithDrag { target = animation.bitOrigin, smoothTime = 0.15f, distanceBeforeFollow = 0.1f, Enabled = false }, out var gazeFollower);
        dragon.gaze = gazeFollower;

        // The same object goes into the scene and to the game controller.
        // FoodGenerator.GenerateFood accepts a projector and passes it through the repository to
        // Init of each newly made item.
        var shadowProjector = Group("ShadowProjector").At(-9, 9, -2);
        var cameraObject = KitchenCamera(out var camera);
        // The dispatcher covers props, food and the dragon, while the KitchenTouchManager below
        // has only the food layer in its mask. Something new that should answer a touch needs a
        // layer from this mask, and one that should be carried needs the food layer.
        var touchesObject = TouchDispatcher(camera, TouchCollisionType.Collision2d3d,
            LayerMask.Of(KitchenRoom.PropLayer, KitchenFoods.Layer, KitchenDragonRig.TouchLayer)).Giving(out GenericTouchManager touches);
        var kitchenTouches = new KitchenTouchManager
        {
            kitchenCamera = camera,
            layerMask = LayerMask.Of(KitchenFoods.Layer),
            throwSound = Own.Throw,
            attachSound = Own.Grab,
        };
        // This call also produces eggScreen and navigation as out variables, which the module and
        // its navigation controller need, so it has to come before Flow is filled.
        scene.Add(
            cameraObject,
            EggStage.Dynamic(out var eggScreen, camera, EggContentTypeAsset.Food),
            touchesObject,
            Group("KitchenTouchManager").With(new AudioSource(), kitchenTouches),
            KitchenRoom.Wall(),
            KitchenRoom.Lamp(),
            KitchenRoom.Fridge(),
            dragonRoot,
            gaze,
            KitchenRoom.Bench(camera),
            BoilingPot(),
            KitchenRoom.KillZone(),
            shadowProjector,
            Looping("Music", Own.Music, output: music),
            speakerObject,
            Navigation.Create(out var navigation, tweaks: Orvel.Tweakable.TweakableScope.Kitchen));

        // The module comes before the food: the egg that it opens must count as opened when the food is gathered.
        var flow = Group("Flow");
        // Flow only takes its place in the scene here. Its components are attached further down,
        // once the controller, hints and cinematics they refer to exist.
        scene.Add(flow);
        // Created early because both the game controller and the marker in the closing sequence
        // refer to it; it enters the scene with the last Add.
        var celebration = Group("Celebration").At(0, 3, -1).With(new AudioSource())
            .With(new KitchenCelebrationView { ExcitementTemplate = Excitement, celebration = Own.Celebration, duration = 2.5f }, out var celebrationView);
        // The repository spawns new items under this object through its container field.
        var food = Group("Food").At(0, 0, 0);
        var repository = new FoodRepository { foodConfig = KitchenFoods.BuiltIn, eggBundleConfig = ContentSettings.EggBundle, container = food };
        var bench = Places(repository, out var generators);
        // All the generators and the controller share one repository, so the count of inedible
        // things in play holds for the whole bench and not for a single place.
        var controller = new KitchenGameController
        {
            foodGenerators = generators,
            shadowProjector = shadowProjector,
            foodRepository = repository,
            dragonController = dragon,
            foodDespawnSound = Own.Vanish,
            celebration = celebrationView,
            kitchenTouchManager = kitchenTouches,
            genericTouchManager = touches,
        };
        var hints = new KitchenHintManager
        {
            speaker = speaker,
            hintClips = [new(Own.Lines.HintFeed, 5), new(Own.Lines.HintMouth, 9), new(Own.Lines.HintTry, 12)],
        };
        // Cinematics adds its own objects to the scene and returns the controller, which the
        // module below takes.
        var cinematics = Cinematics(scene, sceneDragon, dragonRoot, celebration, gameMix, introMix);
        flow.With(new KitchenNavigationController { sceneNavigation = navigation }, out var navigationController)
            .With(hints)
            .With(new KitchenModule
            {
                navigationController = navigationController,
                kitchenGameController = controller,
                cinematicController = cinematics,
                dragonController = dragon,
                hintManager = hints,
                speaker = speaker,
                endSnapshot = endMix,
                gameSnapshot = gameMix,
                eggOpeningScreen = eggScreen,
            });
        // The repository is attached ahead of the controller that uses it. Its OnCreate reads
        // which eggs are opened, which is why this group follows Flow.
        scene.Add(Group("Game", food, bench).With(repository, controller), celebration);
    }

    /// <summary>The music's group, and its loudness in play, in the intro and outro, and at the end.</summary>
    static (AudioMixerGroup Music, AudioMixerSnapshot Game, AudioMixerSnapshot Intro, AudioMixerSnapshot End) Mixes()
    {
        // The three snapshots set the same Music group and differ only in level: 0.8 in play, 0.45
        // around the cinematics and 0.35 at the end. A further group would need a level in each of
        // them.
        var mixer = new AudioMixer("Kitchen");
        var music = mixer.Group("Music");
        return (music, mixer.Snapshot("Game", (music, 0.8f)), mixer.Snapshot("IntroOutro", (music, 0.45f)), mixer.Snapshot("End", (music, 0.35f)));
    }

    /// <summary>The pot on the stove, whose bubbling a tap turns on and off.</summary>
    static SceneObject BoilingPot()
    {
        // The pot has a mixer of its own, so switching between Off (0) and On (1) leaves the
        // kitchen's music snapshots alone.
        var mixer = new AudioMixer("Pot");
        var boil = mixer.Group("Boil");
        return KitchenRoom.Pot(mixer.Snapshot("Off", (boil, 0)), mixer.Snapshot("On", (boil, 1)), boil);
    }

    static SceneObject KitchenCamera(out Camera camera)
    {
        // The adjuster's custom position shifts the camera slightly in x and y but keeps z at -20,
        // so the distance to the bench stays the same.
        var cameraObject = FlatCamera(out camera, HalfHeight).At(0, 0, -20)
            .With(new CameraAspectRationAdjuster { customCameraSettings = new(new Vector3(-0.5f, 0.1f, -20), 1.5f) });
        // Objects on the egg layer are not drawn by this camera; they need another one to be seen.
        camera.CullingMask = LayerMask.AllBut(LayerNames.EGG);
        return cameraObject;
    }

    /// <summary>The narrator, whose oops the dragon's stumbles call for.</summary>
    static SceneObject Speaker(SceneDragon dragon, out KitchenSpeaker speaker)
    {
        var speakerObject = Group("Speaker").With(new AudioSource(), new KitchenSpeaker());
        speaker = speakerObject.Require<KitchenSpeaker>();
        // The component sits on the dragon's model, not on the speaker object, and reaches the
        // speaker through its reference.
        dragon.Model.Add(new KitchenSpeakerAnimation { speaker = speaker, speakerOopsSounds = [Own.Lines.Oops1, Own.Lines.Oops2, Own.Lines.Oops3] });
        return speakerObject;
    }

    /// <summary>The places on the bench where food appears, each with its sparkle for a new food and the sound of its coming.</summary>
    static SceneObject Places(FoodRepository repository, out List<FoodGenerator> generators)
    {
        // The list fills in the order of the places array, so index 0 is the leftmost place.
        generators = [];
        var bench = Group("Places");
        foreach (var (x, location) in places)
        {
            // The sparkle starts inactive and is handed to the spawn point as its effect for new
            // food.
            var sparkle = Group("NewFood", Twinkles(1.1f, 16)).Inactive();
            var generator = new FoodGenerator { foodRepository = repository };
            // Generator and spawn point must share this object, since FoodGenerator.OnCreate
            // requires the spawn point from its owner. The name reads the count before the
            // generator is added, so the first is Place1 and the last Place4.
            bench.Child(Group($"Place{generators.Count + 1}", sparkle).At(x, KitchenRoom.BenchTop + 0.75f, 0)
                .With(new AudioSource { Clip = Own.Appear }, new FoodSpawnPoint { eventLocation = location, newEggContentEffect = sparkle }, generator));
            generators.Add(generator);
        }
        return bench;
    }

    /// <param name="celebration">Carries the celebration, which plays a last tune when the dragon has said thank you.</param>
    static KitchenCinematicController Cinematics(Scene scene, SceneDragon dragon, SceneObject dragonRoot, SceneObject celebration, AudioMixerSnapshot game,
        AudioMixerSnapshot intro)
    {
        // The animation tracks need the object that carries the animator, whereas the activation
        // tracks switch the dragon's root.
        var body = dragon.Animator.Owner;
        // Both intros activate the dragon at 0 and let the voice come in after the movement has
        // begun. The closing sequence has no activation track, so it relies on the dragon being
        // active already. Its voice starts at 0.4 and its marker lies at 0.6 plus the clip's
        // length: a clip of 2 seconds ends at 2.4 and the tune follows at 2.6.
        scene.Add(
            Cinematic(out var hungry, new Sequence("IntroHungry",
                new ActivationTrack("Dragon", dragonRoot).From(0),
                new AnimationTrack("DragonMoves", body).Play(0, KitchenDragonClips.IntroHungry, blendOut: 0.3f),
                new SoundTrack("Voice", dragon.VoiceSource).Play(1.5f, Own.Lines.IntroHungry))),
            Cinematic(out var smell, new Sequence("IntroSmell",
                new ActivationTrack("Dragon", dragonRoot).From(0),
                new AnimationTrack("DragonMoves", body).Play(0, KitchenDragonClips.IntroSmell, blendOut: 0.3f),
                new SoundTrack("Voice", dragon.VoiceSource).Play(1.9f, Own.Lines.IntroSmell))),
            Cinematic(out var exit, new Sequence("Thanks",
                new AnimationTrack("DragonMoves", body).Play(0.2f, KitchenDragonClips.Thanks, blendIn: 0.3f, blendOut: 0.4f),
                new SoundTrack("Voice", dragon.VoiceSource).Play(0.4f, Own.Lines.Thanks),
                new MarkerTrack("Celebration", celebration).At(0.6f + Own.Lines.Thanks.Length, nameof(KitchenCelebrationView.PlaySound), Own.Yummy))));
        // The players come from the out variables above, so a further intro must be built there
        // and also listed here.
        var controller = new KitchenCinematicController
        {
            introSequencePlayers = [hungry, smell],
            exitSequencePlayers = [exit],
            gameSnapshot = game,
            introOutroSnapshot = intro,
        };
        scene.Add(Group("Cinematics").With(controller));
        return controller;
    }

    /// <summary>Stars and hearts over the kitchen when the meal is done.</summary>
    static Template Excitement => new(() => Group("Excitement").With(new ParticleEmitter
    {
        Sprites = [Own.Marks.Sparkle, Own.Marks.Heart, Own.Marks.Note],
        Bursts = [new((40, 50)), new((30, 40), 0.5f)],
        Shape = EmitterShape.Box(14, 1),
        Speed = (1, 3),
        Lifetime = (1.4f, 2.2f),
        Size = (0.25f, 0.5f),
        Gravity = 0.8f,
        Spin = (-120, 120),
        SizeOverLife = Curve.Lines((0, 0.4f), (0.2f, 1), (1, 0.8f)),
        ColorOverLife = Gradient.FadeInOut(Color.White),
    }).Sorted(EffectOrder));
}
