/*
 * Builds voices by adding sine waves and filtered noise. Ring sums overtones that die away, for
 * struck and plucked voices; Held sums steady harmonics with vibrato, for blown voices and the
 * pad; Tap adds the short noise of a strike. Ring and Held finish with Evened, so a factor applied
 * afterwards sets how strong a layer is.
 */
using static Kivolanda.Bake.Sounds.Dsp;

namespace Kivolanda.Bake.Sounds;

/// <summary>Plays one note for so long. Struck and plucked notes ring on a little.</summary>
public delegate Sound Instrument(Pitch pitch, float seconds);

/// <summary>The voices from which recipes are made: instruments, drums, effects and creatures, all about equally strong.</summary>
public static partial class Synth
{
    /// <summary>A soft nylon string, between a harp and a ukulele.</summary>
    public static Sound Pluck(Pitch pitch, float seconds = 0.5f)
    {
        // The sine factor makes strengths rise and fall along the series, as on a string plucked
        // off its middle: the ninth harmonic almost vanishes, since sin(6.3) is about 0.017. The
        // twelfth dies 7.05 times as fast as the first.
        var harmonics = Enumerable.Range(1, 12).Select(n => ((float)n, MathF.Sin(n * 0.7f) / MathF.Pow(n, 1.4f), 1 + 0.55f * (n - 1)));
        return Ring(pitch, seconds + 0.6f, [.. harmonics]);
    }

    /// <summary>
    /// The ring is capped at 1.2 s, so asking for more than 0.75 s changes nothing.
    /// </summary>
    public static Sound Marimba(Pitch pitch, float seconds = 0.4f) =>
        Ring(pitch, MathF.Min(seconds + 0.45f, 1.2f), (1, 1, 1), (3.99f, 0.3f, 3.5f), (9.9f, 0.06f, 9)) + Tap(1200) * 0.12f;

    public static Sound Xylophone(Pitch pitch, float seconds = 0.3f) =>
        Ring(pitch, MathF.Min(seconds + 0.25f, 0.7f), (1, 1, 1), (3, 0.4f, 2.5f), (6.1f, 0.14f, 6)) + Tap(2400) * 0.18f;

    public static Sound Kalimba(Pitch pitch, float seconds = 0.5f) =>
        Ring(pitch, seconds + 0.7f, (1, 1, 1), (2, 0.1f, 2), (5.4f, 0.18f, 9), (13.2f, 0.04f, 20)) + Tap(700) * 0.1f;

    public static Sound MusicBox(Pitch pitch, float seconds = 0.6f) =>
        Ring(pitch, seconds + 1.1f, (1, 1, 1), (1.002f, 0.25f, 1.2f), (2, 0.14f, 2), (4, 0.08f, 4), (6.27f, 0.1f, 9));

    public static Sound Bell(Pitch pitch, float seconds = 1) =>
        Ring(pitch, seconds + 1, (1, 1, 1), (1.004f, 0.35f, 1), (2, 0.4f, 1.5f), (2.76f, 0.25f, 2.4f),
            (4.07f, 0.12f, 3.5f), (5.4f, 0.08f, 6));

    public static Sound Piano(Pitch pitch, float seconds = 0.5f)
    {
        // Two strings 0.12% apart beat against each other, and the n * n term stretches the upper
        // partials as stiffness does: the eighth lies at 8.15 times the pitch.
        var strings = Enumerable.Range(1, 8).SelectMany(n => new[] { 1, 1.0012f }
            .Select(tuning => (n * tuning * (1 + 0.0003f * n * n), 1 / MathF.Pow(n, 1.5f), 1 + 0.4f * (n - 1))));
        // Ring spreads its decay over the length it is given, so a fixed 2.5 s makes short and
        // long notes die at the same speed; the cut and fade then act as the damper.
        return Ring(pitch, 2.5f, [.. strings]).Cut(seconds + 0.25f).Fade(0, 0.25f) + Tap(500) * 0.08f;
    }

    /// <summary>Round, with enough overtones to carry on a small loudspeaker.</summary>
    public static Sound Bass(Pitch pitch, float seconds = 0.4f) =>
        Ring(pitch, 2, (1, 1, 1), (2, 0.6f, 1.6f), (3, 0.3f, 2.6f), (4, 0.14f, 4), (5, 0.06f, 6)).Cut(seconds + 0.08f).Fade(0.006f, 0.1f);

    public static Sound Flute(Pitch pitch, float seconds = 0.5f)
    {
        var breath = Noise(seconds + 0.08f).BandPass([pitch.Hertz * 2], 3).Evened().Shape(1, 0.4f, 0.35f, 0.3f) * 0.1f;
        return (Held(pitch, seconds + 0.08f, 0.006f, 1, 0.28f, 0.12f, 0.03f) + breath).Fade(0.04f, 0.1f) * 0.7f;
    }

    /// <summary>
    /// The odd harmonics (1, 0.5, 0.22, 0.08) far outweigh the even ones, as in a pipe closed at
    /// one end.
    /// </summary>
    public static Sound Clarinet(Pitch pitch, float seconds = 0.5f) =>
        Held(pitch, seconds + 0.05f, 0.003f, 1, 0.04f, 0.5f, 0.06f, 0.22f, 0.03f, 0.08f).Fade(0.025f, 0.08f) * 0.65f;

