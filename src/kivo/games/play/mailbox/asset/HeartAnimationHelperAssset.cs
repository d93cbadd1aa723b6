/*
 * Answers the named events of the heart's clips in MailToys: two beats, the tag's sound, then the
 * pop with its particles. The hook names must match the event names there.
 */
namespace Orvel.Kivo.Modules.Mailbox.Asset;

/// <summary>The heart's beat, the swell of its tag and the pop of sparkles at the end.</summary>
public sealed class HeartAnimationHelperAssset : AbstractAnimationHelperAsset
{
    public AudioClip? heartBeat;
    public AudioClip? tagEvolve;
    public AudioClip? pop;
    public ParticleEmitter? particles;

    [Hook]
    public void PlayHeartbeatSound() => PlayOnce(heartBeat);

    [Hook]
    public void PlayTagEvolveSound() => PlayOnce(tagEvolve);

    [Hook]
    public void TriggerParticles()
    {
        // Half pitch for the pop; the other sounds pass PlayOnce's default of 1, which sets the
        // shared source back.
        PlayOnce(pop, 0.5f);
        particles?.Play();
    }

    public override bool ValidateAssetIntegrity()
    {
        var valid = AssetCheck.That(heartBeat is not null, "[HeartAnimationHelperAssset] missing heart sound beat in asset!");
        valid &= AssetCheck.That(tagEvolve is not null, "[HeartAnimationHelperAssset] missing tag evolve sound in asset!");
        valid &= AssetCheck.That(pop is not null, "[HeartAnimationHelperAssset] missing pop sound in asset!");
        return valid;
    }
}
