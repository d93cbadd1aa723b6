using Marks = Orvel.Kivo.Art.Core.Marks;

namespace Orvel.Kivo.DressDragon;

/// <summary>The show's sparkle: paper bursting up from both sides of the podium, and stars drifting down over the dragon.</summary>
static class Celebration
{
    // The view is about five units high, half of what the core's effects are made for.
    const float Scale = 0.5f;

    public static readonly Template Shower = new(() => Group("RewardEffect",
        Fountain().At(-1.9f, DressDragonScene.FeetY + 0.2f).Tilted(-16).Scaled(Scale),
        Fountain().At(1.9f, DressDragonScene.FeetY + 0.2f).Tilted(16).Scaled(Scale),
        Particles("Stars", new()
        {
            Duration = 3,
            PlaysOnEnable = true,
            Rate = 26,
            Shape = EmitterShape.Box(6.5f, 0.3f),
            Speed = (0.1f, 0.4f),
            Gravity = 0.1f,
            Flutter = 0.6f,
            Lifetime = (1.8f, 2.6f),
            Size = (0.14f, 0.3f),
            SizeOverLife = Curve.Through((0, 0), (0.15f, 1), (0.75f, 0.9f), (1, 0)),
            Rotation = (0, 360),
            Spin = (-120, 120),
            Sprites = [Marks.Star, Marks.Sparkle, Marks.PlainStar],
            Palette = [Color.White, Palette.Cream, Palette.Sun, Palette.Rose],
            SortingOrder = EffectOrder,
        }).At(0, DressDragonScene.ViewMiddle + DressDragonScene.HalfHeight - 0.1f)));

    static SceneObject Fountain() => Particles("Paper", PartyPaper(new()
    {
        Duration = 0.4f,
        PlaysOnEnable = true,
        Bursts = [new(40), new(26, At: 0.2f)],
        Shape = EmitterShape.Fan(30, radius: 0.3f),
        Speed = (7, 16),
        Gravity = 0.5f,
        Lifetime = (2.2f, 3.2f),
    }));
}
