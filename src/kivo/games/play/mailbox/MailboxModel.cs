/*
 * Hands out parcels from the front of a shuffled list and removes each as it goes. When the list
 * runs out, GetNextPackage builds a new one from the repository, so the last parcel of one pass
 * can also be the first of the next. SyncWithRepository drops the rest of the current pass and
 * starts afresh. NewPackageAvailable only decides whether a tap should bring a parcel and takes
 * none itself.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>The order in which parcels come: each available one once a pass, shuffled, with the newest egg's parcel first while it is new.</summary>
public sealed class MailboxModel(MailPackageRepository repository)
{
    // A closed mailbox has a new parcel on two taps in five.
    const float NewPackageThreshold = 0.6f;

    readonly Logger logger = LogManager.GetLogger(typeof(MailboxModel));
    List<MailPackage> unopenedPackages = [];

    public MailPackageRepository Repository => repository;

    public IReadOnlyList<MailPackage> UnopenedPackages => unopenedPackages;

    static DynamicEggManager EggManager => ApplicationManager.GetDynamicEggManager();

    public void SyncWithRepository()
    {
        logger.Debug("Syncing packages from repository.");
        CreateListOfUnopenedPacakges();
    }

    public void CreateListOfUnopenedPacakges()
    {
        unopenedPackages = repository.GetAvailablePackages();
        RandomUtil.RandomizeList(unopenedPackages);
        // Must follow the shuffle, which would otherwise carry the egg's parcel away from the
        // front again.
        MoveUnopenedEggPackageToTheFront(unopenedPackages);
        logger.Verbose("Creating new list of unopened packages. Count={0}", unopenedPackages.Count);
        if (logger.IsEnabled(Level.Verbose))
        {
            logger.Verbose("Created the following list of unopened packages: {0}", string.Join(", ", unopenedPackages.Select(package => package.name)));
        }
    }

    public void MoveUnopenedEggPackageToTheFront(List<MailPackage> packages)
    {
        if (!EggManager.HasUnseenEggContentOfType(EggContentTypeAsset.MailboxPackage))
        {
            return;
        }
        var index = packages.FindIndex(package => EggManager.IsLatestOpenedEgg(package.egg));
        // At 0 the parcel is already in front, and -1 means that none matches; both leave the
        // order alone. In A, B, E with E from the newest egg, index 2 gives E, A, B.
        if (index > 0)
        {
            var package = packages[index];
            packages.RemoveAt(index);
            packages.Insert(0, package);
            logger.Verbose("Moved package '{0}' from egg to the front of the list.", package.name);
        }
    }

    /// <summary>
    /// The count is tested first, since reading element 0 of an empty list would throw.
    /// </summary>
    public bool IsFirstPackageUnseenEggContent() =>
        unopenedPackages.Count > 0
        && EggManager.HasUnseenEggContentOfType(EggContentTypeAsset.MailboxPackage)
        && EggManager.IsLatestOpenedEgg(unopenedPackages[0].egg);

    /// <summary>
    /// An unseen egg parcel in front skips the draw. Otherwise a draw of 0.7 brings a parcel, while
    /// 0.5 or exactly 0.6 does not. An empty list is no obstacle, as GetNextPackage refills it.
    /// </summary>
    public bool NewPackageAvailable() => IsFirstPackageUnseenEggContent() || Rng.Value > NewPackageThreshold;

    /// <summary>None only when no parcel at all is available, even after a fresh pass.</summary>
    public MailPackage? GetNextPackage()
    {
        if (unopenedPackages.Count == 0)
        {
            logger.Debug("No more unopened packages available. Recreating the list.");
            CreateListOfUnopenedPacakges();
        }
        if (unopenedPackages.Count == 0)
        {
            return null;
        }
        var package = unopenedPackages[0];
        unopenedPackages.RemoveAt(0);
        logger.Debug("Fetching new package '{0}'.", package.name);
        return package;
    }
}
