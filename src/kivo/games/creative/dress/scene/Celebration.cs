using Marks = Orvel.Kivo.Art.Core.Marks;

namespace Orvel.Kivo.DressDragon;

/// <summary>The shower of stars and streamers in front of the dragon while it shows off its outfit.</summary>
static class Celebration
{
    public static readonly Template Shower = new(() => Group("RewardEffect",
        Particles("Stars", new()
        {
            Duration = 3,
            PlaysOnEnable = true,
            Rate = 40,
            Shape = EmitterShape.Box(7, 0.5f),
            Speed = (0.2f, 0.8f),
            Gravity = 0.12f,
            Flutter = 0.8f,
            Lifetime = (1.4f, 2.2f),
            Size = (0.12f, 0.3f),
            SizeOverLife = Curve.Through((0, 0), (0.15f, 1), (0.75f, 0.9f), (1, 0)),
            Rotation = (0, 360),
            Spin = (-160, 160),
            Sprites = [Marks.Star, Marks.Sparkle, Marks.Paper, Marks.Streamer],
            Palette = Palette.Party,
            SortingOrder = EffectOrder,
        }).At(0, 2.9f)));
}
