using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>The colours, magic colours and their order. Those of an opened egg come first, the newest egg first.</summary>
public sealed class ColorCollectionConfig
{
    public AbstractColorConfig[] configs = [];

    public static bool IsConfigAvailable(StaticEggContent config) => config.egg is null || EggAssetHelper.IsEggAvailableAndOpened(config.egg);

    public List<AbstractColorConfig> GetAvailableConfigs() => OfferOrder(configs);

    /// <summary>Shared with the stamps: egg items by their egg's start date as text, largest first, then the rest as listed.</summary>
    internal static List<T> OfferOrder<T>(IEnumerable<T> items) where T : StaticEggContent
    {
        var available = items.Where(IsConfigAvailable).ToList();
        var withEgg = available.Where(item => item.egg is not null)
            .OrderByDescending(item => item.egg!.availabilitySettings.startDate ?? "", StringComparer.Ordinal);
        return [.. withEgg, .. available.Where(item => item.egg is null)];
    }
}
