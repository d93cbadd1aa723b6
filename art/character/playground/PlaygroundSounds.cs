using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Character.Playground;

/// <summary>The garden's air and the answers of the things in it.</summary>
public static class PlaygroundSounds
{
    public static Recipe Garden => (Wind(16) * 0.45f + Birds(16)).AsAmbience();

    public static Recipe FlowerTap => (Notes(Kalimba, "E5 G5+B5") + Rustle() * 0.3f).AsEffect(seconds: 0.6f);
}
