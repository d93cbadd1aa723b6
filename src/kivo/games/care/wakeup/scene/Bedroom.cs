/*
 * Builds the set around the sleeper as scene object trees: the backdrop, three props that react to
 * a tap, and the bed, which takes the dragon in as a child. The props share one builder, Prop,
 * which adds the touch box, sounds, animator and handlers, while the bed wires up its own. Clips
 * find what they move by path, such as "Body/Flower", so the group names and the paths in the
 * clips must agree. Trigger names must likewise match between a prop's list and its graph. Graphs
 * are built once and then reused.
 */
using Orvel.Kivo.Modules.WakeUp.Components.Room;
using static Orvel.Kivo.Modules.WakeUp.Components.Room.FurnitureFinaleSoundReaction;
using Own = Orvel.Kivo.Art.Games.Care.Wakeup;
using Props = Orvel.Kivo.Art.Games.Care.Wakeup.Room;

namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>The dragon's bedroom, laid out in world units: the wall ends at y = -1.6, and all that can be touched stays inside 4:3.</summary>
static class Bedroom
{
    /// <summary>
    /// With the offsets inside Bed, the dragon's root ends up at y = -2.55 - 1.15 = -3.7.
    /// </summary>
    public const float BedX = -1.6f;
    public const float MattressY = -2.55f;
    /// <summary>
    /// The bed's parts are spread around this depth: the back at 7.5, the dragon at 6 and the quilt
    /// at 4.5.
    /// </summary>
    const float Depth = 6;

    public static SceneObject Scenery() => Picture(Own.Bedroom, -40).At(0, 0, 14);

    public static SceneObject Painting() => Prop("Painting", BackgroundType.painting, ["Swing", "Hop"], Own.Swing,
            Picture(Props.Painting, -20))
        .At(2.9f, 2.55f, 10);

    /// <summary>
    /// The flower has its own group so that Blooming can move it while the pot stays still.
    /// </summary>
    public static SceneObject FlowerPot() => Prop("FlowerPot", BackgroundType.flower_pot, ["Bloom", "Wobble"], Own.Spring,
            ContactShadow(1.5f),
            Picture(Props.Pot, -9),
            Group("Flower", Picture(Props.Flower, -10)).At(0, 0.95f))
        .At(2.05f, -4.4f, 7).Scaled(0.82f);

    public static SceneObject Stool() => Prop("Stool", BackgroundType.stool, ["Hop", "Wobble"], Own.Tap,
            ContactShadow(2),
            Picture(Props.Stool, -9),
            Group("Lamp", Picture(Props.Lamp, -8)).At(0, 1.25f))
        .At(-6.1f, -3.9f, 7).Scaled(0.9f);

    /// <summary>Pillows behind the dragon, the quilt in front of it, and the dragon between.</summary>
    public static SceneObject Bed(SceneObject dragon) => Group("Bed",
            Group("Frame",
                FloorShadow(7.4f),
                Picture("Back", Props.BedBack, -15).At(0, 0, 1.5f),
                dragon.At(0, -1.15f, 0),
                Picture("Quilt", Props.BedQuilt, 5).At(0, -0.2f, -1.5f)))
        .At(BedX, MattressY, Depth)
        .Animated(BedGraph, out var animator)
        .With(new AudioSource(), new FurnitureAnimator { bounceSound = Own.Bounce, tapSound = Own.Tap })
        .With(new FurnitureFinaleSoundReaction { animator = animator });

    /// <summary>
    /// The parts go under "Body", which the clips move, while the touch box belongs to the outer
    /// group and stays put during a hop. The box is raised by 1 except for the painting, whose box
    /// is centred on its origin.
    /// </summary>
    static SceneObject Prop(string name, BackgroundType type, string[] triggers, AudioClip tap, params ReadOnlySpan<SceneObject> parts)
    {
        // The name of the still clip is also the state that reactions return to, so it must equal
        // the "still" names in TapGraph.
        var graph = Furniture(Clip.Named($"{name} still"));
        var prop = Group(name, Group("Body", parts))
            .Touchable(Box(2.1f, 2.3f, 0.2f).At(0, name == "Painting" ? 0 : 1))
            .With(new AudioSource(), new FurnitureAnimator { bounceSound = Own.Bounce, tapSound = tap });
        // The animator has to exist before the two handlers below, as both hold it.
        prop.Animated(TapGraph(name, graph), out var animator);
        return prop.With(new BackgroundObjectsTapHandler { animator = animator, triggerNames = triggers, backgroundType = type })
            .With(new FurnitureFinaleSoundReaction { animator = animator });
    }

    /// <summary>
    /// Keyed by prop name alone: a second prop with the same name gets the first one's graph,
    /// whatever triggers it lists.
    /// </summary>
    static readonly Dictionary<string, AnimatorGraph> graphs = [];

