/*
 * Builds the trunk of the whack game, with its holes, its two animals and the animator graph that
 * both animals share. Trunk lays out the objects and wires the views and controllers into a
 * WhackAThingModule. The animals' views receive templates, whose functions build a model through
 * Animal from BirdParts or PigParts. Since one graph moves both models by path, both sets of parts
 * must use the same names for what it moves. In the graph, peeking leads to the first catch, and
 * popping up leads to the catches of the game.
 */
using Orvel.Kivo.Modules.WhackAThing;
using static Orvel.Kivo.Art.Character.Playground.Whack;
using static Orvel.Kivo.Modules.WhackAThing.WhackAnimalAnimationProperties;
using Own = Orvel.Kivo.Art.Character.Playground;

namespace Orvel.Kivo.Characters;

/// <summary>
/// The old trunk at the east end of the garden, its three holes, and the bird and the pig who peep out of them. The animals are
/// drawn in parts: the whole figure rises and ducks as "Art", and eyes, lids, wings, crest, ears and snout act on their own.
/// </summary>
static class WhackABird
{
    /// <summary>
    /// The trunk draws at -42 and each hole, sorted as one, at -41. Orders inside a hole count only
    /// among themselves: animal parts 0 to 4, the lip 20 over them, the puff 30 over the lip.
    /// </summary>
    const int TrunkOrder = -42;

    /// <summary>How far below its peeking place an animal sits when it is out of sight in its hole.</summary>
    const float Down = -0.86f;

    /// <summary>Only the eyes and the top of the head show above the rim while the animal waits for a finger.</summary>
    const float Peek = -0.2f;

    /// <summary>
    /// Returns the trunk for the caller to add, but hangs the dragon's watching place under
    /// walkRoot itself, so walkRoot must be in the scene as well.
    /// </summary>
    public static SceneObject Trunk(float x, float z, SceneObject walkRoot)
    {
        var look = Group("Trunk look").At(x, GardenLayout.Ground + 1.2f, z);
        // Its position is given in walkRoot's space and so is not scaled with the trunk: for x =
        // 20 it stands at 16.1.
        var watch = Group("Trunk watch").At(x - 3.9f, 0, 0.9f).Turned(0, 125).With(new ObservationPoint { lookLocation = look }, out var point);
        walkRoot.Child(watch);

        var bird = Group("Bird").With(new AnimalView { animalAnimationPrefabs = Bird }, out var birdView);
        var pig = Group("Pig").With(new PigView { animalAnimationPrefabs = Pig }, out var pigView);
        // The animals belong to the trunk and not to one hole; each hole only offers a start
        // position for them.
        var animal = Group("Animal", bird, pig).With(new AnimalController { birtView = birdView, pigView = pigView }, out var controller);

        var trunk = Group("Whack trunk",
                FloorShadow(3.2f),
                Picture(Own.Whack.Trunk, TrunkOrder),
                look)
            .At(x, GardenLayout.Ground, z).Scaled(1.25f);
        // hx and hy give the hole's middle in the trunk's space, before the trunk's scale of 1.25.
        foreach (var (name, lip, hx, hy) in (ReadOnlySpan<(string, Sprite, float, float)>)[
            ("Left hole", TrunkLipA, -0.65f, 0.97f), ("Right hole", TrunkLipB, 0.65f, 0.97f), ("Top hole", TrunkLipC, 0, 2.52f)])
        {
            // The animal's zero height, 0.28 below the middle of the hole; Down and Peek count
            // from here. For the top hole that is 2.52 - 0.28 = 2.24, or 2.8 above the ground once
            // scaled.
            var start = Group("Animal place").At(0, -0.28f, 0);
            // The lip is shifted back by the hole's own offset, so its picture lands on the
            // trunk's origin: 0.65 - 0.65 = 0 and 0.97 - 0.97 = 0. The lip pictures must therefore
            // be drawn to the same origin as the trunk.
            var rim = Group("Knock area", Picture(lip, 20).At(-hx, -hy, 0), start)
                .Touchable(Box(1, 1.2f, 0.1f).At(0, -0.15f, 0.12f))
                .With(new AudioSource { Clip = Own.HoleKnock }, out var knock)
                .With(new TreeTrunkHoleView { audioSource = knock }, out var view);
            // The hole takes fingers just behind the animal, so that a finger on an empty hole knocks, and gives a little with the animal in it.
            var hole = Group(name, rim).At(hx, hy, 0).SortedAsOne(TrunkOrder + 1);
            // Added in a step of its own because it needs the finished hole: Require looks up the
            // sorting group on it. One view serves both for showing and for taps.
            hole.With(new TreeTrunkHoleController { view = view, animalStartPosition = start, sortingGroup = hole.Require<SortingGroup>(), tapView = view });
            trunk.Child(hole);
        }
        trunk.Child(animal);
        // The trunk's own touch box begins at depth 0.4 - 0.1 = 0.3, behind the holes' boxes,
        // which end at 0.12 + 0.05 = 0.17, so the holes lie in front of it for a finger.
        return trunk.With(new WhackAThingModule { animalController = controller, dragonObservationPoint = point })
            .Touchable(Box(2.6f, 3.4f, 0.2f).At(0, 1.7f, 0.4f));
    }

