using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.App.Parental;

/// <summary>The quiet sounds of the grown-ups' dialog.</summary>
public static class ParentalSounds
{
    /// <summary>The egg clock's click as a marker lights or goes out.</summary>
    public static Recipe Tick => Click().Pitched(5).AsEffect().Quieter(6);

    /// <summary>A key of the code pad.</summary>
    public static Recipe Key => Knock().Pitched(3).AsEffect().Quieter(8);
}
