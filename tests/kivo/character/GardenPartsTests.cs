/*
 * Tests the garden's things one at a time in the engine, each built from a few parts and run over
 * simulated time: melting snow, painted faces, decorations at their places, flowers, the animal in
 * the trunk, the monkey's pupils and the dragon's first behaviour. The helpers at the end build
 * the subjects: Snow a lawn, Monkey an animated monkey, Entry a decoration that validates, and
 * Garden two places with a manager. Garden loads nothing itself, so a test calls LoadDecorations
 * and then Show. The helpers' graphs have a single state, enough for the parameters to be set and
 * read.
 */
using Orvel.Kivo.Characters;
using Orvel.Kivo.Garden;
using Orvel.Kivo.Modules.Decorations;
using Orvel.Kivo.Modules.Decorations.Models;
using Orvel.Kivo.Modules.Flowers;
using Orvel.Kivo.Modules.WhackAThing;

namespace Kivolanda.Tests;

/// <summary>The rules of the garden's things, in the engine without the app: snow, faces, decoration places, the trunk's animal and what the garden remembers of its dragon.</summary>
public sealed class GardenPartsTests : EngineTest
{
    /// <summary>
    /// Both rows melt at one speed, 6 in 7 seconds, so a level of 3 takes 3.5. Only the level below
    /// 6 waits a second first: its checks fall at 1.1, 4.3 and 4.7 seconds, around the end at 4.5.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f, 3.5f)]
    [InlineData(6f, 0f, 7f)]
    public void SnowMeltsFromWhereItIs_AndSnowThatHasNotSettledWaitsFirst(float level, float wait, float melt)
    {
        var snow = Snow();
        snow.snowProperty = level;
        snow.HideSnow();
        RunSeconds(wait + 0.1f);
        Assert.True(snow.snowProperty < level, "melting has begun");
        RunSeconds(melt - 0.3f);
        Assert.True(snow.snowProperty > 0, "still melting");
        RunSeconds(0.4f);
        Assert.Equal(0, snow.snowProperty, 0.01f);
        Assert.Equal(0, snow.GetSnowLevel(), 0.01f);
    }

    [Fact]
    public void TheSnowJarsEventsTurnTheGrassWhite_AndNothingElseDoes()
    {
        var snow = Snow();
        DecorationEvents.DECORATION_SIGNAL.Dispatch("something.else", null);
        RunSeconds(1);
        Assert.Equal(0, snow.snowProperty);

        DecorationEvents.DECORATION_SIGNAL.Dispatch(GrassSnowEffect.TRIGGER_SNOW, null);
        // Snow falls as fast as it melts: 3.5 of the 7 seconds to a full 6 give 3.
        RunSeconds(3.5f);
        Assert.Equal(3, snow.snowProperty, 0.2f);
        // A change of mind half-way melts from there, after the short wait.
        DecorationEvents.DECORATION_SIGNAL.Dispatch(GrassSnowEffect.TRIGGER_NO_SNOW, null);
        // 0.9 seconds are still inside the wait of one second; with the 3.8 that follow, 4.7 pass
        // the 4.5 that waiting and melting take.
        RunSeconds(0.9f);
        Assert.Equal(3, snow.snowProperty, 0.2f);
        RunSeconds(3.8f);
        Assert.Equal(0, snow.snowProperty, 0.01f);
        // Full snow does not snow more; bare grass does not melt.
        DecorationEvents.DECORATION_SIGNAL.Dispatch(GrassSnowEffect.TRIGGER_NO_SNOW, null);
        RunSeconds(1);
        Assert.Equal(0, snow.snowProperty);
    }