    /// <summary>
    /// The template holds a function, so the model is built when the template is used and not when
    /// this field is set.
    /// </summary>
    internal static readonly Template Bird = new(() => Animal("Bird model", BirdParts(), Own.BirdEntry, Own.BirdWhack, [Feather, WhackStar]));

    static readonly Template Pig = new(() => Animal("Pig model", PigParts(), Own.PigEntry, Own.PigWhack, [WhackStar]));

    /// <summary>
    /// The graph reaches SideL, SideR, EyeL, EyeR, LidL and LidR by name, so these must stay as
    /// they are; crest, body and beak move only with the whole figure. The lids rest at 0.02 of
    /// their height, as the blink expects.
    /// </summary>
    static SceneObject BirdParts() => Group("Art",
        Picture("SideL", BirdWing, 0).At(-0.27f, 0.42f, 0).Mirrored(),
        Picture("SideR", BirdWing, 0).At(0.27f, 0.42f, 0),
        Picture("Crest", BirdCrest, 0).At(0, 0.66f, 0),
        Picture("Body", BirdBody, 1),
        Picture("EyeL", BigEye, 2).At(-0.11f, 0.44f, 0),
        Picture("EyeR", BigEye, 2).At(0.11f, 0.44f, 0),
        Picture("LidL", BirdLid, 3).At(-0.11f, 0.54f, 0).Scaled(1, 0.02f),
        Picture("LidR", BirdLid, 3).At(0.11f, 0.54f, 0).Scaled(1, 0.02f),
        Picture("Beak", BirdBeak, 4).At(0, 0.33f, 0));

    /// <summary>
    /// The ears take the names SideL and SideR, so the clips that flap the bird's wings flick the
    /// pig's ears.
    /// </summary>
    static SceneObject PigParts() => Group("Art",
        Picture("SideL", PigEar, 0).At(-0.2f, 0.56f, 0).Mirrored(),
        Picture("SideR", PigEar, 0).At(0.2f, 0.56f, 0),
        Picture("Body", PigBody, 1),
        Picture("EyeL", SmallEye, 2).At(-0.12f, 0.42f, 0),
        Picture("EyeR", SmallEye, 2).At(0.12f, 0.42f, 0),
        Picture("LidL", PigLid, 3).At(-0.12f, 0.485f, 0).Scaled(1, 0.02f),
        Picture("LidR", PigLid, 3).At(0.12f, 0.485f, 0).Scaled(1, 0.02f),
        Picture("Snout", PigSnout, 4).At(0, 0.27f, 0));

    /// <summary>
    /// Joins the parts with touch area, puff, voice and graph. The art passed in must be a group
    /// named "Art", and it is changed here, as the hit area is added to it.
    /// </summary>
    static SceneObject Animal(string name, SceneObject art, AudioClip entry, AudioClip whack, Sprite[] puff)
    {
        var burst = new ParticleEmitter
        {
            Sprites = puff,
            Shape = EmitterShape.Circle(0.2f),
            Speed = (1.5f, 3.2f),
            Lifetime = (0.5f, 0.9f),
            Size = (0.12f, 0.24f),
            Spin = (-360, 360),
            Gravity = 4,
            Drag = 1.5f,
            SizeOverLife = Curve.Lines((0, 1), (0.7f, 1), (1, 0)),
        };
        var hit = Group("Hit area").At(0, 0.4f, 0.06f).Touchable(Sphere(0.42f)).With(new WhackAnimalTapHandler());
        // Under Art, the touch area rises, ducks and squashes with the figure: at Down its middle
        // lies at 0.4 - 0.86 = -0.46.
        art.Child(hit);
        // The puff stands beside Art, so it stays at 0.5 and keeps its shape when Caught sets it
        // off at 0.76 seconds, with the figure almost down.
        return Group(name, art, Group("Puff").At(0, 0.5f, -0.1f).With(burst).Sorted(30))
            .With(new AudioSource(), out var voice)
            .Animated(AnimalGraph, out var animator)
            .With(new WhackAnimalAnimation
            {
                animalAnimator = animator,
                whackEffect = burst,
                swooshSound = Own.WhackSwoosh,
                entrySound = entry,
                whackSound = whack,
                animalAudioSource = voice,
                hitArea = hit.Require<Collider>(),
            });
    }

    /// <summary>
    /// Must match the group name that BirdParts and PigParts write out as a literal.
    /// </summary>
    const string Art = "Art";

