namespace Orvel.Kivo.Modules.Memory;

/// <summary>One side of a pair: its picture, and what is heard when it is turned up.</summary>
public sealed class MemoryCardAsset : IAsset
{
    public Sprite? frontsideImage;
    public Sprite? frontsideImageBg;

    /// <summary>Played on the card itself when it is opened.</summary>
    public AudioClip? cardSound;

    /// <summary>The picture's name, said by the speaker when there is no <see cref="cardSound"/>.</summary>
    public AudioClip? cardSpeaker;

    public bool IsValid() => frontsideImage is not null;

    // Clips here load when first played, so there is no preload setting to check.
    public bool ValidateAssetIntegrity() =>
        AssetCheck.That(frontsideImage is not null, "[MemoryCardAsset] missing 'image'")
        & AssetCheck.That(cardSpeaker is not null || cardSound is not null, "[MemoryCardAsset] missing 'cardSpeaker' and/or 'cardSound'");
}
