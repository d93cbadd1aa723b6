namespace Orvel.Kivo.Modules.Memory;

/// <summary>A deck's button on the selector, with the deck's picture on it.</summary>
public sealed class MemoryThemeButton : ThemeButtonBase
{
    public static readonly Signal<MemoryThemeButton> THEME_BUTTON_PRESSED_SIGNAL = new();

    static readonly Logger logger = LogManager.GetLogger(typeof(MemoryThemeButton));

    /// <summary>None for a button that is left without a deck.</summary>
    public MemoryDeckAsset? memoryDeckAsset { get; private set; }

    public override void Show()
    {
        if (memoryDeckAsset is null)
        {
            logger.Debug("Missing deck. Will disable the button.");
            Owner.SetActive(false);
            return;
        }
        ActivateButton();
    }

    public void SetDeck(MemoryDeckAsset deckAsset)
    {
        memoryDeckAsset = deckAsset;

        // The decks are read again when an egg has brought one.
        foreach (var earlier in selectorItemContainer.Children.ToArray())
        {
            earlier.SetActive(false);
            earlier.Destroy();
        }
        deckAsset.themeSelectorItem?.Draft().Spawn(selectorItemContainer);
    }

    protected override void OnEnable() => ResetPressed();

    protected override void AnnouncePress() => THEME_BUTTON_PRESSED_SIGNAL.Dispatch(this);

    protected override void AnnounceTheme() => MemorySignals.THEME_SELECTED.Dispatch(memoryDeckAsset!);
}
