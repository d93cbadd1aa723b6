/*
 * Tracks, for each content type, the newest built-in egg that is available, and the ids of the
 * eggs already opened. OnCreate loads the opened ids, and CheckForNewEgg then picks the latest
 * eggs that the query methods read, so until its first run no egg is reported as latest.
 * MarkEggAsOpened records one opening and stores the whole dictionary.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>Knows which built-in egg of each kind is the latest, and which are opened. Every earlier egg of a kind counts as opened.</summary>
public sealed class StaticEggManager : Component
{
    public required StaticEggConfig eggConfig;
    public required StaticEggPersistenceService persistenceService;

    Dictionary<string, bool> openedEggs = [];
    readonly Dictionary<StaticEggContentType, StaticEgg> latestAvailableEggs = [];

    public void CheckForNewEgg()
    {
        // Start dates are compared as plain text, and an egg without one sorts first, as the
        // oldest. The sort is stable, so of two eggs with the same date the one later in the
        // config counts as the latest.
        var sorted = eggConfig.GetEggs().OrderBy(egg => egg.availabilitySettings.startDate ?? "", StringComparer.Ordinal).ToList();
        var changed = false;
        foreach (var type in Enum.GetValues<StaticEggContentType>())
        {
            var ofType = sorted.FindAll(egg => egg.contentType == type && egg.availabilitySettings.Available());
            MarkAllButLastEggAsOpened(ofType);
            if (ofType is [.., var last])
            {
                // The signal goes out only when the latest egg differs from the remembered one, so
                // a repeated check stays quiet.
                if (latestAvailableEggs.GetValueOrDefault(type) != last)
                {
                    latestAvailableEggs[type] = last;
                    changed = true;
                }
            }
            else
            {
                // Forgetting the egg sends no signal, but if it becomes available again it counts
                // as new.
                latestAvailableEggs.Remove(type);
            }
        }
        if (changed)
        {
            EggManagerSignals.NEW_EGG_AVAILABLE.Dispatch();
        }
    }

    public bool HasUnopenedEggOfType(StaticEggContentType eggContentType) =>
        latestAvailableEggs.TryGetValue(eggContentType, out var egg) && IsUnopenedEgg(egg);

    public StaticEgg? GetMostResentEgg(StaticEggContentType contentType) => latestAvailableEggs.GetValueOrDefault(contentType);

    /// <summary>
    /// A null egg is neither unopened nor opened: this method and IsOpenedEgg both answer false for
    /// it.
    /// </summary>
    public bool IsUnopenedEgg(StaticEgg? egg) => egg is not null && !(openedEggs.TryGetValue(egg.eggId, out var opened) && opened);

    public bool IsOpenedEgg(StaticEgg? egg) => egg is not null && openedEggs.GetValueOrDefault(egg.eggId);

    public void MarkEggAsOpened(StaticEgg egg)
    {
        openedEggs[egg.eggId] = true;
        persistenceService.Store(openedEggs);
    }

    /// <summary>In memory only, until the next egg of this manager is opened.</summary>
    public void MarkAllButLastEggAsOpened(List<StaticEgg> eggsOfType)
    {
        foreach (var egg in eggsOfType.SkipLast(1))
        {
            openedEggs[egg.eggId] = true;
        }
    }

    protected override void OnCreate() => openedEggs = persistenceService.Load(eggConfig);
}