    /// <summary>A piece of furniture that jumps at a strong finale.</summary>
    static GraphBuilder Furniture(Clip still, Clip? jump = null) => AnimatorGraph.Named(still.Name)
        .State(still)
        .State(jump ?? Jump("Body")).FromAny(When.Trigger(FINALE_SOUND_TRIGGER), 0.05f).Then(still.Name);

    /// <summary>
    /// The bed has no "Body" group, so its jump moves "Frame", and the dragon with it.
    /// </summary>
    static AnimatorGraph BedGraph => field ??= Furniture(Clip.Named("Bed still"), Jump("Frame"));

    /// <summary>
    /// On a repeated name the builder passed in is dropped and the stored graph returned. Names
    /// without a case of their own get the stool's reactions, which return to "Stool still", so a
    /// new prop needs its own case.
    /// </summary>
    static AnimatorGraph TapGraph(string name, GraphBuilder graph) => graphs.TryGetValue(name, out var built) ? built : graphs[name] = name switch
    {
        "Painting" => graph.Reaction("Swing", Swinging, still: "Painting still").Reaction("Hop", Hopping, still: "Painting still"),
        "FlowerPot" => graph.Reaction("Bloom", Blooming, still: "FlowerPot still").Reaction("Wobble", Wobbling, still: "FlowerPot still"),
        _ => graph.Reaction("Hop", Hopping, still: "Stool still").Reaction("Wobble", Wobbling, still: "Stool still"),
    };

    /// <summary>
    /// Entered from any state, so a tap can cut into another reaction. The state is named after the
    /// clip ("Swinging"), not the trigger ("Swing").
    /// </summary>
    static GraphBuilder Reaction(this GraphBuilder graph, string trigger, Clip clip, string still) =>
        graph.State(clip).FromAny(When.Trigger(trigger), 0.05f).Then(still);

    /// <summary>
    /// Both sound events sit on landings, at 0.3 and 0.55 seconds, the second with half the value.
    /// Move them together with the height keys.
    /// </summary>
    static Clip Jump(string part) => Clip.Named("Jump")
        .Move(part, Axis.Y, (0, 0), (0.12f, 0.3f, Ease.OutQuad), (0.3f, 0, Ease.InQuad), (0.42f, 0.12f, Ease.OutQuad), (0.55f, 0, Ease.OutBounce))
        .Tilt(part, (0, 0), (0.12f, 3), (0.3f, -2), (0.55f, 0))
        .Event(0.3f, nameof(FurnitureAnimator.PlayBounceAudioAnimHook), 1f)
        .Event(0.55f, nameof(FurnitureAnimator.PlayBounceAudioAnimHook), 0.5f);

    static Clip Swinging => field ??= Clip.Named("Swinging")
        .Tilt("Body", (0, 0), (0.25f, 14, Ease.OutQuad), (0.7f, -10), (1.1f, 7), (1.5f, -4), (1.9f, 0))
        .Event(0, nameof(FurnitureAnimator.PlayTapAudioAnimHook), 1f);

    /// <summary>
    /// The squash at 0.45 seconds and the bounce sound both mark the landing.
    /// </summary>
    static Clip Hopping => field ??= Clip.Named("Hopping")
        .Move("Body", Axis.Y, (0, 0), (0.2f, 0.45f, Ease.OutQuad), (0.45f, 0, Ease.OutBounce))
        .Stretch("Body", (0, 1, 1, 1), (0.08f, 1.1f, 0.9f, 1), (0.2f, 0.94f, 1.08f, 1), (0.45f, 1.08f, 0.92f, 1), (0.65f, 1, 1, 1))
        .Event(0, nameof(FurnitureAnimator.PlayTapAudioAnimHook), 1f)
        .Event(0.45f, nameof(FurnitureAnimator.PlayBounceAudioAnimHook), 0.6f);

    static Clip Blooming => field ??= Clip.Named("Blooming")
        .Stretch("Body/Flower", (0, 1, 1, 1), (0.15f, 1.1f, 0.85f, 1), (0.4f, 0.9f, 1.25f, 1, Ease.OutBack), (1, 1, 1, 1))
        .Tilt("Body/Flower", (0, 0), (0.4f, 8), (0.7f, -6), (1, 0))
        .Event(0.1f, nameof(FurnitureAnimator.PlayTapAudioAnimHook), 1f);

    static Clip Wobbling => field ??= Clip.Named("Wobbling")
        .Tilt("Body", (0, 0), (0.12f, 8), (0.3f, -7), (0.5f, 5), (0.7f, -3), (0.9f, 0))
        .Event(0, nameof(FurnitureAnimator.PlayTapAudioAnimHook), 0.8f);
}
