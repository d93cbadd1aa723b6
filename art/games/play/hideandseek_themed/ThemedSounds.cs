/*
 * Builds the sounds for the themed hideouts and their evening scene. Short actions become effects,
 * the sound of a held hideout becomes a loop, and the crickets become an ambience.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Play.HideandseekThemed;

/// <summary>The hideouts' creak while held and their spring when let go, Lumme's twinkle, and the evening of Lummerhaven.</summary>
public static class ThemedSounds
{
    public static Recipe Hold => (Squeak(380, 0.25f) + Rustle(0.25f, seed: 3) * 0.5f).AsEffect();
    /// <summary>
    /// Both layers last 0.8, so neither falls silent before the loop comes round.
    /// </summary>
    public static Recipe Holding => (Squeak(300, 0.8f) * 0.4f + Rustle(0.8f, seed: 8) * 0.4f).AsLoop();
    public static Recipe Spring => (Boing(360, 0.5f) + Whoosh(0.25f, 600, 1800) * 0.4f).AsEffect();
    public static Recipe Appear => (Pop(700) + Sparkle(0.3f, seed: 2) * 0.5f).AsEffect();
    public static Recipe Land => (Thud(150) + Knock(280) * 0.5f).AsEffect();
    public static Recipe Twinkle => (Notes(Bell, "E6 G6 B6 E7", 0.08f) + Sparkle(0.6f) * 0.6f + Giggle(760, 4, 21).At(0.2f) * 0.6f).AsEffect();
    public static Recipe EveningStart => (Notes(Kalimba, "C5 E5 G5 B5 - G5 E5 C6 - -", 0.2f) * 0.6f + Sparkle(1.5f, seed: 5) * 0.3f).AsEffect();
    /// <summary>
    /// The notes are the last five steps of EveningStart, so the repeat recalls the ending of the
    /// longer phrase; change the two together.
    /// </summary>
    public static Recipe EveningAgain => (Notes(Kalimba, "G5 E5 C6 - -", 0.2f) * 0.6f + Sparkle(1, seed: 7) * 0.3f).AsEffect();
    public static Recipe Crickets => (Crackle(12, 18, 4200, seed: 3) * 0.3f + Wind(12, seed: 14) * 0.3f).AsAmbience();

    /// <summary>
    /// The seventh bar holds two chords, F and G7, so that eight bars of chords still match eight
    /// bars of melody.
    /// </summary>
    public static Recipe Music => new Tune(92)
    {
        Melody = "E - G A | G - E - | D E G E | D - - . | C E G A | B - A G | E D E G | C - - .",
        Chords = "C | Am | F | G | Am | Em | F G7 | C",
        SecondLead = Kalimba,
    };
}
