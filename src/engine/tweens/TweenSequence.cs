namespace Orvel.Engine;

/// <summary>
/// Tweens and calls laid out in time, to play, loop, wait for or kill as one. Set a tween's delay and loops before adding it.
/// </summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float At, Tween Tween)> steps = [];
    float lastAppendedAt;
    float shownAt = -1;

    internal TweenSequence(object? target) : base(target)
    {
    }

    /// <summary>After everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Together with what was last appended.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public TweenSequence Insert(float at, Tween tween)
    {
        if (tween.IsEndless)
        {
            throw new ArgumentException("An endless tween cannot be a step of a sequence; loop the sequence instead.");
        }
        tween.Parent = this;
        var place = steps.FindLastIndex(step => step.At + step.Tween.Delay <= at + tween.Delay + Slack) + 1;
        steps.Insert(place, (at, tween));
        Duration = MathF.Max(Duration, at + tween.TotalTime);
        return this;
    }

    public TweenSequence AppendPause(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCall(Action call) => InsertCall(lastAppendedAt = Duration, call);

    public TweenSequence InsertCall(float at, Action call) => Insert(at, new TweenSequence(null).OnComplete(call));

    internal override void End(bool quietly)
    {
        if (HasEnded)
        {
            return;
        }
        base.End(quietly);
        for (var i = 0; i < steps.Count; i++)
        {
            steps[i].Tween.End(quietly);
        }
    }

    /// <summary>A sequence goes when all that it moves has been destroyed.</summary>
    private protected override bool IsOrphaned() =>
        base.IsOrphaned() || AllTargeted(static tween => tween.Target is IDestroyable { IsDestroyed: true });

    /// <summary>Whether some steps have a target, and all of those pass the test.</summary>
    internal bool AllTargeted(Func<Tween, bool> test)
    {
        var any = false;
        foreach (var (_, tween) in steps)
        {
            if (tween.Target is not null && !test(tween))
            {
                return false;
            }
            any |= tween.Target is not null;
        }
        return any;
    }

    private protected override void Begin()
    {
    }

    private protected override void Show(float progress)
    {
        var time = progress < 0 ? -1 : Shaped(progress) * Duration;
        var backwards = time < shownAt;
        shownAt = time;
        for (var i = 0; i < steps.Count && !HasEnded; i++)
        {
            var (at, tween) = steps[backwards ? steps.Count - 1 - i : i];
            tween.Seek(time - at);
        }
    }
}
