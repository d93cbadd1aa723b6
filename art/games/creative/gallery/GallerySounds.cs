/*
 * Describes the gallery's sounds as recipes, built anew on each read: short mixes marked as
 * effects, and an eight-bar tune marked as music, in which Dm and G share the seventh bar.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Creative.Gallery;

/// <summary>The gallery's taps, the zoom's whoosh, the wrapping paper and a calm tune.</summary>
public static class GallerySounds
{
    public static Recipe TapDown => Knock(300).AsEffect();

    public static Recipe TapUp => (Notes(Bell, "C6 G6", 0.07f) * 0.5f + Pop(800) * 0.3f).AsEffect();

    public static Recipe Zoom => Whoosh(0.5f, 250, 1600).AsEffect();

    public static Recipe Unwrap => (Rustle(0.4f) + Rustle(0.3f, 3).At(0.2f) + Sparkle(0.4f).At(0.3f) * 0.5f).AsEffect();

    /// <summary>
    /// This does not call itself: a Recipe cannot be invoked, so the call resolves to the Clap
    /// method imported from Synth.
    /// </summary>
    public static Recipe Clap => Clap().AsEffect();

    public static Recipe Scratch => Scrub(3, 0.12f, 2000).AsEffect();

    public static Recipe Jump => Boing(260, 0.4f).AsEffect();

    public static Recipe Music => new Tune(84)
    {
        Melody = "G - E C | D - G4 - | A C6 B G | A - - . | G E F D | E C D G4 | C E D B4 | C - - .",
        Chords = "C | G | F | F | C | Am | Dm G | C",
        Lead = Piano,
        BackedBy = Pad,
    }.AsMusic();
}
