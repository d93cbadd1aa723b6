using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Memory.DynamicAssets;

/// <summary>The root of the memory content bundle: the decks that eggs deliver.</summary>
public sealed class MemoryConfigAsset : IRootAsset, IAsset
{
    public string name = "";
    public List<MemoryDeckAsset> memoryDecks = [];

    public bool ValidateAssetIntegrity() =>
        AssetCheck.That(memoryDecks is { Count: > 0 }, $"[MemoryConfig] memoryDecks property is missing or empty. Asset: {name}");

    /// <summary>The first deck for the egg decides.</summary>
    public bool ValidateContainsEggContent(DynamicEggAsset egg) =>
        memoryDecks?.FirstOrDefault(deck => deck?.egg == egg) is { } deck
            ? deck.ValidateAssetIntegrity()
            : AssetCheck.That(false, $"[MemoryConfig] No decks are configured as content for egg: {egg.name}");

    public void RemoveMemoryDeckForEgg(DynamicEggAsset eggAsset) => memoryDecks?.RemoveAll(deck => deck?.egg == eggAsset);
}
