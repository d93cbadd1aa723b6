namespace Orvel.Kivo.Modules.Mailbox.Asset;

/// <summary>The drum's beat, on each stick stroke of its animation.</summary>
public sealed class DrumAnimationHelperAsset : AbstractAnimationHelperAsset
{
    public AudioClip? drumSound;

    [Hook]
    public void PlayDrumSound() => PlayOnce(drumSound);

    public override bool ValidateAssetIntegrity() => AssetCheck.That(drumSound is not null, "[DrumAnimationHelperAsset] missing drum sound in asset!");
}
