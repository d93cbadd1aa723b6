namespace Orvel.Engine;

/// <summary>
/// Describes a clip, and turns into one wherever a clip is wanted. Times are in seconds; all that moves one value adds up.
/// </summary>
public sealed partial class ClipBuilder(string name)
{
    const float SamplesPerSecond = 60;

    readonly List<(float Time, Pose Pose, Ease Ease)> poses = [];
    readonly List<(Pose Amount, Func<float, float> Weight)> ripples = [];
    readonly List<ClipTrack> keyed = [];
    readonly List<ClipEvent> events = [];
    readonly List<Action<Dictionary<TrackTarget, ClipTrack>>> afterwards = [];
    float lastTime;
    float? fixedLength;
    bool loops;
    bool flowing;

    float Length => fixedLength ?? lastTime;

    public static implicit operator Clip(ClipBuilder builder) => builder.Build();

    /// <summary>Unless told, a clip lasts until its last key, swing or event.</summary>
    public ClipBuilder Lasting(float seconds)
    {
        fixedLength = seconds;
        return this;
    }

    /// <summary>After its last pose, the clip finds its way back to the first.</summary>
    public ClipBuilder Looping(float? seconds = null)
    {
        (loops, fixedLength) = (true, seconds ?? fixedLength);
        return this;
    }

    /// <summary>The easing leads to this pose from the one before.</summary>
    public ClipBuilder Pose(float time, Pose pose, Ease ease = ClipKey.UsualEase)
    {
        poses.Add((time, pose, ease));
        return Reaching(time);
    }

    /// <summary>Keeps the last pose.</summary>
    public ClipBuilder Hold(float until) => Pose(until, poses[^1].Pose);

    /// <summary>Passes through the poses without stopping at each, as a walk does. Their easings are not used.</summary>
    public ClipBuilder Flowing()
    {
        flowing = true;
        return this;
    }

    /// <summary>Lays a pose over the rest, weighted by any function of the clip's time.</summary>
    public ClipBuilder Add(Pose amount, Func<float, float> weight)
    {
        ripples.Add((amount, weight));
        return this;
    }

    /// <summary>To and fro by <paramref name="amount"/> either way, starting and ending softly.</summary>
    public ClipBuilder Swing(Pose amount, float from, float to, float times) => Reaching(to).Add(amount, time =>
    {
        var cycles = Maths.InverseLerp(from, to, time) * times;
        return MathF.Sin(cycles * MathF.Tau) * Maths.SmoothStep(MathF.Min(cycles, times - cycles) * 4);
    });

    public ClipBuilder Swing(string bone, float degrees, float from, float to, float times, Axis axis = Axis.Z) =>
        Swing(Engine.Pose.Rest.Turn(bone, Vector3.Zero.WithElement((int)axis, degrees)), from, to, times);

    /// <summary>A swing that starts at full strength and dies away, as after a knock.</summary>
    public ClipBuilder Wobble(Pose amount, float from, float to, float times) => Reaching(to).Add(amount, time =>
    {
        var t = Maths.InverseLerp(from, to, time);
        return MathF.Sin(t * times * MathF.Tau) * (1 - t) * (1 - t);
    });

    /// <summary>Out to <paramref name="amount"/> and back, in arcs: hops, chews, claps.</summary>
    public ClipBuilder Bounce(Pose amount, float from, float to, int times = 1) =>
        Reaching(to).Add(amount, time => MathF.Abs(MathF.Sin(Maths.InverseLerp(from, to, time) * times * MathF.PI)));

    /// <summary>To and fro through the whole clip, without a seam in a loop. The lag is a share of one cycle.</summary>
    public ClipBuilder Oscillate(Pose amount, int times = 1, float lag = 0) =>
        Add(amount, time => Length > 0 ? MathF.Sin((time / Length * times - lag) * MathF.Tau) : 0);

    public ClipBuilder Event(float time, string hook, object? argument = null)
    {
        events.Add(new ClipEvent(time, hook, argument));
        return Reaching(time);
    }

    public Clip Build()
    {
        var rippled = ripples.SelectMany(ripple => ripple.Amount.Targets.Select(target =>
        {
            var amount = ripple.Amount[target];
            return Sampled(target, time => amount * ripple.Weight(time));
        }));
        var tracks = PoseTracks().Concat(keyed).Concat(rippled).GroupBy(track => track.Target).ToDictionary(same => same.Key, Sum);
        afterwards.ForEach(step => step(tracks));
        ClipEvent[] ordered = [.. events.OrderBy(each => each.Time)];
        return new Clip { Name = name, Length = Length, Loops = loops, Tracks = [.. tracks.Values], Events = ordered };
    }

    ClipBuilder Reaching(float time)
    {
        lastTime = MathF.Max(lastTime, time);
        return this;
    }

    IEnumerable<ClipTrack> PoseTracks()
    {
        var ordered = poses.OrderBy(key => key.Time).ToList();
        if (loops && ordered.Count > 1 && ordered[^1].Time < Length)
        {
            ordered.Add(ordered[0] with { Time = Length });
        }
        return ordered.SelectMany(key => key.Pose.Targets).Distinct().Select(target =>
        {
            ClipKey[] keys = [.. ordered.Select(key => new ClipKey(key.Time, key.Pose[target], key.Ease))];
            return flowing && keys.Length > 2 ? Flowed(target, keys) : new ClipTrack(target, keys);
        });
    }

    ClipTrack Flowed(TrackTarget target, ClipKey[] keys)
    {
        // A loop's seam gets its slope from the keys on either side of it.
        ClipKey[] padded = loops
            ? [keys[^2] with { Time = keys[^2].Time - Length }, .. keys, keys[1] with { Time = keys[1].Time + Length }]
            : keys;
        var axes = Enumerable.Range(0, 3).Select(axis => Curve.Through([.. padded.Select(key => (key.Time, key.Value[axis]))])).ToArray();
        return Sampled(target, time => new Vector4(axes[0].Evaluate(time), axes[1].Evaluate(time), axes[2].Evaluate(time), 0));
    }

    ClipTrack Sum(IEnumerable<ClipTrack> tracks)
    {
        var terms = tracks.ToArray();
        return terms.Length == 1
            ? terms[0]
            : Sampled(terms[0].Target, time => terms.Aggregate(Vector4.Zero, (sum, term) => sum + term.Evaluate(time)));
    }

    ClipTrack Sampled(TrackTarget target, Func<float, Vector4> value) =>
        new(target, [.. SampleTimes().Select(time => new ClipKey(time, value(time), Ease.Linear))]);

    float[] SampleTimes()
    {
        var steps = Math.Max(1, (int)MathF.Round(Length * SamplesPerSecond));
        return [.. Enumerable.Range(0, steps + 1).Select(step => Length * step / steps)];
    }
}
