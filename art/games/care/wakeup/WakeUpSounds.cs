/*
 * Describes the sounds of a waking machine and its room as recipes, built anew on each read. The
 * machine has six families of five: three short variants, which differ mainly in pitch and length,
 * and two longer pieces. Private helpers at the end make the alarm bells, the crow, the cowbell
 * and the puff, so changing a helper changes each sound that uses it. The public properties add
 * levels and delays, then mark the result as an effect, a voice or an ambience.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Care.Wakeup;

/// <summary>The six sounds of the day that the machine blows, and the room's own noises.</summary>
public static class WakeUpSounds
{
    // An alarm clock: a hammer between two bells.
    public static Recipe AlarmClock1 => Bells(2600, 8).AsEffect();
    public static Recipe AlarmClock2 => Bells(2300, 10).AsEffect();
    public static Recipe AlarmClock3 => Bells(2900, 7).AsEffect();
    /// <summary>
    /// The second set starts 0.02 seconds late, so its strikes fall between those of the first,
    /// which are 0.045 apart.
    /// </summary>
    public static Recipe AlarmClockFinale => (Bells(2500, 30) + Bells(1900, 30).At(0.02f) * 0.6f).AsEffect();
    public static Recipe AlarmClockBig => (Bells(2700, 40) + Cymbal(2) * 0.5f + Thud(90).At(0.05f)).AsEffect();

    public static Recipe Trumpet1 => Notes(Brass, "G4 C5 E5", 0.14f).AsEffect();
    public static Recipe Trumpet2 => Notes(Brass, "C5 E5 G5", 0.12f).AsEffect();
    public static Recipe Trumpet3 => Notes(Brass, "E5 G5 C6", 0.12f).AsEffect();
    public static Recipe TrumpetLullaby => Notes(Brass, "C5 - E5 - G5 - E5 - C5 - - -", 0.16f).AsEffect();
    /// <summary>
    /// Nine notes and rests at 0.11 seconds each put the top G5 at 0.88, so the fanfare at 1 comes
    /// in after it has begun.
    /// </summary>
    public static Recipe TrumpetFanfare => (Notes(Brass, "G4 G4 G4 C5 - G4 C5 E5 G5 - - -", 0.11f) + Fanfare().At(1) * 0.8f).AsEffect();

    public static Recipe Rooster1 => Crow(1).AsEffect();
    public static Recipe Rooster2 => Crow(1.12f).AsEffect();
    public static Recipe Rooster3 => Crow(0.9f).AsEffect();
    /// <summary>
    /// The crow lasts 1.05 seconds, so the first cluck at 1.1 waits until it is over.
    /// </summary>
    public static Recipe RoosterFinale => (Crow(1) + Cluck().At(1.1f) + Cluck().At(1.4f)).AsEffect();
    public static Recipe RoosterBig => (Crow(1.2f) + Crow(0.85f).At(0.15f) * 0.7f + Cymbal(1.6f).At(0.2f) * 0.4f).AsEffect();

    public static Recipe Cow1 => Moo().AsEffect();
    public static Recipe Cow2 => Moo().Pitched(2).AsEffect();
    public static Recipe Cow3 => Moo().Pitched(-2).AsEffect();
    public static Recipe CowSoft => (Moo().Pitched(3) * 0.7f + CowBell().At(0.3f)).AsEffect();
    public static Recipe CowBig => (Moo().Pitched(-3) + Moo().Pitched(2).At(0.25f) * 0.7f + Thud(80).At(0.1f)).AsEffect();

    // Smells cannot be heard, so the machine puffs them out with a rude noise.
    public static Recipe Sock1 => Puff(190, 0.5f, 1).AsEffect();
    public static Recipe Sock2 => Puff(230, 0.4f, 2).AsEffect();
    public static Recipe Sock3 => Puff(160, 0.6f, 3).AsEffect();
    public static Recipe SockFinale => (Puff(170, 1.1f, 4) + Whoosh(0.8f, 900, 300).At(0.2f) * 0.6f).AsEffect();
    public static Recipe SockBig => (Puff(140, 1.4f, 5) + Puff(260, 0.5f, 6).At(0.4f) * 0.7f + Thud(70).At(0.1f)).AsEffect();

    /// <summary>
    /// In the three short cheeses the bubble starts 0.05 seconds before the puff ends, here at 0.3
    /// of 0.35. A new puff length needs a new offset to keep them joined.
    /// </summary>
    public static Recipe Cheese1 => (Puff(210, 0.35f, 7) + Bubble(300).At(0.3f)).AsEffect();
    public static Recipe Cheese2 => (Puff(250, 0.3f, 8) + Bubble(360).At(0.25f)).AsEffect();
    public static Recipe Cheese3 => (Puff(180, 0.45f, 9) + Bubble(260).At(0.4f)).AsEffect();
    public static Recipe CheeseSoft => (Bubbles(1.2f, 10, 320) + Puff(200, 0.6f, 10) * 0.7f).AsEffect();
    public static Recipe CheeseBig => (Puff(150, 1.2f, 11) + Splat(2).At(0.3f) + Bubbles(1, 16, 260).At(0.5f) * 0.6f).AsEffect();

    // What every finale has beneath its own sound.
    public static Recipe FinaleDrums => (Tom(140).Repeat(6, 0.12f, 2) + Cymbal(1.6f).At(0.75f) * 0.7f).AsEffect();
    public static Recipe FinaleSparkle => (Sparkle(0.9f) + Notes(Bell, "C6 E6 G6 C7", 0.08f).At(0.4f) * 0.5f).AsEffect();

    /// <summary>
    /// The notes enter halfway through the half-second slide, so the rise runs on into the tune.
    /// </summary>
    public static Recipe PowerUp => (Slide(0.5f, 220, 880) * 0.5f + Notes(MusicBox, "C5 E5 G5 C6", 0.09f).At(0.25f)).AsEffect();
    public static Recipe ButtonDown => (Click(900) + Pop(300) * 0.6f).AsEffect(seconds: 0.15f);
    public static Recipe ButtonUp => (Pop(520) + Squeak(1100, 0.08f) * 0.3f).AsEffect(seconds: 0.15f);
    public static Recipe Rattle => (Crackle(1.2f, 40, 900) + Knock(180).Repeat(8, 0.14f) * 0.5f).AsEffect();
    public static Recipe CallForAttention => (Boing(330, 0.4f) + Notes(Kalimba, "G5 C6", 0.1f).At(0.05f) * 0.6f).AsEffect();

    public static Recipe Grunt1 => Voice("hmm", 0.45f, [140, 160, 120], rough: 0.4f).AsVoice();
    public static Recipe Grunt2 => Voice("mhö", 0.5f, [120, 150, 110], rough: 0.5f).AsVoice();
    public static Recipe Grunt3 => Voice("ömm", 0.4f, [160, 130], rough: 0.3f).AsVoice();
    public static Recipe Mumble => Voice("mnemnöm", 0.9f, [200, 240, 180, 220, 170], breath: 0.2f).AsVoice();
    public static Recipe Grumble => Voice("ööhmm", 0.8f, [180, 150, 130, 120], rough: 0.6f).AsVoice();
    public static Recipe Yelp => Voice("aiii", 0.5f, [420, 720, 640]).AsVoice();
    /// <summary>
    /// Each sniff lasts 0.12 seconds and they come every 0.16, which leaves a short gap between
    /// them.
    /// </summary>
    public static Recipe Sniff => Noise(0.12f).BandPass([2600], 3).Repeat(3, 0.16f).AsEffect();
    public static Recipe Tummy => (Bubbles(0.8f, 9, 140) + Slide(0.6f, 90, 70, 110) * 0.5f).AsEffect();
    public static Recipe NoseWhistle => Slide(0.5f, 1600, 1900, 1500).Shape(0, 1, 1, 0).AsEffect().Quieter(4);
    public static Recipe Landing => (Thud(70) + Rustle(0.4f) * 0.5f + Boing(120, 0.5f) * 0.4f).AsEffect();

    public static Recipe Bounce => (Thud(150) + Knock(300) * 0.5f).AsEffect(seconds: 0.3f);
    public static Recipe Tap => (Knock(420) + Boing(520, 0.25f) * 0.4f).AsEffect(seconds: 0.3f);
    public static Recipe Swing => (Clink(1900) * 0.5f + Slide(0.3f, 500, 700) * 0.4f).AsEffect(seconds: 0.4f);
    public static Recipe Spring => Boing(260, 0.55f).AsEffect();
    /// <summary>
    /// Birds and wind are given the same length, so neither drops out before the other.
    /// </summary>
    public static Recipe Morning => (Birds(14) * 0.8f + Wind(14) * 0.2f).AsAmbience();

    /// <summary>
    /// Strikes start 0.045 seconds apart and alternate between two pitches: for 2600, the even ones
    /// ring at 2600 and the odd ones at 2756. Eight strikes therefore start from 0 to 0.315. Zero
    /// strikes gives an empty arrangement, and a negative count makes Range throw.
    /// </summary>
    static Sound Bells(float hertz, int strikes) =>
        Sound.Arrange(Enumerable.Range(0, strikes).Select(i => (i * 0.045f, Ring(hertz * (i % 2 == 0 ? 1 : 1.06f), 0.12f, (2.76f, 0.4f, 3), (5.4f, 0.2f, 5)))));

    /// <summary>
    /// The parameter scales the six pitches only, so 1.12 lifts the peak from 1000 to 1120 while
    /// the length stays at 1.05 seconds. The voice's own `size` argument is separate and fixed.
    /// </summary>
    static Sound Crow(float size) => Voice("åuuiiiuuå", 1.05f, [520 * size, 760 * size, 820 * size, 1000 * size, 980 * size, 700 * size], size: 0.7f, rough: 0.15f);

    /// <summary>
    /// Three strokes start at 0, 0.35 and 0.7 seconds.
    /// </summary>
    static Sound CowBell() => Ring(560, 0.9f, (1.5f, 0.5f, 4), (2.2f, 0.3f, 6)).Repeat(3, 0.35f);

    /// <summary>
    /// Low noise is mixed with a rough voice that sinks to four fifths of its pitch, from 190 to
    /// 152 for instance. The seed reaches only the noise, and each puff above passes a different
    /// one. The closing fade grows with the length, taking a third of it.
    /// </summary>
    static Sound Puff(float hertz, float seconds, int seed) =>
        (Noise(seconds, seed).LowPass(700) * 0.6f + Voice("ööö", seconds, [hertz, hertz * 0.8f], breath: 0.6f, rough: 0.9f) * 0.7f).Fade(0.02f, seconds / 3);
}
