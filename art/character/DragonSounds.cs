/*
 * Describes the dragon's sounds as recipes put together from the synthesizer's voices, hums, thuds
 * and squeaks. A plus lays sounds over each other, Then sets one after another, and a factor
 * weighs a layer in the mix. Vocal sounds finish with AsVoice, which the sung ones get inside
 * Sung; of the body sounds, SlipLand and Poke are left as bare mixes, while the others go through
 * AsEffect. Each property builds its recipe anew when it is read.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Character;

/// <summary>The dragon's wordless voice, and the sounds of its body.</summary>
public static class DragonSounds
{
    /// <summary>
    /// The bracketed numbers are pitches in hertz, passed through in order: this one rises from 380
    /// to 470 and then sinks to 330.
    /// </summary>
    public static Recipe Dreamy => Voice("mmaaåh", 0.95f, [380, 470, 420, 330], breath: 0.15f).AsVoice();
    public static Recipe Proud => Voice("aa", 0.16f, [340, 350]).Then(Voice("haaa", 0.45f, [480, 520, 420]), 0.04f).AsVoice();
    public static Recipe Oh => Voice("ååo", 0.45f, [340, 540, 500]).AsVoice();
    public static Recipe Wow => Voice("uaaau", 0.75f, [300, 480, 520, 340]).AsVoice();
    public static Recipe Hm => Hum(0.4f, 380, 400, 320).AsVoice();
    public static Recipe HmAsking => Hum(0.55f, 310, 300, 440).AsVoice();
    public static Recipe HmPondering => Hum(0.9f, 340, 390, 330, 290).AsVoice();
    public static Recipe Whoops => Voice("uoi", 0.35f, [360, 640, 560]).AsVoice();
    public static Recipe Whoa => Voice("uåaåaåau", 1.1f, [380, 620, 480, 640, 460, 600, 360], wobble: 0.4f).AsVoice();
    public static Recipe BigYawn => Yawn().AsVoice();
    public static Recipe SnoringIn => SnoreIn(1.3f).AsVoice();
    public static Recipe SnoringOut => SnoreOut(1.3f).AsVoice();
    public static Recipe Sigh => Voice("haah", 0.7f, [400, 360, 290], breath: 0.3f).AsVoice();
    public static Recipe Yum => Hum(0.25f, 330, 420).Then(Hum(0.5f, 470, 430, 320), 0.04f).AsVoice();
    public static Recipe Yuck => Voice("lää", 0.55f, [330, 300, 220], rough: 0.5f).AsVoice();
    public static Recipe NoNo => Hum(0.18f, 390, 380).Then(Hum(0.28f, 310, 280), 0.08f).AsVoice();
    public static Recipe Yippee => Voice("iu", 0.16f, [380, 450]).Then(Voice("huuu", 0.5f, [600, 680, 520]), 0.03f).AsVoice();
    public static Recipe Giggle1 => Giggle(520, 6).AsVoice();
    public static Recipe Giggle2 => Giggle(600, 4, seed: 2).AsVoice();
    public static Recipe Giggle3 => Giggle(470, 7, seed: 3).AsVoice();
    public static Recipe Laugh1 => Laugh(400, 7).AsVoice();
    public static Recipe Laugh2 => Laugh(440, 4, seed: 2).Then(Giggle(560, 5), 0.08f).AsVoice();
    public static Recipe Laugh3 => Laugh(360, 6, seed: 3).AsVoice();
    public static Recipe Humming1 => Sung("m", 392, 440, 392, 330, 392);
    public static Recipe Humming2 => Sung("num", 330, 392, 523, 440, 392);
    public static Recipe Singing => Sung("laa", 392, 392, 440, 523, 440, 523);

    // Steps are played at a fifth of full volume.
    public static Recipe StepInGrass => (Rustle(0.16f) + Thud(130) * 0.6f).AsEffect(seconds: 0.25f).Louder(4);
    /// <summary>
    /// The low pass comes after the mix, so it dulls the clap and the pop alike.
    /// </summary>
    public static Recipe ClapHands => (Clap() + Pop(260) * 0.4f).LowPass(4500).AsEffect(seconds: 0.25f);
    public static Recipe Slip => (Slide(0.35f, 350, 900) + Whoosh(0.35f) * 0.5f).AsEffect().Louder(3);
    /// <summary>
    /// Three whooshes of 0.35 seconds, set 0.36 apart, last 1.07 seconds and so fill nearly the
    /// whole slide of 1.2.
    /// </summary>
    public static Recipe SlipAndSpin => (Slide(1.2f, 400, 900, 600, 1100, 700, 1200, 400) + Whoosh(0.35f).Repeat(3, 0.36f) * 0.6f).AsEffect();
    public static Recipe SlipLand => Thud(90) + Boing(150, 0.5f) * 0.5f + Rustle(0.3f) * 0.4f;
    public static Recipe PetBelly => (Thud(150) + Boing(170, 0.22f) * 0.35f + Pop(240) * 0.3f).AsEffect(seconds: 0.35f);
    public static Recipe Poke => Pop(420) * 0.7f + Squeak(750, 0.14f).At(0.02f) * 0.6f;

    /// <summary>
    /// Notes start every 0.27 seconds and last 0.25, which leaves a short gap between them, and the
    /// last is held for 0.45: five notes end at 1.53 seconds. Each slides up from 4 percent below
    /// its pitch, as from about 376 to 392 hertz.
    /// </summary>
    private static Sounds.Track Sung(string syllable, params float[] notes) => Sound.Arrange(notes.Select((hertz, i) =>
        (i * 0.27f, Voice(syllable, i == notes.Length - 1 ? 0.45f : 0.25f, [hertz * 0.96f, hertz, hertz], breath: 0.04f)))).AsVoice();
}
