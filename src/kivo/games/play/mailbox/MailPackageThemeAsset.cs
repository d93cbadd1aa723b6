namespace Orvel.Kivo.Modules.Mailbox.DynamicAssets;

/// <summary>The moving background of a wrapping, switched on while its parcel is open.</summary>
public sealed class MailPackageThemeAsset : Component, IAsset
{
    public static readonly int ACTIVATE_THEME_TRIGGER_HASH = Animator.Id("Active");

    public Animator? animator;

    public void ActivateTheme() => animator?.SetBool(ACTIVATE_THEME_TRIGGER_HASH, true);

    public void DeactivateTheme() => animator?.SetBool(ACTIVATE_THEME_TRIGGER_HASH, false);

    public bool ValidateAssetIntegrity() => AssetCheck.That(animator is not null, $"[MailPackageThemeAsset] missing 'animator': {Owner?.Name}");
}
