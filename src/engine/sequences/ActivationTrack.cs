namespace Orvel.Engine;

/// <summary>A component that is told when a stretch of an <see cref="ActivationTrack"/> on its object starts and stops.</summary>
public interface ISequenceControlled
{
    void OnControlStart();

    void OnControlStop();
}

/// <summary>While the sequence plays, its object is active during the track's stretches and at no other time.</summary>
public sealed class ActivationTrack(string name, SceneObject? target = null) : SequenceTrack(name, target)
{
    readonly List<(float From, float To)> stretches = [];
    bool? inside;
    bool? afterwards;

    public override float End
    {
        get
        {
            var end = 0f;
            foreach (var (from, to) in stretches)
            {
                end = MathF.Max(end, float.IsFinite(to) ? to : from);
            }
            return end;
        }
    }

    public ActivationTrack During(float from, float to)
    {
        stretches.Add((from, to));
        return this;
    }

    /// <summary>To the end of the sequence, and on after it.</summary>
    public ActivationTrack From(float time) => During(time, float.PositiveInfinity);

    /// <summary>How the object is left when the sequence stops; unless told, as it is then.</summary>
    public ActivationTrack Afterwards(bool active)
    {
        afterwards = active;
        return this;
    }

    public override void Clear() => stretches.Clear();

    internal override void Show(in SequenceStep step)
    {
        var active = false;
        foreach (var (from, to) in stretches)
        {
            active |= step.EndsWithin(from, to);
        }
        var wasInside = inside == true;
        inside = active;
        if (wasInside && !active)
        {
            Tell(static controlled => controlled.OnControlStop());
        }
        SetActive(active);
        if (active && !wasInside && !step.IsOvertaken)
        {
            Tell(static controlled => controlled.OnControlStart());
        }
    }

    internal override void Release()
    {
        var was = inside;
        inside = null;
        if (was == true)
        {
            Tell(static controlled => controlled.OnControlStop());
        }
        if (was is not null && afterwards is { } active)
        {
            SetActive(active);
        }
    }

    internal override SequenceTrack Copy(Func<SceneObject?, SceneObject?> twinOf)
    {
        var copy = new ActivationTrack(Name, twinOf(Target)) { Muted = Muted, afterwards = afterwards };
        copy.stretches.AddRange(stretches);
        return copy;
    }

    void SetActive(bool active)
    {
        if (Target.Exists() && Target.ActiveSelf != active)
        {
            Target.SetActive(active);
        }
    }

    void Tell(Action<ISequenceControlled> notice)
    {
        foreach (var controlled in Target.OrNull()?.GetAll<ISequenceControlled>() ?? [])
        {
            Log.Guard(() => notice(controlled), controlled);
        }
    }
}
