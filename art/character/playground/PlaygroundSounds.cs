using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Character.Playground;

/// <summary>The garden's air and the answers of the things in it.</summary>
public static class PlaygroundSounds
{
    public static Recipe Garden => (Wind(16) * 0.45f + Birds(16)).AsAmbience();

    public static Recipe MonkeyChatter => Voice("iaia", 0.5f, [620, 900, 700, 820]).AsVoice();

    public static Recipe MonkeyChew => Chew().AsEffect(seconds: 0.8f);

    public static Recipe MonkeyOops => Voice("uuo", 0.55f, [700, 480]).AsVoice();

    public static Recipe PeelThrow => (Whoosh() + Boing().At(0.45f) * 0.5f).AsEffect(seconds: 0.8f);

    public static Recipe SquirrelSqueak => Voice("ii", 0.18f, [1400, 1900, 1500]).Repeat(2, 0.22f).AsVoice();

    public static Recipe FlowerTap => (Notes(Kalimba, "E5 G5+B5") + Rustle() * 0.3f).AsEffect(seconds: 0.6f);
}
