/*
 * Pins down the order in which objects and components are created, enabled, run, disabled and
 * destroyed, and how scenes, parents and copies affect them. Small components append a word to the
 * shared list heard whenever the engine calls them, and most tests compare that list with the
 * expected sequence. Heard empties the list as it reads it, so an assertion covers only what
 * happened since the previous call. Calls made between frames test what happens at once, and
 * RunFrames brings on what has to wait.
 */
namespace Kivolanda.Tests.Objects;

public sealed class LifeCycleTests : EngineTest
{
    readonly List<string> heard = [];

    [Fact]
    public void SpawningCreatesAndEnablesInsideTheCall_ButAnInactiveChildWaits()
    {
        Group("Parent", Witnessed("child").Inactive().As(out var child)).With(new Witness("parent", heard)).Spawn();
        Assert.Equal("parent create, parent enable", Heard());

        // Create and enable were held back while the child was inactive and now run inside this
        // call. Start still waits for the next frame, where both starts come before either frame
        // callback.
        child.SetActive(true);
        Assert.Equal("child create, child enable", Heard());

        RunFrames();
        Assert.Equal("parent start, child start, parent frame, child frame", Heard());
    }

    [Fact]
    public void AComponentListensFromJustBeforeItIsEnabledToJustBeforeItIsDisabled()
    {
        var ear = Group("Ear").With(new Ear(heard)).Spawn();
        ear.SetActive(false);
        ear.SetActive(true);
        ear.Destroy();
        RunFrames();
        // Listening wraps the enabled time: it begins before OnEnable and ends before OnDisable.
        // The sequence comes twice, once ended by deactivation and once by destruction.
        Assert.Equal("listen, enable, deaf, disable, listen, enable, deaf, disable", Heard());
    }

    [Fact]
    public void AFrameRunsItsStepsInOrder()
    {
        Spawn(new Stepper(heard));
        // The first frames get OnStart and the first waits over with, so that the frame under test
        // has all its steps.
        RunFrames(2);
        Heard();
        RunFrames();
        // Some steps come more than once in a frame, such as the delayed call at a quarter of the
        // frame time. Distinct keeps the first of each, which leaves the order in which the steps
        // begin.
        Assert.Equal(
            "physics step, physics routine, frame, routine, delayed call, tween, after animation, end of frame",
            string.Join(", ", heard.Distinct()));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var doomed = Witnessed("a").Spawn();
        var neverAwake = Witnessed("b").Inactive().Spawn(doomed);
        RunFrames();
        Heard();

        doomed.Destroy();
        Assert.True(doomed.Exists());
        RunFrames();

        // The doomed object still gets its frame callback, as it goes only at the end of the
        // frame. The inactive child goes with it but is silent: it was never created, so it hears
        // no destroy.
        Assert.Equal("a frame, a disable, a destroy", Heard());
        Assert.False(doomed.Exists() || neverAwake.Exists() || doomed.Components[0].Exists());
        Assert.Empty(Scenes.AllObjects(includeInactive: true));
    }

    [Fact]
    public void ASceneLoadHappensNextFrame_OldSceneFirst_AndSparesWhatIsKept()
    {
        Witnessed("old").Spawn();
        var kept = Group("Kept").Spawn();
        kept.KeepAcrossScenes();
        Scenes.Register("Next", scene => scene.Add(Witnessed("first"), Witnessed("second")));
        // A named function rather than a lambda, so that the same handler can be taken off again
        // after the load.
        void NoteLoaded(Scene scene) => heard.Add($"{scene.Name} loaded");
        Scenes.Loaded += NoteLoaded;
        Heard();

        Scenes.Load("Next");
        Assert.Equal("", Heard());
        RunFrames();
        Scenes.Loaded -= NoteLoaded;

        // Loading changes nothing until the frame runs. Both new objects are created and enabled
        // before Loaded is raised, and their starts come after it. Only the beginning is compared,
        // because further starts and frame callbacks follow.
        Assert.StartsWith(
            "old disable, old destroy, first create, first enable, second create, second enable, Next loaded, first start", Heard());
        Assert.True(kept.ActiveInHierarchy);
    }

    [Fact]
    public void AnAdditiveSceneLivesBesideTheFirst_UntilThatIsUnloaded()
    {
        Scenes.Register("One", scene => scene.Add(Group("one")));
        Scenes.Register("Two", scene => scene.Add(Group("two")));
        Scenes.Load("One");
        Scenes.Load("Two", additive: true);
        RunFrames();
        // Both loads take effect in the same frame, and the scene loaded last is the active one.
        // Unloading the other leaves it active with its own object.
        Assert.Equal(("Two", 2), (Scenes.Active.Name, Scenes.AllObjects().Count));

        Scenes.Unload("One");
        RunFrames();
        Assert.Equal(("Two", "two"), (Scenes.Active.Name, Scenes.AllObjects().Single().Name));
    }

