namespace Orvel.Kivo.DynamicContent;

/// <summary>The valid downloadable eggs: the built-in list first, then the bundle's, each in its own order.</summary>
public sealed class EggCollection
{
    public readonly List<DynamicEggAsset> eggs = [];

    public void AddEgg(DynamicEggAsset egg) => eggs.Add(egg);

    public bool IsEggValidAndAvailable(DynamicEggAsset egg)
    {
        if (!egg.availabilitySettings.HasStartDate())
        {
            Log.Warning($"[EggCollection] Skipping egg since start date is missing. Egg: {egg.name}");
            return false;
        }
        return EggAssetHelper.IsEggAvailable(egg);
    }

    /// <summary>The available egg with the highest number; of two equal ones, the earlier.</summary>
    public DynamicEggAsset? GetLatestActiveEgg()
    {
        DynamicEggAsset? latest = null;
        foreach (var egg in eggs)
        {
            if (IsEggValidAndAvailable(egg) && (latest is null || egg.sequenceNumber > latest.sequenceNumber))
            {
                latest = egg;
            }
        }
        return latest;
    }
}
