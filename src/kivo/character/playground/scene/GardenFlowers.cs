/*
 * Lays out the flower spots and defines the templates from which their controllers grow flowers.
 * Spots gives each FlowerController two templates: Detection, a zone that senses the dragon, and
 * View, which knows the three kinds. Kind builds a flower from stem, bloom, colours and height,
 * with petal puffs and a tap area. One graph, shared by the kinds, is steered by the single flag
 * SHOWING: true lets a flower grow and sway, false makes it hide, throwing its petals at 0.16
 * seconds and reporting the end at 0.6, once the art has shrunk. Clip paths depend on the names
 * "Art" and "Bloom".
 */
using Orvel.Kivo.Modules.Flowers;
using static Orvel.Kivo.Art.Character.Playground.Flowers;
using Own = Orvel.Kivo.Art.Character.Playground;

namespace Orvel.Kivo.Characters;

/// <summary>
/// The flowers along the front of the garden. Each spot grows a daisy, a tulip or a pompom in one of its colours; a tap pops it in a puff
/// of petals and something else grows there, and a flower that the dragon walks into shrinks away until it has passed.
/// </summary>
static class GardenFlowers
{
    /// <summary>Only the dragon is on this layer's other side, so that nothing else in the garden makes a flower shy.</summary>
    public const string SensorLayer = "DragonSensor";

    /// <summary>
    /// Base of the sorting orders: the stem lies at Order, petals and heart at 1 and 2 above it,
    /// and the petal puffs at 5 above, in front of the whole flower.
    /// </summary>
    const int Order = 50;

    static readonly Color[] DaisyColours = [Color.White, Color.Hex(0xFFE27A), Color.Hex(0xFFC3D4), Color.Hex(0xD9C9FF)];
    static readonly Color[] TulipColours = [Color.Hex(0xF2594B), Color.Hex(0xFF8FB1), Color.Hex(0xFFCF4A), Color.Hex(0xB69CF2)];
    static readonly Color[] PompomColours = [Color.Hex(0xFF8FB1), Color.Hex(0xB69CF2), Color.Hex(0x8ABEF5), Color.Hex(0xF2594B), Color.Hex(0xFFCF4A)];

    public static SceneObject Spots()
    {
        var flowers = Group("Flowers");
        var number = 0;
        // Each entry is a position along the garden and a size; all sizes are then multiplied by
        // 1.25, so 0.6 becomes a scale of 0.75. The counter only serves to name the spots from 1
        // upwards.
        foreach (var (x, size) in (ReadOnlySpan<(float, float)>)[
            (-17.5f, 0.6f), (-16.4f, 0.5f), (-12.8f, 0.6f), (-6.1f, 0.62f), (-5.1f, 0.52f), (2.2f, 0.56f),
            (5.6f, 0.56f), (6.6f, 0.5f), (11.2f, 0.6f), (16.2f, 0.54f), (20.4f, 0.62f), (26.5f, 0.58f)])
        {
            flowers.Child(Group($"Flower spot {++number}")
                .At(x, -3.25f, -1.2f).Scaled(size * 1.25f)
                .With(new FlowerController { dragonDetectionViewPrefab = Detection, flowerViewPrefab = View }));
        }
        return flowers;
    }

    /// <summary>
    /// The zone is not centred on the flower: 3.6 deep around z 2.6, it reaches from 0.8 to 4.4, on
    /// the side where the garden lies, since the flowers stand at its front.
    /// </summary>
    static readonly Template Detection = new(() =>
        Group("Dragon detection").At(0, 1.4f, 2.6f).OnLayer(SensorLayer).TriggerZone(Box(2.6f, 1.6f, 3.6f)).With(new DragonDetectionView()));

    internal static readonly Template Daisy = new(() => Kind("Daisy", DaisyStem, Group("Bloom", Picture("Petals", DaisyPetals, Order + 1),
        Picture("Heart", DaisyHeart, Order + 2)).At(0, 1.68f, 0), DaisyColours, 1.68f));

    /// <summary>
    /// The height given to Kind is above the bloom's own position, 1.72 against 1.46, so the puff
    /// starts higher in the bloom and the tap area reaches further up. For daisy and pompom the two
    /// are equal.
    /// </summary>
    static readonly Template Tulip = new(() => Kind("Tulip", TulipStem, Group("Bloom", Picture("Petals", TulipBloom, Order + 1)).At(0, 1.46f, 0),
        TulipColours, 1.72f));

    static readonly Template Pompom = new(() => Kind("Pompom", PompomStem, Group("Bloom", Picture("Petals", PompomBloom, Order + 1)).At(0, 1.4f, 0),
        PompomColours, 1.4f));

    static readonly Template View = new(() => Group("Flower view").With(new FlowerView { flowerAnimationPrefabs = [Daisy, Tulip, Pompom] }));

