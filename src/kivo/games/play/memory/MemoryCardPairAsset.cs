namespace Orvel.Kivo.Modules.Memory;

/// <summary>Two cards that match. Without a second card, both show the first.</summary>
public sealed class MemoryCardPairAsset : IAsset
{
    public string name = "";
    public MemoryCardAsset? card1;
    public MemoryCardAsset card2 = new();

    /// <summary>Said when the pair is found.</summary>
    public AudioClip? matchSpeaker;

    public MemoryCardAsset GetCard1() => card1!;

    public MemoryCardAsset GetCard2() => card2.IsValid() ? card2 : card1!;

    public bool ValidateAssetIntegrity()
    {
        if (card1 is null)
        {
            return AssetCheck.That(false, $"[MemoryCardPairAsset] missing 'card1'. Asset: {name}");
        }
        return AssetCheck.That(card1.ValidateAssetIntegrity(), $"[MemoryCardPairAsset] 'card1' is not valid. Asset: {name}")
            && AssetCheck.That(GetCard2().ValidateAssetIntegrity(), $"[MemoryCardPairAsset] 'card2' is not valid. Asset: {name}");
    }
}
