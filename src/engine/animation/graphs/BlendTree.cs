namespace Orvel.Engine;

/// <summary>Motions placed along one float parameter, or over two, and mixed by where the parameters stand. They play in step.</summary>
public sealed class BlendTree : Motion
{
    readonly Vector2[] places;

    BlendTree(string x, string? y, Vector2[] places, Motion[] motions)
    {
        (X, this.places, Motions) = (x, places, motions);
        Y = y is null ? default(ParameterId?) : (ParameterId)y;
    }

    public override IEnumerable<Clip> Clips => Motions.SelectMany(motion => motion.Clips);

    internal ParameterId X { get; }
    internal ParameterId? Y { get; }
    internal Motion[] Motions { get; }

    public static BlendTree Along(string parameter, params (float At, Motion Motion)[] points) =>
        new(parameter, null, [.. points.Select(point => new Vector2(point.At, 0))], [.. points.Select(point => point.Motion)]);

    public static BlendTree Along(string parameter, params (float At, Pose Pose)[] points) =>
        Along(parameter, [.. points.Select(point => (point.At, (Motion)Clip.Still(point.Pose, parameter)))]);

    public static BlendTree Over(string x, string y, params (float X, float Y, Motion Motion)[] points) =>
        new(x, y, [.. points.Select(point => new Vector2(point.X, point.Y))], [.. points.Select(point => point.Motion)]);

    public static BlendTree Over(string x, string y, params (float X, float Y, Pose Pose)[] points) =>
        Over(x, y, [.. points.Select(point => (point.X, point.Y, (Motion)Clip.Still(point.Pose, x)))]);

    /// <summary>
    /// Each motion's say falls from all at its own place to nothing at any other's. Along a line, that is a plain cross-fade.
    /// </summary>
    internal void Weigh(Vector2 at, Span<float> weights)
    {
        var total = 0f;
        for (var i = 0; i < places.Length; i++)
        {
            weights[i] = 1;
            foreach (var other in places)
            {
                var way = other - places[i];
                if (way != default)
                {
                    weights[i] = MathF.Min(weights[i], Maths.Clamp01(1 - Vector2.Dot(at - places[i], way) / way.LengthSquared()));
                }
            }
            total += weights[i];
        }
        foreach (ref var weight in weights)
        {
            weight = total > 0 ? weight / total : 0;
        }
    }
}
