/*
 * Builds laughing, sleeping, eating and animal sounds, chiefly from a buzz and noise sent through
 * resonant filters. Voice does that synthesis sample by sample, with MouthShape giving its filter
 * frequencies and Sawtooth its buzz. The named calls choose a mouth string, a pitch contour and a
 * throat size, then join, repeat or reshape what comes back, and Syllables strings short voices
 * into laughter. Random draws come from seeded generators, so the same arguments give the same
 * sound.
 */
using static Kivolanda.Bake.Sounds.Dsp;

namespace Kivolanda.Bake.Sounds;

public static partial class Synth
{
    /// <summary>
    /// A voice that glides through mouth shapes (a e i o u y å ä ö, m n l, and h for breath) and through pitches.
    /// A size under 1 is a smaller throat; rough growls; wobble bleats.
    /// </summary>
    public static Sound Voice(string mouth, float seconds, float[] hertz,
        float size = 0.82f, float breath = 0.08f, float rough = 0, float wobble = 0)
    {
        // An h has no shape of its own and borrows that of the next other letter, so "haa"
        // breathes through an a; with nothing after it, as in "iieeäh", it takes a.
        var shapes =
            mouth.Select((letter, i) => MouthShape(letter == 'h' ? mouth[i..].FirstOrDefault(next => next != 'h', 'a') : letter)).ToList();
        // Turns the shapes on their side, so that each row follows one resonance through the word.
        // Dividing by size raises them for a small throat: the 800 of an a becomes about 976 at
        // 0.82.
        float[][] formants = [.. Enumerable.Range(0, 3).Select(n => shapes.Select(shape => shape[n] / size).ToArray())];
        float[] openness = [.. mouth.Select(letter => letter is 'm' or 'n' ? 0.12f : 1)];
        float[] voicing = [.. mouth.Select(letter => letter == 'h' ? 0f : 1)];
        // Filter is a mutable struct, so each must be stepped in its array slot; stepping a fresh
        // copy would lose the state carried between samples.
        var filters = new Filter[4];
        var random = new Random(mouth.Length + (int)hertz[0]);
        double phase = 0;
        float drift = 0;
        return Sound.From(seconds, t =>
        {
            var progress = t / seconds;
            drift += (random.Between(-1, 1) - drift) * 0.002f;
            var pitch = hertz.Along(progress) * (1 + 0.35f * drift + 0.008f * Sine(t * 5.5) + 0.07f * wobble * Sine(t * 9));
            // Adding up steps, rather than multiplying time by pitch, keeps the wave unbroken
            // while the pitch glides. The wrap keeps phase within the 0 to 1 that Sawtooth
            // expects.
            phase = (phase + pitch / Rate) % 1;
            var voiced = voicing.Along(progress);
            var cords = Sawtooth((float)phase, pitch / Rate) * voiced * (1 - rough * (0.5f + 0.5f * Sine(t * 33 + drift * 8)));
            // Where voicing drops to 0, at an h, the cords fall silent and the noise grows by 0.7
            // in their place.
            var source = cords * (1 - 0.3f * wobble * Sine(t * 9)) + random.Between(-1, 1) * (breath + 0.7f * (1 - voiced));
            // Taken from the cords alone and added outside openness below, so m and n still hum
            // while their resonances are held to 0.12.
            var chest = filters[3].Step(cords, pitch * 1.3f, 0.9f).Low;
            var first = filters[0].Step(source, formants[0].Along(progress), 4).Band;
            var second = filters[1].Step(source, formants[1].Along(progress), 7).Band;
            var third = filters[2].Step(source, formants[2].Along(progress), 9).Band;
            // The middle resonance is subtracted because neighbouring bands have opposite phase
            // between their peaks and would otherwise cancel there.
            return chest * 0.3f + openness.Along(progress) * (first * 1.2f - second * 0.9f + third * 0.4f);
        }).LowPass(5000).Fade(MathF.Min(0.025f, seconds / 5), MathF.Min(0.12f, seconds / 3)).Evened();
    }

    public static Sound Giggle(float hertz = 520, int count = 5, int seed = 1) => Syllables("hii", 0.115f, hertz, count, seed);

    public static Sound Laugh(float hertz = 380, int count = 5, int seed = 1) => Syllables("haa", 0.17f, hertz, count, seed);

    /// <summary>"Mmm", pleased if it falls and asking if it rises.</summary>
    public static Sound Hum(float seconds, params float[] hertz) => Voice("m", seconds, hertz, breath: 0.03f);

    public static Sound Yawn(float hertz = 330) =>
        Voice("haaaåum", 1.6f, [hertz, hertz * 1.45f, hertz * 1.25f, hertz * 0.85f, hertz * 0.65f], breath: 0.3f)
            .Shape(0.3f, 1, 0.9f, 0.5f, 0.3f);

    public static Sound SnoreIn(float seconds = 1.1f) =>
        Voice("åoa", seconds, [42, 55, 62], 1, breath: 0.35f, rough: 0.4f).LowPass(1500).Shape(0, 0.8f, 1, 0).Evened();

    public static Sound SnoreOut(float seconds = 1.1f) =>
        (Whoosh(seconds, 1500, 700) + Slide(seconds, 1050, 900, 620).Shape(0, 1, 0.6f, 0) * 0.3f).Evened();

    public static Sound Chew(int bites = 3, float hertz = 250) => Sound.Arrange(Enumerable.Range(0, bites).Select(i =>
        (i * 0.3f, Voice("naom", 0.24f, [hertz * (1.1f - 0.04f * (i % 3)), hertz * 0.88f]) + Crunch(i) * 0.4f))).Evened();

