namespace Orvel.Kivo.Modules.Memory;

/// <summary>Which downloaded decks the child has been shown on the selector, so that a new one is marked as new just once.</summary>
public sealed class MemoryNotSeenDataHandler : Singleton<MemoryNotSeenDataHandler>
{
    public const string PREFS_KEY = "memory.decks.seen.values";

    readonly Logger logger = LogManager.GetLogger(typeof(MemoryNotSeenDataHandler));
    readonly List<string> decksSeenList = [];
    List<string> decksNotSeenList = [];

    public void ResetNotBeenSeenList() => decksNotSeenList = [];

    public void AddNotSeenDecks(List<string> notSeenDecks)
    {
        foreach (var id in notSeenDecks)
        {
            if (!decksSeenList.Contains(id) && !decksNotSeenList.Contains(id))
            {
                decksNotSeenList.Add(id);
            }
        }
        if (logger.IsEnabled(Level.Debug))
        {
            decksNotSeenList.ForEach(id => logger.Debug("Memory deck not seen added: " + id));
        }
    }

    public void RemoveCardDecksNotInList(List<string> decksToKeep)
    {
        for (var i = decksSeenList.Count - 1; i >= 0; i--)
        {
            if (!decksToKeep.Contains(decksSeenList[i]))
            {
                decksSeenList.RemoveAt(i);
            }
        }
        Store();
    }

    public bool HasNotBeenSeen(string deckId) => decksNotSeenList.Contains(deckId);

    public void MarkAsHasBeenSeen(string deckId)
    {
        decksNotSeenList.Remove(deckId);
        if (!decksSeenList.Contains(deckId))
        {
            decksSeenList.Add(deckId);
            Store();
        }
    }

    protected override void OnCreate()
    {
        try
        {
            if (Preferences.Has(PREFS_KEY))
            {
                decksSeenList.AddRange(JsonArrayHelper.FromJson<string>(Preferences.GetString(PREFS_KEY)));
            }
        }
        catch (Exception exception)
        {
            logger.Warn("Failed to load or parse the memory decks values. {0}", exception);
        }
    }

    void Store()
    {
        try
        {
            Preferences.SetString(PREFS_KEY, JsonArrayHelper.ToJson(decksSeenList.ToArray()));
        }
        catch (Exception exception)
        {
            logger.Warn("Failed to serialize or save the memory decks values. {0}", exception);
        }
    }
}
