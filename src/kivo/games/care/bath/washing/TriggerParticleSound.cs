/*
 * Plays one random clip for each splash event, at a pitch drawn around 1. Drops leaving the zone
 * use the exit clips, and hits use the splash clips if the collider's layer is in
 * collisionLayersSplash. WaterSurface also calls PlayRandomSound directly for a tap on the water.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>Sounds for a splash's drops: a plip when they leave the water, a splat when they land on something.</summary>
public sealed class TriggerParticleSound : Component
{
    public AudioClip[] audioClipsExit = [];
    public AudioClip[] audioClipsSplash = [];
    public float audioClipExitVolume = 0.5f;
    public float audioClipSplashVolume = 1;
    public required AudioSource audioSource;
    public LayerMask collisionLayersSplash = LayerMask.None;
    public ParticleEmitter? ps;

    public void PlaySplashSound() => PlayRandomSound(audioClipsSplash, audioClipSplashVolume);

    public void PlayExitSound() => PlayRandomSound(audioClipsExit, audioClipExitVolume);

    public void PlayRandomSound(AudioClip[] clips, float volume)
    {
        // An empty set stays silent, and the index below needs at least one clip.
        if (clips.Length > 0)
        {
            audioSource.Pitch = Rng.Range(0.7f, 1.3f);
            audioSource.PlayOneShot(clips[Rng.Range(0, clips.Length)], volume);
        }
    }

    protected override void OnCreate() => ps ??= Owner.Get<ParticleEmitter>();

    protected override void OnParticlesLeftZone(int count)
    {
        // One sound is played however many drops left together.
        if (count > 0)
        {
            PlayExitSound();
        }
    }

    protected override void OnParticlesHit(Collider collider)
    {
        if (collisionLayersSplash.Has(collider.Owner.Layer))
        {
            PlaySplashSound();
        }
    }
}
