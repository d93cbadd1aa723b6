/*
 * Describes everything heard in the bath as recipes built by layering synth sounds. The ending
 * sets the use: AsLoop for scrubbing, AsEffect for single events, AsAmbience for backgrounds, and
 * a Tune for each bath's music. Water, wind and birds take a seed, and giving layers and variants
 * different seeds keeps them from being the same sound twice. Clean and AllDone are left as mixed,
 * without a kind.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Care.Bath;

/// <summary>Water, lather and dirt, the toys, and the tune of each bath.</summary>
public static class BathSounds
{
    // Scrubbing is three loops under one finger; the mixer chooses which is heard.
    public static Recipe ScrubDirty => (Scrub(6, 0.16f, 1800) + Water(2) * 0.3f + Bubbles(2, 6, 320) * 0.4f).LowPass(5000).AsLoop();
    /// <summary>
    /// Shares the 6 and 0.16 of ScrubDirty, so the strokes keep their pace when the mixer changes
    /// loop; the brighter 3400 and the squeak tell that the skin is clean.
    /// </summary>
    public static Recipe ScrubClean => (Scrub(6, 0.16f, 3400) * 0.6f + Bubbles(2, 18, 700) + Squeak(1400, 0.12f).At(0.9f) * 0.3f).AsLoop();
    public static Recipe ScrubAir => (Bubbles(2, 10, 620) * 0.8f + Water(2, seed: 3) * 0.3f).AsLoop();

    public static Recipe ChunkOff => (Splat() + Pop(380).At(0.05f) * 0.6f + Sparkle(0.4f).At(0.08f) * 0.4f).AsEffect(seconds: 0.6f);
    /// <summary>
    /// One of three variants of a tap on water. They differ in length, seed and bubbles, so
    /// repeated taps don't sound alike.
    /// </summary>
    public static Recipe WaterTap1 => (Splash(0.5f) + Bubble(520).At(0.1f) * 0.5f).AsEffect();
    public static Recipe WaterTap2 => (Splash(0.45f, seed: 2) + Bubble(680).At(0.08f) * 0.5f).AsEffect();
    public static Recipe WaterTap3 => (Splash(0.55f, seed: 3) + Bubbles(0.4f, 12, 600) * 0.4f).AsEffect();
    public static Recipe DragonSplash => (Splash(1.1f, seed: 4) + Thud(90) * 0.5f + Bubbles(0.8f, 16, 420).At(0.2f) * 0.4f).AsEffect();
    public static Recipe ToySplash => (Splash(0.4f, seed: 5) + Bubble(900).At(0.05f) * 0.4f).AsEffect();
    public static Recipe Stir1 => (Water(0.6f, seed: 6) + Bubble(500).At(0.2f) * 0.4f).AsEffect(seconds: 0.6f);
    public static Recipe Stir2 => (Water(0.6f, seed: 7) + Bubble(620).At(0.3f) * 0.4f).AsEffect(seconds: 0.6f);
    public static Recipe Grab => (Squeak(900, 0.1f) + Pop(700) * 0.5f).AsEffect();
    public static Recipe Throw => (Whoosh(0.35f, 500, 1800) + Squeak(1300, 0.1f) * 0.4f).AsEffect();
    public static Recipe Bounce => (Boing(330, 0.35f) + Squeak(1100, 0.1f) * 0.4f).AsEffect();
    public static Recipe ToyBye => (Notes(Kalimba, "G5 E5 C5") + Whoosh(0.5f).At(0.2f) * 0.5f).AsEffect();
    /// <summary>
    /// Pairs with Release: the pop goes from 420 here up to 520 there, and the squeak gives way to
    /// a boing as the toy springs back.
    /// </summary>
    public static Recipe Press => (Squeak(700, 0.12f) + Pop(420) * 0.4f).AsEffect();
    public static Recipe Release => (Boing(260, 0.4f) + Pop(520) * 0.4f).AsEffect();
    public static Recipe Land => (Knock(300) + Thud(160) * 0.5f).AsEffect();
    /// <summary>
    /// The whoosh falls from 1800 to 400 and the pop comes at 0.3, just before its end at 0.35, so
    /// the item seems to go out with the pop.
    /// </summary>
    public static Recipe ItemHide => (Whoosh(0.35f, 1800, 400) + Pop(300).At(0.3f) * 0.5f).AsEffect();
    public static Recipe ItemShow => (Pop(620) + Sparkle(0.4f) * 0.5f + Notes(MusicBox, "C6 G6") * 0.5f).AsEffect();
    public static Recipe Gull => Voice("iiaa", 0.4f, [1400, 1800, 1200], rough: 0.3f).Then(Voice("ia", 0.25f, [1500, 1300]), 0.05f).AsEffect();
    public static Recipe FrogCroak => Croak().AsEffect();
    public static Recipe SealBark => Voice("oa", 0.22f, [420, 380], rough: 0.6f).Repeat(2, 0.3f, 2).AsEffect();
    public static Recipe Twinkle => (Notes(Bell, "E6 G6 B6 E7", 0.08f) + Sparkle(0.6f) * 0.6f).AsEffect();

    /// <summary>
    /// Rises in both whoosh and notes, and SceneryFolds falls in both, so the two read as
    /// opposites. The layers enter in turn, at 0, 0.3 and 0.6.
    /// </summary>
    public static Recipe SceneryAppears => (Whoosh(0.7f, 300, 2400) + Notes(Marimba, "C5 E5 G5 C6 E6", 0.09f).At(0.3f) + Sparkle(0.8f).At(0.6f) * 0.6f).AsEffect();
    public static Recipe SceneryFolds => (Whoosh(0.6f, 2000, 300) + Notes(Kalimba, "E6 C6 G5 C5", 0.1f) * 0.6f).AsEffect();
    /// <summary>
    /// The bells wait until 1.0 to leave the fanfare and the cheer room, then climb three octaves
    /// in steps of 0.11.
    /// </summary>
    public static Recipe Clean => Fanfare() + Cheer().At(0.5f) * 0.6f + Notes(Bell, "C5 E5 G5 C6 E6 G6 C7 - -", 0.11f).At(1.0f) * 0.5f;
    public static Recipe AllDone => Notes(Marimba, "G4 C5 E5 G5 - E5 G5+C6 - -") + Sparkle().At(0.7f) * 0.5f;

    /// <summary>
    /// The bars of Melody and Chords must match in number: eight here, with four beats each. A bar
    /// may hold two chords, as the seventh does with Dm and G7, which lead back to C.
    /// </summary>
    public static Recipe RoomMusic => new Tune(96)
    {
        Melody = "E G A G | E - C - | D F A F | E - - . | E G C6 B | A G E - | D E F D | C - - .",
        Chords = "C | Am | Dm | G7 | C | Am | Dm G7 | C",
        SecondLead = Kalimba,
    };

    public static Recipe SeaMusic => new Tune(104)
    {
        Melody = "G - E G | C6 - G - | A - F A | G - - . | E F G A | G E C E | D E F D | C - - .",
        Chords = "C | C | F | C | C | Am | G7 | C",
        SecondLead = Flute,
    };

    /// <summary>
    /// The quickest of the five bath tunes, at 116.
    /// </summary>
    public static Recipe JungleMusic => new Tune(116)
    {
        Melody = "C D E G | A G E . | D E G A | G - - . | A C6 A G | E G E D | C D E D | C - - .",
        Chords = "C | Am | F | G | F | C | G7 | C",
        SecondLead = Marimba,
    };

    public static Recipe SnowMusic => new Tune(92)
    {
        Melody = "E - G - | C6 - B - | A - G - | E - - . | F - A - | G - E - | D - F E | C - - .",
        Chords = "C | Em | F | C | F | C | G7 | C",
        SecondLead = MusicBox,
    };

    /// <summary>
    /// The slowest of the bath tunes, at 84, and the one in a minor key: it starts and ends on Am,
    /// with E7 in the seventh bar leading back to it.
    /// </summary>
    public static Recipe LummerhavenMusic => new Tune(84)
    {
        Melody = "A - C6 E6 | D6 - C6 A | G - A C6 | A - - . | F - A C6 | B - G E | A G F E | A - - .",
        Chords = "Am | F | C | Am | F | G | Dm E7 | Am",
        SecondLead = Bell,
    };

    public static Recipe Waves => (Water(8, seed: 2) * 0.7f + Wind(8) * 0.3f).LowPass(2500).AsAmbience();
    public static Recipe JungleBirds => (Birds(12, seed: 4) + Water(12, seed: 9) * 0.2f).AsAmbience();
    public static Recipe SnowWind => Wind(10, seed: 3).AsAmbience();
    /// <summary>
    /// Three quiet layers of the same length, 8, mixed at 0.3, 0.3 and 0.2 so that none of them
    /// stands out.
    /// </summary>
    public static Recipe Evening => (Crackle(8, 6, 3200, seed: 2) * 0.3f + Water(8, seed: 5) * 0.3f + Wind(8, seed: 6) * 0.2f).AsAmbience();
}