    [Fact]
    public void AFacesAnimatedObjectsBecomeItsPupilWindowLidFrameAndMouthFrame()
    {
        // The driver reads these objects' transforms as the face. The look at (0.1, 0.05) with a
        // scale of 1.25 becomes the offset (0.1, -0.05) and the scale 1 / 1.25 = 0.8.
        var lookL = Group("LookL").At(0.1f, 0.05f, 0).Scaled(1.25f);
        var lidL = Group("LidL").At(0.25f, 0, 0);
        var window = Group("MouthWindow");
        var frame = Group("MouthFrame").At(-0.25f, 0, 0);
        var eye = new Material(Shader.Unlit);
        // Of these four numbers the driver changes the first and passes on the rest, as the
        // expected (2, 0, 4, 1) shows.
        eye.Set(DecorationEyesUvOffsetDriverAsset.EYELID_FRAMES_ATTRIBUTE_NAME, new Vector4(0, 0, 4, 1));
        var mouth = new Material(Shader.Unlit);
        mouth.Set(DecorationEyesAndMouthUvOffsetDriverAsset.MOUTH_FRAMES_ATTRIBUTE_NAME, new Vector4(0, 0, 4, 1));
        // Slot 1 is the left eye, slot 2 the right eye and slot 3 the mouth; slot 0 is not checked
        // here.
        var renderer = new MeshRenderer { Mesh = Mesh.Quad, Materials = [eye, eye, eye, mouth] };
        var face = Group("Face", lookL, lidL, Group("LookR"), Group("LidR"), window, frame).With(renderer);
        face.With(new DecorationEyesAndMouthUvOffsetDriverAsset
        {
            leftEyeOffsetScaleDriver = lookL,
            leftEyelidFrameIndexDriver = lidL,
            rightEyeOffsetScaleDriver = face.Find("LookR"),
            rightEyelidFrameIndexDriver = face.Find("LidR"),
            meshObject = face,
            mouthFrameOffsetScaleDriver = window,
            mouthFrameIndexDriver = frame,
        }).Spawn();
        // A value put in beforehand has to be gone afterwards: the driver replaces the mouth's
        // whole property block, so nothing else can keep values in that slot.
        renderer.SlotProperties(3).Set("_Stale", 1f);
        RunFrames(2);

        var left = renderer.SlotProperties(1);
        Assert.Equal(new Vector4(0.1f, -0.05f, 0.8f, 0.8f), left.GetVector(DecorationEyesUvOffsetDriverAsset.EYE_OFFSET_SCALE_ATTRIBUTE_NAME));
        Assert.Equal(new Vector4(2, 0, 4, 1), left.GetVector(DecorationEyesUvOffsetDriverAsset.EYELID_FRAMES_ATTRIBUTE_NAME));
        // The right lid object stands at zero, so its frame stays 0, while the left one at 0.25
        // gives 2.
        Assert.Equal(new Vector4(0, 0, 4, 1), renderer.SlotProperties(2).GetVector(DecorationEyesUvOffsetDriverAsset.EYELID_FRAMES_ATTRIBUTE_NAME));
        var mouthBlock = renderer.SlotProperties(3);
        Assert.Equal(new Vector4(2, 0, 4, 1), mouthBlock.GetVector(DecorationEyesAndMouthUvOffsetDriverAsset.MOUTH_FRAMES_ATTRIBUTE_NAME));
        Assert.Null(mouthBlock.GetVector("_Stale"));
    }

    [Fact]
    public void AFaceWhoseMouthSharesAnEyesMaterialDoesNotValidate()
    {
        // The driver is complete and valid first, so the failure below can come from the index
        // alone: 2 is already the right eye's.
        var face = Group("Face", Group("A"), Group("B"), Group("C"), Group("D"), Group("E"), Group("F"));
        var driver = new DecorationEyesAndMouthUvOffsetDriverAsset
        {
            leftEyeOffsetScaleDriver = face.Find("A"),
            leftEyelidFrameIndexDriver = face.Find("B"),
            rightEyeOffsetScaleDriver = face.Find("C"),
            rightEyelidFrameIndexDriver = face.Find("D"),
            meshObject = face,
            mouthFrameOffsetScaleDriver = face.Find("E"),
            mouthFrameIndexDriver = face.Find("F"),
        };
        face.With(driver);
        Assert.True(driver.ValidateAssetIntegrity());
        driver.mouthMaterialIndex = 2;
        Assert.False(driver.ValidateAssetIntegrity());
        Assert.Contains(Logged, entry => entry.ToString().Contains("mouth material index are the same as right eye"));
    }

