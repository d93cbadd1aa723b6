/*
 * Makes the effects of things, weather and birds from a few raw sources. Noise gives hiss, Tone
 * and Slide give pitched sound, and Sprinkle scatters many small sounds over a time; the named
 * effects filter, shape and mix these, and often build on one another. Parts are usually brought
 * to a common strength with Evened before they are mixed, so a gain such as 0.5 is a true ratio,
 * and the mix is evened again. Seeds make every random choice repeatable.
 */
using static Kivolanda.Bake.Sounds.Dsp;

namespace Kivolanda.Bake.Sounds;

public static partial class Synth
{
    /// <summary>Raw hiss, to be filtered and shaped.</summary>
    public static Sound Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        // Even noise within 0.43 has a root mean square of 0.43 / √3, about 0.25, which is the
        // strength Evened aims for, so raw hiss can be mixed without levelling.
        return Sound.From(seconds, _ => random.Between(-0.43f, 0.43f));
    }

    /// <summary>A slide whistle that glides through the frequencies.</summary>
    public static Sound Slide(float seconds, params float[] hertz) =>
        Tone(seconds, t => hertz.Along(t / seconds)).Fade(0.004f, seconds / 5);

    /// <summary>A round tone at any frequency over time.</summary>
    public static Sound Tone(float seconds, Func<float, float> hertzAt)
    {
        // Carried from sample to sample, so the pitch can move without breaking the wave; this
        // relies on Sound.From asking for the values in order.
        double phase = 0;
        return Sound.From(seconds, t =>
        {
            phase += hertzAt(t) / Rate;
            // The two overtones add colour, and the three gains together come to a root mean
            // square of about 0.25, level with Noise.
            return 0.34f * Sine(phase) + 0.07f * Sine(phase * 2) + 0.025f * Sine(phase * 3);
        });
    }

    /// <summary>Small sounds spread unevenly over a time.</summary>
    public static Sound Sprinkle(float seconds, int count, Func<Random, Sound> make, int seed = 1)
    {
        var random = new Random(seed);
        // Each sound starts somewhere in its own slot of seconds / count, except the first, which
        // starts at 0. For 14 sounds in 1 second, the third starts between 0.143 and 0.214. The
        // start, make and the gain draw from one generator in that order, so an added draw changes
        // all that follows.
        var parts = Enumerable.Range(0, count)
            .Select(i => ((i + (i == 0 ? 0 : random.NextSingle())) * seconds / count, make(random) * random.Between(0.4f, 1)));
        // The silence keeps the result from ending before the asked time. A late sound can still
        // ring past it, so a caller that needs the exact length must cut.
        return Sound.Arrange(parts.Append((0, Sound.Silence(seconds)))).Evened();
    }

    public static Sound Boing(float hertz = 220, float seconds = 0.6f)
    {
        // The pitch climbs from 0.7 to 1.4 times hertz in the first half and then stays, while a
        // wobble 15 times a second shrinks from 30 percent to about 1.5.
        var spring =
            Tone(seconds, t => hertz * (0.7f + 0.7f * Ramp(t / seconds * 2)) * (1 + 0.3f * MathF.Exp(-3 * t / seconds) * Sine(t * 15)));
        return (spring.Shape(1, 0.7f, 0.35f, 0.12f, 0).Fade(0.004f, 0) + Pluck(hertz, 0).Cut(0.2f) * 0.4f).Evened();
    }

    /// <summary>A cork or a soap bubble.</summary>
    public static Sound Pop(float hertz = 500) =>
        (Tone(0.09f, t => hertz * (0.6f + 22 * t)).Struck().Evened() + Tap(hertz * 3) * 0.3f).Evened();

    /// <summary>A balloon bursting, kindly.</summary>
    public static Sound Burst(int seed = 1) =>
        (Noise(0.13f, seed).LowPass(7000, 2000, 700).Struck().Evened() + Slide(0.1f, 420, 140, 100).Struck().Evened() * 0.8f).Evened();

    public static Sound Click(float hertz = 1100) => (Woodblock(hertz).Cut(0.05f) + Pop(hertz / 2) * 0.4f).Evened();

    public static Sound Knock(float hertz = 240) =>
        (Ring(hertz, 0.16f, (1, 1, 1), (2.3f, 0.6f, 1.5f), (3.8f, 0.35f, 2.2f), (6.1f, 0.15f, 4)) + Tap(1400) * 0.35f).Evened();

    public static Sound Thud(float hertz = 110) =>
        (Slide(0.25f, hertz * 1.9f, hertz, hertz * 0.8f, hertz * 0.7f).Struck().Evened()
            + Noise(0.12f).LowPass(900, 250).Struck().Evened() * 0.5f).Evened();

    /// <summary>Glass, china or a spoon.</summary>
    public static Sound Clink(float hertz = 2100) => Ring(hertz, 0.4f, (1, 1, 1), (1.47f, 0.5f, 1.4f), (2.41f, 0.35f, 2), (3.7f, 0.15f, 3));

    /// <summary>
    /// The middle point is the plain mean, 1300 for the defaults. A to below from sweeps downwards,
    /// as SnoreOut uses it.
    /// </summary>
    public static Sound Whoosh(float seconds = 0.4f, float from = 400, float to = 2200) =>
        Noise(seconds).BandPass([from, (from + to) / 2, to], 2).LowPass(5000).Shape(0, 0.5f, 1, 0.4f, 0).Evened();

    /// <summary>
    /// Only 0.4 of a sine cycle is used, so at 1000 hertz the pitch rises from 800 to 1300, then
    /// sinks to about 1094, with a fast 4 percent tremble on top.
    /// </summary>
    public static Sound Squeak(float hertz = 1000, float seconds = 0.18f) =>
        Tone(seconds, t => hertz * (0.8f + 0.5f * Sine(t / seconds * 0.4f)) * (1 + 0.04f * Sine(t * 70))).Shape(0, 1, 0.9f, 0).Evened();

    public static Sound Bubble(float hertz = 600)
    {
        // Low bubbles last longer: 600 hertz gives 0.115 seconds and 210 gives about 0.25. The
        // frequency must be above zero.
        var seconds = 0.04f + 45 / hertz;
        return Tone(seconds, t => hertz * (1 + 1.3f * t / seconds)).Struck().Evened();
    }

    public static Sound Bubbles(float seconds = 1, float perSecond = 14, float hertz = 550, int seed = 1) =>
        Sprinkle(seconds, Math.Max(1, (int)(seconds * perSecond)), random => Bubble(hertz * random.Between(0.55f, 1.7f)), seed);

    public static Sound Splash(float seconds = 0.7f, int seed = 1)
    {
        // Struck alone starts within 1.5 milliseconds; the further 15 millisecond rise softens the
        // spray so that it does not click like a hit.
        var spray = Noise(seconds, seed).BandPass([1200, 2800, 2000], 0.8f).Struck().Fade(0.015f, 0).Evened();
        return (spray + Bubble(210) * 0.7f + Bubbles(seconds, 30, 950, seed).Shape(0.7f, 0.6f, 0.25f, 0.05f).At(0.04f) * 0.6f).Evened();
    }

    public static Sound Splat(int seed = 1) =>
        (Noise(0.22f, seed).BandPass([2200, 800, 450], 3).Tremolo(48, 0.6f).Struck().Evened() + Thud(150) * 0.5f).Evened();

    /// <summary>A tap or a shower running.</summary>
    public static Sound Water(float seconds = 3, int seed = 1) =>
        (Bubbles(seconds, 130, 1100, seed).Cut(seconds) + Noise(seconds, seed).BandPass([2600], 0.6f).Evened() * 0.45f).Evened();

    public static Sound Wind(float seconds = 8, int seed = 1)
    {
        var random = new Random(seed);
        // Two more points than whole seconds, so even a wind shorter than a second has two to move
        // between. The same gusts drive frequency and volume, so a strong gust is also higher:
        // 0.45 gives about 292 hertz and 1 gives 650.
        float[] gusts = [.. Enumerable.Range(0, (int)seconds + 2).Select(_ => random.Between(0.45f, 1))];
        return Noise(seconds, seed).BandPass([.. gusts.Select(gust => gust * 650)], 1.6f).LowPass(1800).Shape(gusts).Evened();
    }

    public static Sound Sizzle(float seconds = 2, int seed = 1) =>
        (Crackle(seconds, 110, 4500, seed) + Noise(seconds, seed).BandPass([5500], 0.9f).Evened() * 0.5f).Evened();

    /// <summary>Fire, gravel, paper or an egg shell, by how dense and how high.</summary>
    public static Sound Crackle(float seconds, float perSecond = 60, float hertz = 2200, int seed = 1) => Sprinkle(
        seconds,
        Math.Max(1, (int)(seconds * perSecond)),
        random => Noise(random.Between(0.006f, 0.025f), random.Next()).BandPass([hertz * random.Between(0.5f, 1.5f)], 2).Struck(),
        seed);

    public static Sound Crunch(int seed = 1) => (Crackle(0.2f, 170, 1900, seed).Shape(1, 0.8f, 0.3f, 0) + Thud(160) * 0.3f).Evened();

    /// <summary>Leaves, cloth, or a step in grass.</summary>
    public static Sound Rustle(float seconds = 0.25f, int seed = 1) =>
        Crackle(seconds, 420, 3000, seed).LowPass(5500).Shape(0, 1, 0.5f, 0.2f, 0).Evened();

    /// <summary>Strokes of a brush or a sponge, to and fro.</summary>
    public static Sound Scrub(int strokes = 4, float every = 0.18f, float hertz = 2800) =>
        Sound.Arrange(Enumerable.Range(0, strokes).Select(i =>
        (i * every, Noise(every * 1.1f, i).BandPass(i % 2 == 0 ? [hertz * 0.7f, hertz] : [hertz * 1.1f, hertz * 0.8f], 1.8f)
            .Shape(0, 1, 0.7f, 0)))).Evened();

    /// <summary>A rising shimmer of small bells.</summary>
    public static Sound Sparkle(float seconds = 0.5f, int seed = 1)
    {
        var random = new Random(seed);
        var count = Math.Max(3, (int)(seconds * 16));
        Pitch lowest = "C6";
        // The whole-number division climbs from 0 to at most 6 and the random part adds up to 2,
        // so the bells rise unevenly within steps 0 to 8. Eight bells climb by 0, 0, 1, 2, 3, 4,
        // 5, 6.
        var bells = Enumerable.Range(0, count)
            .Select(i => (i * seconds / count, MusicBox(lowest.Pentatonic(i * 7 / count + random.Next(3)), 0) * random.Between(0.5f, 1)));
        return Sound.Arrange(bells).Reverb(0.3f).Evened();
    }

    /// <summary>
    /// The bass and sparkle start at 0.78, six times 0.13, to match the last chord, which has six
    /// words before it; a change of tempo or tune must move them too.
    /// </summary>
    public static Sound Fanfare() =>
        (Notes(Brass, "G4 C5 E5 G5+E5 - E5 G5+E5+C5 - - -", 0.13f) + Bass("C3", 0.6f).At(0.78f) * 0.7f + Sparkle().At(0.78f) * 0.35f)
            .Reverb().Evened();

    /// <summary>One bird's call.</summary>
    public static Sound Chirp(int seed = 1)
    {
        var random = new Random(seed);
        var hertz = random.Between(2300, 3500);
        var length = random.Between(0.05f, 0.13f);
        var note =
            Slide(length, hertz * random.Between(0.7f, 1.2f), hertz * 1.25f, hertz * random.Between(0.7f, 1.2f)).Shape(0, 1, 0.8f, 0);
        // The upper bound is exclusive, so the note sounds 2 to 5 times. Shift and gain build up
        // with each one: a fifth note is at 0.88 to the fourth power, about 0.6.
        return note.Repeat(random.Next(2, 6), length * 1.5f, random.Between(-0.7f, 0.7f), 0.88f).Evened();
    }

    /// <summary>
    /// The reverb rings on after the last bird, so the cut brings the sound back to the asked
    /// length.
    /// </summary>
    public static Sound Birds(float seconds = 12, int seed = 1) =>
        Sprinkle(seconds, Math.Max(1, (int)(seconds * 0.6f)), random => Chirp(random.Next()), seed).Reverb(0.35f).Cut(seconds);
}
