/*
 * Samples six curves at a progress from 0 to 1 in a coroutine and writes the results to the
 * target, as its local scale and as an offset from its first local position. The four Run methods
 * differ only in the flags they give to Restart, which stops the routine in progress before it
 * starts the next, so that two never write to the target at once. OnCreate records the start
 * position that Show relies on.
 */
namespace Orvel.Kivo.Common;

/// <summary>Scales and moves an object along curves that run from 0 to 1.</summary>
public sealed class AnimateByCurve : Component
{
    public enum Looping
    {
        None,
        LoopOneDirection,
        LoopBackAndForth,
    }

    static readonly Curve one = Curve.Constant(1);
    static readonly Curve zero = Curve.Constant(0);

    /// <summary>Its own object unless set.</summary>
    public SceneObject? targetTransform;

    public bool noAutoRunOnEnable;
    public Curve ScaleCurveX = one, ScaleCurveY = one, ScaleCurveZ = one;

    /// <summary>Added to the position that the target had at first.</summary>
    public Curve PosCurveX = zero, PosCurveY = zero, PosCurveZ = zero;

    public float time = 0.5f;
    public float randomStartDelayTimeMax;
    public float randomStartDelayTimeMin;
    public Looping looping;
    public Action? OnRunTween;
    public Action? onDeactivate;

    Routine? running;
    Vector3 startPosition;

    SceneObject Target => targetTransform ?? Owner;

    [Hook]
    public void Run() => Restart(backwards: false, deactivateAfter: false);

    [Hook]
    public void RunThenDeactivate() => Restart(backwards: false, deactivateAfter: true);

    [Hook]
    public void RunBackwards() => Restart(backwards: true, deactivateAfter: false);

    [Hook]
    public void RunBackwardsThenDeactivate() => Restart(backwards: true, deactivateAfter: true);

    protected override void OnCreate() => startPosition = Target.LocalPosition;

    protected override void OnEnable()
    {
        if (!noAutoRunOnEnable)
        {
            // Gives the target its first pose at once, since the routine sits out its random delay
            // before it shows anything.
            Show(0);
            Run();
        }
    }

    protected override void OnDisable()
    {
        onDeactivate?.Invoke();
        StopRoutine(running);
    }

    void Restart(bool backwards, bool deactivateAfter)
    {
        StopRoutine(running);
        running = StartRoutine(Animate(backwards, deactivateAfter));
    }

    IEnumerator Animate(bool backwards, bool deactivateAfter)
    {
        do
        {
            // Drawn anew for each round, so a looping run pauses between rounds too, and
            // OnRunTween comes after the pause.
            yield return Wait.Seconds(Rng.Range(randomStartDelayTimeMin, randomStartDelayTimeMax));
            OnRunTween?.Invoke();
            for (var progress = 0f; progress < 1;)
            {
                // Adds the share of the run that this frame covers: 0.02 s at a time of 0.5 adds
                // 0.04, so a round takes about 25 such frames. The last step can pass 1, so a
                // curve may be evaluated slightly beyond its end, or below 0 when backwards.
                progress += Clock.Delta / time;
                Show(backwards ? 1 - progress : progress);
                yield return null;
            }
            if (deactivateAfter)
            {
                Target.SetActive(false);
            }
            // The XOR turns the direction round after each round of back and forth, and leaves it
            // alone in the other modes.
            backwards ^= looping == Looping.LoopBackAndForth;
        }
        while (looping != Looping.None);
    }

    void Show(float at)
    {
        Target.LocalScale = new Vector3(ScaleCurveX.Evaluate(at), ScaleCurveY.Evaluate(at), ScaleCurveZ.Evaluate(at));
        Target.LocalPosition = startPosition + new Vector3(PosCurveX.Evaluate(at), PosCurveY.Evaluate(at), PosCurveZ.Evaluate(at));
    }
}
