namespace Orvel.Kivo.Modules.Mailbox.Asset;

/// <summary>A wrapping: the parcel at each stage of being torn open, the mailbox holding it, and an optional moving background.</summary>
public sealed class MailPackageThemeConfigAsset : IAsset
{
    public string name = "";
    public Sprite? packageClosed;
    public Sprite? packageUnwrapStage1;
    public Sprite? packageUnwrapStage2;
    public Sprite? packageOpen;
    public Sprite? mailboxOpenWithPackage;
    public Template? themeBackgroundTemplate;

    /// <summary>The first missing picture is named; the background is optional.</summary>
    public bool ValidateAssetIntegrity()
    {
        foreach (var (field, sprite) in (ReadOnlySpan<(string, Sprite?)>)[
            (nameof(packageClosed), packageClosed), (nameof(packageUnwrapStage1), packageUnwrapStage1),
            (nameof(packageUnwrapStage2), packageUnwrapStage2), (nameof(packageOpen), packageOpen),
            (nameof(mailboxOpenWithPackage), mailboxOpenWithPackage)])
        {
            if (sprite is null)
            {
                Log.Warning($"[MailPackageThemeConfigAsset] missing '{field}' sprite: {name}");
                return false;
            }
        }
        return true;
    }
}
