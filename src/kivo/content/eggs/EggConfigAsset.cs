namespace Orvel.Kivo.DynamicContent;

/// <summary>A list of downloadable eggs: one comes with the app, one is the root of the egg bundle.</summary>
public sealed class EggConfigAsset : IAsset
{
    public string name = "";
    public List<DynamicEggAsset> eggItems = [];

    public bool ValidateAssetIntegrity()
    {
        if (eggItems is { Count: > 0 })
        {
            return true;
        }
        Log.Warning($"[EggConfigAsset] eggItems property is missing or empty. Asset: {name}");
        return false;
    }

    /// <summary>A check for content tools: every egg valid, and no two on the same start date.</summary>
    public bool ValidateAssetIntegrityRecursively()
    {
        if (!ValidateAssetIntegrity())
        {
            return false;
        }
        HashSet<string> dates = [];
        foreach (var egg in eggItems)
        {
            if (!egg.ValidateAssetIntegrity())
            {
                return false;
            }
            if (egg.availabilitySettings.startDate is { Length: > 0 } date && !dates.Add(date))
            {
                Log.Warning($"[EggConfigAsset] Found egg item:{egg.name} with duplicate start date:{date}");
                return false;
            }
        }
        return true;
    }
}
