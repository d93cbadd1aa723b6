namespace Orvel.Engine;

public enum LoopKind
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A change over time. It plays as soon as it is made, and takes its starting value when its delay is over.
/// It runs on while its target is inactive, and ends without a callback when the target is destroyed.
/// </summary>
public abstract class Tween : IWaitable
{
    public const int Forever = -1;

    // Forgives rounding, so that nine frames of a thirtieth are 0.3 s.
    private protected const float Slack = 1e-4f;

    static long made;

    int loops = 1;
    LoopKind loopKind;
    long lap;
    double shownTime = -1;
    bool reachedEnd;
    Action? started;
    Action? updated;
    Action? completed;
    Action? ended;

    private protected Tween(object? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    public object? Target { get; }

    /// <summary>Of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    /// <summary>Completed or killed.</summary>
    public bool IsDone => HasEnded || reachedEnd;

    public bool IsPlaying => !IsDone;

    internal long Serial { get; } = made++;
    internal TweenSequence? Parent { get; set; }
    internal Tween Root => Parent?.Root ?? this;
    internal bool HasBegun { get; private set; }
    internal bool HasEnded { get; private set; }
    internal bool IsEndless => loops < 0;
    internal float TotalTime => IsEndless ? float.PositiveInfinity : Delay + Duration * loops;

    private protected Ease Ease { get; set; }
    private protected float Overshoot { get; private set; } = Easing.StandardOvershoot;
    private protected Curve? EaseCurve { get; private set; }

    /// <summary>Unless told otherwise, a tween eases <see cref="Ease.OutQuad"/> and a sequence is linear.</summary>
    public Tween Eased(Ease ease, float overshoot = Easing.StandardOvershoot)
    {
        (Ease, Overshoot, EaseCurve) = (ease, overshoot, null);
        return this;
    }

    public Tween Eased(Curve curve)
    {
        EaseCurve = curve;
        return this;
    }

    public Tween After(float delay)
    {
        Delay = MathF.Max(0, delay);
        return this;
    }

    /// <summary>Back and forth, each way counts as one of the <paramref name="times"/>.</summary>
    public Tween Looping(int times = Forever, LoopKind kind = LoopKind.Restart)
    {
        (loops, loopKind) = (times == 0 ? 1 : times, kind);
        return this;
    }

    public Tween BackAndForth(int times = Forever) => Looping(times, LoopKind.BackAndForth);

    /// <summary>When the delay is over.</summary>
    public Tween OnStart(Action? call) => Listen(ref started, call);

    public Tween OnUpdate(Action? call) => Listen(ref updated, call);

    public Tween OnComplete(Action? call) => Listen(ref completed, call);

    /// <summary>Whether it completes or is killed.</summary>
    public Tween OnEnd(Action? call) => Listen(ref ended, call);

    /// <summary>
    /// Stops it where it stands or, completing, jumps to its end with the callbacks. An endless one has no end to jump to.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (complete && !IsEndless)
        {
            Seek(TotalTime);
        }
        End(quietly: false);
    }

    internal void Advance(float seconds) => Seek(Math.Max(shownTime, 0) + seconds);

    /// <summary>Shows the tween as it is at a time that includes its delay. A looping sequence also seeks backwards.</summary>
    internal void Seek(double time)
    {
        if (!HasEnded && IsOrphaned())
        {
            End(quietly: true);
        }
        time = time >= TotalTime - Slack ? TotalTime : Math.Max(time, -1);
        var standsStill = time == shownTime || (time < Delay - Slack && shownTime < Delay - Slack);
        shownTime = time;
        if (HasEnded || standsStill)
        {
            return;
        }
        try
        {
            Play(time);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Target);
            End(quietly: true);
        }
    }

    internal virtual void End(bool quietly)
    {
        if (HasEnded)
        {
            return;
        }
        HasEnded = true;
        if (!quietly && !IsOrphaned())
        {
            Log.Guard(ended, Target);
        }
    }

    private protected virtual bool IsOrphaned() => Target is IDestroyable { IsDestroyed: true };

    private protected abstract void Begin();

    /// <summary>From 0 to 1 through one pass, before easing; below 0 when wound back to before the start.</summary>
    private protected abstract void Show(float progress);

    private protected float Shaped(float progress) => EaseCurve?.Evaluate(progress) ?? Ease.At(progress, Overshoot);

    void Play(double time)
    {
        if (!HasBegun)
        {
            HasBegun = true;
            Log.Guard(started, Target);
            Begin();
        }
        var atEnd = time >= TotalTime;
        var passes = atEnd ? loops : Duration > 0 ? Math.Max(0, time - Delay) / Duration : 0;
        var wantedLap = atEnd ? loops - 1 : (long)passes;
        for (; lap < wantedLap && !HasEnded; lap++)
        {
            ShowInLap(1);
            if (loopKind == LoopKind.Restart && !HasEnded)
            {
                Show(-1);
            }
        }
        lap = wantedLap;
        ShowInLap(time < Delay - Slack ? -1 : (float)(passes - lap));
        if (HasEnded)
        {
            return;
        }
        Log.Guard(updated, Target);
        reachedEnd = atEnd;
        if (atEnd && !HasEnded)
        {
            Log.Guard(completed, Target);
            if (Parent is null)
            {
                End(quietly: false);
            }
        }
    }

    void ShowInLap(float progress)
    {
        if (!HasEnded)
        {
            Show(loopKind == LoopKind.BackAndForth && lap % 2 == 1 ? 1 - progress : progress);
        }
    }

    Tween Listen(ref Action? listeners, Action? call)
    {
        listeners += call;
        return this;
    }
}
