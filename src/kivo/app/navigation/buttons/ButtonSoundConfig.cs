namespace Orvel.Kivo.Common.Navigation;

/// <summary>A tool button's two sounds, each played at a slightly different pitch every time.</summary>
public sealed class ButtonSoundConfig
{
    public AudioClip? releaseSound;
    public float releaseSoundMaxPitch = 1.02f;
    public float releaseSoundMinPitch = 0.98f;
    public float releaseSoundVolume = 1;
    public AudioClip? pressSound;
    public float pressSoundMaxPitch = 1.02f;
    public float pressSoundMinPitch = 0.98f;
    public float pressSoundVolume = 1;
}
