/*
 * Tracks the latest downloaded egg on offer and compares its sequence number with the remembered
 * one. UpdateRepositoryWithDynamicContent drives it, at start and again when the egg bundle loads:
 * it rebuilds the repository's collection, refreshes the remembered number, looks for a new egg
 * and then announces the load. MarkEggAsOpened moves the number forward in the file and in memory.
 * Resuming the app or changing the fake date refreshes the number alone.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// Knows which downloaded egg is the latest, and whether it is opened. One number is remembered: the sequence number of the latest
/// opened egg. Every egg up to it counts as opened, every egg above it as unopened.
/// </summary>
public sealed class DynamicEggManager : Component
{
    public static readonly Signal EGGS_LOADED = new();

    public required EggRepository eggRepository;

    /// <summary>Counts only once the egg bundle is there.</summary>
    public EggConfigAsset? staticEggConfigAsset;

    public required AssetBundleConfig eggBundleConfig;

    readonly Logger logger = LogManager.GetLogger(typeof(DynamicEggManager));
    DynamicEggPersistenceService eggPersistenceService = null!;
    /// <summary>
    /// True until an egg is opened in this run, so an egg opened in an earlier run is not reported
    /// as unseen. MarkEggAsOpened clears it and MarkEggContentAsSeen sets it again.
    /// </summary>
    bool eggContentSeenInSession = true;

    public long latestOpenedEggSequenceNumber { get; private set; }
    public DynamicEggAsset? latestAvailableEggItem { get; private set; }
    public bool eggsLoaded { get; private set; }

    public void CheckForNewEgg()
    {
        if (eggRepository.eggConfig is not { } collection)
        {
            return;
        }
        var candidate = collection.GetLatestActiveEgg();
        logger.Debug("Checking for new egg. Latest available egg : {0}", candidate);
        // Eggs are told apart by sequence number, not by object. A rebuilt collection whose latest
        // egg has the same number leaves the held egg in place and sends no second signal.
        if (!IsNewEgg(latestAvailableEggItem, candidate))
        {
            return;
        }
        logger.Debug("New egg '{0}' loaded!", candidate);
        latestAvailableEggItem = candidate;
        if (IsUnopenedEgg(candidate))
        {
            logger.Debug("The new egg '{0}' is not opened!", candidate);
            EggManagerSignals.NEW_EGG_AVAILABLE.Dispatch();
        }
    }

    /// <summary>
    /// IsUnopenedEgg is false for null, which is what makes the access after it valid.
    /// </summary>
    public bool HasUnopenedEggOfType(EggContentTypeAsset eggContentType) =>
        IsUnopenedEgg(latestAvailableEggItem) && latestAvailableEggItem!.contentType == eggContentType;

    public bool HasUnopenedEggOfType(List<EggContentTypeAsset> eggContentTypes) => eggContentTypes.Exists(HasUnopenedEggOfType);

    public EggContentTypeAsset GetMostRecentEggContentType() => latestAvailableEggItem?.contentType ?? EggContentTypeAsset.Unspecified;

    public DynamicEggAsset? GetMostResentEgg() => latestAvailableEggItem;

    public long GetMostResentEggSequenceNumber() => latestAvailableEggItem?.sequenceNumber ?? -1;

    public bool HasEggs() => eggsLoaded;

    /// <summary>A video egg waits while there is no network to show it.</summary>
    public bool IsUnopenedEgg(DynamicEggAsset? egg) =>
        egg is not null && (egg.contentType != EggContentTypeAsset.Video || NetworkManager.IsConnected())
        && latestOpenedEggSequenceNumber < egg.sequenceNumber;

    /// <summary>
    /// The network plays no part here, unlike in IsUnopenedEgg. With 20231224 remembered, a video
    /// egg of 20231225 is neither opened nor unopened while offline, so one test can't stand in for
    /// the negation of the other.
    /// </summary>
    public bool IsOpenedEgg(DynamicEggAsset? egg) => egg is not null && latestOpenedEggSequenceNumber >= egg.sequenceNumber;

    public bool IsLatestOpenedEgg(DynamicEggAsset? egg) => egg is not null && IsLatestOpenedEgg(egg.sequenceNumber);

    public bool IsLatestOpenedEgg(long eggSequenceNumber) => eggSequenceNumber == latestOpenedEggSequenceNumber;

    /// <summary>Opens the latest egg. Without one there is nothing to open, and the child's progress stays as it is.</summary>
    public void MarkEggAsOpened()
    {
        if (latestAvailableEggItem is null)
        {
            logger.Warn("There is no latest egg to mark as opened");
            return;
        }
        var number = GetMostResentEggSequenceNumber();
        // Persist logs a failed write instead of throwing, so the lines after it run either way
        // and the egg counts as opened in memory.
        eggPersistenceService.Persist(number);
        latestOpenedEggSequenceNumber = number;
        eggContentSeenInSession = false;
    }

    public bool HasUnseenEggContentOfType(EggContentTypeAsset contentType) =>
        latestAvailableEggItem is { } egg && egg.contentType == contentType && !eggContentSeenInSession;

    public void MarkEggContentAsSeen(EggContentTypeAsset contentType)
    {
        if (latestAvailableEggItem is { } egg && egg.contentType == contentType)
        {
            eggContentSeenInSession = true;
        }
    }

    /// <summary>Opens every egg before the latest one's day, then reads the remembered number.</summary>
    public void CheckAndUpdateEggSequenceNumber()
    {
        if (eggRepository.eggConfig?.GetLatestActiveEgg() is not { } active)
        {
            return;
        }
        // Must come before Load, which then reads the raised number. If the latest egg starts on
        // 2023-12-24 and the file holds nothing, 20231223 is written and loaded: older eggs count
        // as opened and that one as unopened. A higher stored number is kept.
        DynamicEggPersistenceService.EnsureYesterdayAsLastOpenedEggId(active.availabilitySettings.GetStartDate());
        latestOpenedEggSequenceNumber = eggPersistenceService.Load();
    }

    public void UpdateRepositoryWithDynamicContent()
    {
        if (DynamicContentRepository.Instance.GetContent(eggBundleConfig.bundleName) is not { } content)
        {
            logger.Debug("Egg bundle not loaded. Skipping repo update.");
            return;
        }
        logger.Debug("Updating repository with dynamic content");
        // The order matters: the number is refreshed from the new collection, and CheckForNewEgg
        // needs it to decide whether to signal an unopened egg. The flag is set before the
        // dispatch, so listeners that ask HasEggs get true.
        eggRepository.UpdateConfig(staticEggConfigAsset, content);
        CheckAndUpdateEggSequenceNumber();
        CheckForNewEgg();
        eggsLoaded = true;
        EGGS_LOADED.Dispatch();
    }

    public void HandleBundleLoaded(string bundleName, int version)
    {
        if (bundleName == eggBundleConfig.bundleName)
        {
            logger.Debug("Egg bundle loaded");
            UpdateRepositoryWithDynamicContent();
        }
    }

    public void HandleFakeDateUpdated() => CheckAndUpdateEggSequenceNumber();

    /// <summary>The latest egg is never cleared once set.</summary>
    public static bool IsNewEgg(DynamicEggAsset? oldEgg, DynamicEggAsset? newEgg) =>
        newEgg is not null && (oldEgg is null || oldEgg.sequenceNumber != newEgg.sequenceNumber);

    public DynamicEggPersistenceService CreateEggPersistenceService() => new();

    /// <summary>
    /// Has to run before anything opens an egg or refreshes the number, since both use this
    /// service.
    /// </summary>
    protected override void OnCreate() => eggPersistenceService = CreateEggPersistenceService();

    protected override void Listen(bool on)
    {
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOADED.Listen(HandleBundleLoaded, on);
        AppSignals.FAKE_DATE_UPDATED.Listen(HandleFakeDateUpdated, on);
    }

    protected override void OnStart() => UpdateRepositoryWithDynamicContent();

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            CheckAndUpdateEggSequenceNumber();
        }
    }
}
