namespace Orvel.Kivo.Characters.Asset;

/// <summary>The spikes that a garment presses down.</summary>
public sealed class GarmentAffectedSpikesConfigAsset : IAsset
{
    public string name = "";
    public SpikeConfigAsset?[]? spikes;

    /// <summary>A run of spikes, pressed flat.</summary>
    public static GarmentAffectedSpikesConfigAsset Flattening(int first, int last) => new()
    {
        name = $"Spikes {first}-{last}",
        spikes = [.. Enumerable.Range(first, last - first + 1).Select(num => new SpikeConfigAsset { num = num, blendValue = 100 })],
    };

    public bool ValidateAssetIntegrity() =>
        AssetCheck.That(spikes is not null, $"[GarmentAffectedSpikesConfigAsset] spikes is missing. Asset: {name}")
        && spikes!.All(spike =>
            AssetCheck.That(spike is not null, $"[GarmentAffectedSpikesConfigAsset] spike is missing in array. Asset: {name}")
            && spike!.ValidateAssetIntegrity());
}

/// <summary>How far one spike, counted from the brow, is pressed down.</summary>
public sealed class SpikeConfigAsset : IAsset
{
    public const int MIN_NUM = 1, MAX_NUM = 21;

    public int num;
    public int blendValue;

    public bool ValidateAssetIntegrity() => AssetCheck.That(num is >= MIN_NUM and <= MAX_NUM, $"[SpikeConfigAsset] num value {num} out of range");
}
