/*
 * Checks tweens and tween sequences by moving one object along X and noting callbacks. A new
 * object and list are made for each test, and Slide is linear so that a position follows directly
 * from the elapsed time. The tests cover what happens when tweens overlap, are killed, lose their
 * target or throw, and then the easing and curve formulas on their own.
 */
namespace Kivolanda.Tests;

public sealed class TweenTests : EngineTest
{
    readonly SceneObject thing;
    readonly List<string> calls = [];

    public TweenTests() => thing = Group("Thing").Spawn();

    float X => thing.LocalPosition.X;

    [Fact]
    public void StartsFromTheValueAfterItsDelayAndRunsOnWhileInactive()
    {
        var tween = Slide(4, 1).After(0.5f).OnComplete(Note("done"));
        RunSeconds(0.4f);
        thing.At(2, 0).SetActive(false);
        RunSeconds(0.6f);
        // The start is read when the delay ends, so the slide goes from 2, set meanwhile, to 4;
        // half a second in, it is at 3.
        Assert.Equal(3, X, 0.001f);
        RunSeconds(0.5f);
        Assert.Equal((4, true, 0), (X, tween.IsDone, Tweens.Count));
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void TheNewerHasTheValueEvenAfterItEndsAndTheOlderStillCompletes()
    {
        Slide(10, 2).OnComplete(Note("older"));
        RunSeconds(0.5f);
        thing.MoveLocalTo(new Vector3(-1, 0, 0), 0.2f);
        RunSeconds(1.5f);
        // The older slide runs to 2 seconds and still completes, but no longer writes X after the
        // newer one took over.
        Assert.Equal(-1, X);
        Assert.Equal(["older"], calls);
    }

    /// <summary>
    /// Killed at 0.5 seconds, X stays at 1 and only "end" is heard. With completion, the remaining
    /// steps are carried out at once, including the call in the middle.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "end")]
    [InlineData(true, 5, "middle complete end")]
    public void KillingByTargetTakesTheSequenceThatMovesIt(bool complete, float x, string expected)
    {
        Tweens.Sequence().Append(Slide(2, 1)).AppendCall(Note("middle")).Append(Slide(5, 1))
            .OnComplete(Note("complete")).OnEnd(Note("end"));
        RunSeconds(0.5f);
        thing.KillTweens(complete);
        RunSeconds(2);
        Assert.Equal(x, X, 0.001f);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void EndsQuietlyWithItsTarget()
    {
        var sequence = Tweens.Sequence().Append(Slide(1, 1)).AppendCall(Note("call")).OnEnd(Note("end"));
        thing.TurnBy(new Vector3(0, 0, 360), 1).Looping().OnEnd(Note("end"));
        RunFrames(2);
        thing.Destroy();
        RunSeconds(2);
        Assert.Equal((true, 0), (sequence.IsDone, Tweens.Count));
        // Unlike a kill, the loss of the target calls nothing, not even OnEnd.
        Assert.Empty(calls);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 1)]
    [InlineData(LoopKind.Restart, 3.5f, 4)]
    [InlineData(LoopKind.BackAndForth, 2.5f, 4)]
    [InlineData(LoopKind.BackAndForth, 3.5f, 1)]
    [InlineData(LoopKind.BackAndForth, 4.5f, 1)]
    public void SequencesLoop(LoopKind kind, float seconds, float x)
    {
        // The scaling runs beside the second slide, so a round lasts 2 seconds. At 2.5, a restart
        // is 0.5 into the round, at 1, while going back mirrors it to 1.5, at 4.
        Tweens.Sequence().Append(Slide(2, 1)).Append(Slide(6, 1)).Join(thing.ScaleTo(2, 1)).Looping(kind: kind);
        RunSeconds(seconds);
        Assert.Equal(x, X, 0.001f);
    }

    [Fact]
    public void AFailingTweenIsLoggedAndTheOthersGoOn()
    {
        // The callback throws on its first step, and the single error below shows it is not run
        // again.
        Tweens.Over(thing, 1, _ => throw new InvalidOperationException("broken"));
        Slide(1, 0.1f);
        RunSeconds(0.2f);
        Assert.Contains("Thing", Assert.Single(TakeErrors()));
        Assert.Equal(1, X);
    }

    [Fact]
    public void EasingsAreContinuousAndOvershootAsAsked()
    {
        // Step is left out because it jumps by design.
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.05f));
        }
        Assert.Equal(1.1f, Ease.OutBack.At(0.58f), 0.001f);
        // 1 + 26 × (-0.5)³ + 25 × (-0.5)² = 1 - 3.25 + 6.25 = 4.
        Assert.Equal(4, Ease.OutBack.At(0.5f, 25), 0.001f);
    }

    [Fact]
    public void CurvesFollowTheirTangentsAndHoldTheirEnds()
    {
        var curve = new Curve(new(0, 1), new(0.9f, 0.33f, -2, -2), new(1, 0, -5.65f, -5.65f));
        // Halfway between two keys: their mean, 0.665, plus 0.9 × (0 - (-2)) / 8 = 0.225 from the
        // tangents.
        Assert.Equal(0.89f, curve.Evaluate(0.45f), 0.001f);
        Assert.Equal((1, 0), (curve.Evaluate(-1), curve.Evaluate(1.1f)));
        Assert.Equal(2.5f, Curve.Linear(2, 4).Evaluate(0.25f), 0.001f);
    }

    Tween Slide(float x, float seconds) => thing.MoveLocalTo(Axis.X, x, seconds).Eased(Ease.Linear);

    Action Note(string call) => () => calls.Add(call);
}
