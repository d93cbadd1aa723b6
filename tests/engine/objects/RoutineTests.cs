/*
 * Checks when routines resume, and what stops them. Steps is the common probe: it yields the given
 * waits in turn and notes the frame number in resumedIn after each, so the expected lists are
 * frame numbers. The constructor spawns the Runner that owns the routines, before any frame has
 * run, so a routine started directly in a test begins in frame 0.
 */
namespace Kivolanda.Tests.Objects;

public sealed class RoutineTests : EngineTest
{
    readonly Runner runner;
    readonly List<long> resumedIn = [];

    public RoutineTests() => runner = Spawn(new Runner());

    [Fact]
    public void ARoutineRunsToItsFirstWait_AndGivesNoHandleIfItEndsThere()
    {
        // The inner routine is empty and ends at once, so the outer one goes on to its end within
        // the call, notes frame 0 and leaves no handle. The second stops at a real wait and notes
        // nothing.
        Assert.Null(runner.StartRoutine(Steps(Steps())));
        Assert.NotNull(runner.StartRoutine(Steps(Wait.Seconds(1))));
        Assert.Equal([0], resumedIn);
    }

    [Fact]
    public void AWaitNeverResumesInTheFrameStepThatBeganIt()
    {
        runner.onStart = () => runner.StartRoutine(Steps(null, Wait.Seconds(0), Wait.Until(() => true), Wait.EndOfFrame, Wait.Seconds(1)));
        RunSeconds(2);
        // Started in frame 1, the first three waits take a frame each, even those that are already
        // fulfilled. The end of frame 4 is a later step of that same frame, and one second is 30
        // frames more.
        Assert.Equal([2, 3, 4, 4, 34], resumedIn);
    }

    [Fact]
    public void AWaitForAPhysicsStepResumesInALaterStep()
    {
        var stepper = Spawn(new Stepper());
        RunFrames(3);
        // The routine starts during step 1, so its first wait may not end before step 2.
        Assert.Equal([2, 3], stepper.resumedAtStep);
    }

    [Fact]
    public void NestedRoutinesStopWithTheirParent()
    {
        var parent = runner.StartRoutine(Steps(Steps(null, null, null)));
        RunFrames();
        runner.StopRoutine(parent);
        RunFrames(5);
        // Only the inner routine got to resume. The outer one would have added a frame number too,
        // had it lived on.
        Assert.Equal([1], resumedIn);
    }

    [Fact]
    public void DeactivationStopsRoutinesButNotDelayedCalls_AndDisablingStopsNeither()
    {
        var calls = 0;
        runner.StartRoutine(Steps(null, null, null));
        runner.CallRepeatedly(0.5f, 1, () => calls++);
        runner.Enabled = false;
        RunFrames();
        runner.Owner.SetActive(false);
        runner.Owner.SetActive(true);
        RunSeconds(2);

        // The routine survives being disabled for a frame, then ends with the deactivation. The
        // repeated call goes on and comes at 0.5 and 1.5 seconds.
        Assert.Equal([1], resumedIn);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void AFailingRoutineEndsAlone()
    {
        runner.StartRoutine(Steps(Wait.Until(() => throw new InvalidOperationException())));
        runner.StartRoutine(Steps(null, null));
        RunFrames(3);
        // One error in three frames shows that the failed condition is not asked again.
        Assert.Single(TakeErrors());
        Assert.Equal([1, 2], resumedIn);
    }

    IEnumerator Steps(params object?[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            resumedIn.Add(Clock.Frame);
        }
    }

    sealed class Stepper : Component
    {
        public readonly List<int> resumedAtStep = [];
        int steps;

        protected override void OnPhysicsStep()
        {
            if (++steps == 1)
            {
                StartRoutine(Twice());
            }
        }

        IEnumerator Twice()
        {
            for (var i = 0; i < 2; i++)
            {
                yield return Wait.PhysicsStep;
                resumedAtStep.Add(steps);
            }
        }
    }

    sealed class Runner : Component
    {
        public Action? onStart;

        protected override void OnStart() => onStart?.Invoke();
    }
}
