using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Games.Play.Mailbox.Bundle;

/// <summary>The rocket's lift-off, in the sample egg's parcel.</summary>
public static class RocketSounds
{
    public static Recipe RocketLaunch => (Whoosh(0.9f, 200, 1800) + Sparkle(0.6f).At(0.4f) * 0.6f + Thud(90) * 0.4f).AsEffect(seconds: 1.2f);
}
