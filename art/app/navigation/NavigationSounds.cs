using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.App.Navigation;

/// <summary>What a round button says: a low note going down, a higher one coming up, and a shimmer when it is chosen.</summary>
public static class NavigationSounds
{
    public static Recipe Press => (Pop() * 0.5f + Marimba((Pitch)"C5").Cut(0.2f)).AsEffect(seconds: 0.2f).Quieter(3);
    public static Recipe Release => (Bubble() * 0.4f + Kalimba((Pitch)"G5")).AsEffect(seconds: 0.3f).Quieter(2);
    public static Recipe Confirm => (Kalimba((Pitch)"C6").At(0.08f) + Sparkle().At(0.1f) * 0.4f).AsEffect(seconds: 0.6f).Quieter(3);
}
