using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.App.Locked;

/// <summary>The lock screen's sounds.</summary>
public static class LockedSounds
{
    /// <summary>The dragon ducks out of view behind the hill.</summary>
    public static Recipe Hide => (Whoosh() + Notes(Kalimba, "G5 E5 C5").At(0.1f) * 0.5f).AsEffect();

}
