/*
 * Supplies the garden deck's animal calls, each a synthesised cry closed as a voice.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Play.Memory.Bundle;

/// <summary>The calls of the garden deck that an egg brings.</summary>
public static class GardenSounds
{
    public static Recipe HorseCall => Neigh().AsVoice();

    public static Recipe FrogCall => Croak().Repeat(2, 0.45f).AsVoice();

    public static Recipe OwlCall => Hoot().AsVoice();

    /// <summary>
    /// The second chirp has another argument and starts 0.35 later, so the bird seems to answer
    /// itself.
    /// </summary>
    public static Recipe BirdCall => (Chirp(1) + Chirp(2).At(0.35f)).AsVoice();

    public static Recipe HenCall => Cluck().AsVoice();

    public static Recipe BeeCall => Buzz(0.9f).AsVoice();
}
