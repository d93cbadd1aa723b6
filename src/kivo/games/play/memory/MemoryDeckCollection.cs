namespace Orvel.Kivo.Modules.Memory;

/// <summary>The built-in decks, in the order of the selector.</summary>
public sealed class MemoryDeckCollection
{
    public List<MemoryDeckAsset> decks = [];
}
