/*
 * Mixes the balloon game's sounds from synthesised layers. A factor or At binds only to the layer
 * it follows, while AsEffect closes over the whole bracketed mix.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Play.Balloons;

/// <summary>The bangs, the two celebrations and the fair's tune.</summary>
public static class BalloonSounds
{
    // Each bang is as long as the flash that carries it.
    public static Recipe Bang => (Burst() + Pop() * 0.6f).AsEffect(seconds: 0.1f);

    public static Recipe BigBang => (Burst().Pitched(0.6f) + Thud() + Whoosh() * 0.6f).AsEffect(seconds: 0.4f);

    /// <summary>
    /// Three layers enter in turn: the fanfare at 0, the cheer at 0.5 and the bell scale at 1.1.
    /// </summary>
    public static Recipe InOrder => Fanfare() + Cheer().At(0.5f) * 0.6f + Notes(Bell, "C5 D5 E5 F5 G5 A5 B5 C6 D6 E6+G6 - -").At(1.1f) * 0.5f;

    public static Recipe AllPopped => Notes(Marimba, "G4 C5 E5 G5 - E5 G5+C6 - -") + Sparkle().At(0.7f) * 0.5f + Cheer().At(0.6f) * 0.4f;

    /// <summary>
    /// Sixteen bars of melody match sixteen chords. The first string ends with a bar line, without
    /// which bars eight and nine would run together.
    /// </summary>
    public static Recipe Music => new Tune(112)
    {
        Melody = "G E G C6 | B - G - | A F A C6 | G - E - | F A G F | E G C - | D E F A | G - - . | "
            + "G E G C6 | B - D6 - | C6 A F A | G - E - | F E D A | G E C E | D F E D | C - - .",
        Chords = "C | Em | F | C | Dm | C | Dm | G7 | C | G | F | C | Dm | C | G7 | C",
        SecondLead = Flute,
    };
}
