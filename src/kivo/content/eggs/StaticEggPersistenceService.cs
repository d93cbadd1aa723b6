namespace Orvel.Kivo.DynamicContent;

/// <summary>Which built-in eggs are opened.</summary>
public sealed class StaticEggPersistenceService() : OpenedEggStore("staticegg.opened.keys", "staticegg.opened.values", "static")
{
    public Dictionary<string, bool> Load(StaticEggConfig eggConfig) => Load(opened => FilterOnAvailableOpenedEggs(opened, eggConfig));

    /// <summary>Only eggs that still exist and are in their days.</summary>
    public Dictionary<string, bool> FilterOnAvailableOpenedEggs(Dictionary<string, bool> openedEggs, StaticEggConfig eggConfig)
    {
        var current = eggConfig.GetEggs().Where(egg => egg.availabilitySettings.Available()).Select(egg => egg.eggId).ToHashSet();
        return openedEggs.Where(pair => current.Contains(pair.Key)).ToDictionary();
    }
}
