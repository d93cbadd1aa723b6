using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Creative.Draw;

/// <summary>The brush's swish, the stamp's thump, the buttons and the studio's quiet tune.</summary>
public static class DrawSounds
{
    /// <summary>A soft bristle brushing over paper, which loops while a finger paints.</summary>
    public static Recipe Spray => (Noise(2, 4).BandPass([2400], 0.8f).Tremolo(7, 0.35f) * 0.7f + Noise(2, 9).LowPass(900) * 0.3f).AsLoop();

    public static Recipe Stamp => (Thud(150) + Pop(420).At(0.02f) * 0.5f + Sparkle(0.3f).At(0.05f) * 0.2f).AsEffect();

    public static Recipe ToolPress => Click(900).AsEffect();

    public static Recipe ToolRelease => (Notes(Marimba, "E5 A5", 0.06f) + Pop(700) * 0.3f).AsEffect();

    public static Recipe PotPress => Bubble(520).AsEffect();

    public static Recipe PotRelease => (Bubble(780) + Notes(Kalimba, "G5 C6", 0.07f) * 0.6f).AsEffect();

    public static Recipe BoxOpen => (Whoosh(0.3f, 300, 1400) * 0.6f + Knock(260).At(0.25f) * 0.5f).AsEffect();

    public static Recipe Music => new Tune(92)
    {
        Melody = "E G A G | E - C - | D E G E | D - - . | E G A C6 | B - G - | A G E D | C - - .",
        Chords = "C | Am | F | G | C | Em | F G | C",
        Lead = MusicBox,
        BackedBy = Pluck,
        BassLine = "1 . 5 .",
    }.AsMusic();
}
