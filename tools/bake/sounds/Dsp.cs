namespace Kivolanda.Bake.Sounds;

/// <summary>The small sums that every voice needs.</summary>
internal static class Dsp
{
    public const int Rate = 48000;

    public static int Count(float seconds) => Math.Max(0, (int)MathF.Round(seconds * Rate));

    public static float Sine(double cycles) => MathF.Sin((float)(cycles % 1) * MathF.Tau);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Between(this Random random, float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>Rises smoothly from 0 to 1 as x does.</summary>
    public static float Ramp(float x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);

    /// <summary>The value of a contour, whose points lie evenly over 0 to 1.</summary>
    public static float Along(this float[] contour, float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (contour.Length - 1);
        var index = (int)place;
        return float.Lerp(contour[index], contour[Math.Min(index + 1, contour.Length - 1)], Ramp(place - index));
    }

    /// <summary>Plays samples back <paramref name="step"/> times as fast, by cubic interpolation.</summary>
    public static float[] Resample(float[] samples, double step)
    {
        var result = new float[(int)(samples.Length / step)];
        for (var i = 0; i < result.Length; i++)
        {
            var at = (int)(i * step);
            var t = (float)(i * step - at);
            var (a, b, c, d) = (Sample(at - 1), Sample(at), Sample(at + 1), Sample(at + 2));
            result[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return result;

        float Sample(int index) => index >= 0 && index < samples.Length ? samples[index] : 0;
    }
}

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal struct Filter
{
    float first;
    float second;

    public (float Low, float Band, float High) Step(float input, float hertz, float resonance)
    {
        var g = MathF.Tan(MathF.PI * Math.Clamp(hertz, 5, Dsp.Rate * 0.45f) / Dsp.Rate);
        var damping = 1 / resonance;
        var band = (first + g * (input - second)) / (1 + g * (g + damping));
        var low = second + g * band;
        first = 2 * band - first;
        second = 2 * low - second;
        return (low, band * damping, input - damping * band - low);
    }
}
