/*
 * Describes three dance songs and the effects of the studio and stage, as recipes built anew on
 * each read. One method for each song holds its tempo, chords, bass, beat and instruments, and
 * takes the melody and the second lead. The song property passes the two opening bars and the full
 * tune with a second instrument; the loop property passes a shorter melody and none. A change
 * inside the method therefore reaches both versions. The effects further down are separate mixes.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Creative.Dance;

/// <summary>The three songs, each whole for the stage and as a loop for the studio, and the clicks, drums and bangs of both places.</summary>
public static class DanceSounds
{
    // Every song opens with two bars of beat: the dragon gets ready in the first and starts dancing on the melody's first note.
    const string Lead = ". | . | ";

    /// <summary>Disco, at 120 beats a minute.</summary>
    static Tune Disco(string melody, Instrument? second) => new(120)
    {
        Melody = melody,
        Chords = "C | C | C | F | F | C | Dm | G | C | F | G | C | Dm | C | G | C",
        BassLine = "1 8 1 8 5 8 5 8",
        Beat = "kh h sh h kh h sh h",
        Lead = Piano,
        BackedBy = Pluck,
        SecondLead = second,
    };

    /// <summary>
    /// Fourteen bars, which with the two in Lead make sixteen, one for each entry in Disco's
    /// Chords. A bar added here needs a chord added there to keep the two level.
    /// </summary>
    const string DiscoTune = "C E G E | A - G - | F A C6 A | G - E - | D F A F | G - - - | C E G E | A - C6 - | B G A F | E - C - | D E F D | E G - E | D - B4 D | C - - .";

    /// <summary>
    /// Lead here is the string of opening bars; inside the initialiser in Disco the same name sets
    /// a property of Tune.
    /// </summary>
    public static Recipe DiscoSong => Disco(Lead + DiscoTune, Brass).AsSong();

    /// <summary>
    /// Without Lead the melody starts at once. Its eight bars are the tune's first six and last
    /// two, so it still comes to a close; the other two loops are cut in the same way.
    /// </summary>
    public static Recipe DiscoLoop => Disco("C E G E | A - G - | F A C6 A | G - E - | D F A F | G - - - | D - B4 D | C - - .", null).AsMusic();

    /// <summary>A lilting island tune, at 96.</summary>
    static Tune Calypso(string melody, Instrument? second) => new(96)
    {
        Melody = melody,
        Chords = "C | Am | C | Am | G | G | C | Am | G | C | F G | C",
        BassLine = "1 . 5 8 . 5 1 .",
        Beat = "k r w r s r w r",
        Swing = 0.6f,
        Lead = Kalimba,
        BackedBy = Marimba,
        SecondLead = second,
    };

    /// <summary>
    /// Ten bars and the two of Lead match the twelve chord entries. The eleventh entry, F G, puts
    /// two chords in a single bar.
    /// </summary>
    const string CalypsoTune = "E G A G | E - C - | D E G E | D - - . | E G C6 A | G - E - | D C D E | C - - . | A G E D | C - - .";

    public static Recipe CalypsoSong => Calypso(Lead + CalypsoTune, Flute).AsSong();

    public static Recipe CalypsoLoop => Calypso("E G A G | E - C - | D E G E | D - - . | E G C6 A | G - E - | A G E D | C - - .", null).AsMusic();

    /// <summary>A galloping dance, at 144.</summary>
    static Tune Gallop(string melody, Instrument? second) => new(144)
    {
        Melody = melody,
        Chords = "C | C | C | C | F | F | C | G7 | C | C | C | C | F | F | G | F | G7 | C",
        BassLine = "1 5 1 5",
        Beat = "k h s h k h s h",
        Lead = Xylophone,
        BackedBy = Pluck,
        SecondLead = second,
    };

    /// <summary>
    /// Sixteen bars and the two of Lead match the eighteen chord entries. The first half has to end
    /// with a bar line, or its last bar would run into the next one when the strings are joined.
    /// </summary>
    const string GallopTune = "G E G E | C6 - G - | A F A F | D6 - A - | G E G C6 | B A G F | E - G - | C - - . | "
        + "G E G E | C6 - G - | A F A F | D6 - A - | B C6 D6 B | C6 A G F | E D C D | C - - .";

    public static Recipe GallopSong => Gallop(Lead + GallopTune, Clarinet).AsSong();

    public static Recipe GallopLoop => Gallop("G E G E | C6 - G - | A F A F | D6 - A - | G E G C6 | B A G F | E D C D | C - - .", null).AsMusic();

    // The machine.
    public static Recipe ButtonDown => (Click(900) + Thud(180) * 0.4f).AsEffect(seconds: 0.15f);
    public static Recipe ButtonUp => (Click(1400) + Pop(700).At(0.02f) * 0.5f).AsEffect(seconds: 0.2f);
    /// <summary>
    /// The whoosh falls and a click lands just before its end at 0.25 seconds; WheelShow rises
    /// instead and ends on a spring.
    /// </summary>
    public static Recipe WheelToggle => (Whoosh(0.25f, 1800, 500) + Click(600).At(0.2f) * 0.5f).AsEffect();
    public static Recipe WheelShow => (Whoosh(0.22f, 500, 1900) + Boing(330, 0.35f).At(0.15f) * 0.5f).AsEffect();
    /// <summary>
    /// The two drums differ in pitch as well as kind: a snare with a tom at 240 here, a kick with
    /// one at 110 below.
    /// </summary>
    public static Recipe DrumUpper => (Snare() + Tom(240) * 0.6f).AsEffect(seconds: 0.5f);
    public static Recipe DrumLower => (Kick() + Tom(110) * 0.7f).AsEffect(seconds: 0.6f);

    // The cards.
    public static Recipe CardPress => Click(1600).AsEffect(seconds: 0.12f);
    public static Recipe CardRelease => (Whoosh(0.22f, 1600, 450) + Pop(400).At(0.15f) * 0.5f).AsEffect();

    // The boombox.
    public static Recipe BoomboxPress => (Click(700) + Knock(300) * 0.3f).AsEffect(seconds: 0.15f);
    public static Recipe BoomboxRelease => (Click(1100) + Notes(Bell, "E6 G6", 0.06f).At(0.03f) * 0.3f).AsEffect(seconds: 0.3f);
    public static Recipe BoomboxLanding => (Thud(130) + Boing(180, 0.3f) * 0.3f).AsEffect(seconds: 0.4f);

    // The stage.
    public static Recipe CannonShot => (Burst(3) + Pop(300) * 0.7f + Sparkle(0.8f).At(0.1f) * 0.5f).AsEffect();
    /// <summary>
    /// The pitch climbs through 200, 420 and 700 within 0.4 seconds, and the effect's 0.45 leaves
    /// room for the faded end.
    /// </summary>
    public static Recipe CannonCharge => Slide(0.4f, 200, 420, 700).Fade(0.02f, 0.1f).AsEffect(seconds: 0.45f);
    public static Recipe DiscoBallTap => (Sparkle(0.7f, 4) + Notes(Bell, "C7 G6 E6", 0.07f) * 0.4f).AsEffect();
    public static Recipe LightClick => (Click(2000) + Notes(Bell, "G6", 0.05f) * 0.3f).AsEffect(seconds: 0.3f);
    public static Recipe NoteTap => Notes(MusicBox, "C6 E6 G6", 0.08f).AsEffect();
    public static Recipe StarTap => (Notes(Bell, "G6 C7", 0.08f) + Sparkle(0.4f, 2) * 0.4f).AsEffect();
    public static Recipe SpeakerBoom => (Kick() + Thud(70) * 0.8f).AsEffect(seconds: 0.5f);
    public static Recipe Cheering => (Cheer(1.6f) + Fanfare().At(0.1f) * 0.5f).AsEffect();
    public static Recipe Whistle => Slide(0.35f, 900, 1700, 1300).Fade(0.02f, 0.1f).AsEffect(seconds: 0.4f);
}
