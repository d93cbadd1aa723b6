namespace Orvel.Kivo.Modules.Memory;

/// <summary>The heap of cards on the felt. Once a deck is chosen, and the selector has gone dark, it is a heap of that deck's cards.</summary>
public sealed class DeckPile : Component
{
    public required SpriteRenderer[] cards;

    Sprite? chosenBack;

    protected override void Listen(bool on)
    {
        MemorySignals.THEME_SELECTED.Listen(HandleThemeSelected, on);
        MemorySignals.LOAD_THEME.Listen(HandleLoadTheme, on);
    }

    void HandleThemeSelected(MemoryDeckAsset deck) => chosenBack = deck.cardBacksideImage;

    void HandleLoadTheme()
    {
        if (chosenBack is null)
        {
            return;
        }
        foreach (var card in cards)
        {
            card.Sprite = chosenBack;
        }
    }
}