    [Fact]
    public void ADecorationHopsNowAndThenAtTheEndOfARoundOfItsIdle_AndOtherwiseIdlesOn()
    {
        var decoration = GardenDecorations.Faced("Test", Orvel.Kivo.Art.Character.Playground.Decorations.Chick, 1,
            new(0, 1, 1, Color.White), [AudioClip.Silent("hello", 0.1f), AudioClip.Silent("laugh", 0.1f), AudioClip.Silent("song", 0.1f)],
            Orvel.Kivo.Art.Character.Playground.Decorations.LittleHeart).Instantiate(null);
        var helper = decoration.Require<DecorationAnimHelperAsset>();
        var animator = helper.animator!;
        helper.ShowDecoration(startActive: true);
        List<int> draws = [];
        var (hops, idles, previous) = (0, 0, "");
        // Runs 3600 single frames, so that no state or drawn value that lasts a frame is missed.
        for (var frame = 0; frame < 120 * 30; frame++)
        {
            RunFrames();
            var state = animator.CurrentState().Name;
            if (state != previous)
            {
                (hops, idles) = (hops + (state == "Hop" ? 1 : 0), idles + (state == "Idle" ? 1 : 0));
                previous = state;
            }
            // A draw is noted when it differs from the last one; two equal draws in a row look
            // like one, which the count of distinct values below does not mind.
            var drawn = animator.GetInt(DecorationAnimationProperties.RandomValue);
            if (draws.Count == 0 || draws[^1] != drawn)
            {
                draws.Add(drawn);
            }
        }
        Assert.True(draws.Distinct().Count() > 3, $"draws: {string.Join(",", draws)}");
        // The hops hang on random draws, so they get a range and not a number, and idling has to
        // stay the more frequent state.
        Assert.InRange(hops, 2, 20);
        Assert.True(idles > hops, $"idles {idles}, hops {hops}");
    }

    [Fact]
    public void ACaughtAnimalPuffsAgainAsItDropsIntoItsHole()
    {
        var model = WhackABird.Bird.Instantiate(null);
        var animal = model.Require<WhackAnimalAnimation>();
        animal.GameShowAnimal();
        RunSeconds(0.5f);
        animal.Whack();
        // This wait and the next make 1.1 seconds since the catch, 0.2 more than its stars can
        // live.
        RunSeconds(0.3f);
        Assert.True(animal.whackEffect.Count > 0, "the stars of the catch");
        // The stars of the catch live at most 0.9 s; those still flying then are the puff at the hole.
        RunSeconds(0.8f);
        Assert.True(animal.whackEffect.Count > 0, "the puff as it drops");
        Assert.True(model.Require<Animator>().IsIn("Hidden"));
    }

    [Fact]
    public void EachPlaceShowsTheLastDecorationForIt_AndMakesNothingNewForTheSameOne()
    {
        // Two entries want the front tree, where the later one wins. No place is built for
        // RightBack, so the last entry has to be passed over without harm.
        var (manager, front, back) = Garden(
            Entry("first", DecorationLocationAsset.FrontTree), Entry("second", DecorationLocationAsset.FrontTree),
            Entry("back", DecorationLocationAsset.LeftBack), Entry("nowhere", DecorationLocationAsset.RightBack));
        manager.LoadDecorations();
        manager.Show();
        RunFrames();
        Assert.Equal("second", front.DecorationId);
        Assert.Equal("back", back.DecorationId);
        // The replaced one is only put away.
        Assert.Equal(2, front.decorationContainer.Children.Count);
        Assert.False(front.decorationContainer.Children[0].ActiveSelf);

        // A place whose decoration is the same one after a new load keeps the one it has.
        manager.LoadContentAndCreateDecorations();
        RunFrames();
        // A rebuilt decoration would be a second child here, since a replaced one stays in the
        // container.
        Assert.Single(back.decorationContainer.Children);
    }

    [Fact]
    public void ADecorationThatDoesNotValidateLeavesItsPlaceEmpty_AndIsTriedAgainNextTime()
    {
        // The bare DecorationAsset has no tap handlers, colliders or helper, which Entry does
        // supply, and so it fails to validate.
        var broken = new DecorationConfigAsset
        {
            name = "Broken",
            statisticsId = "broken",
            location = DecorationLocationAsset.FrontTree,
            decorationPrefab = new Template(() => Group("Broken").With(new DecorationAsset())),
        };
        var (manager, front, _) = Garden(broken);
        manager.LoadDecorations();
        manager.Show();
        manager.LoadContentAndCreateDecorations();
        RunFrames();
        Assert.Null(front.Decoration);
        // The place takes the id although it holds no decoration. The two log entries show that
        // the id does not stop the second attempt.
        Assert.Equal("broken", front.DecorationId);
        Assert.Equal(2, Logged.Count(entry => entry.ToString().Contains("Could not create deocration 'broken'")));
    }

    [Fact]
    public void AnEggWhoseDecorationHasNoPlaceFindsNoTarget()
    {
        // Egg 42 belongs to none of the entries, so the answer is null along with a logged error,
        // not an exception.
        var (manager, _, _) = Garden(Entry("back", DecorationLocationAsset.LeftBack));
        manager.LoadDecorations();
        Assert.Null(manager.GetEggContentTargets(42));
        Assert.Contains("Could not find module for egg '42'.", TakeErrors().Single());
    }

