using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>The stamps and their order, as the colours are ordered.</summary>
public sealed class StampCollectionConfig
{
    public DrawStampConfig[] configs = [];

    public static bool IsConfigAvailable(StaticEggContent config) => ColorCollectionConfig.IsConfigAvailable(config);

    public List<DrawStampConfig> GetAvailableConfigs() => ColorCollectionConfig.OfferOrder(configs);
}
