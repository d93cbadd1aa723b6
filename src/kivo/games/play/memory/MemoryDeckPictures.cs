namespace Orvel.Kivo.Modules.Memory;

/// <summary>The picture of a deck on its selector button, for built-in and downloaded decks alike.</summary>
public static class MemoryDeckPictures
{
    /// <summary>Two of the deck's pictures, the second in front of the first.</summary>
    public static SceneObject Selector(params Sprite[] pictures) => pictures switch
    {
        [var only] => Group("Deck", Picture(only, 1).Scaled(1.3f)),
        [var behind, var front, ..] => Group("Deck",
            Picture(behind, 1).At(0.42f, 0.38f).Tilted(-10).Scaled(0.95f),
            Picture(front, 2).At(-0.3f, -0.25f).Tilted(6).Scaled(1.2f)),
        _ => Group("Deck"),
    };
}
