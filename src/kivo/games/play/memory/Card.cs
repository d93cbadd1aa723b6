namespace Orvel.Kivo.Modules.Memory;

/// <summary>One card of a game: which pair it belongs to, its pictures and what it says.</summary>
public sealed record Card
{
    public Card(int matchId, MemoryCardAsset cardAssetConfig, Sprite? backSide, AudioClip? matchSpeaker)
    {
        this.matchId = matchId;
        image = cardAssetConfig.frontsideImage;
        imageBg = cardAssetConfig.frontsideImageBg;
        this.backSide = backSide;
        this.matchSpeaker = matchSpeaker;
        cardSound = cardAssetConfig.cardSound;
        cardSpeaker = cardAssetConfig.cardSpeaker;
    }

    public int matchId { get; }
    public Sprite? image { get; }
    public Sprite? imageBg { get; }
    public Sprite? backSide { get; }
    public AudioClip? matchSpeaker { get; }
    public AudioClip? cardSound { get; }
    public AudioClip? cardSpeaker { get; }
}
