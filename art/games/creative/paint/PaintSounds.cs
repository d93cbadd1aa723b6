using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Creative.Paint;

/// <summary>The brush on the letter, the brushes' picks, the reward and the chest, and the painting corner's tune.</summary>
public static class PaintSounds
{
    /// <summary>A soft, wet brush, which loops while a finger paints the letter.</summary>
    public static Recipe Brushing => (Noise(2, 5).BandPass([1800], 0.9f).Tremolo(6, 0.4f) * 0.7f + Noise(2, 3).LowPass(700) * 0.3f).AsLoop();

    public static Recipe Pick => RecipeSet.Numbered("pick", 6, i => (Bubble(480 + 60 * i) + Kalimba(((Pitch)"C5").Pentatonic(i)).At(0.04f) * 0.6f).AsEffect());

    public static Recipe Filled => (Notes(Bell, "C5 E5 G5 C6", 0.09f) + Sparkle(0.8f).At(0.3f) * 0.5f + Fanfare().At(0.35f) * 0.4f).AsEffect();

    public static Recipe ChestOpen => (Knock(180) + Slide(0.4f, 300, 900).At(0.05f) * 0.5f + Sparkle(1).At(0.25f) * 0.6f).AsEffect();

    public static Recipe Music => new Tune(96)
    {
        Melody = "C E G E | F A G - | E G C6 G | A - G . | F E D F | E G C - | D F E D | C - - .",
        Chords = "C | F C | C | F C | F | C | G | C",
        Lead = Marimba,
        BackedBy = Pluck,
        BassLine = "1 . 5 .",
    }.AsMusic();
}
