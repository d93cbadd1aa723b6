namespace Orvel.Kivo.Modules.Memory;

/// <summary>A collection of decks.</summary>
public sealed class MemoryConfigAsset
{
    public string name = "";
    public List<MemoryDeckAsset> memoryDecks = [];

    public bool ValidateAssetIntegrity() => memoryDecks.Count > 0;
}
