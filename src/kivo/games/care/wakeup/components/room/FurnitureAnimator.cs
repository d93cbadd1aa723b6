/*
 * Plays bounce and tap sounds when animation clips call the hooks, at the volume the clip passes
 * in. OnCreate reuses the owner's audio source or adds one, so the hooks need it to have run.
 */
namespace Orvel.Kivo.Modules.WakeUp.Components.Room;

/// <summary>The sounds that a piece of furniture's clips ask for.</summary>
public sealed class FurnitureAnimator : Component
{
    public required AudioClip bounceSound;
    public required AudioClip tapSound;

    AudioSource audioSource = null!;

    [Hook]
    public void PlayBounceAudioAnimHook(float volume) => audioSource.PlayOneShot(bounceSound, volume);

    [Hook]
    public void PlayTapAudioAnimHook(float volume) => audioSource.PlayOneShot(tapSound, volume);

    protected override void OnCreate() => audioSource = Owner.Get<AudioSource>() ?? Owner.Add<AudioSource>();
}
