namespace Orvel.Engine;

/// <summary>A colour that changes from stop to stop, usually over the times 0 to 1.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    readonly (float Time, Color Color)[] stops = [.. stops.OrderBy(stop => stop.Time)];

    public IReadOnlyList<(float Time, Color Color)> Stops => stops;

    /// <summary>Spreads the colours evenly from 0 to 1.</summary>
    public static Gradient Of(params Color[] colors) => new([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))]);

    /// <summary>Comes in from clear, holds, and goes out to clear.</summary>
    public static Gradient FadeInOut(Color color, float inBy = 0.1f, float outFrom = 0.7f) =>
        new((0, color.WithAlpha(0)), (inBy, color), (outFrom, color), (1, color.WithAlpha(0)));

    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time)
            {
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
            }
        }
        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
