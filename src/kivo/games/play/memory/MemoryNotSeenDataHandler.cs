namespace Orvel.Kivo.Modules.Memory;

/// <summary>Which decks the child has yet to see.</summary>
public sealed class MemoryNotSeenDataHandler : Singleton<MemoryNotSeenDataHandler>
{
    public void ResetNotBeenSeenList() { }

    public void AddNotSeenDecks(List<string> ids) { }

    public void RemoveCardDecksNotInList(List<string> ids) { }
}
