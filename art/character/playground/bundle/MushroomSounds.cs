using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Character.Playground.Bundle;

/// <summary>The mushroom house's voice: a hello, a laugh and a little hum.</summary>
public static class MushroomSounds
{
    public static Recipe MushroomHello => Voice("heiaa", 0.55f, [330, 420, 360]).AsVoice();

    public static Recipe MushroomLaugh => Giggle(380, 5, 3).AsVoice();

    public static Recipe MushroomHum => Voice("mmmm", 1.1f, [260, 330, 290, 350]).AsVoice();
}
