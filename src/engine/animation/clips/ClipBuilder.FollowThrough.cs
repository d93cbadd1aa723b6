namespace Orvel.Engine;

// Loose parts that arrive late. These work on the finished tracks, wherever they stand in the description.
public sealed partial class ClipBuilder
{
    const float TrailDamping = 0.45f;
    const float WidestTrail = 40;
    const float TrailSettleTime = 0.2f;

    /// <summary>Plays the bones' own movement late, each by <paramref name="seconds"/> more than the one before it.</summary>
    public ClipBuilder Lag(float seconds, params string[] bones)
    {
        afterwards.Add(tracks =>
        {
            foreach (var track in tracks.Values.Where(track => bones.Contains(track.Target.Path)).ToList())
            {
                var delay = seconds * (Array.IndexOf(bones, track.Target.Path) + 1);
                tracks[track.Target] = Sampled(track.Target, time => track.Evaluate(Earlier(time, delay)));
            }
        });
        return this;
    }

    /// <summary>
    /// Lets a chain of bones, such as an ear or a tail, hang on a spring from the bones that carry it: it is left behind when they turn,
    /// overshoots and settles. <paramref name="perRise"/> is the turn, in degrees, that being left one unit below them gives.
    /// </summary>
    public ClipBuilder Trail(string[] chain, string[] behind, float amount = 0.6f, float lag = 0.08f, Vector3 perRise = default)
    {
        afterwards.Add(tracks =>
        {
            var times = SampleTimes();
            var turns = behind.Select(bone => tracks.GetValueOrDefault(new(bone, Channel.Turn))).OfType<ClipTrack>().ToList();
            var offsets = behind.Select(bone => tracks.GetValueOrDefault(new(bone, Channel.Offset))).OfType<ClipTrack>().ToList();
            if (turns.Count + offsets.Count == 0 || Length <= 0)
            {
                return;
            }
            var leader = Array.ConvertAll(times, time => turns.Aggregate(
                new Vector4(-perRise, 0) * offsets.Sum(track => track.Evaluate(time).Y), (sum, track) => sum + track.Evaluate(time)));
            foreach (var bone in chain)
            {
                var follower = OnSpring(leader, times[1], lag);
                var target = new TrackTarget(bone, Channel.Turn);
                var own = tracks.GetValueOrDefault(target);
                tracks[target] = new ClipTrack(target, [.. times.Select((time, i) =>
                {
                    var trail = Vector4.Clamp((follower[i] - leader[i]) * amount, new Vector4(-WidestTrail), new Vector4(WidestTrail));
                    var settling = loops ? 1 : Maths.SmoothStep((Length - time) / TrailSettleTime);
                    return new ClipKey(time, (own?.Evaluate(time) ?? default) + trail * settling, Ease.Linear);
                })]);
                leader = follower;
            }
        });
        return this;
    }

    /// <summary>A clip that does not loop catches up, so as to end in its last pose.</summary>
    float Earlier(float time, float delay) => loops && Length > 0
        ? Maths.Repeat(time - delay, Length)
        : time - delay * Maths.SmoothStep((Length - time) / MathF.Max(2 * delay, TrailSettleTime));

    Vector4[] OnSpring(Vector4[] leader, float step, float lag)
    {
        var stiffness = 2 * TrailDamping / MathF.Max(lag, step);
        var follower = new Vector4[leader.Length];
        var (place, speed) = (leader[0], Vector4.Zero);
        // A loop is run in first, so that it ends as it begins.
        for (var pass = loops ? 3 : 1; pass > 0; pass--)
        {
            follower[0] = place;
            for (var i = 1; i < leader.Length; i++)
            {
                speed += ((leader[i - 1] - place) * stiffness - speed * 2 * TrailDamping) * stiffness * step;
                follower[i] = place += speed * step;
            }
            place -= leader[^1] - leader[0];
        }
        return follower;
    }
}