    public static Sound Gulp() => (Slide(0.1f, 340, 150).Shape(0, 1, 0.5f) + Bubble(230).At(0.1f)).Evened();

    /// <summary>
    /// The breath in ends at 0.45 seconds, the burst of noise runs from 0.57 to 0.73, and the
    /// negative gap starts the last voice at 0.67, under the end of the burst.
    /// </summary>
    public static Sound Sneeze(float hertz = 380) =>
        (Voice("haa", 0.45f, [hertz, hertz * 1.4f]) * 0.6f).Then(Noise(0.16f).BandPass([3600], 1.5f).Shape(0, 1, 0.7f, 0).Evened(), 0.12f)
            .Then(Voice("iuu", 0.28f, [hertz * 1.6f, hertz * 0.9f], breath: 0.3f), -0.06f);

    public static Sound Cheer(float seconds = 1.1f) => Sound.Arrange(Enumerable.Range(0, 6).Select(i =>
        (i * 0.03f, Voice("ieääei", seconds, [300 + i * 33, 440 + i * 45, 420 + i * 41, 330 + i * 30], 0.72f + i * 0.02f))))
            .Reverb().Evened();

    public static Sound Meow() => Voice("miaau", 0.75f, [520, 760, 700, 480], 0.62f);

    public static Sound Woof() => Voice("uaou", 0.19f, [230, 390, 180], 0.95f, 0.4f, 0.5f).Shape(1, 1, 0.2f).Repeat(2, 0.3f, -0.6f);

    public static Sound Moo() => Voice("mmuoou", 1.3f, [105, 135, 150, 140, 100], 1.15f, rough: 0.2f);

    public static Sound Baa() => Voice("määää", 0.85f, [300, 330, 290], 0.85f, rough: 0.3f, wobble: 1);

    public static Sound Quack() => Voice("uää", 0.17f, [270, 250, 200], 0.62f, rough: 0.6f).HighPass(700).Evened().Repeat(2, 0.24f, -0.7f);

    public static Sound Oink() => Voice("oöin", 0.22f, [110, 190, 130], 0.8f, 0.35f, 0.8f).Repeat(2, 0.3f, 1);

    public static Sound Cluck() => Voice("oå", 0.08f, [420, 330], 0.7f, rough: 0.4f).Repeat(3, 0.16f)
        .Then(Voice("oaä", 0.3f, [480, 720, 640], 0.7f, rough: 0.4f), 0.08f);

    public static Sound Neigh() => Voice("iieeäh", 1.1f, [700, 1000, 800, 560, 380], 0.8f, 0.2f, 0.4f, 1.7f);

    public static Sound Roar() => Voice("oaaåo", 1.1f, [95, 160, 140, 85], 1.2f, 0.5f, 0.8f).Shape(0.4f, 1, 0.8f, 0.3f);

    public static Sound Croak() => Voice("uä", 0.17f, [55, 85], 0.7f).Then(Voice("äi", 0.15f, [90, 65], 0.7f), 0.05f);

    public static Sound Hoot() => Voice("huu", 0.25f, [400, 370]).Then(Voice("huuu", 0.55f, [400, 390, 340]), 0.12f).LowPass(900).Evened();

    public static Sound Buzz(float seconds = 1) => Voice("nen", seconds, [190, 215, 185, 220, 195], 0.6f, wobble: 0.3f);

    static Sound Syllables(string mouth, float length, float hertz, int count, int seed)
    {
        var random = new Random(seed);
        return Sound.Arrange(Enumerable.Range(0, count).Select(i =>
        {
            // The first syllable sits at the given pitch, the second jumps above it and the rest
            // sink: with five, the factors are 1, 1.15, 1.08, 1 and 0.93 before the random spread.
            var pitch = hertz * (i == 0 ? 1 : 1.22f - 0.36f * i / count) * random.Between(0.96f, 1.04f);
            var syllable = Voice(mouth, length * (i == count - 1 ? 1.6f : 1), [pitch, pitch * 1.1f, pitch * 0.88f], breath: 0.18f);
            return (i * length * 1.2f + (i == 0 ? 0 : random.Between(0, 0.012f)), syllable * (1 - 0.45f * i / count));
        }));
    }

    static float[] MouthShape(char letter) => letter switch
    {
        'a' => [800, 1250, 2700],
        'e' => [450, 2100, 2750],
        'i' => [310, 2400, 3050],
        'o' => [450, 820, 2600],
        'u' => [330, 720, 2400],
        'y' => [310, 1900, 2400],
        'å' => [580, 900, 2550],
        'ä' => [680, 1750, 2600],
        'ö' => [470, 1450, 2400],
        'm' => [260, 1000, 2300],
        'n' => [260, 1600, 2600],
        'l' => [360, 1300, 2800],
        _ => throw new InvalidDataException($"a voice has no mouth shape '{letter}'"),
    };

    // The jump is rounded off, or high voices would whistle with aliasing.
    static float Sawtooth(float phase, float step)
    {
        // Runs from 1 to 0 in the step after the jump and from 0 to -1 in the step before it, so
        // its signed square brings both sides to meet at 0. With a step of 0.01, phase 0.005 gives
        // -0.99 + 0.25 = -0.74, and 0.995 gives 0.74.
        var nearJump = phase < step ? 1 - phase / step : phase > 1 - step ? (1 - phase) / step - 1 : 0;
        return 2 * phase - 1 + nearJump * MathF.Abs(nearJump);
    }
}
