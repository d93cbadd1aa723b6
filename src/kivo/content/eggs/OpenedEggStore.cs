namespace Orvel.Kivo.DynamicContent;

/// <summary>Opened eggs by id, kept in the preferences as two arrays of the same length: the ids, and true for each.</summary>
public abstract class OpenedEggStore(string keysKey, string valuesKey, string kind) : Component
{
    protected readonly Logger logger = LogManager.GetLogger(typeof(OpenedEggStore));

    public void Store(Dictionary<string, bool> openedEggs)
    {
        try
        {
            Preferences.SetString(keysKey, JsonArrayHelper.ToJson(openedEggs.Keys.ToArray()));
            Preferences.SetString(valuesKey, JsonArrayHelper.ToJson(openedEggs.Values.ToArray()));
        }
        catch (Exception exception)
        {
            logger.Warn($"Failed to serialize or save the {kind} eggs. {{0}}", exception);
        }
    }

    /// <summary>Damaged data counts as nothing opened. Eggs that are gone are dropped, and the store is written again.</summary>
    protected Dictionary<string, bool> Load(Func<Dictionary<string, bool>, Dictionary<string, bool>> filter)
    {
        Dictionary<string, bool> opened = [];
        if (!Preferences.Has(keysKey) || !Preferences.Has(valuesKey))
        {
            return opened;
        }
        try
        {
            var keys = JsonArrayHelper.FromJson<string>(Preferences.GetString(keysKey));
            var values = JsonArrayHelper.FromJson<bool>(Preferences.GetString(valuesKey));
            if (keys.Length != values.Length)
            {
                logger.Warn("The persisted data is corrupt. keys: {0}. values: {1}. Using empty state.", keys.Length, values.Length);
                return opened;
            }
            for (var i = 0; i < keys.Length; i++)
            {
                opened.Add(keys[i], values[i]);
            }
        }
        catch (Exception exception)
        {
            logger.Warn($"Failed to load or parse the {kind} eggs. Using empty state-{{0}}", exception);
            return [];
        }
        var filtered = filter(opened);
        if (filtered.Count < opened.Count)
        {
            Store(filtered);
        }
        return filtered;
    }
}
