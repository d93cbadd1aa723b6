namespace Orvel.Kivo.Characters;

/// <summary>Something that the dragon can wear.</summary>
public sealed class GarmentAsset
{
    public string name = "";
    public string? statisticsId;
}
