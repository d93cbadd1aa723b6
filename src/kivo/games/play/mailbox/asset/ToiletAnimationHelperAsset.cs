namespace Orvel.Kivo.Modules.Mailbox.Asset;

/// <summary>The potty's flush: the clip of the toy's own sound source.</summary>
public sealed class ToiletAnimationHelperAsset : AbstractAnimationHelperAsset
{
    [Hook]
    public void PlayToiletSound() => audioSource?.Play();

    public override bool ValidateAssetIntegrity() => true;

    // The source is taken on the first frame, when the toy is first shown.
    protected override void OnCreate() { }

    protected override void OnStart() => audioSource = Owner.Get<AudioSource>();
}
