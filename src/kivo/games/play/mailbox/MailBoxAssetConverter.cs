/*
 * Maps the entries of a config asset to MailPackage records. A config that fails its own check
 * gives an empty list and a warning, while a bad entry is dropped without a log line and the rest
 * go on.
 */
using Orvel.Kivo.Modules.Mailbox.Asset;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>Turns authored parcels into the mailbox's records, giving a wrapping to those that have none.</summary>
public sealed class MailBoxAssetConverter : Component
{
    public MailPackageThemeConfigAsset? fallbackTheme;

    public List<MailPackage> ConvertAssetsToItems(MailboxConfigAsset configAsset)
    {
        if (!configAsset.ValidateAssetIntegrity())
        {
            Log.Warning($"[MailBoxAssetConverter] The MailboxConfigAsset '{configAsset.name}' is not a valid asset!");
            return [];
        }
        // ConvertAssetToItem gives null for a missing or invalid entry and OfType filters those
        // out, so the result can be shorter than the authored list.
        return [.. configAsset.mailPackageItems!.Select(ConvertAssetToItem).OfType<MailPackage>()];
    }

    public MailPackage? ConvertAssetToItem(MailPackageConfigAsset? asset) => asset is not null && ValidateAsssets(asset) ? CreateItem(asset) : null;

    public MailPackage CreateItem(MailPackageConfigAsset asset) =>
        new(asset.name, asset.itemTemplate, asset.theme ?? fallbackTheme, asset.excludeItem, asset.egg);

    public bool ValidateAsssets(MailPackageConfigAsset asset) => asset.ValidateAssetIntegrity();
}