    [Fact]
    public void AFailingCallbackIsLoggedWithItsPath_AndTheFrameGoesOn()
    {
        Group("Garden", Group("Gnome").With(new Broken()), Witnessed("after")).Spawn();
        RunFrames();
        // Exactly one error may be logged, and it must name the failing object by its path from
        // the root. The sibling after it must still get its frame callback.
        Assert.Contains("Garden/Gnome", Assert.Single(TakeErrors()));
        Assert.EndsWith("after frame", Heard());
    }

    [Fact]
    public void ReparentingKeepsEitherTheWorldPoseOrTheLocalOne()
    {
        var parent = Group("Parent").At(1, 2, 3).Turned(0, 90).Scaled(2).Spawn();
        var (stays, follows) = (Group("Stays").At(5, 0).Tilted(-30).Spawn(), Group("Follows").At(1, 0).Spawn());
        stays.SetParent(parent);
        follows.SetParent(parent, keepWorldPose: false);

        Assert.Equal(0, Vector3.Distance(new Vector3(5, 0, 0), stays.Position), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 330), stays.EulerAngles), 1e-2f);
        // The local offset (1, 0, 0) is doubled by the parent's scale, turned by 90 degrees to (0,
        // 0, -2) and added to (1, 2, 3), which gives (1, 2, 1). The other child keeps its world
        // pose, where a tilt of -30 reads as 330.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 1), follows.Position), 1e-4f);
    }

    [Fact]
    public void ACopyPointsIntoItself_AndSharesWhatLiesOutside()
    {
        var outside = Group("Outside").Spawn();
        var original = Group("Toy", Group("Wheel").As(out var wheel)).With(new Holder { parts = [wheel, outside] }).Spawn();

        var copy = original.Copy().Spawn();

        // The reference to the wheel must move over to the copy's own wheel, while the one to an
        // object outside the copied tree stays. The next check would fail if both holders shared
        // one list.
        Assert.Equal([copy.Find("Wheel")!, outside], copy.Require<Holder>().parts);
        Assert.Equal([wheel, outside], original.Require<Holder>().parts);
    }

    SceneObject Witnessed(string name) => Group(name).With(new Witness(name, heard));

    /// <summary>
    /// Reading also clears, so a bare call throws away whatever a test's preparation has written.
    /// </summary>
    string Heard()
    {
        var all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    /// <summary>
    /// Takes the list from outside so that several witnesses write into one sequence, which shows
    /// their order relative to each other.
    /// </summary>
    sealed class Witness(string name, List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add($"{name} create");

        protected override void OnEnable() => heard.Add($"{name} enable");

        protected override void OnStart() => heard.Add($"{name} start");

        protected override void OnFrame() => heard.Add($"{name} frame");

        protected override void OnDisable() => heard.Add($"{name} disable");

        protected override void OnDestroy() => heard.Add($"{name} destroy");
    }

    sealed class Ear(List<string> heard) : Component
    {
        protected override void Listen(bool on) => heard.Add(on ? "listen" : "deaf");

        protected override void OnEnable() => heard.Add("enable");

        protected override void OnDisable() => heard.Add("disable");
    }

    /// <summary>
    /// Puts one entry in the list for each kind of step in a frame. OnStart sets off the routines,
    /// the delayed call and the tween, and the overrides report the rest.
    /// </summary>
    sealed class Stepper(List<string> heard) : Component
    {
        protected override void OnStart()
        {
            StartRoutine(Every(null, "routine"));
            StartRoutine(Every(Wait.EndOfFrame, "end of frame"));
            StartRoutine(Every(Wait.PhysicsStep, "physics routine"));
            CallRepeatedly(0, FrameTime / 4, () => heard.Add("delayed call"));
            Tweens.Over(this, 10, _ => heard.Add("tween"));
        }

        protected override void OnPhysicsStep() => heard.Add("physics step");

        protected override void OnFrame() => heard.Add("frame");

        protected override void OnAfterAnimation() => heard.Add("after animation");

        /// <summary>
        /// Waits before it writes, so nothing is noted when the routine is started. It has no end
        /// of its own and writes again after each wait.
        /// </summary>
        IEnumerator Every(object? wait, string step)
        {
            while (true)
            {
                yield return wait;
                heard.Add(step);
            }
        }
    }

    sealed class Broken : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    sealed class Holder : Component
    {
        public List<SceneObject> parts = [];
    }
}