    /// <summary>
    /// Hidden in the dark of the hole; peeking and waiting for a finger; popping up and ducking in a game; caught. Blinks come on a layer
    /// of their own, when a clip's blink hook says so.
    /// </summary>
    static AnimatorGraph AnimalGraph => field ??= AnimatorGraph.Named("Whack animal")
        .Triggers(ExitWaitTrigger, ShowAnimalTrigger, GameShowAnimalTrigger, WhackAnimalTrigger, BlinkTrigger).Int(GameShowCountParam)
        .State(Clip.Named("Hidden").Looping(1).Move(Art, Axis.Y, (0, Down), (1, Down)))
        .State(Clip.Named("Peek")
                .Move(Art, Axis.Y, (0, Down), (0.18f, Down + 0.1f, Ease.OutQuad), (0.6f, Peek, Ease.OutBack))
                .Stretch(Art, (0, 0.9f, 1.1f, 1), (0.6f, 1, Ease.OutBack))
                .Event(0.15f, "PlayEntrySoundAnimHook")
                .Event(0.4f, "AnimalClickableAnimHook"))
            .FromAny(When.Trigger(ShowAnimalTrigger), 0.1f).Then("Waiting")
        .State(Clip.Named("Waiting").Looping(2.4f)
                .Move(Art, Axis.Y, (0, Peek), (1.2f, Peek + 0.04f), (2.4f, Peek))
                .Tilt(Art, (0, 0), (0.6f, 3), (1.8f, -3), (2.4f, 0))
                .Event(0.9f, "BlinkAnimHook").Event(2, "BlinkAnimHook"))
            .With(() => new RandowWaitStateBehaviour { minDuration = 2.5f, maxDuration = 5 })
            .To("Look about", When.Trigger(ExitWaitTrigger), 0.2f)
            .Including(FirstCatch)
        .State(Clip.Named("Look about")
                .Move(Art, Axis.Y, (0, Peek), (0.4f, Peek + 0.16f, Ease.OutBack), (1.8f, Peek + 0.16f), (2.3f, Peek))
                .Tilt(Art, (0, 0), (0.5f, 10), (1.1f, 10), (1.4f, -10), (1.9f, -10), (2.3f, 0))
                .Move("Art/EyeL", Axis.X, (0, 0), (0.5f, -0.025f), (1.1f, -0.025f), (1.4f, 0.025f), (1.9f, 0.025f), (2.3f, 0))
                .Move("Art/EyeR", Axis.X, (0, 0), (0.5f, -0.025f), (1.1f, -0.025f), (1.4f, 0.025f), (1.9f, 0.025f), (2.3f, 0))
                .Event(1.2f, "BlinkAnimHook"))
            .Then("Waiting").Including(FirstCatch)
        .State(Clip.Named("First catch")
                .Move(Art, Axis.Y, (0, Peek), (0.08f, Peek - 0.05f, Ease.OutQuad), (0.5f, Peek + 0.05f), (0.75f, Down, Ease.InBack))
                .Stretch(Art, (0, 1), (0.08f, 1.3f, 0.7f, 1, Ease.OutQuad), (0.3f, 0.9f, 1.12f, 1, Ease.OutBack), (0.5f, 1))
                .Scale("Art/LidL", (0, 1, 0.02f, 1), (0.05f, 1, 1, 1), (0.5f, 1, 1, 1), (0.6f, 1, 0.02f, 1))
                .Scale("Art/LidR", (0, 1, 0.02f, 1), (0.05f, 1, 1, 1), (0.5f, 1, 1, 1), (0.6f, 1, 0.02f, 1))
                .Event(0, "AnimalWhackAnimHook")
                .Event(0.8f, "FirstAnimalClickAnimHook"))
            .Then("Hidden")
        .State(Clip.Named("Pop up")
                .Move(Art, Axis.Y, (0, Down), (0.22f, 0.06f, Ease.OutQuad), (0.36f, 0, Ease.InOutSine))
                .Stretch(Art, (0, 0.85f, 1.2f, 1), (0.22f, 1.05f, 0.95f, 1), (0.36f, 1))
                .Tilt("Art/SideL", (0, 0), (0.12f, -35), (0.36f, 0))
                .Tilt("Art/SideR", (0, 0), (0.12f, 35), (0.36f, 0))
                .Event(0, "AnimalVisibleAnimHook")
                .Event(0.02f, "PlayEntrySoundAnimHook")
                .Event(0.12f, "AnimalClickableAnimHook"))
            .FromAny(When.Trigger(GameShowAnimalTrigger), 0.05f)
            .Then("Up", When.Equal(GameShowCountParam, 1)).Then("Up", When.Equal(GameShowCountParam, 2))
            .Then("Up", When.Equal(GameShowCountParam, 3)).Then("Up quick")
            .Including(Catch)
        .State(Clip.Named("Up").Looping(1.2f)
                .Tilt(Art, (0, 0), (0.3f, 5), (0.9f, -5), (1.2f, 0))
                .Stretch(Art, (0, 1), (0.6f, 1.03f, 0.97f, 1), (1.2f, 1))
                .Tilt("Art/SideL", (0, 0), (0.15f, -25), (0.3f, 0), (0.45f, -25), (0.6f, 0))
                .Tilt("Art/SideR", (0, 0), (0.15f, 25), (0.3f, 0), (0.45f, 25), (0.6f, 0))
                .Event(0.5f, "BlinkAnimHook"))
            .With(() => new RandowWaitStateBehaviour { minDuration = 1.1f, maxDuration = 1.8f })
            .To("Duck", When.Trigger(ExitWaitTrigger), 0.05f).Including(Catch)
        .State(Clip.Named("Up quick").Looping(0.8f)
                .Tilt(Art, (0, 0), (0.2f, -6), (0.6f, 6), (0.8f, 0))
                .Move("Art/EyeL", Axis.X, (0, 0), (0.2f, 0.02f), (0.6f, -0.02f), (0.8f, 0))
                .Move("Art/EyeR", Axis.X, (0, 0), (0.2f, 0.02f), (0.6f, -0.02f), (0.8f, 0)))
            .With(() => new RandowWaitStateBehaviour { minDuration = 0.7f, maxDuration = 1.2f })
            .To("Duck", When.Trigger(ExitWaitTrigger), 0.05f).Including(Catch)
        .State(Clip.Named("Duck")
                .Move(Art, Axis.Y, (0, 0), (0.08f, 0.06f, Ease.OutQuad), (0.3f, Down, Ease.InQuad))
                .Stretch(Art, (0, 1), (0.08f, 1.1f, 0.9f, 1), (0.3f, 0.85f, 1.2f, 1))
                .Event(0, "AnimalNotClickableAnimHook")
                .Event(0.04f, "PlaySwooshSoundAnimHook")
                .Event(0.34f, "AnimalHiddenAnimHook"))
            .Then("Hidden")
        .State(Clip.Named("Caught")
                .Move(Art, Axis.Y, (0, 0), (0.08f, -0.08f, Ease.OutQuad), (0.45f, -0.02f), (0.8f, Down, Ease.InBack))
                .Stretch(Art, (0, 1), (0.08f, 1.35f, 0.65f, 1, Ease.OutQuad), (0.3f, 0.92f, 1.1f, 1, Ease.OutBack), (0.5f, 1))
                .Tilt(Art, (0, 0), (0.2f, 12), (0.35f, -10), (0.5f, 6), (0.6f, 0))
                .Scale("Art/LidL", (0, 1, 0.02f, 1), (0.04f, 1, 1, 1), (0.6f, 1, 1, 1), (0.7f, 1, 0.02f, 1))
                .Scale("Art/LidR", (0, 1, 0.02f, 1), (0.04f, 1, 1, 1), (0.6f, 1, 1, 1), (0.7f, 1, 0.02f, 1))
                .Event(0, "AnimalWhackAnimHook")
                .Event(0.76f, "WhackParticleEffectsAnimHook")
                .Event(0.84f, "AnimalHiddenAnimHook"))
            .Then("Hidden")
        .Layer("Blinking")
        .State(Clip.Named("Open").Looping(1))
        .State(Clip.Named("Blink")
                .Scale("Art/LidL", (0, 1, 0.02f, 1), (0.06f, 1, 1, 1), (0.12f, 1, 1, 1), (0.2f, 1, 0.02f, 1))
                .Scale("Art/LidR", (0, 1, 0.02f, 1), (0.06f, 1, 1, 1), (0.12f, 1, 1, 1), (0.2f, 1, 0.02f, 1)))
            .From("Open", When.Trigger(BlinkTrigger)).Then("Open");

    /// <summary>
    /// Shared by Waiting and Look about, the states before a game. First catch starts from the Peek
    /// height and ends with FirstAnimalClickAnimHook, where Caught ends with AnimalHiddenAnimHook.
    /// </summary>
    static void FirstCatch(GraphBuilder state) => state.To("First catch", When.Trigger(WhackAnimalTrigger), 0.03f);

    /// <summary>
    /// Shared by Pop up, Up and Up quick; Duck leaves it out, so an animal already on its way down
    /// cannot be caught. A GameShowCountParam of 1, 2 or 3 leads from Pop up to Up, which waits 1.1
    /// to 1.8 seconds; any other value, such as 4, leads to Up quick with 0.7 to 1.2 seconds.
    /// </summary>
    static void Catch(GraphBuilder state) => state.To("Caught", When.Trigger(WhackAnimalTrigger), 0.03f);
}
