/*
 * Builds the animator graphs that drive the dragon, each as one chain of builder calls. Each
 * property builds its graph on first read and hands out that same object from then on, so a change
 * to a graph reaches the dragons that share it. A chain starts from Idle, adds states with the
 * triggers and bools that lead into and out of them, and ends in WithDragonLayers. Calls such as
 * FromAny, To, Then and WithOwnHead belong to the state named just before them, so their order
 * matters. In Shared, SlipTrigger is split by SlipVariant: 0 goes to SlipAndLaugh, and another
 * value to SlipAndSpin.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The graphs of the shared dragon and of the developer scenes' dragons.</summary>
public static class DragonGraphs
{
    // A gesture gives way to a walk after this share of its clip, or the dragon would glide off on still feet.
    const float Interruptible = 0.1f;

    /// <summary>Gestures are on the first layer, where <see cref="Dragon.WaitCurrentClipLength"/> reads their length.</summary>
    public static AnimatorGraph Shared => field ??= AnimatorGraph.Named("Dragon")
        .Bool("ExternalHeadControl", true).Bools("Disable External Look At Control")
        .EachStateWith(() => new HeadControlStateMachineBehaviour())
        .State(DragonClips.Idle).FromAny(When.Trigger("ResetTrigger")).To("Walk", When.True("Walking")).To("Sleep", When.True("Sleeping"), 0.6f)
        .State(DragonClips.Walk).To("Idle", When.False("Walking"), 0.2f)
        .State(DragonClips.Sleep).FromAny(When.Trigger("SleepTrigger"), 0.6f).To("Idle", When.False("Sleeping"), 0.4f).WithOwnHead()
        .Gesture("WakeUpTrigger", DragonClips.WakeUp).WithOwnHead()
        .Brief("NodTrigger", DragonClips.Nod)
        .Brief("ApplaudTrigger", DragonClips.Applaud)
        .Brief("WaveTrigger", DragonClips.Wave)
        .Brief("GreetingsTrigger", DragonClips.Greet)
        .Brief("SurprisedTrigger", DragonClips.Surprised)
        .Brief("HandsOnStomachTrigger", DragonClips.HandsOnStomach)
        .Brief("DrumStomachTrigger", DragonClips.DrumStomach)
        .Brief("ScratchHeadTrigger", DragonClips.ScratchHead).Tagged(HeadControlStateMachineBehaviour.Tag)
        .Brief("LaughTrigger", DragonClips.Laugh)
        .Brief("OpenMouthTrigger", DragonClips.OpenMouth)
        .Brief("RefuseTrigger", DragonClips.Refuse)
        .State(DragonClips.SlipAndLaugh).FromAny(When.Trigger("SlipTrigger") & When.Equal("SlipVariant", 0), 0.08f).Then("Idle").WithOwnHead()
        .State(DragonClips.SlipAndSpin).FromAny(When.Trigger("SlipTrigger") & When.NotEqual("SlipVariant", 0), 0.08f).Then("Idle").WithOwnHead()
        .WithDragonLayers(looksWhile: "ExternalHeadControl", looksUnless: "Disable External Look At Control");

    /// <summary>For a dragon with a <see cref="DragonTapAnimation"/> and a <see cref="DragonBlinkAnimation"/>.</summary>
    public static AnimatorGraph Tappable => field ??= AnimatorGraph.Named("TappableDragon").Bool("Blink Enabled", true)
        .State(DragonClips.Idle).WithTapReactions().WithDragonLayers(eyelid: "Eye Lid Position");

    /// <summary>Each pose goes on until another is asked for. For a dragon with a <see cref="DragonBlinkAnimation"/>.</summary>
    public static AnimatorGraph Preview => field ??= AnimatorGraph.Named("PreviewDragon").Bool("Blink Enabled", true)
        .State(DragonClips.Idle).FromAny(When.Trigger("IdleTrigger"))
        .State(Clip.Still(Pose.Rest, "BindPose")).FromAny(When.Trigger("BindPoseTrigger"))
        .State(DragonClips.Sleep).FromAny(When.Trigger("SleepTrigger"))
        .Gesture("WaveTrigger", DragonClips.Wave, then: "Wave")
        .State(DragonClips.Sit).FromAny(When.Trigger("SitTrigger"))
        .State(DragonClips.Walk).FromAny(When.Trigger("WalkTrigger"))
        .State(DragonClips.Run).FromAny(When.Trigger("RunTrigger"))
        .Gesture("TripTrigger", DragonClips.Trip, then: "Trip")
        .State(DragonClips.Dance).FromAny(When.Trigger("DanceTrigger"))
        .WithDragonLayers(eyelid: "Eye Lid Position");

    /// <summary>The states that <see cref="DragonTapAnimation"/> steers.</summary>
    public static GraphBuilder WithTapReactions(this GraphBuilder graph, string then = "Idle") => graph
        .State("Tap Head", Pokes("Tap Head Variation", DragonBodyPart.Head)).FromAny(When.Trigger("Tap Head Trigger"), 0.06f).Then(then)
        .State("Tap Body", Pokes("Tap Body Variation", DragonBodyPart.Body)).FromAny(When.Trigger("Tap Body Trigger"), 0.06f).Then(then)
        .Gesture("Tap Head Reaction Trigger", DragonClips.ShakeOff, then)
        .Gesture("Tap Body Reaction Trigger", DragonClips.Giggle, then);

    /// <summary>
    /// Puts the clip for side -1 at 0 on the variation parameter and the clip for side 1 at 1, so a
    /// value of 0.5 mixes the two evenly. The parameter runs from 0 to 1 although the sides are
    /// called -1 and 1.
    /// </summary>
    static BlendTree Pokes(string variation, DragonBodyPart part) =>
        BlendTree.Along(variation, (0, DragonClips.Poked(part, -1)), (1, DragonClips.Poked(part, 1)));

    /// <summary>
    /// Adds a second way out to what Gesture sets up: with Walking true, the state may go to Walk
    /// once a tenth of the clip has played, which is 0.2 seconds into a clip of 2 seconds. With
    /// Walking false, this way out stays shut and the gesture ends as Gesture has it.
    /// </summary>
    static GraphBuilder Brief(this GraphBuilder graph, string trigger, Clip clip) =>
        graph.Gesture(trigger, clip).Then("Walk", When.True("Walking"), 0.2f, at: Interruptible);

    /// <summary>
    /// Marks the state added last as one whose clip moves the head itself, so it has to follow that
    /// state directly in the chain. Shared also hands the "Disable External Look At Control" bool
    /// to its layers as the condition that holds looking back.
    /// </summary>
    static GraphBuilder WithOwnHead(this GraphBuilder graph) => graph.With<DisableExternalLookAtControlStateMachineBehaviour>();
}
