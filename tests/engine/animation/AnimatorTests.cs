/*
 * Checks the Animator, the graphs and clips it plays, and the Hooks through which clip events
 * reach components. Each test works on the same small figure with an Arm and a Head: it builds a
 * graph, hands it to Animate, runs frames, and reads the result from the arm's height, the head's
 * angle or the list of calls. Listener and Noter write to that one list, so it also shows the
 * order of events. Logged errors are fetched with TakeErrors.
 */
namespace Kivolanda.Tests;

public sealed class AnimatorTests : EngineTest
{
    readonly List<string> calls = [];
    readonly SceneObject figure;
    readonly SceneObject arm;
    readonly SceneObject head;

    /// <summary>
    /// The arm rests at x = 1, so a test can tell a pose that moves it from its rest from one that
    /// sets its position outright.
    /// </summary>
    public AnimatorTests() =>
        figure = Group("Figure", Group("Arm").At(1, 0).As(out arm), Group("Head").As(out head))
            .With(new Listener { Calls = calls }).Spawn();

    /// <summary>
    /// The arm rests at height 0, so this is just what the animation adds.
    /// </summary>
    float Lift => arm.LocalPosition.Y;

    [Fact]
    public void ATriggerWaitsUntilUsedAndItsStateIsCurrentInThatFrame()
    {
        // Wave can be entered only from Idle, so a trigger set during Busy has to stay set until
        // Busy's half second is over. Busy has no Noter and therefore leaves no calls.
        var animator = Animate(AnimatorGraph.Named("Test")
            .State(Held("Busy", 0, 0.5f)).Then("Idle")
            .State(Held("Idle", 0).Looping()).With(() => new Noter(calls))
            .State(Held("Wave", 2, 1.5f)).From("Idle", When.Trigger("Wave"), fade: 0.2f).Then("Idle").With(() => new Noter(calls)));
        animator.SetTrigger("Wave");
        RunSeconds(0.4f);
        Assert.True(animator.IsIn("Busy") && animator.GetBool("Wave"));
        RunSeconds(3);
        Assert.Equal(["enter Idle", "exit Idle", "enter Wave", "exit Wave", "enter Idle"], calls);

        animator.SetTrigger(Animator.Id("Wave"));
        RunFrames();
        // In the frame that uses the trigger, Wave is already the current state, though its fade
        // has only begun, and the trigger is cleared.
        Assert.Equal(("Wave", 1.5f, false), (animator.CurrentState().Name, animator.CurrentState().Length, animator.GetBool("Wave")));
        RunFrames(2);
        // Three frames into the fade the arm is halfway from 0 to Wave's 2; three more complete
        // it.
        Assert.Equal(1, Lift, 0.001f);
        RunFrames(3);
        Assert.Equal(new Vector3(1, 2, 0), arm.LocalPosition);
    }

    [Fact]
    public void DisablingFreezesAndDeactivationResets()
    {
        var animator = Animate(AnimatorGraph.Named("Test").Int("Kind", -1)
            .State("Idle").State(Held("Up", 2)).FromAny(When.Trigger("Go"), fade: 0));
        animator.SetInt("Kind", 3);
        animator.SetTrigger("Go");
        RunFrames(2);
        // A disabled animator leaves the state and the pose as they are.
        animator.Enabled = false;
        RunFrames();
        Assert.Equal((true, 2), (animator.IsIn("Up"), Lift));

        // Deactivation takes the parameters back to the graph's defaults, so Kind is -1 again and
        // not 3. The trigger and the Play given while the figure is inactive must not survive its
        // return either.
        figure.SetActive(false);
        animator.SetTrigger("Go");
        animator.Play("Up");
        figure.SetActive(true);
        animator.Enabled = true;
        RunFrames(2);
        Assert.Equal((true, -1, 0), (animator.IsIn("Idle"), animator.GetInt("Kind"), Lift));
    }

