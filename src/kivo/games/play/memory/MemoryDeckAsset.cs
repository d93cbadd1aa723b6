using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Memory;

/// <summary>A deck of memory cards.</summary>
public sealed class MemoryDeckAsset
{
    public string name = "";
    public string statisticsId = "";
    public DynamicEggAsset? egg;

    public bool ValidateAssetIntegrity() => true;
}
