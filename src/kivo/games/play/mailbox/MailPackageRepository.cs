/*
 * Collects parcels from one config after another, each AddConfigItems call putting its own in
 * front of those already there. Excluded parcels are left out on adding, whereas an egg's
 * availability is asked anew on each GetAvailablePackages call, so an egg opened later counts
 * without a reload.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Mailbox.Asset;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>Every parcel that the mailbox knows of, newest first: the downloaded ones before the built-in ones.</summary>
public sealed class MailPackageRepository : Component
{
    public required MailBoxAssetConverter converter;
    public List<MailPackage> mailPackageItems = [];

    /// <summary>Whether an egg's parcel may be handed out: the egg in its dates and opened.</summary>
    public Func<DynamicEggAsset, bool> isEggAvailableAndOpened = EggAssetHelper.IsEggAvailableAndOpened;

    static Logger Logger => LogManager.GetLogger(typeof(MailPackageRepository));

    public void Clear()
    {
        mailPackageItems.Clear();
        Logger.Debug("Removed all packages from repository");
    }

    public void AddConfigItems(MailboxConfigAsset config)
    {
        var converted = converter.ConvertAssetsToItems(config);
        var added = 0;
        foreach (var package in converted.Where(package => !package.exclude))
        {
            // Inserting at 0 also reverses the order within a config: A, B, C is stored as C, B,
            // A, ahead of what was there before.
            mailPackageItems.Insert(0, package);
            added++;
        }
        Logger.Debug("Updated repository with {0} (out of {1} possible) new packages. New total count is: {2}", added, converted.Count, mailPackageItems.Count);
        if (Logger.IsEnabled(Level.Verbose))
        {
            Logger.Verbose("Repository now includes the following packages: {0}",
                string.Concat(mailPackageItems.Select(package => package.itemTemplate?.Name + ", ")));
        }
    }

    /// <summary>
    /// Returns a new list, so the model can shuffle it and take parcels out without changing
    /// mailPackageItems.
    /// </summary>
    public List<MailPackage> GetAvailablePackages() => [.. mailPackageItems.Where(IsPackageAvailable)];

    public bool IsPackageAvailable(MailPackage package) => !package.exclude && (package.egg is not { } egg || isEggAvailableAndOpened(egg));
}
