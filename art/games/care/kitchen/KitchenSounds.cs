/*
 * Describes the kitchen's sounds as recipes. Each property mixes synthesised parts: `+` lays them
 * over one another, `*` sets a part's level and `At` starts it later, in seconds. The closing call
 * then marks the mix as an effect or, for the boiling pot, a loop. Nothing is stored, so every
 * read builds its recipe afresh and the properties can be read in any order.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Care.Kitchen;

/// <summary>Bites, sips and chewing, the dragon's tastes, the food on the bench, the pot, the props and the kitchen's tune.</summary>
public static class KitchenSounds
{
    /// <summary>
    /// The multiplication binds before the addition, so the half level applies to the pop alone and
    /// the crunch keeps its full strength. Other mixes here rely on the same order.
    /// </summary>
    public static Recipe Bite => (Crunch() + Pop(300).At(0.02f) * 0.5f).AsEffect(seconds: 0.35f);
    public static Recipe SoftBite => (Splat(2) * 0.6f + Pop(360) * 0.6f + Crunch(3) * 0.3f).AsEffect(seconds: 0.3f);
    public static Recipe Sip => (Bubbles(0.45f, 22, 700) + Slide(0.3f, 500, 900) * 0.3f).AsEffect(seconds: 0.5f);
    public static Recipe Chew1 => Chew(3).AsEffect();
    public static Recipe Chew2 => Chew(4, 280).AsEffect();
    public static Recipe Swallow => Gulp().AsEffect();
    public static Recipe Empty => (Gulp() + Notes(MusicBox, "G5 C6").At(0.15f) * 0.5f + Sparkle(0.4f).At(0.2f) * 0.4f).AsEffect();
    public static Recipe Grab => (Squeak(950, 0.1f) + Pop(660) * 0.5f).AsEffect();
    public static Recipe Throw => (Whoosh(0.35f, 500, 1900) + Squeak(1300, 0.1f) * 0.3f).AsEffect();
    public static Recipe Bump => (Knock(340) + Thud(170) * 0.5f).AsEffect(seconds: 0.3f);
    public static Recipe Appear => (Pop(620) + Notes(Marimba, "E6") * 0.4f + Sparkle(0.3f) * 0.4f).AsEffect(seconds: 0.4f);
    /// <summary>
    /// The whoosh falls from 1600 to 500, where the one in Throw rises, so that going away sounds
    /// unlike flying off.
    /// </summary>
    public static Recipe Vanish => (Whoosh(0.3f, 1600, 500) + Pop(400).At(0.2f) * 0.5f).AsEffect(seconds: 0.4f);
    /// <summary>
    /// Four beats spaced evenly, 0.18 seconds apart; a change of tempo has to move all three
    /// offsets together.
    /// </summary>
    public static Recipe BellyDrum => (Tom(150) + Tom(120).At(0.18f) + Tom(150).At(0.36f) + Tom(110).At(0.54f)).AsEffect();
    public static Recipe Fire => (Sizzle(0.8f) * 0.6f + Whoosh(0.6f, 300, 900) + Crackle(0.6f, 40, 1500) * 0.5f).AsEffect();
    public static Recipe Shiver => (Noise(0.6f).BandPass([3000], 2).Tremolo(18) * 0.4f + Clink(2600).At(0.1f) * 0.2f + Clink(2900).At(0.3f) * 0.2f).AsEffect();
    public static Recipe Twang => (Boing(180, 0.6f) + Slide(0.5f, 600, 300, 800) * 0.3f).AsEffect();
    public static Recipe Hearts => (Notes(Bell, "C6 E6 G6 C7", 0.09f) + Sparkle(0.6f) * 0.5f).AsEffect();
    public static Recipe Stink => (Slide(0.6f, 220, 160) * 0.5f + Noise(0.6f).LowPass(600) * 0.3f).AsEffect();
    public static Recipe PotJump => (Clink(1400) + Knock(260) * 0.6f).AsEffect(seconds: 0.5f);
    public static Recipe PotOn => (Bubbles(0.8f, 18, 380) + Sizzle(0.6f) * 0.4f).AsEffect();
    public static Recipe PotOff => (Slide(0.4f, 500, 250) * 0.4f + Bubble(300) * 0.6f).AsEffect();
    // The pot bubbles on for as long as it is on, so it sits as low as an ambience, beneath the words.
    public static Recipe Boiling => (Bubbles(4, 10, 340) * 0.8f + Sizzle(4) * 0.3f).AsLoop().Quieter(5);
    public static Recipe LampSwing => (Squeak(700, 0.25f) + Clink(1900).At(0.1f) * 0.4f).AsEffect();
    public static Recipe FridgeOpen => (Slide(0.3f, 200, 140) * 0.4f + Pop(180) * 0.6f + Noise(0.5f).LowPass(900).At(0.1f) * 0.3f).AsEffect();
    public static Recipe FridgeClose => (Thud(120) + Knock(200) * 0.5f).AsEffect(seconds: 0.4f);
    public static Recipe Poke => (Pop(420) * 0.7f + Squeak(760, 0.14f).At(0.02f) * 0.5f).AsEffect();
    /// <summary>
    /// With no closing call, the mix becomes a Recipe through the conversion to the property's
    /// type.
    /// </summary>
    public static Recipe Yummy => Notes(Marimba, "C5 E5 G5 C6") + Sparkle(0.5f).At(0.3f) * 0.4f;
    public static Recipe Celebration => Fanfare() + Cheer().At(0.4f) * 0.6f + Notes(Bell, "G5 C6 E6 G6 C7 - -", 0.1f).At(0.9f) * 0.5f;

    /// <summary>
    /// Melody and chords both have eight bars. G7 spans the seventh, and C closes under the long
    /// last note.
    /// </summary>
    public static Recipe Music => new Tune(100)
    {
        Melody = "C E G E | F A G - | E G C6 G | F E D - | C E G E | F A C6 A | G F E D | C - - .",
        Chords = "C | F | C | G | C | F | G7 | C",
        SecondLead = Marimba,
    };
}
