using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Mailbox.Asset;

/// <summary>One parcel as it is authored: the toy inside, its wrapping and, for a parcel that an egg brings, that egg.</summary>
public sealed class MailPackageConfigAsset : IAsset
{
    /// <summary>Also the parcel's name.</summary>
    public string name = "";

    /// <summary>Its root carries an <see cref="ItemAnimationAsset"/>.</summary>
    public Template? itemTemplate;

    public MailPackageThemeConfigAsset? theme;
    public bool excludeItem;
    public DynamicEggAsset? egg;

    public bool ValidateAssetIntegrity()
    {
        var valid = true;
        if (itemTemplate is null)
        {
            Log.Warning($"[MaiboxPackageConfigAsset] missing item template, package name: {name}", this);
            valid = false;
        }
        else if (itemTemplate.PrototypeOrNone is not { } prototype)
        {
            Log.Warning($"[MaiboxPackageConfigAsset] the item template cannot be built, package name: {name}", this);
            valid = false;
        }
        // A toy that cannot be animated would leave the unwrapping waiting for ever, so such a parcel is dropped.
        else if (!MailToys.Carries(itemTemplate) && prototype.Get<ItemAnimationAsset>() is null)
        {
            Log.Warning($"[MaiboxPackageConfigAsset] item template '{itemTemplate.Name}' has no ItemAnimationAsset, package name: {name}", this);
            valid = false;
        }
        if (theme is not null && !theme.ValidateAssetIntegrity())
        {
            Log.Warning($"[MaiboxPackageConfigAsset] specified theme '{theme.name}' is not valid, package name: {name}", this);
            valid = false;
        }
        return valid;
    }
}
