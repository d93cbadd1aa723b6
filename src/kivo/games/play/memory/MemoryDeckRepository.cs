using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Memory.DynamicAssets;

namespace Orvel.Kivo.Modules.Memory;

/// <summary>The decks that the selector offers: the built-in ones, and the newest that an opened egg brought.</summary>
public sealed class MemoryDeckRepository : Component
{
    public const int PairsAGameNeeds = 6;

    public required AssetBundleConfig eggBundleConfig;
    public required MemoryDeckCollection decks;

    /// <summary>Whether the egg is in its time and has been opened. Only opened eggs' decks are offered.</summary>
    public Func<DynamicEggAsset, bool> isEggAvailableAndOpened = EggAssetHelper.IsEggAvailableAndOpened;

    readonly Logger logger = LogManager.GetLogger(typeof(MemoryDeckRepository));

    public List<MemoryDeckAsset> GetDecks()
    {
        List<MemoryDeckAsset> offered = [.. decks.decks];
        if (LoadDownloadedDecks() is [.., var newest])
        {
            offered.Add(newest);
        }
        return offered;
    }

    List<MemoryDeckAsset>? LoadDownloadedDecks()
    {
        if (DynamicContentRepository.Instance.GetContent(eggBundleConfig.bundleName) is { } content)
        {
            logger.Debug("Loading dynamic config asset");
            if (content.Get<MemoryConfigAsset>() is not { } config)
            {
                logger.Debug("No memory config found");
            }
            else if (Playable(config) is { Count: > 0 } kept)
            {
                kept.Sort(static (one, other) => one.CompareTo(other));
                return kept;
            }
            else
            {
                logger.Debug("No valid decks found");
            }
        }
        logger.Debug("No dynamic deck was loaded");
        return null;
    }

    List<MemoryDeckAsset> Playable(MemoryConfigAsset config)
    {
        List<MemoryDeckAsset> kept = [];
        foreach (MemoryDeckAsset? deck in config.memoryDecks ?? [])
        {
            if (deck is null)
            {
                logger.Warn("[MemoryDeckRepository] A deck is missing. Asset: {0}", config.name);
            }
            else if (deck.egg is null)
            {
                logger.Warn("[MemoryDeckRepository] The deck names no egg. Asset: {0}", deck.name);
            }
            else if (deck.cardPairs is { Count: < PairsAGameNeeds })
            {
                logger.Warn("[MemoryDeckRepository] The deck has fewer than {0} pairs. Asset: {1}", PairsAGameNeeds, deck.name);
            }
            else if (isEggAvailableAndOpened(deck.egg) && deck.ValidateAssetIntegrity())
            {
                kept.Add(deck);
            }
        }
        return kept;
    }
}