    [Fact]
    public void LayersMaskAddBlendAndShareATrigger()
    {
        var both = Pose.Rest.Move("Arm", y: 1).Turn("Head", z: 10);
        var animator = Animate(AnimatorGraph.Named("Test").Fading(0)
            .State("Idle").State("Base", Clip.Still(both)).FromAny(When.Trigger("Go"))
            .Layer("Head", mask: ["Head"]).State("Off").State("On", Clip.Still(both * 3)).FromAny(When.Trigger("Go"))
            .Layer("Look", additive: true)
            .State("Look", BlendTree.Over("X", "Y", (0, 0, Pose.Rest), (1, 0, both * 2), (-1, 0, both * -2), (0, 1, both * 9))));
        // One trigger has to move both layers on. The base gives arm 1 and head 10, and the masked
        // layer replaces only the head, with 30. X = 0.5 lies halfway between rest and twice the
        // pose, so the additive layer adds the pose once: arm 1 + 1 = 2, head 30 + 10 = 40.
        animator.SetTrigger("Go");
        animator.SetFloat("X", 0.5f);
        RunFrames();
        Assert.Equal(2, Lift, 0.001f);
        Assert.Equal(40, head.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void EventsFireOncePerPassAndOnlyReachHooks()
    {
        var animator = Animate(AnimatorGraph.Playing(Clip.Named("Loop").Looping(0.5f)
            .Event(0, "Count", 1).Event(0.2f, nameof(Listener.NotAHook)).Event(0.3f, "Say", "hi").Event(0.5f, "Count", 2.5f)));
        // In 1.1 seconds the loop of 0.5 runs twice and begins a third pass, whose event at 0 is
        // the last to fire. The second at speed 0 adds none.
        RunSeconds(1.1f);
        animator.Speed = 0;
        RunSeconds(1);
        Assert.Equal(["1", "hi", "2.5", "1", "hi", "2.5", "1"], calls);
        // The method without a Hook attribute is refused in two passes but logged once.
        Assert.Contains("NotAHook", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AnEventReachesItsHookWithoutAllocating()
    {
        // The number is boxed once here, since boxing it at each call would itself allocate. The
        // first Send then does the binding before the measurement starts.
        object step = 0.5f;
        Hooks.Send(figure, "Raise", step);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            Hooks.Send(figure, "Raise", step);
            Hooks.Send(figure, "Hide");
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Level starts at 1 and is raised eleven times by 0.5. Hide has deactivated the figure in
        // the first round, and the hooks sent to it afterwards are still called.
        Assert.Equal(6.5f, figure.Require<Listener>().Level);
    }

    [Fact]
    public void AHookOfAnOddShapeIsLoggedOrCalledAndTheOthersOfItsTypeStillAnswer()
    {
        var odd = figure.Add(new OddHooks());
        // Rung is static and would otherwise keep its value from an earlier run in the same
        // process.
        OddHooks.Rung = 0;
        Hooks.Send(figure, "Nudge", 2);
        Hooks.Send(figure, "Pair", 1);
        Hooks.Send(figure, "Maybe", 3);
        Hooks.Send(figure, "Mark");
        Hooks.Send(figure, "Ring", 4);
        Hooks.Send(figure, "Ring");

        // An event without an argument leaves a hook's optional one at its default, on both ways of calling.
        Hooks.Send(figure, "Dim");
        Hooks.Send(figure, "Dim", 2);
        Hooks.Send(figure, "Maybe");
        // Maybe(3) adds 3 × 1 and Maybe without an argument 5 × 1. Dim adds its default 0.5 and
        // then 2. Ring without an argument leaves Rung at 4, as its parameter has no default of
        // its own.
        Assert.Equal((2f, 3 + 5, 1, 4, 2.5f), (odd.Nudged, odd.Maybes, odd.Marks, OddHooks.Rung, odd.Dimmed));
        Assert.Equal(["The hook 'Pair' of OddHooks cannot be bound: it takes 2 arguments, and an event gives one at most.",
            "There is no hook called 'Pair'. [Figure]"], TakeErrors());
    }

    [Fact]
    public void AHookMayDeactivateItsObject()
    {
        // The event comes at the very end of the clip, just where the state leads on to itself, so
        // the figure goes inactive in the middle of the animator's work.
        Animate(AnimatorGraph.Named("Test").State(Held("Once", 1, 0.1f).Event(0.1f, "Hide")).Then("Once"));
        RunSeconds(0.5f);
        Assert.False(figure.ActiveSelf);
    }

    [Fact]
    public void AParameterNamedAgainWithoutAValueKeepsTheOneItWasGiven()
    {
        // As when a graph of its own says that its dragon starts asleep, and the dragon's shared layers then name the same switch.
        var animator = Animate(AnimatorGraph.Named("Test").Bool("Sleeping", true).Int("Mood", 3).Float("Wind", 0.5f)
            .Bools("Sleeping").Ints("Mood").Floats("Wind").State("Idle"));
        Assert.Equal((true, 3, 0.5f), (animator.GetBool("Sleeping"), animator.GetInt("Mood"), animator.GetFloat("Wind")));

        // A value given again is the one taken.
        animator = Animate(AnimatorGraph.Named("Test").Bool("Sleeping", true).Bool("Sleeping", false).State("Idle"));
        Assert.False(animator.GetBool("Sleeping"));
    }

    [Fact]
    public void SwappingClipsKeepsParametersAndState()
    {
        AnimatorGraph graph = AnimatorGraph.Named("Test").Floats("Mood")
            .State("Idle").State("Dance", Clip.Slot("Move")).FromAny(When.Trigger("Go"), fade: 0);
        var animator = Animate(graph);
        animator.SetFloat("Mood", 0.7f);
        animator.SetTrigger("Go");
        RunFrames();
        // The slot is filled while Dance is playing. The state goes on, now with the lift and the
        // length of the clip put in.
        animator.Graph = graph.WithClips(("Move", Held("Hop", 3, 2)));
        RunSeconds(0.3f);
        Assert.Equal((3, 0.7f, 2), (Lift, animator.GetFloat("Mood"), animator.CurrentState().Length));
        animator.ReplaceClip("Move", Held("Skip", 5));
        RunFrames();
        Assert.Equal(5, Lift);
    }

    [Fact]
    public void UnknownNamesAreLoggedOnceAndSkipped()
    {
        // Two tracks name a part that the figure lacks, over three frames, and still make one
        // error. The arm's track must play on regardless.
        var animator = Animate(AnimatorGraph.Playing(Held("Odd", 1).Tilt("Wing", (0, 0), (1, 5)).Move("Wing", (0, 1, 2, 3))));
        for (var i = 0; i < 3; i++)
        {
            animator.SetBool("Flying", true);
            RunFrames();
        }
        Assert.Collection(TakeErrors(), error => Assert.Contains("Flying", error), error => Assert.Contains("Wing", error));
        Assert.Equal(1, Lift);
    }

    [Fact]
    public void TracksDriveLooksAndMembersWithoutAllocating()
    {
        var sprite = arm.Add(new SpriteRenderer());
        Clip clip = Clip.Named("Looks").Looping(1)
            .Color("Arm", (0, Color.Black), (1, Color.White, Ease.Linear))
            .Material("Arm", "_Shine", (0, 0), (1, 4))
            .Active("Head", (0, true), (0.4f, false))
            .Member<Listener>("", nameof(Listener.Level), (0, 0), (1, 8))
            .Oscillate(Pose.Rest.Turn("Arm", z: 20));
        Animate(AnimatorGraph.Named("Test").State("A", BlendTree.Along("X", (0, clip), (1, Held("Other", 1)))).Then("A"));
        // Sixteen frames bring the clip to its middle: half of white, half of 4 and of 8, and past
        // the 0.4 at which the head is switched off.
        RunFrames(16);
        Assert.Equal(0.5f, sprite.Color.R, 0.001f);
        Assert.Equal(2, sprite.Properties.GetFloat("_Shine"), 0.001f);
        Assert.Equal(4, figure.Require<Listener>().Level, 0.001f);
        Assert.False(head.ActiveSelf);

        // Two full passes first, so that whatever is set up on first use is not counted.
        RunSeconds(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            Game.RunFrame(FrameTime);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ATrailingBoneIsLeftBehindOvershootsAndEndsAtRest()
    {
        Clip clip = Clip.Named("Turn").Pose(0, Pose.Rest).Pose(0.2f, Pose.Rest.Turn("Head", y: 40)).Hold(1)
            .Trail(["Ear"], behind: ["Head"]);
        // The ear has no keys of its own in the clip; Trail makes this track from the head's turn.
        var ear = clip.Tracks.Single(track => track.Target.Path == "Ear");
        // While the head turns towards 40, the ear lags and so points the other way, below 0. It
        // then swings past its rest, above 0, and settles within the hold.
        Assert.InRange(ear.Evaluate(0.15f).Y, -24, -5);
        Assert.InRange(ear.Keys.Max(key => key.Value.Y), 1, 10);
        Assert.Equal(0, ear.Evaluate(1).Y, 0.001f);
    }

    /// <summary>
    /// The only key is at 0, so the lift is the same for the whole length and a test can read it at
    /// any frame.
    /// </summary>
    static ClipBuilder Held(string name, float lift, float seconds = 1) =>
        Clip.Named(name).Pose(0, Pose.Rest.Move("Arm", y: lift)).Hold(seconds);

    Animator Animate(AnimatorGraph graph) => figure.Add(new Animator { Graph = graph });

    sealed class Listener : Component
    {
        public List<string> Calls = [];
        public float Level = 1;

        public void NotAHook() => Calls.Add("reached");

        [Hook]
        void Count(float number) => Calls.Add($"{number}");

        [Hook]
        void Say(string text) => Calls.Add(text);

        /// <summary>
        /// Deactivates the figure from within a hook, while the sender is still at work.
        /// </summary>
        [Hook]
        void Hide() => Owner.SetActive(false);

        [Hook]
        void Raise(float by) => Level += by;
    }

    // Hooks are bound in the order they are declared, so the odd ones come first.
    sealed class OddHooks : Component
    {
        public float Nudged;
        public int Maybes;
        public int Marks;
        public float Dimmed;

        /// <summary>
        /// A parameter taken by ref needs a variable to point to, so it cannot be called like the
        /// plain ones.
        /// </summary>
        [Hook]
        void Nudge(ref float by) => Nudged += by;

        /// <summary>
        /// Were this bound in spite of its two parameters, its sum would show in Marks.
        /// </summary>
        [Hook]
        void Pair(int first, int second) => Marks += first + second;

        [Hook]
        void Maybe(int value = 5, int times = 1) => Maybes += value * times;

        [Hook]
        void Dim(float by = 0.5f) => Dimmed += by;

        [Hook]
        void Mark() => Marks++;

        public static int Rung { get; set; }

        [Hook]
        static void Ring(int times) => Rung += times;
    }

    /// <summary>
    /// The graphs make these through a factory and hand each the test's own list.
    /// </summary>
    sealed class Noter(List<string> calls) : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => calls.Add($"enter {state.Name}");

        public override void OnExit(Animator animator, StateInfo state) => calls.Add($"exit {state.Name}");
    }
}
