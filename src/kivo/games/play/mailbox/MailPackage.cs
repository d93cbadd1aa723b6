/*
 * Holds the values taken from one authored entry in fields that can't be reassigned, and tells
 * whether the parcel belongs to a given egg.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Mailbox.Asset;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>A parcel as the mailbox hands it out.</summary>
public sealed class MailPackage(string name, Template? itemTemplate, MailPackageThemeConfigAsset? theme, bool exclude, DynamicEggAsset? egg)
{
    public readonly string name = name;
    public readonly Template? itemTemplate = itemTemplate;
    public readonly MailPackageThemeConfigAsset? theme = theme;
    public readonly bool exclude = exclude;
    public readonly DynamicEggAsset? egg = egg;

    /// <summary>
    /// A parcel without an egg matches no id, not even 0.
    /// </summary>
    public bool HasEggWithId(long eggId) => egg is not null && egg.sequenceNumber == eggId;

    public override string ToString() => name;
}
