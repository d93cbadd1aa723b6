namespace Orvel.Kivo.Modules.Memory;

/// <summary>The memory dragon's clapping, softer than the shared dragon's.</summary>
public sealed class MemoryDragonAnimationInternal : Component
{
    const float Loudness = 0.15f;

    public required AudioSource effectsAudioSource;
    public required AudioClip clapClip;

    [Hook]
    public void HandleClapHands(float strength)
    {
        effectsAudioSource.Pitch = strength > 0.6f ? Rng.Range(0.8f, 1.1f) : Rng.Range(1.2f, 1.5f);
        effectsAudioSource.Volume = strength * Loudness;
        effectsAudioSource.PlayOneShot(clapClip);
    }
}
