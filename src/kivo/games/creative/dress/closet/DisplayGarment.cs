using Orvel.Kivo.Characters;

namespace Orvel.Kivo.DressDragon;

/// <summary>A garment as the closet offers it, perhaps with the glow that says it is new.</summary>
public sealed class DisplayGarment(GarmentAsset garmentAsset, bool markedAsNotSeen)
{
    public GarmentAsset garmentAsset { get; } = garmentAsset;

    public bool markedAsNotSeen = markedAsNotSeen;

    public GarmentBodyLocationAsset bodyLocation => garmentAsset.bodyLocation;

    public Sprite? image => garmentAsset.image;

    public override string ToString() => garmentAsset.name;
}
