/*
 * Sorts food names into a seen list, saved as JSON in Preferences, and a not-seen list held only
 * in memory. OnCreate loads the seen names, AddHasNotBeenSeen queues names found in neither list,
 * and MarkHasBeenSeen moves a name across and saves. Foods are matched by their owner's name, so a
 * renamed food no longer matches its saved entry.
 */
namespace Orvel.Kivo.Modules.Kitchen.Components;

/// <summary>
/// Foods that the latest eggs brought: those the child has not yet seen come out first and sparkle, and those already seen are
/// remembered across runs.
/// </summary>
public sealed class ConsumablesNotSeenDataHandler : Singleton<ConsumablesNotSeenDataHandler>
{
    public const string PREFS_KEY = "kitchen.consumables.seen.values";

    readonly Logger logger = LogManager.GetLogger(typeof(ConsumablesNotSeenDataHandler));
    readonly List<string> consumablesSeenList = [];
    List<string> consumablesNotSeenList = [];

    public IReadOnlyList<string> Seen => consumablesSeenList;

    /// <summary>
    /// Seen names are kept, so foods already seen still cannot be queued afterwards.
    /// </summary>
    public void ResetNotBeenSeenList() => consumablesNotSeenList = [];

    public void AddHasNotBeenSeen(ConsumableObjectAsset consumable)
    {
        var name = consumable.Owner.Name;
        if (consumablesSeenList.Contains(name) || consumablesNotSeenList.Contains(name))
        {
            return;
        }
        consumablesNotSeenList.Add(name);
        logger.Debug("Consumable not seen added: {0}", name);
    }

    public void RemoveConsumablesNotInList(List<ConsumableObjectAsset> consumables)
    {
        // Runs backwards so that RemoveAt does not shift entries still to be checked. An empty
        // argument empties the seen list, and that is saved too.
        for (var i = consumablesSeenList.Count - 1; i >= 0; i--)
        {
            if (!consumables.Exists(item => item.Owner.Name == consumablesSeenList[i]))
            {
                consumablesSeenList.RemoveAt(i);
            }
        }
        StoreConsumablesSeen();
    }

    public void MarkHasBeenSeen(string name)
    {
        consumablesNotSeenList.Remove(name);
        // Saves only when the name is new to the list, which spares a write on later sightings.
        if (!consumablesSeenList.Contains(name))
        {
            consumablesSeenList.Add(name);
            StoreConsumablesSeen();
        }
    }

    public bool HasNotBeenSeen(string name) => consumablesNotSeenList.Contains(name);

    public bool HasAnyConsumablesNotBeenSeen() => consumablesNotSeenList.Count > 0;

    public void StoreConsumablesSeen()
    {
        try
        {
            Preferences.SetString(PREFS_KEY, JsonArrayHelper.ToJson(consumablesSeenList.ToArray()));
        }
        catch (Exception exception)
        {
            // The list in memory stands after a failed save, and the next save writes it whole.
            logger.Warn("Failed to serialize or save the consumables values. {0}", exception);
        }
    }

    /// <summary>
    /// Appends to the list, so a second call on the same instance would add the saved names twice.
    /// </summary>
    public void LoadPersistedSeenConsumables()
    {
        try
        {
            if (Preferences.Has(PREFS_KEY))
            {
                consumablesSeenList.AddRange(JsonArrayHelper.FromJson<string>(Preferences.GetString(PREFS_KEY)));
            }
        }
        catch (Exception exception)
        {
            logger.Warn("Failed to load or parse the consumables values. {0}", exception);
        }
    }

    protected override void OnCreate() => LoadPersistedSeenConsumables();
}