    public static Sound Brass(Pitch pitch, float seconds = 0.5f)
    {
        var f = pitch.Hertz;
        var lips = Held(pitch, seconds + 0.06f, 0.004f, [.. Enumerable.Range(1, 12).Select(n => 1f / n)]);
        return lips.LowPass(f * 1.5f, f * 6, f * 4.5f, f * 4, f * 4, f * 3.5f, f * 2).Evened().Fade(0.025f, 0.08f) * 0.7f;
    }

    public static Sound Pad(Pitch pitch, float seconds = 2)
    {
        // The detuning, in semitones, is uneven so that the outer voices beat against the middle
        // one at different speeds: about 1.8 and 1.5 times a second at 440 Hz.
        var choir =
            new[] { -0.07f, 0, 0.06f }.Select(detune => (0f, Held(pitch.Up(detune), seconds + 0.5f, 0.002f, 1, 0.35f, 0.16f, 0.06f)));
        return Sound.Arrange(choir).Evened().Fade(MathF.Min(0.35f, seconds / 2), 0.6f) * 0.55f;
    }

    public static Sound Kick() => (Slide(0.22f, 150, 70, 55, 50, 48).Struck() + Tap(900) * 0.08f).Evened();

    public static Sound Tom(float hertz = 160) =>
        (Slide(0.35f, hertz * 1.4f, hertz, hertz * 0.92f, hertz * 0.9f).Struck() + Tap(700) * 0.15f).Evened();

    public static Sound Snare() =>
        (Noise(0.16f).BandPass([2600], 0.7f).Struck().Evened() + Ring(190, 0.1f, (1, 1, 1), (1.7f, 0.5f, 1)) * 0.5f).Evened();

    public static Sound Hat() => Noise(0.06f, 2).HighPass(6500).LowPass(11000).Struck().Evened() * 0.3f;

    public static Sound Shaker(int seed = 3) => Noise(0.1f, seed).BandPass([5500], 1.4f).Shape(0, 1, 0.35f, 0.1f, 0).Evened() * 0.35f;

    public static Sound Cymbal(float seconds = 1.4f) => Noise(seconds, 4).HighPass(4200).LowPass(11000, 6000).Struck().Evened() * 0.5f;

    public static Sound Woodblock(float hertz = 850) =>
        (Ring(hertz, 0.1f, (1, 1, 1), (1.58f, 0.35f, 1.5f), (2.9f, 0.15f, 2.5f)) + Tap(2000) * 0.2f) * 0.6f;

    /// <summary>
    /// The longer tail starts at 18 ms, two steps of 9 ms, and so carries on the rhythm of the
    /// short bursts.
    /// </summary>
    public static Sound Clap(int seed = 5) =>
        (Noise(0.02f, seed).Struck().Repeat(2, 0.009f) + Noise(0.11f, seed + 1).Struck().At(0.018f)).BandPass([1250], 1.5f).Evened() * 0.7f;

    /// <summary>Notes one after another, in the notation of a tune's bar: "C5 E5 G5 - C6+E6".</summary>
    public static Sound Notes(Instrument instrument, string notes, float every = 0.12f) =>
        Notation.Play(instrument, Notation.Read(notes, barSeconds: 0, every));

    /// <summary>A struck body, from its overtones: their ratio to the pitch, their strength, and how much faster each dies.</summary>
    public static Sound Ring(Pitch pitch, float seconds, params (float Ratio, float Strength, float Damping)[] overtones)
    {
        var samples = new float[Count(seconds)];
        foreach (var (ratio, strength, damping) in overtones.Where(overtone => overtone.Ratio * pitch.Hertz < 14000))
        {
            // Multiplying by this once per sample both turns and shrinks the phasor, which saves a
            // sine and an exponential per sample. With damping 1 it ends at exp(-5.5), about 0.4%
            // of its strength, whatever the length.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-5.5 * damping / samples.Length), Math.Tau * pitch.Hertz * ratio / Rate);
            // Starting on the real axis makes the first imaginary part zero, so the wave begins
            // without a step.
            Complex phasor = strength;
            for (var i = 0; i < samples.Length; i++, phasor *= turn)
            {
                samples[i] += (float)phasor.Imaginary;
            }
        }
        return new Sound(samples).Fade(0.002f, seconds / 5).Evened();
    }

    static Sound Held(Pitch pitch, float seconds, float vibrato, params float[] harmonics)
    {
        var audible = Math.Min(harmonics.Length, (int)(14000 / pitch.Hertz));
        double phase = 0;
        return Sound.From(seconds, t =>
        {
            // The phase counts whole turns and is summed up, because the frequency changes with
            // the vibrato. The samples must therefore be asked for once each and in order. The
            // vibrato grows in over 0.35 s.
            phase += pitch.Hertz * (1 + vibrato * Ramp(t / 0.35f) * Sine(t * 5.2)) / Rate;
            float sum = 0;
            for (var n = 0; n < audible; n++)
            {
                sum += harmonics[n] * Sine(phase * (n + 1));
            }

            return sum;
        }).Evened();
    }

    static Sound Tap(float hertz) => Noise(0.025f).BandPass([hertz], 1).Struck().Evened() * 0.5f;
}
