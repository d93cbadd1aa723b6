using Orvel.Kivo.Characters;

namespace Orvel.Kivo.DressDragon;

/// <summary>Which garments the child has yet to see.</summary>
public sealed class GarmentsNotSeenDataHandler : Singleton<GarmentsNotSeenDataHandler>
{
    public void ResetNotBeenSeenList() { }

    public void AddNotSeenGarments(List<GarmentAsset> garments) { }

    public void RemoveGarmentsNotInList(List<GarmentAsset> garments) { }
}
