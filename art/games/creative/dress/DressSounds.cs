using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Creative.Dress;

/// <summary>Cloth lifted and landing, a garment popping into its stack, the cheer of the show and the room's tune.</summary>
public static class DressSounds
{
    // Fabric swishes up, with a little rising pluck.
    public static Recipe Lift => (Rustle(0.18f) * 0.7f + Notes(Pluck, "C5 G5", 0.06f) * 0.6f).AsEffect(seconds: 0.35f).Quieter(3);

    // A soft whoosh back down, falling.
    public static Recipe Return => (Whoosh(0.22f) * 0.5f + Notes(Marimba, "G5 D5", 0.08f) * 0.7f).AsEffect(seconds: 0.4f).Quieter(4);

    // It lands on the dragon: a puff of cloth and a happy bell.
    public static Recipe Attach => (Rustle(0.12f) * 0.5f + Pop(520) * 0.5f + Notes(Bell, "E6 G6", 0.07f).At(0.06f) * 0.6f).AsEffect(seconds: 0.6f).Quieter(2);

    // A picture bounces onto the top of its stack.
    public static Recipe Appear => (Pop(900) * 0.6f + Notes(MusicBox, "A6")).AsEffect(seconds: 0.3f).Quieter(5);

    public static Recipe Cheers => Fanfare() + Cheer().At(0.35f) * 0.7f + Sparkle(1.2f).At(0.2f) * 0.4f;

    public static Recipe Music => new Tune(104)
    {
        Melody = "G E G A | G - E - | F A C6 A | G - - . | E G C6 D6 | E6 - C6 - | A G F D | C - - .",
        Chords = "C | C | F | C | C | Am | F G | C",
        Lead = Marimba,
        SecondLead = Clarinet,
    };
}
