/*
 * Holds one flag for each part of the coat, all starting at the constructor's value: true for
 * DragonFur's full reset, false for a garment that covers nothing yet.
 */
namespace Orvel.Kivo.Characters.Asset;

/// <summary>The parts of the coat that a garment covers.</summary>
public sealed class GarmentAffectedBodyPartsAsset(bool all = false)
{
    public bool head = all;
    public bool torso = all;
    public bool upperArms = all;
    public bool lowerArms = all;
    public bool lowerBody = all;
    public bool legs = all;
    public bool tail = all;

    public override string ToString() =>
        $"head: {head}, torso: {torso}, upperArms: {upperArms}, lowerArms: {lowerArms}, lowerBody: {lowerBody}, legs: {legs}, tail: {tail}";
}
