using Own = Orvel.Kivo.Art.Games.Play.Memory;

namespace Orvel.Kivo.Modules.Memory;

/// <summary>A card: its back, the face that its picture lies on, the picture, and the sparkle of a found pair.</summary>
static class CardTemplates
{
    public const string Layer = "Cards";
    const float Width = 1.7f;
    const float Height = 2.1f;

    public static readonly Template Card = new(() => Hidden(Group("Card",
            Picture("Back", Own.Cards.FarmBack, 1).Giving(out SpriteRenderer back),
            Picture("Face", null, 1).Giving(out SpriteRenderer face),
            Picture("Picture", null, 2).Giving(out SpriteRenderer picture),
            StarBurst(out _).Named("Sparkle").SortedAsOne(EffectOrder))
        .SortedAsOne(0)
        .OnLayer(Layer)
        .Touchable2D(Box2D(Width + 0.1f, Height + 0.1f))
        .With(new AudioSource(), new CardLanding())
        .With(new CardUI { backSide = back, frontSide = picture, frontSideBackground = face }), face, picture));

    /// <summary>Until it is dealt, a card shows its back.</summary>
    static SceneObject Hidden(SceneObject card, params ReadOnlySpan<SpriteRenderer> sides)
    {
        foreach (var side in sides)
        {
            side.Enabled = false;
        }
        return card;
    }
}
