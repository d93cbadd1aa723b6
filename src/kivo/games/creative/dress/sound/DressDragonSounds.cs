namespace Orvel.Kivo.DressDragon;

/// <summary>The dressing room's sound effects, played on the audio source beside them.</summary>
public sealed class DressDragonSounds : Component
{
    public required AudioClip AttachGarment;
    public required AudioClip LiftGarment;
    public required AudioClip ReturnGarment;
    public required AudioClip Cheers;
    public required AudioClip AddGarmentToView;

    public AudioSource audioSource { get; private set; } = null!;

    public void Play(AudioClip clip) => audioSource.PlayOneShot(clip);

    protected override void OnCreate() => audioSource = Owner.Require<AudioSource>();
}
