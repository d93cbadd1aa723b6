using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.App.Splash;

/// <summary>What is heard while the logo appears.</summary>
public static class SplashSounds
{
    public static Recipe Jingle => Notes(Kalimba, "G4 C5 E5 G5+C6 -");
}
