using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.App.Navigation;

/// <summary>What a round button says: a low note going down, a higher one coming up, and a shimmer when it is chosen; and the menu's aerial.</summary>
public static class NavigationSounds
{
    public static Recipe Press => (Pop() * 0.5f + Marimba((Pitch)"C5").Cut(0.2f)).AsEffect(seconds: 0.2f).Quieter(3);
    public static Recipe Release => (Bubble() * 0.4f + Kalimba((Pitch)"G5")).AsEffect(seconds: 0.3f).Quieter(2);
    /// <summary>The menu television's aerial, wobbling on its spring.</summary>
    public static Recipe AerialBoing => (Boing(520, 0.4f) * 0.6f + Pluck(1040, 0).Cut(0.1f) * 0.2f).AsEffect(seconds: 0.45f).Quieter(5);
    public static Recipe Confirm => (Kalimba((Pitch)"C6").At(0.08f) + Sparkle().At(0.1f) * 0.4f).AsEffect(seconds: 0.6f).Quieter(3);
}
