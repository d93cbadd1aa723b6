/*
 * Describes the sounds of brushing teeth as recipes, built anew on each read. Noises, plucks and
 * voices are mixed with levels and start times, and the closing call sorts them into effects,
 * voices and a brushing loop. The tooth notes are the exception: one property yields a numbered
 * set of eight, each a bell doubled by a quieter xylophone on the same pentatonic step. The
 * humming is turned down by the same amount throughout, so a new hum should be too.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Care.Toothbrush;

/// <summary>The brush, the notes of the clean teeth, the flying food and the noises of a mouth being brushed.</summary>
public static class ToothSounds
{
    /// <summary>
    /// Twelve strokes of 0.1 seconds fill 1.2 seconds, the same length as the noise and the loop.
    /// Change one and the others must follow, or the strokes will stumble where the loop comes
    /// round.
    /// </summary>
    public static Recipe BrushLoop => (Scrub(12, 0.1f, 3200) * 0.8f + Noise(1.2f, 3).BandPass([2400], 1.5f) * 0.25f).AsLoopOf(1.2f);

    /// <summary>One rising note for each tooth, in the order the teeth are cleaned.</summary>
    public static Recipe Notes => RecipeSet.Numbered("note", 8, i => Bell(((Pitch)"C5").Pentatonic(i), 1.2f) + Xylophone(((Pitch)"C5").Pentatonic(i)) * 0.5f);

    public static Recipe Sparkly => (Sparkle(0.7f) + Pop(900) * 0.4f).AsEffect();
    public static Recipe ChunkOff1 => (Pop(620) + Whoosh(0.3f, 500, 1800) * 0.5f).AsEffect();
    public static Recipe ChunkOff2 => (Pop(760) + Whoosh(0.35f, 600, 2000) * 0.5f).AsEffect();
    public static Recipe ChunkOff3 => (Boing(420, 0.3f) + Whoosh(0.3f, 400, 1600) * 0.5f).AsEffect();
    /// <summary>
    /// Notes is called here as a method, so the compiler passes over the property of that name,
    /// which cannot be invoked, and finds the one imported from Synth.
    /// </summary>
    public static Recipe AllClean => (Fanfare() + Cheer().At(0.6f) * 0.6f + Notes(Bell, "C5 E5 G5 C6 E6 G6 C7", 0.09f).At(1) * 0.5f).AsEffect();

    public static Recipe Tongue1 => Voice("lalala", 0.7f, [420, 520, 460, 540], rough: 0.2f).AsVoice();
    public static Recipe Tongue2 => Voice("ålålå", 0.6f, [380, 460, 400], rough: 0.25f).AsVoice();
    public static Recipe Tongue3 => (Giggle(560, 3) + Voice("lä", 0.3f, [480, 420])).AsVoice();
    public static Recipe Velum1 => Voice("ööh", 0.5f, [260, 300, 220], rough: 0.5f).AsVoice();
    public static Recipe Velum2 => Voice("åhö", 0.55f, [300, 240, 280], rough: 0.4f).AsVoice();
    public static Recipe Velum3 => Voice("hä", 0.4f, [340, 280], breath: 0.3f, rough: 0.3f).AsVoice();
    public static Recipe VelumLaugh => (Laugh(420, 6, seed: 4) + Giggle(600, 3).At(0.9f)).AsVoice();
    // The dragon hums along under the brushing, a step beneath its words and the narrator's.
    public static Recipe Short1 => Hum(0.4f, 380, 460).AsVoice().Quieter(5);
    /// <summary>
    /// AsVoice comes first and Quieter last, as in the other hums, so the lowering applies to the
    /// finished voice.
    /// </summary>
    public static Recipe Short2 => Voice("åo", 0.4f, [360, 480, 420]).AsVoice().Quieter(5);
    public static Recipe Short3 => Voice("ii", 0.3f, [520, 640]).AsVoice().Quieter(5);
    public static Recipe Humming1 => Voice("aaaa", 0.9f, [400, 420, 390, 410], wobble: 0.5f).AsVoice().Quieter(5);
    public static Recipe Humming2 => Voice("ääää", 0.8f, [440, 470, 430], wobble: 0.6f).AsVoice().Quieter(5);
    public static Recipe Humming3 => Voice("åååå", 0.8f, [360, 380, 350], wobble: 0.5f).AsVoice().Quieter(5);
    public static Recipe WideOpen => Voice("aaaaah", 1.3f, [420, 470, 460, 440, 380], breath: 0.15f).AsVoice();

    public static Recipe Music => new Tune(96)
    {
        Melody = "E G A G | E - C - | D E G E | D - - . | E G A C6 | B - G - | A G E D | C - - .",
        Chords = "C | Am | F | G | C | Em | F G | C",
        Lead = Kalimba,
    };
}
