namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>A place's background sounds, and how far apart they come.</summary>
public sealed class HideAndSeekThemeAmbienceConfig
{
    public float minWaitBetweenSounds = 6;
    public float maxWaitBetweenSounds = 10;
    public AudioClip[] sounds = [];
}
