using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.App.Splash;

/// <summary>What is heard while the logo appears.</summary>
public static class SplashSounds
{
    /// <summary>A run of nine notes, one as each letter pops up, and then "Ki-vo-lan-da" on bells.</summary>
    public static Recipe Jingle => (
        Notes(Marimba, "C4 D4 E4 G4 A4 C5 D5 E5 G5", every: 0.07f) * 0.8f
        + Pop(420).Repeat(9, 0.07f, semitones: 1.5f) * 0.25f
        + (Notes(Kalimba, "G5 E5 A5 - C6 - - -", every: 0.14f) + Notes(MusicBox, "G6 E6 A6 - C7 - - -", every: 0.14f) * 0.3f).At(0.77f)
        + Notes(Pluck, "E4+G4 - F4+A4 - E4+G4+C5 - - -", every: 0.14f).At(0.77f) * 0.5f
        + Notes(Bass, "C3 - F2 - C3 - - -", every: 0.14f).At(0.77f) * 0.55f
        + Sparkle(0.7f).At(1.33f) * 0.25f).AsEffect(room: 0.2f);
}