    [Fact]
    public void TheDragonsFirstBehaviourIsTheModelsOwnCopy_ThatOutlivesItsScene_UntilANewOneTakesItsPlace()
    {
        // An empty scene to load: loading it destroys what the one before holds, and so tells the
        // model's copy from the builder in the scene.
        Scenes.Register("Somewhere", _ => { });
        var model = PlaygroundDragonModel.Instance;
        var greeting = Group("Greeting").Spawn();
        var intro = new DefaultIntroBehaviourBuilder { greetingPosition = greeting, Weight = 0.7f };
        Group("Intro").With(intro).Spawn();
        model.SetInitialBehaviourBuilder(intro);
        var copy = Assert.IsType<DefaultIntroBehaviourBuilder>(model.GetInitialBehaviourBuilder());
        // The model has to hold a copy of its own, with the same position and weight, because the
        // original dies with its scene.
        Assert.NotSame(intro, copy);
        Assert.Equal((greeting, 0.7f), (copy.greetingPosition, copy.Weight));

        Scenes.Load("Somewhere");
        RunFrames();
        Assert.False(intro.Owner.Exists());
        Assert.True(copy.Owner.ActiveInHierarchy);

        var awake = new DefaultPlaygroundStartBehaviourBuilder();
        Group("Awake start").With(awake).Spawn();
        // Setting another builder gives up the earlier copy, and the frames after the load see it
        // gone.
        model.SetInitialBehaviourBuilder(awake);
        var next = Assert.IsType<DefaultPlaygroundStartBehaviourBuilder>(model.GetInitialBehaviourBuilder());
        Scenes.Load("Somewhere");
        RunFrames();
        Assert.False(copy.Owner.Exists());
        Assert.True(next.Owner.ActiveInHierarchy);

        model.SetInitialBehaviourBuilder(null);
        Assert.Null(model.GetInitialBehaviourBuilder());
    }

    [Fact]
    public void APickedFlowerOfTheOnlyKindGrowsBackInSight()
    {
        // With one prefab there is no other kind to change to, so the same flower object is used
        // again and must be switched back on after its pop.
        var view = Spawn(new FlowerView { flowerAnimationPrefabs = [GardenFlowers.Daisy] });
        view.Show();
        RunSeconds(1.5f);
        var daisy = view.CurrentFlower!;
        view.Toggle();
        RunSeconds(2.5f);
        Assert.Same(daisy, view.CurrentFlower);
        Assert.True(daisy.animHelper.Owner.ActiveInHierarchy, "the regrown flower is shown");
    }

    [Fact]
    public void AFlowerStillGrownWhenTheGardenComesBackIsHeardAgain()
    {
        var view = Spawn(new FlowerView { flowerAnimationPrefabs = [GardenFlowers.Daisy] });
        view.Show();
        RunSeconds(1.5f);
        var taps = 0;
        view.tappedSignal.AddListener(() => taps++);
        var tap = view.CurrentFlower!.tapView!.tappedSignal;
        // The view stops listening while it is inactive. Switched on again it listens once more,
        // and a count of exactly 1 shows that it did not hook up twice.
        view.Owner.SetActive(false);
        tap.Dispatch();
        Assert.Equal(0, taps);
        view.Owner.SetActive(true);
        tap.Dispatch();
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData(29.9f, false)]
    [InlineData(30.0f, true)]
    public void AWhackGameWithoutATapForHalfAMinuteEnds(float idle, bool reset)
    {
        var model = new WhackAThingModel(null!);
        RunSeconds(1);
        // A tap that misses the animal does not add to the count, which is 1 after two taps.
        model.RegisterTap(animalTapped: false);
        model.RegisterTap(animalTapped: true);
        Assert.Equal(1, model.AnimalsTappedSinceGameStart);
        var tapped = Clock.Time;
        // Steps frame by frame up to the wanted idle time; the 0.001 keeps rounding in the clock
        // from costing one frame more.
        while (Clock.Time - tapped < idle - 0.001f)
        {
            RunFrames();
        }
        Assert.Equal(reset, model.ShouldGameBeReset());
    }

