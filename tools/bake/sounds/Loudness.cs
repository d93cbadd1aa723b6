namespace Kivolanda.Bake.Sounds;

/// <summary>Measures how loud a sound seems, and holds its peaks down.</summary>
internal static class Loudness
{
    /// <summary>Gated loudness over the whole sound, in LUFS.</summary>
    public static float Overall(float[] samples)
    {
        var blocks = BlockPowers(Weighted(samples), 0.4f);
        var gate = blocks.Average() / 10;
        return Lufs(blocks.Where(power => power >= gate).Average());
    }

    /// <summary>The loudness of the loudest fifth of a second, by which the ear judges a short effect.</summary>
    public static float Loudest(float[] samples) => Lufs(BlockPowers(Weighted(samples), 0.2f).Max());

    public static float Strongest(float[] samples, float window) => (float)Math.Sqrt(BlockPowers(samples, window).Max());

    /// <summary>Turns the sound down smoothly around each peak above the ceiling. A loop is followed across its seam.</summary>
    public static void Limit(float[] samples, float ceiling, bool loops)
    {
        float[] gains = [.. samples.Select(sample => MathF.Min(1, ceiling / MathF.Abs(sample)))];
        var steps = samples.Length * (loops ? 2 : 1);
        float gain = 1;
        for (var i = 0; i < steps; i++)
        {
            gains[i % gains.Length] = gain = MathF.Min(gains[i % gains.Length], gain + (1 - gain) / Dsp.Count(0.03f));
        }

        gain = 1;
        for (var i = steps - 1; i >= 0; i--)
        {
            gains[i % gains.Length] = gain = MathF.Min(gains[i % gains.Length], gain + (1 - gain) / Dsp.Count(0.003f));
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gains[i];
        }
    }

    static float Lufs(double power) => (float)(-0.691 + 10 * Math.Log10(power));

    static double[] BlockPowers(float[] samples, float window)
    {
        var size = Dsp.Count(window);
        var powers = new double[Math.Max(0, samples.Length - size) / (size / 4) + 1];
        for (var block = 0; block < powers.Length; block++)
        {
            var start = block * (size / 4);
            for (var i = start; i < Math.Min(start + size, samples.Length); i++)
            {
                powers[block] += samples[i] * samples[i] / (double)size;
            }
        }
        return powers;
    }

    // The two stages of the broadcast standard's K-weighting, at 48 kHz.
    static float[] Weighted(float[] samples) =>
        Biquad(Biquad(samples, 1.53512486, -2.69169619, 1.19839281, -1.69065929, 0.73248077), 1, -2, 1, -1.99004745, 0.99007225);

    static float[] Biquad(float[] samples, double b0, double b1, double b2, double a1, double a2)
    {
        var result = new float[samples.Length];
        double first = 0, second = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var output = b0 * samples[i] + first;
            first = b1 * samples[i] - a1 * output + second;
            second = b2 * samples[i] - a2 * output;
            result[i] = (float)output;
        }
        return result;
    }
}
