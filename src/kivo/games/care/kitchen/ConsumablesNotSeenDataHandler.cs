namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Which foods the child has yet to see.</summary>
public sealed class ConsumablesNotSeenDataHandler : Singleton<ConsumablesNotSeenDataHandler>
{
    public void ResetNotBeenSeenList() { }

    public void AddHasNotBeenSeen(ConsumableObjectAsset consumable) { }

    public void RemoveConsumablesNotInList(List<ConsumableObjectAsset> consumables) { }
}
