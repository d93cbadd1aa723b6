using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Core;

/// <summary>The sounds that every scene shares.</summary>
public static class CoreSounds
{
    // The three interface sounds are played at half volume, so they are baked a little hot.
    public static Recipe ButtonDown => (Pop() * 0.6f + Marimba((Pitch)"G5").Cut(0.25f)).AsEffect(seconds: 0.25f).Louder(3);
    public static Recipe ActivateItem => (Notes(Kalimba, "C5 E5 G5+C6") + Sparkle().At(0.15f) * 0.3f).AsEffect(seconds: 1).Louder(3);
    public static Recipe NetworkDisconnected => Notes(Marimba, "G4 - E4 - C4 -").AsEffect(seconds: 1.2f).Louder(3);

    public static Recipe ConfettiPop => Burst() * 0.7f + Rustle().At(0.05f) * 0.25f + Sparkle().At(0.08f) * 0.5f;
}
