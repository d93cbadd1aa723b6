using Orvel.Kivo.Characters;

namespace Orvel.Kivo.DressDragon;

/// <summary>
/// Which egg garments the child has already seen in the closet, kept between runs, and which are new in this run. The app
/// refills the new ones before every scene; the closet marks a garment seen when it shows it.
/// </summary>
public sealed class GarmentsNotSeenDataHandler : Singleton<GarmentsNotSeenDataHandler>
{
    public const string PREFS_KEY = "dressdragon.garments.seen.values";

    readonly Logger logger = LogManager.GetLogger(typeof(GarmentsNotSeenDataHandler));
    readonly List<string> garmentsSeenList = [];
    List<string> garmentsNotSeenList = [];

    public void ResetNotBeenSeenList() => garmentsNotSeenList = [];

    public void AddNotSeenGarments(List<GarmentAsset> garments)
    {
        foreach (var id in garments.Select(garment => garment.statisticsId).OfType<string>())
        {
            if (!garmentsSeenList.Contains(id) && !garmentsNotSeenList.Contains(id))
            {
                garmentsNotSeenList.Add(id);
            }
        }
        if (logger.IsEnabled(Level.Debug))
        {
            garmentsNotSeenList.ForEach(id => logger.Debug("Garment not seen added: " + id));
        }
    }

    /// <summary>Forgets the seen garments that none of these carries, so that an egg that comes back is new again.</summary>
    public void RemoveGarmentsNotInList(List<GarmentAsset> garmentsToKeep)
    {
        for (var i = garmentsSeenList.Count - 1; i >= 0; i--)
        {
            if (!garmentsToKeep.Exists(garment => string.Equals(garment.statisticsId, garmentsSeenList[i], StringComparison.Ordinal)))
            {
                garmentsSeenList.RemoveAt(i);
            }
        }
        Store();
    }

    public void MarkAsHasBeenSeen(string id)
    {
        garmentsNotSeenList.Remove(id);
        if (!garmentsSeenList.Contains(id))
        {
            garmentsSeenList.Add(id);
            Store();
        }
    }

    public bool HasNotBeenSeen(string id) => garmentsNotSeenList.Contains(id);

    public bool HasAnyGarmentNotSeen() => garmentsNotSeenList.Count > 0;

    protected override void OnCreate()
    {
        try
        {
            if (Preferences.Has(PREFS_KEY))
            {
                foreach (var id in JsonArrayHelper.FromJson<string>(Preferences.GetString(PREFS_KEY)))
                {
                    garmentsSeenList.Add(id);
                }
            }
        }
        catch (Exception exception)
        {
            logger.Warn("Failed to load or parse the garments values. {0}", exception);
        }
    }

    void Store()
    {
        try
        {
            Preferences.SetString(PREFS_KEY, JsonArrayHelper.ToJson(garmentsSeenList.ToArray()));
        }
        catch (Exception exception)
        {
            logger.Warn("Failed to serialize or save the garments values. {0}", exception);
        }
    }
}
