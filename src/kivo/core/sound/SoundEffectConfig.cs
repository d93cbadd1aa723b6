namespace Orvel.Kivo.Common;

/// <summary>A sound whose pitch and volume may vary a little from one time to the next.</summary>
public sealed class SoundEffectConfig
{
    public bool pitchVariation;
    public float defaultPitch = 1;
    public float minPitch = 0.95f;
    public float maxPitch = 1.05f;
    public bool volumeVariation;
    public float defaultVolume = 1;
    public float minVolume = 0.95f;
    public float maxVolume = 1.05f;
    public required AudioClip audioClip;

    public float GetPitch() => pitchVariation ? Rng.Range(minPitch, maxPitch) : defaultPitch;

    public float GetVolume() => volumeVariation ? Rng.Range(minVolume, maxVolume) : defaultVolume;

    public AudioClip GetAudioClip() => audioClip;
}
