/*
 * Makes the tail of a room: parallel feedback echo lines read the same input and add into one
 * buffer, which the smearing stages then rework in place, one after another.
 */
namespace Kivolanda.Bake.Sounds;

/// <summary>A small reverb: damped echoes of unrelated lengths, smeared by all-pass stages.</summary>
internal static class Room
{
    static readonly int[] EchoDelays = [1193, 1307, 1423, 1549, 1663, 1789, 1907, 2039];
    static readonly int[] SmearDelays = [601, 467, 347, 233];

    public static Sound Echoes(Sound dry, float seconds)
    {
        // The added silence gives the echoes time to ring on after the dry sound ends.
        var input = (dry + Sound.Silence(dry.Seconds + seconds)).HighPass(220).Samples;
        var wet = new float[input.Length];
        foreach (var delay in EchoDelays)
        {
            // The gain per trip that leaves an echo 60 dB down after the given seconds: at 0.45
            // seconds a 1193-sample trip loses 3.3 dB, a factor of about 0.68.
            var feedback = Dsp.FromDecibels(-60f * delay / (seconds * Dsp.Rate));
            var line = new float[delay];
            float damped = 0;
            for (var i = 0; i < wet.Length; i++)
            {
                damped += 0.55f * (line[i % delay] - damped);
                line[i % delay] = input[i] + damped * feedback;
                wet[i] += damped * 0.3f;
            }
        }
        foreach (var delay in SmearDelays)
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = wet[i] + delayed * 0.6f;
                wet[i] = delayed - line[i % delay] * 0.6f;
            }
        }
        return new Sound(wet).Fade(0, seconds / 4);
    }
}
