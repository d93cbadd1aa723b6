/*
 * Gives the sounds of an egg from landing to hatching, plus the music behind it. Effects are short
 * layers of synth sounds cut to a set length, while Reveal is left uncut and Music is a Tune that
 * is used as a recipe.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Content.Eggs;

/// <summary>An egg that lands, fidgets, cracks and bursts, and the little tune of its stage.</summary>
public static class EggSounds
{
    public static Recipe Land => (Thud(90) + Rustle(0.3f, 2) * 0.5f + Notes(Marimba, "C4").At(0.03f) * 0.35f).AsEffect(seconds: 0.6f);

    public static Recipe Hop => (Boing(330, 0.45f) * 0.7f + Rustle(0.2f, 3) * 0.3f).AsEffect(seconds: 0.5f);

    /// <summary>
    /// Three knocks 0.12 apart, each weaker than the last (1, 0.8, 0.6), sound like rocking that
    /// settles.
    /// </summary>
    public static Recipe Wobble => (Knock(300) + Knock(260).At(0.12f) * 0.8f + Knock(320).At(0.24f) * 0.6f + Rustle(0.3f, 4) * 0.3f).AsEffect(seconds: 0.5f);

    public static Recipe Crack => (Crunch(3) + Click(1600).At(0.02f) * 0.5f + Clink(2600).At(0.05f) * 0.2f).AsEffect(seconds: 0.4f);

    /// <summary>
    /// Synth is named in full to make plain that its Burst method is meant and not this property.
    /// </summary>
    public static Recipe Burst => (Synth.Burst(4) + Pop(420) + Sparkle(0.8f, 5).At(0.1f) * 0.6f + Notes(Bell, "G5+C6").At(0.15f) * 0.4f).AsEffect(seconds: 1.2f);

    public static Recipe Reveal => Fanfare() + Notes(Kalimba, "C5 E5 G5 C6+E6 - -").At(0.4f) * 0.5f + Sparkle(1, 6).At(0.3f) * 0.4f;

    public static Recipe Whizz => (Whoosh(0.5f, 500, 2600) + Sparkle(0.6f, 7).At(0.2f) * 0.5f).AsEffect(seconds: 0.8f);

    public static Recipe Clap => Synth.Clap(7).AsEffect(seconds: 0.3f);

    /// <summary>
    /// Melody and chords both have eight bars, one chord to a bar of four beats; keep the two in
    /// step when editing.
    /// </summary>
    public static Recipe Music => new Tune(96)
    {
        Melody = "E G C6 G | A - G - | F A C6 A | G - - . | E G C6 E6 | D6 - C6 A | G F E D | C - - .",
        Chords = "C | F | F | C | C | G | G7 | C",
        Lead = MusicBox,
        SecondLead = Flute,
    };
}
