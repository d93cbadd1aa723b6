using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Mailbox.Asset;

/// <summary>A list of parcels: the mailbox's built-in ones, or the root of the mailbox content in a downloaded bundle.</summary>
public class MailboxConfigAsset : IRootAsset, IAsset
{
    public string name = "";
    public List<MailPackageConfigAsset>? mailPackageItems = [];

    /// <summary>Only whether some parcel names the egg; the parcel itself is checked when the mailbox reads it.</summary>
    public virtual bool ValidateContainsEggContent(DynamicEggAsset egg) =>
        AssetCheck.That(mailPackageItems?.Any(item => item?.egg == egg) == true,
            $"[MailboxConfigAsset] No packages are configured as content for egg: {egg.name}");

    /// <summary>An empty list is valid.</summary>
    public virtual bool ValidateAssetIntegrity() =>
        AssetCheck.That(mailPackageItems is not null, $"[MailboxConfigAsset] mailPackageItems property is missing. Asset: {name}");

    public bool ValidateAssetIntegrityRecursively() =>
        ValidateAssetIntegrity() && mailPackageItems!.All(item => item?.ValidateAssetIntegrity() == true);
}
