namespace Orvel.Engine;

/// <summary>A clip placed on a track. A looping clip repeats to fill its duration; another holds its last pose.</summary>
public sealed record AnimationCue(Clip Clip, float Start, float Duration, float Speed = 1, float BlendIn = 0, float BlendOut = 0)
{
    public float End => Start + Duration;

    internal float WeightAt(float time) =>
        (BlendIn > 0 ? Maths.SmoothStep((time - Start) / BlendIn) : 1) * (BlendOut > 0 ? Maths.SmoothStep((End - time) / BlendOut) : 1);

    internal double PassesAt(float time) => Clip.Length > 0 ? Maths.Clamp(time - Start, 0, Duration) * (double)Speed / Clip.Length : 0;
}

/// <summary>
/// Plays clips on its object's animator, adding one if need be; without an object it does nothing. A clip that poses bones stands in for
/// the graph's first layer, and the other layers play on over it. What no graph drives stays as the track leaves it.
/// </summary>
public sealed class AnimationTrack(string name, SceneObject? target = null) : SequenceTrack(name, target)
{
    // A clip that has just faded out still has its say once, so that nothing is left a hair from rest.
    const float LeastWeight = 1e-6f;

    readonly List<AnimationCue> cues = [];
    readonly List<AnimationTrack> children = [];

    public IReadOnlyList<AnimationCue> Cues => cues;

    /// <summary>Tracks on the same object that override only what their clips move.</summary>
    public IReadOnlyList<AnimationTrack> Children => children;

    public override float End
    {
        get
        {
            var end = EndOfAll(children);
            foreach (var cue in cues)
            {
                end = MathF.Max(end, cue.End);
            }
            return end;
        }
    }

    public AnimationCue Add(AnimationCue cue)
    {
        cues.Add(cue);
        return cue;
    }

    /// <summary>Once through, unless told how long.</summary>
    public AnimationTrack Play(float at, Clip clip, float? seconds = null, float speed = 1, float blendIn = 0, float blendOut = 0)
    {
        cues.Add(new AnimationCue(clip, at, seconds ?? clip.Length / speed, speed, blendIn, blendOut));
        return this;
    }

    /// <summary>Cross-fades from the end of the clip before.</summary>
    public AnimationTrack Then(Clip clip, float? seconds = null, float speed = 1, float fade = 0.2f, float blendOut = 0)
    {
        fade = MathF.Min(fade, cues[^1].Duration);
        cues[^1] = cues[^1] with { BlendOut = fade };
        return Play(cues[^1].End - fade, clip, seconds, speed, fade, blendOut);
    }

    public AnimationTrack OverriddenBy(AnimationTrack child)
    {
        children.Add(child);
        return this;
    }

    public override void Clear() => cues.Clear();

    internal override void Show(in SequenceStep step)
    {
        if (Target is { ActiveInHierarchy: true })
        {
            Lay(step, Target.Get<Animator>() ?? Target.Add<Animator>(), wholeBody: true);
        }
    }

    internal override void Notify(in SequenceStep step) => SendEvents(step, Target);

    internal override SequenceTrack Copy(Func<SceneObject?, SceneObject?> twinOf)
    {
        var copy = new AnimationTrack(Name, twinOf(Target)) { Muted = Muted };
        copy.cues.AddRange(cues);
        copy.children.AddRange(children.Select(child => (AnimationTrack)child.Copy(twinOf)));
        return copy;
    }

    void Lay(in SequenceStep step, Animator animator, bool wholeBody)
    {
        AnimationCue? justEnded = null;
        var anyPlays = false;
        foreach (var cue in cues)
        {
            if (step.EndsWithin(cue.Start, cue.End))
            {
                anyPlays = true;
                animator.Lay(cue.Clip, cue.Clip.TimeAfter(cue.PassesAt(step.To)), cue.WeightAt(step.To), this, wholeBody);
            }
            justEnded = step.Passes(cue.End) ? cue : justEnded;
        }
        if (!anyPlays && justEnded is { Clip: var clip })
        {
            var time = clip.TimeAfter(Math.Max(0, justEnded.PassesAt(step.To) - (clip.Loops ? Slack : 0)));
            animator.Lay(clip, time, MathF.Max(LeastWeight, justEnded.WeightAt(justEnded.End)), this, wholeBody);
        }
        foreach (var child in children)
        {
            if (!child.Muted)
            {
                child.Lay(step, animator, wholeBody: false);
            }
        }
    }

    void SendEvents(in SequenceStep step, SceneObject? receiver)
    {
        for (var i = 0; i < cues.Count && receiver is not null && !step.IsOvertaken; i++)
        {
            var cue = cues[i];
            if (step.To >= cue.Start - Slack && step.From < cue.End)
            {
                Hooks.SendPassed(cue.Clip, step.Passes(cue.Start) ? -1 : cue.PassesAt(step.From), cue.PassesAt(step.To), receiver);
            }
        }
        for (var i = 0; i < children.Count; i++)
        {
            children[i].SendEvents(step, children[i].Muted ? null : receiver);
        }
    }
}
