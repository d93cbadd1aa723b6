namespace Orvel.Kivo.DynamicContent;

/// <summary>What comes out of an egg when its gift is a few pictures: them together, fanned out a little.</summary>
public static class EggGifts
{
    public static Template Together(Sprite[] pictures) => new(() =>
    {
        var gift = Group("Gift");
        for (var i = 0; i < pictures.Length; i++)
        {
            var spread = pictures.Length == 1 ? 0 : i / (pictures.Length - 1f) - 0.5f;
            gift.Child(Picture($"Part {i}", pictures[i], order: i).At(spread * 3f, 0.3f - MathF.Abs(spread) * 0.8f, -0.01f * i).Tilted(-spread * 24));
        }
        return gift;
    });
}
