namespace Orvel.Engine;

/// <summary>
/// A point of a <see cref="Curve"/>, with the slopes on either side. An infinite slope holds the value until the next key.
/// </summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A number that changes over time, through keys with tangents. It keeps its first and last value beyond them.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;
    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Over the times 0 to 1.</summary>
    public static Curve Linear(float from, float to) => Lines((0, from), (1, to));

    /// <summary>Over the times 0 to 1.</summary>
    public static Curve EaseInOut(float from, float to) => new(new CurveKey(0, from), new CurveKey(1, to));

    /// <summary>Straight from point to point.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>Smoothly through the points, level at the ends and never overshooting one.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        var (before, after) = (Slope(points, i - 1), Slope(points, i));
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new CurveKey(point.Time, point.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }
        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }
        var (a, b) = (keys[next - 1], keys[next]);
        if (!float.IsFinite(a.OutTangent + b.InTangent))
        {
            return a.Value;
        }
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var lean = t * (1 - t) * span * ((1 - t) * a.OutTangent - t * b.InTangent);
        return float.Lerp(a.Value, b.Value, Maths.SmoothStep(t)) + lean;
    }

    static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}
