/*
 * Mixes the short noises of the mailbox, the parcels and the toys. Each mix is closed as an effect
 * with an explicit length, which has to leave room for its latest layer: a start given by At plus
 * that layer's own length.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Play.Mailbox;

/// <summary>The mailbox's lid, the parcel's paper, and the noises that the toys make.</summary>
public static class MailboxSounds
{
    public static Recipe LidClank => (Clink(1500) * 0.5f + Knock(300) + Squeak(700, 0.12f).At(0.02f) * 0.3f).AsEffect(seconds: 0.5f);

    /// <summary>
    /// The three rustles run from 0 to 0.3, 0.28 to 0.53 and 0.55 to 0.9, so they follow on almost
    /// without a pause and fit in the one second.
    /// </summary>
    public static Recipe PaperTear => (Rustle(0.3f) + Rustle(0.25f, 2).At(0.28f) + Rustle(0.35f, 3).At(0.55f)).AsEffect(seconds: 1);

    public static Recipe PaperPop => (Pop(420) + Sparkle(0.4f) * 0.4f).AsEffect(seconds: 0.5f);

    public static Recipe DrumBeat => (Tom(130) + Kick() * 0.5f).AsEffect(seconds: 0.4f);

    /// <summary>
    /// The second beat comes 0.18 later, lower and softer than the first.
    /// </summary>
    public static Recipe HeartBeat => (Kick().Pitched(0.8f) + Kick().Pitched(0.7f).At(0.18f) * 0.7f).AsEffect(seconds: 0.5f);

    public static Recipe TagSwell => (Slide(0.5f, 500, 900, 1300) * 0.4f + Sparkle(0.6f)).AsEffect(seconds: 0.7f);

    public static Recipe HeartPop => (Pop(650) + Sparkle(0.5f, 2) * 0.6f).AsEffect(seconds: 0.6f);

    public static Recipe FlyBuzz => Buzz(1.2f).Pitched(1.6f).AsEffect(seconds: 1.2f).Quieter(6);

    public static Recipe Fart => Voice("mmoou", 0.45f, [95, 80, 110, 70], 1.1f, rough: 0.8f, wobble: 1).AsEffect(seconds: 0.6f);

    /// <summary>
    /// The bubbles end last but one, at 0.3 + 0.8 = 1.1; the water runs to 1.2, inside the 1.4.
    /// </summary>
    public static Recipe Flush => (Whoosh(0.9f, 300, 900) * 0.5f + Water(1.2f) + Bubbles(0.8f).At(0.3f) * 0.6f).AsEffect(seconds: 1.4f);

    public static Recipe BallBoing => Boing(260, 0.5f).AsEffect(seconds: 0.6f);

    /// <summary>
    /// The second squeak starts at 0.3 and ends at 0.55, before the cut at 0.7.
    /// </summary>
    public static Recipe TeddySqueak => Squeak(900, 0.25f).Repeat(2, 0.3f).AsEffect(seconds: 0.7f);

    public static Recipe DuckQuack => Quack().AsEffect(seconds: 0.6f);

    public static Recipe CarHorn => Notes(Brass, "E4 E4").AsEffect(seconds: 0.6f);

    public static Recipe TopWhirr => (Whoosh(0.8f, 600, 1600) + Notes(MusicBox, "C6 E6 G6")).AsEffect(seconds: 0.9f);
}
