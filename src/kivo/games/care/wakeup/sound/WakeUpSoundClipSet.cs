namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>Clips that belong together: the blasts of a build-up, or the sounds of one finale, which all start at once.</summary>
public sealed class WakeUpSoundClipSet
{
    public WakeUpSoundIntensity soundIntensity;
    public required WakeUpSoundClip[] clips;

    public int GetNoOfClips() => clips.Length;

    public WakeUpSoundClip GetClip(int index) => index < clips.Length ? clips[index] : clips[0];
}