    [Fact]
    public void ThePigComesAfterSixToElevenBirds_AndAWaitingShowIsAlwaysTheBird()
    {
        var controller = new AnimalController { birtView = View("Bird"), pigView = View("Pig") };
        Group("Animal", controller.birtView.Owner, controller.pigView.Owner).With(controller).Spawn();
        for (var round = 0; round < 20; round++)
        {
            // ShowGamePaused puts the bird out even when the round before ended on the pig, and
            // that bird counts as the first: 5 to 10 more from ShowAndHide make 6 to 11 with the +
            // 1 below.
            controller.ShowGamePaused();
            Assert.Same(controller.birtView, controller.CurrentView);
            var birds = 0;
            while (true)
            {
                controller.ShowAndHide();
                if (controller.CurrentView == controller.pigView)
                {
                    break;
                }
                birds++;
            }
            Assert.InRange(birds + 1, 6, 11);
        }

        static AnimalView View(string name)
        {
            var model = new Template(() => Group(name + " model").Animated(AnimalGraph, out var animator).With(new WhackAnimalAnimation
            {
                animalAnimator = animator,
                whackEffect = new ParticleEmitter(),
                swooshSound = AudioClip.Silent("quiet", 0.1f),
                entrySound = AudioClip.Silent("quiet", 0.1f),
                whackSound = AudioClip.Silent("quiet", 0.1f),
                animalAudioSource = new AudioSource(),
            }));
            Group(name).With(new AnimalView { animalAnimationPrefabs = model }, out var view);
            return view;
        }
    }

    /// <summary>
    /// The pupils run against h, which is held to -1 to 1: across is -h and up is |h| - 1. So -0.5
    /// gives 0.5 and -0.5, and 5 counts as 1 and gives -1 and 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f)]
    [InlineData(-0.5f, 0.5f, -0.5f)]
    [InlineData(5f, -1f, 0f)]
    public void TheMonkeysPupilsFollowTheDragon_AndLookUpWhileItHides(float h, float across, float up)
    {
        var (helper, animator) = Monkey();
        helper.SetHideInTree(false);
        helper.LookAt(h);
        Assert.Equal(across, animator.GetFloat(MonkeyAnimationProperties.PupilHorizontalPosition), 0.001f);
        Assert.Equal(up, animator.GetFloat(MonkeyAnimationProperties.PupilVerticalPosition), 0.001f);

        helper.SetHideInTree(true);
        helper.LookAt(h);
        Assert.Equal((0f, 1f), (animator.GetFloat(MonkeyAnimationProperties.PupilHorizontalPosition), animator.GetFloat(MonkeyAnimationProperties.PupilVerticalPosition)));
    }

    [Fact]
    public void TheMonkeyComingOutAgainWhileOutKeepsItsPupils_AndATapWhileHiddenIsTalk()
    {
        var (helper, animator) = Monkey();
        helper.SetHideInTree(false);
        helper.LookAt(-0.5f);
        // The monkey is already out, so showing it again must not reset the pupils from (0.5,
        // -0.5).
        helper.TriggerShowMonkeyWithNewBanana();
        Assert.Equal(0.5f, animator.GetFloat(MonkeyAnimationProperties.PupilHorizontalPosition), 0.001f);
        Assert.Equal(-0.5f, animator.GetFloat(MonkeyAnimationProperties.PupilVerticalPosition), 0.001f);

        // With the monkey hidden, TriggerTalk has to set TalkTrigger and leave TapTrigger alone.
        helper.SetHideInTree(true);
        helper.TriggerTalk();
        Assert.True(animator.GetBool(MonkeyAnimationProperties.TalkTrigger));
        Assert.False(animator.GetBool(MonkeyAnimationProperties.TapTrigger));
    }

    static (MonkeyAnimationHelper, Animator) Monkey()
    {
        // The graph has one state and no transition that could use up a trigger, so a trigger once
        // set can be read back with GetBool. HidingInTree starts as true, which is why the tests
        // bring the monkey out first.
        var graph = AnimatorGraph.Named("Monkey")
            .Triggers(MonkeyAnimationProperties.TalkTrigger, MonkeyAnimationProperties.TapTrigger, MonkeyAnimationProperties.TapHeadTrigger,
                MonkeyAnimationProperties.EatTrigger, MonkeyAnimationProperties.OopsTrigger, MonkeyAnimationProperties.HideAshamedTrigger)
            .Bool(MonkeyAnimationProperties.HidingInTree, true)
            .Floats(MonkeyAnimationProperties.PupilVerticalPosition, MonkeyAnimationProperties.PupilHorizontalPosition)
            .State(Clip.Named("Still").Looping(1));
        var quiet = AudioClip.Silent("quiet", 0.1f);
        var helper = new MonkeyAnimationHelper
        {
            leafEffect = new ParticleEmitter(),
            leafRustleSound = quiet,
            monkeyChewSound = quiet,
            monkeySingleShoutSound = quiet,
            monkeyTalkSound = quiet,
            monkeyOopsSound = quiet,
            monkeyQuickOops = quiet,
            monkeyWhineSound = quiet,
        };
        Group("Monkey").With(new AudioSource()).Animated(graph, out var animator).With(helper).Spawn();
        RunFrames();
        return (helper, animator);
    }