    /// <summary>
    /// The bloom must be a group named "Bloom" with a child "Petals" that has a SpriteRenderer,
    /// since the graph moves the one and the helper is given the other along with the colours.
    /// </summary>
    static SceneObject Kind(string name, Sprite stem, SceneObject bloom, Color[] colours, float height)
    {
        var quick = Puff(quick: true);
        var slow = Puff(quick: false);
        // The puffs are a sibling of the animated part and not a child, so petals in flight
        // neither shrink with the flower nor vanish when that part is switched off.
        var puffs = Group("Petal puff", Group("Quick").With(quick).Sorted(Order + 5), Group("Slow").With(slow).Sorted(Order + 5))
            .At(0, height, -0.05f).With(new FlowerPetalsEmitterView { flowerPetalPopQuickEffect = quick, flowerPetalPopSlowEffect = slow }, out var emitter)
            .Inactive();
        var animated = Group("Animated", Group("Art", Picture("Stem", stem, Order), bloom))
            .With(new AudioSource())
            .Animated(Graph, out var animator)
            .With(new FlowerAnimationHelper
            {
                popSound = Own.FlowerPop,
                growSound = Own.FlowerGrow,
                colors = colours,
                petals = bloom.Find("Petals")!.Require<SpriteRenderer>(),
                emitter = emitter,
            }, out var helper)
            .Inactive();
        // The tap area sits on the root, so it does not shrink with the art. It starts at the
        // ground and ends 0.6 above the given height: for the daisy it is 2.28 high and centred at
        // 1.14.
        return Group(name, animated, puffs)
            .Touchable(Box(1.4f, height + 0.6f, 0.4f).At(0, (height + 0.6f) / 2, 0))
            .With(new TapView())
            .With(new FlowerAnimationView { flowerAnimator = animator, animHelper = helper });
    }

    /// <summary>
    /// Quick means short-lived: its petals last 0.5 to 0.8 seconds and are smaller, slower and
    /// lighter, while those of the other puff last 0.9 to 1.6 and fly further out.
    /// </summary>
    static ParticleEmitter Puff(bool quick) => new()
    {
        Sprites = [Petal],
        Shape = EmitterShape.Circle(0.3f),
        Speed = quick ? (0.6f, 1.4f) : (1.2f, 3f),
        Lifetime = quick ? (0.5f, 0.8f) : (0.9f, 1.6f),
        Size = quick ? (0.14f, 0.22f) : (0.18f, 0.3f),
        Spin = (-240, 240),
        Gravity = quick ? 0.6f : 1.2f,
        Drag = 1.2f,
        Flutter = 1.5f,
        SizeOverLife = Curve.Lines((0, 1), (0.75f, 1), (1, 0)),
    };

    /// <summary>
    /// Paths start below the "Animated" group, which carries the animator, so "Art" is its direct
    /// child and "Art/Bloom" the bloom inside it.
    /// </summary>
    const string Art = "Art";

    /// <summary>Out of sight; growing from the ground with a little overshoot; swaying; popping or shrinking away.</summary>
    static AnimatorGraph Graph => field ??= AnimatorGraph.Named("Flower")
        .Bool(FlowerAnimationHelper.SHOWING)
        .State(Clip.Named("Hidden").Looping(1).Scale(Art, (0, 0.01f, 0.01f, 1), (1, 0.01f, 0.01f, 1)))
            .To("Grow", When.True(FlowerAnimationHelper.SHOWING))
        .State(Clip.Named("Grow")
                .Scale(Art, (0, 0.6f, 0.05f, 1), (0.35f, 0.9f, 1.12f, 1, Ease.OutQuad), (0.55f, 1.04f, 0.96f, 1), (0.8f, 1, 1, 1))
                .Scale("Art/Bloom", (0, 0.05f, 0.05f, 1), (0.3f, 0.05f, 0.05f, 1), (0.6f, 1.2f, 1.2f, 1, Ease.OutBack), (0.85f, 1, 1, 1))
                .Tilt("Art/Bloom", (0, -30), (0.6f, 8), (0.85f, 0))
                .Event(0, "GrowAnimHook")
                .Event(0.05f, "GrowSoundAnimHook"))
            .Then("Shown").To("Hide", When.False(FlowerAnimationHelper.SHOWING), 0.05f)
        .State(Clip.Named("Shown").Looping(3.6f)
                .Tilt(Art, (0, 0), (0.9f, 3), (2.7f, -3), (3.6f, 0))
                .Tilt("Art/Bloom", (0, 0), (1.2f, -4), (3, 4), (3.6f, 0))
                .Stretch("Art/Bloom", (0, 1), (1.8f, 1.04f), (3.6f, 1)))
            .To("Hide", When.False(FlowerAnimationHelper.SHOWING), 0.05f)
        .State(Clip.Named("Hide")
                .Scale("Art/Bloom", (0, 1, 1, 1), (0.12f, 1.25f, 1.25f, 1, Ease.OutQuad), (0.3f, 0.02f, 0.02f, 1, Ease.InBack))
                .Scale(Art, (0, 1, 1, 1), (0.2f, 1, 1, 1), (0.55f, 0.7f, 0.02f, 1, Ease.InQuad))
                .Event(0.16f, "EmitPetalsAnimHook")
                .Event(0.6f, "HideCompleteAnimHook"))
            .Then("Hidden");
}
