/*
 * Describes the sounds of the garden and its creatures as recipes. A property layers synth sounds
 * with +, sets their balance with *, delays them with At, and ends by choosing a kind: AsAmbience
 * for the background, AsVoice for most creatures' calls, AsEffect for the rest. Quieter then
 * lowers sounds that should stay behind the others. The properties don't depend on one another, so
 * one can be changed alone.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Character.Playground;

/// <summary>The garden's air and the answers of the things in it.</summary>
public static class PlaygroundSounds
{
    /// <summary>
    /// Wind and birds are given the same length, 16, so that neither layer runs out before the
    /// other; change both together.
    /// </summary>
    public static Recipe Garden => (Wind(16) * 0.45f + Birds(16)).AsAmbience();

    /// <summary>
    /// The list is the melody of the voice and needn't match the letters: here four pitches go with
    /// four vowels, while MonkeyOops spreads two over three.
    /// </summary>
    public static Recipe MonkeyChatter => Voice("iaia", 0.5f, [620, 900, 700, 820]).AsVoice();

    public static Recipe MonkeyChew => Chew().AsEffect(seconds: 0.8f);

    public static Recipe MonkeyOops => Voice("uuo", 0.55f, [700, 480]).AsVoice();

    /// <summary>
    /// The boing starts at 0.45, so the 0.8 seconds leave it 0.35 to sound; a shorter total would
    /// clip it.
    /// </summary>
    public static Recipe PeelThrow => (Whoosh() + Boing().At(0.45f) * 0.5f).AsEffect(seconds: 0.8f);

    public static Recipe SquirrelSqueak => Voice("ii", 0.18f, [1400, 1900, 1500]).Repeat(2, 0.22f).AsVoice();

    // The bird and the pig in the trunk.
    public static Recipe WhackSwoosh => Whoosh(0.25f, 600, 2600).AsEffect(seconds: 0.35f).Quieter(4);

    public static Recipe BirdEntry => (Chirp(7) + Pop(900) * 0.4f).AsEffect(seconds: 0.5f).Quieter(3);

    public static Recipe PigEntry => (Oink() + Pop(500) * 0.4f).AsVoice(seconds: 0.8f).Quieter(3);

    /// <summary>
    /// Built like PigWhack, from a boing, a cry and sparkle, but higher: the boing is at 330
    /// against 180 and the cry peaks at 2300 against 320.
    /// </summary>
    public static Recipe BirdWhack => (Boing(330, 0.5f) + Voice("ii", 0.16f, [1500, 2300, 1200], 0.5f) * 0.8f + Sparkle(0.4f) * 0.4f)
        .AsEffect(seconds: 0.7f);

    public static Recipe PigWhack => (Boing(180, 0.6f) + Voice("oöi", 0.3f, [160, 320, 140], 0.8f, 0.3f, 0.6f) + Sparkle(0.4f, 3) * 0.4f)
        .AsEffect(seconds: 0.8f);

    public static Recipe HoleKnock => (Knock(300) + Knock(420).At(0.09f) * 0.6f).AsEffect(seconds: 0.35f).Quieter(2);

    // Flowers that pop in a puff of petals and grow again.
    public static Recipe FlowerPop => (Pop(700) + Sparkle(0.35f, 5) * 0.5f + Rustle(0.2f, 4) * 0.4f).AsEffect(seconds: 0.5f);

    /// <summary>
    /// The slide climbs from 500 to 1300 while the notes climb C5, E5, G5, so both layers say that
    /// something is growing.
    /// </summary>
    public static Recipe FlowerGrow => (Slide(0.35f, 500, 900, 1300).Shape(0, 1, 0.6f, 0) * 0.5f + Notes(Kalimba, "C5 E5 G5", 0.08f) * 0.8f)
        .AsEffect(seconds: 0.7f).Quieter(3);

    // What the garden says now and then.
    public static Recipe GardenBirds => RecipeSet.Numbered("garden-bird", 4, i => (Chirp(11 + i * 5).Then(Chirp(12 + i * 5), 0.35f) * 0.9f).Reverb(0.3f)
        .AsEffect(seconds: 2.2f).Quieter(9));

    public static Recipe Cuckoo => (Notes(Flute, "E6 C6", 0.28f).LowPass(2400) * 0.8f).Reverb(0.35f).AsEffect(seconds: 0.9f).Quieter(9);

    /// <summary>
    /// The loudness starts and ends at zero and dips to 0.7 between two peaks, so the fly seems to
    /// come near twice and doesn't click at the ends.
    /// </summary>
    public static Recipe Fly => Buzz(1.6f).Shape(0, 1, 0.7f, 1, 0).Pitched(5).AsEffect(seconds: 1.6f).Quieter(12);

    /// <summary>
    /// Plain noise becomes an insect by keeping a band round 5200 and then making it throb 28 times
    /// a second.
    /// </summary>
    public static Recipe Grasshopper => (Noise(0.5f, 9).BandPass([5200], 6).Tremolo(28, 0.9f).Shape(0, 1, 1, 0) * 0.8f)
        .AsEffect(seconds: 0.5f).Quieter(10);

    // The decorations.
    public static Recipe DecorationAppear => (Sparkle(0.6f, 8) + Pop(600) * 0.5f + Notes(MusicBox, "C6 E6 G6", 0.07f) * 0.5f).AsEffect(seconds: 0.8f);

    public static Recipe SnowJarShake => (Notes(Bell, "G6 E6 C6 G5 E6 C6", 0.07f) * 0.6f + Sparkle(0.9f, 9) * 0.6f + Noise(0.5f, 4).HighPass(5000).Shape(0, 1, 0) * 0.2f)
        .Reverb(0.3f).AsEffect(seconds: 1.3f);

    /// <summary>
    /// The notes fall from C6 to C5, the reverse in mood of the rising notes in DecorationAppear.
    /// </summary>
    public static Recipe SnowJarMelt => (Notes(MusicBox, "C6 G5 E5 C5", 0.12f) * 0.7f + Bubbles(0.6f) * 0.3f).Reverb(0.3f).AsEffect(seconds: 1.2f);

    public static Recipe SunflowerHello => Voice("heiaa", 0.5f, [420, 560, 470]).AsVoice();

    public static Recipe SunflowerLaugh => Giggle(560, 5, 7).AsVoice();

    /// <summary>
    /// The voice sings the kalimba's tune: A4, C5, D5, C5, E5 lie at about 440, 523, 587, 523 and
    /// 659. Five notes of 0.24 fill the 1.2 of the voice, so pitches, notes and length must be
    /// changed together.
    /// </summary>
    public static Recipe SunflowerSong => (Voice("laalaa", 1.2f, [440, 520, 590, 520, 660]) + Notes(Kalimba, "A4 C5 D5 C5 E5", 0.24f) * 0.4f).AsVoice();

    public static Recipe OwlHoot => Hoot().AsVoice();

    public static Recipe OwlChirrup => Voice("uhu", 0.35f, [520, 680, 560]).Repeat(2, 0.3f).AsVoice();

    public static Recipe BirdhouseChirp => (Chirp(21) + Chirp(22).At(0.3f)).AsEffect(seconds: 0.9f);

    // More of the monkey's voice, and the tree it rustles.
    public static Recipe LeafRustle => (Rustle(0.5f, 6) + Rustle(0.3f, 8).At(0.15f) * 0.6f).AsEffect(seconds: 0.7f).Quieter(3);

    public static Recipe MonkeyShout => Voice("uuaa", 0.45f, [520, 900, 760], 0.6f).AsVoice();

    public static Recipe MonkeyQuickOops => Voice("uo", 0.25f, [760, 520], 0.6f).AsVoice();

    public static Recipe MonkeyWhine => Voice("iiuu", 0.6f, [900, 820, 560], 0.6f).AsVoice();
}
