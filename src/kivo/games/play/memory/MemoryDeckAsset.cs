using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Memory;

/// <summary>A deck of memory cards: its pairs, the back they share, and the picture on its selector button.</summary>
public sealed class MemoryDeckAsset : IAsset
{
    public string name = "";
    public Template? themeSelectorItem;
    public Sprite? cardBacksideImage;
    public List<MemoryCardPairAsset>? cardPairs = [];

    /// <summary>None for a built-in deck.</summary>
    public DynamicEggAsset? egg;

    public string statisticsId = "";

    /// <summary>
    /// Decks without an egg come first, then by egg, oldest first. An order of showing, not an identity: two of one date are still two, so the type leaves sorting and equality
    /// to those who ask for this order by name.
    /// </summary>
    public int CompareTo(MemoryDeckAsset? deck) => (egg, deck?.egg) switch
    {
        (null, null) => 0,
        (not null, null) => 1,
        (null, not null) => -1,
        var (mine, theirs) => mine.CompareTo(theirs),
    };

    public bool ValidateAssetIntegrity()
    {
        var valid = egg is null || AssetCheck.That(egg.ValidateAssetIntegrity(), "[MemoryDeckAsset] Invalid egg.");
        if (cardPairs is not { Count: > 0 })
        {
            valid = AssetCheck.That(false, "[MemoryDeckAsset] Missing card pairs assets");
        }
        else if (!cardPairs.Aggregate(true, (all, pair) => pair.ValidateAssetIntegrity() & all))
        {
            valid = AssetCheck.That(false, $"[MemoryDeckAsset] One or more card pairs is not valid. Asset: {name}");
        }
        return AssetCheck.That(cardBacksideImage is not null, "[MemoryDeckAsset] The back image is null ")
            & AssetCheck.That(themeSelectorItem is not null, "[MemoryDeckAsset] The theme selector item is null ")
            & AssetCheck.That(!string.IsNullOrEmpty(statisticsId), "[MemoryDeckAsset] The statistics id must be set")
            & valid;
    }
}
