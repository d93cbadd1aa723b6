/*
 * Binds each clip's tracks to animated values once, then blends weighted samples into those values
 * layer by layer. Different tracks, channels and paths that reach the same property share one
 * value, so their samples mix instead of overwriting each other. The list of values touched in the
 * current layer links Add to EndLayer, which closes just those and empties it. Settling runs
 * across frames: Settle restarts a progress that each Write advances.
 */
namespace Orvel.Engine;

/// <summary>Mixes clips into the objects below one root. A frame is: begin; for each layer add its clips and end it; write.</summary>
sealed class PoseMixer(SceneObject root)
{
    const float SettleTime = 0.2f;

    readonly List<AnimatedValue> values = [];
    /// <summary>
    /// Null marks a target that could not be bound, so it is not searched for again.
    /// </summary>
    readonly Dictionary<TrackTarget, AnimatedValue?> byTarget = [];
    readonly Dictionary<Clip, BoundTrack[]> clips = [];
    readonly List<AnimatedValue> inLayer = [];
    float settled = 1;

    public SceneObject Root => root;

    public BoundTrack[] Bind(Clip clip)
    {
        if (clips.TryGetValue(clip, out var bound))
        {
            return bound;
        }
        List<BoundTrack> tracks = [];
        foreach (var track in clip.Tracks)
        {
            if (Find(track.Target) is { } value)
            {
                // Once set by any clip, the flag stays. The root's own movement does not count as
                // a bone.
                value.IsBone |= track.Target.Channel is Channel.Offset or Channel.Turn or Channel.Growth && value.Owner != root;
                // The count is read before the clip's sprites are appended. If 3 are there
                // already, this clip's key 0 becomes place 3 in the shared list.
                tracks.Add(new BoundTrack(track, value, value.Sprites?.Count ?? 0));
                value.Sprites?.AddRange(track.Sprites ?? []);
            }
        }
        return clips[clip] = [.. tracks];
    }

    /// <summary>A copy of an object in mid-movement must not take that pose for its rest.</summary>
    public void TakeRestFrom(PoseMixer original)
    {
        foreach (var value in original.values)
        {
            Find(value.Target)?.Rest = value.Rest;
        }
    }

    public void Begin()
    {
        foreach (var value in values)
        {
            value.Begin();
        }
    }

    public void Add(Clip clip, float time, float weight)
    {
        // Returning here also keeps a value from being listed twice, as the listing goes by a
        // weight of zero.
        if (weight <= 0)
        {
            return;
        }
        foreach (var (track, value, firstSprite) in Bind(clip))
        {
            Add(value, value.Resolve(track.Target.Channel, track.Evaluate(time)) + new Vector4(firstSprite), weight);
        }
    }

    public bool PosesBones(Clip clip) => Array.Exists(Bind(clip), static track => track.Value.IsBone);

    /// <summary>Has the layer hold, at rest, the bones that its clips leave alone.</summary>
    public void CoverBones(float weight)
    {
        // Call it after the layer's clips and before EndLayer. With clips at 0.3 and a layer
        // weight of 1, rest fills in the other 0.7.
        foreach (var value in values)
        {
            if (value.IsBone && value.Weight < weight)
            {
                Add(value, value.Rest, weight - value.Weight);
            }
        }
    }

    public void EndLayer(float weight, bool additive = false, bool ofGraph = false, BoneMask? mask = null)
    {
        foreach (var value in inLayer)
        {
            // Values outside the mask are still closed, with weight 0. Without a mask the
            // comparison is false and the full weight applies.
            value.EndLayer(mask?.Admits(value) == false ? 0 : weight, additive, ofGraph);
        }
        inLayer.Clear();
    }

    /// <summary>Has the bones glide from where they are to whatever comes next, where they would otherwise jump.</summary>
    public void Settle()
    {
        settled = 0;
        foreach (var value in values)
        {
            value.BeginSettling();
        }
    }

    public void StopSettling() => settled = 1;

    public void Write(bool keepsBones, float seconds)
    {
        // After Settle, a frame of 0.05 seconds brings the progress to 0.25.
        settled += seconds / SettleTime;
        // Activating an object runs its callbacks, which may bind more.
        for (int i = 0, count = values.Count; i < count; i++)
        {
            values[i].Write(keepsBones, Maths.SmoothStep(settled));
        }
    }

    void Add(AnimatedValue value, Vector4 sample, float weight)
    {
        if (value.Weight == 0)
        {
            inLayer.Add(value);
        }
        value.Add(sample, weight);
    }

    AnimatedValue? Find(TrackTarget target)
    {
        // Relative channels share the value of their absolute one; Add passes the track's own
        // channel to Resolve to tell them apart.
        target = target.Channel switch
        {
            Channel.Offset => target with { Channel = Channel.Position },
            Channel.Turn => target with { Channel = Channel.Rotation },
            Channel.Growth => target with { Channel = Channel.Scale },
            _ => target,
        };
        if (!byTarget.TryGetValue(target, out var value))
        {
            byTarget[target] = value = Create(target);
        }
        return value;
    }

    AnimatedValue? Create(TrackTarget target)
    {
        if ((target.Path == "" ? root : root.Find(target.Path) ?? root.FindDeep(target.Path)) is not { } owner)
        {
            Log.ErrorOnce($"There is no bone or object called '{target.Path}' to animate.", root);
            return null;
        }
        foreach (var known in values)
        {
            // With the paths made equal, this compares channel and property, so "Lid" and
            // "Pot/Lid" give one value if they lead to the same object.
            if (known.Owner == owner && known.Target with { Path = target.Path } == target)
            {
                return known;
            }
        }
        if (Binder.Bind(owner, target) is not { } value)
        {
            Log.ErrorOnce($"'{owner.Name}' has no {target.Channel} '{target.Property}' to animate.", owner);
            return null;
        }
        value.ReadBack = (owner == root, target.Channel) switch
        {
            (true, Channel.Position) => () => new Vector4(root.LocalPosition, 0),
            (true, Channel.Rotation) => () => root.LocalRotation.AsVector4(),
            _ => null,
        };
        // A value may be created after the frame's Begin or after Settle, so it catches up on both
        // here.
        value.Begin();
        value.BeginSettling();
        values.Add(value);
        return value;
    }

    public readonly record struct BoundTrack(ClipTrack Track, AnimatedValue Value, int FirstSprite);
}