    /// <summary>
    /// Entry's decorations use this graph: it declares parameters for the animation helper to work
    /// with, and idles whatever they are set to.
    /// </summary>
    static readonly AnimatorGraph DecorationGraph = AnimatorGraph.Named("Decoration")
        .Triggers(DecorationAnimationProperties.WaitForEggTrigger, DecorationAnimationProperties.TappedTrigger)
        .Bools(DecorationAnimationProperties.Active, DecorationAnimationProperties.Visible)
        .Ints(DecorationAnimationProperties.TapVariant, DecorationAnimationProperties.TapRandomValue, DecorationAnimationProperties.RandomValue)
        .State(Clip.Named("Idle").Looping(1));

    static readonly AnimatorGraph AnimalGraph = AnimatorGraph.Named("Animal")
        .Triggers(WhackAnimalAnimationProperties.ExitWaitTrigger, WhackAnimalAnimationProperties.ShowAnimalTrigger,
            WhackAnimalAnimationProperties.GameShowAnimalTrigger, WhackAnimalAnimationProperties.WhackAnimalTrigger, WhackAnimalAnimationProperties.BlinkTrigger)
        .Int(WhackAnimalAnimationProperties.GameShowCountParam)
        .State(Clip.Named("Hidden").Looping(1));

    static GrassSnowEffect Snow()
    {
        var renderer = new SpriteRenderer();
        var snow = new GrassSnowEffect { snowRenderer = renderer };
        Group("Lawn").With(renderer).With(snow).Spawn();
        return snow;
    }

    /// <summary>
    /// The factory makes fresh objects for each decoration created. The inner parts come first,
    /// because the handler, the animator and the helper are handed over by out variables that
    /// DecorationAsset at the end takes in.
    /// </summary>
    static DecorationConfigAsset Entry(string id, DecorationLocationAsset location) => new()
    {
        name = id,
        statisticsId = id,
        location = location,
        decorationPrefab = new Template(() =>
        {
            var tap = Group("Tap").Touchable(Box(1, 1, 1)).With(new DecorationTapHandlerAsset(), out var handler);
            var root = Group(id, tap, Group("Glow").Inactive()).Animated(DecorationGraph, out var animator);
            root.With(new DecorationAnimHelperAsset { animator = animator }, out var helper);
            return root.With(new DecorationAsset
            {
                tapHandlers = [handler],
                visibilityColliders = [.. tap.GetAll<Collider>()],
                highlightEffects = root.Find("Glow"),
                decorationAnimHelper = helper,
            });
        }),
    };

    /// <summary>
    /// The manager gets no reference to the places, so they are spawned first, with their tag, for
    /// it to find. The tests get the front and the back place to look into.
    /// </summary>
    static (DecorationsManagerModule, DecorationModule, DecorationModule) Garden(params DecorationConfigAsset[] entries)
    {
        DecorationModule Place(DecorationLocationAsset location)
        {
            var container = Group("Container");
            var place = Group(location + " place", container).Tagged(TagNames.PLAYGROUND_DECORATION)
                .With(new EggContentTargets { cameraTarget = container, contentEndAnimationTarget = container }, out var targets)
                .With(new DecorationModule { location = location, decorationContainer = container, eggContentTargets = targets }, out var module);
            place.Spawn();
            return module;
        }

        var front = Place(DecorationLocationAsset.FrontTree);
        var back = Place(DecorationLocationAsset.LeftBack);
        var manager = new DecorationsManagerModule
        {
            decorationsRepository = new DecorationsRepository(),
            staticConfig = new DecorationsConfigAsset { name = "test", decorations = [.. entries] },
            bundleConfig = new() { bundleName = "none" },
        };
        Group("Manager").With(manager.decorationsRepository).With(manager).Spawn();
        return (manager, front, back);
    }
}
