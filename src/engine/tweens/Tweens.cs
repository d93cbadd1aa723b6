namespace Orvel.Engine;

/// <summary>
/// Runs the tweens, and starts one for any value. Of two on the same target and property, the newer has the value;
/// the older still completes on time unless it is killed.
/// </summary>
public static partial class Tweens
{
    static readonly List<Tween> live = [];

    static Tweens() => Game.Resetting += live.Clear;

    /// <summary>How many are playing or waiting out a delay; a sequence counts as one.</summary>
    public static int Count => live.Count(static tween => tween.Parent is null && !tween.IsDone);

    public static TweenSequence Sequence(object? target = null) => new(target);

    /// <summary>
    /// The general form: <paramref name="begin"/> reads the start and gives back what shows an eased progress from 0 to 1.
    /// </summary>
    public static Tween Custom(object? target, string? property, float seconds, Func<Action<float>> begin) =>
        new ValueTween(target, property, seconds, begin);

    /// <summary>Hands over an eased progress from 0 to 1 in each frame.</summary>
    public static Tween Over(object? target, float seconds, Action<float> show) => Custom(target, null, seconds, () => show);

    public static Tween To<T>(object? target, string property, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        Custom(target, property, seconds, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : mix(from, to, t));
        });

    public static Tween To(object? target, string property, Func<float> get, Action<float> set, float to, float seconds) =>
        To(target, property, get, set, to, seconds, float.Lerp);

    public static Tween To(object? target, string property, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        To(target, property, get, set, to, seconds, Vector2.Lerp);

    public static Tween To(object? target, string property, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        To(target, property, get, set, to, seconds, Vector3.Lerp);

    public static Tween To(object? target, string property, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        To(target, property, get, set, to, seconds, Color.Lerp);

    public static Tween To(object? target, string property, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        To(target, property, get, set, to, seconds, static (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)));

    /// <summary>Kills the target's tweens, also inside sequences; a sequence that moves nothing else goes with them.</summary>
    public static void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = live.Count; i < count; i++)
        {
            var tween = live[i];
            if (tween.Target != target || tween.HasEnded)
            {
                continue;
            }
            while (tween.Parent is { } parent && MovesOnly(parent, target))
            {
                tween = parent;
            }
            tween.Kill(complete);
        }
    }

    /// <summary>Those of the object itself: its position, rotation and scale. A renderer's tweens are the renderer's.</summary>
    public static void KillTweens(this SceneObject o, bool complete = false) => Kill(o, complete);

    public static void KillTweens(this Component component, bool complete = false) => Kill(component, complete);

    public static bool IsTweening(object target) => live.Exists(tween => tween.Target == target && !tween.IsDone);

    internal static void Add(Tween tween) => live.Add(tween);

    /// <summary>Settles who has a value when <paramref name="beginner"/> starts to write it. Steps of one sequence take turns.</summary>
    internal static void Claim(ValueTween beginner)
    {
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i] is ValueTween { HasBegun: true, IsDone: false } other && other.Root != beginner.Root)
            {
                var (older, newer) = other.Serial < beginner.Serial ? (other, beginner) : (beginner, other);
                if (newer.Covers(older))
                {
                    older.GiveWay();
                }
            }
        }
    }

    /// <summary>Those that a callback starts wait for the next frame.</summary>
    internal static void Run()
    {
        for (int i = 0, count = live.Count; i < count; i++)
        {
            if (live[i].Parent is null)
            {
                live[i].Advance(Clock.Delta);
            }
        }
        live.RemoveAll(static tween => tween.HasEnded);
    }

    static bool MovesOnly(TweenSequence sequence, object target) => sequence.AllTargeted(step => step.Target == target || step.HasEnded);
}
