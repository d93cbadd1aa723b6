using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Memory;

/// <summary>The deck buttons: laid out for three decks or four, marked when a deck is new, and hinting when the child waits.</summary>
public sealed class MemoryThemeButtons : ThemeButtonRow<MemoryThemeButton>
{
    public Vector3 CUSTOM_START_POSITION = new(0, 0.3f, 0);
    public Vector3[] extendedPositions = ThemeChoice.FourInARow;
    public Vector3[] standardPositions = ThemeChoice.ThreeInARow;

    /// <summary>Whether any of the decks was marked as new.</summary>
    public bool SetDecks(List<MemoryDeckAsset> decks)
    {
        var count = Math.Min(decks.Count, themeButtons.Length);
        var marked = false;
        for (var i = 0; i < count; i++)
        {
            if (CheckIfNewContentDeck(decks[i]))
            {
                themeButtons[i].MarkAsNewTheme();
                marked = true;
            }
            themeButtons[i].SetDeck(decks[i]);
        }
        LayoutButtons(count);
        return marked;
    }

    public void LayoutButtons(int noOfDecksToLayout)
    {
        var layout = standardPositions.Length < noOfDecksToLayout ? extendedPositions : standardPositions;
        for (var i = 0; i < extendedPositions.Length && i < themeButtons.Length; i++)
        {
            if (i < layout.Length)
            {
                themeButtons[i].Owner.LocalPosition = layout[i];
            }
            themeButtons[i].Owner.SetActive(i < layout.Length);
        }
    }

    /// <summary>A deck of the egg opened last, or one the child has not been shown. Marks it as seen: the mark shows on this visit only.</summary>
    public bool CheckIfNewContentDeck(MemoryDeckAsset deck)
    {
        var isNew = false;
        if (deck.egg is not null && ApplicationManager.GetDynamicEggManager() is var eggs
            && eggs.HasUnseenEggContentOfType(EggContentTypeAsset.Memory) && eggs.IsLatestOpenedEgg(deck.egg))
        {
            eggs.MarkEggContentAsSeen(EggContentTypeAsset.Memory);
            isNew = true;
        }
        var notSeen = MemoryNotSeenDataHandler.Instance;
        if (notSeen.HasNotBeenSeen(deck.statisticsId))
        {
            notSeen.MarkAsHasBeenSeen(deck.statisticsId);
            isNew = true;
        }
        return isNew;
    }

    protected override void OnCreate()
    {
        if (Owner.Get<AspectRatioChecker>() is { } checker && checker.IsWithinAspectRatio())
        {
            Owner.LocalPosition = CUSTOM_START_POSITION;
        }
    }

    protected override void OnDisable()
    {
        CancelButtonHints();
    }

    protected override void Listen(bool on)
    {
        MemorySignals.TRIGGER_THEME_BUTTON_HINTS.Listen(TriggerButtonHints, on);
        MemorySignals.CANCEL_THEME_BUTTON_HINTS.Listen(CancelButtonHints, on);
        MemoryThemeButton.THEME_BUTTON_PRESSED_SIGNAL.Listen(HandleThemeButtonPressed, on);
    }
}
