/*
 * Builds the sounds of the hide-and-seek game from the synthesiser's voices. Each property layers
 * a few voices, with At for a layer's start and a factor for its loudness, and then closes the mix
 * according to its use: effect, loop, voice or ambience. The tune is described by its notes and
 * chords instead.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Play.Hideandseek;

/// <summary>The hideouts' squeaks and springs, the props' hops, the dragon's giggles from hiding and each place's sounds.</summary>
public static class HideAndSeekSounds
{
    public static Recipe HideoutPress => (Rustle(0.2f, seed: 2) + Squeak(620, 0.12f) * 0.5f).AsEffect();
    /// <summary>
    /// This one is a loop, so it can sound for as long as the hold lasts; the press before it and
    /// the landing after it are single effects.
    /// </summary>
    public static Recipe HideoutHold => (Rustle(0.6f, seed: 4) * 0.6f + Squeak(520, 0.5f) * 0.3f).AsLoop();
    public static Recipe HideoutLand => (Boing(300, 0.35f) + Rustle(0.3f, seed: 5) * 0.6f).AsEffect();
    public static Recipe HideoutWobble => (Boing(240, 0.45f) + Knock(260).At(0.05f) * 0.4f).AsEffect();
    public static Recipe PropHop => (Boing(420, 0.3f) + Pop(760) * 0.4f).AsEffect();
    public static Recipe PropLand => (Knock(320) + Thud(180) * 0.4f).AsEffect();
    public static Recipe PropSqueak => (Squeak(1200, 0.14f) + Pop(900).At(0.05f) * 0.4f).AsEffect();
    public static Recipe Chirp1 => Chirp(2).AsEffect();
    public static Recipe DragonClap => Clap(7).AsEffect();

    /// <summary>
    /// The three giggles differ in all their arguments, so that they do not sound like one
    /// recording played again.
    /// </summary>
    public static Recipe Giggle1 => Giggle(560, 5, 11).AsVoice();
    public static Recipe Giggle2 => Giggle(620, 4, 12).AsVoice();
    public static Recipe Giggle3 => Giggle(500, 6, 13).AsVoice();

    /// <summary>
    /// The pop and the first note both start at 0.2, while the whoosh of 0.3 is still sounding, so
    /// the movement ends in the burst.
    /// </summary>
    public static Recipe PopOut => (Whoosh(0.3f, 500, 2400) + Pop(640).At(0.2f) + Notes(Xylophone, "C5 E5 G5 C6", 0.06f).At(0.2f) * 0.7f).AsEffect();
    public static Recipe Found => Fanfare() + Notes(Bell, "G5 C6 E6 G6", 0.1f).At(0.4f) * 0.5f + Cheer().At(0.5f) * 0.5f;
    public static Recipe Hiding => (Whoosh(0.5f, 1600, 300) + Notes(Kalimba, "G5 E5 C5", 0.1f).At(0.2f) * 0.6f).AsEffect();
    public static Recipe PlaceAppears => (Whoosh(0.7f, 300, 2400) + Notes(Marimba, "C5 E5 G5 C6 E6", 0.09f).At(0.3f) + Sparkle(0.8f).At(0.6f) * 0.6f).AsEffect();

    public static Recipe GardenAmbience => (Birds(12, seed: 3) + Wind(12, seed: 2) * 0.3f).AsAmbience();
    public static Recipe ForestAmbience => (Birds(12, seed: 7) * 0.8f + Wind(12, seed: 5) * 0.5f).AsAmbience();
    public static Recipe RoomAmbience => (Notes(MusicBox, "C6 - E6 - G6 - E6 - F6 - D6 - C6 - - -", 0.4f) * 0.5f).AsAmbience();
    /// <summary>
    /// The two sparkles start at 3 and 8, inside the wind's length of 12, and their different seeds
    /// keep them from being copies.
    /// </summary>
    public static Recipe WinterAmbience => (Wind(12, seed: 9) + Sparkle(1, seed: 4).At(3) * 0.3f + Sparkle(1, seed: 6).At(8) * 0.3f).AsAmbience();

    public static Recipe Cuckoo => Notes(Flute, "E6 C6", 0.35f).AsEffect();
    /// <summary>
    /// Six knocks 0.07 apart: the last one starts at 0.35.
    /// </summary>
    public static Recipe Woodpecker => Woodblock(900).Repeat(6, 0.07f, 1).AsEffect();
    public static Recipe Owl => Hoot().AsEffect();
    public static Recipe Bee => Buzz(0.8f).AsEffect();
    public static Recipe ToyChime => Notes(MusicBox, "G6 E6 C6", 0.12f).AsEffect();
    /// <summary>
    /// High and low clicks alternate at 0, 0.5, 1 and 1.5, which gives an even tick and tock.
    /// </summary>
    public static Recipe ClockTick => (Click(1400) + Click(1100).At(0.5f) + Click(1400).At(1) + Click(1100).At(1.5f)).AsEffect();
    public static Recipe Squeaky => Squeak(1300, 0.25f).AsEffect();
    public static Recipe SleighBells => (Notes(Bell, "C7 E7 C7 E7 G7", 0.08f) * 0.6f + Shaker(4).Repeat(4, 0.2f, 1) * 0.4f).AsEffect();
    public static Recipe IceCrack => (Crunch(3) + Clink(2600).At(0.1f) * 0.5f).AsEffect();
    public static Recipe Gust => Wind(2, seed: 12).AsEffect();

    /// <summary>
    /// Eight bars of melody go with eight chords; a bar added to one needs its partner in the
    /// other.
    /// </summary>
    public static Recipe Music => new Tune(104)
    {
        Melody = "E G - E | D C D - | E G A G | E - - . | G A G E | D E C - | D E D C | C - - .",
        Chords = "C | G | C | C | C | G | G7 | C",
        SecondLead = Pluck,
    };
}
