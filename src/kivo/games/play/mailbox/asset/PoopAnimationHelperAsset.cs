/*
 * Plays the sounds that the poo's clips in MailToys call by event name: the fly while it waits,
 * and the fart followed by the fly in its trick.
 */
namespace Orvel.Kivo.Modules.Mailbox.Asset;

/// <summary>The buzz of the flies round the poo, and its rude noise.</summary>
public sealed class PoopAnimationHelperAsset : AbstractAnimationHelperAsset
{
    public AudioClip? fly;
    public AudioClip? fart;

    [Hook]
    public void PlayFlySound() => PlayOnce(fly);

    [Hook]
    public void PlayFartSound() => PlayOnce(fart);

    public override bool ValidateAssetIntegrity()
    {
        var valid = AssetCheck.That(fly is not null, "[PoopAnimationHelperAsset] missing fly sound in asset!");
        valid &= AssetCheck.That(fart is not null, "[PoopAnimationHelperAsset] missing fart sound in asset!");
        return valid;
    }
}
